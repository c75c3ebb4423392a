namespace Lagoon.Workbench;

/// <summary>The cheat panel, on a map started with cheats.</summary>
static class CheatPanelGallery
{
    [Gallery("cheats", "ServerButton")]
    [Gallery("cheats-purchases", "TestStoreButton")]
    internal static void Cheats(TestGame game, string button)
    {
        game.EnterMap(configure: details => details.EnableCheat = true);
        game.Click("CheatButton");
        game.Click($"CheatPanelView/{button}");
        game.Run(0.5);
    }
}

namespace ZUB.Views;

/// <summary>The boards of the castle cellar, with the new player's first battle and first trials.</summary>
static class Dungeon1Boards
{
    const int MapId = 1;

    [TemplateFamily]
    internal static IEnumerable<Template> Levels() => BattleBoards.ForMap(MapId, CinderMaw.Build);

    [Template("Prefabs/World/Dungeon/Dungeon1/Dungeon1_Tutorial")]
    internal static SceneObject Tutorial()
    {
        var view = CinderMaw.Build(BattleBoards.TutorialLevel);
        view.IsTutorialStage = true;
        return BattleBoards.Dungeon(MapId, view);
    }

    /// <summary>Never put on stage: it only lists the first trials of each rarity, which bring in one kind of enemy at a time.</summary>
    [Template("Prefabs/World/Dungeon/Dungeon1/Trial1_Queue")]
    internal static DungeonView TrialQueue() => new DungeonView
    {
        Trial2Pool = [.. TrialStages.Rare.Take(4)],
        Trial3Pool = [.. TrialStages.Epic.Take(2)],
        Trial4Pool = [.. TrialStages.MiniBosses.Take(3)],
    }.OnObject("Queue");
}

using System.Globalization;

namespace Lagoon.Workbench;

public sealed partial class TestGame
{
    public MapPanelView MapScreen => Views.MapPanelView ?? throw Failure("No map is open.");

    /// <summary>The open map's board; a failure when no map is open.</summary>
    public MapView MapBoard => Views.MapView ?? throw Failure("No map is open.");

    /// <summary>The open map's launcher and ball.</summary>
    public MapControllerView Launcher => Views.MapControllerView ?? throw Failure("No map is open.");

    /// <summary>A game past the tutorials, on a map whose ball waits at the launcher.</summary>
    /// <param name="edit">Changes to the save, made before the game starts.</param>
    public static TestGame OnMap(
        int mapId, int seed = 1, Action<UserService>? edit = null, Action<ProjectApplicationDetails>? configure = null)
    {
        var game = new TestGame(seed);
        try
        {
            game.EnterMap(mapId, edit, configure);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>The number that a label shows.</summary>
    public static long AmountOf(Label label) => long.Parse(label.Text, NumberStyles.Number, CultureInfo.InvariantCulture);

    /// <summary>Starts the game past the tutorials, and plays until the player can launch.</summary>
    public void EnterMap(int mapId = 1, Action<UserService>? edit = null, Action<ProjectApplicationDetails>? configure = null)
    {
        BootOnMap(mapId, edit, configure);
        RunUntilBallWaits();
    }

    /// <summary>Plays until the map ball waits at the launcher and nothing covers the launch button.</summary>
    public void RunUntilBallWaits(double seconds = 60) =>
        RunUntil(() => Views.MapControllerView?.HasMapBall() == true && CanClick("LaunchButton"), seconds, "the next ball");

    /// <summary>Puts a reward into the exit slot at a place of the current map, from 1.</summary>
    public void FillSlot(int index, string rewardType, int amount, int rarity)
    {
        var slot = User.UserSlotList.Single(slot => User.GetSlotIndex(Views.CurrentMapId, slot.Slot).Index == index);
        (slot.CurrentSlotRewardType, slot.CurrentRewardAmount) = (rewardType, amount);
        slot.CurrentRarity = rarity;
    }

    /// <summary>Ends a turn at once, as if the waiting ball had fallen into a slot with this reward.</summary>
    public void WinSlot(string rewardType, int amount, int rarity, int index = 3)
    {
        FillSlot(index, rewardType, amount, rarity);
        Launcher.CheckDespawnMapBall();
        MapScreen.BallReachSlot(index, BallType.Map);
    }

    /// <summary>Wins a frenzy, and plays until its first ball can be launched.</summary>
    public void EnterFrenzy(int seconds)
    {
        WinSlot(SlotRewardType.Frenzy, seconds, rarity: 4);
        RunUntil(() => CanClick("FrenzyLaunchButton"));
    }

    /// <summary>Taps the frenzy's launch button four times a second.</summary>
    public void LaunchFrenzyBalls(int count)
    {
        for (var ball = 0; ball < count; ball++)
        {
            Click("FrenzyLaunchButton");
            Run(0.25);
        }
    }
}

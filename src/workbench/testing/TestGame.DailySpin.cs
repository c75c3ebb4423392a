namespace Lagoon.Workbench;

public sealed partial class TestGame
{
    public DailySpinPanelView SpinScreen => Views.DailySpinPanelView ?? throw Failure("No daily spin is open.");

    /// <summary>Starts the game on a map, goes on to the daily spin with these spins, and plays until its ball waits.</summary>
    public void EnterDailySpin(int freeSpins, int premiumSpins = 0, Action<UserData>? edit = null)
    {
        EnterMap();
        (User.UserData.DailySpinEnergy, User.UserData.DailySpinIAPEnergy) = (freeSpins, premiumSpins);
        edit?.Invoke(User.UserData);
        Views.OpenDailySpin();
        RunUntilSpinWaits();
    }

    /// <summary>Plays until the daily spin's ball waits and nothing covers the screen.</summary>
    public void RunUntilSpinWaits() => RunUntil(
        () => Views.DailySpinMapControllerView?.HasMapBall() == true && CanClick("DailySpinPanelView/CloseButton"), what: "the next spin");

    /// <summary>Spins, has the ball touch the pegs of these names at once, and lets it fall through a slot.</summary>
    public void SpinInto(int slot, params string[] pegs)
    {
        Click("SpinButton");
        foreach (var peg in pegs)
        {
            Get(peg).Require<DailySpinNode>().CheckEarnReward();
        }
        RunFrames(2);
        DropSpinBallInto(slot);
    }

    /// <summary>Takes the ball in flight to the mouth of a slot, and plays until it has fallen through.</summary>
    public void DropSpinBallInto(int slot)
    {
        var ball = Get<MapBall>();
        ball.Object.Position = new(MapGeometry.SlotX(slot), MapGeometry.DividerTopY);
        ball.Body.Velocity = new(0, -3);
        RunUntil(() => !ball.Object.IsActive);
    }
}

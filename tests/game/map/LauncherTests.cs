/*
 * Checks how the launcher shoots, takes back and returns the map ball, and how it hands over to
 * the frenzy's balls. Play, Ball, Controller and User come from BoardTest, and Play must come
 * first because it sets up the board. The tests then call the launcher directly and run the game
 * for delayed effects to show.
 */
namespace Lagoon.Game.Tests.Map;

public sealed class LauncherTests : BoardTest
{
    [Fact]
    public void A_launch_follows_the_arrow_and_is_paid_once()
    {
        Play();
        var energy = User.UserData.UserEnergy;
        // An arrow within a degree of 180 points left, so a speed of 8 gives an X of at least 7.99
        // to the left, within the tolerance.
        Game.RunUntil(() => Controller.ShootArrow.LocalAngle is > 180 and < 181);

        Controller.CheckLaunchMapBall();
        // The second call comes before any frame has run and must take no second energy.
        Controller.CheckLaunchMapBall();
        Game.RunFrames(2);

        Assert.Equal(-8, Ball.Body.Velocity.X, 0.01f);
        Assert.Equal(energy - 1, User.UserData.UserEnergy);
    }

    [Fact]
    public void A_ball_that_is_back_at_once_is_not_hidden_by_its_last_exit()
    {
        Play();
        Controller.CheckLaunchMapBall();
        Controller.DespawnBall(Ball);
        Controller.CheckRespawnBall(BallType.Map);
        // Half a second gives anything still delayed from the exit the time to act on the ball
        // that is already back.
        Game.Run(0.5);

        Assert.True(Controller.HasMapBall(), "The launcher holds no ball.");
        Assert.True(Ball.Object.IsActive, "The ball is hidden.");
    }

    [Fact]
    public void Auto_launch_switches_itself_off_without_energy()
    {
        Play();
        User.UserData.UserEnergy = 0;
        Game.MapScreen.UpdateAutoLaunch(true);

        Controller.CheckRespawnBall(BallType.Map);

        Assert.Equal((true, false), (Controller.HasMapBall(), Game.Views.MapAutoLaunch));
    }

    [Fact]
    public void A_frenzy_drains_all_its_balls_and_the_map_ball_comes_back_once()
    {
        Play(AllBuilt);
        Controller.CheckDespawnMapBall();
        Game.MapScreen.SlotEarnReward(SlotRewardType.Frenzy, 2, null);
        Game.RunUntil(() => Controller.FrenzyBallParent.Children.Count == 1);
        Game.Run(1.5);
        var shots = User.UserTrackEventData.ShootCount;

        Controller.CheckLaunchFrenzyBall();
        Controller.SpawnFrenzyBallReward(11);
        Game.Run(1);
        // One ball launched and the next one waiting make 2; of the reward's 11 balls, 8 are out
        // after one second.
        Assert.Equal(2 + 8, Controller.FrenzyBallParent.Children.Count);
        Game.MapScreen.UpdateAutoLaunch(true);

        Game.RunUntil(() => Ball.Object.IsActive, seconds: 60);
        Assert.Empty(Controller.FrenzyBallParent.Children);
        Assert.False(Game.Views.GameOverlayView.UIBlocker.IsActive);
        Assert.Equal(shots + 1, User.UserTrackEventData.ShootCount);
    }
}

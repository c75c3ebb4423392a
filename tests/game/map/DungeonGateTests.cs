/*
 * Follows the dungeon gate as it counts hits, cools down and, once full, opens the battle, in play
 * and in the balancing report. The first tests deliver a contact directly through Hit, while the
 * later ones drop the ball just above the gate and let physics do it. The gate is full when
 * DungeonNodeHitCount reaches DungeonRequireHitCount.
 */
namespace Lagoon.Game.Tests.Map;

public sealed class DungeonGateTests : BoardTest
{
    DungeonNodeView Gate => Board.DungeonNodeView;

    [Fact]
    public void The_gate_counts_without_paying_and_pays_without_counting_while_it_cools_down()
    {
        Play(AllBuilt);
        var map = User.GetUserMap(1)!;
        Hit(Gate);
        Assert.Equal((1, 0, 0), (map.DungeonNodeHitCount, ExperienceHits, PaidBy(Gate.NodeId)));

        // The cooldown is set by hand, and the second hit then pays coins and experience while the
        // count stays at 1.
        map.DungeonCooldownRemainTime = 5;
        Hit(Gate);
        Assert.Equal((1, 1, RewardOf(Gate.NodeId)), (map.DungeonNodeHitCount, ExperienceHits, PaidBy(Gate.NodeId)));
        Assert.Equal("Inactive", Gate.NodeAnimator.CurrentAnimation);

        Game.RunUntil(() => map.DungeonCooldownRemainTime == 0);
        Assert.Equal("State1", Gate.NodeAnimator.CurrentAnimation);
    }

    /// <summary>
    /// A positive lead upgrades that many seconds before the hit. A negative one upgrades after it,
    /// where only the sign matters since the wait is fixed at 0.2 seconds. With null both
    /// comparisons are false, so no upgrade happens.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(-0.2)]
    [InlineData(0.1)]
    [InlineData(1.0)]
    public void A_full_gate_holds_the_ball_and_opens_the_dungeon_whenever_it_is_upgraded(double? upgradeLead)
    {
        Play(AllBuilt, user =>
        {
            for (var hit = 0; hit < user.DungeonRequireHitCount; hit++)
            {
                user.UpdateDungeonNodeHitCount(user.GetUserMap(1)!);
            }
        });
        Assert.Equal("State2", Gate.NodeAnimator.CurrentAnimation);
        Controller.CheckLaunchMapBall();
        // Without gravity the launched ball stays where it is put, so no stray contact comes
        // before the Hit.
        Ball.Body.GravityScale = 0;
        DropBallAt(new Vector2(0, MapGeometry.LauncherY));

        if (upgradeLead > 0)
        {
            Board.UpgradeNode(Gate.NodeId, 0);
            Game.Run(upgradeLead.Value);
        }
        // The wait is short, so that the later upgrade falls while the gate is already holding the
        // ball.
        Hit(Gate, thenSeconds: 0.2);
        if (upgradeLead < 0)
        {
            Board.UpgradeNode(Gate.NodeId, 0);
        }

        Assert.Equal(BodyKind.Static, Ball.Body.Kind);
        Game.RunUntil<DungeonView>(seconds: 6);

        // The battle blocks input itself until its start card is up.
        Game.RunUntil(() => !Game.Views.GameOverlayView.UIBlocker.IsActive, seconds: 6);
    }

    [Fact]
    public void In_the_balancing_report_even_a_full_gate_only_counts_the_contact_and_lets_the_ball_go()
    {
        Game.BootReport(mapLevel: AllBuilt);
        var map = User.GetUserMap(1)!;
        map.DungeonNodeHitCount = User.DungeonRequireHitCount;
        DropBallAt(Gate.Object.Position + new Vector2(0, 0.66f));

        // Upward speed shows that the ball has bounced off the gate; five more frames give a
        // wrongly held ball time to stop.
        Game.RunUntil(() => Ball.Body.Velocity.Y > 0);
        Game.RunFrames(5);

        var report = Game.Views.MapReportPanelView!;
        // The contact goes to the report's own counter, while the map's count stays full and no
        // experience is earned.
        Assert.Equal((1, User.DungeonRequireHitCount, 0), (report.DungeonHitCount, map.DungeonNodeHitCount, ExperienceHits));
        Assert.Equal(BodyKind.Dynamic, Ball.Body.Kind);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void A_ball_that_falls_on_a_later_maps_full_gate_opens_its_dungeon(int mapId, bool hasReadySound)
    {
        Game.EnterMap(mapId, user =>
        {
            for (var hit = 0; hit < user.DungeonRequireHitCount; hit++)
            {
                user.UpdateDungeonNodeHitCount(user.GetUserMap(mapId)!);
            }
        });
        var sounded = false;
        // Once the name has been heard the flag stays set, whatever plays afterwards.
        AudioSystem.Current.Started += name => sounded |= name == $"SFX_map_{mapId}_dungeon_ready";
        Game.Click("LaunchButton");
        // The ball has to be out of the launcher before it is moved above the gate.
        Game.RunFrames(2);
        DropBallAt(Gate.Object.Position + new Vector2(0, 0.66f));

        Game.RunUntil<DungeonView>(seconds: 6);
        Assert.Equal(hasReadySound, sounded);
    }
}

/*
 * Checks the moving parts of map 2: the ships and their cannon balls, the shark and the clams. The
 * constructor boots the map at level 10 for each test, and the tests then mostly watch the board
 * run by itself. Explosions are counted through their pool's name, so one that has gone back to
 * the pool drops out of the count.
 */
namespace Lagoon.Game.Tests.Map;

public sealed class PirateSeaTests : BoardTest
{
    public PirateSeaTests() => Game.BootReport(mapId: 2, mapLevel: 10);

    Map2PirateConfig RedShip => ((Map2)Board).PirateConfigList[0];

    int Explosions => Game.FindAll(Map2CannonBall.ExplosionPoolName).Count;

    [Fact]
    public void A_ship_sails_its_lane_to_and_fro_and_rests_at_each_end()
    {
        var ship = RedShip;
        List<int> visited = [];
        List<double> times = [];
        for (var leg = 0; leg < 6; leg++)
        {
            // The index names the waypoint the ship is heading for, so a change means that it has
            // just got there.
            var index = ship.CurrentWaypointIndex;
            Game.RunUntil(() => ship.CurrentWaypointIndex != index);
            Assert.InRange(Vector2.Distance(ship.NodePath[index], ship.Pirate.Object.Position), 0, 0.02f);
            visited.Add(index);
            times.Add(Time.Elapsed);
        }

        Assert.Equal([1, 2, 1, 0, 1, 2], visited);
        Assert.Equal(ship.NodeMoveDuration / 2, times[1] - times[0], tolerance: 0.1);
        // From point 2 back to point 2 the ship sails four legs, which is the lane twice, and
        // rests once at each end.
        Assert.Equal(2 * (ship.NodeMoveDuration + ship.WaitDuration), times[5] - times[1], tolerance: 0.2);
    }

    [Fact]
    public void Shots_burst_on_the_other_ship_and_a_run_clears_the_explosions_of_both()
    {
        Game.RunUntil(() => Explosions == 1);
        var miss = Game.Get(Map2CannonBall.ExplosionPoolName).Position - Node(203).Object.Position;
        Assert.InRange(miss.Length(), 0, 0.7f);

        Game.RunUntil(() => Explosions == 2 * RedShip.FireCount);
        Game.RunUntil(() => Explosions < 2 * RedShip.FireCount);
        // The count falls from full to zero in one step, so all explosions are cleared together
        // and don't fade one by one.
        Assert.Equal(0, Explosions);
    }

    [Fact]
    public void A_shot_that_meets_the_ball_kicks_it_straight_up_and_never_lands()
    {
        var landings = 0;
        AudioSystem.Current.Started += name => landings += name == "SFX_map_2_cannon_ball_hit" ? 1 : 0;
        var shot = Game.Views.ActiveWorldPoolManager.Spawn<Map2CannonBall>(Map2CannonBall.PoolName, Board, new Vector2(-1, 3.3f));
        DropBallAt(shot.Object.Position);
        Ball.Body.Velocity = new Vector2(1, -4);
        // The shot starts at the ball's own position, so they meet at once. The sideways speed of
        // 1 must stay, while the fall of 4 turns into a rise of about 6.
        shot.FlyToTarget(Ball, cannonBallForce: 300, 0, 0);

        Game.RunUntil(() => Ball.Body.Velocity.Y > 0, seconds: 0.2);

        Assert.Equal(1, Ball.Body.Velocity.X, tolerance: 0.05);
        Assert.Equal(6, Ball.Body.Velocity.Y, tolerance: 0.5);
        // Leaves time for a landing, which would play the hit sound and could count as a hit on a
        // node.
        Game.Run(0.35);
        Assert.Equal((1, 0, 0), (Explosions, landings, ExperienceHits));
    }

    [Fact]
    public void The_shark_swims_behind_the_grotto_and_then_before_it()
    {
        var shark = Game.Get<Map2Shark>();
        foreach (var side in new[] { 1, -1 })
        {
            Game.RunUntil(() => side * (shark.Object.Position.Y - Board.DungeonNodeView.Object.Position.Y) > 0.5f);
            // Above the grotto the shark is drawn one step before it and so lies behind; below it,
            // one step after. With a grotto at order 10 that gives 9 and 11.
            Assert.Equal(shark.DungeonMesh.Order - side, shark.SelfMesh.Order);
        }
    }

    [Fact]
    public void Two_of_three_clams_pay_and_all_close_after_the_turn()
    {
        var clams = Game.FindAll<GroupToggleNodeView>().ToList();
        clams.ForEach(clam => Hit(clam));

        // Two clams open with a reward and one without. Which one is empty varies, so the states
        // are sorted before they are compared.
        Assert.Equal(["State2", "State2", "State3"], clams.Select(clam => clam.NodeAnimator.CurrentAnimation).Order());
        Assert.Equal(2 * RewardOf(205), clams.Sum(clam => PaidBy(clam.NodeId)));
        Board.OnBallDespawned();
        Game.Run(1);
        Assert.All(clams, clam => Assert.Equal("State1", clam.NodeAnimator.CurrentAnimation));
    }
}

/*
 * Tests the rides of map 4, which the MapId override makes Play boot into. Each test fetches a
 * ride by its type and sets it off with Hit or a dropped ball. It then compares the coins with
 * multiples of RewardOf, or the ride's motion, collider and animation with what that moment calls
 * for.
 */
using Lagoon.Workbench;

namespace Lagoon.Game.Tests.Map;

public sealed class FairgroundTests : BoardTest
{
    const int RidesBuilt = 10;

    protected override int MapId => 4;

    [Fact]
    public void The_swing_widens_and_pays_each_second_of_a_spell_that_more_hits_do_not_extend()
    {
        Play();
        var swing = Game.Get<Map4FlyingSwing>();
        var seats = swing.PushEffector!;
        // After 2.5 seconds two whole seconds have been paid, and the seats are still at their
        // wider size.
        Hit(swing, thenSeconds: 2.5);
        Assert.Equal((swing.ActiveScale, swing.ActiveBouncingForce), (seats.Object.LocalScale, seats.Force));
        Assert.Equal(2 * RewardOf(swing.NodeId), PaidBy(swing.NodeId));

        Hit(swing, thenSeconds: 3);
        Assert.Equal((swing.OriginalScale, swing.OriginalBouncingForce), (seats.Object.LocalScale, seats.Force));
        // The second hit comes at 2.5 seconds, yet only three seconds are paid in all, so it earns
        // experience but no longer spell.
        Assert.Equal((3 * RewardOf(swing.NodeId), 2), (PaidBy(swing.NodeId), ExperienceHits));
    }

    [Fact]
    public void The_coaster_is_closed_during_a_ride_and_a_hit_as_it_returns_rides_without_pay()
    {
        Play(RidesBuilt);
        var coaster = Game.Get<Map4RollerCoaster>();
        Hit(coaster);
        Assert.False(coaster.NodeCollider.Enabled);

        Game.RunUntil(() => coaster.NodeCollider.Enabled, seconds: 3);
        // The collider opens just as the coaster returns; this hit starts another ride, but the
        // total stays at one reward.
        Hit(coaster);
        Assert.False(coaster.NodeCollider.Enabled);
        Assert.Equal(RewardOf(coaster.NodeId), PaidBy(coaster.NodeId));
    }

    [Fact]
    public void An_upgrade_during_a_ride_opens_the_coaster_again()
    {
        Play(RidesBuilt);
        var coaster = Game.Get<Map4RollerCoaster>();
        Hit(coaster, thenSeconds: 0.1);
        // The upgrade comes 0.1 seconds into the ride, while the collider is off, and must not
        // leave it so.
        Board.UpgradeNode(coaster.NodeId, 0);
        Game.Run(5);
        Assert.Equal((true, "State1"), (coaster.NodeCollider.Enabled, coaster.RollerCoasterTop.CurrentAnimation));
    }

    [Fact]
    public void The_ship_rocks_wider_for_five_seconds_after_a_hit_and_even_while_time_stands_still()
    {
        Play(RidesBuilt);
        var ship = Game.Get<Map4VikingShip>();
        // With the scale at 0 the ship still has to reach both ends, so its rocking cannot depend
        // on scaled time.
        Time.Scale = 0;
        Assert.Equal((-45, 45), SwingOver(frames: 200));

        Time.Scale = 1;
        Hit(ship, thenSeconds: 0);
        Assert.Equal((-90, 90), SwingOver(frames: 240));

        // At 60 frames a second this hit comes 4 seconds into the spell. After 2.5 more the swing
        // is narrow again, so the hit has not started the five seconds anew.
        Hit(ship, thenSeconds: 2.5);
        Assert.Equal((-45, 45), SwingOver(frames: 200));

        (double Left, double Right) SwingOver(int frames)
        {
            List<double> angles = [];
            while (angles.Count < frames)
            {
                Game.RunFrames(1);
                // The remainder turns 315 degrees into -45, so both sides can be compared around
                // zero.
                angles.Add(Math.Round(Math.IEEERemainder(ship.Object.LocalAngle, 360)));
            }
            return (angles.Min(), angles.Max());
        }
    }

    [Fact]
    public void The_slide_carries_a_ball_from_its_mouth_and_throws_it_out_paid_but_ignores_one_that_only_crosses_its_exit()
    {
        Play(RidesBuilt);
        var slide = Game.Get<Map4WaterSlide>();
        // The ball starts at the slide's own position, where crossing the exit must pay nothing.
        DropBallAt(slide.Object.Position);
        Game.Run(0.35);
        Assert.Equal(0, PaidBy(slide.NodeId));

        DropBallAt(new Vector2(-2.4f, 2.4f));
        Game.RunUntil(() => PaidBy(slide.NodeId) > 0, seconds: 3);
        Game.RunFrames(2);
        // The ride pays its coins once but gives no experience, and the ball's trigger flag is
        // cleared again.
        Assert.Equal((RewardOf(slide.NodeId), 0, false), (PaidBy(slide.NodeId), ExperienceHits, Ball.TriggerFlag));
        Assert.InRange(Ball.Body.Velocity.X, 8, 12.1);
    }
}

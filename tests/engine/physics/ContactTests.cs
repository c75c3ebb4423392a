/*
 * Tests which contacts are reported, to whom and how they end. Listen places an object whose
 * listener writes to Heard: "+" when something enters, "-" when it flies out, and "x" when the
 * contact ends otherwise, as by hiding, destroying or moving by hand. An Entered handler may
 * change the world in the middle of a step, and several tests do so. The shared Ball starts at the
 * origin, and a step is 0.02 seconds.
 */
namespace Lagoon.Engine.Tests;

public sealed class ContactTests : PhysicsTable
{
    [Fact]
    public void Both_sides_hear_a_bounce_with_the_normal_pointing_into_them_and_a_push_acts_next_step()
    {
        var ball = Ball.Object.Add(new Listener());
        var wall = Listen(1, 0, new BoxCollider(1, 1));
        // The normal points into the listener, so its negative pushes the ball back. The wall
        // stops the ball without a bounce, and in the next step the force adds 100 * 0.02 = 2,
        // hence -2.
        wall.Entered = contact => contact.Body!.AddForce(-contact.Normal * 100);
        Ball.Velocity = new(20, 0);
        Step(3);
        Assert.Equal(-2, Ball.Velocity.X, 2);
        Assert.Equal((Vector2.UnitX, -Vector2.UnitX), (wall.Last.Normal, ball.Last.Normal));
        Assert.Equal(0.5f, wall.Last.Point.X, 0.04f);

        Step(5);
        Assert.Equal(("+-", "+-"), (wall.Heard, ball.Heard));
        Assert.Same(Ball.Object, wall.Last.Other);
    }

    [Fact]
    public void A_rolling_ball_enters_once_across_joints_colliders_and_reshaping()
    {
        PhysicsSystem.Current.Gravity = new(0, -10);
        var rail = new EdgeCollider([.. Enumerable.Range(0, 20).Select(i => new Vector2(i * 0.1f - 0.5f, 0))]);
        var slope = Listen(0, -0.2f, rail, new EdgeCollider(new(1.4f, 0), new(9, 0)));
        slope.Object.LocalAngle = 350;
        // Assigning the same points again rebuilds the shape under the rolling ball, which must
        // not count as leaving and entering.
        slope.Entered = _ => rail.Points = [.. rail.Points];
        Step(120);
        Assert.Equal("+", slope.Heard);
        Assert.True(Ball.Object.Position.X > 2, $"The ball has rolled only to {Ball.Object.Position.X}.");
        Assert.True(Ball.AngularVelocity < -500, $"The ball spins at {Ball.AngularVelocity}.");
    }

    [Fact]
    public void A_fast_ball_passes_a_hairline_trigger_exactly_once()
    {
        var gate = Listen(3, 0, new EdgeCollider(new(0, -1), new(0, 1)) { IsTrigger = true });
        // 1.2 units a step takes the ball from 2.4 to 3.6, past the line at 3, so the path between
        // steps has to be tested and not just where they end.
        Ball.Velocity = new(60, 0);
        Step(10);
        Assert.Equal("+-", gate.Heard);
        Assert.Equal(60, Ball.Velocity.X);
    }

    [Theory]
    [InlineData("freeze", "+")]
    [InlineData("hide", "+x")]
    [InlineData("destroy", "+x")]
    [InlineData("switch off", "+x")]
    [InlineData("put elsewhere", "+x")]
    [InlineData("hide and show", "+x+")]
    public void Only_flying_out_counts_as_leaving_a_zone(string change, string heard)
    {
        var zone = Listen(0, 0, new BoxCollider(1, 1) { IsTrigger = true });
        Step();
        Action apply = change switch
        {
            "freeze" => () => Ball.Kind = BodyKind.Static,
            "hide" or "hide and show" => () => Ball.SetActive(false),
            "destroy" => Ball.Object.Destroy,
            "switch off" => () => Ball.Object.Require<Collider>().Enabled = false,
            _ => () => Ball.Object.Position = new(5, 5),
        };
        apply();
        // Shows the ball again for "hide and show", before any step has run in between. The
        // contact is still broken off and begun anew, hence "+x+".
        Ball.SetActive(change != "hide");
        Step(3);
        Assert.Equal(heard, zone.Heard);
    }

    [Fact]
    public void What_a_handler_takes_away_is_not_met_by_a_second_ball_in_the_same_step()
    {
        var ball = Ball.Object.Add(new Listener());
        var second = Listen(0.5f, 0, new RigidBody(), new CircleCollider(BallRadius));
        var coin = Listen(0.25f, 0, new CircleCollider(0.2f) { IsTrigger = true, Enabled = false });
        coin.Entered = _ => coin.SetActive(false);
        Step(2);
        coin.Object.Require<Collider>().Enabled = true;
        Step(2);
        // The two balls' words are joined because either may be the one that met the coin.
        Assert.Equal(("+", "+x"), (coin.Heard, ball.Heard + second.Heard));
    }

    [Fact]
    public void Stopping_time_in_a_contact_cancels_the_steps_still_due()
    {
        Listen(1, 0, new BoxCollider(0.1f, 1) { IsTrigger = true }).Entered = _ => Time.Scale = 0;
        Ball.Velocity = new(5, 0);
        // One frame now holds 83 steps of 0.1 units. Unless the handler cancels the rest, the ball
        // would end far beyond the trigger's near face at 0.95.
        Time.Scale = 100;
        RunFrames(2);
        Assert.InRange(Ball.Object.Position.X, 0.8f, 0.95f);
    }

    [Fact]
    public void A_kinematic_shot_meets_a_wall_but_static_things_and_ruled_out_layers_meet_nothing()
    {
        // Layer 3 is left to meet only layer 4. The wall therefore meets the shot but not the ball
        // lying inside it, while wall and zone overlap unheard because both are static.
        PhysicsSystem.Current.Layers.Restrict(3, 4);
        var wall = Listen(0, 0, new BoxCollider(1, 1));
        var zone = Listen(0, 0.6f, new BoxCollider(1, 0.5f) { IsTrigger = true });
        var shot = Listen(-2, 0, new RigidBody(BodyKind.Kinematic), new CircleCollider(0.1f));
        (wall.Object.Layer, zone.Object.Layer, shot.Object.Layer) = (3, 4, 4);
        Ball.Object.Position = new(0, -0.3f);
        shot.Object.MoveXTo(2, 0.5f);
        Step(30);
        Assert.Equal(("+x", "", "+x"), (wall.Heard, zone.Heard, shot.Heard));
        Assert.Equal(new Vector2(0, -0.3f), Ball.Object.Position);
    }

    [Fact]
    public void A_trigger_on_a_child_turns_with_the_body_and_is_heard_by_the_child()
    {
        var arm = Listen(0, -1, new RigidBody(BodyKind.Kinematic) { AngularVelocity = 90 });
        var tip = Listen(1, 0, new CircleCollider(0.1f) { IsTrigger = true });
        tip.Object.SetParent(arm.Object);
        // The tip starts at (1, -1), one unit from the arm's pivot at (0, -1). 50 steps turn it by
        // 90 degrees, onto the ball at the origin.
        Step(50);
        Assert.Equal(("+", ""), (tip.Heard, arm.Heard));
    }
}

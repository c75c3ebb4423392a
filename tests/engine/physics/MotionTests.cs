/*
 * Tests how bodies move: forces, gravity, drag, resting on shapes, fast kinematic bodies,
 * effectors, smooth drawing and allocation. Put adds objects to the table, Step advances physics
 * by 0.02 seconds at a time, and RunFrames goes through whole frames. Expected values are worked
 * out from the formulas with a ball of mass 1, so a change to the step size or the ball would
 * change the numbers.
 */
namespace Lagoon.Engine.Tests;

public sealed class MotionTests : PhysicsTable
{
    [Fact]
    public void A_force_acts_for_one_step_and_only_on_a_dynamic_body()
    {
        Ball.AddForce(new(400, 0));
        Step(3);
        Assert.Equal(8, Ball.Velocity.X, 3);
        // 400 * 0.02 gives a speed of 8, and three steps at 8 cover 0.48. Velocity must be updated
        // before position, or the first step would not move the ball and the result would be 0.32.
        Assert.Equal(0.48, Ball.Object.Position.X, 3);

        Ball.Kind = BodyKind.Static;
        Ball.AddForce(new(400, 0));
        // Neither the old speed nor the force given while static may come back when the ball is
        // dynamic again.
        Ball.Kind = BodyKind.Dynamic;
        Step();
        Assert.Equal(Vector2.Zero, Ball.Velocity);
    }

    [Fact]
    public void Gravity_torque_and_angular_drag_follow_their_formulas()
    {
        PhysicsSystem.Current.Gravity = new(0, -12);
        Ball.GravityScale = 0.5f;
        Ball.AddTorque(-5);
        Step(50);
        // The torque lasts one step, like a force, and is divided by the inertia of a solid disc,
        // half the radius squared for mass 1. Spin is kept in degrees.
        var spin = float.RadiansToDegrees(-5 * 0.02f / (BallRadius * BallRadius / 2));
        Assert.Equal(-6, Ball.Velocity.Y, 2);
        Assert.Equal(spin, Ball.AngularVelocity, 0.1f);

        Ball.AngularDrag = 10;
        Step();
        // Drag divides the spin by 1 + 10 * 0.02 = 1.2 in a step.
        Assert.Equal(spin / 1.2f, Ball.AngularVelocity, 0.1f);
    }

    [Theory]
    [InlineData("circle", 0.5f)]
    [InlineData("box", 0.5f)]
    [InlineData("capsule", 0.5f)]
    [InlineData("oval", 0.25f)]
    [InlineData("notched", 0f)]
    [InlineData("edge", 0.1f)]
    public void A_ball_comes_to_rest_on_every_shape_as_it_is_scaled(string shape, float top)
    {
        Collider collider = shape switch
        {
            "circle" => new CircleCollider(0.5f),
            "box" => new BoxCollider(2, 1),
            "capsule" => new CapsuleCollider(3, 1),
            "oval" => new PolygonCollider([.. Enumerable.Range(0, 30).Select(i => Angles.Direction(i * -12) * new Vector2(1, 0.25f))]),
            "notched" => new PolygonCollider(new(-1, -1), new(1, -1), new(1, 1), new(0.5f, 0), new(-0.5f, 0), new(-1, 1)),
            _ => new EdgeCollider(new(-1, 0), new(0, 0), new(1, 0)) { Radius = 0.1f },
        };
        var ground = Put("Ground", 0, -3, collider);
        PhysicsSystem.Current.Gravity = new(0, -10);
        // Lets physics take in the shape at its first size, so that the new scale has to be
        // noticed. The surface then lies at twice its height above the centre; for "notched" that
        // is the floor of the notch, at 0.
        Step();
        ground.LocalScale = new(2);
        Step(60);
        Assert.Equal(-3 + 2 * top + BallRadius, Ball.Object.Position.Y, 0.02f);

        // Scaled to nothing, the shape must no longer hold the ball.
        ground.LocalScale = Vector2.Zero;
        Step(60);
        Assert.True(Ball.Object.Position.Y < -6, $"The ball is at {Ball.Object.Position}.");
    }

    [Fact]
    public void No_ball_crosses_a_swinging_flipper_and_a_held_angle_reads_back_exactly()
    {
        var flipper = Put("Flipper", 0, 0, new RigidBody(BodyKind.Kinematic), new CapsuleCollider(1.2f, 0.12f) { Offset = new(0.5f, 0) });
        var motor = flipper.Require<RigidBody>();
        // A fixed seed makes the same 500 shots on each run, so a failing shot number can be
        // reproduced.
        var random = new Random(3);
        for (var shot = 0; shot < 500; shot++)
        {
            flipper.LocalAngle = 342;
            motor.AngularVelocity = 850;
            Ball.Object.Position = new(0.3f + 0.4f * random.NextSingle(), 0.2f + 0.4f * random.NextSingle());
            Ball.Velocity = new(0, -25 * random.NextSingle());
            // The flipper swings 17 degrees a step while the ball may be falling towards it. In
            // the flipper's own space the ball must stay on the upper side, Y above 0.
            Step(3);
            Assert.True(flipper.ToLocal(Ball.Object.Position).Y > 0, $"shot {shot}");
        }

        motor.AngularVelocity = 0;
        flipper.LocalAngle = 28;
        Step(5);
        Assert.Equal(28f, flipper.LocalAngle);
    }

    [Fact]
    public void A_bumper_pushes_once_a_bounce_and_a_blast_in_every_step()
    {
        var bumper = Put("Bumper", 1, 0, new CircleCollider(0.3f), new PointEffector { Force = 200 });
        // The ball covers 0.18 units a step, so starts spread over 0.2 make it reach the bumper at
        // different moments within a step. The single push gives 200 * 0.02 = 4 each time; a
        // second one would show as -8.
        for (var start = 0f; start < 0.2f; start += 0.013f)
        {
            (Ball.Object.Position, Ball.Velocity) = (new(start, 0), new(9, 0));
            Step(10);
            Assert.Equal(-4, Ball.Velocity.X, 2);
        }

        bumper.Destroy();
        Put("Blast", 0, -1, new CircleCollider(5) { IsTrigger = true }, new PointEffector { Force = 50 });
        (Ball.Object.Position, Ball.Velocity) = (default, default);
        Step(4);
        // Each push adds 50 * 0.02 = 1. The first of the four steps only finds the contact, so
        // three pushes have acted.
        Assert.Equal(3, Ball.Velocity.Y, 2);
    }

    [Fact]
    public void A_moving_ball_is_drawn_at_an_even_pace_and_a_placed_one_where_it_is()
    {
        Ball.Velocity = new(6, 0);
        RunFrames(3);
        for (var frame = 0; frame < 12; frame++)
        {
            var before = Drawn();
            RunFrames(1);
            // Physics moves the ball 0.12 units a step, but some frames have no step. DrawOffset
            // has to even this out to 6 / 60 = 0.1 a frame.
            Assert.Equal(0.1, Drawn() - before, 3);
        }

        Ball.Kind = BodyKind.Static;
        Ball.Object.Position = default;
        RunFrames(1);
        Assert.Equal(0, Drawn());

        float Drawn() => Ball.Object.Position.X + Ball.Object.DrawOffset.X;
    }

    [Fact]
    public void A_busy_board_allocates_nothing()
    {
        var lively = new PhysicsMaterial(0, 1);
        Put("Walls", 0, 0, new EdgeCollider(new(-2, -2), new(2, -2), new(2, 2), new(-2, 2)) { Closed = true, Material = lively });
        Put("Zone", -1, 1, new BoxCollider(1, 1) { IsTrigger = true });
        Put("Blade", 1, -1, new RigidBody(BodyKind.Kinematic) { AngularVelocity = 20 }, new BoxCollider(0.6f, 0.1f) { Material = lively });
        var walker = Put("Walker", 1, 1, new CircleCollider(0.3f) { Material = lively });
        walker.MoveXTo(-1, 2).Yoyo();
        Ball.Velocity = new(7, 5);
        // The long warm-up lets buffers grow to their full size before counting starts.
        Step(5000);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Step(2000);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}

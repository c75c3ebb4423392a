/*
 * Checks the pinball table itself: launching, flipper timing and angles, charging, draining,
 * flipper states, and long runs of play. Tests start a room, press keys or throw a ball at a
 * chosen spot, and read the ball's body, the flippers and Runtime after a set time. Cradle brings
 * the ball to rest on a raised flipper for the tests that need a grip or a charge. StepCounter
 * counts physics steps, so one test can tell them from frames.
 */
using Lagoon.Workbench;

namespace Lagoon.Game.Tests;

public sealed class PinballTests : BattleTest
{
    /// <summary>
    /// Looked up on each use, because the table can despawn its ball and bring in another. Use it
    /// only while a ball is in play.
    /// </summary>
    RigidBody Ball => Table.DungeonBall!.Body;

    [Fact]
    public void A_key_launches_the_ball_along_the_arrow_and_swings_its_flipper_within_a_step()
    {
        Start(Room());
        Game.Run(0.3);
        Game.Hold(Key.Right);
        // Two frames at sixty per second are all the launch may take.
        Game.RunUntil(() => Ball.Velocity != Vector2.Zero, seconds: 2 / 60.0);
        Assert.Equal(17, Ball.Velocity.Length(), 0.3f);
        Assert.Equal(Table.ShootArrow.LocalAngle, Angles.Of(Ball.Velocity), 6f);
        // The right flipper rests at 18 degrees, so one physics step has already turned it by 17.
        Assert.Equal(1, Table.RightFlipper.Object.LocalAngle, 0.01f);

        Game.Run(0.2);
        // The angles mirror each other. The left flipper rests at 342, which is -18, and rises to
        // 28; the right one rests at 18 and rises to 332, which is -28.
        Assert.Equal((342f, 332f), (Table.LeftFlipper.Object.LocalAngle, Table.RightFlipper.Object.LocalAngle));
        Game.Release(Key.Right);
        Game.Run(0.2);
        Assert.Equal(18f, Table.RightFlipper.Object.LocalAngle);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_physics_step_after_a_press_or_a_release_moves_the_flipper(bool byKey)
    {
        Start(Room());
        var (input, flipper) = (Game.World.Input, Table.LeftFlipper.Object);
        var steps = Game.Stage(new StepCounter().OnObject("Steps")).Require<StepCounter>();
        // A point one tenth of the way across and up the screen stands for a touch that works the
        // left flipper.
        var button = Screen.Size * 0.1f;

        // Frames and steps line up again after six frames, and each round starts one frame later in that cycle.
        for (var round = 0; round < 6; round++)
        {
            AssertMovesAtOnce(byKey ? () => input.PressKey(Key.Left) : () => input.PressPointer(button));
            AssertMovesAtOnce(byKey ? () => input.ReleaseKey(Key.Left) : () => input.ReleasePointer(button));
            Game.RunFrames();
        }

        void AssertMovesAtOnce(Action act)
        {
            // The step count is read before the input, so the wait below ends with the first step
            // that could have seen it.
            var (angle, count, frame) = (flipper.LocalAngle, steps.Count, Time.Frame);
            act();
            Game.RunUntil(() => steps.Count > count);
            Assert.NotEqual(angle, flipper.LocalAngle);
            // Twelve frames from the start are two full cycles of six, so the release meets the
            // same alignment of frames and steps as the press did. The pause also gives the
            // flipper time to reach its stop.
            Game.RunUntil(() => Time.Frame == frame + 12);
        }
    }

    [Theory]
    [InlineData(101)]
    [InlineData(102)]
    [InlineData(103)]
    public void A_flipper_of_any_weight_holds_and_charges_the_ball_and_a_later_flip_sends_it_further_across(int flipperId)
    {
        Game.OpenDungeon([Room()], seed: user => user.EquipUserFlipper(1, user.EarnUserFlipper(flipperId)!));
        Game.StartBattle();
        var angles = new List<float>();
        // The ball rolls from the left towards the middle, so a flip at -0.4 is later than one at
        // -0.8 and meets the ball further along the flipper.
        foreach (var flipAt in new[] { -0.8f, -0.6f, -0.4f })
        {
            // Clears the last round's charge, so the check below can only pass if this round
            // charged the flipper again.
            Game.User.ResetPowerUp();
            Cradle(FlipperSide.Left, Key.Left, seconds: 6);
            Assert.Equal((PowerUpType.LeftFlipperCharge, flipperId), (Runtime.PowerUpType, Runtime.PowerUpReferenceId));
            Assert.InRange(Ball.Velocity.Length(), 0, 0.5f);

            Game.Release(Key.Left);
            Game.RunUntil(() => Table.GetDungeonBallPositionX() > flipAt);
            Game.Hold(Key.Left);
            Game.RunUntil(() => Table.GetDungeonBallPositionY() > -2, seconds: 0.5);
            angles.Add(Angles.Of(Ball.Velocity));
        }

        // A smaller angle leans further to the right, so a later flip has to give a smaller one.
        // The range below then asks for a real spread between the first flip and the last.
        Assert.Equal(angles.OrderDescending(), angles);
        Assert.InRange(angles[0] - angles[^1], 20, 60);
    }

    [Theory]
    [InlineData(FlipperSide.Left, Key.Left, PowerUpType.LeftFlipperCharge)]
    [InlineData(FlipperSide.Right, Key.Right, PowerUpType.RightFlipperCharge)]
    public void A_ball_is_cradled_charged_and_aimed_at_the_door(FlipperSide side, Key key, PowerUpType charge)
    {
        Start(StageLayout.Siege("Gate", hits: 1, _ => { }));
        Cradle(side, key);
        // The angular drag of 10 is the grip of a holding flipper. It has to be back at 0 once the
        // ball has rolled off, before the shot.
        Assert.Equal((10, charge), (Ball.AngularDrag, Runtime.PowerUpType));
        Assert.True(Ball.Velocity.Length() < 0.05f, $"The ball moves at {Ball.Velocity}.");

        Game.Release(key);
        // The absolute value lets one threshold serve both sides, since the ball rolls towards the
        // middle from either.
        Game.RunUntil(() => MathF.Abs(Table.GetDungeonBallPositionX()) < 0.68f);
        Assert.Equal(0, Ball.AngularDrag);
        Game.Hold(key);
        // The door needs a single hit, so the stage completes only if the aimed flip reaches it in
        // time.
        Game.RunUntil(Board.IsStageCompleted, seconds: 0.8);
    }

    [Fact]
    public void A_ball_down_the_middle_drains_at_a_cost_and_a_new_one_grows()
    {
        Start(Room());
        // With the dungeon paused the clock stands still while the ball falls, so the exact 3
        // seconds missing below are the price of the drain and not time played.
        Game.User.PauseDungeon(true);
        var time = Runtime.DungeonRemainTime;
        Game.ThrowBall(new(0, 0), default);
        Game.RunUntil(() => Table.GetDungeonBallPosition() == Table.BallRespawnPosition, seconds: 3);
        Assert.Equal(Runtime.TotalDungeonSelfHP - Level.DungeonBallDestroyMinusHP, Runtime.DungeonSelfHP);
        Assert.Equal(time - 3, Runtime.DungeonRemainTime);
        // The new ball is there but cannot be launched until it has grown, which may take up to
        // 1.1 seconds.
        Assert.False(Table.CanLaunchDungeonBall());
        Game.RunUntil(Table.CanLaunchDungeonBall, seconds: 1.1);
    }

    [Fact]
    public void A_burning_flipper_drops_kicks_and_hurts_until_it_recovers()
    {
        Start(Room());
        // The key is held before the flipper catches fire and pressed again afterwards, so both a
        // raised flipper and a fresh press are covered.
        Game.Hold(Key.Left);
        Table.ChangeFlipperState(FlipperState.Incinerate, duration: 1, parameter: 9.9f, FlipperSide.Left);
        Game.Release(Key.Left);
        Game.Hold(Key.Left);
        Game.ThrowBall(new(-0.8f, -3.3f), default);
        Game.RunUntil(() => Ball.Velocity.Y > 2, seconds: 0.6);
        // The flipper stays at its rest angle of 342 although the key is held. The damage of 9.9
        // costs 9 hit points, as the fraction is dropped.
        Assert.Equal((342f, Runtime.TotalDungeonSelfHP - 9), (Table.LeftFlipper.Object.LocalAngle, Runtime.DungeonSelfHP));
        Assert.False(Table.LeftFlipper.FlipperChargeView.Object.IsActive);

        Game.Release(Key.Left);
        // The state lasts one second, so by now the flipper has to obey the key again and rise to
        // 28.
        Game.Run(1);
        Game.Hold(Key.Left);
        Game.Run(0.2);
        Assert.Equal(28f, Table.LeftFlipper.Object.LocalAngle);
        Assert.True(Table.LeftFlipper.FlipperChargeView.Object.IsActive, "The flipper shows no charge.");
    }

    [Fact]
    public void A_fire_bubble_never_pins_the_ball_to_a_swinging_flipper()
    {
        Start(Room());
        Game.FrameEnded += Game.KeepBattleGoing;
        var topSpeed = 0f;
        // Each round flips when the bubble is 0.05 lower, so the ball meets it at many different
        // points of the swing.
        for (var height = -2.4f; height > -3.2f; height -= 0.05f)
        {
            // The byte sends it to the left flipper, which flips the ball into it.
            Game.World.ScriptedBytes.Enqueue(0);
            var bubble = Board.SpawnOnStage<Dungeon1FireBubble>(Hazards.FireBubble, new(0.5f, 1));
            bubble.Init(size: 2, damage: 10, critChance: 0, critDamage: 0);
            Game.RunUntil(() => bubble.Object.Position.Y < height);
            Game.ThrowBall(new(-0.8f, -3.67f), default);
            Game.World.Input.PressKey(Key.Left);
            // The speed is sampled after each frame for as long as the bubble can be touched,
            // because a brief peak would be missed by looking only at the end.
            while (bubble.HitCollider.Enabled)
            {
                Game.RunFrames();
                topSpeed = MathF.Max(topSpeed, Ball.Velocity.Length());
            }
            Game.Release(Key.Left);
            Game.Run(4);
        }

        // Below 10 the flips would not have struck the ball properly. Above 25 it would have been
        // squeezed out between bubble and flipper.
        Assert.InRange(topSpeed, 10, 25);
    }

    [Fact]
    public void A_slowed_flipper_swings_at_its_share_and_loses_its_tint_afterwards()
    {
        Start(Room());
        Table.ChangeFlipperState(FlipperState.Slow, duration: 0.5f, parameter: 0.5f, FlipperSide.Both);
        Game.Hold(Key.Left);
        Game.RunFrames(2);
        // Half of the full swing rate of 850 degrees per second.
        Assert.Equal(425, Table.LeftFlipperRigidBody.AngularVelocity);
        Game.Run(1);
        // The right flipper was slowed too but never swung, so its tint has to go when the half
        // second is up and not because of a flip.
        Assert.Equal(Color.White, Table.RightFlipper.FlipperSprite.Color);
    }

    [Fact]
    public void A_ball_taken_off_a_flipper_comes_back_without_its_grip_and_the_meter_keeps_its_progress()
    {
        Start(Room());
        // Long enough to start the charge and too short to finish it. Only a partial value can
        // tell kept progress from a meter that was reset or filled.
        Cradle(FlipperSide.Left, Key.Left, seconds: 1.2);
        var progress = Table.LeftFlipper.FlipperChargeView.ChargeProgress;
        // The ball is taken away while it lies on the flipper, so it never rolls off in the usual
        // way to lose its grip.
        Table.DespawnBall();
        Table.CheckRespawnBall(cooldown: true);
        Game.Run(2);
        Assert.InRange(progress, 0.1f, 0.9f);
        Assert.Equal((0, progress), (Ball.AngularDrag, Table.LeftFlipper.FlipperChargeView.ChargeProgress));
    }

    [Fact]
    public void A_flipper_that_points_backwards_is_reported_once_and_finds_its_stop_again()
    {
        Start(Room());
        var errors = Game.ExpectErrors(() =>
        {
            // The flipper is turned the wrong way twice, but the list below allows one report.
            for (var time = 0; time < 2; time++)
            {
                Table.LeftFlipper.Object.LocalAngle = 175;
                Game.Run(0.5);
            }
        });
        Assert.Equal(["flipper bug detected - Left"], errors);
        Assert.Equal(342f, Table.LeftFlipper.Object.LocalAngle);
    }

    [Theory]
    [InlineData("Rampart")]
    [InlineData("ClockworkCrystals")]
    [InlineData("Boss")]
    public void The_ball_never_tunnels_escapes_or_rests(string board)
    {
        PinballProof.Boards(mapId: 1).Single(found => found.Name == board).Open(Game);
        var proof = new PinballProof(Game, seed: 11);
        proof.Play(shots: 300);
        // Counting drains shows that the 300 shots were real play: too few would mean a ball that
        // hardly came down, too many a board that cannot hold it.
        Assert.InRange(proof.Drains, 10, 150);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_dungeon_is_won_by_flipping_and_not_by_watching(bool flips)
    {
        Game.OpenDungeon();
        Game.StartBattle();

        // Enough to spare that the outcome does not hang on the seed.
        Runtime.DungeonSelfHP = Runtime.TotalDungeonSelfHP *= 2;
        var player = new ReflexPlayer(Game) { Lapses = flips ? 0 : 1 };
        // The battle has to end within 400 seconds by a beaten boss, a beaten player or an empty
        // clock. A battle still open then is a failure in itself, reported with what was left.
        Assert.True(player.PlayUntil(() => Runtime is { DungeonBossHP: 0 } or { DungeonSelfHP: 0 } or { DungeonRemainTime: 0 }, 400),
            $"The battle has not ended: the boss has {Runtime.DungeonBossHP} HP, the player {Runtime.DungeonSelfHP}, {Runtime.DungeonRemainTime} s left.");
        // Works in both directions: the flipping player has to beat the boss, and the watching one
        // must not.
        Assert.Equal(flips, Runtime.DungeonBossHP == 0);
    }

    /// <summary>
    /// Holds the key first, so the flipper is already up when the ball drops from x = 2 on its side
    /// and settles in the crook. The key stays held on return, and the caller has to release it.
    /// </summary>
    void Cradle(FlipperSide side, Key key, double seconds = 4)
    {
        Game.Hold(key);
        Game.ThrowBall(new(BoardGeometry.Sign(side) * 2, -2), default);
        Game.Run(seconds);
    }

    /// <summary>
    /// Staged as a component so that the world itself calls it on each physics step.
    /// </summary>
    sealed class StepCounter : Component
    {
        public int Count { get; private set; }

        protected internal override void OnPhysicsStep() => Count++;
    }
}

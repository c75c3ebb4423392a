/*
 * Turns flipper input into motion. The button methods set a flag per side and tell the
 * FlipperView; each physics step then reads the flags and drives both bodies towards the up or
 * down stop, at a speed set by weight and slowdown. Nothing is raised, lowered or driven until
 * Init has set _inited. Debuffs pass through here to the flippers, and a burning flipper can't be
 * raised.
 */
namespace ZUB.Views;

// The flipper buttons and the motors behind them.
public sealed partial class DungeonControllerView
{
    /// <summary>
    /// Angles run from 0 to 360, so 342 is 18 degrees below level, and the left flipper swings 46
    /// degrees up through 0 to 28. The right one mirrors this, from 18 through 0 to 332.
    /// </summary>
    public const float LeftDownAngle = 342;
    public const float LeftUpAngle = 28;
    public const float RightDownAngle = 18;
    public const float RightUpAngle = 332;

    bool _isLeftUp;
    bool _isRightUp;
    bool _hasFlipperBug;

    public required FlipperView LeftFlipper { get; init; }

    public required FlipperView RightFlipper { get; init; }

    public required RigidBody LeftFlipperRigidBody { get; init; }

    public required RigidBody RightFlipperRigidBody { get; init; }

    /// <summary>The angular drag with which a raised flipper grips the ball, by <see cref="FlipperWeight"/>.</summary>
    public IReadOnlyList<int> FlipperDrag { get; init; } = [0, 10, 10];

    /// <summary>Degrees a second, by <see cref="FlipperWeight"/>.</summary>
    public IReadOnlyList<int> FlipperForceList { get; init; } = [850, 850, 850];

    public int MinIncinerateForce { get; init; } = 300;

    public int MaxIncinerateForce { get; init; } = 700;

    public void LeftFlipperUp() => Raise(LeftFlipper, ref _isLeftUp);

    public void LeftFlipperDown() => Lower(LeftFlipper, ref _isLeftUp);

    public void RightFlipperUp() => Raise(RightFlipper, ref _isRightUp);

    public void RightFlipperDown() => Lower(RightFlipper, ref _isRightUp);

    /// <summary>
    /// A side other than Left or Right reaches both flippers, and a duration of zero or less
    /// changes nothing.
    /// </summary>
    public void ChangeFlipperState(FlipperState state, float duration, float parameter, FlipperSide side)
    {
        if (duration > 0 && side != FlipperSide.Right)
        {
            LeftFlipper.ChangeFlipperState(state, duration, parameter);
        }
        if (duration > 0 && side != FlipperSide.Left)
        {
            RightFlipper.ChangeFlipperState(state, duration, parameter);
        }
    }

    protected override void OnPhysicsStep()
    {
        // Before Init the weight is 0, and MotorSpeed would look up index -1.
        if (!_inited)
        {
            return;
        }

        CheckFlipperBug();
        Drive(LeftFlipperRigidBody, _isLeftUp ? LeftUpAngle : LeftDownAngle, MotorSpeed(LeftFlipper));
        Drive(RightFlipperRigidBody, _isRightUp ? RightUpAngle : RightDownAngle, MotorSpeed(RightFlipper));
    }

    // A stop below 180 degrees is reached counter-clockwise, one above it clockwise. The flipper overshoots by part of a step
    // and is then put back on the stop.
    static void Drive(RigidBody body, float stop, float speed)
    {
        var angle = body.Object.LocalAngle;
        var counterClockwise = stop < 180;
        // With stop 28, a flipper at 342 is not held and turns on; at 31 it is held and set back
        // to 28. The limit of 180 tells "past the stop" from "not yet there" across the jump at 0.
        var held = counterClockwise ? angle >= stop && angle <= 180 : angle > 180 && angle <= stop;
        body.FreezeRotation = held;
        body.AngularVelocity = held ? 0 : counterClockwise ? speed : -speed;
        if (held && angle != stop)
        {
            body.Object.LocalAngle = stop;
        }
    }

    static bool IsStuck(FlipperView flipper, FlipperSide side)
    {
        var stuck = flipper.Object.LocalAngle is >= 170 and <= 190;
        if (stuck)
        {
            Log.Error($"flipper bug detected - {side}");
        }
        return stuck;
    }

    /// <summary>
    /// A weight of 1 to 3 picks index 0 to 2. A slowed flipper with parameter 0.5 turns at 425
    /// instead of 850.
    /// </summary>
    float MotorSpeed(FlipperView flipper) =>
        FlipperForceList[flipper.FlipperWeight - 1] * (flipper.FlipperState == FlipperState.Slow ? flipper.DebuffParameter : 1);

    void CheckFlipperBug()
    {
        // The single | checks the right side even when the left is stuck, so both get logged; the
        // flag limits this to the first time.
        if (!_hasFlipperBug && (IsStuck(LeftFlipper, FlipperSide.Left) | IsStuck(RightFlipper, FlipperSide.Right)))
        {
            _hasFlipperBug = true;
            Board.Track(TrackEventName.DungeonFlipperBug, TrackEventName.TrialFlipperBug);
        }
    }

    void Raise(FlipperView flipper, ref bool isUp)
    {
        if (_inited && flipper.FlipperState != FlipperState.Incinerate)
        {
            isUp = true;
            SoundManager.Play(flipper.FlipperState == FlipperState.Slow ? "SFX_flip_2" : "SFX_flip");
            flipper.UpdateFlipperUp(true, flipper.FlipperWeight);
        }
    }

    void Lower(FlipperView flipper, ref bool isUp)
    {
        // Unlike Raise, this works on a burning flipper, because catching fire lowers it after the
        // state is set.
        if (_inited)
        {
            isUp = false;
            flipper.UpdateFlipperUp(false, flipper.FlipperWeight);
        }
    }
}

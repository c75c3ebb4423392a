using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Lagoon.Engine.Physics;

public enum BodyKind
{
    /// <summary>Stays where it is put.</summary>
    Static,

    /// <summary>Moves by its velocity or by code and yields to nothing, like a flipper.</summary>
    Kinematic,

    /// <summary>Falls, bounces and obeys forces, like a ball.</summary>
    Dynamic,
}

/// <summary>
/// Moves its object, and the colliders on and below it, in the physics steps. The object's origin is the centre of mass.
/// Writing the object's position or angle puts the body there and keeps its motion.
/// </summary>
public sealed class RigidBody(BodyKind kind = BodyKind.Dynamic) : Component
{
    PhysicsSystem? _system;
    Vector2 _force;
    float _torque;
    float _inertia;
    float _spinKept;
    Vector2 _stepFall;
    (Vector2 Position, float Angle) _left;
    (Vector2 Move, float Turn) _lastStep;

    /// <summary>Making a body static stops it and drops the forces that wait for the next step.</summary>
    public BodyKind Kind
    {
        get;
        set
        {
            field = value;
            if (value == BodyKind.Static)
            {
                (Velocity, AngularVelocity, _force, _torque, _lastStep) = (default, 0, default, 0, default);
            }
        }
    } = kind;

    public float Mass { get; init; } = 1;

    public float GravityScale { get; set; } = 1;

    /// <summary>Slows the spin: each step divides it by 1 + drag × step.</summary>
    public float AngularDrag { get; set; }

    public bool FreezeRotation { get; set; }

    public Vector2 Velocity
    {
        get;
        set => field = Kind == BodyKind.Static ? default : value;
    }

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get;
        set => field = Kind == BodyKind.Static ? 0 : value;
    }

    internal SolverBody SolverBody { get; } = new() { SleepingAllowed = false };

    internal List<Collider> Colliders { get; } = [];

    /// <summary>Code moved the object since the step before.</summary>
    internal bool WasPlaced { get; private set; }

    /// <summary>The most that any point of the body's colliders can travel in this step.</summary>
    internal float Travel { get; private set; }

    /// <summary>Pushes a dynamic body during the next step only: a force of 400 adds 8 units a second to a mass of 1.</summary>
    public void AddForce(Vector2 force) => _force += Kind == BodyKind.Dynamic ? force : default;

    /// <summary>Spins a dynamic body during the next step only; positive is counter-clockwise.</summary>
    public void AddTorque(float torque) => _torque += Kind == BodyKind.Dynamic ? torque : 0;

    /// <summary>Tells the solver where code has left the object.</summary>
    internal void Follow()
    {
        if (SolverBody.World is null)
        {
            _system!.SolverWorld.Add(SolverBody);
            _left.Position = new Vector2(float.NaN);
        }

        SolverBody.BodyType = Kind switch
        {
            BodyKind.Dynamic => BodyType.Dynamic,
            BodyKind.Kinematic => BodyType.Kinematic,
            _ => BodyType.Static,
        };
        var now = (Object.Position, Object.Angle);
        WasPlaced = now.Position != _left.Position;
        if (now != _left || MathF.Abs(SolverBody.Rotation) > 4 * MathF.Tau)
        {
            SolverBody.SetTransform(now.Position.ToSolver(), float.DegreesToRadians(now.Angle));
        }

        _left = now;
        Colliders.Clear();
    }

    internal void BeginStep(Vector2 gravity, float step)
    {
        var reach = Reach();
        _stepFall = default;
        _spinKept = 1;
        if (Kind == BodyKind.Dynamic)
        {
            UpdateMass(reach);
            Velocity += _force * (step / Mass);
            AngularVelocity += float.RadiansToDegrees(_torque * step / _inertia);
            _stepFall = gravity * (GravityScale * step);
            _spinKept = 1 / (1 + AngularDrag * step);
        }

        (_force, _torque) = (default, 0);
        var spin = FreezeRotation ? 0 : float.DegreesToRadians(AngularVelocity);
        SolverBody.LinearVelocity = Velocity.ToSolver();
        SolverBody.AngularVelocity = spin;

        // A ball's spin brings no part of it nearer to anything.
        Travel = (Velocity.Length() + _stepFall.Length() + (Kind == BodyKind.Kinematic ? MathF.Abs(spin) * reach : 0)) * step;
    }

    internal void BeginSlice(float share)
    {
        if (Kind == BodyKind.Dynamic)
        {
            SolverBody.LinearVelocity += (_stepFall * share).ToSolver();
            SolverBody.AngularVelocity *= _spinKept == 1 ? 1 : MathF.Pow(_spinKept, share);
        }
    }

    internal void EndSlice()
    {
        if (Kind == BodyKind.Dynamic || Travel > 0)
        {
            var pose = Collider.Pose(SolverBody.Position.FromSolver(), SolverBody.Rotation);
            foreach (var collider in Colliders)
            {
                collider.Place(pose);
            }
        }
    }

    internal void EndStep(float step)
    {
        var from = _left.Position;
        Velocity = SolverBody.LinearVelocity.FromSolver();
        if (Kind == BodyKind.Dynamic)
        {
            AngularVelocity = float.RadiansToDegrees(SolverBody.AngularVelocity);
        }

        // What stands still is not written back, so an angle that code has set reads back exactly.
        if (Kind == BodyKind.Dynamic || Velocity != Vector2.Zero)
        {
            Object.Position = SolverBody.Position.FromSolver();
        }

        if (SolverBody.AngularVelocity != 0)
        {
            Object.Angle = float.RadiansToDegrees(SolverBody.Rotation);
        }

        _left = (Object.Position, Object.Angle);

        // A ball's picture is kept upright by its owner, which knows nothing of a drawn turn.
        _lastStep = (_left.Position - from, Kind == BodyKind.Kinematic && !FreezeRotation ? AngularVelocity * step : 0);
    }

    /// <summary>Draws the object <paramref name="lag"/> of a step behind, so that 50 steps a second look smooth at 60 frames.</summary>
    internal void Interpolate(float lag)
    {
        var undisturbed = (Object.Position, Object.Angle) == _left;
        Object.DrawOffset = undisturbed ? -lag * _lastStep.Move : default;
        Object.DrawTurn = undisturbed ? -lag * _lastStep.Turn : 0;
    }

    protected internal override void OnEnable()
    {
        _system = PhysicsSystem.Current;
        _system.Add(this);
    }

    protected internal override void OnDisable()
    {
        (_force, _torque, _lastStep) = (default, 0, default);
        Interpolate(0);
        _system?.Remove(this);
        _system = null;
        SolverBody.BodyType = BodyType.Static;
    }

    protected internal override void OnDestroy() => SolverBody.World?.Remove(SolverBody);

    float Reach()
    {
        var reach = 0f;
        foreach (var collider in Colliders)
        {
            foreach (var piece in collider.IsTrigger ? [] : collider.Pieces)
            {
                foreach (var point in piece.Points)
                {
                    reach = MathF.Max(reach, point.Length() + piece.Radius);
                }
            }
        }

        return reach;
    }

    // Every dynamic body turns like a disc that holds its solid colliders.
    void UpdateMass(float reach)
    {
        _inertia = reach > 0 ? Mass * reach * reach / 2 : Mass;
        SolverBody.FixedRotation = FreezeRotation;
        SolverBody.LocalCenter = default;
        SolverBody.Mass = Mass;
        SolverBody.Inertia = _inertia;
    }
}

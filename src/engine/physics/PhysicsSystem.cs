using SolverWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Lagoon.Engine.Physics;

/// <summary>
/// The world's simulation. A step reads where code has left the objects, moves the bodies in slices so short that nothing can jump over
/// a wall, a flipper or a thin trigger, writes the result back and then reports the contacts. The library bounces dynamic bodies off
/// solid colliders; every other meeting (triggers, a kinematic shot against a wall) is found here. Static things never meet each other.
/// </summary>
public sealed class PhysicsSystem : FrameSystem
{
    // Less than half the radius of the smallest ball.
    const float SliceTravel = 0.05f;
    const int MostSlices = 40;

    readonly List<RigidBody> _bodies = [];
    readonly List<Collider> _colliders = [];
    readonly List<(Collider, Collider)> _nearby = [];
    readonly ContactTracker _contacts = new();

    public PhysicsSystem()
    {
        SolverWorld = Solver.CreateWorld(CanMeet);
        Layers.Changed += () => _colliders.ForEach(collider => collider.MarkStale());
    }

    public static PhysicsSystem Current => World.Current.Get<PhysicsSystem>();

    public Vector2 Gravity { get; set; } = new(0, -10);

    public LayerMatrix Layers { get; } = new();

    /// <summary>The colliders that are switched on and shown.</summary>
    public IReadOnlyList<Collider> Colliders => _colliders;

    internal SolverWorld SolverWorld { get; }

    internal void Add(RigidBody body) => _bodies.Add(body);

    internal void Remove(RigidBody body) => _bodies.Remove(body);

    internal void Add(Collider collider) => _colliders.Add(collider);

    internal void Remove(Collider collider)
    {
        _colliders.Remove(collider);
        _contacts.Interrupt(collider);
    }

    /// <summary>Brings every body and collider up to date with its object.</summary>
    internal void Follow()
    {
        foreach (var body in _bodies)
        {
            body.Follow();
        }

        foreach (var collider in _colliders)
        {
            collider.Follow();
            collider.Body?.Colliders.Add(collider);
        }
    }

    protected internal override void StepPhysics()
    {
        _contacts.Deliver();
        Follow();
        var travel = BeginStep();
        FindNearby(travel);
        var slices = Math.Clamp((int)MathF.Ceiling(travel / SliceTravel), 1, MostSlices);
        for (var i = 0; i < slices; i++)
        {
            RunSlice(1f / slices);
        }

        foreach (var body in _bodies)
        {
            body.EndStep(Time.PhysicsStep);
        }

        _contacts.EndStep();
        _contacts.Deliver();
    }

    protected internal override void EndFrame()
    {
        _contacts.Deliver();
        foreach (var body in _bodies)
        {
            body.Interpolate(1 - Time.StepFraction);
        }
    }

    /// <summary>Returns how far a dynamic body and anything that it may hit can close on each other in this step.</summary>
    float BeginStep()
    {
        float dynamic = 0, kinematic = 0;
        foreach (var body in _bodies)
        {
            body.BeginStep(Gravity, Time.PhysicsStep);
            dynamic = MathF.Max(dynamic, body.Kind == BodyKind.Dynamic ? body.Travel : 0);
            kinematic = MathF.Max(kinematic, body.Kind == BodyKind.Kinematic ? body.Travel : 0);
        }

        return dynamic + kinematic;
    }

    void FindNearby(float travel)
    {
        // A bounce within the step can send a ball off at twice the speed of what it hit.
        var reach = 2 * travel + SliceTravel;
        _nearby.Clear();
        foreach (var mover in _colliders)
        {
            if (mover.Kind == BodyKind.Static)
            {
                continue;
            }

            foreach (var other in _colliders)
            {
                if (mover.Bounds.IsWithin(reach, other.Bounds) && !IsSolved(mover, other) && CanMeet(mover, other))
                {
                    _nearby.Add((mover, other));
                }
            }
        }
    }

    static bool IsSolved(Collider a, Collider b) =>
        !a.IsTrigger && !b.IsTrigger && (a.Kind == BodyKind.Dynamic || b.Kind == BodyKind.Dynamic);

    bool CanMeet(Collider a, Collider b) => a.Body != b.Body && Layers.Meet(a.Object.Layer, b.Object.Layer);

    void RunSlice(float share)
    {
        foreach (var body in _bodies)
        {
            body.BeginSlice(share);
        }

        SolverWorld.Step(Time.PhysicsStep * share);
        foreach (var body in _bodies)
        {
            body.EndSlice();
            if (body.Kind == BodyKind.Dynamic)
            {
                CollectBounces(body);
            }
        }

        foreach (var (a, b) in _nearby)
        {
            if (a.IsWithin(0, b, out var point, out var normal))
            {
                _contacts.Touch(a, b, point, normal);
            }
        }
    }

    void CollectBounces(RigidBody body)
    {
        for (var edge = body.SolverBody.ContactList; edge is not null; edge = edge.Next)
        {
            var contact = edge.Contact;
            if (contact.IsTouching)
            {
                contact.GetWorldManifold(out var normal, out var points);
                var (a, b) = ((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag);
                _contacts.Touch(a, b, points[0].FromSolver(), normal.FromSolver());
            }
        }
    }
}

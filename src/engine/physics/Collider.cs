using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Lagoon.Engine.Physics;

/// <summary>
/// A shape that balls bounce off or, as a trigger, pass through. It follows its object's position, turn and scale, and is carried by
/// the nearest <see cref="RigidBody"/> on or above that object; without one it is an immovable part of the board.
/// </summary>
public abstract class Collider : Component
{
    const float SmallestScale = 0.02f;
    const float ReshapeTolerance = 1e-4f;

    readonly List<Fixture> _fixtures = [];
    PhysicsSystem? _system;
    SolverBody? _anchor;
    Matrix3x2? _followed;
    Matrix3x2 _placement;
    bool _isStale = true;

    /// <summary>The shape's middle, in its object's own units.</summary>
    public Vector2 Offset
    {
        get;
        set => Reshape(ref field, value);
    }

    public bool IsTrigger
    {
        get;
        set => Reshape(ref field, value);
    }

    public PhysicsMaterial Material
    {
        get;
        set => Reshape(ref field, value);
    } = PhysicsMaterial.Default;

    /// <summary>The body that carries this collider, as of the last physics step.</summary>
    public RigidBody? Body { get; private set; }

    /// <summary>Where the shape lay in the last physics step.</summary>
    public Extent Bounds { get; private set; } = Extent.Nothing;

    internal ConvexPiece[] Pieces { get; private set; } = [];

    internal BodyKind Kind => Body?.Kind ?? BodyKind.Static;

    /// <summary>Brings the shape up to date with its object, rebuilding it only when it changed relative to what carries it.</summary>
    internal void Follow()
    {
        var matrix = Object.WorldMatrix;
        if (!_isStale && matrix == _followed && Body is not { IsRunning: false })
        {
            return;
        }

        _followed = matrix;
        var body = FindBody();
        var carrier = body?.Object ?? Object;
        var (position, angle) = (carrier.Position, float.DegreesToRadians(carrier.Angle));
        var pose = Pose(position, angle);
        Matrix3x2.Invert(pose, out var toCarrier);
        var placement = Matrix3x2.CreateTranslation(Offset) * matrix * toCarrier;
        if (_isStale || body != Body || !IsClose(placement, _placement))
        {
            LeaveSolver();
            Body = body;
            Rebuild(placement);
        }

        Place(pose);
        if (_fixtures.Count > 0)
        {
            JoinSolver(position, angle);
        }
    }

    internal static Matrix3x2 Pose(Vector2 position, float radians)
    {
        var (sin, cos) = MathF.SinCos(radians);
        return new Matrix3x2(cos, sin, -sin, cos, position.X, position.Y);
    }

    internal void Place(in Matrix3x2 pose)
    {
        var bounds = Extent.Nothing;
        foreach (var piece in Pieces)
        {
            piece.Place(pose);
            bounds = bounds.Join(piece.Bounds);
        }

        Bounds = bounds;
    }

    /// <summary>Whether the two shapes are at most <paramref name="gap"/> apart. The normal points from this one to the other.</summary>
    internal bool IsWithin(float gap, Collider other, out Vector2 point, out Vector2 normal)
    {
        if (Bounds.IsWithin(gap, other.Bounds))
        {
            foreach (var piece in Pieces)
            {
                foreach (var otherPiece in other.Pieces)
                {
                    if (piece.IsWithin(gap, otherPiece, out point, out normal))
                    {
                        return true;
                    }
                }
            }
        }

        point = normal = default;
        return false;
    }

    internal void MarkStale() => _isStale = true;

    protected internal override void OnEnable()
    {
        _system = PhysicsSystem.Current;
        _system.Add(this);
        _followed = null;
    }

    protected internal override void OnDisable()
    {
        LeaveSolver();
        _system?.Remove(this);
        _system = null;
    }

    private protected static float LargerScale(Matrix3x2 placement) =>
        MathF.Max(new Vector2(placement.M11, placement.M12).Length(), new Vector2(placement.M21, placement.M22).Length());

    private protected static Vector2[] Place(IEnumerable<Vector2> points, Matrix3x2 placement) =>
        [.. points.Select(point => Vector2.Transform(point, placement))];

    private protected abstract IEnumerable<ConvexPiece> BuildPieces(Matrix3x2 placement);

    private protected void Reshape<T>(ref T setting, T value)
    {
        _isStale |= !typeof(T).IsValueType || !EqualityComparer<T>.Default.Equals(setting, value);
        setting = value;
    }

    bool IsInSolver => _fixtures[0].Body is not null;

    static bool IsClose(Matrix3x2 a, Matrix3x2 b)
    {
        var d = a - b;
        return MathF.Abs(d.M11) + MathF.Abs(d.M12) + MathF.Abs(d.M21) + MathF.Abs(d.M22) + MathF.Abs(d.M31) + MathF.Abs(d.M32)
            < ReshapeTolerance;
    }

    RigidBody? FindBody() => Object.FindAbove<RigidBody>() is { IsRunning: true } body ? body : null;

    void Rebuild(Matrix3x2 placement)
    {
        _isStale = false;
        _placement = placement;
        var hasArea = MathF.Abs(placement.GetDeterminant()) >= SmallestScale * SmallestScale;
        Pieces = hasArea ? [.. BuildPieces(placement)] : [];
        _fixtures.Clear();
        if (!IsTrigger)
        {
            foreach (var piece in Pieces)
            {
                _fixtures.Add(Solver.CreateFixture(this, piece));
            }
        }
    }

    void JoinSolver(Vector2 position, float angle)
    {
        var holder = Body?.SolverBody ?? (_anchor ??= new SolverBody());
        if (Body is null)
        {
            if (holder.World is null)
            {
                _system!.SolverWorld.Add(holder);
            }

            holder.SetTransform(position.ToSolver(), angle);
        }

        if (!IsInSolver)
        {
            foreach (var fixture in _fixtures)
            {
                holder.Add(fixture);
            }
        }
    }

    void LeaveSolver()
    {
        foreach (var fixture in _fixtures)
        {
            fixture.Body?.Remove(fixture);
        }

        _anchor?.World?.Remove(_anchor);
    }
}

namespace Lagoon.Engine;

// Scale, then turn, then move; y points up. A negative x scale mirrors.
public sealed partial class SceneObject
{
    Matrix3x2 _localMatrix = Matrix3x2.Identity;
    Matrix3x2 _worldMatrix = Matrix3x2.Identity;
    bool _worldStale = true;

    public Vector2 LocalPosition
    {
        get => _localMatrix.Translation;
        set
        {
            _localMatrix.Translation = value;
            InvalidateTransform();
        }
    }

    public Vector2 LocalScale
    {
        get;
        set
        {
            field = value;
            RebuildLocalMatrix();
        }
    } = Vector2.One;

    /// <summary>Degrees counter-clockwise. Reads back in [0, 360), and exactly as written when it was in that range.</summary>
    public float LocalAngle
    {
        get;
        set
        {
            field = Angles.Wrap(value);
            RebuildLocalMatrix();
        }
    }

    public Vector2 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float Angle
    {
        get => Parent is null ? LocalAngle : Angles.Wrap(Parent.Angle + Parent.Handedness * LocalAngle);
        set => LocalAngle = Parent is null ? value : Parent.Handedness * (value - Parent.Angle);
    }

    /// <summary>The product of the scales from the root down.</summary>
    public Vector2 Scale => Parent is null ? LocalScale : Parent.Scale * LocalScale;

    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (_worldStale)
            {
                _worldMatrix = Parent is null ? _localMatrix : _localMatrix * Parent.WorldMatrix;
                _worldStale = false;
            }
            return _worldMatrix;
        }
    }

    /// <summary>Added to the world position for drawing only: how physics smooths a body between its steps.</summary>
    public Vector2 DrawOffset { get; set; }

    /// <summary>Degrees added to the world angle for drawing only.</summary>
    public float DrawTurn { get; set; }

    int Handedness => WorldMatrix.GetDeterminant() < 0 ? -1 : 1;

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in this object's space; the origin while the object is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    /// <summary>Where the object is drawn, given where its parent is.</summary>
    public Matrix3x2 DrawMatrix(in Matrix3x2 parentDrawMatrix)
    {
        var matrix = _localMatrix * parentDrawMatrix;
        if (DrawTurn != 0)
        {
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(DrawTurn), matrix.Translation);
        }
        matrix.Translation += DrawOffset;
        return matrix;
    }

    void RebuildLocalMatrix()
    {
        var along = Angles.Direction(LocalAngle);
        _localMatrix.M11 = along.X * LocalScale.X;
        _localMatrix.M12 = along.Y * LocalScale.X;
        _localMatrix.M21 = -along.Y * LocalScale.Y;
        _localMatrix.M22 = along.X * LocalScale.Y;
        InvalidateTransform();
    }

    // Everything below a stale object is already stale.
    void InvalidateTransform()
    {
        if (_worldStale)
        {
            return;
        }

        _worldStale = true;
        foreach (var child in _children)
        {
            child.InvalidateTransform();
        }
    }
}

using SkiaSharp;

// A path is refilled in place here: the builder that replaces these methods would allocate a new one every frame.
#pragma warning disable CS0618

namespace Lagoon.Engine.Graphics;

/// <summary>A tapering ribbon along the way that its object took in the last moments of game time.</summary>
public sealed class Trail : Drawable
{
    const int Capacity = 64;
    const float MinStep = 0.02f;

    readonly Vector2[] _points = new Vector2[Capacity];
    readonly float[] _ages = new float[Capacity];
    readonly SKPath _path = new();

    /// <summary>How long a point of the way stays visible, in seconds.</summary>
    public float Duration { get; set; } = 0.25f;

    /// <summary>The width at the head, in world units.</summary>
    public float Width { get; set; } = 0.25f;

    /// <summary>How many points of the way are remembered.</summary>
    public int Count { get; private set; }

    /// <summary>Forgets the way so far; call it after moving the object in a jump.</summary>
    public void Clear() => Count = 0;

    protected internal override void OnDisable() => Clear();

    protected internal override void OnLateUpdate()
    {
        for (var i = 0; i < Count; i++)
        {
            _ages[i] += Time.Delta;
        }
        while (Count > 0 && _ages[Count - 1] > Duration)
        {
            Count--;
        }

        var position = Object.Position;
        if (Count == 0 || Vector2.Distance(position, _points[0]) >= MinStep)
        {
            Count = Math.Min(Count + 1, Capacity);
            Array.Copy(_points, 0, _points, 1, Count - 1);
            Array.Copy(_ages, 0, _ages, 1, Count - 1);
            (_points[0], _ages[0]) = (position, 0);
        }
    }

    protected internal override void Draw(Painter painter)
    {
        if (Count < 2 || !Matrix3x2.Invert(Spaces.PixelsToUnits * Object.WorldMatrix, out var toLocal))
        {
            return;
        }

        // A faint wide ribbon under a shorter, narrower one fades towards the tail without a gradient being made each frame.
        painter.Transform(toLocal);
        var paint = painter.Fill(painter.Color.WithAlpha(painter.Color.A * 0.55f));
        painter.Canvas.DrawPath(Ribbon(Width, Duration), paint);
        painter.Canvas.DrawPath(Ribbon(Width * 0.6f, Duration * 0.6f), paint);
    }

    SKPath Ribbon(float width, float duration)
    {
        _path.Rewind();
        _path.MoveTo(_points[0].X, _points[0].Y);
        for (var i = 0; i < Count; i++)
        {
            AddEdge(i, width, duration);
        }
        for (var i = Count - 1; i >= 0; i--)
        {
            AddEdge(i, -width, duration);
        }
        return _path;
    }

    void AddEdge(int index, float width, float duration)
    {
        var along = _points[Math.Max(index - 1, 0)] - _points[Math.Min(index + 1, Count - 1)];
        var life = index == Count - 1 ? 0 : Math.Max(0, 1 - (_ages[index] / duration));
        var edge = _points[index] + (new Vector2(-along.Y, along.X) * (width / 2 * life / Math.Max(along.Length(), MinStep)));
        _path.LineTo(edge.X, edge.Y);
    }
}

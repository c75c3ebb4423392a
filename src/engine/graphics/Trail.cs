using SkiaSharp;

namespace Lagoon.Engine.Graphics;

/// <summary>A tapering ribbon along the way that its object took in the last moments of game time.</summary>
public sealed class Trail : Drawable
{
    const int Capacity = 64;
    const float MinStep = 0.02f;
    const int PiecesPerStep = 3;

    // How many pieces a spot reaches to either side of its middle.
    const float Reach = 2.5f;

    /// <summary>A soft spot. Stretched copies of it overlap along the way, which leaves no seams at the bends.</summary>
    static readonly Sprite Spot = Sprite.Record("trail", SKRect.Create(-16, -16, 32, 32), static canvas =>
    {
        SKColor[] colors = [SKColors.White.WithAlpha(130), SKColors.White.WithAlpha(105), SKColors.White.WithAlpha(0)];
        using var shader = SKShader.CreateRadialGradient(default, 16, colors, [0, 0.55f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    });

    readonly Vector2[] _points = new Vector2[Capacity];
    readonly float[] _ages = new float[Capacity];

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

        var position = Drawn(Object).Translation;
        if (Count == 0 || Vector2.Distance(position, _points[0]) >= MinStep)
        {
            Count = Math.Min(Count + 1, Capacity);
            Array.Copy(_points, 0, _points, 1, Count - 1);
            Array.Copy(_ages, 0, _ages, 1, Count - 1);
            (_points[0], _ages[0]) = (position, 0);
        }
    }

    protected internal override void Record(FrameRecord record)
    {
        record.Add(Count);
        record.Add(Duration);
        record.Add(Width);
        if (Count < 2)
        {
            return;
        }

        record.Add(Drawn(Object));
        for (var i = 0; i < Count; i++)
        {
            record.Add(_points[i]);
            record.Add(_ages[i]);
        }
    }

    // Copies of one image stretched along the way, queued so that the trails of many balls are drawn in one call.
    protected internal override void Draw(Painter painter)
    {
        if (Count < 2 || !Matrix3x2.Invert(Spaces.PixelsToUnits * Drawn(Object), out var toLocal))
        {
            return;
        }

        painter.Transform(toLocal);
        var image = Spot.Raster(1);
        var source = SKRect.Create(image.Width, image.Height);
        var tint = Painter.ToSkia(painter.Color);
        for (var i = 1; i < Count; i++)
        {
            var along = (_points[i] - _points[i - 1]) / PiecesPerStep;
            var across = Vector2.Normalize(new(-along.Y, along.X)) * Width;
            for (var piece = 0; piece < PiecesPerStep; piece++)
            {
                var reached = (piece + 1f) / PiecesPerStep;
                var life = 1 - Math.Max(float.Lerp(_ages[i - 1], _ages[i], reached) / Duration, (i - 1 + reached) / (Count - 1));
                var alpha = Painter.ToSkia(painter.Color.WithAlpha(painter.Color.A * life)).Alpha;
                if (life <= 0 || alpha == 0)
                {
                    continue;
                }

                var middle = _points[i - 1] + (along * (piece + 1));
                var (length, width) = (along * Reach, across * (life / 2));
                painter.Queue(
                    image, source, middle - length - width, middle + length - width, middle - length + width, tint.WithAlpha(alpha), Additive);
            }
        }
    }

    static Matrix3x2 Drawn(SceneObject? item) => item?.DrawMatrix(Drawn(item.Parent)) ?? Matrix3x2.Identity;
}

using SkiaSharp;

namespace Lagoon.Engine.Graphics;

/// <summary>A tapering ribbon along the way that its object took in the last moments of game time.</summary>
public sealed class Trail : Drawable
{
    const int Capacity = 64;

    // The way is told in stretches of so many steps, each with a box of its own.
    const int PointsInStretch = 6;
    const float MinStep = 0.02f;

    // A leg of the ribbon, between the ends of the way and its sharp turns, has at most three more points at either end.
    const int CapPoints = 3;

    // At a turn sharper than this, as at a bounce, the ribbon ends and starts again, each leg with an end of its own.
    const float SharpestBend = 0.5f;

    // Points of the way closer than this share of the width to the last one that the ribbon goes through are passed over.
    const float LeastSpacing = 0.25f;

    // How deep the soft spots that the ribbon's light is made of overlap, in spots to either side.
    const float Overlap = 2.5f;
    const int ProfileStops = 33;
    const int LightSamples = 64;

    /// <summary>
    /// The light across the ribbon, from one edge to the other, as a column of an image: the light of overlapping soft spots along
    /// the way, added up, at half strength. Such spots lay their colour over each other, each over what the last left, which covers
    /// less than the sum; laying the ribbon as two coats at half strength comes far nearer to that than one at full strength.
    /// </summary>
    static readonly Sprite Profile = Sprite.Record("trail", SKRect.Create(-1, -16, 2, 32), static canvas =>
    {
        var colors = new SKColor[ProfileStops];
        var places = new float[ProfileStops];
        for (var stop = 0; stop < ProfileStops; stop++)
        {
            places[stop] = stop / (ProfileStops - 1f);
            colors[stop] = SKColors.White.WithAlpha((byte)MathF.Round(Light((places[stop] * 2) - 1) / 2 * 255));
        }
        using var shader = SKShader.CreateLinearGradient(new(0, -16), new(0, 16), colors, places, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    });

    readonly Vector2[] _points = new Vector2[Capacity];
    readonly float[] _ages = new float[Capacity];
    readonly Vector2[] _left = new Vector2[Capacity + (2 * CapPoints)];
    readonly Vector2[] _right = new Vector2[Capacity + (2 * CapPoints)];
    readonly SKColor[] _colors = new SKColor[Capacity + (2 * CapPoints)];
    readonly int[] _kept = new int[Capacity];
    int _pairs;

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

    /// <summary>
    /// Around the way's points, as far out as the ribbon can reach from them: its width, twice that at a turn, and the light that runs
    /// on beyond an end or a sharp turn, which is less than a step between picked points.
    /// </summary>
    internal override SKRect? PaintBounds => Around(0, Count - 1);

    /// <summary>
    /// Around the points of one stretch of the way, as <see cref="PaintBounds"/> is around all of them. A stretch shares its last
    /// point with the next one, so the stretches' boxes together hold all of the ribbon and hug a way across the screen far closer
    /// than the box around all of it does.
    /// </summary>
    internal override SKRect? LayerBounds(int layer) => Around(layer * PointsInStretch, Math.Min((layer + 1) * PointsInStretch, Count - 1));

    internal override bool LayersHoldAll => true;

    SKRect Around(int first, int last)
    {
        if (Count < 2 || first >= last || !Matrix3x2.Invert(Spaces.PixelsToUnits * Drawn(Object), out var toLocal))
        {
            return SKRect.Empty;
        }

        var longest = 0f;
        for (var i = 1; i < Count; i++)
        {
            longest = Math.Max(longest, Vector2.Distance(_points[i], _points[i - 1]));
        }
        var (low, high) = (_points[first], _points[first]);
        for (var i = first + 1; i <= last; i++)
        {
            (low, high) = (Vector2.Min(low, _points[i]), Vector2.Max(high, _points[i]));
        }
        var reach = (2 * Width) + longest;
        return DrawList.OnScreen(new SKRect(low.X - reach, low.Y - reach, high.X + reach, high.Y + reach), toLocal);
    }

    /// <summary>
    /// Writes the way down in stretches, each a layer of its own (see <see cref="LayerBounds"/>). A way's points age in every frame,
    /// and how much light each keeps hangs on its age and on how many points there are, so a trail that changes changes in every
    /// stretch: it is drawn again in the stretches' boxes rather than in the box around them all.
    /// </summary>
    protected internal override void Record(FrameRecord record)
    {
        record.Add(Count < 2 ? 0 : ((Count - 2) / PointsInStretch) + 1);
        record.Add(Duration);
        record.Add(Width);
        if (Count < 2)
        {
            return;
        }

        record.Add(Drawn(Object));
        for (var i = 0; i < Count; i++)
        {
            if (i % PointsInStretch == 0 && i < Count - 1)
            {
                record.BeginLayer();
            }
            record.Add(_points[i]);
            record.Add(_ages[i]);
        }
    }

    // Ribbons through the way's points, queued so that the trails of many balls are drawn in one call.
    protected internal override void Draw(Painter painter)
    {
        if (Count < 2 || !Matrix3x2.Invert(Spaces.PixelsToUnits * Drawn(Object), out var toLocal))
        {
            return;
        }

        painter.Transform(toLocal);
        var image = Profile.Raster(1);
        var color = painter.Color;
        var last = KeepPoints() - 1;
        _pairs = 0;
        Start(0);
        for (var point = 1; point < last; point++)
        {
            var (before, after) = (Direction(point - 1), Direction(point));
            if (Vector2.Dot(before, after) < SharpestBend)
            {
                End(point);
                Start(point);
            }
            else
            {
                var middle = Vector2.Normalize(before + after);

                // Longer than one at the turn, which widens the ribbon there so that its sides run on at the width they had.
                Put(Point(point), middle / Vector2.Dot(middle, after), Life(point), 1, 1);
            }
        }
        Put(Point(last), Direction(last - 1), Life(last), 1, 1);
        Queue();

        // Where the way begins, or begins again after a turn, the light grows over the first part of its step: as it would under
        // soft spots at every third of the step, the first a third of the way along, each reaching two and a half thirds.
        void Start(int point)
        {
            var (along, third) = (Direction(point), Vector2.Distance(Point(point + 1), Point(point)) / 3);
            var (life, next) = (Life(point), Life(point + 1));
            Put(Point(point) - (along * third * 1.5f), along, life, 0, 0.7f);
            Put(Point(point), along, life, 0.35f, 0.92f);
            Put(Point(point) + (along * third), along, float.Lerp(life, next, 1 / 3f), 0.65f, 1);
            Put(Point(point) + (along * third * 2.5f), along, float.Lerp(life, next, 5 / 6f), 1, 1);
        }

        // Before a sharp turn the light runs on past it, from the last spot on the point itself.
        void End(int point)
        {
            var (along, third) = (Direction(point - 1), Vector2.Distance(Point(point), Point(point - 1)) / 3);
            var life = Life(point);
            Put(Point(point), along, life, 0.65f, 1);
            Put(Point(point) + (along * third), along, life, 0.35f, 0.92f);
            Put(Point(point) + (along * third * 2.5f), along, life, 0, 0.7f);
            Queue();
        }

        void Put(Vector2 point, Vector2 along, float life, float light, float width)
        {
            var across = new Vector2(-along.Y, along.X) * (Width * life * width / 2);
            (_left[_pairs], _right[_pairs]) = (point - across, point + across);
            _colors[_pairs++] = Painter.ToSkia(color.WithAlpha(color.A * life * light));
        }

        // As two coats, since one coat of colour over another covers less than the sum of the two, as the spots' coats did.
        void Queue()
        {
            painter.QueueRibbon(
                image, image.Width / 2f, 0, image.Height, _left.AsSpan(0, _pairs), _right.AsSpan(0, _pairs), _colors.AsSpan(0, _pairs),
                Additive, twice: true);
            _pairs = 0;
        }
    }

    /// <summary>
    /// Picks the points that the ribbon goes through: the head, the end, and between them those at least a little apart. Closer
    /// ones, as where a ball creeps or jitters against what it touches, would only crumple it.
    /// </summary>
    /// <returns>How many were picked; at least two.</returns>
    int KeepPoints()
    {
        var kept = 0;
        _kept[kept++] = 0;
        for (var point = 1; point < Count - 1; point++)
        {
            if (Vector2.Distance(_points[point], _points[_kept[kept - 1]]) >= Width * LeastSpacing)
            {
                _kept[kept++] = point;
            }
        }
        if (kept > 1 && Vector2.Distance(_points[Count - 1], _points[_kept[kept - 1]]) < Width * LeastSpacing)
        {
            kept--;
        }
        _kept[kept++] = Count - 1;
        return kept;
    }

    Vector2 Point(int kept) => _points[_kept[kept]];

    /// <summary>The direction from a picked point to the next, towards the end.</summary>
    Vector2 Direction(int kept)
    {
        var step = Point(kept + 1) - Point(kept);
        return step.LengthSquared() > 0 ? Vector2.Normalize(step) : Vector2.UnitX;
    }

    /// <summary>How much of its width and light the way has left at a picked point: less the older it is and the nearer the end.</summary>
    float Life(int kept) => Math.Max(0, 1 - Math.Max(_ages[_kept[kept]] / Duration, _kept[kept] / (Count - 1f)));

    /// <summary>The light at a point across the ribbon, from -1 at one edge to 1 at the other, where each spot's ends reach.</summary>
    static float Light(float across)
    {
        var reach = MathF.Sqrt(Math.Max(0, 1 - (across * across)));
        var sum = 0f;
        for (var sample = 0; sample < LightSamples; sample++)
        {
            var along = reach * ((((sample + 0.5f) * 2) / LightSamples) - 1);
            sum += Spot(MathF.Sqrt((along * along) + (across * across)));
        }
        return Overlap * sum * 2 * reach / LightSamples;
    }

    /// <summary>A soft spot's light at a share of its radius from its middle.</summary>
    static float Spot(float radius) => radius switch
    {
        >= 1 => 0,
        <= 0.55f => float.Lerp(130, 105, radius / 0.55f) / 255,
        _ => float.Lerp(105, 0, (radius - 0.55f) / 0.45f) / 255,
    };

    static Matrix3x2 Drawn(SceneObject? item) => item?.DrawMatrix(Drawn(item.Parent)) ?? Matrix3x2.Identity;
}

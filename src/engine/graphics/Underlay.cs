using SkiaSharp;

namespace Lagoon.Engine.Graphics;

/// <summary>
/// The picture of the drawables that lie beneath everything that has been changing for a while, where it lies, drawn once. A frame
/// drawn in boxes copies it into each box in place of clearing the box and drawing them there again: over the menu, the whole map
/// stands still beneath a few moving icons and the cards that they bob on, and in a room the walls and the window beneath its flames.
/// It holds each drawable, or a skeleton's bottom layers, that stood still while the screen stood, where nothing that changed, or is
/// not held, lies beneath it: so wherever a pixel is painted, what the picture holds of it is what the frame paints there first, and
/// the boxes draw only the rest, as the frame does. It holds the very pixels that those draws paint, so a frame drawn over it equals
/// the frame drawn whole.
/// </summary>
sealed class Underlay
{
    /// <summary>Held whole, in <see cref="HeldLayers"/>.</summary>
    public const int Whole = int.MaxValue;

    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    static readonly SKPaint CopyPaint = new() { BlendMode = SKBlendMode.Src };

    // One picture at a time for the thread that draws: a GPU's textures are released on the thread that drew them, never by the
    // collector's finalizers.
    [ThreadStatic]
    static Underlay? _held;

    // What the picture holds of each drawable: its bottom layers, or all of it, and the box of device pixels that those paint in.
    readonly Dictionary<object, (int Layers, SKRectI Reach)> _holds = new(ReferenceEqualityComparer.Instance);

    // While the screen stands: for each drawable that changed, the lowest layer that did (-1 for all of it), and where it reached.
    readonly Dictionary<object, (int From, SKRect Reach)> _changing = new(ReferenceEqualityComparer.Instance);
    readonly List<SKRectI> _beside = [];
    int[] _layersNow = [];
    SKRectI[] _reachNow = [];

    Renderer? _owner;
    SKSurface? _surface;
    SKImage? _image;
    nint _context;
    SKMatrix _matrix;
    Matrix3x2 _toDevice;
    int _steadyFrames;

    /// <summary>
    /// So many frames in a row are drawn in boxes before the picture is drawn. Drawing it costs about a whole frame of what it holds,
    /// so a screen must stand so long first.
    /// </summary>
    internal static int SteadyFramesBeforeDrawing { get; set; } = 30;

    /// <summary>The pictures beneath the lists that fade at their edges, which go with this one.</summary>
    public List<Backdrop> Backdrops { get; } = [];

    /// <summary>How many drawables the picture holds, whole or in part; 0 where there is none.</summary>
    public int Level { get; private set; }

    /// <summary>The picture that this renderer may use, made anew where another renderer drew the last one on this thread.</summary>
    public static Underlay For(Renderer owner)
    {
        var held = _held ??= new Underlay();
        if (held._owner != owner)
        {
            held.Drop();
            held.DropBackdrops();
            held._owner = owner;
        }
        return held;
    }

    /// <summary>Releases the picture of the thread that draws, as before its GPU goes, or only where this renderer drew it.</summary>
    public static void Release(Renderer? owner = null)
    {
        if (_held is { } held && (owner is null || held._owner == owner))
        {
            // An ended world is not kept alive by the thread that drew it.
            held.Reset();
            held.DropBackdrops();
            held._owner = null;
        }
    }

    /// <summary>
    /// How many bottom layers of the drawable at this place among the frame's shown ones the picture holds: 0 for none,
    /// <see cref="Whole"/> for all of it. It answers for the frame last followed or drawn.
    /// </summary>
    public int HeldLayers(int index) => Level > 0 && index < _layersNow.Length ? _layersNow[index] : 0;

    /// <summary>
    /// Told, for each frame that differs from the last one, what changed, or null where the frame is drawn whole. A picture that holds
    /// what changed, or that lies over it, is dropped.
    /// </summary>
    /// <param name="record">The new frame's record, with where each drawable and layer reaches.</param>
    /// <param name="items">The new frame's shown drawables, in the order of their shares.</param>
    public void Follow(ChangedArea? changed, FrameRecord record, ReadOnlySpan<DrawList.Item> items)
    {
        if (changed is null)
        {
            Reset();
            return;
        }

        if (Level > 0 && !StillHolds(changed, record, items))
        {
            // Another is drawn once the screen has stood again, which then knows where this one's changes went.
            Drop();
            _steadyFrames = 0;
        }
        _steadyFrames++;
        foreach (var (part, layer) in changed.Changes)
        {
            var owner = record.Parts[part].Owner;
            var reach = ReachOf(record, part, layer) ?? Spaces.ScreenArea;
            _changing[owner] = _changing.TryGetValue(owner, out var was)
                ? (Math.Min(was.From, layer), SKRect.Union(was.Reach, reach))
                : (layer, reach);
        }
    }

    /// <summary>Whether the picture still holds only what is as it was, beneath all that changed where the two meet.</summary>
    bool StillHolds(ChangedArea changed, FrameRecord record, ReadOnlySpan<DrawList.Item> items)
    {
        foreach (var gone in changed.Gone)
        {
            if (_holds.ContainsKey(gone))
            {
                return false;
            }
        }
        if (!Place(items))
        {
            return false;
        }
        foreach (var (part, layer) in changed.Changes)
        {
            var index = part - 1;
            if (_layersNow[index] > Math.Max(layer, 0) || ReachOf(record, part, layer) is not { } reach)
            {
                return false;
            }

            var box = OnDevice(reach, _toDevice);
            for (var above = index + 1; above < items.Length; above++)
            {
                if (_layersNow[above] > 0 && _reachNow[above].IntersectsWith(box))
                {
                    return false;
                }
            }
        }
        return true;
    }

    /// <summary>Finds what the picture holds of each of the frame's drawables; false where one that it holds is not among them.</summary>
    bool Place(ReadOnlySpan<DrawList.Item> items)
    {
        Fit(items.Length);
        var found = 0;
        for (var index = 0; index < items.Length; index++)
        {
            if (_holds.TryGetValue(items[index].Component, out var held))
            {
                (_layersNow[index], _reachNow[index]) = held;
                found++;
            }
            else
            {
                _layersNow[index] = 0;
            }
        }
        return found == _holds.Count;
    }

    void Fit(int count)
    {
        if (_layersNow.Length < count)
        {
            Array.Resize(ref _layersNow, Math.Max(count, 2 * _layersNow.Length));
            Array.Resize(ref _reachNow, _layersNow.Length);
        }
    }

    static SKRect? ReachOf(FrameRecord record, int part, int layer) =>
        layer < 0 ? record.Parts[part].Start.Reach : record.Layer(record.LayersOf(part).Start.Value + layer).Reach;

    static SKRectI OnDevice(SKRect box, in Matrix3x2 toDevice) => SKRectI.Ceiling(DrawList.OnScreen(box, toDevice));

    /// <summary>Whether the screen has stood long enough, in boxes, for a picture to be drawn, and there is none.</summary>
    public bool Wanted => Level == 0 && _steadyFrames >= SteadyFramesBeforeDrawing;

    /// <summary>
    /// Draws the picture of what has stood beneath all that changed, on a surface like the canvas's, through its transform and
    /// within its clip.
    /// </summary>
    /// <param name="record">The frame's record, with where each drawable and layer reaches.</param>
    /// <param name="items">The frame's shown drawables, in the order of their shares.</param>
    /// <param name="fades">Whether a drawable goes into a layer that fades with others, which must be drawn with them.</param>
    /// <param name="draw">Draws what the picture holds (<see cref="HeldLayers"/>) onto the canvas that it is given.</param>
    public void Draw(
        SKCanvas like, in Matrix3x2 toDevice, FrameRecord record, ReadOnlySpan<DrawList.Item> items, Func<int, bool> fades,
        Action<SKCanvas> draw)
    {
        Drop();
        var clip = like.DeviceClipBounds;
        var held = clip.Right > 0 && clip.Bottom > 0 ? Choose(toDevice, record, items, fades) : 0;
        _changing.Clear();
        _steadyFrames = 0;
        if (held == 0)
        {
            _holds.Clear();
            return;
        }

        (_context, _matrix, _toDevice) = (like.Context?.Handle ?? 0, like.TotalMatrix, toDevice);
        _surface = SurfaceLike(like, clip);
        if (_surface is null)
        {
            _holds.Clear();
            return;
        }

        Level = held;
        var canvas = _surface.Canvas;
        canvas.ClipRect(clip);
        canvas.SetMatrix(_matrix);
        draw(canvas);
        canvas.ResetMatrix();
        _image = _surface.Snapshot();
    }

    /// <summary>
    /// Chooses what the picture holds, from the bottom up: a drawable that stood still, with nothing beneath it that is not held, or
    /// of a skeleton whose upper layers changed, its bottom layers so far as that holds for them.
    /// </summary>
    /// <returns>How many drawables it holds, whole or in part.</returns>
    int Choose(in Matrix3x2 toDevice, FrameRecord record, ReadOnlySpan<DrawList.Item> items, Func<int, bool> fades)
    {
        _holds.Clear();
        _beside.Clear();
        Fit(items.Length);
        Array.Clear(_layersNow);
        for (var index = 0; index < items.Length; index++)
        {
            var part = index + 1;
            var owner = record.Parts[part].Owner;
            if (record.Parts[part].Start.Reach is not { } reach)
            {
                // What it may paint is not known, so nothing above it can be held.
                break;
            }

            var (from, path) = _changing.TryGetValue(owner, out var changing) ? changing : (Whole, SKRect.Empty);
            var drawable = (Drawable)items[index].Component;
            var layers = record.LayersOf(part);
            var count = layers.End.Value - layers.Start.Value;
            var kept = 0;
            var keptReach = SKRectI.Empty;
            if (!fades(index) && from >= 0)
            {
                if (from == Whole && !Meets(OnDevice(reach, toDevice)))
                {
                    kept = Whole;
                    keptReach = OnDevice(reach, toDevice);
                }
                else if (drawable.SplitsIntoLayers)
                {
                    for (; kept < Math.Min(count, from); kept++)
                    {
                        if (record.Layer(layers.Start.Value + kept).Reach is not { } layer)
                        {
                            break;
                        }
                        var box = layer.IsEmpty ? SKRectI.Empty : OnDevice(layer, toDevice);
                        if (!box.IsEmpty && Meets(box))
                        {
                            break;
                        }
                        keptReach = keptReach.IsEmpty ? box : box.IsEmpty ? keptReach : SKRectI.Union(keptReach, box);
                    }
                    kept = kept == count && from == Whole ? Whole : kept;
                }
            }

            if (kept != Whole)
            {
                // What is drawn over the picture: all of it, or its layers above those held, and wherever it went while it changed.
                var rest = path;
                for (var layer = layers.Start.Value + kept; layer < layers.End.Value && kept > 0; layer++)
                {
                    rest = Union(rest, record.Layer(layer).Reach ?? Spaces.ScreenArea);
                }
                rest = kept > 0 ? rest : Union(rest, reach);
                if (!rest.IsEmpty)
                {
                    _beside.Add(OnDevice(rest, toDevice));
                }
            }
            if (kept > 0)
            {
                _holds[owner] = (kept, keptReach);
                (_layersNow[index], _reachNow[index]) = (kept, keptReach);
            }
        }
        return _holds.Count;
    }

    static SKRect Union(SKRect a, SKRect b) => a.IsEmpty ? b : b.IsEmpty ? a : SKRect.Union(a, b);

    /// <summary>Whether a box meets any that is drawn over the picture, beneath what is being chosen.</summary>
    bool Meets(SKRectI box)
    {
        foreach (var beside in _beside)
        {
            if (beside.IntersectsWith(box))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// A surface for a picture of what a canvas shows, as far as its clip reaches: on the canvas's GPU, as the window's framebuffer,
    /// with its rows from the bottom up, so that edges fall on the same pixels.
    /// </summary>
    internal static SKSurface? SurfaceLike(SKCanvas like, SKRectI clip) => like.Context is not { } context
        ? SKSurface.Create(new SKImageInfo(clip.Right, clip.Bottom, SKImageInfo.PlatformColorType, SKAlphaType.Premul))
        : SKSurface.Create(
            context, false, new SKImageInfo(clip.Right, clip.Bottom, SKColorType.Rgba8888, SKAlphaType.Premul), 0,
            GRSurfaceOrigin.BottomLeft, null, false);

    /// <summary>Whether the picture can be copied onto this canvas: one of the same GPU, drawn through the same transform.</summary>
    public bool Fits(SKCanvas canvas) => _image is not null && (canvas.Context?.Handle ?? 0) == _context && canvas.TotalMatrix == _matrix;

    /// <summary>Copies the picture into a box of device pixels, over whatever the box held.</summary>
    public void CopyInto(SKCanvas canvas, SKRectI box)
    {
        var matrix = canvas.TotalMatrix;
        canvas.ResetMatrix();
        canvas.DrawImage(_image, box, box, Exact, CopyPaint);
        canvas.SetMatrix(matrix);
    }

    /// <summary>Forgets the picture; the screen must stand again before another is drawn.</summary>
    public void Drop()
    {
        _image?.Dispose();
        _surface?.Dispose();
        _holds.Clear();
        (_image, _surface, _context, Level) = (null, null, 0, 0);
    }

    void DropBackdrops()
    {
        foreach (var backdrop in Backdrops)
        {
            backdrop.Dispose();
        }
        Backdrops.Clear();
    }

    /// <summary>As <see cref="Drop"/>, and the frames stood so far no longer count.</summary>
    public void Reset()
    {
        Drop();
        _changing.Clear();
        _steadyFrames = 0;
    }
}

using SkiaSharp;

namespace Lagoon.Engine.Graphics;

/// <summary>
/// The picture of the drawables that lie beneath everything that has been changing for a while, drawn once. A frame drawn in boxes
/// copies it into each box in place of clearing the box and drawing them there again: over the menu, the whole map stands still
/// beneath a few moving icons, and in a room the walls and the window beneath its flames. It holds the very pixels that drawing those
/// drawables into the box paints, so a frame drawn over it equals the frame drawn whole.
/// </summary>
sealed class Underlay
{
    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    static readonly SKPaint CopyPaint = new() { BlendMode = SKBlendMode.Src };

    // One picture at a time for the thread that draws: a GPU's textures are released on the thread that drew them, never by the
    // collector's finalizers.
    [ThreadStatic]
    static Underlay? _held;

    Renderer? _owner;
    SKSurface? _surface;
    SKImage? _image;
    nint _context;
    SKMatrix _matrix;
    int _steadyFrames;
    int _steadyLevel = int.MaxValue;

    /// <summary>
    /// So many frames in a row are drawn in boxes, each with nothing changed below some drawable, before the picture is drawn. Drawing
    /// it costs about a whole frame of what it holds, so a screen must stand so long first.
    /// </summary>
    internal static int SteadyFramesBeforeDrawing { get; set; } = 30;

    /// <summary>The pictures beneath the lists that fade at their edges, which go with this one.</summary>
    public List<Backdrop> Backdrops { get; } = [];

    /// <summary>How many drawables at the bottom of the frame the picture holds; 0 where it holds none.</summary>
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
    /// Told, for each frame that differs from the last one, how many drawables at its bottom are as they were: 0 where that is not
    /// known, as for a frame drawn whole for want of the last picture. A picture that holds one that changed is dropped.
    /// </summary>
    public void Follow(int unchanged)
    {
        if (unchanged < Level)
        {
            Drop();
        }
        if (unchanged == 0)
        {
            (_steadyFrames, _steadyLevel) = (0, int.MaxValue);
            return;
        }
        _steadyFrames++;
        _steadyLevel = Math.Min(_steadyLevel, unchanged);
    }

    /// <summary>The level that a picture should be drawn at now, or 0 while there is one or the screen has not stood long enough.</summary>
    public int Wanted => Level == 0 && _steadyFrames >= SteadyFramesBeforeDrawing && _steadyLevel != int.MaxValue ? _steadyLevel : 0;

    /// <summary>
    /// Draws the picture of the bottom drawables, on a surface like the canvas's, through its transform and within its clip.
    /// </summary>
    /// <param name="draw">Draws them onto the canvas that it is given.</param>
    public void Draw(SKCanvas like, int level, Action<SKCanvas> draw)
    {
        Drop();
        (_steadyFrames, _steadyLevel) = (0, int.MaxValue);
        var clip = like.DeviceClipBounds;
        if (level <= 0 || clip.Right <= 0 || clip.Bottom <= 0)
        {
            return;
        }

        (_context, _matrix) = (like.Context?.Handle ?? 0, like.TotalMatrix);
        _surface = SurfaceLike(like, clip);
        if (_surface is null)
        {
            return;
        }

        var canvas = _surface.Canvas;
        canvas.ClipRect(clip);
        canvas.SetMatrix(_matrix);
        draw(canvas);
        canvas.ResetMatrix();
        _image = _surface.Snapshot();
        Level = level;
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
        (_steadyFrames, _steadyLevel) = (0, int.MaxValue);
    }
}

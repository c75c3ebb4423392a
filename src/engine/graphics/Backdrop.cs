using Lagoon.Engine.UI;
using SkiaSharp;

namespace Lagoon.Engine.Graphics;

/// <summary>
/// The picture of what lies beneath a list that fades towards its edges, drawn once what lies there has stood still for a few
/// frames. The list is then drawn straight onto the screen, and this picture is laid back over its fading bands, the more the
/// nearer the edge. That shows what the list drawn into a layer of its own, faded there and laid over the same pixels, shows: where
/// the list covers a pixel by a and the mask keeps m of it, both leave the list times m over what lay beneath times 1 - am. Without a
/// GPU the layer costs the driver a pass of its own in every frame, which the frame must wait for, and on a busy machine waits long.
/// </summary>
sealed class Backdrop : IDisposable
{
    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    static readonly SKColor[] Ramp = [SKColors.Black, SKColors.Transparent];

    readonly SKShader?[] _bands = new SKShader?[4];
    readonly SKRect[] _bandAreas = new SKRect[4];
    readonly SKPaint _paint = new();
    FrameRecord _record = new();
    FrameRecord _lastRecord = new();
    SKSurface? _surface;
    SKImage? _image;
    SKShader? _picture;
    nint _context;
    SKMatrix _matrix;
    long _releases;
    int _steadyFrames;
    bool _wasDrawn;
    (SKRect Area, Padding Fade, SKMatrix Matrix) _bandsFor;

    public Backdrop(Mask mask) => Mask = mask;

    /// <summary>So many frames in a row must find the same beneath the list before the picture is drawn.</summary>
    internal static int SteadyFramesBeforeDrawing { get; set; } = 8;

    public Mask Mask { get; }

    /// <summary>How many drawables at the bottom of the frame the picture holds: all those drawn before the list.</summary>
    public int Level { get; private set; }

    /// <summary>Whether the picture is there to mend the bands with.</summary>
    public bool IsDrawn => _image is not null;

    /// <summary>Whether the bands are mended in this frame and were not in the last one, or the other way about.</summary>
    public bool TakeWayChanged()
    {
        var changed = IsDrawn != _wasDrawn;
        _wasDrawn = IsDrawn;
        return changed;
    }

    /// <summary>Whether the mask is drawn in the frame being drawn; one that is not any more is let go.</summary>
    public bool Seen { get; set; }

    /// <summary>Whether the bands can be mended from the picture on this canvas, for a list above so many drawables.</summary>
    public bool Serves(SKCanvas canvas, int level) =>
        _image is not null && level == Level && (canvas.Context?.Handle ?? 0) == _context && canvas.TotalMatrix == _matrix;

    /// <summary>The record to write down, as each frame begins to be drawn, what lies beneath the list in, before <see cref="Follow"/>.</summary>
    public FrameRecord BeginRecord()
    {
        (_record, _lastRecord) = (_lastRecord, _record);
        _record.Clear();
        return _record;
    }

    /// <summary>
    /// Compares what lies beneath the list now, as written down, with the last frame's. A picture that no longer shows it is dropped.
    /// </summary>
    /// <param name="rastersChanged">Whether a raster that a drawable may show was kept since the last frame.</param>
    /// <returns>Whether a picture is wanted now: none is there, and the list's surroundings have stood long enough.</returns>
    public bool Follow(int level, bool rastersChanged)
    {
        var releases = RasterCache.Releases;
        if (level != Level || rastersChanged || releases != _releases || !_record.SameAs(_lastRecord))
        {
            Drop();
            (_releases, Level) = (releases, level);
            return false;
        }
        _steadyFrames++;
        return _image is null && _steadyFrames >= SteadyFramesBeforeDrawing;
    }

    /// <summary>
    /// Draws the picture, on a surface like the canvas's, through its transform, within the part of its clip that the mask covers.
    /// </summary>
    /// <param name="area">The device pixels of the mask.</param>
    /// <param name="draw">Draws the bottom drawables onto the canvas that it is given.</param>
    public void Draw(SKCanvas like, SKRectI area, Action<SKCanvas> draw)
    {
        Drop();
        var clip = like.DeviceClipBounds;
        if (!area.IntersectsWith(clip) || clip.Right <= 0 || clip.Bottom <= 0)
        {
            return;
        }

        (_context, _matrix) = (like.Context?.Handle ?? 0, like.TotalMatrix);
        _surface = Underlay.SurfaceLike(like, clip);
        if (_surface is null)
        {
            return;
        }

        var canvas = _surface.Canvas;
        canvas.ClipRect(SKRect.Intersect(clip, area));
        canvas.SetMatrix(_matrix);
        draw(canvas);
        canvas.ResetMatrix();
        _image = _surface.Snapshot();
        _picture = _image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Exact);
        _bandsFor = default;
    }

    /// <summary>
    /// Lays the picture over the mask's fading bands, each edge over its own distance, on a canvas still cut to the mask, with the
    /// mask's transform.
    /// </summary>
    public void MendFade(SKCanvas canvas)
    {
        var (area, fade, matrix) = (Mask.Rect.Area, Mask.Fade, canvas.TotalMatrix);
        if (_bandsFor != (area, fade, matrix))
        {
            _bandsFor = (area, fade, matrix);
            var device = matrix.MapRect(area);
            var scaleX = device.Width / Math.Max(area.Width, float.Epsilon);
            var scaleY = device.Height / Math.Max(area.Height, float.Epsilon);
            MakeBand(0, new(device.Left, device.MidY), new(device.Left + (fade.Left * scaleX), device.MidY), fade.Left);
            MakeBand(1, new(device.MidX, device.Top), new(device.MidX, device.Top + (fade.Top * scaleY)), fade.Top);
            MakeBand(2, new(device.Right, device.MidY), new(device.Right - (fade.Right * scaleX), device.MidY), fade.Right);
            MakeBand(3, new(device.MidX, device.Bottom), new(device.MidX, device.Bottom - (fade.Bottom * scaleY)), fade.Bottom);
            _bandAreas[0] = SKRect.Create(device.Left, device.Top, fade.Left * scaleX, device.Height);
            _bandAreas[1] = SKRect.Create(device.Left, device.Top, device.Width, fade.Top * scaleY);
            _bandAreas[2] = SKRect.Create(device.Right - (fade.Right * scaleX), device.Top, fade.Right * scaleX, device.Height);
            _bandAreas[3] = SKRect.Create(device.Left, device.Bottom - (fade.Bottom * scaleY), device.Width, fade.Bottom * scaleY);
        }

        canvas.ResetMatrix();
        for (var edge = 0; edge < _bands.Length; edge++)
        {
            if (_bands[edge] is { } shader)
            {
                _paint.Shader = shader;
                canvas.DrawRect(_bandAreas[edge], _paint);
            }
        }
        _paint.Shader = null;
        canvas.SetMatrix(matrix);
    }

    // The picture times what the mask takes away: all of it at the edge, none where the fade ends.
    void MakeBand(int edge, SKPoint edgePoint, SKPoint inner, float length)
    {
        _bands[edge]?.Dispose();
        _bands[edge] = null;
        if (length > 0 && _picture is not null)
        {
            using var ramp = SKShader.CreateLinearGradient(edgePoint, inner, Ramp, SKShaderTileMode.Clamp);
            _bands[edge] = SKShader.CreateCompose(_picture, ramp, SKBlendMode.DstIn);
        }
    }

    /// <summary>Forgets the picture; what lies beneath the list must stand again before another is drawn.</summary>
    public void Drop()
    {
        for (var edge = 0; edge < _bands.Length; edge++)
        {
            _bands[edge]?.Dispose();
            _bands[edge] = null;
        }
        _picture?.Dispose();
        _image?.Dispose();
        _surface?.Dispose();
        (_picture, _image, _surface, _context, _steadyFrames, _bandsFor) = (null, null, null, 0, 0, default);
    }

    public void Dispose()
    {
        Drop();
        _paint.Dispose();
    }
}

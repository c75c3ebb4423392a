using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lagoon.Engine.Graphics;

/// <summary>
/// Parallelograms that each show a part of one image, tinted and faded on their own, held back until something else is drawn.
/// Skia then takes them all in one call, which costs it far less than drawing as many images: calls into Skia and the draws
/// they become are what a busy board spends its time on. Nothing here allocates once the batch has grown to the frame's size.
/// </summary>
sealed partial class QuadBatch
{
    const int VerticesPerQuad = 4;
    const int IndicesPerQuad = 6;
    const int FirstCapacity = 256;
    const int Triangles = 0;
    const string Skia = "libSkiaSharp";

    // As many as 16-bit indices reach. Indexed corners, rather than two whole triangles a quad, halve the driver's work.
    const int MostVertices = ushort.MaxValue + 1;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    // What two coats of the same colour leave, in one. Laid over: where one covers a, two cover a(2 - a), and both colour alike.
    // Added: twice the light.
    static readonly SKColorFilter TwoCoatsOver = Coats("half4 main(half4 colour) { return colour * (2 - colour.a); }");
    static readonly SKColorFilter TwoCoatsAdded = Coats("half4 main(half4 colour) { return colour * 2; }");

    readonly SKPaint _paint = new();
    SKPoint[] _positions = new SKPoint[FirstCapacity * VerticesPerQuad];
    SKPoint[] _imagePoints = new SKPoint[FirstCapacity * VerticesPerQuad];
    SKColor[] _colors = new SKColor[FirstCapacity * VerticesPerQuad];
    ushort[] _indices = new ushort[FirstCapacity * IndicesPerQuad];
    int _vertexCount;
    int _indexCount;
    nint _image;
    bool _additive;
    bool _twice;

    public bool IsEmpty => _vertexCount == 0;

    /// <summary>
    /// Whether a quad, or a ribbon of so many corners, of this image and blend can join those held. Those laid as two coats (see
    /// <see cref="AddRibbon"/>) join only each other.
    /// </summary>
    public bool Takes(SKImage image, bool additive, int corners = VerticesPerQuad, bool twice = false) =>
        IsEmpty || (image.Handle == _image && additive == _additive && twice == _twice && _vertexCount + corners <= MostVertices);

    /// <summary>
    /// Holds a quad given by three corners on the device, after those held if <see cref="Takes"/> allows it; the source's top left
    /// corner goes on the first. The image is kept alive until it is drawn, even if its owner lets it go.
    /// </summary>
    public void Add(SKImage image, SKRect source, Vector2 topLeft, Vector2 topRight, Vector2 bottomLeft, SKColor color, bool additive)
    {
        Begin(image, additive, VerticesPerQuad, IndicesPerQuad);
        Join(_vertexCount);
        var bottomRight = topRight + bottomLeft - topLeft;
        Set(topLeft, new(source.Left, source.Top), color);
        Set(topRight, new(source.Right, source.Top), color);
        Set(bottomLeft, new(source.Left, source.Bottom), color);
        Set(bottomRight, new(source.Right, source.Bottom), color);
    }

    /// <summary>
    /// Holds a ribbon through pairs of points, moved onto the device by a transform, after those held if <see cref="Takes"/> allows
    /// it for twice as many corners. The image's column at <paramref name="column"/> runs across it from each left point to its right
    /// one, times that pair's colour. Neighbouring pairs share their corners, so a ribbon costs the driver half what its quads would.
    /// </summary>
    /// <param name="twice">Lays the ribbon as two coats of it, one over the other, would, at the cost of one.</param>
    public void AddRibbon(
        SKImage image, float column, float top, float bottom, ReadOnlySpan<Vector2> left, ReadOnlySpan<Vector2> right,
        ReadOnlySpan<SKColor> colors, in Matrix3x2 toDevice, bool additive, bool twice = false)
    {
        Begin(image, additive, left.Length * 2, (left.Length - 1) * IndicesPerQuad);
        _twice = twice;
        for (var pair = 0; pair < left.Length; pair++)
        {
            if (pair > 0)
            {
                Join(_vertexCount - 2);
            }
            Set(Vector2.Transform(left[pair], toDevice), new(column, top), colors[pair]);
            Set(Vector2.Transform(right[pair], toDevice), new(column, bottom), colors[pair]);
        }
    }

    void Begin(SKImage image, bool additive, int corners, int indices)
    {
        if (IsEmpty)
        {
            (_image, _additive) = (image.Handle, additive);
            SkiaHandles.RefImage(_image);
        }

        if (_vertexCount + corners > _positions.Length)
        {
            var size = Math.Max(_positions.Length * 2, _vertexCount + corners);
            Array.Resize(ref _positions, size);
            Array.Resize(ref _imagePoints, size);
            Array.Resize(ref _colors, size);
        }
        if (_indexCount + indices > _indices.Length)
        {
            Array.Resize(ref _indices, Math.Max(_indices.Length * 2, _indexCount + indices));
        }
    }

    /// <summary>Two triangles, both turning the same way, over four corners in reading order from the first.</summary>
    void Join(int first)
    {
        ReadOnlySpan<int> corners = [0, 1, 2, 1, 3, 2];
        foreach (var corner in corners)
        {
            _indices[_indexCount++] = (ushort)(first + corner);
        }
    }

    void Set(Vector2 position, SKPoint imagePoint, SKColor color)
    {
        _positions[_vertexCount] = new(position.X, position.Y);
        _imagePoints[_vertexCount] = imagePoint;
        _colors[_vertexCount++] = color;
    }

    /// <summary>Draws what is held, on the device's own pixels, and empties the batch.</summary>
    public unsafe void Draw(SKCanvas canvas)
    {
        if (IsEmpty)
        {
            return;
        }

        var matrix = canvas.TotalMatrix;
        canvas.ResetMatrix();
        _paint.BlendMode = _additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        var sampling = Smooth;
        var shader = MakeShader(_image, SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, &sampling, null);
        SetShader(_paint.Handle, shader);
        if (_twice)
        {
            SetColorFilter(_paint.Handle, _additive ? TwoCoatsAdded.Handle : TwoCoatsOver.Handle);
        }
        fixed (SKPoint* positions = _positions, imagePoints = _imagePoints)
        fixed (SKColor* colors = _colors)
        fixed (ushort* indices = _indices)
        {
            var vertices = MakeVertices(Triangles, _vertexCount, positions, imagePoints, (uint*)colors, _indexCount, indices);
            DrawVertices(canvas.Handle, vertices, SKBlendMode.Modulate, _paint.Handle);
            UnrefVertices(vertices);
        }
        SetShader(_paint.Handle, 0);
        if (_twice)
        {
            SetColorFilter(_paint.Handle, 0);
        }
        UnrefShader(shader);
        canvas.SetMatrix(matrix);
        SkiaHandles.UnrefImage(_image);
        (_vertexCount, _indexCount, _image, _twice) = (0, 0, 0, false);
    }

    static SKColorFilter Coats(string filter)
    {
        using var effect = SKRuntimeEffect.CreateColorFilter(filter, out var errors) ?? throw new InvalidOperationException(errors);
        return effect.ToColorFilter();
    }

    // Skia's own wrappers of these would leave objects for the collector at every draw.
    [LibraryImport(Skia, EntryPoint = "sk_image_make_shader")]
    private static unsafe partial nint MakeShader(
        nint image, SKShaderTileMode tileX, SKShaderTileMode tileY, SKSamplingOptions* sampling, SKMatrix* matrix);

    [LibraryImport(Skia, EntryPoint = "sk_paint_set_colorfilter")]
    private static partial void SetColorFilter(nint paint, nint filter);

    [LibraryImport(Skia, EntryPoint = "sk_paint_set_shader")]
    private static partial void SetShader(nint paint, nint shader);

    [LibraryImport(Skia, EntryPoint = "sk_shader_unref")]
    private static partial void UnrefShader(nint shader);

    [LibraryImport(Skia, EntryPoint = "sk_vertices_make_copy")]
    private static unsafe partial nint MakeVertices(
        int mode, int vertexCount, SKPoint* positions, SKPoint* imagePoints, uint* colors, int indexCount, ushort* indices);

    [LibraryImport(Skia, EntryPoint = "sk_canvas_draw_vertices")]
    private static partial void DrawVertices(nint canvas, nint vertices, SKBlendMode blendMode, nint paint);

    [LibraryImport(Skia, EntryPoint = "sk_vertices_unref")]
    private static partial void UnrefVertices(nint vertices);
}

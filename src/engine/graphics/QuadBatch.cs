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
    const int MostQuads = (ushort.MaxValue + 1) / VerticesPerQuad;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>Two triangles a quad, both turning the same way, over its corners in reading order.</summary>
    static readonly ushort[] Indices = [.. Enumerable.Range(0, MostQuads).SelectMany(quad =>
        new[] { 0, 1, 2, 1, 3, 2 }.Select(corner => (ushort)((quad * VerticesPerQuad) + corner)))];

    readonly SKPaint _paint = new();
    SKPoint[] _positions = new SKPoint[FirstCapacity * VerticesPerQuad];
    SKPoint[] _imagePoints = new SKPoint[FirstCapacity * VerticesPerQuad];
    SKColor[] _colors = new SKColor[FirstCapacity * VerticesPerQuad];
    int _vertexCount;
    nint _image;
    bool _additive;

    public bool IsEmpty => _vertexCount == 0;

    /// <summary>Whether a quad of this image and blend can join those held.</summary>
    public bool Takes(SKImage image, bool additive) =>
        IsEmpty || (image.Handle == _image && additive == _additive && _vertexCount < MostQuads * VerticesPerQuad);

    /// <summary>
    /// Holds a quad given by three corners on the device, after those held if <see cref="Takes"/> allows it; the source's top left
    /// corner goes on the first. The image is kept alive until it is drawn, even if its owner lets it go.
    /// </summary>
    public void Add(SKImage image, SKRect source, Vector2 topLeft, Vector2 topRight, Vector2 bottomLeft, SKColor color, bool additive)
    {
        if (IsEmpty)
        {
            (_image, _additive) = (image.Handle, additive);
            SkiaHandles.RefImage(_image);
        }

        if (_vertexCount + VerticesPerQuad > _positions.Length)
        {
            Array.Resize(ref _positions, _positions.Length * 2);
            Array.Resize(ref _imagePoints, _imagePoints.Length * 2);
            Array.Resize(ref _colors, _colors.Length * 2);
        }

        var bottomRight = topRight + bottomLeft - topLeft;
        Set(topLeft, source.Left, source.Top);
        Set(topRight, source.Right, source.Top);
        Set(bottomLeft, source.Left, source.Bottom);
        Set(bottomRight, source.Right, source.Bottom);

        void Set(Vector2 position, float x, float y)
        {
            _positions[_vertexCount] = new(position.X, position.Y);
            _imagePoints[_vertexCount] = new(x, y);
            _colors[_vertexCount++] = color;
        }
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
        fixed (SKPoint* positions = _positions, imagePoints = _imagePoints)
        fixed (SKColor* colors = _colors)
        fixed (ushort* indices = Indices)
        {
            var indexCount = _vertexCount / VerticesPerQuad * IndicesPerQuad;
            var vertices = MakeVertices(Triangles, _vertexCount, positions, imagePoints, (uint*)colors, indexCount, indices);
            DrawVertices(canvas.Handle, vertices, SKBlendMode.Modulate, _paint.Handle);
            UnrefVertices(vertices);
        }
        SetShader(_paint.Handle, 0);
        UnrefShader(shader);
        canvas.SetMatrix(matrix);
        SkiaHandles.UnrefImage(_image);
        (_vertexCount, _image) = (0, 0);
    }

    // Skia's own wrappers of these would leave objects for the collector at every draw.
    [LibraryImport(Skia, EntryPoint = "sk_image_make_shader")]
    private static unsafe partial nint MakeShader(
        nint image, SKShaderTileMode tileX, SKShaderTileMode tileY, SKSamplingOptions* sampling, SKMatrix* matrix);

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

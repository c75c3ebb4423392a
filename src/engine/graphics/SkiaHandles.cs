using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lagoon.Engine.Graphics;

/// <summary>
/// Skia's own calls on raw handles, for what is made and dropped in steady frames, such as the image of a counter that changes at
/// every hit: Skia's wrappers would leave an object for the collector each time.
/// </summary>
static partial class SkiaHandles
{
    const string Skia = "libSkiaSharp";

    [LibraryImport(Skia, EntryPoint = "sk_image_ref")]
    public static partial void RefImage(nint image);

    [LibraryImport(Skia, EntryPoint = "sk_image_unref")]
    public static partial void UnrefImage(nint image);

    [LibraryImport(Skia, EntryPoint = "sk_image_get_width")]
    public static partial int ImageWidth(nint image);

    [LibraryImport(Skia, EntryPoint = "sk_image_get_height")]
    public static partial int ImageHeight(nint image);

    [LibraryImport(Skia, EntryPoint = "sk_surface_new_image_snapshot_with_crop")]
    public static unsafe partial nint Snapshot(nint surface, SKRectI* bounds);

    [LibraryImport(Skia, EntryPoint = "sk_textblob_builder_make")]
    public static partial nint BuildTextBlob(nint builder);

    [LibraryImport(Skia, EntryPoint = "sk_textblob_unref")]
    public static partial void UnrefTextBlob(nint blob);

    [LibraryImport(Skia, EntryPoint = "sk_canvas_draw_text_blob")]
    public static partial void DrawTextBlob(nint canvas, nint blob, float x, float y, nint paint);

    [LibraryImport(Skia, EntryPoint = "sk_canvas_draw_image")]
    public static unsafe partial void DrawImage(nint canvas, nint image, float x, float y, SKSamplingOptions* sampling, nint paint);

    [LibraryImport(Skia, EntryPoint = "sk_canvas_draw_image_rect")]
    public static unsafe partial void DrawImageRect(
        nint canvas, nint image, SKRect* source, SKRect* area, SKSamplingOptions* sampling, nint paint);
}

using System.Runtime.InteropServices;
using SkiaSharp;
using static SDL.SDL3;

namespace Lagoon.Desktop;

/// <summary>
/// Shows a frame by copying only the part of the back buffer that was drawn again to the window, where OpenGL is filled on the CPU.
/// The back buffer is never swapped, so it keeps the whole frame for the next one to be drawn over, and a frame where a flame
/// flickered costs the flame's pixels: no copy of the whole window into the back buffer, and no whole window handed to the display.
/// A GPU does both copies for next to nothing and waits for the monitor on a swap, so there the window swaps as usual.
/// The driver learns a new size of the window only on a swap, and a copy from a back buffer of another size than asked is an error
/// that X would end the program for; so errors while copying are caught, and the window swaps where the size changed or a copy
/// failed.
/// </summary>
sealed unsafe class SubBufferPresent
{
    const uint GlRenderer = 0x1F01;
    const int GlxScreen = 0x800C;
    const string Extension = "GLX_MESA_copy_sub_buffer";

    // The names by which the drivers that fill on the CPU call themselves.
    static readonly string[] Software = ["llvmpipe", "softpipe", "swrast", "Software Rasterizer"];

    // The error handler that was there before; X errors outside a copy go to it.
    static delegate* unmanaged<nint, nint, int> _earlier;
    static bool _copying;
    static bool _failed;

    // What a copy costs beside the pixels that it takes, in pixels: the program waits for X to answer each one, and that costs it
    // about what X spends on copying so many.
    public const long CallPixels = 256 * 256;

    readonly List<SKRectI> _copies = [];
    readonly delegate* unmanaged<nint, int, int> _sync;
    readonly delegate* unmanaged<nint> _currentDisplay;
    readonly delegate* unmanaged<nuint> _currentDrawable;
    readonly delegate* unmanaged<nint, nuint, int, int, int, int, void> _copySubBuffer;

    SubBufferPresent(
        delegate* unmanaged<nint, int, int> sync,
        delegate* unmanaged<nint> currentDisplay,
        delegate* unmanaged<nuint> currentDrawable,
        delegate* unmanaged<nint, nuint, int, int, int, int, void> copySubBuffer)
    {
        _sync = sync;
        _currentDisplay = currentDisplay;
        _currentDrawable = currentDrawable;
        _copySubBuffer = copySubBuffer;
    }

    /// <summary>Makes one for the current OpenGL context where the driver fills on the CPU and can copy a part of the back buffer.</summary>
    public static SubBufferPresent? Create()
    {
        if (!OperatingSystem.IsLinux() || SDL_GetCurrentVideoDriver() != "x11")
        {
            return null;
        }

        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        if (getString == null || Marshal.PtrToStringUTF8((nint)getString(GlRenderer)) is not { } renderer
            || !Software.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase)))
        {
            return null;
        }

        // SDL opened the same library for its context; GLX hands out an address for any name, so the extension is looked up first.
        if (!NativeLibrary.TryLoad("libGL.so.1", out var library)
            || !NativeLibrary.TryGetExport(library, "glXGetCurrentDisplay", out var currentDisplay)
            || !NativeLibrary.TryGetExport(library, "glXGetCurrentDrawable", out var currentDrawable)
            || !NativeLibrary.TryGetExport(library, "glXGetCurrentContext", out var currentContext)
            || !NativeLibrary.TryGetExport(library, "glXQueryContext", out var queryContext)
            || !NativeLibrary.TryGetExport(library, "glXQueryExtensionsString", out var queryExtensions))
        {
            return null;
        }

        var display = ((delegate* unmanaged<nint>)currentDisplay)();
        var context = ((delegate* unmanaged<nint>)currentContext)();
        int screen;
        if (display == 0 || context == 0 || ((delegate* unmanaged<nuint>)currentDrawable)() == 0
            || ((delegate* unmanaged<nint, nint, int, int*, int>)queryContext)(display, context, GlxScreen, &screen) != 0)
        {
            return null;
        }

        var extensions = Marshal.PtrToStringUTF8(((delegate* unmanaged<nint, int, nint>)queryExtensions)(display, screen));
        var copySubBuffer = SDL_GL_GetProcAddress("glXCopySubBufferMESA");
        if (extensions is null || !extensions.Split(' ').Contains(Extension) || copySubBuffer == 0
            || !NativeLibrary.TryLoad("libX11.so.6", out var x11)
            || !NativeLibrary.TryGetExport(x11, "XSync", out var sync)
            || !NativeLibrary.TryGetExport(x11, "XSetErrorHandler", out var setErrorHandler))
        {
            return null;
        }

        _earlier = ((delegate* unmanaged<delegate* unmanaged<nint, nint, int>, delegate* unmanaged<nint, nint, int>>)setErrorHandler)(
            &OnError);
        return new(
            (delegate* unmanaged<nint, int, int>)sync,
            (delegate* unmanaged<nint>)currentDisplay,
            (delegate* unmanaged<nuint>)currentDrawable,
            (delegate* unmanaged<nint, nuint, int, int, int, int, void>)copySubBuffer);
    }

    /// <summary>
    /// Shows the whole back buffer, or the boxes of it, in device pixels from the top left; the copy flushes what was drawn first.
    /// </summary>
    /// <returns>False where X refused a copy, as from a back buffer that the driver has not yet made at the window's new size.</returns>
    public bool Show(IReadOnlyList<SKRectI>? boxes, int width, int height)
    {
        var display = _currentDisplay();
        (_copying, _failed) = (true, false);
        try
        {
            if (boxes is null)
            {
                Copy(display, new SKRectI(0, 0, width, height), width, height);
            }
            else
            {
                Gather(boxes, _copies);
                foreach (var box in _copies)
                {
                    Copy(display, box, width, height);
                }
            }

            // So that any error of the copies comes while they are being watched.
            _ = _sync(display, 0);
        }
        finally
        {
            _copying = false;
        }
        return !_failed;
    }

    /// <summary>
    /// Puts into <paramref name="copies"/> the boxes, joined wherever the box around two holds no more than <see cref="CallPixels"/>
    /// pixels beyond them: each copy waits for X to take the pixels, and the back buffer holds the whole frame, so a copy may take
    /// more than was drawn.
    /// </summary>
    public static void Gather(IReadOnlyList<SKRectI> boxes, List<SKRectI> copies)
    {
        copies.Clear();
        copies.AddRange(boxes);
        for (var i = 0; i < copies.Count; i++)
        {
            for (var j = i + 1; j < copies.Count; j++)
            {
                var both = SKRectI.Union(copies[i], copies[j]);
                if (Area(both) - Area(copies[i]) - Area(copies[j]) <= CallPixels)
                {
                    // The grown box may now reach those that it passed.
                    copies[i] = both;
                    copies[j] = copies[^1];
                    copies.RemoveAt(copies.Count - 1);
                    j = i;
                }
            }
        }

        static long Area(SKRectI box) => (long)box.Width * box.Height;
    }

    void Copy(nint display, SKRectI box, int width, int height)
    {
        box.Intersect(new SKRectI(0, 0, width, height));
        if (!box.IsEmpty)
        {
            // OpenGL counts rows from the bottom.
            _copySubBuffer(display, _currentDrawable(), box.Left, height - box.Bottom, box.Width, box.Height);
        }
    }

    [UnmanagedCallersOnly]
    static int OnError(nint display, nint error)
    {
        if (_copying)
        {
            _failed = true;
            return 0;
        }
        return _earlier == null ? 0 : _earlier(display, error);
    }
}

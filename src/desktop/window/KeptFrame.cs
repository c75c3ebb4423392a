/*
 * Allocates an off-screen colour and stencil buffer, lets Skia draw into them through a surface,
 * and blits the colour to framebuffer 0. Create loads the OpenGL entry points, builds the object
 * and gives it back only if a surface came of it. After that the caller draws on Surface and calls
 * CopyToWindow for each frame. Skia and the raw calls here share one OpenGL context, so each
 * stretch of raw calls ends by telling Skia which state it can no longer assume.
 */
using SkiaSharp;
using static SDL.SDL3;

namespace Lagoon.Desktop;

/// <summary>
/// An OpenGL framebuffer of the window's size that keeps the last frame, for a back buffer holds nothing certain after a swap.
/// A frame is drawn into it, only where it changed, and then copied whole to the back buffer by the driver, which takes a copy of
/// memory where drawing it as a picture would take a fill of every pixel.
/// </summary>
sealed unsafe class KeptFrame : IDisposable
{
    const uint Framebuffer = 0x8D40;
    const uint ReadFramebuffer = 0x8CA8;
    const uint DrawFramebuffer = 0x8CA9;
    const uint Renderbuffer = 0x8D41;
    const uint Rgba8 = 0x8058;
    const uint StencilIndex8 = 0x8D48;
    const uint ColorAttachment = 0x8CE0;
    const uint StencilAttachment = 0x8D20;
    const uint Complete = 0x8CD5;
    const uint ColorBufferBit = 0x4000;
    const uint Nearest = 0x2600;
    const uint ScissorTest = 0x0C11;

    readonly Functions _gl;
    readonly GRContext _context;
    readonly GRBackendRenderTarget _target;
    /// <summary>
    /// These three names belong to this object, and Dispose deletes them. Skia only wraps the
    /// framebuffer and does not free it.
    /// </summary>
    readonly uint _framebuffer;
    readonly uint _color;
    readonly uint _stencil;

    KeptFrame(Functions gl, GRContext context, int width, int height, int stencilBits)
    {
        (_gl, _context, Width, Height) = (gl, context, width, height);
        // The calls write through pointers, and the address of a local can be taken without
        // pinning this object, as a field would need.
        uint framebuffer, color, stencil;
        gl.GenFramebuffers(1, &framebuffer);
        gl.GenRenderbuffers(1, &color);
        gl.GenRenderbuffers(1, &stencil);
        (_framebuffer, _color, _stencil) = (framebuffer, color, stencil);
        // Storage goes to whichever renderbuffer is bound, so each one is bound just before its
        // own call. Both get the same size.
        gl.BindRenderbuffer(Renderbuffer, color);
        gl.RenderbufferStorage(Renderbuffer, Rgba8, width, height);
        gl.BindRenderbuffer(Renderbuffer, stencil);
        gl.RenderbufferStorage(Renderbuffer, StencilIndex8, width, height);
        gl.BindFramebuffer(Framebuffer, framebuffer);
        gl.FramebufferRenderbuffer(Framebuffer, ColorAttachment, Renderbuffer, color);
        gl.FramebufferRenderbuffer(Framebuffer, StencilAttachment, Renderbuffer, stencil);
        // The check reads the framebuffer bound at the moment, so it has to come after both
        // attachments and before 0 is bound again.
        IsComplete = gl.CheckFramebufferStatus(Framebuffer) == Complete;
        gl.BindFramebuffer(Framebuffer, 0);
        // Skia remembers which framebuffer it bound last; without this it could skip a bind that
        // it needs and draw into the wrong one.
        context.ResetContext(GRGlBackendState.RenderTarget);

        _target = new(width, height, 0, stencilBits, new GRGlFramebufferInfo(framebuffer, Rgba8));
        // BottomLeft matches OpenGL's row order, so the blit to the window needs no flip.
        Surface = IsComplete ? SKSurface.Create(context, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888) : null;
    }

    /// <summary>
    /// Fixed for the object's life, as is the storage: a window of another size needs a new
    /// instance.
    /// </summary>
    public int Width { get; }

    public int Height { get; }

    /// <summary>What is drawn into the framebuffer; null where the driver would not make one.</summary>
    public SKSurface? Surface { get; }

    bool IsComplete { get; }

    /// <summary>Makes one for the current OpenGL context, or null where the driver lacks what it takes.</summary>
    public static KeptFrame? Create(GRContext context, int width, int height, int stencilBits)
    {
        if (Functions.Load() is not { } gl)
        {
            return null;
        }

        var frame = new KeptFrame(gl, context, width, height, stencilBits);
        // Null after an incomplete framebuffer and also where Skia declines to wrap a complete
        // one. The OpenGL names exist in both cases, so they are released here.
        if (frame.Surface is null)
        {
            frame.Dispose();
            return null;
        }
        return frame;
    }

    /// <summary>Copies the whole frame to the window's back buffer, once Skia has handed over what it drew.</summary>
    public void CopyToWindow()
    {
        // Drawing that Skia still holds back would otherwise miss this blit.
        _context.Flush();
        // The scissor test also clips blits, and Skia may have left it on for a small clip; only
        // that part would then reach the window.
        _gl.Disable(ScissorTest);
        _gl.BindFramebuffer(ReadFramebuffer, _framebuffer);
        _gl.BindFramebuffer(DrawFramebuffer, 0);
        // Both rectangles are equal, as 0, 0, 800, 600 onto 0, 0, 800, 600, so nothing is scaled.
        // Only colour is copied.
        _gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ColorBufferBit, Nearest);
        _gl.BindFramebuffer(Framebuffer, 0);
        // RenderTarget covers the changed bindings and View the scissor test switched off above.
        _context.ResetContext(GRGlBackendState.RenderTarget | GRGlBackendState.View | GRGlBackendState.Misc);
    }

    public void Dispose()
    {
        // Skia's objects go first, while the framebuffer that they refer to still exists. The
        // OpenGL context must be current for the deletions.
        Surface?.Dispose();
        _target.Dispose();
        var (framebuffer, color, stencil) = (_framebuffer, _color, _stencil);
        _gl.DeleteFramebuffers(1, &framebuffer);
        _gl.DeleteRenderbuffers(1, &color);
        _gl.DeleteRenderbuffers(1, &stencil);
        _context.ResetContext(GRGlBackendState.RenderTarget);
    }

    /// <summary>The OpenGL calls that Skia does not make for us.</summary>
    sealed class Functions
    {
        /// <summary>
        /// The casts in Load are unchecked, so each signature here must match the OpenGL function
        /// exactly; a wrong one would corrupt the call.
        /// </summary>
        public delegate* unmanaged<int, uint*, void> GenFramebuffers;
        public delegate* unmanaged<int, uint*, void> DeleteFramebuffers;
        public delegate* unmanaged<uint, uint, void> BindFramebuffer;
        public delegate* unmanaged<uint, uint> CheckFramebufferStatus;
        public delegate* unmanaged<int, uint*, void> GenRenderbuffers;
        public delegate* unmanaged<int, uint*, void> DeleteRenderbuffers;
        public delegate* unmanaged<uint, uint, void> BindRenderbuffer;
        public delegate* unmanaged<uint, uint, int, int, void> RenderbufferStorage;
        public delegate* unmanaged<uint, uint, uint, uint, void> FramebufferRenderbuffer;
        public delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> BlitFramebuffer;
        public delegate* unmanaged<uint, void> Disable;

        public static Functions? Load()
        {
            var gl = new Functions
            {
                GenFramebuffers = (delegate* unmanaged<int, uint*, void>)SDL_GL_GetProcAddress("glGenFramebuffers"),
                DeleteFramebuffers = (delegate* unmanaged<int, uint*, void>)SDL_GL_GetProcAddress("glDeleteFramebuffers"),
                BindFramebuffer = (delegate* unmanaged<uint, uint, void>)SDL_GL_GetProcAddress("glBindFramebuffer"),
                CheckFramebufferStatus = (delegate* unmanaged<uint, uint>)SDL_GL_GetProcAddress("glCheckFramebufferStatus"),
                GenRenderbuffers = (delegate* unmanaged<int, uint*, void>)SDL_GL_GetProcAddress("glGenRenderbuffers"),
                DeleteRenderbuffers = (delegate* unmanaged<int, uint*, void>)SDL_GL_GetProcAddress("glDeleteRenderbuffers"),
                BindRenderbuffer = (delegate* unmanaged<uint, uint, void>)SDL_GL_GetProcAddress("glBindRenderbuffer"),
                RenderbufferStorage = (delegate* unmanaged<uint, uint, int, int, void>)SDL_GL_GetProcAddress("glRenderbufferStorage"),
                FramebufferRenderbuffer = (delegate* unmanaged<uint, uint, uint, uint, void>)SDL_GL_GetProcAddress("glFramebufferRenderbuffer"),
                BlitFramebuffer = (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)SDL_GL_GetProcAddress(
                    "glBlitFramebuffer"),
                Disable = (delegate* unmanaged<uint, void>)SDL_GL_GetProcAddress("glDisable"),
            };
            // One missing entry point is enough to give null, so the rest of the class calls these
            // pointers without checking them.
            return gl.GenFramebuffers == null || gl.DeleteFramebuffers == null || gl.BindFramebuffer == null
                || gl.CheckFramebufferStatus == null || gl.GenRenderbuffers == null || gl.DeleteRenderbuffers == null
                || gl.BindRenderbuffer == null || gl.RenderbufferStorage == null || gl.FramebufferRenderbuffer == null
                || gl.BlitFramebuffer == null || gl.Disable == null
                ? null
                : gl;
        }
    }
}

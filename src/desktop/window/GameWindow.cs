using System.Diagnostics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lagoon.Desktop;

/// <summary>The native window, and a Skia canvas on its OpenGL back buffer that shows the logical screen letterboxed.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Orbit Lagoon";

    const int StencilBits = 8;
    const int InPartsBeforeKeeping = 30;

    // Shown in place, a frame drawn in parts costs only its boxes, so it pays to draw in parts until boxes that overlap, and what
    // reaches into several, cost about as much as the whole: the map with a ball in play, which changes a third of the screen in
    // every frame, and a battle waiting for its launch, with its glowing decor, both cost a third less in parts than whole.
    const float InPlaceWholeBeyond = 0.6f;
    const float ShareOfDisplay = 0.88f;

    // Beside the rasters, Skia keeps a few layers of the window's size for groups that fade and for rims.
    const int WindowLayers = 4;

    // And textures of its own, for a quarter of the rasters' budget more: those of the texts painted on the CPU, its glyph atlas
    // and its vertex buffers. Held to the rasters' budget alone, the cache was full on a screen of many cards, and dropped and
    // uploaded a dozen texts again in every frame.
    const float SkiaOwnShare = 0.25f;

    SDL_Window* _window;
    SDL_GLContextState* _gl;
    GRContext? _context;
    GRBackendRenderTarget? _target;
    SKSurface? _surface;

    // The frame is drawn into a framebuffer of its own, which keeps it, and then copied to the back buffer, which does not.
    KeptFrame? _kept;
    bool _holdsFrame;
    bool _lacksKeptFrame;
    int _inPartsInARow;

    // Where the driver fills on the CPU, frames stay in the back buffer and only what was drawn again is shown; null otherwise.
    SubBufferPresent? _inPlace;
    bool _showsWhole = true;
    (int Width, int Height) _shownInPlace;
    bool _copyFailed;
    Task<SKBitmap?>? _icon;
    DesktopArea _windowed;
    bool _wantsFullscreen;
    SDL_Cursor* _arrow;
    SDL_Cursor* _hand;
    delegate* unmanaged<void> _glFlush;
    Action? _submitPart;
    bool _mustDraw = true;

    /// <param name="kept">Where the player left the window last time. It is used only where it still fits a connected display.</param>
    /// <exception cref="StartupException">There is no display, or no OpenGL on it.</exception>
    public GameWindow(WindowPlace? kept = null)
    {
        NativeHeap.ReturnLargeBlocks();
        try
        {
            StartVideo();
            // Fullscreen fits any display, so that choice is kept even where the size it was left at no longer fits.
            CreateWindow(kept is { } place && place.FitsOn(Displays()) ? place : null, kept is { Fullscreen: true });
            CreateContext();
            _icon = Task.Run(PaintIcon);
        }
        catch (StartupException)
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Whether showing a frame waits for the monitor.</summary>
    public bool WaitsForMonitor
    {
        set => SDL_GL_SetSwapInterval(value ? 1 : 0);
    }

    /// <summary>Device pixels to a logical pixel, as the window is now.</summary>
    public float DeviceScale
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new Letterbox(width, height).Scale;
        }
    }

    public bool IsMinimised => (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public bool IsFullscreen => (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;

    /// <summary>The size and place to keep: out of fullscreen, those that the window will have again when it leaves fullscreen.</summary>
    public WindowPlace Place => new(_windowed, _wantsFullscreen);

    /// <summary>Told whenever <see cref="Place"/> changes.</summary>
    public event Action<WindowPlace>? PlaceChanged;

    /// <summary>Whether the pointer shows a hand, as over something that takes a click, rather than an arrow.</summary>
    public bool ShowsHand
    {
        get;
        set
        {
            if (value != field)
            {
                field = value;
                if (value && _hand == null)
                {
                    _arrow = SDL_GetDefaultCursor();
                    _hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
                }
                SDL_SetCursor(value ? _hand : _arrow);
            }
        }
    }

    /// <summary>Switches between the window and borderless fullscreen on the window's display.</summary>
    public void ToggleFullscreen()
    {
        _wantsFullscreen = !IsFullscreen;
        SDL_SetWindowFullscreenMode(_window, null);
        SDL_SetWindowFullscreen(_window, _wantsFullscreen);
        Log.Info(_wantsFullscreen ? "Fullscreen." : "Windowed.");
        PlaceChanged?.Invoke(Place);
    }

    /// <summary>Follows the window's moves, resizes and changes of fullscreen.</summary>
    internal void Follow(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_WINDOW_MOVED or SDL_EventType.SDL_EVENT_WINDOW_RESIZED when !_wantsFullscreen && !IsFullscreen
                && (SDL_GetWindowFlags(_window) & (SDL_WindowFlags.SDL_WINDOW_MAXIMIZED | SDL_WindowFlags.SDL_WINDOW_MINIMIZED)) == 0:
                KeepWindowedArea();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_ENTER_FULLSCREEN or SDL_EventType.SDL_EVENT_WINDOW_LEAVE_FULLSCREEN:
                _wantsFullscreen = happened.Type == SDL_EventType.SDL_EVENT_WINDOW_ENTER_FULLSCREEN;
                break;
            default:
                return;
        }
        PlaceChanged?.Invoke(Place);
    }
    /// <summary>Whether typed text arrives. It is off unless wanted, since an input method would swallow the arrow keys.</summary>
    public bool TakesText
    {
        get;
        set
        {
            if (value != field)
            {
                field = value;
                _ = value ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
            }
        }
    }

    /// <summary>
    /// Has the next frame drawn even if its picture did not change, for a window whose contents may be lost or stale: shown,
    /// uncovered, resized, made full screen or back, focused, paused or resumed.
    /// </summary>
    public void Redraw() => _mustDraw = _showsWhole = true;

    /// <summary>Whether a frame is owed since <see cref="Redraw"/>; asking clears it.</summary>
    internal bool TakeRedraw()
    {
        var must = _mustDraw;
        _mustDraw = false;
        return must;
    }

    /// <summary>Turns a position in the window into one on the logical screen.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        int width, height;
        SDL_GetWindowSize(_window, &width, &height);
        return new Letterbox(width, height).ToScreen(new(x, y));
    }

    /// <summary>Shows one frame, drawn whole. The canvas is in logical pixels and clipped to the logical screen.</summary>
    public void Show(Action<SKCanvas> draw) => Show(draw, null, drawsWhole: true);

    /// <summary>
    /// Shows one frame, drawn over the last one: the canvas is told whether it still holds what the last frame drew, so that only
    /// what changed need be drawn. A frame that will be drawn whole anyway goes straight to the back buffer, so that a screen that
    /// changes everywhere, as a busy board does, pays nothing for keeping its frames; the next frame is then drawn whole too.
    /// </summary>
    public void Show(Action<SKCanvas, bool> drawOverLast, bool drawsWhole) => Show(null, drawOverLast, drawsWhole);

    void Show(Action<SKCanvas>? draw, Action<SKCanvas, bool>? drawOverLast, bool drawsWhole)
    {
        var started = Stopwatch.GetTimestamp();
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        if (CanvasOfSize(width, height) is not { } screen)
        {
            return;
        }
        if (_inPlace is not null)
        {
            ShowInPlace(screen, width, height, draw, drawOverLast);
            Renderer.Shown(Stopwatch.GetElapsedTime(started));
            return;
        }

        // Frames go to the kept frame only once a run of them could be drawn in parts: the first there is drawn whole, and a screen
        // that changes about as much as a whole frame is worth, in one frame and not the next, would pay that again and again.
        _inPartsInARow = drawsWhole ? 0 : _inPartsInARow + 1;
        var keeps = !drawsWhole && (_holdsFrame || _inPartsInARow >= InPartsBeforeKeeping);

        // Made when first wanted, so that a window whose every frame changes all over never holds one.
        if (keeps && _kept is null && !_lacksKeptFrame)
        {
            _kept = KeptFrame.Create(_context!, width, height, StencilBits);
            _lacksKeptFrame = _kept is null;
        }
        var kept = keeps ? _kept?.Surface : null;
        var canvas = kept?.Canvas ?? screen;
        DrawFrame(canvas, kept is not null && _holdsFrame, width, height, draw, drawOverLast);
        _holdsFrame = kept is not null;
        if (kept is not null)
        {
            _kept!.CopyToWindow();
        }
        else
        {
            _context!.Flush();
        }
        SDL_GL_SwapWindow(_window);
        Renderer.Shown(Stopwatch.GetElapsedTime(started));
        if (_icon is { IsCompleted: true } icon)
        {
            _icon = null;
            SetIcon(icon.Result);
        }
    }

    /// <summary>Draws a frame letterboxed onto a canvas, over the last one where it holds that, or on bars of the bars' colour.</summary>
    static void DrawFrame(SKCanvas canvas, bool holds, int width, int height, Action<SKCanvas>? draw, Action<SKCanvas, bool>? drawOverLast)
    {
        if (!holds)
        {
            canvas.Clear(Letterbox.BarColor);
        }
        canvas.Save();
        new Letterbox(width, height).Apply(canvas);
        if (draw is not null)
        {
            draw(canvas);
        }
        else
        {
            drawOverLast!(canvas, holds);
        }
        canvas.RestoreToCount(1);
    }

    /// <summary>
    /// Reads the frame that the window keeps to draw the next one over, as it was drawn; null where it keeps none, as where each
    /// frame is drawn whole. It lets a check set a frame drawn in parts beside the same frame drawn whole.
    /// </summary>
    public SKBitmap? ReadKept()
    {
        var surface = !_holdsFrame ? null : _inPlace is not null ? _surface : _kept?.Surface;
        if (surface is null)
        {
            return null;
        }

        var bitmap = new SKBitmap(new SKImageInfo(_target!.Width, _target.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        if (surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0))
        {
            return bitmap;
        }
        bitmap.Dispose();
        return null;
    }

    /// <summary>
    /// Draws over the frame that the back buffer still holds, since it is never swapped, and shows only the boxes drawn again;
    /// the whole back buffer where it was drawn whole, or where the window may have lost what it showed.
    /// </summary>
    void ShowInPlace(SKCanvas screen, int width, int height, Action<SKCanvas>? draw, Action<SKCanvas, bool>? drawOverLast)
    {
        var holds = _holdsFrame;
        DrawFrame(screen, holds, width, height, draw, drawOverLast);
        _context!.Flush();

        // The driver makes the back buffer anew at the window's size only on a swap, so a new size is shown by one; so is a frame
        // after a copy that failed. The back buffer holds nothing certain after a swap, so the frame after it is drawn whole.
        if ((width, height) != _shownInPlace || _copyFailed)
        {
            SDL_GL_SwapWindow(_window);
            (_shownInPlace, _copyFailed, _holdsFrame, _showsWhole) = ((width, height), false, false, true);
            return;
        }
        var whole = draw is not null || !holds || _showsWhole || Renderer.RedrawnShare >= 1;
        _copyFailed = !_inPlace!.Show(whole ? null : Renderer.RedrawnBoxes, width, height);
        (_holdsFrame, _showsWhole) = (true, false);
        if (_icon is { IsCompleted: true } icon)
        {
            _icon = null;
            SetIcon(icon.Result);
        }
    }

    public void Dispose()
    {
        if (_icon is { IsCompletedSuccessfully: true })
        {
            _icon.Result?.Dispose();
        }
        if (RasterCache.Gpu == _context)
        {
            RasterCache.Gpu = null;
        }
        if (Renderer.SubmitPart == _submitPart)
        {
            Renderer.SubmitPart = null;
        }
        if (_inPlace is not null)
        {
            Renderer.WholeBeyond = Renderer.DefaultWholeBeyond;
        }
        _kept?.Dispose();
        _surface?.Dispose();
        _target?.Dispose();
        _context?.AbandonContext(releaseResources: true);
        _context?.Dispose();
        if (_gl != null)
        {
            SDL_GL_DestroyContext(_gl);
        }
        if (_hand != null)
        {
            SDL_DestroyCursor(_hand);
        }
        if (_window != null)
        {
            SDL_DestroyWindow(_window);
        }
        SDL_Quit();
    }

    static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        Drivers.ChooseVideo();
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new StartupException($"There is no display to open a window on: {SDL_GetError()}");
        }

        // Without a display SDL falls back on drivers whose windows nobody can see.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new StartupException("There is no display to open a window on.");
        }
        Drivers.ChooseFillThreads(LargestFrame());
    }

    /// <summary>Device pixels of the game's frame at its largest: full screen on the largest display, between the bars.</summary>
    static long LargestFrame()
    {
        long largest = 0;
        int count;
        var displays = SDL_GetDisplays(&count);
        for (var i = 0; displays != null && i < count; i++)
        {
            var mode = SDL_GetDesktopDisplayMode(displays[i]);
            if (mode == null)
            {
                continue;
            }

            var density = Math.Max(1, mode->pixel_density);
            var scale = new Letterbox((int)(mode->w * density), (int)(mode->h * density)).Scale;
            largest = Math.Max(largest, (long)(Screen.Width * scale * Screen.Height * scale));
        }
        SDL_free(displays);
        return largest;
    }

    void CreateWindow(WindowPlace? kept, bool fullscreen)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        if (OperatingSystem.IsMacOS())
        {
            // Unless asked for the core profile, macOS hands out OpenGL 2.1.
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
        }

        var size = Screen.Size * FirstScale();
        const SDL_WindowFlags flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var (width, height) = kept is { Area: var area } ? (area.Width, area.Height) : ((int)MathF.Round(size.X), (int)MathF.Round(size.Y));
        _window = SDL_CreateWindow(Title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (_window == null)
        {
            throw NoOpenGl(SDL_GetError());
        }
        SDL_SetWindowMinimumSize(_window, Screen.Width / 4, Screen.Height / 4);
        PlaceOnDisplay(kept, fullscreen);
    }

    /// <summary>Puts the window where the player left it, or else in the middle of the main display, before it is first shown.</summary>
    void PlaceOnDisplay(WindowPlace? kept, bool fullscreen)
    {
        if (kept is { } place)
        {
            SDL_SetWindowPosition(_window, place.Area.X, place.Area.Y);
        }
        else
        {
            SDL_SetWindowPosition(_window, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        }
        SDL_ShowWindow(_window);
        var moved = KeepOnDisplay();
        KeepWindowedArea();
        if (kept is { Area: var area } && !moved)
        {
            _windowed = area;
        }
        if (fullscreen)
        {
            ToggleFullscreen();
        }
    }

    /// <summary>Moves the shown window, and shrinks it where it must, until it and its title bar lie wholly on its display.</summary>
    /// <returns>Whether it had to be moved or shrunk.</returns>
    bool KeepOnDisplay()
    {
        // The window system adds the frame once it has the window; until then the frame reads as none.
        SDL_SyncWindow(_window);
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(_window), &usable))
        {
            return false;
        }

        int top = 0, left = 0, bottom = 0, right = 0;
        SDL_GetWindowBordersSize(_window, &top, &left, &bottom, &right);
        int x, y, width, height;
        SDL_GetWindowPosition(_window, &x, &y);
        SDL_GetWindowSize(_window, &width, &height);
        var now = new DesktopArea(x, y, width, height);
        var fitted = now.Within(new(usable.x, usable.y, usable.w, usable.h), new(top, left, bottom, right));
        if (fitted == now)
        {
            return false;
        }

        SDL_SetWindowMinimumSize(_window, Math.Min(Screen.Width / 4, fitted.Width), Math.Min(Screen.Height / 4, fitted.Height));
        SDL_SetWindowSize(_window, fitted.Width, fitted.Height);
        SDL_SetWindowPosition(_window, fitted.X, fitted.Y);
        SDL_SyncWindow(_window);
        return true;
    }

    void KeepWindowedArea()
    {
        int x, y, width, height;
        SDL_GetWindowPosition(_window, &x, &y);
        SDL_GetWindowSize(_window, &width, &height);
        _windowed = new(x, y, width, height);
    }

    /// <summary>The bounds of every connected display.</summary>
    static List<DesktopArea> Displays()
    {
        var areas = new List<DesktopArea>();
        int count;
        var displays = SDL_GetDisplays(&count);
        for (var i = 0; displays != null && i < count; i++)
        {
            SDL_Rect bounds;
            if (SDL_GetDisplayBounds(displays[i], &bounds))
            {
                areas.Add(new(bounds.x, bounds.y, bounds.w, bounds.h));
            }
        }
        SDL_free(displays);
        return areas;
    }

    /// <summary>The natural size on this display, or as much of it as fits.</summary>
    static float FirstScale()
    {
        var display = SDL_GetPrimaryDisplay();
        var natural = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect bounds;
        return SDL_GetDisplayUsableBounds(display, &bounds)
            ? Math.Min(natural, new Letterbox(bounds.w, bounds.h).Scale * ShareOfDisplay)
            : natural;
    }

    /// <summary>Painted on a worker thread, since the first frame need not wait for it.</summary>
    static SKBitmap? PaintIcon()
    {
        if (Sprites.Get("app_icon") is not { } sprite)
        {
            return null;
        }

        using var icon = sprite.Render(density: 1);
        var bitmap = new SKBitmap(icon.Width, icon.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        icon.ReadPixels(bitmap.Info, bitmap.GetPixels());
        return bitmap;
    }

    void SetIcon(SKBitmap? bitmap)
    {
        if (bitmap is null)
        {
            return;
        }

        using (bitmap)
        {
            var surface = SDL_CreateSurfaceFrom(bitmap.Width, bitmap.Height, SDL_PIXELFORMAT_RGBA32, bitmap.GetPixels(), bitmap.RowBytes);
            SDL_SetWindowIcon(_window, surface);
            SDL_DestroySurface(surface);
        }
    }

    void CreateContext()
    {
        _gl = SDL_GL_CreateContext(_window);
        if (_gl == null)
        {
            throw NoOpenGl(SDL_GetError());
        }

        // GLX answers with an address for any name at all, and Skia would then call EGL functions that do not exist.
        using var functions = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        _context = (functions is null ? null : GRContext.CreateGl(functions)) ?? throw NoOpenGl("the driver is too old");
        RasterCache.Gpu = _context;
        _glFlush = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFlush");
        Renderer.SubmitPart = _submitPart = SubmitPart;
        WaitsForMonitor = true;
        _inPlace = SubBufferPresent.Create();
        if (_inPlace is not null)
        {
            Renderer.WholeBeyond = InPlaceWholeBeyond;
            Log.Info("The driver fills on the CPU: frames are kept in the back buffer and only what changed is shown.");
        }
    }

    /// <summary>Has the driver start on the part of the frame drawn so far. A software driver starts filling only when told.</summary>
    void SubmitPart()
    {
        _context!.Flush();
        if (_glFlush != null)
        {
            _glFlush();
        }
    }

    SKCanvas? CanvasOfSize(int width, int height)
    {
        if (_target?.Width != width || _target.Height != height)
        {
            _kept?.Dispose();
            _kept = null;
            _surface?.Dispose();
            _target?.Dispose();
            _target = new(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat()));
            _surface = SKSurface.Create(_context, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            _holdsFrame = false;

            // Without a GPU of its own, the GPU's cache lives in system memory, so it holds what the screen needs and no more.
            var scale = new Letterbox(width, height).Scale;
            var rasters = RasterCache.BudgetFor(scale);
            _context!.SetResourceCacheLimit(rasters + (long)(rasters * SkiaOwnShare) + (WindowLayers * 4L * width * height));
        }
        return _surface?.Canvas;
    }

    static StartupException NoOpenGl(string? reason) => new($"The game needs OpenGL, which could not be started: {reason}");
}

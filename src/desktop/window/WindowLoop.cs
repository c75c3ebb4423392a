using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Lagoon.Desktop;

/// <summary>Plays a world in a window until the player, the system or the game ends it.</summary>
public sealed unsafe class WindowLoop(GameWindow window, AudioDevice? audio, QuitSignals signals, SlowFrameLog? slowFrames = null)
{
    // Signals do not wake the event queue, so a paused loop still looks up now and then.
    const int PausedWakeMilliseconds = 250;

    // Desktop systems do not tell a program that they slept; a jump of the calendar clock does.
    static readonly TimeSpan ShortestSleep = TimeSpan.FromSeconds(5);

    readonly Stopwatch _clock = Stopwatch.StartNew();
    readonly FramePacer _pacer = new();
    Action<SkiaSharp.SKCanvas, bool>? _drawTimed;
    DateTime _lastAwake;

    // Known only from the window's events: a window that was never told either way plays, as one without a window manager may be.
    bool _unfocused;

    /// <summary>Returns once the world's quit hooks have run.</summary>
    public void Run(World world)
    {
        _lastAwake = DateTime.UtcNow;
        _pacer.Restart(_clock.Elapsed);
        audio?.SetPaused(false);
        try
        {
            while (!signals.Received && !world.QuitRequested)
            {
                TakeEvents(world);
                FollowPauses(world);
                Advance(world);
            }
        }
        finally
        {
            audio?.SetPaused(true);
            world.Quit();
        }
    }

    // Closing the window asks the game, which may put a question first.
    void TakeEvents(World world)
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            if (happened.Type == SDL_EventType.SDL_EVENT_QUIT)
            {
                world.RequestClose();
            }
            _unfocused = happened.Type switch
            {
                SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST => true,
                SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED => false,
                _ => _unfocused,
            };
            if (LosesPicture(happened.Type))
            {
                window.Redraw();
            }
            WindowInput.Feed(happened, window, world.Input);
        }
    }

    /// <summary>Whether the window may no longer show the last frame, or shows it at another size.</summary>
    static bool LosesPicture(SDL_EventType type) => type is SDL_EventType.SDL_EVENT_WINDOW_SHOWN or SDL_EventType.SDL_EVENT_WINDOW_EXPOSED
        or SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED or SDL_EventType.SDL_EVENT_WINDOW_RESIZED
        or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED
        or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_ENTER_FULLSCREEN
        or SDL_EventType.SDL_EVENT_WINDOW_LEAVE_FULLSCREEN or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED;

    void FollowPauses(World world)
    {
        if (DateTime.UtcNow - _lastAwake > ShortestSleep)
        {
            SetPaused(world, true);
        }
        SetPaused(world, window.IsMinimised || _unfocused);
        _lastAwake = DateTime.UtcNow;
    }

    void SetPaused(World world, bool paused)
    {
        if (paused != world.IsPaused)
        {
            Log.Info(paused ? "Paused." : "Resumed.");
            audio?.SetPaused(paused);
            world.SetPaused(paused);
            window.Redraw();
            _pacer.Restart(_clock.Elapsed);
        }
    }

    void Advance(World world)
    {
        if (world.IsPaused)
        {
            // No frame runs, but the picture is drawn again when it changed or was lost: the pause says so on it.
            if (window.TakeRedraw() | Renderer.HasChanged())
            {
                window.Show(Renderer.Draw);
            }
            SDL_WaitEventTimeout(null, PausedWakeMilliseconds);
            return;
        }

        var due = _pacer.TakeDueFrames(_clock.Elapsed);
        if (due == 0)
        {
            SDL_DelayNS((ulong)_pacer.UntilNextFrame(_clock.Elapsed).TotalNanoseconds);
            return;
        }

        slowFrames?.Watch.Begin();
        for (var i = 0; i < due && !world.QuitRequested; i++)
        {
            world.RunFrame();
        }
        window.TakesText = world.Input.WantsText;
        window.ShowsHand = world.Input.WantsHand;

        slowFrames?.Watch.BeginDraw();

        // A frame that would show the picture on screen already is not drawn again, which spares the flush and the swap; one that
        // would show another is drawn only where it changed.
        if (!(window.TakeRedraw() | Renderer.HasChanged()))
        {
            slowFrames?.Watch.EndDraw();
            slowFrames?.End();
            return;
        }
        if (slowFrames is null)
        {
            window.Show(Renderer.DrawChanged, Renderer.DrawsWhole);
            return;
        }

        window.Show(_drawTimed ??= (canvas, holdsLast) =>
        {
            Renderer.DrawChanged(canvas, holdsLast);
            slowFrames.Watch.EndDraw();
        }, Renderer.DrawsWhole);
        slowFrames.End();
    }
}

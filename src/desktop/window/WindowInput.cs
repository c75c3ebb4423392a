/*
 * Turns each SDL event that the window loop polls into at most one call, on the world's input or
 * on the window. Pointer positions go through the window's ToScreen first, and strokes through
 * KeyOf, which names the keys the game knows. Nothing is remembered between events, so the outcome
 * rests on the event and on the order of the cases.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Keycode;

namespace Lagoon.Desktop;

/// <summary>Hands the window's events to a world. The left mouse button stands in for a finger.</summary>
static class WindowInput
{
    public static void Feed(SDL_Event happened, GameWindow window, InputState input)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                input.MovePointer(window.ToScreen(happened.motion.x, happened.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // TimeOf divides by 100 because a tick is 100 ns: a timestamp of 1,500,000 ns
                // becomes 15,000 ticks, or 1.5 ms.
                input.PressPointer(window.ToScreen(happened.button.x, happened.button.y), TimeOf(happened.button.timestamp));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.ReleasePointer(window.ToScreen(happened.button.x, happened.button.y), TimeOf(happened.button.timestamp));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.TurnWheel(new(happened.wheel.x, happened.wheel.y));
                break;
            // Must stay above the general key case: KeyOf also maps Enter, so Alt with Enter would
            // otherwise reach the game as a press.
            case SDL_EVENT_KEY_DOWN when TogglesFullscreen(happened.key):
                // A held key sends repeats, which would flip the window back and forth. They are
                // dropped here.
                if (!happened.key.repeat)
                {
                    window.ToggleFullscreen();
                }
                break;
            case SDL_EVENT_KEY_DOWN when KeyOf(happened.key) is { } key:
                input.PressKey(key);
                break;
            case SDL_EVENT_KEY_UP when KeyOf(happened.key) is { } key:
                input.ReleaseKey(key);
                break;
            case SDL_EVENT_TEXT_INPUT when happened.text.GetText() is { } text:
                input.TypeText(text);
                break;
            // Keys let go while another window has the focus send no event here, and would
            // otherwise stay down.
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                input.ReleaseAll();
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.LiftPointer();
                break;
            // Also receives what the guards above turn down, such as other mouse buttons and keys
            // without a name in KeyOf.
            default:
                window.Follow(happened);
                break;
        }
    }

    /// <summary>The time of an event, which the platform gives in nanoseconds since it started.</summary>
    static TimeSpan TimeOf(ulong nanoseconds) => TimeSpan.FromTicks((long)(nanoseconds / 100));

    /// <summary>F11, or Alt with Enter; the game does not see these.</summary>
    static bool TogglesFullscreen(SDL_KeyboardEvent stroke) =>
        stroke.key == SDLK_F11 || (stroke.key is SDLK_RETURN or SDLK_KP_ENTER && (stroke.mod & SDL_Keymod.SDL_KMOD_ALT) != 0);

    /// <summary>
    /// Goes by the layout's key, except for Backquote, which goes by position because layouts put
    /// different characters there. Null makes the caller's pattern fail.
    /// </summary>
    static Key? KeyOf(SDL_KeyboardEvent stroke) => stroke.key switch
    {
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_SPACE => Key.Space,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_ESCAPE => Key.Escape,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_TAB => Key.Tab,
        SDLK_A => Key.A,
        SDLK_D => Key.D,
        SDLK_LSHIFT => Key.LeftShift,
        SDLK_RSHIFT => Key.RightShift,
        _ => stroke.scancode == SDL_Scancode.SDL_SCANCODE_GRAVE ? Key.Backquote : null,
    };
}

/*
 * Turns the window's SDL events into calls on the runtime and the input feed. Handle takes one
 * event and picks the call, while the ToKey and ToPhase methods translate SDL's codes and return
 * null for what has no counterpart, which lets the event drop. Positions are fed in pixels from
 * the lower left corner, whereas SDL counts from the top.
 */
using SDL;
using static SDL.SDL3;

namespace Quillmora.Platform;

public sealed unsafe partial class DesktopWindow
{
    /// <summary>
    /// The ranges rely on Key listing its letters, digits and function keys in unbroken runs, as
    /// SDL does: C lies 2 after A and becomes Key.A + 2. Left and right modifiers share one key, so
    /// the release of either is reported as the release of that key.
    /// </summary>
    private static Key? ToKey(SDL_Keycode code) => code switch
    {
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        >= SDL_Keycode.SDLK_0 and <= SDL_Keycode.SDLK_9 => Key.Digit0 + (int)(code - SDL_Keycode.SDLK_0),
        >= SDL_Keycode.SDLK_F1 and <= SDL_Keycode.SDLK_F12 => Key.F1 + (int)(code - SDL_Keycode.SDLK_F1),
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LSHIFT or SDL_Keycode.SDLK_RSHIFT => Key.Shift,
        SDL_Keycode.SDLK_LCTRL or SDL_Keycode.SDLK_RCTRL => Key.Control,
        SDL_Keycode.SDLK_LALT or SDL_Keycode.SDLK_RALT => Key.Alt,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_PAGEUP => Key.PageUp,
        SDL_Keycode.SDLK_PAGEDOWN => Key.PageDown,
        SDL_Keycode.SDLK_MINUS or SDL_Keycode.SDLK_KP_MINUS => Key.Minus,
        SDL_Keycode.SDLK_PLUS or SDL_Keycode.SDLK_EQUALS or SDL_Keycode.SDLK_KP_PLUS => Key.Plus,
        SDL_Keycode.SDLK_COMMA => Key.Comma,
        SDL_Keycode.SDLK_PERIOD => Key.Period,
        _ => null,
    };

    private static Key? ToKey(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => Key.MouseLeft,
        SDLButton.SDL_BUTTON_RIGHT => Key.MouseRight,
        SDLButton.SDL_BUTTON_MIDDLE => Key.MouseMiddle,
        _ => null,
    };

    private static TouchPhase? ToPhase(SDL_EventType type) => type switch
    {
        SDL_EventType.SDL_EVENT_FINGER_DOWN => TouchPhase.Began,
        SDL_EventType.SDL_EVENT_FINGER_MOTION => TouchPhase.Moved,
        SDL_EventType.SDL_EVENT_FINGER_UP => TouchPhase.Ended,
        SDL_EventType.SDL_EVENT_FINGER_CANCELED => TouchPhase.Cancelled,
        _ => null,
    };

    private void Handle(in SDL_Event received)
    {
        switch (received.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                Runtime.RequestClose();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                Measure();
                _exposed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                Input.Feed.FocusLost();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                MoveMouse(received.motion.x, received.motion.y);
                break;
            // A button without a Key fails the guard, matches no later case and is ignored, its
            // position included.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when ToKey(received.button.Button) is { } button:
                MoveMouse(received.button.x, received.button.y);
                // The position went in first, so the press or release counts where it happened and
                // not at the last motion.
                Input.Feed.KeyChanged(button, received.button.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.Feed.WheelTurned(received.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when ToKey(received.key.key) is { } key:
                // Repeats of a held key are not filtered out and arrive as further presses.
                Input.Feed.KeyChanged(key, received.key.down);
                break;
            // Takes whatever is left, but only finger events have a phase.
            case var type when ToPhase(type) is { } phase:
                var finger = received.tfinger;
                // SDL gives fingers as fractions of the window from the top left: with a height of
                // 800, a y of 0.25 becomes 600.
                Input.Feed.Finger((long)finger.fingerID, phase, new Vector2(finger.x * Width, (1 - finger.y) * Height));
                break;
        }
    }

    private void MoveMouse(float x, float y)
    {
        // The mouse comes in window units, which may span several pixels. At a density of 2 and a
        // height of 1600 pixels, a y of 100 becomes 1600 - 200 = 1400.
        var density = SDL_GetWindowPixelDensity(_window.Handle);
        Input.Feed.MouseMoved(new Vector2(x * density, Height - y * density));
    }
}

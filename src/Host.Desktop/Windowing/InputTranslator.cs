/*
 * Maps one SDL event at a time to one engine event, keeping no state between calls. TryTranslate
 * picks the case by event type, converts pointer places to pixels and hands keys to
 * TryTranslateKey, which looks them up by scancode. The returned flag decides whether the event
 * counts: input may be filled in even when the result is false, so callers must go by the flag.
 */
using SDL;

namespace SunnyPlatter.Host.Desktop.Windowing;

/// <summary>
/// Turns SDL's events into the engine's. SDL counts in screen points from the top left; the engine in pixels from
/// the bottom left.
/// </summary>
internal static unsafe class InputTranslator
{
    public static bool TryTranslate(in SDL_Event sdl, float pixelDensity, int pixelHeight, out InputEvent input)
    {
        // Scales points to pixels first, then flips, as pixelHeight is already in pixels. At a
        // density of 2 and a height of 1000, y = 100 from the top becomes 1000 - 200 = 800 from
        // the bottom.
        Vector2 ToPixels(float x, float y) => new(x * pixelDensity, pixelHeight - (y * pixelDensity));

        input = default;
        switch ((SDL_EventType)sdl.type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when sdl.button.button == SDL3.SDL_BUTTON_LEFT:
                input = InputEvent.PointerDown(ToPixels(sdl.button.x, sdl.button.y));
                return true;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when sdl.button.button == SDL3.SDL_BUTTON_LEFT:
                input = InputEvent.PointerUp(ToPixels(sdl.button.x, sdl.button.y));
                return true;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input = InputEvent.PointerMove(ToPixels(sdl.motion.x, sdl.motion.y));
                return true;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // SDL reverses the sign when the system flips scrolling; negating it gives the
                // wheel's own direction again.
                var notches = sdl.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -sdl.wheel.y : sdl.wheel.y;
                input = InputEvent.Wheel(ToPixels(sdl.wheel.mouse_x, sdl.wheel.mouse_y), notches);
                // A purely sideways scroll has no vertical part and is not passed on.
                return notches != 0;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                return TryTranslateKey(sdl.key, out input);
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                // Text arrives apart from key presses because it depends on the keyboard layout,
                // while KeyOf looks only at places.
                var text = SDL3.PtrToStringUTF8(sdl.text.text);
                input = InputEvent.Typed(text ?? "");
                return !string.IsNullOrEmpty(text);
            default:
                return false;
        }
    }

    private static bool TryTranslateKey(in SDL_KeyboardEvent key, out InputEvent input)
    {
        var known = KeyOf(key.scancode);
        // A held key repeats only where repeating means something: rubbing out text.
        var counts = known != Key.None && (!key.repeat || known == Key.Backspace);
        // A held W gives one KeyDown, its repeats return false, and its release gives KeyUp.
        // Unlisted keys map to Key.None and are refused both ways.
        input = key.down ? InputEvent.KeyDown(known) : InputEvent.KeyUp(known);
        return counts;
    }

    // Scancodes name places on the keyboard, so WASD stays under the left hand on any layout.
    private static Key KeyOf(SDL_Scancode scancode) => scancode switch
    {
        SDL_Scancode.SDL_SCANCODE_W => Key.W,
        SDL_Scancode.SDL_SCANCODE_A => Key.A,
        SDL_Scancode.SDL_SCANCODE_S => Key.S,
        SDL_Scancode.SDL_SCANCODE_D => Key.D,
        SDL_Scancode.SDL_SCANCODE_UP => Key.Up,
        SDL_Scancode.SDL_SCANCODE_LEFT => Key.Left,
        SDL_Scancode.SDL_SCANCODE_DOWN => Key.Down,
        SDL_Scancode.SDL_SCANCODE_RIGHT => Key.Right,
        SDL_Scancode.SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_Scancode.SDL_SCANCODE_SPACE => Key.Space,
        SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_Scancode.SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_Scancode.SDL_SCANCODE_GRAVE => Key.Backquote,
        _ => Key.None,
    };
}

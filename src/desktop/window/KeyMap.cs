/*
 * Turns the keycodes that SDL reports into the engine's keys for WindowEvents, which queues
 * presses and releases under the result and derives the text of Enter and Backspace from it.
 */
using SDL;
using static SDL.SDL_Keycode;

namespace Velmora.Desktop;

/// <summary>The engine's name for a key, by what is printed on it.</summary>
internal static class KeyMap
{
    /// <summary>
    /// Ranges map by offset, SDLK_C to Key.A + 2, so letters, digits and function keys must each
    /// stay consecutive in Key. Unlisted codes give Key.None.
    /// </summary>
    public static Key Of(SDL_Keycode code) => code switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)(code - SDLK_A),
        >= SDLK_0 and <= SDLK_9 => Key.Digit0 + (int)(code - SDLK_0),
        >= SDLK_F1 and <= SDLK_F12 => Key.F1 + (int)(code - SDLK_F1),
        SDLK_SPACE => Key.Space,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_ESCAPE => Key.Escape,
        SDLK_TAB => Key.Tab,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_LSHIFT => Key.LeftShift,
        SDLK_RSHIFT => Key.RightShift,
        SDLK_LCTRL => Key.LeftControl,
        SDLK_RCTRL => Key.RightControl,
        SDLK_LALT => Key.LeftAlt,
        SDLK_RALT => Key.RightAlt,
        SDLK_LGUI => Key.LeftMeta,
        SDLK_RGUI => Key.RightMeta,
        _ => Key.None,
    };
}

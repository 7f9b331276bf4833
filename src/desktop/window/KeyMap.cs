/*
 * Translates SDL key codes into the game's Key values; WindowEvents uses it for presses and
 * releases alike, so both name the same key.
 */
using SDL;
using Turnout.Platform.Input;
using static SDL.SDL_Keycode;

namespace Turnout.Desktop;

/// <summary>Names keys as the player's layout does, so that the key shown on a control is the one to press.</summary>
internal static class KeyMap
{
    /// <summary>
    /// Letters and digits map by their distance from the start of a range, so Key must keep them
    /// consecutive: SDLK_C is 2 past SDLK_A and gives Key.A + 2. Keypad 0 has its own arm because
    /// SDL numbers it after keypad 9.
    /// </summary>
    public static Key Of(SDL_Keycode code) => code switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)(code - SDLK_A),
        >= SDLK_0 and <= SDLK_9 => Key.Digit0 + (int)(code - SDLK_0),
        >= SDLK_KP_1 and <= SDLK_KP_9 => Key.Digit1 + (int)(code - SDLK_KP_1),
        SDLK_KP_0 => Key.Digit0,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_SPACE => Key.Space,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_ESCAPE => Key.Escape,
        SDLK_TAB => Key.Tab,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_LSHIFT or SDLK_RSHIFT => Key.Shift,
        SDLK_LCTRL or SDLK_RCTRL => Key.Control,
        SDLK_MINUS or SDLK_KP_MINUS => Key.Minus,
        SDLK_PLUS or SDLK_EQUALS or SDLK_KP_PLUS => Key.Plus,
        SDLK_COMMA => Key.Comma,
        SDLK_PERIOD => Key.Period,
        SDLK_PAGEUP => Key.PageUp,
        SDLK_PAGEDOWN => Key.PageDown,
        _ => Key.None,
    };
}

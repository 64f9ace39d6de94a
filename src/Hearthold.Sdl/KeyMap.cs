/*
 * Translates SDL keyboard events into the game's terms: ToKey turns a key code into a Key, and
 * IsPaste tells whether an event means paste. WindowEvents tries IsPaste first on a press, so a
 * paste does not also arrive as a key.
 */
using SDL;
using static SDL.SDL_Keycode;

namespace Hearthold.Sdl;

static class KeyMap
{
    /// <summary>
    /// A code without an arm gives Key.None, which WindowEvents drops. Keypad digits go by offset,
    /// so SDLK_KP_3 becomes Key.Keypad1 + 2.
    /// </summary>
    public static Key ToKey(SDL_Keycode code) => code switch
    {
        // Both sides number these by their characters.
        (>= SDLK_A and <= SDLK_Z) or (>= SDLK_0 and <= SDLK_9) => (Key)code,
        SDLK_BACKSPACE or SDLK_TAB or SDLK_RETURN or SDLK_ESCAPE or SDLK_SPACE or SDLK_DELETE => (Key)code,
        >= SDLK_KP_1 and <= SDLK_KP_9 => Key.Keypad1 + (int)(code - SDLK_KP_1),
        SDLK_KP_0 => Key.Keypad0,
        SDLK_KP_ENTER => Key.KeypadEnter,
        SDLK_UP => Key.UpArrow,
        SDLK_DOWN => Key.DownArrow,
        SDLK_RIGHT => Key.RightArrow,
        SDLK_LEFT => Key.LeftArrow,
        SDLK_HOME => Key.Home,
        SDLK_LSHIFT => Key.LeftShift,
        _ => Key.None,
    };

    /// <summary>Ctrl with Alt is how some layouts type a character, and is no shortcut.</summary>
    public static bool IsPaste(in SDL_KeyboardEvent key) => key.key switch
    {
        SDLK_V => (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 && (key.mod & SDL_Keymod.SDL_KMOD_ALT) == 0,
        SDLK_INSERT => (key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0,
        _ => key.key == SDLK_PASTE,
    };
}

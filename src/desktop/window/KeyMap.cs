/*
 * Reduces a key-down event to the few keys that the engine acts on, with Shift, the shortcut
 * modifier and whether the key is repeating. Any other key gives null, and WindowEvents then
 * passes no press on; typed characters reach the run through text events instead.
 */
using SDL;
using static SDL.SDL_Keycode;

namespace MorrowGate.Desktop;

/// <summary>Translates the system's keys into the engine's.</summary>
internal static class KeyMap
{
    public static KeyPress? ToPress(SDL_KeyboardEvent down)
    {
        // Shortcuts go with Command on a Mac and with Control elsewhere; the engine sees both as
        // control.
        var command = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;
        // AltGr arrives as Control with Alt, and types a character.
        var control = (down.mod & command) != 0 && (down.mod & SDL_Keymod.SDL_KMOD_ALT) == 0;
        return ToKey(down.key) is { } key ? new KeyPress(key, HasShift(down.mod), control, down.repeat) : null;
    }

    /// <summary>
    /// The mask holds the bits of both Shift keys, so either one is enough.
    /// </summary>
    public static bool HasShift(SDL_Keymod held) => (held & SDL_Keymod.SDL_KMOD_SHIFT) != 0;

    private static Key? ToKey(SDL_Keycode code) =>
        code switch
        {
            SDLK_ESCAPE => Key.Escape,
            SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
            SDLK_TAB => Key.Tab,
            SDLK_BACKSPACE => Key.Backspace,
            SDLK_DELETE => Key.Delete,
            SDLK_LEFT => Key.Left,
            SDLK_RIGHT => Key.Right,
            SDLK_UP => Key.Up,
            SDLK_DOWN => Key.Down,
            SDLK_HOME => Key.Home,
            SDLK_END => Key.End,
            SDLK_PAGEUP => Key.PageUp,
            SDLK_PAGEDOWN => Key.PageDown,
            SDLK_A => Key.A,
            SDLK_C => Key.C,
            SDLK_Q => Key.Q,
            SDLK_V => Key.V,
            SDLK_X => Key.X,
            _ => null,
        };
}

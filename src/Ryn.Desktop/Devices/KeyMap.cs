/*
 * Translates SDL key codes and modifier masks into the game's own, for EventPump to pass to the
 * keyboard.
 */
namespace Ryn.Desktop;

/// <summary>The system's keys as the game knows them.</summary>
internal static class KeyMap
{
    /// <summary>
    /// Null makes EventPump skip the key. The ranges need Key to number its letters and F-keys in
    /// SDL's order: C lies 2 after A, so it becomes Key.A + 2.
    /// </summary>
    public static Key? KeyOf(SDL_Keycode code) => (uint)code switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)((uint)code - SDLK_A),
        >= SDLK_F1 and <= SDLK_F12 => Key.F1 + (int)((uint)code - SDLK_F1),
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_TAB => Key.Tab,
        SDLK_ESCAPE => Key.Escape,
        SDLK_SPACE => Key.Space,
        SDLK_GRAVE => Key.BackQuote,
        SDLK_DELETE => Key.Delete,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        _ => null,
    };

    public static KeyModifiers ModifiersOf(SDL_Keymod held)
    {
        // Shortcuts follow the platform: Cmd on macOS, Ctrl elsewhere.
        var command = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;
        return ((held & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? KeyModifiers.Shift : 0) | ((held & command) != 0 ? KeyModifiers.Command : 0);
    }
}

/*
 * Translates SDL's key codes and modifier bits for HandleKey, which posts the results as key
 * events. The table is filled once and only read afterwards. A code it lacks becomes Key.Unknown,
 * which HandleKey drops, so a new shortcut key must be listed here before the game can see it.
 */
using SDL;
using ThreeTemples.Engine.Input;

namespace ThreeTemples.Desktop;

/// <summary>SDL key codes and modifiers as the engine's keys.</summary>
public static class KeyMap
{
    /// <summary>
    /// Return and the keypad's Enter share one key, so the game cannot tell them apart.
    /// </summary>
    private static readonly Dictionary<SDL_Keycode, Key> Keys = new()
    {
        [SDL_Keycode.SDLK_ESCAPE] = Key.Escape,
        [SDL_Keycode.SDLK_RETURN] = Key.Return,
        [SDL_Keycode.SDLK_KP_ENTER] = Key.Return,
        [SDL_Keycode.SDLK_BACKSPACE] = Key.Backspace,
        [SDL_Keycode.SDLK_DELETE] = Key.Delete,
        [SDL_Keycode.SDLK_TAB] = Key.Tab,
        [SDL_Keycode.SDLK_LEFT] = Key.Left,
        [SDL_Keycode.SDLK_RIGHT] = Key.Right,
        [SDL_Keycode.SDLK_UP] = Key.Up,
        [SDL_Keycode.SDLK_DOWN] = Key.Down,
        [SDL_Keycode.SDLK_HOME] = Key.Home,
        [SDL_Keycode.SDLK_END] = Key.End,
        [SDL_Keycode.SDLK_A] = Key.A,
        [SDL_Keycode.SDLK_C] = Key.C,
        [SDL_Keycode.SDLK_G] = Key.G,
        [SDL_Keycode.SDLK_M] = Key.M,
        [SDL_Keycode.SDLK_V] = Key.V,
        [SDL_Keycode.SDLK_X] = Key.X,
        [SDL_Keycode.SDLK_F1] = Key.F1,
        [SDL_Keycode.SDLK_F2] = Key.F2,
        [SDL_Keycode.SDLK_F12] = Key.F12,
    };

    /// <summary>The engine's key for an SDL key code, or Unknown.</summary>
    public static Key ToKey(SDL_Keycode code) => Keys.GetValueOrDefault(code, Key.Unknown);

    /// <summary>The engine's modifiers for SDL's (the command key counts as control on macOS).</summary>
    public static KeyModifiers ToModifiers(SDL_Keymod mod)
    {
        // SDL's masks cover the left and right key alike, hence the tests for any shared bit: left
        // Shift with right Ctrl gives Shift and Control.
        var result = KeyModifiers.None;
        if ((mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0) result |= KeyModifiers.Shift;
        if ((mod & SDL_Keymod.SDL_KMOD_CTRL) != 0 || (OperatingSystem.IsMacOS() && (mod & SDL_Keymod.SDL_KMOD_GUI) != 0))
            result |= KeyModifiers.Control;
        if ((mod & SDL_Keymod.SDL_KMOD_ALT) != 0) result |= KeyModifiers.Alt;
        return result;
    }
}

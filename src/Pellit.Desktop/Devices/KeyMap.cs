/*
 * Translates SDL's keyboard, mouse and gamepad codes into the engine's single Key type, so that
 * all three can go through the same SendKey. The methods are pure lookups without state: EventPump
 * calls those for keys and mouse buttons, and Gamepads the one for its pad. A code with no
 * counterpart becomes Key.None, which the callers still send on.
 */
using SDL;
using static SDL.SDL_GamepadButton;
using static SDL.SDL_Scancode;

namespace Halvorne.Pellit.Desktop.Devices;

/// <summary>The engine's key for each of SDL's. Keys go by their place, so WASD is where it should be in any layout.</summary>
static class KeyMap
{
    /// <summary>
    /// Scancodes name a key's place and not its letter: the key right of Tab gives Q even where it
    /// is labelled A. The three ranges work by offset, so E, four after A, is Key.A + 4; this needs
    /// Key to list its letters, digits 1 to 9 and function keys in the same unbroken order. Zero
    /// has its own line because SDL puts it after 9.
    /// </summary>
    public static Key KeyAt(SDL_Scancode code) => code switch
    {
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (code - SDL_SCANCODE_A),
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.Digit1 + (code - SDL_SCANCODE_1),
        >= SDL_SCANCODE_F1 and <= SDL_SCANCODE_F12 => Key.F1 + (code - SDL_SCANCODE_F1),
        SDL_SCANCODE_0 => Key.Digit0,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_DELETE => Key.Delete,
        SDL_SCANCODE_HOME => Key.Home,
        SDL_SCANCODE_END => Key.End,
        SDL_SCANCODE_UP => Key.UpArrow,
        SDL_SCANCODE_DOWN => Key.DownArrow,
        SDL_SCANCODE_LEFT => Key.LeftArrow,
        SDL_SCANCODE_RIGHT => Key.RightArrow,
        SDL_SCANCODE_LSHIFT => Key.LeftShift,
        SDL_SCANCODE_RSHIFT => Key.RightShift,
        SDL_SCANCODE_LCTRL or SDL_SCANCODE_LGUI => Key.LeftControl,
        SDL_SCANCODE_RCTRL or SDL_SCANCODE_RGUI => Key.RightControl,
        SDL_SCANCODE_LALT => Key.LeftAlt,
        SDL_SCANCODE_RALT => Key.RightAlt,
        _ => Key.None,
    };

    /// <summary>
    /// Further buttons, such as those on a mouse's side, give Key.None.
    /// </summary>
    public static Key KeyOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => Key.MouseLeft,
        SDLButton.SDL_BUTTON_RIGHT => Key.MouseRight,
        SDLButton.SDL_BUTTON_MIDDLE => Key.MouseMiddle,
        _ => Key.None,
    };

    /// <summary>
    /// Face buttons also go by place, whatever is printed on them. Gamepads.Press turns the four
    /// Pad keys into axis pushes too, so a change to them here also changes the axes.
    /// </summary>
    public static Key KeyOf(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_WEST => GamepadButtons.West,
        SDL_GAMEPAD_BUTTON_SOUTH => GamepadButtons.South,
        SDL_GAMEPAD_BUTTON_EAST => GamepadButtons.East,
        SDL_GAMEPAD_BUTTON_NORTH => GamepadButtons.North,
        SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => GamepadButtons.LeftShoulder,
        SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => GamepadButtons.RightShoulder,
        SDL_GAMEPAD_BUTTON_BACK => GamepadButtons.Select,
        SDL_GAMEPAD_BUTTON_START => GamepadButtons.Start,
        SDL_GAMEPAD_BUTTON_LEFT_STICK => GamepadButtons.LeftStick,
        SDL_GAMEPAD_BUTTON_RIGHT_STICK => GamepadButtons.RightStick,
        SDL_GAMEPAD_BUTTON_DPAD_UP => GamepadButtons.PadUp,
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => GamepadButtons.PadDown,
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => GamepadButtons.PadLeft,
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => GamepadButtons.PadRight,
        _ => Key.None,
    };
}

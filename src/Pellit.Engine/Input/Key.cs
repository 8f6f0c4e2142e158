namespace Halvorne.Pellit.Engine.Input;

/// <summary>Everything that can be pressed: keys by their place on the keyboard, mouse buttons, and the buttons of any gamepad.</summary>
public enum Key
{
    /// <summary>Never pressed.</summary>
    None,

    MouseLeft, MouseRight, MouseMiddle,

    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,

    Space, Enter, Escape, Tab, Backspace, Delete, Home, End,
    UpArrow, DownArrow, LeftArrow, RightArrow,
    LeftShift, RightShift, LeftControl, RightControl, LeftAlt, RightAlt,

    Gamepad0, Gamepad1, Gamepad2, Gamepad3, Gamepad4, Gamepad5, Gamepad6, Gamepad7, Gamepad8, Gamepad9,
    Gamepad10, Gamepad11, Gamepad12, Gamepad13, Gamepad14, Gamepad15, Gamepad16, Gamepad17, Gamepad18, Gamepad19,
}

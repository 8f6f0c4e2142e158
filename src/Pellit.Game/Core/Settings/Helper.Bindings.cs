namespace Halvorne.Pellit.Scripts;

public static partial class Helper
{
    // An axis lets go well inside the point at which it presses, so that one resting near that point does not chatter.
    const float AxisPressPoint = 0.5f, AxisPressRelease = 0.1f, AxisHoldRelease = 0.2f;

    /// <summary>In the order of <see cref="KeyBoardCodes"/>.</summary>
    static readonly Key[] BindableKeys =
    [
        Key.MouseLeft, Key.MouseRight, Key.MouseMiddle,
        Key.Q, Key.W, Key.E, Key.R, Key.T, Key.Y, Key.U, Key.I, Key.O, Key.P,
        Key.A, Key.S, Key.D, Key.F, Key.G, Key.H, Key.J, Key.K, Key.L,
        Key.Z, Key.X, Key.C, Key.V, Key.B, Key.N, Key.M,
        Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6, Key.Digit7, Key.Digit8, Key.Digit9, Key.Digit0,
        Key.Space, Key.Backspace, Key.LeftShift, Key.RightShift, Key.LeftControl, Key.RightControl, Key.LeftAlt, Key.RightAlt,
        Key.Tab, Key.Escape, Key.UpArrow, Key.DownArrow, Key.LeftArrow, Key.RightArrow,
    ];

    public static bool[] ButtonsStatus(int size) => [.. Enumerable.Repeat(true, size)];

    // Each conversion leaves its slot alone when the binding is not of its kind.
    public static void ConvertKeyCodes(ref Key key, KeyBoardCodes code)
    {
        if (Enum.IsDefined(code)) key = BindableKeys[(int)code];
    }

    public static void ConvertGamepadCodes(ref Key key, GamepadCodes code)
    {
        if (code is >= GamepadCodes.JoystickButton0 and <= GamepadCodes.JoystickButton19) key = Key.Gamepad0 + (int)code;
    }

    public static void ConvertAxes(ref string? name, GamepadAxes axis)
    {
        if (Enum.IsDefined(axis)) name = Axes.Gamepad((int)axis);
    }

    public static void ConvertAxes(ref string? name, GamepadCodes code) => ConvertAxes(ref name, (GamepadAxes)(code - GamepadCodes.XAxis));

    /// <summary>Reads the axis of action <paramref name="number"/> as a button, in one of the <see cref="AxisButtonModes"/>.</summary>
    public static bool CheckGamepadAxisButton(int number, string?[] axes, bool[] latches, string type, AxisButtonValue value)
    {
        if (axes[number] is not { Length: > 0 } name) return false;

        var reading = World.Current.Input.Axis(name);
        var deflected = value switch
        {
            AxisButtonValue.Plus => reading > AxisPressPoint,
            AxisButtonValue.Minus => reading < -AxisPressPoint,
            AxisButtonValue.Both => MathF.Abs(reading) > AxisPressPoint,
            _ => false,
        };

        var once = type == AxisButtonModes.Down;
        var pressed = deflected && !(once && latches[number]);
        if (pressed) latches[number] = true;
        else if (MathF.Abs(reading) < (once ? AxisPressRelease : AxisHoldRelease)) latches[number] = false;

        return pressed;
    }
}

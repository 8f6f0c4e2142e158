namespace Halvorne.Pellit.Engine.Input;

/// <summary>The names of the input axes.</summary>
public static class Axes
{
    public const string MouseX = "Mouse X", MouseY = "Mouse Y", Wheel = "Mouse ScrollWheel";

    /// <summary>The arrow keys or WASD, ramped.</summary>
    public const string Horizontal = "Horizontal", Vertical = "Vertical";

    public const int GamepadCount = 19;

    static readonly string[] GamepadNames =
    [
        "Gamepad Horizontal", "Gamepad Vertical", "Gamepad 3rd axis",
        .. Enumerable.Range(4, GamepadCount - 3).Select(number => $"Gamepad {number}th axis"),
    ];

    /// <summary>The name of a gamepad axis, counted from 0; <see cref="GamepadAxis"/> says what the first ones are.</summary>
    public static string Gamepad(int index) => GamepadNames[index];

    internal static int GamepadIndex(string name) => Array.IndexOf(GamepadNames, name);
}

/*
 * Names pad positions as constants equal to the numbered keys, so InputState keeps one state for
 * West and Gamepad0.
 */
namespace Halvorne.Pellit.Engine.Input;

/// <summary>Where the numbered gamepad buttons lie on a pad.</summary>
public static class GamepadButtons
{
    public const Key West = Key.Gamepad0, South = Key.Gamepad1, East = Key.Gamepad2, North = Key.Gamepad3;
    public const Key LeftShoulder = Key.Gamepad4, RightShoulder = Key.Gamepad5;
    public const Key Select = Key.Gamepad6, Start = Key.Gamepad7;
    public const Key LeftStick = Key.Gamepad8, RightStick = Key.Gamepad9;
    /// <summary>
    /// Pressing these leaves the PadX and PadY axes unchanged.
    /// </summary>
    public const Key PadUp = Key.Gamepad10, PadDown = Key.Gamepad11, PadLeft = Key.Gamepad12, PadRight = Key.Gamepad13;
}

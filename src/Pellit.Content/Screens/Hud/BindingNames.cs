/*
 * Turns the current binding of an action into a short label for a key or gamepad button. The
 * settings are read at each call, so a label made after a rebinding shows the new choice, while
 * one already made keeps its old text.
 */
using System.Globalization;
using Halvorne.Pellit.Content.Characters;
using Halvorne.Pellit.Scripts;
using static Halvorne.Pellit.Scripts.Helper;

namespace Halvorne.Pellit.Content.Screens;

/// <summary>What to call the key or gamepad button that an action is bound to, so that no hint can disagree with the settings.</summary>
static class BindingNames
{
    /// <summary>
    /// The action must have a key, since Value throws on null. A key not listed goes by its enum
    /// name.
    /// </summary>
    public static Phrase Key(PlayerAction action) => GameSettings.Current.KeyBoardCodes[action.Key!.Value] switch
    {
        KeyBoardCodes.LeftMouseButton => ("LMB", "ЛКМ"),
        KeyBoardCodes.RightMouseButton => ("RMB", "ПКМ"),
        KeyBoardCodes.Space => ("Space", "Пробел"),
        KeyBoardCodes.LeftShift => "Shift",
        KeyBoardCodes.Escape => "Esc",
        var key => key.ToString(),
    };

    /// <summary>
    /// Triggers are bound as axes, so they are matched before the sum that turns button codes into
    /// keys: JoystickButton0 + 3 becomes Gamepad0 + 3.
    /// </summary>
    public static Phrase Gamepad(PlayerAction action) => GameSettings.Current.GamepadCodes[action.Gamepad!.Value] switch
    {
        GamepadCodes.XAxis + (int)GamepadAxis.LeftTrigger => "LT",
        GamepadCodes.XAxis + (int)GamepadAxis.RightTrigger => "RT",
        var code => Gamepad(Engine.Input.Key.Gamepad0 + (code - GamepadCodes.JoystickButton0)),
    };

    /// <summary>
    /// A button without a name here shows its number, counted from Gamepad0.
    /// </summary>
    public static Phrase Gamepad(Key button) => button switch
    {
        GamepadButtons.South => "A",
        GamepadButtons.East => "B",
        GamepadButtons.West => "X",
        GamepadButtons.North => "Y",
        GamepadButtons.LeftShoulder => "LB",
        GamepadButtons.RightShoulder => "RB",
        GamepadButtons.LeftStick => "L3",
        GamepadButtons.RightStick => "R3",
        GamepadButtons.PadUp => "↑",
        GamepadButtons.PadDown => "↓",
        GamepadButtons.PadLeft => "←",
        GamepadButtons.PadRight => "→",
        GamepadButtons.Select => "Select",
        GamepadButtons.Start => "Start",
        _ => (button - Engine.Input.Key.Gamepad0).ToString(CultureInfo.InvariantCulture),
    };
}

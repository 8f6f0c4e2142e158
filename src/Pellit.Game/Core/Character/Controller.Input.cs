namespace Halvorne.Pellit.Scripts;

public sealed partial class Controller
{
    readonly Key[] _keyboardCodes = new Key[PlayerAction.KeyCount];
    readonly Key[] _gamepadCodes = new Key[PlayerAction.GamepadCount];
    readonly string?[] _gamepadButtonsAxes = new string?[PlayerAction.GamepadCount];
    readonly string?[] _gamepadAxes = new string?[ProjectSettings.StickAxisCount];
    readonly bool[] hasAxisButtonPressed = new bool[PlayerAction.GamepadCount];

    /// <summary>The movement stick with up as up, while it is pushed out of its dead zone.</summary>
    public Vector2? MoveStick => InputHelper.Deflection(InvertedStick(StickAxis.MoveSideways), InvertedStick(StickAxis.MoveForward));

    /// <summary>The look stick with up as up, while it is pushed out of its dead zone.</summary>
    public Vector2? LookStick => InputHelper.Deflection(InvertedStick(StickAxis.LookSideways), InvertedStick(StickAxis.LookUp));

    /// <summary>Whether an enabled action began in this frame, on any device. An axis reports its press to the first who asks.</summary>
    public bool WasPressed(PlayerAction action) =>
        projectSettings.Allows(action) && (ButtonPressed(action) || KeyPressed(action) || AxisPressed(action));

    public bool IsHeld(PlayerAction action) =>
        projectSettings.Allows(action) && (ButtonHeld(action) || KeyHeld(action) || AxisHeld(action));

    // Single devices, whether or not the action is enabled.
    public bool KeyPressed(PlayerAction action) => Input.WentDown(KeyOf(action));
    public bool KeyHeld(PlayerAction action) => Input.IsHeld(KeyOf(action));
    public bool KeyReleased(PlayerAction action) => Input.WentUp(KeyOf(action));
    public bool ButtonPressed(PlayerAction action) => Input.WentDown(ButtonOf(action));
    public bool ButtonHeld(PlayerAction action) => Input.IsHeld(ButtonOf(action));
    public bool ButtonReleased(PlayerAction action) => Input.WentUp(ButtonOf(action));
    public bool AxisPressed(PlayerAction action) => ReadAxisButton(action, AxisButtonModes.Down);
    public bool AxisHeld(PlayerAction action) => ReadAxisButton(action, AxisButtonModes.Held);
    public bool GamepadPressed(PlayerAction action) => ButtonPressed(action) || AxisPressed(action);
    public bool GamepadHeld(PlayerAction action) => ButtonHeld(action) || AxisHeld(action);

    public float Stick(StickAxis axis) => _gamepadAxes[(int)axis] is { } name ? Input.RawAxis(name) : 0;

    /// <summary>As <see cref="Stick"/>, negated where the settings ask for it.</summary>
    public float InvertedStick(StickAxis axis) => projectSettings.invertAxes[(int)axis] ? -Stick(axis) : Stick(axis);

    Key KeyOf(PlayerAction action) => action.Key is { } index ? _keyboardCodes[index] : Key.None;

    Key ButtonOf(PlayerAction action) => action.Gamepad is { } index ? _gamepadCodes[index] : Key.None;

    bool ReadAxisButton(PlayerAction action, string mode) =>
        action.Gamepad is { } index
        && Helper.CheckGamepadAxisButton(index, _gamepadButtonsAxes, hasAxisButtonPressed, mode, projectSettings.AxisButtonValues[index]);

    void ConvertBindings()
    {
        for (var i = 0; i < _keyboardCodes.Length; i++) Helper.ConvertKeyCodes(ref _keyboardCodes[i], projectSettings.KeyBoardCodes[i]);
        for (var i = 0; i < _gamepadAxes.Length; i++) Helper.ConvertAxes(ref _gamepadAxes[i], projectSettings.GamepadAxes[i]);
        for (var i = 0; i < _gamepadCodes.Length; i++)
        {
            Helper.ConvertGamepadCodes(ref _gamepadCodes[i], projectSettings.GamepadCodes[i]);
            Helper.ConvertAxes(ref _gamepadButtonsAxes[i], projectSettings.GamepadCodes[i]);
        }
    }
}

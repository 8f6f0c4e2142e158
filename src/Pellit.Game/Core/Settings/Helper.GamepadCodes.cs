namespace Halvorne.Pellit.Scripts;

public static partial class Helper
{
    /// <summary>The gamepad buttons, and the axes standing in for buttons, that an action can be bound to.</summary>
    public enum GamepadCodes
    {
        JoystickButton0, JoystickButton1, JoystickButton2, JoystickButton3, JoystickButton4,
        JoystickButton5, JoystickButton6, JoystickButton7, JoystickButton8, JoystickButton9,
        JoystickButton10, JoystickButton11, JoystickButton12, JoystickButton13, JoystickButton14,
        JoystickButton15, JoystickButton16, JoystickButton17, JoystickButton18, JoystickButton19,
        XAxis, YAxis, _3rdAxis, _4thAxis, _5thAxis, _6thAxis, _7thAxis, _8thAxis, _9thAxis, _10thAxis,
        _11thAxis, _12thAxis, _13thAxis, _14thAxis, _15thAxis, _16thAxis, _17thAxis, _18thAxis, _19thAxis,
    }
}

namespace Halvorne.Pellit.Scripts;

public static partial class Helper
{
    /// <summary>The gamepad axes that a <see cref="StickAxis"/> can be bound to.</summary>
    public enum GamepadAxes
    {
        XAxis, YAxis, _3rdAxis, _4thAxis, _5thAxis, _6thAxis, _7thAxis, _8thAxis, _9thAxis, _10thAxis,
        _11thAxis, _12thAxis, _13thAxis, _14thAxis, _15thAxis, _16thAxis, _17thAxis, _18thAxis, _19thAxis,
    }
}

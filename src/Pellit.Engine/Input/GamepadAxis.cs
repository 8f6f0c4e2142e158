namespace Halvorne.Pellit.Engine.Input;

/// <summary>The gamepad axes in the order of their numbers. Sticks and the pad are positive right and down; triggers rest at 0.</summary>
public enum GamepadAxis { LeftX, LeftY, RightX, RightY, LeftTrigger, RightTrigger, PadX, PadY }

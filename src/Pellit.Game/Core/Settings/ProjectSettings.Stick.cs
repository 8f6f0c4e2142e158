namespace Halvorne.Pellit.Scripts;

public sealed partial class ProjectSettings
{
    /// <summary>One of a gamepad's two sticks.</summary>
    public enum Stick { MovementStick, CameraStick }
}

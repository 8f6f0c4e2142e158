namespace Halvorne.Pellit.Scripts;

public static partial class CharacterHelper
{
    /// <summary>Whether the third-person body turns the way it walks, or faces where the camera looks and strafes.</summary>
    public enum MovementType { Standard, AllDirections }
}

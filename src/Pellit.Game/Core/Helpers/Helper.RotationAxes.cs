namespace Halvorne.Pellit.Scripts;

public static partial class Helper
{
    /// <summary>One of an object's three axes of rotation.</summary>
    public enum RotationAxes { X, Y, Z }
}

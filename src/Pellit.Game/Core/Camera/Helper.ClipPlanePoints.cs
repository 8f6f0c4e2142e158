namespace Halvorne.Pellit.Scripts;

public static partial class Helper
{
    /// <summary>The corners of a camera's near plane.</summary>
    public readonly record struct ClipPlanePoints(Vector3 UpperRight, Vector3 UpperLeft, Vector3 LowerRight, Vector3 LowerLeft);
}

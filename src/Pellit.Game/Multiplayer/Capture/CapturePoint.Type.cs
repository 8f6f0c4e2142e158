namespace Halvorne.Pellit.Scripts;

public sealed partial class CapturePoint
{
    /// <summary>The shape that a point is drawn with.</summary>
    public enum Type { Circle, Rectangle }
}

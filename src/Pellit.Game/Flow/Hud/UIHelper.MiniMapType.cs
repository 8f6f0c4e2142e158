namespace Halvorne.Pellit.Scripts;

public static partial class UIHelper
{
    /// <summary>The shape of the minimap's mask, whose edge holds the icons that are always visible.</summary>
    public enum MiniMapType { Circle, Rectangle }
}

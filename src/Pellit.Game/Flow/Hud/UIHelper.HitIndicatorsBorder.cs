namespace Halvorne.Pellit.Scripts;

public static partial class UIHelper
{
    /// <summary>Whether hit markers sit on the edge of the screen or on a circle about its centre.</summary>
    public enum HitIndicatorsBorder { Screen, Circle }
}

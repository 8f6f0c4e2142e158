namespace Halvorne.Pellit.Scripts;

public static partial class NetworkHelper
{
    /// <summary>A player's team; <see cref="Null"/> in a match without teams.</summary>
    public enum Teams { Red, Blue, Null }
}

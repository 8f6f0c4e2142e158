namespace Halvorne.Pellit.Scripts;

public static partial class WeaponsHelper
{
    /// <summary>How many side parts a crosshair shows around its middle.</summary>
    public enum CrosshairType { OnePart, TwoParts, FourParts }
}

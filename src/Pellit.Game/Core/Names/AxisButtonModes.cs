namespace Halvorne.Pellit.Scripts;

/// <summary>How an axis that stands in for a button is read: once per deflection, or for as long as it lasts.</summary>
public static class AxisButtonModes
{
    public const string Down = "Down";
    public const string Held = "Held";
}

namespace Halvorne.Pellit.Scripts;

public static partial class Helper
{
    /// <summary>Which deflection of an axis counts as pressing it.</summary>
    public enum AxisButtonValue { Plus, Minus, Both }
}

namespace Halvorne.Pellit.Scripts;

public static partial class WeaponsHelper
{
    /// <summary>How much a weapon slows its bearer's feet and hands.</summary>
    public enum WeaponWeight { Light, Medium, Heavy }
}

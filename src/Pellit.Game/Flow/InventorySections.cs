namespace Halvorne.Pellit.Scripts;

/// <summary>The parts of the inventory panel that can be refreshed on their own.</summary>
public static class InventorySections
{
    public const string Weapon = "weapon";
    public const string Health = "health";
    public const string Ammo = "ammo";
}

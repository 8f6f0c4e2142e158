namespace Halvorne.Pellit.Scripts;

public static partial class NetworkHelper
{
    /// <summary>A weapon of a loadout and the inventory slot that it goes into.</summary>
    public sealed class WeaponSlot
    {
        public WeaponController? weapon;
        public int slot;
    }
}

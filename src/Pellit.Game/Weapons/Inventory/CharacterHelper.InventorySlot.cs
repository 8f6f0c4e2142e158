namespace Halvorne.Pellit.Scripts;

public static partial class CharacterHelper
{
    /// <summary>One of the inventory's eight slots: what it starts with, and what it holds now.</summary>
    public sealed class InventorySlot
    {
        public List<WeaponsHelper.WeaponSlotInInventory> weaponSlotInInspector = [new()];
        public List<Weapon> weaponSlotInGame = [];
        public int currentWeaponInSlot;

        /// <summary>The chosen entry, or none in an empty slot.</summary>
        public Weapon? Current => weaponSlotInGame.ElementAtOrDefault(currentWeaponInSlot);

        public bool IsEmpty => weaponSlotInGame.Count == 0;
    }
}

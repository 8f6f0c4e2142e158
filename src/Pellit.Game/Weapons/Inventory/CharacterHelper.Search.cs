namespace Halvorne.Pellit.Scripts;

public static partial class CharacterHelper
{
    public const int NoEntry = -1;

    /// <summary>Gives the index back when that entry can be held, and <see cref="NoEntry"/> otherwise.</summary>
    public static int CheckWeapon(InventorySlot[] slots, int slot, int index) =>
        slots[slot].weaponSlotInGame[index].CanBeHeld ? index : NoEntry;

    /// <summary>Finds the slot's first entry that can be held, from <paramref name="start"/> upward or downward.</summary>
    public static int FindWeapon(InventorySlot[] slots, int slot, int start, bool plus)
    {
        for (var index = start; index >= 0 && index < slots[slot].weaponSlotInGame.Count; index += plus ? 1 : -1)
        {
            if (CheckWeapon(slots, slot, index) != NoEntry) return index;
        }

        return NoEntry;
    }
}

namespace Halvorne.Pellit.Scripts;

// Health and ammunition that is carried until the player uses it from the wheel.
public sealed partial class InventoryManager
{
    public List<CharacterHelper.Kit> HealthKits = [];

    /// <summary>Ammunition kits that wait for a weapon which uses them.</summary>
    public List<CharacterHelper.Kit> ReserveAmmo = [];

    /// <summary>The kits that the wheel shows: one of <see cref="HealthKits"/>, and one of the current entry's.</summary>
    public int currentHealthKit, currentAmmoKit;

    int AmmoKitCount => CurrentEntry?.WeaponAmmoKits.Count ?? 0;

    /// <param name="type"><see cref="InventorySections.Health"/> or <see cref="InventorySections.Ammo"/>.</param>
    public void UseKit(string type)
    {
        if (type == InventorySections.Health) UseHealthKit();
        else if (type == InventorySections.Ammo) UseAmmoKit();
    }

    /// <summary>Heals the character, without an upper limit, and tells the match. A remote copy is told its health instead.</summary>
    public void Heal(int amount)
    {
        if (IsRemoteCopy) return;

        Controller.PlayerHealth += amount;
        Sender?.UseHealthKit();
    }

    void UseHealthKit()
    {
        if (HealthKits.ElementAtOrDefault(currentHealthKit) is not { } kit) return;

        HealthKits.RemoveAt(currentHealthKit);
        currentHealthKit = Step(currentHealthKit, plus: true, HealthKits.Count);
        Heal(kit.AddedValue);
        RefreshPanel(InventorySections.Health);
    }

    void UseAmmoKit()
    {
        KeepAmmoKitInRange();
        if (CurrentEntry is not { Controller: { } weapon, WeaponAmmoKits: [_, ..] kits }) return;

        var kit = kits[currentAmmoKit];
        weapon.Attacks.Find(attack => kit.ammoType.Length == 0 || attack.ammoName == kit.ammoType)?.AddAmmo(kit.AddedValue);
        foreach (var entry in AllEntries())
        {
            var copy = entry.WeaponAmmoKits.FindIndex(other => other.PickUpId == kit.PickUpId);
            if (copy >= 0) entry.WeaponAmmoKits.RemoveAt(copy);
        }

        currentAmmoKit = Step(currentAmmoKit, plus: true, kits.Count);
        RefreshPanel(InventorySections.Ammo);
        RefreshPanel(InventorySections.Weapon);
    }

    // The index outlives a change of weapon, and the next one may have fewer kits.
    void KeepAmmoKitInRange()
    {
        if (currentAmmoKit >= AmmoKitCount) currentAmmoKit = 0;
    }
}

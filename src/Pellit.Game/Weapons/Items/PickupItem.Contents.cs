namespace Halvorne.Pellit.Scripts;

// Hands what an item holds to an inventory.
public sealed partial class PickupItem
{
    public int healthAmount = 20, ammoAmount = 20;

    /// <summary>The kind of ammunition; empty fits any weapon.</summary>
    public string ammoName = "";

    /// <summary>Health or ammunition counts at once, and is not stored as a kit.</summary>
    public bool autoApply;

    /// <summary>The kit's picture in the inventory.</summary>
    public Texture? inventoryTexture;
    public SoundClip? pickUpAudio;

    /// <summary>The slot that a weapon goes to, counted from 1.</summary>
    public int inventorySlot = 1;

    void GiveHealth(InventoryManager inventory)
    {
        if (autoApply)
        {
            inventory.Heal(healthAmount);
        }
        else
        {
            inventory.HealthKits.Add(new CharacterHelper.Kit { AddedValue = healthAmount, Image = inventoryTexture });
            inventory.Play(pickUpAudio);
        }

        Preferences.SetInt(PreferenceKeys.CountPickup, Preferences.GetInt(PreferenceKeys.CountPickup) + 1);
    }

    void GiveAmmo(InventoryManager inventory)
    {
        var isWanted = autoApply ? ApplyAmmo(inventory) : HandOutKits(inventory);
        if (!isWanted) inventory.ReserveAmmo.Add(NewAmmoKit());
        inventory.Play(pickUpAudio);
    }

    /// <summary>Named ammunition goes to every weapon that uses it in the first slot that has one; unnamed, to the first weapon.</summary>
    bool ApplyAmmo(InventoryManager inventory)
    {
        foreach (var slot in inventory.slots)
        {
            var attacks = slot.weaponSlotInGame.Select(AttackThatUsesAmmo).OfType<WeaponsHelper.Attack>().ToList();
            foreach (var attack in attacks.Take(ammoName.Length == 0 ? 1 : attacks.Count)) attack.AddAmmo(ammoAmount);
            if (attacks.Count > 0) return true;
        }

        return false;
    }

    /// <summary>Every weapon that could use the ammunition gets a copy of one kit.</summary>
    bool HandOutKits(InventoryManager inventory)
    {
        var takers = inventory.AllEntries().Where(entry => AttackThatUsesAmmo(entry) is not null).ToList();
        foreach (var entry in takers) entry.WeaponAmmoKits.Add(NewAmmoKit());
        return takers.Count > 0;
    }

    WeaponsHelper.Attack? AttackThatUsesAmmo(CharacterHelper.Weapon entry) => ammoName.Length == 0
        ? entry.Controller?.ActiveAttack
        : entry.Controller?.Attacks.Find(attack => attack.AttackType != WeaponsHelper.TypeOfAttack.Melee && attack.ammoName == ammoName);

    CharacterHelper.Kit NewAmmoKit() =>
        new() { AddedValue = ammoAmount, Image = inventoryTexture, ammoType = ammoName, PickUpId = pickUpId };

    void GiveWeapon(InventoryManager inventory)
    {
        Enabled = false;
        var weapon = Object.Require<WeaponController>();
        WeaponsHelper.SetWeaponController(weapon, inventory, inventory.Controller);

        if (inventorySlot is >= 1 and <= InventoryManager.SlotCount) PlaceWeaponInInventory(inventorySlot - 1, inventory, weapon);
        inventory.Play(weapon.PickUpWeaponAudio);
    }

    void PlaceWeaponInInventory(int slotNumber, InventoryManager inventory, WeaponController weapon)
    {
        var slot = inventory.slots[slotNumber];
        slot.weaponSlotInGame.Add(new CharacterHelper.Weapon { weapon = Object, WeaponAmmoKits = inventory.ReserveAmmo.FindAll(Fits) });
        slot.currentWeaponInSlot = slot.weaponSlotInGame.Count - 1;
        inventory.ReserveAmmo.RemoveAll(Fits);

        if (!inventory.hasAnyWeapon) inventory.currentSlot = slotNumber;
        if (inventory.currentSlot == slotNumber) inventory.Switch(slotNumber, isGrenade: false, sendToNetwork: false);
        else Object.Active = false;

        var character = inventory.Controller;
        character.currentAnimatorLayer = character.IsFirstPerson ? CharacterLayers.FirstPerson : CharacterLayers.UpperBody;

        bool Fits(CharacterHelper.Kit kit) => kit.ammoType == weapon.ActiveAttack.ammoName;
    }
}

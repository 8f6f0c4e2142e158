/*
 * Turns the configured weapons into the entries that the slots hold in the game. FindWeapons reads
 * the stored selection and then takes one of two ways: a character with a CharacterSync gets the
 * loadout of the project settings plus its fists, and another gets the contents of its bought
 * slots. EmptySlots undoes this and resets the counters and references that go with the entries.
 */
using System.Globalization;

namespace Halvorne.Pellit.Scripts;

// Fills the slots when the character is enabled.
public sealed partial class InventoryManager
{
    public void SetEquippedWeapons()
    {
        var stored = Preferences.GetText(PreferenceKeys.SelectedWeapons);
        // With nothing stored, the present selection stays. Otherwise it is replaced, and elements
        // that are not numbers are skipped: "2,x,5" gives 2 and 5.
        if (stored.Length == 0) return;

        selectedWeapons.Clear();
        foreach (var element in stored.Split(','))
        {
            if (int.TryParse(element, CultureInfo.InvariantCulture, out var index)) selectedWeapons.Add(index);
        }
    }

    /// <summary>Destroys all that is in the slots. The inventory fills them anew when it is next enabled.</summary>
    public void EmptySlots()
    {
        NullWeapons();
        // The objects are destroyed while the slots still list them; clearing the lists first
        // would lose track of them.
        foreach (var entry in AllEntries()) entry.weapon.OrNull()?.Destroy();
        foreach (var slot in slots)
        {
            slot.weaponSlotInGame.Clear();
            slot.currentWeaponInSlot = 0;
        }

        (WeaponController, currentWeapon, hasAnyWeapon, allWeaponsCount) = (null, null, false, 0);
    }

    void FindWeapons()
    {
        SetEquippedWeapons();
        hasAnyWeapon = false;
        if (Controller.AdjustmentScene) return;

        if (Get<CharacterSync>() is { } sync) FillForMatch(sync);
        else FillBoughtSlots();
    }

    void FillForMatch(CharacterSync sync)
    {
        if (Controller.projectSettings is { } settings) CreateLoadout(settings, sync);

        foreach (var slot in slots)
        {
            var fists = slot.weaponSlotInInspector.Where(element => element.fistAttack);
            slot.weaponSlotInGame.AddRange(fists.Select(_ => new CharacterHelper.Weapon { fistAttack = true }));
        }
    }

    void CreateLoadout(ProjectSettings settings, CharacterSync sync)
    {
        // Null means no filter, so each offer with a template is created. Otherwise the numbers
        // are positions in weaponSlots, and a remote copy takes them from its owner's selection.
        var chosen = !settings.useAllWeapons ? null : IsRemoteCopy ? sync.GetSelectedWeapons() : settings.weaponsIndices;
        foreach (var (index, offer) in settings.weaponSlots.Index())
        {
            if (offer.weapon is { } template && (chosen is null || chosen.Contains(index)))
                WeaponsHelper.InstantiateWeapon(template.Object, offer.slot, this, Controller);
        }
    }

    void FillBoughtSlots()
    {
        // The stored number counts slots from the first: 3 fills slots 0 to 2, and 0 fills none.
        // The cap keeps the index within the slots.
        var bought = Math.Min(Preferences.GetInt(PreferenceKeys.Weapon), SlotCount);
        for (var slot = 0; slot < bought; slot++)
        {
            foreach (var element in slots[slot].weaponSlotInInspector) CreateEntry(element, slot);
        }
    }

    void CreateEntry(WeaponsHelper.WeaponSlotInInventory element, int slot)
    {
        // A weapon template takes precedence over fistAttack, and one without a WeaponController
        // adds nothing.
        if (element.weapon is { } template)
        {
            if (template.Has<WeaponController>()) WeaponsHelper.InstantiateWeapon(template, slot, this, Controller);
        }
        else if (element.fistAttack)
        {
            slots[slot].weaponSlotInGame.Add(new CharacterHelper.Weapon { fistAttack = true });
            allWeaponsCount++;
        }
    }
}

namespace Halvorne.Pellit.Scripts;

// Choosing an entry only marks it; applying the mark draws the weapon or empties the hands.
public sealed partial class InventoryManager
{
    const float SwitchDelayAfterAim = 0.1f;

    /// <summary>The chosen entry is a weapon that is still to be drawn.</summary>
    public bool hasWeaponChanged;

    /// <summary>The hands are still to be emptied.</summary>
    public bool hideAllWeapons;

    /// <summary>The hands are busy drawing or reloading a weapon.</summary>
    bool IsHandlingWeapon => WeaponInHands is { } weapon && (weapon.isReloadEnabled || !hasWeaponTaken);

    public void WeaponUp() => Cycle(plus: true);

    public void WeaponDown() => Cycle(plus: false);

    /// <summary>Goes on to the next or the previous entry that can be held. With no other to go to, it empties the hands.</summary>
    public void FindWeapon(bool plus, bool sendToNetwork)
    {
        var found = ChooseInSlot(ActiveSlot.currentWeaponInSlot + (plus ? 1 : -1), plus) || ChooseInFollowingSlots(plus);
        MarkSelection(emptyHands: !found || HoldsFists);
        GetNewWeapon(sendToNetwork);
    }

    /// <summary>Applies the marked selection at once.</summary>
    public void SwitchNewWeapon(bool sendToNetwork)
    {
        if (hasWeaponChanged)
        {
            Switch(currentSlot, isGrenade: false, sendToNetwork);
            hasWeaponChanged = false;
        }
        else if (hideAllWeapons)
        {
            HandsOnly(sendToNetwork);
        }
    }

    /// <summary>Makes a remote copy hold what its owner says it holds. A slot or an entry that is not there is ignored.</summary>
    public void ReplaySelection(int slot, int entry, bool hasWeapon)
    {
        if (slots.ElementAtOrDefault(slot) is not { } chosen) return;

        // Empty hands are also reported from an empty slot, as its entry 0.
        var entries = hasWeapon ? chosen.weaponSlotInGame.Count : Math.Max(chosen.weaponSlotInGame.Count, 1);
        if (entry < 0 || entry >= entries) return;

        (currentSlot, chosen.currentWeaponInSlot) = (slot, entry);
        MarkSelection(emptyHands: !hasWeapon);
        SwitchNewWeapon(sendToNetwork: false);
    }

    void Cycle(bool plus)
    {
        if (Controller.AdjustmentScene || Controller.isPause || inventoryIsOpened || IsHandlingWeapon) return;
        if (Animator.IsOn(CharacterParams.Attack)) return;

        FindWeapon(plus, sendToNetwork: true);
        SelectWeaponInInventory(currentSlot);
        RefreshPanel(InventorySections.Weapon);
    }

    bool ChooseInSlot(int start, bool plus)
    {
        var found = CharacterHelper.FindWeapon(slots, currentSlot, start, plus);
        if (found != CharacterHelper.NoEntry) ActiveSlot.currentWeaponInSlot = found;
        return found != CharacterHelper.NoEntry;
    }

    /// <summary>Goes once round the slots, ending on the one it began with, until it finds something other than the held weapon.</summary>
    bool ChooseInFollowingSlots(bool plus)
    {
        SetSlotLook(currentSlot, highlighted: false);
        ActiveSlot.currentWeaponInSlot = 0;
        for (var tried = 0; tried < SlotCount; tried++)
        {
            currentSlot = Step(currentSlot, plus, SlotCount);
            var start = ActiveSlot.currentWeaponInSlot = plus ? 0 : Math.Max(ActiveSlot.weaponSlotInGame.Count - 1, 0);
            if (ChooseInSlot(start, plus) && (HoldsFists || CurrentEntry?.Controller != WeaponInHands)) return true;
        }

        return false;
    }

    void MarkSelection(bool emptyHands) => (hideAllWeapons, hasWeaponChanged) = (emptyHands, !emptyHands);

    /// <summary>Applies the marked selection, first bringing down a weapon that is being aimed.</summary>
    void GetNewWeapon(bool sendToNetwork)
    {
        if (LastDrawn is { isAimEnabled: true } weapon)
        {
            weapon.Aim(instantly: true);
            StartRoutine(SwitchWeaponTimeOut(weapon), nameof(SwitchWeaponTimeOut));
        }
        else
        {
            SwitchNewWeapon(sendToNetwork);
        }
    }

    Routine SwitchWeaponTimeOut(WeaponController lowered)
    {
        while (lowered is { IsRunning: true, setHandsPositionsAim: false }) yield return Wait.Frame;
        yield return Wait.Seconds(SwitchDelayAfterAim);
        SwitchNewWeapon(sendToNetwork: true);
    }

    /// <summary>The next or the previous of so many places in a ring.</summary>
    static int Step(int index, bool plus, int count) => plus
        ? (index + 1 < count ? index + 1 : 0)
        : (index > 0 ? index - 1 : Math.Max(count - 1, 0));
}

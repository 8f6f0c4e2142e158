/*
 * Turns the inventory button and the sticks into a choice of slot, entry and kit. WorkWheel, run
 * from OnFrame, decides whether the wheel opens or closes, and while it is open
 * CheckInventoryButtons reads the controls before it updates the panel. Stick and button choices
 * meet in SelectWeaponInInventory, which moves currentSlot at once but only records in
 * hasWeaponChanged and hideAllWeapons what the hands must do. DeactivateInventory acts on those
 * flags through GetNewWeapon, so a weapon picked here is not drawn until the wheel closes.
 */
namespace Halvorne.Pellit.Scripts;

// The inventory wheel. What is picked in it is only marked, and is drawn when it closes.
public sealed partial class InventoryManager
{
    /// <summary>
    /// Serves at both ends of an axis: below 0.1 counts as rest, and above 1 - 0.1 = 0.9 counts as
    /// a full push.
    /// </summary>
    const float StickRest = 0.1f;

    /// <summary>The wheel is open only while its button is held, rather than toggled.</summary>
    public bool pressInventoryButton;
    public bool inventoryIsOpened;

    /// <summary>The on-screen inventory button is down.</summary>
    public bool pressedUIInventoryButton;

    /// <summary>The wheel has been closed since it last opened.</summary>
    bool closeInventory;

    /// <summary>The selection at the moment of opening, to fall back on.</summary>
    int previousSlot, previousWeaponInSlot;

    /// <summary>A stick is steering the wheel.</summary>
    bool gamepadInput;

    /// <summary>The axis that steps through a slot has come back to rest since its last step.</summary>
    bool canChangeWeaponInSlot;

    /// <summary>The inventory panel, if the HUD has one and this character may use it.</summary>
    UIHelper.Inventory? Panel => Hud?.Inventory is { } panel && panel.MainObject.Exists() ? panel : null;

    /// <summary>
    /// False for an empty slot or an entry without a controller, because the pattern fails on null.
    /// </summary>
    bool IsOnEmptyGrenade => CurrentEntry?.Controller is { ActiveAttack.IsOutOfGrenades: true };

    public void ActivateInventory()
    {
        // In hold mode this is called on every frame that the button is down. Returning when
        // already open keeps the saved selection from being overwritten by what has since been
        // marked.
        if (inventoryIsOpened || Panel is not { } panel || !MayOpenWheel()) return;

        (previousSlot, previousWeaponInSlot) = (currentSlot, ActiveSlot.currentWeaponInSlot);
        inventoryIsOpened = true;
        RefreshOnScreenButtons();
        // Reads the stick as well, so it may already move currentSlot. The fallback must therefore
        // be saved before it, and the highlights set after it.
        CheckInventoryButtons(panel);
        DeselectAllSlots(currentSlot);
        if (!IsOnEmptyGrenade) SetSlotLook(currentSlot, highlighted: true);

        RefreshPanel(InventorySections.Weapon);
        RefreshPanel(InventorySections.Health);
        RefreshPanel(InventorySections.Ammo);
        panel.MainObject!.Active = true;

        Controller.hasMoveButtonPressed = false;
        Rig.cameraPause = true;
        // Lets SetWheelOpen close the wheel again.
        closeInventory = false;
    }

    /// <summary>
    /// OnEnabled also calls this without an opening, to put the panel, the camera pause and the
    /// highlights in their closed state.
    /// </summary>
    public void DeactivateInventory()
    {
        if (Panel is not { } panel) return;

        panel.MainObject!.Active = false;
        inventoryIsOpened = Rig.cameraPause = false;
        // A grenade entry that has run out cannot stay chosen. If the wheel opened on slot 2 and
        // slot 5 with spent grenades was marked, currentSlot returns to 2. It must be set before
        // the entry index, because ActiveSlot follows it.
        if (IsOnEmptyGrenade)
        {
            SetSlotLook(currentSlot, highlighted: false);
            currentSlot = previousSlot;
            ActiveSlot.currentWeaponInSlot = previousWeaponInSlot;
        }

        SetSlotLook(currentSlot, highlighted: true);
        RestoreKitButtons(panel);
        RefreshOnScreenButtons();
        if (hasWeaponChanged || hideAllWeapons) GetNewWeapon(sendToNetwork: true);
    }

    /// <summary>Marks a slot's current entry as the one to hold.</summary>
    public void SelectWeaponInInventory(int slot)
    {
        // An empty slot leaves the earlier selection as it was.
        if (slots[slot].Current is not { } entry) return;

        // Picking the weapon already in the hands leaves nothing to draw. With fists out,
        // hasAnyWeapon is false, so picking the hidden currentWeapon still counts as a change.
        if (entry.fistAttack) MarkSelection(emptyHands: true);
        else if (entry.CanBeHeld) (hideAllWeapons, hasWeaponChanged) = (false, !hasAnyWeapon || currentWeapon != entry.weapon);
        else hasWeaponChanged = false;

        // While a stick steers, PickSlotByStick clears the other slots itself after this call.
        if (!gamepadInput && slot != currentSlot) SetSlotLook(currentSlot, highlighted: false);
        currentSlot = slot;
        RefreshPanel(InventorySections.Ammo);
        SetSlotLook(slot, highlighted: true);
    }

    /// <summary>Steps to the next entry of the slot, or to the next kit.</summary>
    /// <param name="type">One of the <see cref="InventorySections"/>.</param>
    public void UpInventoryValue(string type) => StepSection(type, plus: true);

    /// <summary>Steps to the previous entry of the slot, or to the previous kit.</summary>
    /// <param name="type">One of the <see cref="InventorySections"/>.</param>
    public void DownInventoryValue(string type) => StepSection(type, plus: false);

    void StepSection(string section, bool plus)
    {
        switch (section)
        {
            case InventorySections.Weapon:
                // The index must move first, since SelectWeaponInInventory reads the slot's
                // current entry through it.
                ActiveSlot.currentWeaponInSlot = Step(ActiveSlot.currentWeaponInSlot, plus, ActiveSlot.weaponSlotInGame.Count);
                SelectWeaponInInventory(currentSlot);
                break;
            case InventorySections.Health:
                currentHealthKit = Step(currentHealthKit, plus, HealthKits.Count);
                break;
            case InventorySections.Ammo:
                currentAmmoKit = Step(currentAmmoKit, plus, AmmoKitCount);
                break;
        }

        RefreshPanel(section);
    }

    /// <summary>
    /// Having no weapon in the hands or no RoomManager in the scene does not prevent opening, as
    /// both patterns reject only an object that matches. Aiming blocks the wheel only when the
    /// weapon also uses an aim texture.
    /// </summary>
    bool MayOpenWheel() =>
        !IsHandlingWeapon
        && WeaponInHands is not { isAimEnabled: true, useAimTexture: true }
        && !Controller.isPause
        && !Controller.AdjustmentScene
        && World.Find<RoomManager>() is not { canPause: false };

    void WorkWheel()
    {
        if (Panel is not { } panel) return;

        // Hold mode passes on the button's state every frame, while toggle mode acts only on the
        // frame of a press. On a phone, toggle mode does nothing here.
        if (pressInventoryButton) SetWheelOpen(Controller.IsPhone ? pressedUIInventoryButton : Controller.IsHeld(PlayerAction.Inventory));
        else if (!Controller.IsPhone && Controller.WasPressed(PlayerAction.Inventory)) SetWheelOpen(!inventoryIsOpened);

        if (inventoryIsOpened) CheckInventoryButtons(panel);
    }

    /// <summary>
    /// Closing requests repeat every frame in hold mode while the button is up. closeInventory lets
    /// just the first one through after each opening, so that DeactivateInventory does not keep
    /// resetting the camera pause and the highlights.
    /// </summary>
    void SetWheelOpen(bool open)
    {
        if (open)
        {
            ActivateInventory();
        }
        else if (!closeInventory)
        {
            DeactivateInventory();
            closeInventory = true;
        }
    }

    void CheckInventoryButtons(UIHelper.Inventory panel)
    {
        // Comes first because it can change the active slot and gamepadInput, on which the buttons
        // below depend.
        InventoryGamepadInputs();

        var entries = ActiveSlot.weaponSlotInGame.Count;
        ShowPair(panel.UpHealthButton, panel.DownHealthButton, HealthKits.Count > 1 && !gamepadInput);
        ShowPair(panel.UpAmmoButton, panel.DownAmmoButton, AmmoKitCount > 1 && !gamepadInput);
        ShowPair(panel.UpWeaponButton, panel.DownWeaponButton, entries > 1);
        SetShown(panel.WeaponsCount, entries > 1);
        // The index counts from 0, so index 0 of three entries reads 1/3.
        if (entries > 1) panel.WeaponsCount?.Text = $"{ActiveSlot.currentWeaponInSlot + 1}/{entries}";

        static void ShowPair(Button? up, Button? down, bool shown)
        {
            SetShown(up, shown);
            SetShown(down, shown);
        }
    }

    void InventoryGamepadInputs()
    {
        // The slot is settled first, so that a step on the same frame applies to the slot now
        // pointed at.
        PickSlotByStick();
        StepEntryByAxis(Controller.Stick(StickAxis.WeaponInSlot));
        if (Controller.WasPressed(PlayerAction.UseHealthKit)) UseHealthKit();
        if (Controller.WasPressed(PlayerAction.UseAmmoKit)) UseAmmoKit();
    }

    void PickSlotByStick()
    {
        var stick = Controller.projectSettings._Stick == ProjectSettings.Stick.MovementStick
            ? new Vector2(Controller.Stick(StickAxis.MoveSideways), Controller.Stick(StickAxis.MoveForward))
            : new Vector2(Controller.Stick(StickAxis.LookSideways), Controller.Stick(StickAxis.LookUp));
        // Set by deflection alone, even when the stick points at no slot or at an empty one.
        gamepadInput = MathF.Abs(stick.X) > StickRest || MathF.Abs(stick.Y) > StickRest;
        if (InventoryWheel.SlotAt(stick) is not { } slot || slots[slot].IsEmpty) return;

        SelectWeaponInInventory(slot);
        // Needed after the selection, which leaves the old slot highlighted when gamepadInput is
        // set.
        DeselectAllSlots(slot);
    }

    /// <summary>
    /// Gives one step for each push. A deflection of 0.95 steps once; easing to 0.5 and pushing
    /// again does nothing, as the axis must first drop below 0.1. The flag starts false, so a rest
    /// must be seen before the first step too.
    /// </summary>
    void StepEntryByAxis(float deflection)
    {
        if (MathF.Abs(deflection) < StickRest) canChangeWeaponInSlot = true;
        if (!canChangeWeaponInSlot || MathF.Abs(deflection) <= 1 - StickRest) return;

        StepSection(InventorySections.Weapon, plus: deflection > 0);
        canChangeWeaponInSlot = false;
    }

    /// <summary>
    /// Leaves curSlot's own look untouched; lighting it is up to the caller. The kit buttons also
    /// return to their normal look.
    /// </summary>
    void DeselectAllSlots(int curSlot)
    {
        for (var slot = 0; slot < SlotCount; slot++)
        {
            if (slot != curSlot) SetSlotLook(slot, highlighted: false);
        }

        if (Panel is { } panel) RestoreKitButtons(panel);
    }

    void SetSlotLook(int slot, bool highlighted) => Hud?.Inventory.MarkSlot(slot, highlighted);

    /// <summary>
    /// Each look number indexes both the colours and the sprites, so the two arrays must be kept in
    /// step.
    /// </summary>
    static void RestoreKitButtons(UIHelper.Inventory panel)
    {
        Restore(panel.HealthButton, CharacterHelper.HealthButtonLook);
        Restore(panel.AmmoButton, CharacterHelper.AmmoButtonLook);

        void Restore(Button? button, int look)
        {
            if (button.Exists()) Helper.ChangeButtonColor(button, panel.normButtonsColors[look], panel.normButtonsSprites[look]);
        }
    }
}

/*
 * Connects the on-screen buttons to a character. AddButtonsEvents maps the roles of OnScreenButton
 * to actions and sends them down one of two routes: ReplaceClick for a plain click, or
 * addEventTriger for an action that follows both press and release. Both routes clear what was
 * added to them before, so the wiring can be repeated when another character takes over.
 * SetMobileButtons starts this and wires Pause and SwitchCharacter itself, since those act on the
 * game manager.
 */
namespace Halvorne.Pellit.Scripts;

public static partial class Helper
{
    /// <summary>Makes the on-screen buttons drive a character, in place of whichever they drove before.</summary>
    public static void AddButtonsEvents(Button?[] buttons, InventoryManager inventory, Controller controller)
    {
        // The Press switches are read here, at wiring time, so a change to one of them reaches the
        // buttons only when this method runs again.
        var settings = controller.projectSettings;
        Click(OnScreenButton.Aim, inventory.UIAim);
        Click(OnScreenButton.Reload, inventory.UIReload);
        Click(OnScreenButton.ChangeView, controller.ChangeCameraType);
        Click(OnScreenButton.AttackMode, inventory.UIChangeAttackType);
        Click(OnScreenButton.DropWeapon, () => inventory.DropWeapon(true));
        Click(OnScreenButton.Jump, controller.Jump);
        Click(OnScreenButton.PickUp, inventory.UIPickUp);
        Click(OnScreenButton.PreviousWeapon, inventory.WeaponDown);
        Click(OnScreenButton.NextWeapon, inventory.WeaponUp);
        Hold(OnScreenButton.Attack, inventory.UIAttack, inventory.UIEndAttack);
        Stance(OnScreenButton.Sprint, settings.PressSprintButton, controller.Sprint);
        Stance(OnScreenButton.Crouch, settings.PressCrouchButton, controller.Crouch);

        if (settings.PressInventoryButton) Hold(OnScreenButton.Inventory, inventory.UIActivateInventory, inventory.UIDeactivateInventory);
        else Click(OnScreenButton.Inventory, inventory.UIInventory);

        void Click(OnScreenButton role, Action click) => ReplaceClick(buttons[(int)role], click);

        void Hold(OnScreenButton role, Action press, Action release) => addEventTriger(buttons[(int)role], press, release);

        void Stance(OnScreenButton role, bool isHeld, Action<bool, string> set)
        {
            // A held stance sends true on press and false on release. A clicked one sends true
            // each time, marked as a click, since no release follows to send false.
            if (isHeld) Hold(role, () => set(true, StanceInput.Press), () => set(false, StanceInput.Press));
            else Click(role, () => set(true, StanceInput.Click));
        }
    }

    /// <summary>Gives a button one listener for its press and one for its release, in place of any that it had.</summary>
    public static void addEventTriger(Button? button, Action press, Action release)
    {
        if (!button.Exists()) return;

        var trigger = button.Object.GetOrAdd<PointerTrigger>();
        trigger.Entries.Clear();
        trigger.Add(PointerAction.Down, press);
        trigger.Add(PointerAction.Up, release);
    }

    /// <summary>Listeners that the interface template wired in stay.</summary>
    internal static void ReplaceClick(Button? button, Action click)
    {
        // Without this, a second hand-over would leave the click acting on the previous character
        // as well.
        button?.Clicked.RemoveAdded();
        button?.Clicked.Add(click);
    }
}

/*
 * Turns on-screen button presses into inventory actions. Aiming, reloading and changing the attack
 * act at once, while attack and pick-up leave flags that ReadFistInput and CheckPickUp read later.
 */
namespace Halvorne.Pellit.Scripts;

// What the on-screen buttons call.
public sealed partial class InventoryManager
{
    /// <summary>The on-screen attack button is down.</summary>
    bool UIButtonAttack;

    public void UIAttack() => SetAttackButton(down: true);

    public void UIEndAttack() => SetAttackButton(down: false);

    public void UIAim()
    {
        if (HoldsFists) Aim();
        else WeaponInHands?.Aim();
    }

    public void UIReload() => WeaponInHands?.Reload();

    public void UIChangeAttackType() => WeaponInHands?.ChangeAttack();

    public void UIPickUp() => pickUpUiButton = true;

    public void UIInventory()
    {
        if (inventoryIsOpened) DeactivateInventory();
        else ActivateInventory();
    }

    public void UIActivateInventory() => pressedUIInventoryButton = true;

    public void UIDeactivateInventory() => pressedUIInventoryButton = false;

    void SetAttackButton(bool down)
    {
        UIButtonAttack = down;
        // The weapon drawn last gets the same state as the fists, so a release ends the press for
        // both.
        LastDrawn?.uiButtonAttack = down;
    }
}

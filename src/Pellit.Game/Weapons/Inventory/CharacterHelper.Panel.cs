namespace Halvorne.Pellit.Scripts;

// Wires the HUD's inventory panel to a character.
public static partial class CharacterHelper
{
    // The kit buttons' normal looks are stored after those of the eight slots.
    internal const int HealthButtonLook = 8, AmmoButtonLook = 9;

    const int ScopePictureSize = 1024;

    /// <summary>Makes the panel's buttons work this inventory, in place of whichever they worked before.</summary>
    public static void SetInventoryUI(Controller controller, InventoryManager inventory)
    {
        if (controller.isMultiplayerCharacter) return;

        inventory.ScopeScreenTexture ??= new RenderTexture(ScopePictureSize, ScopePictureSize);
        if (!controller.UIManager.Exists()) return;

        var panel = controller.UIManager.CharacterUI.Inventory;
        var tenancy = controller.World.Shared<InventoryPanelTenancy>();

        // Only before its first use is none of the buttons highlighted.
        if (tenancy.Panel != panel) StoreNormalLooks(panel);
        (tenancy.Panel, tenancy.Tenant) = (panel, inventory);
        BindButtons(panel, inventory);
    }

    static void StoreNormalLooks(UIHelper.Inventory panel)
    {
        foreach (var (slot, button) in panel.WeaponsButtons.Index()) Store(button, slot);
        Store(panel.HealthButton, HealthButtonLook);
        Store(panel.AmmoButton, AmmoButtonLook);

        void Store(Button? button, int look)
        {
            if (!button.Exists()) return;

            panel.normButtonsColors[look] = button.Colours.Normal;
            panel.normButtonsSprites[look] = button.Image?.Sprite;
        }
    }

    static void BindButtons(UIHelper.Inventory panel, InventoryManager inventory)
    {
        // A slot's entries are listed downward, so its up button steps back.
        Bind(panel.UpWeaponButton, () => inventory.DownInventoryValue(InventorySections.Weapon));
        Bind(panel.DownWeaponButton, () => inventory.UpInventoryValue(InventorySections.Weapon));
        Bind(panel.UpHealthButton, () => inventory.UpInventoryValue(InventorySections.Health));
        Bind(panel.DownHealthButton, () => inventory.DownInventoryValue(InventorySections.Health));
        Bind(panel.UpAmmoButton, () => inventory.UpInventoryValue(InventorySections.Ammo));
        Bind(panel.DownAmmoButton, () => inventory.DownInventoryValue(InventorySections.Ammo));
        Bind(panel.HealthButton, () => inventory.UseKit(InventorySections.Health));
        Bind(panel.AmmoButton, () => inventory.UseKit(InventorySections.Ammo));
        foreach (var (slot, button) in panel.WeaponsButtons.Index()) Bind(button, () => inventory.SelectWeaponInInventory(slot));

        static void Bind(Button? button, Action onClick)
        {
            button?.Clicked.RemoveAdded();
            button?.Clicked.Add(onClick);
        }
    }
}

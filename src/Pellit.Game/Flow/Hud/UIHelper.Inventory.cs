/*
 * Draws the inventory panel from an InventoryManager's state, which it only reads.
 * CharacterUI.ShowImage picks the section to refresh: the weapon slots, the health kits or the
 * ammunition kits. Nothing here runs by itself, so a change in the inventory appears only after
 * its section is refreshed. Slot arrays share one index, 0 to 7, and the stored looks add 8 for
 * health and 9 for ammunition. Most widgets may be missing and are then skipped.
 */
namespace Halvorne.Pellit.Scripts;

public static partial class UIHelper
{
    /// <summary>The inventory panel: a wheel of eight weapon slots, with the health and ammunition kits beside it.</summary>
    public sealed class Inventory
    {
        public const int SlotCount = 8;

        // Where the two kit buttons' stored looks are, after those of the slots.
        public const int HealthLook = SlotCount, AmmoLook = SlotCount + 1;

        const string Blank = " ";

        public SceneObject? MainObject;

        public Button?[] WeaponsButtons = new Button?[SlotCount];
        public Label?[] WeaponAmmoText = new Label?[SlotCount];
        public TextureImage?[] WeaponImagePlaceholder = new TextureImage?[SlotCount];
        public Button? UpWeaponButton, DownWeaponButton;
        public Label? WeaponsCount;

        public Button? HealthButton, UpHealthButton, DownHealthButton;
        public Label? HealthKitsCount, CurrentHealthValue;
        public TextureImage? HealthImage;

        public Button? AmmoButton, UpAmmoButton, DownAmmoButton;
        public Label? AmmoKitsCount, CurrentAmmoValue;
        public TextureImage? AmmoImage;

        // How the buttons look when they are not selected.
        public Colour[] normButtonsColors = new Colour[AmmoLook + 1];
        public Sprite?[] normButtonsSprites = new Sprite?[AmmoLook + 1];

        public bool IsShown => IsActive(MainObject);

        /// <summary>
        /// The slot arrays are left out, because ShowWeapon and ShowEmpty switch the slots' labels
        /// one by one. The kit value labels are shown even when there are no kits, so refresh the
        /// kit sections after this call to hide them again.
        /// </summary>
        public void ActivateAll() => Show(
            MainObject, UpWeaponButton, DownWeaponButton, WeaponsCount,
            HealthButton, UpHealthButton, DownHealthButton, HealthKitsCount, CurrentHealthValue, HealthImage,
            AmmoButton, UpAmmoButton, DownAmmoButton, AmmoKitsCount, CurrentAmmoValue, AmmoImage);

        /// <summary>
        /// Unmarking copies the stored look back to the button, so normButtonsColors and
        /// normButtonsSprites have to be filled before the first call that unmarks.
        /// </summary>
        public void MarkSlot(int slot, bool marked)
        {
            if (WeaponsButtons[slot] is not { } button) return;

            if (marked) Helper.ChangeButtonColor(button, button.Colours.Highlighted, button.Sprites.Highlighted);
            else Helper.ChangeButtonColor(button, normButtonsColors[slot], normButtonsSprites[slot]);
        }

        public void UnmarkSlots()
        {
            for (var slot = 0; slot < SlotCount; slot++) MarkSlot(slot, marked: false);
        }

        internal void ShowWeapons(InventoryManager inventory)
        {
            for (var slot = 0; slot < SlotCount; slot++)
            {
                var entry = inventory.slots[slot].Current;
                // An empty slot stays on the wheel but can't be chosen.
                WeaponsButtons[slot]?.Interactable = entry is not null;

                if (entry is null) ShowEmpty(slot);
                else if (entry.fistAttack) ShowFists(slot, inventory.FistIcon);
                else if (entry.Controller is { } weapon) ShowWeapon(slot, weapon);
            }
        }

        internal void ShowHealthKits(InventoryManager inventory)
        {
            var kits = inventory.HealthKits;
            SetInteractable(kits.Count > 0, HealthButton, UpHealthButton, DownHealthButton);
            ShowKit(kits, inventory.currentHealthKit, HealthKitsCount, CurrentHealthValue, HealthImage);
        }

        internal void ShowAmmoKits(InventoryManager inventory)
        {
            // The pattern fails for no entry, for fists, for an entry without a controller and for
            // a melee attack; each then shows as having no kits. When it holds, CurrentEntry can't
            // be null, which is what the ! below relies on.
            var takesAmmo = inventory.CurrentEntry is
            { fistAttack: false, Controller.ActiveAttack.AttackType: not WeaponsHelper.TypeOfAttack.Melee };
            ShowAmmoKits(takesAmmo ? inventory.CurrentEntry!.WeaponAmmoKits : [], inventory.currentAmmoKit);
        }

        internal void ShowNoAmmoKits() => ShowAmmoKits([], 0);

        static void SetInteractable(bool interactable, params ReadOnlySpan<Button?> buttons)
        {
            foreach (var button in buttons) button?.Interactable = interactable;
        }

        /// <summary>
        /// The index counts from zero and the caption from one: index 1 of 3 kits, with an
        /// AddedValue of 25, gives "2/3" and "+ 25". An empty list gives "0", whatever the index,
        /// with the value label hidden and the icon fully transparent.
        /// </summary>
        static void ShowKit(List<CharacterHelper.Kit> kits, int index, Label? count, Label? value, TextureImage? icon)
        {
            var kit = kits.ElementAtOrDefault(index);
            count?.Text = kits.Count == 0 ? "0" : $"{index + 1}/{kits.Count}";
            value?.Text = kit is null ? Blank : $"+ {kit.AddedValue}";
            SetActive(value, kits.Count > 0);
            icon?.Colour = Colour.White with { A = kits.Count > 0 ? 1 : 0 };
            if (kit is not null) icon?.Texture = kit.Image;
        }

        /// <summary>
        /// Melee weapons show their name and grenades only curAmmo. Other attacks show curAmmo and
        /// inventoryAmmo, as in "12/90". The melee and grenade arms must stay above the last one,
        /// which matches everything.
        /// </summary>
        static string Caption(WeaponController weapon) => weapon.ActiveAttack switch
        {
            { AttackType: WeaponsHelper.TypeOfAttack.Melee } => weapon.ShownName,
            { AttackType: WeaponsHelper.TypeOfAttack.Grenade } attack => attack.curAmmo.ToText(),
            var attack => FormattableString.Invariant($"{attack.curAmmo.ToText()}/{attack.inventoryAmmo}"),
        };

        void ShowAmmoKits(List<CharacterHelper.Kit> kits, int index)
        {
            SetInteractable(kits.Count > 0, AmmoButton, UpAmmoButton, DownAmmoButton);
            ShowKit(kits, index, AmmoKitsCount, CurrentAmmoValue, AmmoImage);
        }

        void ShowEmpty(int slot)
        {
            if (WeaponsButtons[slot] is null) return;

            // The slot may still carry the selection's look from the weapon that was in it.
            MarkSlot(slot, marked: false);
            WeaponImagePlaceholder[slot]?.Colour = Colour.White with { A = 0 };
            Hide(WeaponAmmoText[slot]);
        }

        void ShowFists(int slot, Texture? icon)
        {
            if (ShowIcon(slot, icon)) WeaponAmmoText[slot]?.Text = Blank;
        }

        void ShowWeapon(int slot, WeaponController weapon)
        {
            if (WeaponsButtons[slot] is null || !ShowIcon(slot, weapon.weaponImage)) return;

            // ShowEmpty may have hidden this label while the slot had no weapon.
            SetActive(WeaponAmmoText[slot], true);
            WeaponAmmoText[slot]?.Text = Caption(weapon);
        }

        /// <summary>
        /// Tells the caller whether the picture was set; on false, with no icon or no placeholder,
        /// the callers leave the label alone. Setting the colour to white also undoes the zero
        /// alpha that ShowEmpty leaves on the picture.
        /// </summary>
        bool ShowIcon(int slot, Texture? icon)
        {
            if (icon is null || WeaponImagePlaceholder[slot] is not { } picture) return false;

            (picture.Texture, picture.Colour) = (icon, Colour.White);
            return true;
        }
    }
}

namespace Halvorne.Pellit.Scripts;

public static partial class UIHelper
{
    /// <summary>The heads-up display of the character being played.</summary>
    public sealed class CharacterUI
    {
        public SceneObject? MainObject;
        public Label? WeaponAmmo, Health;
        public Slider? HealthBar, WeaponAmmoBar;
        public TextureImage? WeaponAmmoImagePlaceholder, PickupImage;
        public Inventory Inventory = new();

        // Pictures over the whole screen: for wounds, for a scope and for a flash grenade.
        public TextureImage? bloodSplatter, aimPlaceholder;
        public Image? flashPlaceholder;

        public AnchoredRect? crosshairMainObject;
        public Image? topCrosshairPart, bottomCrosshairPart, leftCrosshairPart, rightCrosshairPart, middleCrosshairPart;

        /// <summary>The minimap's window. It clips the map and the icons, which are made under it.</summary>
        public TextureImage? mapMask;
        public TextureImage? mapPlaceholder;
        public MiniMapType currentMiniMapType;

        /// <summary>Templates of the marks that point to where damage came from.</summary>
        public List<TextureImage?> hitMarkers = [];
        public HitIndicatorsBorder hitIndicatorsBorder;
        public int circleRadius = 300;

        public void ActivateAll() => Show(MainObject, WeaponAmmo, WeaponAmmoImagePlaceholder, Health, HealthBar, WeaponAmmoBar, mapMask);

        public void DisableAll() => Hide(
            MainObject, WeaponAmmo, WeaponAmmoImagePlaceholder, Health, HealthBar, WeaponAmmoBar, PickupImage, mapMask,
            Inventory.MainObject);

        /// <summary>Refreshes one of the <see cref="InventorySections"/>.</summary>
        public void ShowImage(string type, InventoryManager inventory)
        {
            if (type == InventorySections.Weapon) Inventory.ShowWeapons(inventory);
            else if (type == InventorySections.Health) Inventory.ShowHealthKits(inventory);
            else if (type == InventorySections.Ammo) Inventory.ShowAmmoKits(inventory);
        }

        public void NotActiveAmmoKits() => Inventory.ShowNoAmmoKits();

        /// <summary>Hides the four side parts.</summary>
        public void DisableAllCrosshairParts() => Hide(rightCrosshairPart, leftCrosshairPart, topCrosshairPart, bottomCrosshairPart);

        public void ManageCrosshairParts(WeaponsHelper.CrosshairType type)
        {
            SetActive(middleCrosshairPart, middleCrosshairPart?.Sprite is not null);
            SetActive(rightCrosshairPart, type != WeaponsHelper.CrosshairType.OnePart);
            SetActive(leftCrosshairPart, type != WeaponsHelper.CrosshairType.OnePart);
            SetActive(topCrosshairPart, type == WeaponsHelper.CrosshairType.FourParts);
            SetActive(bottomCrosshairPart, type == WeaponsHelper.CrosshairType.FourParts);
        }

        /// <summary>The crosshair of the views from above: the middle part alone, without its outline.</summary>
        public void ShowCrosshairAsDot()
        {
            SetActive(middleCrosshairPart, true);
            middleCrosshairPart?.Get<Edging>()?.Enabled = false;
            DisableAllCrosshairParts();
        }

        /// <param name="positions">Middle, top, bottom, right and left; the middle part stays where it is.</param>
        public void PlaceCrosshairParts(Vector2[] positions)
        {
            topCrosshairPart?.Rect.Offset = positions[1];
            bottomCrosshairPart?.Rect.Offset = positions[2];
            rightCrosshairPart?.Rect.Offset = positions[3];
            leftCrosshairPart?.Rect.Offset = positions[4];
        }
    }
}

/*
 * Writes the held entry, crosshair and scope pictures to the local player's HUD, and runs the
 * flash that blinds it. The HUD is reached through Hud, which is null for a remote copy or without
 * a UI manager, and the methods then leave it alone. Blind starts a flash by zeroing flashTimeout,
 * and repeated calls of FlashEffect count it up, fade the picture and clean up. TakeOverHud draws
 * the crosshair and scope pictures again, since the shared HUD may still show another character's.
 */
using static Halvorne.Pellit.Scripts.WeaponsHelper;

namespace Halvorne.Pellit.Scripts;

// The parts of the HUD that show what is held, and the fading of a flash.
public sealed partial class InventoryManager
{
    const float CursorCrosshairSize = 70;
    const float FlashHoldSeconds = 2, FlashFadeRate = 0.5f, FlashGoneAlpha = 0.01f;

    /// <summary>What the scope camera draws into, and a weapon's scope screen shows.</summary>
    public RenderTexture? ScopeScreenTexture;

    /// <summary>Seconds since the character was last blinded.</summary>
    public float flashTimeout;

    /// <summary>The character has been enabled before.</summary>
    bool fistInstance;

    /// <summary>The HUD belongs to the local player; a remote copy has none.</summary>
    UIHelper.CharacterUI? Hud => IsRemoteCopy ? null : Controller.UIManager.OrNull()?.CharacterUI;

    public void SetCrosshair()
    {
        if (Controller.AdjustmentScene || LastDrawn is not { ActiveAttack: var attack } || Hud is not { } hud) return;

        Dress(hud.topCrosshairPart, attack.UpPart, attack.CrosshairSize);
        Dress(hud.bottomCrosshairPart, attack.DownPart, attack.CrosshairSize);
        Dress(hud.leftCrosshairPart, attack.LeftPart, attack.CrosshairSize);
        Dress(hud.rightCrosshairPart, attack.RightPart, attack.CrosshairSize);

        var middle = hud.middleCrosshairPart;
        middle?.Get<Edging>()?.Enabled = true;
        // Seen from above, the middle part acts as the cursor: it takes the cursor image at a
        // fixed size or, without one, keeps its own sprite and only takes the weapon's size.
        if (!Controller.IsSeenFromAbove) Dress(middle, attack.MiddlePart, attack.CrosshairSize);
        else if (Controller.CameraParameters.CursorImage is { } cursor) Dress(middle, cursor, CursorCrosshairSize);
        else Dress(middle, middle?.Sprite, attack.CrosshairSize);

        static void Dress(Image? part, Sprite? sprite, float size)
        {
            // A missing part is skipped, but a null sprite is still assigned and replaces what the
            // part showed.
            if (part.Exists()) (part.Sprite, part.Rect.Size) = (sprite, new Vector2(size));
        }
    }

    /// <summary>Whites the screen out and smears it. Both wear off by themselves.</summary>
    public void Blind()
    {
        if (IsRemoteCopy) return;

        // A second flash during the fade starts the full two-second hold again.
        flashTimeout = 0;
        if (Hud?.flashPlaceholder is { } flash) (flash.Colour, flash.Object.Active) = (Colour.White, true);

        // GetOrAdd reuses the blur of a flash that is still running, so FlashEffect has just one
        // to remove.
        var blur = Controller.thisCamera.GetOrAdd<MotionBlur>();
        (blur.ShutterAngle, blur.SampleCount, blur.FrameBlending) = (360, 10, 1);
    }

    void FlashEffect()
    {
        if (Hud?.flashPlaceholder is not { } flash) return;

        flashTimeout += Time.FrameTime;
        if (flashTimeout <= FlashHoldSeconds) return;

        if (flash.Object.Active) flash.Colour = Colour.White with { A = Scalar.Blend(flash.Alpha, 0, Time.FrameTime * FlashFadeRate) };
        // Cleanup waits until the alpha is at most 0.01. Removing the blur then makes later calls
        // stop here until the next flash.
        if (flash.Alpha > FlashGoneAlpha || Controller.thisCamera.Get<MotionBlur>() is not { } blur) return;

        (flash.Alpha, flash.Object.Active) = (0, false);
        (blur.ShutterAngle, blur.SampleCount, blur.FrameBlending) = (0, 0, 0);
        blur.Remove();
    }

    /// <summary>Makes the shared HUD this character's own, when control has come to it from another.</summary>
    void TakeOverHud()
    {
        if (Hud is null || World.Shared<InventoryPanelTenancy>().Tenant == this) return;

        CharacterHelper.SetInventoryUI(Controller, this);
        SetCrosshair();
        if (LastDrawn is { } weapon) ShowScopePictures(weapon);
    }

    void ShowScopePictures(WeaponController weapon)
    {
        if (Hud is not { } hud) return;

        if (weapon.useScope) weapon.ScopeScreen?.Get<MeshRenderer>()?.OwnMaterial.Texture = ScopeScreenTexture;
        // Without useAimTexture the placeholder keeps the picture it had.
        if (weapon.useAimTexture) hud.aimPlaceholder?.Texture = weapon.AimCrosshairTexture;
    }

    void ShowHeldEntry()
    {
        if (Hud is not { } hud) return;

        // Fists count as no weapon here, which gives a blank label, an empty bar and FistIcon as
        // the picture.
        var weapon = HoldsFists ? null : LastDrawn;
        if (hud.WeaponAmmo is { } label)
        {
            label.Text = weapon is null ? " " : AmmoText(weapon);
            // Only the loaded rounds decide the colour, so "0/90" is red in spite of the reserve.
            if (weapon is not null) label.Colour = weapon.ActiveAttack.curAmmo > 0 ? Colour.White : Colour.Red;
        }

        if ((HoldsFists ? FistIcon : weapon?.weaponImage) is { } picture) hud.WeaponAmmoImagePlaceholder?.Texture = picture;
        hud.WeaponAmmoBar?.Value = weapon?.MagazineFill ?? 0;
    }

    /// <summary>
    /// Three grenades read "3", while a gun with 12 loaded and 90 in reserve reads "12/90".
    /// </summary>
    static string AmmoText(WeaponController weapon) => weapon.ActiveAttack switch
    {
        { AttackType: TypeOfAttack.Melee } => weapon.ShownName,
        { AttackType: TypeOfAttack.Grenade } grenades => grenades.curAmmo.ToText(),
        var attack => $"{attack.curAmmo.ToText()}/{attack.inventoryAmmo.ToText()}",
    };

    void RefreshPanel(string section)
    {
        // The kit index is corrected before the panel is handed this inventory, and also when
        // there is no HUD.
        KeepAmmoKitInRange();
        Hud?.ShowImage(section, this);
    }

    void RefreshOnScreenButtons()
    {
        if (Hud is not null) Controller.RefreshOnScreenButtons();
    }

    static void SetShown(Component? widget, bool shown) => widget.OrNull()?.Object.Active = shown;
}

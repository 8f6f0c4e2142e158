/*
 * Decides each frame whether the crosshair, the mouse cursor and the pick-up hint show, and where
 * the crosshair stands. CrosshairAnimation, called from OnFrame, settles the cursor's visibility
 * and picture first. It then stops early if the HUD has no crosshair, a menu is open or the
 * character is a multiplayer one; otherwise it shows, shapes and places the crosshair.
 */
namespace Halvorne.Pellit.Scripts;

public sealed partial class CameraController
{
    const float AttackSpread = 1.5f, MovingSpread = 2;

    // Where the crosshair stands in the free top-down modes, in canvas units from the centre of the screen.
    public float CrosshairOffsetX, CrosshairOffsetY = 300;

    /// <summary>A pause has come with a menu to point at.</summary>
    public bool canUseCursorInPause;

    readonly Vector2[] currentCrosshairPositions = new Vector2[5];
    /// <summary>
    /// True while the custom picture is set, so that the cursor is written to only when that
    /// changes.
    /// </summary>
    bool cursorImageHasChanged;

    /// <summary>
    /// The mouse cursor itself then serves as the crosshair, so the HUD's own one stays hidden.
    /// </summary>
    bool CursorIsCrosshair => Controller.IsLockedTopDown && !AimsByStick;

    bool TestsPhone => Controller.projectSettings.mobileDebug;

    void CrosshairAnimation()
    {
        if (!Controller.ActiveCharacter || Controller.AdjustmentScene || Hud is not { } hud) return;

        var inMenu = IsPaused || hud.Inventory.IsShown;
        Input.Cursor.Visible = IsCursorNeeded();
        UseCursorPicture(Controller.IsLockedTopDown && !inMenu && Controller.PlayerHealth > 0);
        if (hud.crosshairMainObject is not { } crosshair) return;

        var pickUpButton = Controller.UIManager.ButtonFor(OnScreenButton.PickUp);
        if (inMenu || Controller.isMultiplayerCharacter)
        {
            UIHelper.Hide(crosshair, hud.PickupImage, pickUpButton);
            // Outside a menu, a multiplayer character leaves the mode as it was, unless a phone is
            // being tested.
            if (inMenu || TestsPhone) Input.Cursor.Mode = CursorMode.Free;
            return;
        }

        crosshair.Object.Active = DoesViewShowCrosshair() && DoesWeaponShowCrosshair();
        ShapeCrosshair(hud);
        CaptureCursor();
        PlaceCrosshair(crosshair);
        UIHelper.SetActive(Controller.IsPhone ? pickUpButton : hud.PickupImage, Controller.WeaponManager.isPickUp);
    }

    bool IsCursorNeeded() =>
        CursorIsCrosshair
        || (IsPaused && canUseCursorInPause && !useGamepad && !Controller.UIManager.useGamepad)
        || (TestsPhone && !Controller.IsLockedTopDown)
        || Controller.WeaponManager.inventoryIsOpened
        || Controller.PlayerHealth <= 0;

    void UseCursorPicture(bool wanted)
    {
        var picture = wanted ? Parameters.CursorImage?.Texture : null;
        // The null test binds tighter than the comparison. A wanted picture with no texture counts
        // as none, and the cursor goes back to its default.
        if (cursorImageHasChanged == picture is not null) return;

        cursorImageHasChanged = picture is not null;
        (Input.Cursor.Picture, Input.Cursor.HotSpot) = (picture, Vector2.Zero);
    }

    void CaptureCursor()
    {
        if (!TestsPhone) Input.Cursor.Mode = Controller.IsSeenFromAbove && Parameters.lockCamera ? CursorMode.Confined : CursorMode.Locked;
    }

    bool DoesViewShowCrosshair()
    {
        var inventory = Controller.WeaponManager;
        // Having no inventory entry hides the crosshair just as fists do.
        if (inventory.isPickUp || CursorIsCrosshair || inventory.CurrentEntry is not { fistAttack: false }) return false;
        if (Controller.IsThirdPerson) return CameraAim && !cameraOcclusion;

        // Reached in first person and from above. From above it shows even during an aim or a
        // sprint; in first person either hides it, though a sprint only while the move animation
        // is on.
        return Controller.IsTopDown || (!CameraAim && !(Controller.isSprint && Controller.anim.IsOn(CharacterParams.Move)));
    }

    bool DoesWeaponShowCrosshair()
    {
        if (Controller.HeldWeapon is not { } weapon) return true;

        // An aimed grenade draws its arc instead.
        var lobs = weapon.ActiveAttack.AttackType is WeaponsHelper.TypeOfAttack.Grenade or WeaponsHelper.TypeOfAttack.GrenadeLauncher;
        // Reloading hides the crosshair except in top-down views.
        return !weapon.DetectObject && !(weapon.isReloadEnabled && !Controller.IsTopDown) && !(lobs && weapon.isAimEnabled);
    }

    void ShapeCrosshair(UIHelper.CharacterUI hud)
    {
        if (Controller.HeldWeapon is not { } weapon)
        {
            UIHelper.Hide(hud.middleCrosshairPart);
            hud.DisableAllCrosshairParts();
            return;
        }

        // Attacking is tested first, so firing on the move gives 1.5 and not 2.
        var spread = Controller.anim.IsOn(CharacterParams.Attack) ? AttackSpread : Controller.IsVisiblyMoving ? MovingSpread : 1;
        UIHelper.CalculateCrosshairPartsPositions(Controller, spread, currentCrosshairPositions);
        hud.PlaceCrosshairParts(currentCrosshairPositions);

        if (Controller.IsSeenFromAbove) hud.ShowCrosshairAsDot();
        else hud.ManageCrosshairParts(weapon.ActiveAttack.sightType);
    }

    void PlaceCrosshair(AnchoredRect crosshair)
    {
        // Both anchors sit at the centre, so a zero offset means the middle of the screen.
        crosshair.LowerAnchor = crosshair.UpperAnchor = Anchor.Centre;
        if (!Controller.IsSeenFromAbove) crosshair.Offset = Vector2.Zero;
        else if (!Parameters.lockCamera) crosshair.Offset = new Vector2(CrosshairOffsetX, CrosshairOffsetY);
        else if (Controller.IsTopDown && AimsByStick) CoverAimPoint(crosshair);
    }

    // By position and not by offset, which the canvas would scale away from the point.
    void CoverAimPoint(AnchoredRect crosshair) => crosshair.Object.Position = Camera.WorldToScreen(BodyLookAt.Position) with { Z = 0 };
}

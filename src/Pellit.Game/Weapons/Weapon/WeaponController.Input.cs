/*
 * Turns one frame of keys, gamepad and touch into calls to Aim, ChangeAttack, Attack and Reload.
 * The aim is read before the attack, and an attack with autoAttack takes its trigger from what
 * stands in the sights instead of from a button. Attack is also called with false when nothing is
 * pressed, because that call winds the last attack down.
 */
using static Halvorne.Pellit.Scripts.WeaponsHelper;

namespace Halvorne.Pellit.Scripts;

// From the player's finger to a request at the attack gate.
public sealed partial class WeaponController
{
    /// <summary>The on-screen attack button is down. A single attack clears it, so that one touch gives one shot.</summary>
    public bool uiButtonAttack;

    /// <summary>The aim lasts only while the gamepad's aim button is held.</summary>
    bool activeAimByGamepadButton;

    bool ReadsDevices => !Controller.projectSettings.mobileDebug;
    bool IsAttackButtonTouched => uiButtonAttack && Controller.projectSettings.Allows(PlayerAction.Attack);

    void ReadInput()
    {
        if (ReadsDevices) ReadAimInput();
        if (Controller.WasPressed(PlayerAction.ChangeAttack)) ChangeAttack();

        if (ActiveAttack.autoAttack) AttackByItself();
        else ReadAttackInput();

        if (Controller.WasPressed(PlayerAction.Reload)) Reload();
    }

    void ReadAimInput()
    {
        var allowed = Controller.projectSettings.Allows(PlayerAction.Aim);

        // A scope takes several presses to step through, so its button cannot be one that is held.
        if (!switchToFpCamera) FollowHeldAimButton(allowed && Controller.GamepadHeld(PlayerAction.Aim));
        else if (allowed && Controller.GamepadPressed(PlayerAction.Aim)) ToggleAimByPress();

        if (allowed && Controller.KeyPressed(PlayerAction.Aim)) ToggleAimByPress();
    }

    void FollowHeldAimButton(bool held)
    {
        // Only a mismatch acts. A button let go while aimed lowers the aim only if the gamepad
        // raised it, so an aim toggled by key stays up.
        if (held == isAimEnabled) return;

        activeAimByGamepadButton |= held;
        if (activeAimByGamepadButton) Aim(gamepadInput: true);
    }

    void ToggleAimByPress()
    {
        // A mark left by a refused gamepad aim would make the next frame, with the button up,
        // lower this aim again.
        activeAimByGamepadButton = false;
        Aim();
    }

    void ReadAttackInput()
    {
        var pressed = (ReadsDevices && Controller.WasPressed(PlayerAction.Attack)) || IsAttackButtonTouched;
        // A new press lets the empty click sound once more.
        if (pressed) playNoAmmoSound = false;

        if (ActiveAttack.IsAutomatic)
            Attack((ReadsDevices && Controller.IsHeld(PlayerAction.Attack)) || IsAttackButtonTouched, TriggerPull.Auto);
        else
            Attack(pressed, TriggerPull.Single);
    }

    void AttackByItself()
    {
        var isPhone = World.Application.IsPhone || projectSettings is { mobileDebug: true };
        if (isPhone && Controller.IsSeenFromAbove && Controller.CameraParameters.lockCamera)
        {
            if (Rig.useCameraJoystic) PullTrigger();
        }
        else if (IsReadyToFireByItself() && IsEnemyInSights())
        {
            PullTrigger();
        }
        else
        {
            // Both releases are needed: Single ends a melee swing, Auto puts out a flame and slows
            // a minigun's barrel.
            Attack(false, TriggerPull.Single);
            Attack(false, TriggerPull.Auto);
        }
    }

    void PullTrigger()
    {
        // No press separates single shots here, so the rest time must. A single-shot grenade is
        // not thrown by itself.
        if (ActiveAttack.IsAutomatic) Attack(true, TriggerPull.Auto);
        else if (ActiveAttack.AttackType != TypeOfAttack.Grenade && HasRested) Attack(true, TriggerPull.Single);
    }

    bool IsReadyToFireByItself() =>
        isAimEnabled
        || Controller.IsTopDown
        || (Controller.IsFirstPerson && !Controller.IsInState(CharacterLayers.FirstPerson, CharacterStates.Run));

    bool IsEnemyInSights()
    {
        // Seen from above, the camera looks down at the character, so the ray follows the
        // character's own direction instead.
        var eye = Controller.IsSeenFromAbove ? Controller.DirectionObject : Controller.thisCamera;
        return CastShot(eye.Position, eye.Forward, out var hit)
            && hit.Distance <= ActiveAttack.attackDistance
            && hit.Collider.Object.Root.Get<EnemyController>() is not null;
    }
}

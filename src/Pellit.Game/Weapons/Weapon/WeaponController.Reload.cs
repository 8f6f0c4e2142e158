using static Halvorne.Pellit.Scripts.WeaponsHelper;

namespace Halvorne.Pellit.Scripts;

// Reloading, by hand and by itself.
public sealed partial class WeaponController
{
    const string MissingReloadAudio =
        "(Weapon) <color=yellow>Missing component</color> [ReloadAudio]. Add it, otherwise the sound of reloading won't be played.";

    const float AutomaticReloadDelay = 0.5f, RequestedReloadDelay = 0.1f;
    const float WalkWithWeaponDelay = 0.5f;

    // The weapon can fire again this long before the reload clip ends.
    const float ReloadTail = 0.3f;

    public bool autoReload;

    /// <summary>A reload is running and will fill the magazine.</summary>
    public bool isReloadEnabled;

    /// <summary>A reload has been asked for, by the player or by an empty magazine, and is not yet through.</summary>
    bool reloadProcessHasBeenStarted, startReload;

    public void Reload()
    {
        if (!IsFreeToReload() || (!isMultiplayerWeapon && !HasReasonToReload())) return;

        reloadProcessHasBeenStarted = true;
        if (Controller.IsFirstPerson && isAimEnabled)
        {
            Aim(notSendToMultiplayer: true);
            StartRoutine(ReloadTimeout());
        }
        else
        {
            BeginReload();
        }
    }

    /// <summary>Lets the character walk with the weapon raised again, after a moment.</summary>
    public void StartWalkWithWeaponTimeout() => StartRoutine(WalkWithWeaponTimeout(), nameof(WalkWithWeaponTimeout));

    bool IsFreeToReload()
    {
        if (ActiveAttack.AttackType == TypeOfAttack.Grenade || IsEitherArmLayerIn(CharacterStates.Attack)) return false;
        if (isReloadEnabled || reloadProcessHasBeenStarted) return false;

        return !(Controller.IsThirdPerson && Controller.isCrouch) || Controller.IsCrouchedStill;
    }

    bool HasReasonToReload() =>
        ActiveAttack.inventoryAmmo > 0
        && ActiveAttack.curAmmo < ActiveAttack.maxAmmo
        && !DetectObject
        && !(Controller.isPause && Rig.cameraPause);

    void ReloadWhenEmpty()
    {
        if (!autoReload || ActiveAttack.curAmmo > 0 || ActiveAttack.inventoryAmmo <= 0 || isReloadEnabled || startReload) return;

        startReload = true;
        StartRoutine(ReloadTimeout());
    }

    // Hiding the weapon ends its routines before they can clear these.
    void ForgetInterruptedReload() => isReloadEnabled = reloadProcessHasBeenStarted = startReload = false;

    Routine ReloadTimeout()
    {
        while (!setHandsPositionsAim) yield return Wait.Frame;
        yield return Wait.Seconds(autoReload ? AutomaticReloadDelay : RequestedReloadDelay);

        // The player may have asked for the same reload during the wait.
        if (!isReloadEnabled) BeginReload();
    }

    void BeginReload()
    {
        isReloadEnabled = true;
        Animator.Set(CharacterParams.Reload, true);
        if (!isMultiplayerWeapon) MultiplayerReload = true;
        PlayOrWarn(ActiveAttack.ReloadAudio, MissingReloadAudio);

        var seconds = LengthOf(ActiveAttack.WeaponReload);
        StartRoutine(DisableAnimation(seconds));
        StartRoutine(ReloadProcess(seconds - ReloadTail));
    }

    Routine ReloadProcess(float seconds)
    {
        yield return Wait.Seconds(seconds);
        ActiveAttack.LoadFromReserve();
        isReloadEnabled = reloadProcessHasBeenStarted = startReload = attackAudioPlay = false;
    }

    Routine DisableAnimation(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Animator.Set(CharacterParams.CanWalkWithWeapon, false);
        Animator.Set(CharacterParams.Reload, false);
        StartWalkWithWeaponTimeout();
    }

    Routine WalkWithWeaponTimeout()
    {
        yield return Wait.Seconds(WalkWithWeaponDelay);
        Animator.Set(CharacterParams.CanWalkWithWeapon, true);
    }
}

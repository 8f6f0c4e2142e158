using static Halvorne.Pellit.Scripts.WeaponsHelper;

namespace Halvorne.Pellit.Scripts;

// Drawing a weapon and putting it away. A weapon is first shown, then taken, and then ready to attack.
public sealed partial class InventoryManager
{
    const float LayerFadeRate = 10, LayerFadeSnap = 0.1f;

    // A weapon that the animation holds, with no hand targets to blend onto, counts as taken this far into its clip.
    const float AnimatedTakeShare = 0.5f;

    /// <summary>The held weapon's take has finished.</summary>
    public bool hasWeaponTaken;

    /// <summary>Draws a slot's current entry.</summary>
    /// <param name="slot">The slot.</param>
    /// <param name="isGrenade">It is the next grenade after a throw, whose clips and pictures are in place already.</param>
    /// <param name="sendToNetwork">Tells the other players.</param>
    public void Switch(int slot, bool isGrenade, bool sendToNetwork)
    {
        if (slots.ElementAtOrDefault(slot)?.Current?.Controller is not { } weapon) return;

        StopRoutine(nameof(TakeWeapon));
        PutAway(except: weapon);
        Present(weapon);
        if (!isGrenade) AdoptWeapon(weapon);

        RefreshOnScreenButtons();
        SetCrosshair();
        BeginTake(weapon);
        if (sendToNetwork) Sender?.ChangeWeapon(true);
        if (!IsRemoteCopy && !isGrenade && Rig.CameraAim && !Controller.AlwaysAimsInThirdPerson) Rig.Aim();
    }

    public void HandsOnly(bool sendToNetwork)
    {
        if (sendToNetwork) Sender?.ChangeWeapon(false);

        StopRoutine(nameof(TakeWeapon));
        PutAway(except: null);
        hideAllWeapons = hasAnyWeapon = false;
        SmoothIKSwitch = 0;
        Controller.speedDevider = 1;
        Animator.Set(CharacterParams.NoWeapons, true);
        Animator.Set(CharacterParams.Reload, false);
        PlayOnArms(CharacterStates.TakeWeapon);
        SetHandsAnimations();

        Rig.InitializeHeadBobbingValues(null);
        RefreshOnScreenButtons();
        if (Controller.IsThirdPerson) StartRoutine(ChangeAnimatorLayers(0));
    }

    /// <summary>Takes the next grenade, or the next weapon after the last one, when the throw's clip has ended.</summary>
    public void TakeGrenadeAfterThrow() => StartRoutine(TakeGrenade(), nameof(TakeGrenade));

    public void TakeNewGreande()
    {
        Animator.Set(CharacterParams.Pause, false);
        Animator.Set(CharacterParams.LaunchGrenade, false);

        // The weapon is hidden now, and cannot end its own attack.
        Animator.Set(CharacterParams.Attack, false);
        if (IsRemoteCopy || LastDrawn is not { } weapon) return;

        if (weapon.ActiveAttack.curAmmo > 0) Switch(currentSlot, isGrenade: true, sendToNetwork: true);
        else WeaponUp();
    }

    /// <summary>Hides every weapon. Only one that is about to be shown again stays aimed.</summary>
    void PutAway(WeaponController? except)
    {
        if (LastDrawn is { } previous && previous != except) previous.isAimEnabled = false;
        NullWeapons();
    }

    void NullWeapons()
    {
        foreach (var entry in AllEntries())
        {
            if (entry.weapon.Exists()) entry.weapon.Active = false;
        }
    }

    internal IEnumerable<CharacterHelper.Weapon> AllEntries() => slots.SelectMany(slot => slot.weaponSlotInGame);

    void Present(WeaponController weapon)
    {
        WeaponController = weapon;
        weapon.Controller = Controller;
        weapon.canAttack = false;
        weapon.Enabled = true;
        weapon.Object.Active = true;
        hasAnyWeapon = true;
        hideAllWeapons = false;
    }

    void AdoptWeapon(WeaponController weapon)
    {
        ResetAnimatorParameters();
        SetWeaponAnimations(changeAttack: false);
        Rig.InitializeHeadBobbingValues(weapon);
        if (!IsRemoteCopy && !Controller.IsFirstPerson && !weapon.ActivePose.DisablesIK(Controller.isCrouch))
            StartRoutine(ChangeAnimatorLayers(1));

        currentWeapon = weapon.Object;
        Helper.ChangeLayersRecursively(currentWeapon, Layers.Character);
        SmoothIKSwitch = 0;
        ShowScopePictures(weapon);
    }

    void BeginTake(WeaponController weapon)
    {
        firstLayerSet = hasWeaponTaken = false;
        PlayOnArms(Controller.AdjustmentScene ? CharacterStates.Idle : CharacterStates.TakeWeapon);
        if (!Controller.AdjustmentScene) StartRoutine(TakeWeapon(weapon), nameof(TakeWeapon));

        Animator.Set(CharacterParams.CanWalkWithWeapon, true);
        Controller.speedDevider = Handling.Of(weapon.weight).SpeedDivider;
    }

    void PlayOnArms(string state)
    {
        Animator.Play(CharacterLayers.FirstPerson, state);
        Animator.Play(CharacterLayers.UpperBody, state);
    }

    Routine TakeWeapon(WeaponController weapon)
    {
        var blendsOntoTargets = Controller.isCrouch || !IsHeldByAnimationWhenStanding(weapon);
        yield return Wait.Seconds(LengthOf(weapon.characterAnimations.TakeWeapon) * (blendsOntoTargets ? 1 : AnimatedTakeShare));

        hasWeaponTaken = true;
        SmoothIKSwitch = 0;
        weapon.canDrawGrenadesPath = true;
        firstLayerSet = weapon.ActivePose.DisablesIK(Controller.isCrouch)
            && (Controller.isCrouch || !Controller.IsThirdPerson || Controller.CameraParameters.alwaysTPAim);

        // The inverse-kinematics pass sets this again when the hands have reached the weapon.
        Animator.Set(CharacterParams.HasWeaponTaken, false);
        StartRoutine(ShootingTimeout(), nameof(ShootingTimeout));
    }

    Routine ShootingTimeout()
    {
        while (LastDrawn is null || !Controller.IsInState(CharacterLayers.FirstPerson, CharacterStates.Idle)) yield return Wait.Frame;
        LastDrawn.canAttack = true;
    }

    Routine TakeGrenade()
    {
        yield return Wait.Seconds(LengthOf(LastDrawn?.ActiveAttack.FirstClip));
        TakeNewGreande();
    }

    Routine ChangeAnimatorLayers(float value)
    {
        while (MathF.Abs(EaseUpperBodyLayer(value, LayerFadeRate) - value) >= LayerFadeSnap) yield return Wait.Frame;
        UpperBodyWeight = value;
    }
}

/*
 * Eases the hands between the animation and their targets on each inverse-kinematics callback.
 * SmoothIKSwitch is the shared state: a call first raises or lowers it, then weighs the layers of
 * a local character, and last hands it to HandsIK, so the later steps use the fresh value. While
 * setWeaponLayer is off, HandBackToAnimation drives the upper-body layer instead of the blend. The
 * animator's HasWeaponTaken flag tells the next raise whether it needs the longer third-person
 * count.
 */
using static Halvorne.Pellit.Scripts.WeaponsHelper;

namespace Halvorne.Pellit.Scripts;

// Shares the hands between the weapon's hold animation and its hand targets.
public sealed partial class InventoryManager : IInverseKinematicsListener
{
    // In third person a fresh take counts on past full weight, to give the body time to settle.
    const float ThirdPersonTakeBlend = 2;
    const float HandBackRate = 3, HandBackSnap = 0.05f, AimedHandBackBlend = 0.9f;
    const float GazeRaiseRate = 0.7f, GazeDropRate = 5, GazeDistance = 3;

    /// <summary>How firmly the hands are on their targets: 0 leaves them to the animation, and 1 or more holds them fully.</summary>
    public float SmoothIKSwitch;

    /// <summary>How firmly the head looks along the weapon.</summary>
    public float SmoothHeadIKSwitch;

    /// <summary>The weight of the hand targets in the adjustment scene.</summary>
    public float DebugIKValue = 1;

    /// <summary>The upper-body layer follows the blend, and is not being borrowed by a take or a reload.</summary>
    bool setWeaponLayer = true;

    /// <summary>The first blend after a take is done.</summary>
    bool firstLayerSet;

    float UpperBodyWeight
    {
        get => Animator.Weight(CharacterLayers.UpperBody);
        set => Animator.SetWeight(CharacterLayers.UpperBody, value);
    }

    public void OnInverseKinematics(int layer)
    {
        if (inMultiplayerLobby || !Controller.Exists() || WeaponInHands is not { } weapon) return;

        if (!weapon.isReloadEnabled) Helper.FingersRotate(weapon.ActivePose, Animator);
        // Leaving here keeps the blend and the layer weights as they are while a pose is being
        // adjusted.
        if (weapon.ActiveDebug)
        {
            if (weapon.canUseValuesInAdjustment) HoldStoredPose(weapon);
            return;
        }

        if (AreHandsLeftToAnimation(weapon)) LowerBlend(weapon.ActivePose);
        else RaiseBlend();

        if (!IsRemoteCopy) WeighLayers(weapon);
        if (layer == Controller.currentAnimatorLayer && weapon.CanUseIK && hasWeaponTaken) PlaceHandsAndHead(weapon);
    }

    bool IsHeldByAnimationWhenStanding(WeaponController weapon) =>
        weapon.ActivePose.disableIkInNormalState
        && (!Controller.AlwaysAimsInThirdPerson || weapon.ActiveAttack.AttackType == TypeOfAttack.Melee);

    /// <summary>
    /// A reload, closed-inventory fists and the Pause parameter outrank aiming. After them, aiming
    /// puts the hands on the targets whatever the pose record says, and only an unaimed weapon is
    /// judged by stance.
    /// </summary>
    bool AreHandsLeftToAnimation(WeaponController weapon)
    {
        if ((HoldsFists && !inventoryIsOpened) || weapon.isReloadEnabled || Animator.IsOn(CharacterParams.Pause)) return true;
        if (weapon.isAimEnabled) return false;

        return Controller.isCrouch
            ? Controller.IsThirdPerson && weapon.ActivePose.disableIkInCrouchState
            : IsHeldByAnimationWhenStanding(weapon);
    }

    void RaiseBlend()
    {
        // The blend grows by one a second, so a fresh third-person take from 0 has full weight
        // after one second and ends after two. The blend then drops back to 1 and the flag is set,
        // which keeps the goal at 1 from there on.
        var goal = Controller.IsThirdPerson && !Animator.IsOn(CharacterParams.HasWeaponTaken) ? ThirdPersonTakeBlend : 1;
        if (SmoothIKSwitch < goal)
        {
            // The blend waits at its value, neither rising nor falling, until the crouch has
            // settled or walks forward.
            if (!IsSinkingIntoCrouch()) SmoothIKSwitch += Time.FrameTime;
            return;
        }

        Animator.Set(CharacterParams.HasWeaponTaken, true);
        firstLayerSet = true;
        SmoothIKSwitch = 1;
    }

    bool IsSinkingIntoCrouch() =>
        Controller is { IsThirdPerson: true, isCrouch: true }
        && !Controller.IsCrouchedStill
        && !Controller.IsInState(CharacterLayers.Base, CharacterStates.CrouchWalkForward);

    void LowerBlend(WeaponInfo record)
    {
        if (SmoothIKSwitch > 0)
        {
            SmoothIKSwitch -= Time.FrameTime;
            return;
        }

        SmoothIKSwitch = 0;
        // When a reload or fists lowered the blend and the record itself keeps IK, this clears the
        // flag, so the next third-person raise counts to 2 again.
        var restsInAnimation = record.DisablesIK(Controller.isCrouch) && (Controller.isCrouch || !Controller.AlwaysAimsInThirdPerson);
        Animator.Set(CharacterParams.HasWeaponTaken, restsInAnimation);
    }

    void WeighLayers(WeaponController weapon)
    {
        WeighUpperBody(weapon);

        var handsBack = Controller.isCrouch
            ? weapon.ActivePose.disableIkInCrouchState
            : Controller.IsThirdPerson && IsHeldByAnimationWhenStanding(weapon);
        if (handsBack) HandBackToAnimation(weapon);

        // This comes last because both steps above can change the upper-body weight. The
        // complement takes what is left: 0.3 there gives 0.7 here.
        Animator.SetWeight(CharacterLayers.Complement, Controller.IsFirstPerson || HoldsFists ? 0 : MathF.Abs(UpperBodyWeight - 1));
    }

    void WeighUpperBody(WeaponController weapon)
    {
        var record = weapon.ActivePose;
        var followsBlend = Controller is { IsThirdPerson: true, CameraParameters.alwaysTPAim: false }
            && !weapon.isReloadEnabled
            && (record.disableIkInNormalState || record.disableIkInCrouchState);

        if (followsBlend && setWeaponLayer && firstLayerSet)
        {
            UpperBodyWeight = SmoothIKSwitch;
            // SwitchWeaponTimeOut waits for this flag before it changes a weapon that was being
            // aimed.
            if (SmoothIKSwitch <= 0 && !weapon.isAimEnabled) weapon.setHandsPositionsAim = true;
        }
        else if (Controller.IsTopDown || (Controller.AlwaysAimsInThirdPerson && weapon.ActiveAttack.AttackType != TypeOfAttack.Melee))
        {
            UpperBodyWeight = 1;
        }
    }

    /// <summary>Lends the upper-body layer to a take or a reload, and fades it out again afterwards.</summary>
    void HandBackToAnimation(WeaponController weapon)
    {
        if (weapon.isReloadEnabled || !hasWeaponTaken)
        {
            setWeaponLayer = false;
            EaseUpperBodyLayer(1, HandBackRate);
        }
        else if (!setWeaponLayer && weapon.isAimEnabled)
        {
            // An aimed weapon gets the layer back only once the blend is past 0.9. The layer was
            // eased towards 1, so an earlier return would make its weight jump down.
            setWeaponLayer = SmoothIKSwitch > AimedHandBackBlend;
        }
        else if (!setWeaponLayer && EaseUpperBodyLayer(0, HandBackRate) < HandBackSnap)
        {
            // Below 0.05 the fade is cut short at exactly 0, and the blend may drive the layer
            // again.
            UpperBodyWeight = 0;
            setWeaponLayer = true;
        }
    }

    float EaseUpperBodyLayer(float goal, float rate) => UpperBodyWeight = Scalar.Blend(UpperBodyWeight, goal, Time.FrameTime * rate);

    void PlaceHandsAndHead(WeaponController weapon)
    {
        if (weapon.IkObjects is not { LeftObject: { } left, RightObject: { } right }) return;

        var body = Controller.BodyObjects;
        Helper.HandsIK(weapon, left, right, body.LeftHand, body.RightHand, SmoothIKSwitch, pinObj: true);

        var kind = weapon.ActiveAttack.AttackType;
        var aims = weapon.isAimEnabled && kind != TypeOfAttack.Grenade;
        // Aiming in first person or with a melee weapon leaves the gaze weight as it stands.
        // Otherwise it rises slowly while aiming and falls quickly when not, and an aimed grenade
        // counts as not aiming.
        if (!aims || !(Controller.IsFirstPerson || kind == TypeOfAttack.Melee))
        {
            SmoothHeadIKSwitch = Scalar.Blend(SmoothHeadIKSwitch, aims ? 1 : 0, Time.FrameTime * (aims ? GazeRaiseRate : GazeDropRate));
            Animator.Gaze.Weight = SmoothHeadIKSwitch;
        }

        Animator.Gaze.Target = weapon.Object.Position + Controller.DirectionObject.Forward * GazeDistance;
    }
}

using static Halvorne.Pellit.Scripts.WeaponsHelper;

namespace Halvorne.Pellit.Scripts;

// Raising and lowering the weapon.
public sealed partial class WeaponController
{
    const float AimDelayAfterViewChange = 0.5f;
    const float AttackDelayAfterAim = 0.1f;
    const float SecondsAimedAfterAttack = 5;
    const float AimedScatter = 0.5f;
    const float AimedRunClipSpeed = 1.5f;

    /// <summary>The weapon can be aimed at all.</summary>
    public bool activeAimMode = true;

    /// <summary>In third person an attack first raises the weapon.</summary>
    public bool aimForAttack = true;

    /// <summary>How fast the hands travel to the aim pose and back, in units a second.</summary>
    public float aimingSpeed = 1;

    /// <summary>A second toggle in third person looks down the sights, in first person.</summary>
    public bool switchToFpCamera;

    /// <summary><see cref="switchToFpCamera"/> is suspended until the hands have arrived.</summary>
    public bool wasSetSwitchToFP;

    /// <summary><see cref="ScopeScreen"/> shows a live picture with this field of view.</summary>
    public bool useScope;
    public float scopeDepth;
    public SceneObject? ScopeScreen;

    /// <summary>Looking down the sights fills the screen with <see cref="AimCrosshairTexture"/>, at this field of view.</summary>
    public bool useAimTexture;
    public float aimTextureDepth;
    public Texture? AimCrosshairTexture;

    public bool isAimEnabled;
    public bool aimWhileJumping;

    /// <summary>It was an attack that raised the weapon, not the player, so it comes down by itself.</summary>
    bool aimWasSetBeforeAttack;
    float disableAimAfterAttackTimer;

    /// <summary>Toggles aiming.</summary>
    /// <param name="instantly">Ends the aim without the step into the scope view.</param>
    /// <param name="notSendToMultiplayer">Keeps the end of the aim from the other players, whose copies will work it out.</param>
    /// <param name="gamepadInput">The aim is to last only while the gamepad's button is held.</param>
    public void Aim(bool instantly = false, bool notSendToMultiplayer = false, bool gamepadInput = false)
    {
        if (!isMultiplayerWeapon && !IsFreeToAim()) return;

        activeAimByGamepadButton = !isAimEnabled && (activeAimByGamepadButton || gamepadInput);
        if (Controller.IsThirdPerson && ActiveAttack.AttackType == TypeOfAttack.Melee)
        {
            if (CanAim(isMultiplayerWeapon, Controller)) Rig.Aim();
            return;
        }

        if (!CanUseAimIK)
        {
            Log.Warning("You don't set positions of character's hands for aiming. Open the Adjustment Scene to do that.");
            return;
        }

        if (!CanAim(isMultiplayerWeapon, Controller)) return;
        if (!Animator.IsOn(CharacterParams.OnFloor)) aimWhileJumping = true;
        if (!setHandsPositionsAim) return;

        if (!isAimEnabled) RaiseAim();
        else if (switchToFpCamera && Controller.IsThirdPerson && !instantly && !isMultiplayerWeapon) Rig.DeepAim();
        else LowerAim(tellOthers: !notSendToMultiplayer);
    }

    /// <summary>Toggles a replica's aim as soon as its hands have arrived. A toggle that was dropped would invert all later ones.</summary>
    public Routine ReplayAim()
    {
        while (!setHandsPositionsAim) yield return Wait.Frame;
        Aim();
    }

    bool IsFreeToAim() =>
        activeAimMode
        && aimTimeout
        && !Rig.cameraOcclusion
        && !isReloadEnabled
        && Controller.changeCameraTypeTimeout >= AimDelayAfterViewChange
        && !Animator.IsOn(CharacterParams.Pause)
        && Animator.IsOn(CharacterParams.HasWeaponTaken)
        && !IsEitherArmLayerIn(CharacterStates.TakeWeapon)
        && !(isShotgun && IsEitherArmLayerIn(CharacterStates.Attack));

    bool AreHandsFreeForAim => !DetectObject && setHandsPositionsCrouch && setHandsPositionsObjectDetection;

    void RaiseAim()
    {
        if (!isMultiplayerWeapon) ToggleCameraAim(AimedScatter);
        Sender?.Aim();
        isAimEnabled = true;
        ReplaceRunAnimation(Controller, characterAnimations.WeaponWalk, AimedRunClipSpeed);
        if (!AreHandsFreeForAim) return;

        StartAimTransition(from: Controller.isCrouch && Controller.IsThirdPerson ? ActivePose.Crouch : ActivePose.Normal);
    }

    void LowerAim(bool tellOthers)
    {
        if (!isMultiplayerWeapon) ToggleCameraAim(scatterFactor: 1);
        if (tellOthers) Sender?.Aim();
        isAimEnabled = false;
        ReplaceRunAnimation(Controller, characterAnimations.WeaponRun, 1);
        if (!AreHandsFreeForAim) return;

        aimWasSetBeforeAttack = false;
        StartAimTransition(from: ActivePose.Aim);
    }

    void ToggleCameraAim(float scatterFactor)
    {
        Rig.Aim();
        aimTimeout = false;
        _scatter = ActiveAttack.ScatterOfBullets * scatterFactor;
    }

    void StartAimTransition(HandPose from)
    {
        setHandsPositionsAim = false;
        if (Controller.IsThirdPerson) setCrouchHandsFirstly = false;
        IkObjects.LeftObject?.SetParent(IkObjects.RightObject, keepWorldPose: true);
        StillArms();
        IKHelper.ChangeIKPosition(from, this);
    }

    void RaiseAimForAttack(TriggerPull type)
    {
        Aim();
        aimWasSetBeforeAttack = true;
        StartRoutine(SetAimBeforeAttackTimeout(type));
    }

    Routine SetAimBeforeAttackTimeout(TriggerPull type)
    {
        while (!setHandsPositionsAim) yield return Wait.Frame;
        yield return Wait.Seconds(AttackDelayAfterAim);
        if (IsAbleToAttack) SwitchAttack(type);
    }

    void LowerAimAfterAttack()
    {
        if (!Controller.IsThirdPerson || !isAimEnabled || !aimWasSetBeforeAttack || isReloadEnabled) return;
        if (disableAimAfterAttackTimer <= SecondsAimedAfterAttack) return;

        Aim(instantly: true);
        aimWasSetBeforeAttack = false;
    }
}

using static Halvorne.Pellit.Scripts.WeaponsHelper;

namespace Halvorne.Pellit.Scripts;

// Bare hands. The victims' hit zones notice the two hand volumes; the inventory only switches them.
public sealed partial class InventoryManager
{
    // In third person the attack flag is held for this share of the time between punches.
    const float FullBodyPunchShare = 0.5f;

    public bool HasFistAttack;
    public float FistDamage = 20;

    /// <summary>Seconds between two punches.</summary>
    public float RateOfAttack = 0.7f;
    public Texture? FistIcon;
    public SoundClip? fistAttackAudio;
    public BoxCollider? LeftHandCollider, RightHandCollider;

    /// <summary>Punches for the first-person and top-down views, and for third person.</summary>
    public List<AnimationClip?> fistAttackHandsAnimations = [], fistAttackFullBodyAnimations = [];

    /// <summary>The clip of the present punch. A remote copy is told it before <see cref="Punch"/>.</summary>
    public int animationIndex;

    int lastAttackAnimationIndex = -1;

    /// <summary>Seconds since the last punch.</summary>
    float _rateOfAttack;

    /// <summary>A punch is running.</summary>
    bool activateMeleeTimer;

    /// <summary>The aim lasts only while the gamepad's aim button is held.</summary>
    bool activeAimByGamepadButton;

    bool IsCrouchedInThirdPerson =>
        Controller.IsThirdPerson
        && (Controller.isCrouch || Controller.IsInState(CharacterLayers.Base, CharacterStates.CrouchToIdle, CharacterStates.CrouchIdle));

    public void Punch()
    {
        if (!IsRemoteCopy && (!HoldsFists || IsPaused || _rateOfAttack < RateOfAttack)) return;

        DisablePunchAttack();
        var clips = Controller.IsThirdPerson ? fistAttackFullBodyAnimations : fistAttackHandsAnimations;
        if (!IsRemoteCopy) animationIndex = GetRandomIndex(clips, ref lastAttackAnimationIndex);
        if (IsCrouchedInThirdPerson) return;

        var slot = Controller.IsThirdPerson ? CharacterClips.FullbodyMeleeAttack : CharacterClips.WeaponAttack;
        Controller.OverrideClip(slot, clips.ElementAtOrDefault(animationIndex));
        Controller.ApplyClipOverrides();
        if (Controller.AttacksWithWholeBody) Controller.PlayFullBodyAttack(CharacterStates.Melee);
        Controller.PlayArmAttack();
        if (IsRemoteCopy) return;

        Sender?.MeleeAttack(true, animationIndex);
        SetFistVolumes(on: true);
        _rateOfAttack = 0;
        activateMeleeTimer = true;
    }

    public void DisablePunchAttack()
    {
        Animator.Set(CharacterParams.Attack, false);
        Animator.Set(CharacterParams.Pause, false);
        Sender?.MeleeAttack(false, 0);
    }

    /// <summary>Toggles the aim of empty hands, which is only the camera's.</summary>
    public void Aim()
    {
        if (CanAim(isMultiplayerWeapon: false, Controller) && (HoldsFists || ActiveSlot.IsEmpty)) Rig.Aim();
    }

    void ReadFistInput()
    {
        var settings = Controller.projectSettings;
        var pressed = !settings.mobileDebug && Controller.WasPressed(PlayerAction.Attack);
        if (pressed || (UIButtonAttack && settings.Allows(PlayerAction.Attack))) Punch();
        if (!settings.mobileDebug) ReadFistAim(allowed: settings.Allows(PlayerAction.Aim));
    }

    void ReadFistAim(bool allowed)
    {
        if (allowed && Controller.KeyPressed(PlayerAction.Aim))
        {
            Aim();
            activeAimByGamepadButton = false;
        }

        var held = allowed && Controller.GamepadHeld(PlayerAction.Aim);
        if (held == Rig.CameraAim || !(held || activeAimByGamepadButton)) return;

        Aim();
        activeAimByGamepadButton = held;
    }

    void MeleeAttackTimeout()
    {
        _rateOfAttack += Time.FrameTime;
        if (!activateMeleeTimer) return;

        var length = Controller.IsThirdPerson
            ? RateOfAttack * FullBodyPunchShare
            : fistAttackHandsAnimations.ElementAtOrDefault(animationIndex)?.Length ?? RateOfAttack;
        if (_rateOfAttack > MathF.Min(length, RateOfAttack)) DisablePunchAttack();
        if (_rateOfAttack <= RateOfAttack) return;

        SetFistVolumes(on: false);
        activateMeleeTimer = false;
    }

    void SetFistVolumes(bool on)
    {
        if (LeftHandCollider.Exists()) LeftHandCollider.Enabled = on;
        if (RightHandCollider.Exists()) RightHandCollider.Enabled = on;
    }
}

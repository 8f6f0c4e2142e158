namespace Halvorne.Pellit.Scripts;

public sealed partial class Controller
{
    const float CrouchInputDelay = 1;
    const float BodyHeightRate = 5, BodyHeightTolerance = 0.1f;

    // Standing up needs this many head heights of room above the knees.
    const float StandingHeadroom = 1.5f, KneeHeight = 1;

    /// <summary>How far a first-person crouch lowers the view, which it does by raising the capsule within the body.</summary>
    public float CrouchHeight = 0.5f;

    /// <summary>The height that the capsule's centre is to have.</summary>
    public float defaultCharacterCenter;

    public bool isSprint;
    public bool isCrouch;

    /// <summary>Crouch input is accepted again.</summary>
    public bool crouchTimeOut = true;

    public float CapsuleCentreHeight
    {
        get => CapsuleMover.Centre.Y;
        set => CapsuleMover.Centre = CapsuleMover.Centre with { Y = value };
    }

    bool IsTakingWeapon => IsThirdPerson && WeaponManager.hasAnyWeapon && !anim.IsOn(CharacterParams.HasWeaponTaken);

    /// <param name="active">Whether the input is held; a click ignores it.</param>
    /// <param name="type">One of <see cref="StanceInput"/>.</param>
    public void Sprint(bool active, string type)
    {
        if (isPause || isJump) return;

        if (type == StanceInput.Press ? active : !isSprint)
        {
            if (isCrouch) DeactivateCrouch();
            ActivateSprint();
        }
        else if (isSprint)
        {
            DeactivateSprint();
        }
    }

    public void ActivateSprint() => SetSprint(true);

    public void DeactivateSprint() => SetSprint(false);

    /// <inheritdoc cref="Sprint"/>
    public void Crouch(bool active, string type)
    {
        if (isPause || isJump || IsTopDown || IsTakingWeapon) return;

        var crouch = type == StanceInput.Press ? active : !isCrouch;
        if (crouch == isCrouch) return;

        if (crouch) ActivateCrouch();
        else DeactivateCrouch();
    }

    public void ActivateCrouch()
    {
        if (isMultiplayerCharacter) return;

        Sprint(false, StanceInput.Press);
        anim.Set(CharacterParams.Crouch, true);
        AdaptBodyToStance(CrouchHeight, changesHands: true);
        isCrouch = true;
    }

    public void DeactivateCrouch()
    {
        if (isMultiplayerCharacter || !HasRoomToStand()) return;

        AdaptBodyToStance(-CrouchHeight, changesHands: isCrouch);
        anim.Set(CharacterParams.Crouch, false);
        isCrouch = false;
    }

    /// <summary>Moves the capsule's centre at once, as entering or leaving first person in a crouch requires.</summary>
    public void ShiftCapsule(float height) => CapsuleCentreHeight = defaultCharacterCenter += height;

    void SetSprint(bool sprint)
    {
        isSprint = sprint;
        anim.Set(CharacterParams.Sprint, sprint);
    }

    void AdaptBodyToStance(float capsuleShift, bool changesHands)
    {
        // In every view: the others only hear of changes, so one that they missed would leave them with the wrong stance.
        multiplayerCrouch = true;
        if (IsThirdPerson)
        {
            if (changesHands && WeaponManager.hasAnyWeapon) HeldWeapon?.CrouchHands();
        }
        else if (IsFirstPerson)
        {
            defaultCharacterCenter += capsuleShift;
            StartRoutine(ChangeBodyHeight(), nameof(ChangeBodyHeight));
        }
    }

    bool HasRoomToStand()
    {
        var knees = Object.Position + Vector3.Up * KneeHeight;
        if (!Physics.CastRay(knees, Vector3.Up, out var ceiling, CharacterHelper.ProbeLength, Layers.Solid)) return true;
        if (CharacterHelper.GroundBelow(BodyObjects.Hips.Position) is not { } floor) return true;

        return ceiling.Point.Y - KneeHeight - floor.Point.Y >= headHeight * StandingHeadroom;
    }

    void ReadStanceInput()
    {
        if (WasPressed(PlayerAction.Jump)) Jump();
        if (IsPhone) return;

        if (projectSettings.PressSprintButton) Sprint(IsHeld(PlayerAction.Sprint), StanceInput.Press);
        else if (WasPressed(PlayerAction.Sprint)) Sprint(true, StanceInput.Click);

        if (projectSettings.PressCrouchButton) ReadHeldCrouch();
        else if (WasPressed(PlayerAction.Crouch) && crouchTimeOut) CrouchByInput(StanceInput.Click);
    }

    void ReadHeldCrouch()
    {
        var held = IsHeld(PlayerAction.Crouch);
        if (held && !isCrouch) CrouchByInput(StanceInput.Press);
        else if (!held && isCrouch && crouchTimeOut) Crouch(false, StanceInput.Press);
    }

    void CrouchByInput(string type)
    {
        Sprint(false, StanceInput.Press);
        Crouch(true, type);
        crouchTimeOut = false;
        StartRoutine(CrouchTimeout(), nameof(CrouchTimeout));
    }

    Routine CrouchTimeout()
    {
        yield return Wait.Seconds(CrouchInputDelay);
        crouchTimeOut = true;
        StopRoutine(nameof(CrouchTimeout));
    }

    Routine ChangeBodyHeight()
    {
        while (true)
        {
            CapsuleCentreHeight = Ease(CapsuleCentreHeight, defaultCharacterCenter, BodyHeightRate);
            if (MathF.Abs(CapsuleCentreHeight - defaultCharacterCenter) < BodyHeightTolerance) break;

            yield return Wait.Frame;
        }

        CapsuleCentreHeight = defaultCharacterCenter;
        StopRoutine(nameof(ChangeBodyHeight));
    }
}

namespace Halvorne.Pellit.Scripts;

public sealed partial class Controller
{
    public const float Unmeasured = -1;

    // The body is measured once the animator has posed it.
    const float MeasureDelay = 0.1f;

    // A ceiling this near above the head sets the height of a jump, less the clearance, or forbids it.
    const float NearCeiling = 2, CeilingClearance = 1, LowestJump = 2;
    const float RiseRatePerSpeed = 0.1f, ApexTolerance = 0.1f;
    const float GravityRate = 1, GravityTolerance = 0.5f;
    const float LedgeProbeLead = 2, LedgeDepth = 1;
    const float HandsAfterJumpDelay = 0.7f;

    public bool activeJump = true;
    public bool isJump;

    /// <summary>The scripted rise of a jump is under way.</summary>
    public bool flyingUp;

    /// <summary>The speed at which the character sinks, negative for down.</summary>
    public float currentGravity;

    // How high hips and head stand above the ground.
    public float defaultHeight = Unmeasured, headHeight = Unmeasured;

    float defaultGravity;
    float JumpPosition;

    public void Jump()
    {
        if (isCrouch || isJump || isPause || !activeJump || IsTakingWeapon || !anim.IsOn(CharacterParams.OnFloor)) return;

        CalculateJumpParameters();
    }

    void CalculateJumpParameters()
    {
        SmoothIKSwitch = 0;
        isJump = true;
        anim.Set(CharacterParams.Jump, true);
        anim.Set(CharacterParams.OnFloor, false);

        var height = ViewSpeeds.JumpHeight;
        if (CharacterHelper.CheckIfCeiling(Object, CapsuleMover, Layers.Solid)?.Distance is { } room && room <= headHeight + NearCeiling)
        {
            height = room - CeilingClearance;
            if (height < LowestJump)
            {
                // The next ground test ends the jump that never rose.
                Log.Note("Your character has not jump because the ceiling is too low.");
                return;
            }
        }

        JumpPosition = Object.Position.Y + height;
        flyingUp = true;
    }

    void JumpProcess()
    {
        if (isJump && flyingUp)
        {
            currentGravity = 0;
            Object.Position = Object.Position with { Y = Ease(Object.Position.Y, JumpPosition, ViewSpeeds.JumpSpeed * RiseRatePerSpeed) };
            flyingUp = MathF.Abs(Object.Position.Y - JumpPosition) >= ApexTolerance;
        }

        if (flyingUp) return;

        // On the floor too: the ground test reaches below the feet, and a jump that ends at its top would leave them hovering.
        currentGravity = Ease(currentGravity, defaultGravity, GravityRate);
        if (MathF.Abs(currentGravity - defaultGravity) < GravityTolerance) currentGravity = defaultGravity;
    }

    void HeightDetection()
    {
        if (defaultHeight == Unmeasured) return;

        var onFloor = CharacterHelper.CheckIfGrounded(Object, CapsuleMover, Layers.Solid);
        anim.Set(CharacterParams.OnFloor, onFloor);
        if (onFloor && !flyingUp && anim.IsOn(CharacterParams.Jump)) Land();

        LookForLedge();
    }

    void Land()
    {
        isJump = false;
        SmoothIKSwitch = 1;
        anim.Set(CharacterParams.Jump, false);

        StopRoutine(nameof(SetHandsAfterJumpTimeout));
        if (HeldWeapon is { aimWhileJumping: true }) StartRoutine(SetHandsAfterJumpTimeout(), nameof(SetHandsAfterJumpTimeout));
    }

    void LookForLedge()
    {
        var drop = CharacterHelper.GroundBelow(BodyObjects.Hips.Position + Object.Forward * LedgeProbeLead)?.Distance;
        var floorAhead = drop <= defaultHeight + LedgeDepth;
        if (!floorAhead && drop is { } height && anim.IsOn(CharacterParams.OnFloorForward))
            anim.Set(CharacterParams.FallingHeight, height);

        anim.Set(CharacterParams.OnFloorForward, floorAhead);
    }

    Routine SetDefaultHeight()
    {
        yield return Wait.Seconds(MeasureDelay);
        defaultHeight = CharacterHelper.GroundBelow(BodyObjects.Hips.Position)?.Distance ?? defaultHeight;
        headHeight = CharacterHelper.GroundBelow(BodyObjects.Head.Position)?.Distance ?? headHeight;
    }

    // An aim toggled in the air waits for the landing; the hands then set out for it from where the animation left them.
    Routine SetHandsAfterJumpTimeout()
    {
        yield return Wait.Seconds(HandsAfterJumpDelay);

        // A wall or crouch transition waits for the aim transition, which would then wait for it in turn, and hold the weapon
        // unable to aim or reload for good.
        while (HeldWeapon is { setHandsPositionsObjectDetection: false } or { setHandsPositionsCrouch: false }) yield return Wait.Frame;
        if (HeldWeapon is not { IkObjects: { RightObject: { } rightTarget, LeftObject: { } leftTarget } } weapon) yield break;

        leftTarget.SetParent(rightTarget, keepWorldPose: true);
        rightTarget.SetParent(BodyObjects.TopBody, keepWorldPose: true);

        var correction = handDirectionObject.Exists() ? CharacterOffset.handsDirectionObjRotation : Vector3.Zero;
        rightTarget.Position = BodyObjects.RightHand.Position;
        rightTarget.Rotation = BodyObjects.RightHand.Rotation * Quaternion.FromAngles(correction);

        weapon.setHandsPositionsAim = false;
        weapon.aimWhileJumping = false;
        anim.Set(CharacterParams.CanWalkWithWeapon, false);
    }
}

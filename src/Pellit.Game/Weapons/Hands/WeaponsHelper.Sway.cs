/*
 * Makes the hand targets trail the camera's look, so that a weapon held in first person swings
 * about a rest pose and eases back to it. SmoothWeaponMovement does one frame's work: while
 * firstTake is false it waits for the idle state and records the rest pose, and on later frames it
 * blends the targets toward that pose plus a limited offset. TravelForAim clears firstTake when it
 * moves the hands anywhere but into the crouch pose, so the rest is then recorded afresh.
 */
namespace Halvorne.Pellit.Scripts;

// In first person the weapon lags a little behind the view.
public static partial class WeaponsHelper
{
    const float SwayOffsetLimit = 0.3f;
    const float LookUnitsPerSwayUnit = 500;
    const float LeftHandSwayLag = 1.5f;
    const float SwayOffsetRate = 0.5f;

    public static void SmoothWeaponMovement(WeaponController weapon)
    {
        if (!IsHeldBeforeTheEyes(weapon) || weapon.IkObjects is not { RightObject: { } right, LeftObject: { } left }) return;

        if (!weapon.firstTake)
        {
            if (!IsAtRest(weapon.Controller)) return;

            SetHand(weapon.RightHandPositions, right);
            SetHand(weapon.LeftHandPositions, left);
            weapon.firstTake = true;
        }
        else if (MaySway(weapon))
        {
            var handling = Handling.Of(weapon.weight);
            var look = LookToFollow(weapon.Controller);
            CalculateHandPosition(weapon.RightHandPositions, right, look, handling.SwayAngleLimit, handling.SwaySpeed);
            if (weapon.IsOneHanded)
                CalculateHandPosition(weapon.LeftHandPositions, left, look, handling.SwayAngleLimit, handling.SwaySpeed / LeftHandSwayLag);
        }
    }

    /// <summary>
    /// While setHandsPositionsAim is false, TravelForAim steers these same targets, and swaying
    /// then would pull against it.
    /// </summary>
    static bool IsHeldBeforeTheEyes(WeaponController weapon) =>
        weapon is { isMultiplayerWeapon: false, setHandsPositionsAim: true, Controller: { IsFirstPerson: true, AdjustmentScene: false } }
        && weapon.Controller.anim.IsOn(CharacterParams.HasWeaponTaken);

    static bool IsAtRest(Controller owner) =>
        owner.IsInState(CharacterLayers.FirstPerson, CharacterStates.Idle) && owner.anim.IsOn(CharacterParams.CanWalkWithWeapon);

    static bool MaySway(WeaponController weapon) =>
        weapon is { canUseSmoothWeaponRotation: true, setHandsPositionsObjectDetection: true, DetectObject: false, IsPumping: false }
        && weapon.Controller.smoothWeapons
        && !weapon.Controller.IsInState(CharacterLayers.FirstPerson, CharacterStates.TakeWeapon);

    /// <summary>
    /// Outside these states the look counts as zero, which eases the weapon back to rest instead of
    /// leaving it displaced.
    /// </summary>
    static Vector2 LookToFollow(Controller owner)
    {
        var follows = owner.IsInState(CharacterLayers.FirstPerson, CharacterStates.Idle, CharacterStates.Walk, CharacterStates.Attack);
        return follows ? owner.CameraController.mouseDelta : Vector2.Zero;
    }

    /// <summary>Records where the target is now as the rest that it sways about.</summary>
    static void SetHand(IKHelper.HandsPositions sway, SceneObject target)
    {
        var (position, angles) = (target.LocalPosition, target.LocalEulerAngles);
        sway.currentHandPosition = sway.startHandPosition = new Vector2(position.Y, position.Z);
        // Angles are kept as signed turns from zero: 350 is stored as -10, so blending toward 5
        // crosses zero rather than sweeping back through 180.
        sway.currentHandRotation = sway.startHandRotation =
            new Vector2(Scalar.AngleDifference(0, angles.X), Scalar.AngleDifference(0, angles.Y));
    }

    static void CalculateHandPosition(IKHelper.HandsPositions sway, SceneObject target, Vector2 look, float angleLimit, float speed)
    {
        var desiredRotation = sway.startHandRotation + Within(look, angleLimit);
        // A look of 50 shifts the goal by 0.1, and from 150 upward the shift stays at 0.3.
        var desiredPosition = sway.startHandPosition + Within(look / LookUnitsPerSwayUnit, SwayOffsetLimit);

        var share = World.Current.Time.FrameTime * speed;
        sway.currentHandRotation = Vector2.Blend(sway.currentHandRotation, desiredRotation, share);
        sway.currentHandPosition = Vector2.Blend(sway.currentHandPosition, desiredPosition, share * SwayOffsetRate);

        target.LocalEulerAngles = sway.currentHandRotation.AtDepth(target.LocalEulerAngles.Z);
        // The stored pair is local Y and Z, so its X goes into Y and its Y into Z.
        target.LocalPosition = new Vector3(target.LocalPosition.X, sway.currentHandPosition.X, sway.currentHandPosition.Y);

        static Vector2 Within(Vector2 value, float limit) => Vector2.Clamp(value, new Vector2(-limit), new Vector2(limit));
    }
}

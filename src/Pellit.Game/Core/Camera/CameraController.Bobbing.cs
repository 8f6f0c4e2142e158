/*
 * Sways the first-person camera in step with the character's gait. InitializeHeadBobbingValues
 * builds one swing curve per gait, and Bob does nothing until it has run. The clock moves on after
 * each frame's animation in every view, but Bob runs only once the camera has settled on its
 * anchor. It then gets its angle by following the current curve or by easing toward the next one.
 */
namespace Halvorne.Pellit.Scripts;

public sealed partial class CameraController
{
    const float AimBobbingDivisor = 1.5f, ScopeBobbingPace = 0.5f;
    const float CurveChangeRate = 10, CurveChangeTolerance = 0.01f;

    // Nothing bobs until the inventory has said whose values to use.
    CharacterHelper.BobbingValues? currentBobbingValues;
    Curve fpIdleCurve = new(), fpWalkCurve = new(), fpRunCurve = new(), fpCrouchCurve = new();
    Curve currentCurve = new(), newCurve = new();
    bool canUseNewBobbingCurve;
    float bobbingTime, bobbingValue;

    /// <summary>Takes the weapon's own bobbing values, if there is a weapon and it has some, and otherwise the character's.</summary>
    public void InitializeHeadBobbingValues(WeaponController? weaponController)
    {
        currentBobbingValues = weaponController?.bobbingValues is { useCommonParameters: false } own ? own : Parameters.bobbingValues;
        SetBoobingValues(currentBobbingValues.bobbingAmplitude, currentBobbingValues.bobbingDuration);
        currentCurve = newCurve = fpIdleCurve;
    }

    /// <summary>
    /// The ends are equal, so a swing can repeat without a step. With amplitude 3 and duration 1,
    /// the run curve peaks at 4.5 after 0.25 s and the idle curve at 1 after 1 s.
    /// </summary>
    static Curve Swing(float amplitude, float duration) => new((0, -amplitude), (duration / 2, amplitude), (duration, -amplitude));

    /// <summary>
    /// Needs a curve made by Swing, whose middle key is the peak; Bob's null check keeps the empty
    /// starting curves away from here.
    /// </summary>
    static (float Time, float Value) Peak(Curve swing) => swing.Keys[1];

    void SetBoobingValues(float amplitude, float duration)
    {
        fpIdleCurve = Swing(amplitude / 3, duration * 2);
        fpWalkCurve = Swing(amplitude, duration);
        fpRunCurve = Swing(amplitude * 1.5f, duration / 2);
        fpCrouchCurve = Swing(amplitude / 2, duration);
    }

    void AdvanceBobbingClock()
    {
        var looksThroughScope = CameraAim && Controller.IsFirstPerson && Controller.HeldWeapon is { useScope: true };
        bobbingTime += Time.FrameTime * (looksThroughScope ? ScopeBobbingPace : 1);
    }

    // A change of gait waits for the peak of a swing and joins the new curve at its own peak, so that the view never jumps.
    void Bob(SceneObject anchor)
    {
        if (currentBobbingValues is null) return;

        if (Controller.Object.Active && bobbingTime > Peak(currentCurve).Time) newCurve = CurveOfGait();

        var angle = newCurve == currentCurve && canUseNewBobbingCurve ? FollowCurve() : JoinNewCurve();
        var sway = Vector3.Zero;
        sway[(int)currentBobbingValues.bobbingRotationAxis] = angle;
        Object.EulerAngles = anchor.EulerAngles with { Z = 0 } - sway;
    }

    /// <summary>
    /// The order matters: standing still outranks crouching, and crouching outranks sprinting.
    /// </summary>
    Curve CurveOfGait() => !Controller.IsVisiblyMoving ? fpIdleCurve
        : Controller.isCrouch ? fpCrouchCurve
        : Controller.isSprint ? fpRunCurve
        : fpWalkCurve;

    float FollowCurve()
    {
        if (bobbingTime > currentCurve.Duration) bobbingTime = 0;

        bobbingValue = Steadied(currentCurve.At(bobbingTime));
        return bobbingValue;
    }

    float JoinNewCurve()
    {
        var peak = Peak(newCurve);
        // At 0.02 s a frame, this closes a fifth of the remaining gap.
        bobbingValue = Ease(bobbingValue, peak.Value, CurveChangeRate);
        canUseNewBobbingCurve = MathF.Abs(bobbingValue - peak.Value) < CurveChangeTolerance;
        // The clock restarts at the peak, so the curve carries on from the value just reached.
        if (canUseNewBobbingCurve) (currentCurve, bobbingTime) = (newCurve, peak.Time);

        return Steadied(bobbingValue);
    }

    float Steadied(float angle) => CameraAim ? angle / AimBobbingDivisor : angle;
}

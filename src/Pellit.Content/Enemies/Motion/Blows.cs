/*
 * Makes the attack clips of the undead, each built on first use and then kept. A blow is a series
 * of timed poses that leaves a stance and returns to it, with Lunging shifting the body and Arm
 * setting the arms. Timed then adds the events that play the sound and switch the damage volume on
 * and off.
 */
using Halvorne.Pellit.Scripts;

namespace Halvorne.Pellit.Content.Enemies;

/// <summary>How the undead strike.</summary>
static class Blows
{
    /// <summary>Both arms from overhead. It is slow enough to step away from, and hurts only as it comes down.</summary>
    public static AnimationClip Smash => field ??= Timed(
        Movement.Through(
            (0f, Carriages.Groping),
            (0.3f, Lunging(Carriages.Groping, -0.4f).WithHands(Arm(swing: 165, bend: 40, spread: 18))),
            (0.48f, Lunging(Carriages.Groping, 1).WithHands(Arm(swing: 80, bend: 10, spread: 0))),
            (0.62f, Lunging(Carriages.Groping, 1).WithHands(Arm(swing: 45, bend: 20, spread: 6))),
            (1.05f, Carriages.Groping)),
        lands: 0.42f).ToClip(nameof(Smash));

    public static AnimationClip Clout => field ??= Timed(Swipe(Carriages.Groping, length: 1f), lands: 0.38f).ToClip(nameof(Clout));

    public static AnimationClip Claw => field ??= Timed(Swipe(Carriages.Prowling, length: 0.6f), lands: 0.22f).ToClip(nameof(Claw));

    /// <summary>A snap without warning. It has no events for the volume, which is then live from the start.</summary>
    public static AnimationClip Bite => field ??= Movement.Through(
            (0f, Carriages.Prowling),
            (0.1f, Lunging(Carriages.Prowling, 1.1f).WithHands(Arm(swing: 115, bend: 35, spread: 20))),
            (0.25f, Lunging(Carriages.Prowling, 0.8f).WithHands(Arm(swing: 80, bend: 85, spread: 8))),
            (0.55f, Carriages.Prowling))
        .Raising(0, nameof(EnemyController.PlayAttackSound)).ToClip(nameof(Bite));

    /// <summary>
    /// The key times scale with the length, but the moment of landing does not: Clout's 0.38 of 1 s
    /// and Claw's 0.22 of 0.6 s both fall between the second and third poses.
    /// </summary>
    static Movement Swipe(Pose stance, float length) => Movement.Through(
        (0f, stance),
        (0.27f * length, Lunging(stance, -0.3f, twist: 35) with { RightHand = Arm(swing: 100, bend: 60, spread: 70) }),
        (0.45f * length, Lunging(stance, 1, twist: -25) with { RightHand = Arm(swing: 105, bend: 15, spread: 0) }),
        (0.6f * length, Lunging(stance, 0.8f, twist: -40) with { RightHand = Arm(swing: 60, bend: 40, spread: -25) }),
        (length, stance));

    /// <summary>
    /// For Claw, landing at 0.22, the sound comes at 0.02 and the volume is live from 0.22 to 0.4.
    /// Landing before 0.2 would put the sound ahead of the clip's start.
    /// </summary>
    static Movement Timed(Movement blow, float lands) => blow
        .Raising(lands - 0.2f, nameof(EnemyController.PlayAttackSound))
        .Raising(lands, nameof(EnemyAttack.MeleeColliders), EnemyAttack.VolumesOn)
        .Raising(lands + 0.18f, nameof(EnemyAttack.MeleeColliders), EnemyAttack.VolumesOff);

    static ArmPose Arm(float swing, float bend, float spread) => ArmPose.Hanging(BodySide.Right, swing, bend, spread);

    /// <summary>
    /// A negative reach draws back. At 1 the hips go 0.24 forward and 0.07 down, and the left foot
    /// steps 0.4; at -0.4 they go 0.096 back, still sink by 0.028, and the foot stays.
    /// </summary>
    static Pose Lunging(Pose stance, float reach, float twist = 0) => stance with
    {
        Hips = stance.Hips + new Vector3(0, -0.07f * MathF.Abs(reach), 0.24f * reach),
        Torso = stance.Torso + new Vector3(20 * reach, twist, 0),
        LeftFoot = stance.LeftFoot with { At = stance.LeftFoot.At + Vector3.Forward * 0.4f * MathF.Max(0, reach) },
    };
}

using Halvorne.Pellit.Scripts;
using static Halvorne.Pellit.Scripts.WeaponsHelper;

namespace Halvorne.Pellit.Content.Weapons;

/// <summary>The hand poses and clips of fists, and of what is swung or thrown with the right hand.</summary>
/// <param name="name">What is held.</param>
/// <param name="right">The right hand at rest, in the upper-body bone.</param>
/// <param name="grip">How far it closes.</param>
public sealed class FreeHandling(string name, Bearing right, float grip)
{
    // The shoulders turn into a blow by this many degrees for each unit that the hand goes forward or across.
    const float TwistPerReach = 110;

    static readonly Bearing Guard = new(-0.17, 0.505, 0.47, pitch: -36, yaw: 14, roll: -62), Running = new(0, -0.05, -0.04, pitch: 10);
    static readonly Bearing Readied = new(0.01, 0.03, -0.02, pitch: -8), Blocked = new(0, -0.04, -0.14, pitch: -14);

    // Seen from outside, hands that are held up before the eyes look stiff.
    static readonly Bearing Relaxed = new(0, -0.14, -0.08);

    public static FreeHandling Fists { get; } = new("Fists", Guard.Mirrored, grip: 1);

    public WeaponAnimation Carrying() => Bobbing.Clips(name, shift => Holding(Poses.Upright, shift, shift), Running);

    /// <param name="inHand">The weapon under the hand bone.</param>
    /// <param name="isAnimated">At rest the arms are left to the body's own clips.</param>
    public WeaponInfo Record(BonePose inHand, bool isAnimated) => new()
    {
        disableIkInNormalState = isAnimated,
        disableIkInCrouchState = isAnimated,
        WeaponSize = Vector3.One,
        WeaponPosition = inHand.Position,
        WeaponRotation = inHand.Rotation.EulerAngles,
        Normal = Hands(default),
        Crouch = Hands(default),
        Aim = Hands(Readied),
        Wall = Hands(Blocked),
    };

    /// <summary>A blow by the arms alone. The head keeps still, as the camera may be in it.</summary>
    public Movement WithArms(Blow blow, float seconds) => Striking(blow, seconds, (shift, twist) =>
        Holding(Poses.Upright with { Chest = new(0, twist, 0) }, shift, Counter(twist)));

    /// <summary>A blow with the weight of the body behind it, from a stance.</summary>
    public Movement WithBody(Blow blow, float seconds, Pose stance) => Striking(blow, seconds, (shift, twist) =>
    {
        var lunge = -twist / TwistPerReach;
        var body = stance with
        {
            Hips = stance.Hips + new Vector3(0, -0.1f * MathF.Abs(lunge), 0.4f * lunge),
            Pelvis = stance.Pelvis + new Vector3(0, 0.6f * twist, 0),
            Torso = new(0.4f * stance.Torso.X + 30 * lunge, 0.3f * twist, 0),
            Chest = new(0, twist, 0),
        };
        return Holding(body, shift + Relaxed * (1 - Scalar.Clamp01(5 * MathF.Abs(lunge))), Counter(twist) + Relaxed);
    });

    static Movement Striking(Blow blow, float seconds, Func<Bearing, float, Pose> pose)
    {
        var way = blow.Way;
        return new Movement(seconds, time =>
        {
            var shift = way(time / seconds);
            return pose(shift, Scalar.Clamp(TwistPerReach * (0.6f * shift.At.X - shift.At.Z), -34, 34));
        });
    }

    // The free hand draws back as the other goes out.
    static Bearing Counter(float twist) => new Bearing(-0.03, -0.09, -0.12) * Scalar.Clamp01(MathF.Abs(twist) / 30);

    Pose Holding(Pose body, Bearing shift, Bearing leftShift) => body with
    {
        RightHand = Grips.Arm(BodySide.Right, (right + shift).Pose, grip),
        LeftHand = Grips.Arm(BodySide.Left, (Guard + leftShift).Pose, grip: 1),
    };

    HandPose Hands(Bearing shift)
    {
        var pose = Holding(default, shift, shift);
        return new HandPose(pose.RightHand.At, pose.RightHand.Angles, pose.LeftHand.At, pose.LeftHand.Angles);
    }
}

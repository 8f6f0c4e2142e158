namespace Halvorne.Pellit.Content.Figures;

/// <summary>
/// The skeleton that every human shares, 1.8 tall with its origin between the feet. At rest it stands straight, arms down, and
/// every bone has +z forward and +y up, except in the hands: there +z runs along the fingers and +y points to the thumb's side,
/// so an unturned hand is held out as for a handshake.
/// </summary>
public static class HumanRig
{
    public const float HipsHeight = 0.96f, AnkleHeight = 0.08f, ThighLength = 0.42f, ShinLength = 0.42f;
    public const float UpperArmLength = 0.30f, ForearmLength = 0.28f;

    /// <summary>Along the sole from under the ankle: back to the heel, and forward to the ball of the foot.</summary>
    public const float HeelLength = 0.06f, BallLength = 0.13f;

    /// <summary>The bone that the whole upper body hangs on, and that hand poses are measured from.</summary>
    public const HumanBone UpperBody = HumanBone.Spine;

    /// <summary>The lengths of a finger's three bones, from the palm outward.</summary>
    public static ReadOnlySpan<float> FingerLengths => [0.038f, 0.03f, 0.024f];

    public static IReadOnlyList<BodySide> Sides { get; } = [BodySide.Left, BodySide.Right];

    public static Skeleton Skeleton { get; } = new(Trunk().Concat(Sides.SelectMany(Limbs)));

    public static LimbShape Arm => new(UpperArmLength, ForearmLength, IsLeg: false);

    public static LimbShape Leg => new(ThighLength, ShinLength, IsLeg: true);

    /// <summary>The point between the eyes, in the upper-body bone.</summary>
    public static Vector3 Eyes => new(0f, 0.64f, 0.09f);

    /// <summary>The shoulder joint, in the upper-body bone.</summary>
    public static Vector3 Shoulder(BodySide side) => AtRest(HumanBone.LeftUpperArm.On(side)).Position - AtRest(UpperBody).Position;

    /// <summary>The middle of what a closed hand holds, in the hand bone. The handle runs along y.</summary>
    public static Vector3 Grip(BodySide side) => new(-0.032f * (int)side, 0f, 0.085f);

    /// <summary>The first bone of the thumb and of each finger.</summary>
    public static IEnumerable<HumanBone> Knuckles(BodySide side) =>
        Enumerable.Range(0, 5).Select(finger => HumanBone.LeftThumb1.On(side) + 3 * finger);

    /// <summary>Where a bone is at rest, relative to the figure's origin.</summary>
    public static BonePose AtRest(HumanBone bone) => Skeleton.InRoot(Skeleton.RestPose(), (int)bone);

    // Bones are listed in the order of HumanBone, so a role is also an index.
    static IEnumerable<Bone> Trunk() =>
    [
        Joint(HumanBone.Hips, null, new(0f, HipsHeight, 0f)),
        Joint(HumanBone.Spine, HumanBone.Hips, new(0f, 0.09f, 0f)),
        Joint(HumanBone.Chest, HumanBone.Spine, new(0f, 0.2f, 0f)),
        Joint(HumanBone.Neck, HumanBone.Chest, new(0f, 0.26f, 0f)),
        Joint(HumanBone.Head, HumanBone.Neck, new(0f, 0.08f, 0f)),
    ];

    static IEnumerable<Bone> Limbs(BodySide side)
    {
        return
        [
            Sided(HumanBone.LeftThigh, HumanBone.Hips, new(0.098f, -0.04f, 0f)),
            Sided(HumanBone.LeftShin, HumanBone.LeftThigh, new(0f, -ThighLength, 0f)),
            Sided(HumanBone.LeftFoot, HumanBone.LeftShin, new(0f, -ShinLength, 0f)),
            Sided(HumanBone.LeftToes, HumanBone.LeftFoot, new(0f, 0.02f - AnkleHeight, BallLength)),
            Sided(HumanBone.LeftUpperArm, HumanBone.Chest, new(0.205f, 0.19f, 0f)),
            Sided(HumanBone.LeftForearm, HumanBone.LeftUpperArm, new(0f, -UpperArmLength, 0f)),
            Sided(HumanBone.LeftHand, HumanBone.LeftForearm, new(0f, -ForearmLength, 0f), pitch: 90f),
            .. Finger(HumanBone.LeftThumb1, new(-0.016f, 0.03f, 0.025f), pitch: -38f),
            .. Finger(HumanBone.LeftIndex1, new(0f, 0.034f, 0.098f)),
            .. Finger(HumanBone.LeftMiddle1, new(0f, 0.0115f, 0.1f)),
            .. Finger(HumanBone.LeftRing1, new(0f, -0.0115f, 0.097f)),
            .. Finger(HumanBone.LeftLittle1, new(0f, -0.034f, 0.09f)),
        ];

        Bone[] Finger(HumanBone first, Vector3 knuckle, float pitch = 0f) =>
        [
            Sided(first, HumanBone.LeftHand, knuckle, pitch),
            Sided(first + 1, first, new(0f, 0f, FingerLengths[0])),
            Sided(first + 2, first + 1, new(0f, 0f, FingerLengths[1])),
        ];

        Bone Sided(HumanBone bone, HumanBone parent, Vector3 outward, float pitch = 0f) =>
            Joint(bone.On(side), parent.On(side), outward with { X = outward.X * (int)side }, pitch);
    }

    static Bone Joint(HumanBone bone, HumanBone? parent, Vector3 position, float pitch = 0f) =>
        new(bone.ToString(), (int?)parent ?? -1, new BonePose(position, Quaternion.FromAngles(pitch, 0f, 0f)));
}

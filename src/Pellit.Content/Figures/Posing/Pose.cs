using System.Runtime.InteropServices;

namespace Halvorne.Pellit.Content.Figures;

/// <summary>
/// A human pose, said as one would say it: where the hips, hands and feet are, and how the trunk is turned. Poses are mixed in
/// these terms and turned into bone rotations last, so a foot or hand that two poses agree on stays put between them.
/// Angles are pitch (forward), yaw (to the right) and roll (to the left), in degrees.
/// </summary>
public readonly record struct Pose
{
    /// <summary>The hips' offset from where they are when standing straight.</summary>
    public Vector3 Hips { get; init; }

    /// <summary>Relative to the figure.</summary>
    public Vector3 Pelvis { get; init; }

    /// <summary>The upper-body bone, relative to the figure. The hands go with it.</summary>
    public Vector3 Torso { get; init; }

    /// <summary>Relative to the torso. It moves the shoulders and leaves the hands where they are.</summary>
    public Vector3 Chest { get; init; }

    /// <summary>Relative to the figure.</summary>
    public Vector3 Head { get; init; }

    public FootPose LeftFoot { get; init; }
    public FootPose RightFoot { get; init; }
    public ArmPose LeftHand { get; init; }
    public ArmPose RightHand { get; init; }

    /// <summary>The same pose with left and right swapped.</summary>
    public Pose Mirrored => new()
    {
        Hips = Hips with { X = -Hips.X },
        Pelvis = Mirror(Pelvis),
        Torso = Mirror(Torso),
        Chest = Mirror(Chest),
        Head = Mirror(Head),
        LeftFoot = RightFoot.Mirrored,
        RightFoot = LeftFoot.Mirrored,
        LeftHand = RightHand.Mirrored,
        RightHand = LeftHand.Mirrored,
    };

    public FootPose Foot(BodySide side) => side == BodySide.Left ? LeftFoot : RightFoot;

    public ArmPose Hand(BodySide side) => side == BodySide.Left ? LeftHand : RightHand;

    /// <summary>The pose with both arms held alike, given the right one.</summary>
    public Pose WithHands(ArmPose right) => this with { LeftHand = right.Mirrored, RightHand = right };

    /// <summary>The pose with both feet placed alike, given the right one.</summary>
    public Pose WithFeet(FootPose right) => this with { LeftFoot = right.Mirrored, RightFoot = right };

    public static Pose Blend(Pose from, Pose to, float factor)
    {
        var result = from;
        var channels = Channels(ref result);
        var targets = Channels(ref to);
        for (var index = 0; index < channels.Length; index++) channels[index] = Scalar.Blend(channels[index], targets[index], factor);
        return result;
    }

    internal static Vector3 Mirror(Vector3 angles) => new(angles.X, -angles.Y, -angles.Z);

    /// <summary>A pose is nothing but floats, and each of them can be interpolated by itself.</summary>
    internal static Span<float> Channels(ref Pose pose) => MemoryMarshal.Cast<Pose, float>(new Span<Pose>(ref pose));
}

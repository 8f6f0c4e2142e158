namespace Halvorne.Pellit.Content.Weapons;

/// <summary>Puts hands on handles. A handle's bearing is that of its middle, turned as the hand round it is.</summary>
public static class Grips
{
    const float RoundHandle = 0.72f;

    /// <summary>A raked pistol grip at the weapon's origin.</summary>
    public static Bearing Pistol { get; } = new(0, 0, 0, pitch: 10);

    /// <summary>The left hand cupped round the right one.</summary>
    public static Bearing Cupped { get; } = new(-0.01, -0.022, 0.012, pitch: 18, yaw: 14);

    /// <summary>The left palm under a fore-end, with the thumb along its side.</summary>
    public static Bearing Under(double y, double z) => new(0, y, z, pitch: -18, yaw: 56, roll: 72);

    /// <summary>The left hand round an upright handle.</summary>
    public static Bearing Upright(double y, double z) => new(0, y, z, pitch: -4, yaw: 26);

    /// <summary>The hand bone that closes round a handle.</summary>
    public static BonePose Wrist(BodySide side, BonePose handle) =>
        handle with { Position = handle.Position - handle.Rotation * HumanRig.Grip(side) };

    /// <summary>The arm that holds a handle, given in the upper-body bone.</summary>
    public static ArmPose Arm(BodySide side, BonePose handle, float grip = RoundHandle) =>
        ArmPose.Held(side, Wrist(side, handle).Position, handle.Rotation.EulerAngles, grip);
}

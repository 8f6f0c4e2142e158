namespace Halvorne.Pellit.Content.Weapons;

/// <summary>Where a thing is and how it is turned, or a change of both. Angles are pitch, yaw and roll, in degrees.</summary>
public readonly record struct Bearing(Vector3 At, Vector3 Angles)
{
    public Bearing(double x, double y, double z, float pitch = 0, float yaw = 0, float roll = 0)
        : this((Triple)(x, y, z), new Vector3(pitch, yaw, roll))
    {
    }

    public BonePose Pose => new(At, Quaternion.FromAngles(Angles));

    /// <summary>The same for the other side of the body.</summary>
    public Bearing Mirrored => new(At with { X = -At.X }, new Vector3(Angles.X, -Angles.Y, -Angles.Z));

    public static Bearing operator +(Bearing start, Bearing change) => new(start.At + change.At, start.Angles + change.Angles);

    public static Bearing operator *(Bearing change, float share) => new(change.At * share, change.Angles * share);

    /// <summary>A way that passes through bearings at given times, and eases into each.</summary>
    public static Func<float, Bearing> Through(params (float Time, Bearing Bearing)[] keys) => time =>
    {
        var next = Array.FindIndex(keys, key => key.Time > time);
        if (next <= 0) return keys[next == 0 ? 0 : ^1].Bearing;

        var share = Scalar.Smooth(Scalar.Progress(keys[next - 1].Time, keys[next].Time, time));
        return keys[next - 1].Bearing * (1 - share) + keys[next].Bearing * share;
    };
}

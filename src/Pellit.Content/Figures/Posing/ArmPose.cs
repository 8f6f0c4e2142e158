namespace Halvorne.Pellit.Content.Figures;

/// <summary>A hand and its arm, relative to the upper-body bone.</summary>
/// <param name="At">The wrist.</param>
/// <param name="Angles">The hand bone's pitch, yaw and roll. At zero the fingers point ahead, with the thumb on top.</param>
/// <param name="Elbow">The direction that the elbow points in.</param>
/// <param name="Grip">From 0, flat, to 1, a fist. A handle takes about 0.7.</param>
public readonly record struct ArmPose(Vector3 At, Vector3 Angles, Vector3 Elbow, float Grip)
{
    /// <summary>At 1 the hand ignores <see cref="Angles"/> and carries on the line of the forearm.</summary>
    public float Looseness { get; init; }

    /// <summary>How far the index finger stays out of the grip, as on a trigger.</summary>
    public float Pointing { get; init; }

    public ArmPose Mirrored =>
        this with { At = At * new Vector3(-1, 1, 1), Angles = Pose.Mirror(Angles), Elbow = Elbow * new Vector3(-1, 1, 1) };

    /// <summary>A hand held at a place, with the elbow down and a little out.</summary>
    public static ArmPose Held(BodySide side, Vector3 wrist, Vector3 angles = default, float grip = 0.7f) =>
        new(wrist, angles, new Vector3(0.55f * (int)side, -1f, -0.25f), grip);

    /// <summary>A free arm, in degrees: forward at the shoulder, bent at the elbow, out from the body and turned across it.</summary>
    public static ArmPose Hanging(BodySide side, float swing = 0f, float bend = 15f, float spread = 10f,
        float across = 10f, float grip = 0.35f)
    {
        var sign = (int)side;
        var upper = Quaternion.FromAngles(-swing, 0f, spread * sign) * Quaternion.FromAngles(0f, -across * sign, 0f);
        var lower = upper * Quaternion.FromAngles(-bend, 0f, 0f);
        var reach = upper * Vector3.Down * HumanRig.UpperArmLength + lower * Vector3.Down * HumanRig.ForearmLength;
        var elbow = upper * Quaternion.FromAngles(-bend / 2f, 0f, 0f) * Vector3.Back;
        return new ArmPose(HumanRig.Shoulder(side) + reach, default, elbow, grip) { Looseness = 1f };
    }

    public ArmPose Moved(Vector3 offset, Vector3 turn = default) => this with { At = At + offset, Angles = Angles + turn };
}

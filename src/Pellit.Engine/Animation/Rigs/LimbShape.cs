namespace Halvorne.Pellit.Engine.Animation;

/// <summary>
/// Two bones with a hinge between them. Both run down their own -y and hinge about x; a knee points along +z, an elbow along -z.
/// </summary>
public readonly record struct LimbShape(float UpperLength, float LowerLength, bool IsLeg)
{
    // A limb that locks straight has no side for its joint, and flips.
    const float Slack = 0.0005f;

    float JointSide => IsLeg ? 1f : -1f;

    /// <summary>The way the joint points when the limb runs along a direction and hinges about an axis.</summary>
    public Vector3 JointDirection(Vector3 along, Vector3 hinge) => Vector3.Cross(along, hinge).Unit * JointSide;

    /// <summary>
    /// The rotations that put the limb's end at an offset from its start, with the joint toward a direction. Out of reach, the
    /// limb stretches toward the offset.
    /// </summary>
    public (Quaternion Upper, Quaternion Lower) Reach(Vector3 offset, Vector3 jointToward)
    {
        var along = offset.Unit == Vector3.Zero ? Vector3.Down : offset.Unit;
        var aside = jointToward.InPlane(along).Unit;
        if (aside == Vector3.Zero) aside = along.Perpendicular;

        var span = Scalar.Clamp(offset.Length(), MathF.Abs(UpperLength - LowerLength) + Slack, UpperLength + LowerLength - Slack);
        var toJoint = (UpperLength * UpperLength - LowerLength * LowerLength + span * span) / (2f * span);
        var joint = along * toJoint + aside * MathF.Sqrt(MathF.Max(0f, UpperLength * UpperLength - toJoint * toJoint));
        var hinge = Vector3.Cross(aside, along) * JointSide;
        return (Running(joint / UpperLength, hinge), Running((along * span - joint) / LowerLength, hinge));
    }

    static Quaternion Running(Vector3 direction, Vector3 hinge)
    {
        var (x, y, z) = (hinge, -direction, Vector3.Cross(direction, hinge));
        var axes = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
        return Quaternion.CreateFromRotationMatrix(axes).Unit;
    }
}

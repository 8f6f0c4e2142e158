namespace Halvorne.Pellit.Engine.Animation;

/// <summary>How far a clip has carried its figure over the ground, and how far it has turned it, in degrees.</summary>
public readonly record struct RootPose(Vector3 Position, float Yaw)
{
    public Quaternion Rotation => Quaternion.CreateFromAxisAngle(Vector3.UnitY, Yaw * Scalar.DegreesToRadians);

    /// <summary>This pose followed by a step measured from it.</summary>
    public RootPose Then(RootPose step) => new(Position + Rotation * step.Position, Yaw + step.Yaw);

    /// <summary>The step from this pose to another, measured from this one.</summary>
    public RootPose StepTo(RootPose other) => new(Rotation.Inverted * (other.Position - Position), other.Yaw - Yaw);
}

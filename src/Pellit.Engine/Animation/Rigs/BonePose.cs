namespace Halvorne.Pellit.Engine.Animation;

/// <summary>Where a bone lies in its parent.</summary>
public readonly record struct BonePose(Vector3 Position, Quaternion Rotation)
{
    public static BonePose Identity => new(Vector3.Zero, Quaternion.Identity);

    /// <summary>A pose given inside this one, as seen from outside it.</summary>
    public BonePose Then(in BonePose inner) => new(Position + Rotation * inner.Position, Rotation * inner.Rotation);
}

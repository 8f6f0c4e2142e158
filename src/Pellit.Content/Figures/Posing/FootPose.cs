namespace Halvorne.Pellit.Content.Figures;

/// <summary>A foot, relative to the figure's origin.</summary>
/// <param name="At">The point of the sole under the ankle, were the foot flat. At height 0 the foot is on the ground.</param>
/// <param name="Yaw">Degrees that the toes point to the right.</param>
/// <param name="Roll">Degrees that the foot rolls onto its ball or, below 0, onto its heel. That point stays where it is.</param>
public readonly record struct FootPose(Vector3 At, float Yaw = 0f, float Roll = 0f)
{
    public FootPose Mirrored => new(At with { X = -At.X }, -Yaw, Roll);

    public Quaternion Rotation => Quaternion.FromAngles(Roll, Yaw, 0f);

    public Vector3 Ankle
    {
        get
        {
            var pivot = new Vector3(0f, 0f, Roll > 0f ? HumanRig.BallLength : -HumanRig.HeelLength);
            return At + Quaternion.FromAngles(0f, Yaw, 0f) * pivot + Rotation * (Vector3.Up * HumanRig.AnkleHeight - pivot);
        }
    }

    /// <summary>1 for a foot that is flat on the ground and points ahead, falling to 0 as it lifts or turns.</summary>
    public float Flatness => Scalar.Progress(0.08f, 0f, At.Y) * Scalar.Progress(30f, 4f, MathF.Max(MathF.Abs(Roll), MathF.Abs(Yaw)));
}

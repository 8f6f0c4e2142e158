namespace Halvorne.Pellit.Content.Figures;

/// <summary>The gaits of a player's character, at the speeds that its scripts expect.</summary>
public static class Gaits
{
    public static Gait Walk { get; } = Gait.At(4f);

    public static Gait Run { get; } = Gait.At(8f);

    public static Gait Crouch { get; } = Gait.At(2f) with
    {
        Posture = Poses.Stalking,
        CycleTime = 0.72f,
        Lift = 0.07f,
        Bob = -0.012f,
        Lean = 3f,
        ArmSwing = 16f,
        ElbowBend = 70f,
        StepVolume = 0.2f,
    };

    /// <summary>The gait with a level, square upper body, for a camera to ride on.</summary>
    public static Gait Level(Gait gait) =>
        gait with { Posture = gait.Posture with { Hips = Vector3.Down * 0.11f }, Bob = 0.006f, Sway = 0f, Twist = 0f, Lean = 0f };
}

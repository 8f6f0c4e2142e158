namespace Halvorne.Pellit.Content.Figures;

/// <summary>The named poses that others are written from.</summary>
public static class Poses
{
    /// <summary>Square and upright, feet under the hips: the posture of a plain walk.</summary>
    public static Pose Upright { get; } = new Pose { Hips = new(0f, -0.012f, 0f) }
        .WithFeet(new FootPose(new(0.085f, 0f, 0f), Yaw: 4f))
        .WithHands(ArmPose.Hanging(BodySide.Right));

    /// <summary>At ease, with soft knees and the left foot a little ahead.</summary>
    public static Pose Standing { get; } = Upright with
    {
        Hips = new(0f, -0.028f, 0f),
        Pelvis = new(2f, 7f, 0f),
        Torso = new(1f, 2f, 0f),
        LeftFoot = new(new(-0.15f, 0f, 0.05f), Yaw: -8f),
        RightFoot = new(new(0.15f, 0f, -0.06f), Yaw: 20f),
        LeftHand = ArmPose.Hanging(BodySide.Left, swing: -4f, bend: 26f, spread: 13f, across: 22f),
        RightHand = ArmPose.Hanging(BodySide.Right, swing: -6f, bend: 24f, spread: 13f, across: 22f),
    };

    /// <summary>Braced to shoot or strike: left foot forward, weight low, upper body square to the front.</summary>
    public static Pose Ready { get; } = Standing with
    {
        Hips = new(0f, -0.065f, -0.01f),
        Pelvis = new(4f, 22f, 0f),
        Torso = default,
        LeftFoot = new(new(-0.16f, 0f, 0.17f), Yaw: 4f),
        RightFoot = new(new(0.18f, 0f, -0.19f), Yaw: 42f),
    };

    /// <summary>Low enough to keep the head behind a wall 1.25 high.</summary>
    public static Pose Crouching { get; } = new()
    {
        Hips = new(0.01f, -0.5f, -0.13f),
        Pelvis = new(22f, 14f, 0f),
        Torso = new(24f, 4f, 0f),
        Chest = new(8f, 0f, 0f),
        LeftFoot = new(new(-0.17f, 0f, 0.15f), Yaw: -8f),
        RightFoot = new(new(0.15f, 0f, -0.27f), Yaw: 26f, Roll: 44f),
        LeftHand = ArmPose.Hanging(BodySide.Left, swing: 42f, bend: 58f, spread: 14f, across: 38f),
        RightHand = ArmPose.Hanging(BodySide.Right, swing: 22f, bend: 62f, spread: 16f, across: 30f),
    };

    /// <summary>The posture of a crouched walk.</summary>
    public static Pose Stalking { get; } = (Upright with
    {
        Hips = new(0f, -0.3f, -0.08f),
        Pelvis = new(24f, 0f, 0f),
        Torso = new(32f, 0f, 0f),
        Chest = new(8f, 0f, 0f),
    }).WithFeet(new FootPose(new(0.125f, 0f, -0.04f), Yaw: 8f));

    /// <summary>In the air with the arms out for balance and the legs ready for the ground.</summary>
    public static Pose Falling { get; } = new Pose
    {
        Pelvis = new(4f, 0f, 0f),
        Torso = new(9f, 0f, 0f),
        Head = new(16f, 0f, 0f),
        LeftFoot = new(new(-0.14f, 0.13f, 0.14f), Yaw: -8f, Roll: 18f),
        RightFoot = new(new(0.15f, 0.08f, -0.14f), Yaw: 10f, Roll: 38f),
    }.WithHands(ArmPose.Hanging(BodySide.Right, swing: 12f, bend: 48f, spread: 56f, across: 0f, grip: 0.2f));
}

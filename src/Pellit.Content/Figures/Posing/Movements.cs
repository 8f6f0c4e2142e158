namespace Halvorne.Pellit.Content.Figures;

/// <summary>What a human does when not walking: standing, jumping, falling and landing.</summary>
public static class Movements
{
    static readonly Pose Squat = Poses.Standing.WithHands(ArmPose.Hanging(BodySide.Right, swing: 30f, bend: 50f, spread: 24f)) with
    {
        Hips = new(0f, -0.24f, -0.07f),
        Pelvis = new(20f, 5f, 0f),
        Torso = new(24f, 0f, 0f),
        Head = new(10f, 0f, 0f),
    };

    public static Movement Idle { get; } = Movement.Breathing(Poses.Standing);

    public static Movement CrouchIdle { get; } = Movement.Breathing(Poses.Crouching, depth: 0.7f);

    /// <summary>From a crouch, the hips lead and the shoulders follow.</summary>
    public static Movement Rise { get; } = Movement.Through(
        (0f, Poses.Crouching),
        (0.18f, Stepping(Pose.Blend(Poses.Crouching, Poses.Standing, 0.55f)) with { Torso = new(20f, 3f, 0f) }),
        (0.42f, Poses.Standing));

    /// <summary>Springs off both feet, tucks at the top and reaches for the ground.</summary>
    public static Movement Jump { get; } = Movement.Through(
        (0f, Pose.Blend(Poses.Standing, Squat, 0.5f)),
        (0.13f, new Pose { Torso = new(-3f, 0f, 0f), Head = new(-8f, 0f, 0f) }
            .WithFeet(new FootPose(new(0.11f, 0f, -0.1f), Yaw: 6f, Roll: 50f))
            .WithHands(ArmPose.Hanging(BodySide.Right, swing: 62f, bend: 62f, spread: 22f, grip: 0.8f))),
        (0.48f, Poses.Falling.WithHands(ArmPose.Hanging(BodySide.Right, swing: 30f, bend: 72f, spread: 38f, grip: 0.7f)) with
        {
            Pelvis = new(-6f, 0f, 0f),
            Torso = new(16f, 0f, 0f),
            Head = new(6f, 0f, 0f),
            LeftFoot = new(new(-0.13f, 0.44f, 0.14f), Yaw: -8f, Roll: 24f),
            RightFoot = new(new(0.14f, 0.32f, -0.1f), Yaw: 8f, Roll: 44f),
        }),
        (1.05f, Poses.Falling),
        (1.5f, Poses.Falling));

    /// <summary>Off the right foot with the left knee driving, opening into a long stride.</summary>
    public static Movement Leap { get; } = Movement.Through(
        (0f, Striding(0.5f, front: new(0.16f, 0.22f), back: new(-0.36f, 0.02f))),
        (0.2f, Striding(1f, front: new(0.22f, 0.44f), back: new(-0.5f, 0.14f))),
        (0.6f, Striding(0.7f, front: new(0.42f, 0.3f), back: new(-0.46f, 0.42f))),
        (1.1f, Poses.Falling),
        (1.5f, Poses.Falling));

    public static Movement StartFalling { get; } =
        Movement.Through((0f, Striding(0.3f, front: new(0.24f, 0.1f), back: new(-0.26f, 0.06f))), (0.4f, Poses.Falling));

    /// <summary>The same in mid-stride, carried on clear of the edge.</summary>
    public static Movement RunOff { get; } = StartFalling with
    {
        Length = 0.8f,
        PoseAt = time => StartFalling.PoseAt(MathF.Min(time, StartFalling.Length)),
        RootAt = time => new RootPose(Vector3.Forward * Gaits.Walk.Speed * time * (1f - 0.5f * time), 0f),
    };

    /// <summary>Treads the air, with the arms circling for balance.</summary>
    public static Movement Fall { get; } = Movement.Holding(Poses.Falling, length: 0.9f).Changed((pose, time) =>
    {
        var circle = new Vector3(0f, Scalar.Cos(400f * time), Scalar.Sin(400f * time));
        return pose with
        {
            Torso = pose.Torso + new Vector3(0f, 4f * circle.Z, 0f),
            LeftFoot = pose.LeftFoot with { At = pose.LeftFoot.At + circle * new Vector3(0f, 0.04f, 0.1f) },
            RightFoot = pose.RightFoot with { At = pose.RightFoot.At - circle * new Vector3(0f, 0.04f, 0.1f) },
            LeftHand = pose.LeftHand.Moved(-0.06f * circle),
            RightHand = pose.RightHand.Moved(0.06f * circle),
        };
    });

    public static Movement Land { get; } =
        Movement.Through((0f, Pose.Blend(Poses.Standing, Squat, 0.3f)), (0.12f, Squat), (0.5f, Poses.Standing))
            .Raising(0f, Gait.StepEvent, 0.8f);

    /// <summary>From a height: down into a crouch with one hand to the ground, a beat there, and up again.</summary>
    public static Movement LandHard { get; } = Movement.Through(
        (0f, Squat), (0.12f, Grounded(0.6f)), (0.42f, Grounded(0.56f)), (0.95f, Poses.Standing)).Raising(0f, Gait.StepEvent, 1f);

    /// <summary>The first stride after a landing, sunk at the knees. It travels, or every leap would end in a dead stop.</summary>
    public static Movement LandRunning { get; } = Gaits.Walk.Loop().Changed((pose, time) =>
    {
        var give = Scalar.Sin(180f * Scalar.Progress(-0.05f, 0.35f, time));
        return pose with { Hips = pose.Hips + Vector3.Down * 0.14f * give, Torso = pose.Torso + new Vector3(14f * give, 0f, 0f) };
    });

    static Pose Stepping(Pose pose) => pose with { RightFoot = pose.RightFoot with { At = pose.RightFoot.At + Vector3.Up * 0.04f } };

    /// <summary>Left leg and right arm forward. The feet are given as (forward, up).</summary>
    static Pose Striding(float reach, Vector2 front, Vector2 back) => new()
    {
        Pelvis = new(6f, 10f * reach, 0f),
        Torso = new(12f, -12f * reach, 0f),
        LeftFoot = new(new(-0.1f, front.Y, front.X), Roll: 12f),
        RightFoot = new(new(0.1f, back.Y, back.X), Roll: 62f),
        LeftHand = ArmPose.Hanging(BodySide.Left, swing: -48f * reach, bend: 62f, spread: 26f, grip: 0.8f),
        RightHand = ArmPose.Hanging(BodySide.Right, swing: 58f * reach, bend: 88f, spread: 20f, across: 24f, grip: 0.8f),
    };

    static Pose Grounded(float depth) => Squat with
    {
        Hips = new(0f, -depth, -0.16f),
        Pelvis = new(38f, 0f, 0f),
        Torso = new(62f, -12f, 0f),
        Chest = new(10f, 0f, 0f),
        Head = new(36f, 0f, 0f),
        LeftHand = ArmPose.Hanging(BodySide.Left, swing: -14f, bend: 44f, spread: 34f),
        RightHand = ArmPose.Hanging(BodySide.Right, swing: 66f, bend: 22f, spread: 8f, grip: 1f),
    };
}

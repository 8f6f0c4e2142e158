namespace Halvorne.Pellit.Content.Enemies;

/// <summary>The gaits by which each human enemy is known from afar. Each is baked when first needed.</summary>
static class Carriages
{
    /// <summary>Arms out for a victim, head lolling.</summary>
    public static readonly Pose Groping = Poses.Upright with
    {
        Hips = new(0, -0.07f, -0.02f),
        Pelvis = new(6, 0, 4),
        Torso = new(12, 0, -7),
        Chest = new(10, 0, 0),
        Head = new(10, -8, 20),
        LeftHand = ArmPose.Hanging(BodySide.Left, swing: 72, bend: 24, spread: 8, grip: 0.3f),
        RightHand = ArmPose.Hanging(BodySide.Right, swing: 92, bend: 10, spread: 4, grip: 0.2f),
    };

    /// <summary>Bent low, with the claws wide.</summary>
    public static readonly Pose Prowling = (Poses.Upright with
    {
        Hips = new(0, -0.16f, -0.07f),
        Pelvis = new(18, 0, 0),
        Torso = new(27, 0, 0),
        Chest = new(12, 0, 0),
        Head = new(-6, 0, -10),
    }).WithFeet(new FootPose(new(0.15f, 0, 0), Yaw: 14)).WithHands(ArmPose.Hanging(BodySide.Right, swing: 24, bend: 48, spread: 32));

    static readonly Pose Straddling =
        (Poses.Upright with { Hips = Vector3.Down * 0.07f }).WithFeet(new FootPose(new(0.17f, 0, 0), Yaw: 14));

    /// <summary>A brisk march, and a low dash from cover to cover.</summary>
    public static Carriage Rifleman => field ??= new(nameof(Rifleman), Poses.Ready, Armed(1.7f), Armed(4.2f) with { Lean = 12 },
        sideStepping: Armed(3.2f) with { Lean = 0 });

    /// <summary>A rolling swagger.</summary>
    public static Carriage Gunner => field ??= new(nameof(Gunner), Poses.Ready,
        Armed(1.5f) with { Posture = Straddling, Sway = 0.055f, Twist = 7, Lean = -3 }, Armed(3.6f) with { Sway = 0.04f },
        sideStepping: Armed(1.9f) with { Posture = Straddling, Lean = 0, Twist = 0 });

    /// <summary>Long, slow strides under a load.</summary>
    public static Carriage Rocketeer => field ??= new(nameof(Rocketeer), Poses.Ready,
        Armed(1.3f) with { CycleTime = 1.25f, Lean = 7, Bob = -0.03f }, Armed(3f));

    /// <summary>A heavy stamp.</summary>
    public static Carriage FlameTrooper => field ??= new(nameof(FlameTrooper), Poses.Ready,
        Armed(1.3f) with { Posture = Straddling, Lift = 0.15f, Bob = 0.03f, Sway = 0.06f, StepVolume = 0.8f },
        Armed(3.1f) with { Posture = Straddling, Sway = 0.05f, StepVolume = 1 });

    /// <summary>Drags a leg, however it hurries.</summary>
    public static Carriage Shambler => field ??= new(nameof(Shambler), Groping, Lurch(1f), Lurch(2.3f));

    /// <summary>Skulks, then sprints with flailing arms.</summary>
    public static Carriage Runner => field ??= new(nameof(Runner), Prowling,
        Gait.At(1.9f) with { Posture = Prowling, CycleTime = 0.8f, ArmSwing = 0, Twist = 10 },
        Gait.At(5.4f) with { Lean = 30, Twist = 16, ArmSwing = 75, ElbowBend = 35 });

    /// <summary>The shoulders stay square, since the weapon and the eyes turn with them.</summary>
    static Gait Armed(float speed) => Gait.At(speed) with { ArmSwing = 0, Twist = 3 };

    static Gait Lurch(float speed) => Gait.At(speed) with { Posture = Groping, Limp = 0.8f, Sway = 0.06f, Twist = 9, ArmSwing = 0 };
}

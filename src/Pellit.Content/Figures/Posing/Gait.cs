namespace Halvorne.Pellit.Content.Figures;

/// <summary>
/// A way of walking or running. <see cref="At"/> gives a natural one for any speed; change what makes it someone's own:
/// <c>(Gait.At(1f) with { Limp = 0.6f, Posture = hunched, ArmSwing = 0f }).Loop()</c>.
/// The feet are planted along the root's path, so they cannot slide. A cycle starts as the left foot lands.
/// </summary>
public sealed record Gait
{
    public const string StepEvent = "PlayStepSound";

    // How far the body can pass over a planted foot before the leg runs out of reach.
    const float LongestContact = 0.78f;

    static readonly Curve CycleTimeBySpeed = new((0.5f, 1.35f), (1.4f, 1.02f), (2.6f, 0.76f), (4f, 0.66f), (8f, 0.54f));

    /// <summary>Units a second.</summary>
    public float Speed { get; init; }

    /// <summary>The direction of travel, in degrees to the right of where the figure faces.</summary>
    public float Heading { get; init; }

    /// <summary>The pose that the motion is laid over. Its feet say how wide the tracks are.</summary>
    public Pose Posture { get; init; } = Poses.Upright;

    /// <summary>Seconds for two steps.</summary>
    public float CycleTime { get; init; } = 1f;

    /// <summary>How high a foot is raised.</summary>
    public float Lift { get; init; }

    /// <summary>How far the hips dip over the standing foot, as in a run. Below 0 they rise over it, as in a walk.</summary>
    public float Bob { get; init; }

    /// <summary>How far the hips shift toward the standing foot.</summary>
    public float Sway { get; init; }

    /// <summary>Degrees that hips and shoulders turn against each other.</summary>
    public float Twist { get; init; }

    /// <summary>Degrees that the trunk leans into the direction of travel.</summary>
    public float Lean { get; init; }

    /// <summary>Degrees that the arms swing each way. At 0 the hands stay as the posture has them.</summary>
    public float ArmSwing { get; init; }

    /// <summary>Degrees that swinging arms are bent.</summary>
    public float ElbowBend { get; init; }

    /// <summary>From 0 to 1: how badly the right leg drags.</summary>
    public float Limp { get; init; }

    public float StepVolume { get; init; } = 0.5f;

    /// <summary>The share of a cycle that each foot is on the ground. Under a half, the gait is a run.</summary>
    internal float Contact => MathF.Min(0.6f, LongestContact / (Speed * CycleTime));

    public static Gait At(float speed)
    {
        var (run, sprint) = (Scalar.Progress(1.8f, 3.6f, speed), Scalar.Progress(4f, 8f, speed));
        float By(float walking, float running, float sprinting) => Scalar.Blend(Scalar.Blend(walking, running, run), sprinting, sprint);

        return new Gait
        {
            Speed = speed,
            Posture = Poses.Upright with { Hips = Vector3.Down * By(0.024f, 0.048f, 0.056f) },
            CycleTime = CycleTimeBySpeed.At(speed),
            Lift = By(0.06f, 0.24f, 0.38f),
            Bob = By(-0.016f, 0.032f, 0.034f),
            Sway = By(0.02f, 0.012f, 0.006f),
            Twist = By(5f, 8f, 11f),
            Lean = By(3f, 9f, 21f),
            ArmSwing = By(18f, 32f, 54f),
            ElbowBend = By(20f, 88f, 90f),
            StepVolume = By(0.35f, 0.55f, 0.9f),
        };
    }

    /// <summary>One cycle at a steady speed.</summary>
    public Movement Loop()
    {
        var velocity = Direction(Heading) * Speed;
        return Along(time => new RootPose(velocity * time, 0f), effort: _ => 1f).Looping;
    }

    /// <summary>Eight loops, clockwise from straight ahead, as a ring blend takes them.</summary>
    public Movement[] AllDirections() =>
        [.. Enumerable.Range(0, 8).Select(eighth => (this with { Heading = Scalar.AngleDifference(0f, eighth * 45f) }).Loop())];

    /// <summary>The first cycle from a standstill, turning by so many degrees to the right. It ends where the loop begins.</summary>
    public Movement Start(float turn = 0f)
    {
        var halfTurns = MathF.Abs(turn) / 180f;
        var (turnTime, delay, pickUpTime) = (0.24f + 0.18f * halfTurns, 0.16f * halfTurns, 0.08f + 0.012f * Speed);
        float Pace(float time) => 1f - MathF.Exp(-MathF.Max(0f, time - delay) / pickUpTime);
        float Distance(float time) => Speed * (MathF.Max(0f, time - delay) - pickUpTime * Pace(time));

        return Along(time => new RootPose(Direction(turn) * Distance(time), turn * Scalar.Smooth(time / turnTime)),
                effort: time => Scalar.Blend(0.35f, 1f, Pace(time)))
            .Changed((pose, time) => Committing(pose, turn, time / CycleTime));
    }

    /// <summary>Two steps on the spot that turn the posture by so many degrees to the right.</summary>
    public static Movement Turn(Pose posture, float degrees, float length = 0.7f) =>
        new Gait { Posture = posture, CycleTime = length, Lift = 0.06f, Sway = 0.025f, StepVolume = 0.2f }
            .Along(time => new RootPose(default, degrees * Scalar.Smooth(time / length)), effort: _ => 1f);

    static Vector3 Direction(float heading) => new(Scalar.Sin(heading), 0f, Scalar.Cos(heading));

    // Setting off, the eyes and shoulders go first and the weight is thrown forward.
    static Pose Committing(Pose pose, float turn, float phase)
    {
        var (early, middle) = (Scalar.Sin(180f * Scalar.Progress(0f, 0.6f, phase)), Scalar.Sin(180f * Scalar.Clamp01(phase)));
        return pose with
        {
            Hips = pose.Hips + Vector3.Down * (early * MathF.Abs(turn) * 0.0004f),
            Torso = pose.Torso + new Vector3(8f * middle, early * turn * 0.14f, 0f),
            Head = pose.Head + new Vector3(0f, early * turn * 0.3f, 0f),
        };
    }

    Movement Along(Func<float, RootPose> path, Func<float, float> effort) =>
        new Movement(CycleTime, new Stride(this, path, effort).PoseAt) { RootAt = path }
            .Raising(0.03f * CycleTime, StepEvent, StepVolume)
            .Raising(0.53f * CycleTime, StepEvent, StepVolume);
}

namespace Halvorne.Pellit.Content.Figures;

/// <summary>A human clip in the making: a pose for every second of its length. <see cref="ToClip"/> bakes it.</summary>
/// <example>
/// <code>
/// Movement.Through((0f, guard), (0.15f, jab), (0.5f, guard)).Raising(0.1f, "PlayAttackSound").ToClip("Jab");
/// </code>
/// </example>
public sealed record Movement(float Length, Func<float, Pose> PoseAt)
{
    /// <summary>The numbers that say how flat each foot stands. Every baked clip drives them.</summary>
    public const string LeftFootCurve = "LeftFoot", RightFootCurve = "RightFoot";

    const float FramesPerSecond = 60f;

    public bool Loops { get; init; }

    /// <summary>The root's path over the ground. Without one the clip stays in place.</summary>
    public Func<float, RootPose>? RootAt { get; init; }

    public IReadOnlyList<ClipEvent> Events { get; init; } = [];

    public Movement Looping => this with { Loops = true };

    public Movement InPlace => this with { RootAt = null };

    /// <summary>The same movement with left and right swapped.</summary>
    public Movement Mirrored => this with
    {
        PoseAt = time => PoseAt(time).Mirrored,
        RootAt = RootAt is { } root ? time => new RootPose(root(time).Position * new Vector3(-1, 1, 1), -root(time).Yaw) : null,
    };

    /// <summary>Passes smoothly through key poses, each at its time in seconds. The last key sets the length.</summary>
    public static Movement Through(params (float Time, Pose Pose)[] keys) => new(keys[^1].Time, new KeyPoses(keys).At);

    public static Movement Holding(Pose pose, float length = 1f) => new(length, _ => pose) { Loops = true };

    /// <summary>A pose kept alive: the chest rises and falls, the head nods with it and the weight drifts from foot to foot.</summary>
    public static Movement Breathing(Pose pose, float depth = 1f, float length = 4f) => Holding(pose, length).Changed((still, time) =>
    {
        var (breath, drift) = (Scalar.Sin(720f * time / length) * depth, Scalar.Sin(360f * time / length) * depth);
        return still with
        {
            Hips = still.Hips + new Vector3(0.012f * drift, 0.003f * breath, 0f),
            Pelvis = still.Pelvis + new Vector3(0f, 0f, drift),
            Chest = still.Chest + new Vector3(-1.6f * breath, 0f, 0f),
            Head = still.Head + new Vector3(-0.8f * breath, 2f * drift, 0f),
        };
    });

    /// <summary>Lays a change over every pose, given the pose and its time.</summary>
    public Movement Changed(Func<Pose, float, Pose> change) => this with { PoseAt = time => change(PoseAt(time), time) };

    /// <summary>Adds an event. The argument is a float or a text.</summary>
    public Movement Raising(float time, string method, object? argument = null) =>
        this with { Events = [.. Events, new ClipEvent(time, method, argument)] };

    public AnimationClip ToClip(string name)
    {
        var steps = Math.Max(1, (int)MathF.Round(Length * FramesPerSecond));
        float[] times = [.. Enumerable.Range(0, steps + 1).Select(step => Length * step / steps)];
        Pose[] poses = [.. times.Select(PoseAt)];
        return new AnimationClip(name, Length, Loops)
        {
            Frames = [.. poses.Select(PoseSolver.Solve)],
            RootPath = RootAt is null ? [] : [.. times.Select(RootAt)],
            Events = [.. Events],
            Curves = [Flatness(LeftFootCurve, BodySide.Left), Flatness(RightFootCurve, BodySide.Right)],
        };

        ClipCurve Flatness(string parameter, BodySide side) =>
            new(parameter, Simplified(times, [.. poses.Select(pose => pose.Foot(side).Flatness)]));
    }

    // Most of a foot curve is level, and a level stretch needs only its two ends.
    static Curve Simplified(float[] times, float[] values) => new(
    [
        .. times.Zip(values).Where((_, key) =>
            key == 0 || key == values.Length - 1 || values[key] != values[key - 1] || values[key] != values[key + 1]),
    ]);
}

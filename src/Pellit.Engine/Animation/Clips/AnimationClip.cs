namespace Halvorne.Pellit.Engine.Animation;

/// <summary>
/// A piece of motion: evenly spaced poses of a skeleton, the path of its root, curves and events. A clip without poses leaves the
/// bones to the layers below, which is all that a placeholder for an override needs.
/// </summary>
public sealed record AnimationClip(string Name, float Length, bool Loops = false) : IAsset
{
    public float Length { get; } = Length > 0f ? Length : throw new ArgumentOutOfRangeException(nameof(Length));

    /// <summary>A pose for every bone of the skeleton, from the start to the very end of the clip.</summary>
    public BonePose[][] Frames { get; init => field = Aligned(value); } = [];

    /// <summary>Evenly spaced, from the start to the very end. Empty for a clip that stays in place.</summary>
    public RootPose[] RootPath { get; init; } = [];

    public ClipEvent[] Events { get; init => field = [.. value.OrderBy(call => call.Time)]; } = [];

    public ClipCurve[] Curves { get; init; } = [];

    public PropertyTrack[] Tracks { get; init; } = [];

    public bool HasEvent(string method) => Array.Exists(Events, call => call.Method == method);

    /// <summary>The same poses along a path that bends to the right by so many degrees a second.</summary>
    public AnimationClip Veering(float turnRate)
    {
        RootPose[] path = [.. RootPath];
        for (var index = 1; index < path.Length; index++)
        {
            var step = RootPath[index - 1].StepTo(RootPath[index]);
            path[index] = path[index - 1].Then(step with { Yaw = step.Yaw + turnRate * Length / (path.Length - 1) });
        }

        return this with { RootPath = path };
    }

    public override string ToString() => Name;

    /// <summary>The place in the clip, from 0 to 1, after playing this many lengths of it.</summary>
    internal float Phase(float progress) => Loops ? progress - MathF.Floor(progress) : Scalar.Clamp01(progress);

    /// <summary>The two frames around a place in the clip, and the share of the second.</summary>
    internal (BonePose[] From, BonePose[] To, float Share) FramesAt(float progress) => Around(Frames, Phase(progress));

    /// <summary>The root's step between two points of progress, through as many loops as lie between them.</summary>
    internal RootPose RootStep(float from, float to)
    {
        if (RootPath.Length == 0) return default;

        var step = default(RootPose);
        var start = RootAt(Phase(from));
        for (var loops = Loops ? MathF.Floor(to) - MathF.Floor(from) : 0f; loops > 0f; loops--)
        {
            step = step.Then(start.StepTo(RootPath[^1]));
            start = RootPath[0];
        }

        return step.Then(start.StepTo(RootAt(Phase(to))));
    }

    /// <summary>Adds the events from one point of progress up to, but not at, another.</summary>
    internal void CollectEvents(float from, float to, List<ClipEvent> due)
    {
        if (Events.Length == 0) return;

        var (firstLoop, lastLoop) = Loops ? (MathF.Max(0f, MathF.Floor(from) - 1f), MathF.Floor(to)) : (0f, 0f);
        for (var loop = firstLoop; loop <= lastLoop; loop++)
        {
            foreach (var call in Events)
            {
                // Just inside the clip, so that an event on the last frame is raised by the step that reaches the end.
                var at = loop + MathF.Min(call.Time / Length, 0.9999f);
                if (at >= from && at < to) due.Add(call);
            }
        }
    }

    RootPose RootAt(float phase)
    {
        var (from, to, share) = Around(RootPath, phase);
        return new RootPose(Vector3.Lerp(from.Position, to.Position, share), float.Lerp(from.Yaw, to.Yaw, share));
    }

    static (T From, T To, float Share) Around<T>(T[] samples, float phase)
    {
        var place = phase * (samples.Length - 1);
        var index = (int)place;
        return (samples[index], samples[Math.Min(index + 1, samples.Length - 1)], place - index);
    }

    // Every rotation has two signs. With neighbours on the same side, playing can mix two frames without checking.
    static BonePose[][] Aligned(BonePose[][] frames)
    {
        for (var frame = 1; frame < frames.Length; frame++)
        {
            for (var bone = 0; bone < frames[frame].Length; bone++)
            {
                ref var pose = ref frames[frame][bone];
                if (Quaternion.Dot(pose.Rotation, frames[frame - 1][bone].Rotation) < 0f) pose = pose with { Rotation = -pose.Rotation };
            }
        }

        return frames;
    }
}

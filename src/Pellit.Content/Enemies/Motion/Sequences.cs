namespace Halvorne.Pellit.Content.Enemies;

/// <summary>Strings movements together.</summary>
static class Sequences
{
    // Long enough to hide the difference between one movement's last pose and the next one's first.
    const float SeamLength = 0.15f;

    /// <summary>One movement and then another, which sets off from where the first has left the root.</summary>
    public static Movement Then(this Movement first, Movement second)
    {
        var seam = first.Length;
        return new Movement(seam + second.Length, PoseAt)
        {
            RootAt = time => time <= seam ? RootOf(first, time) : RootOf(first, seam).Then(RootOf(second, time - seam)),
            Events = [.. first.Events, .. second.Events.Select(call => call with { Time = seam + call.Time })],
        };

        Pose PoseAt(float time) => time <= seam
            ? first.PoseAt(time)
            : Pose.Blend(first.PoseAt(seam), second.PoseAt(time - seam), Scalar.Smooth((time - seam) / SeamLength));
    }

    static RootPose RootOf(Movement movement, float time) => movement.RootAt?.Invoke(time) ?? default;
}

namespace Halvorne.Pellit.Content.Weapons;

/// <summary>How whatever is in the hands moves as its holder breathes, walks and runs, and as it is drawn.</summary>
static class Bobbing
{
    const float BreathSeconds = 3.2f, WalkSeconds = 0.72f, RunSeconds = 0.56f, DrawSeconds = 0.4f;

    static readonly Bearing Stowed = new(0.04, -0.3, -0.14, pitch: 48, yaw: -24, roll: -14), Overshoot = new(0, 0.008, 0.006, pitch: -2);

    /// <param name="name">What is held.</param>
    /// <param name="holding">The pose for a shift from rest.</param>
    /// <param name="running">The shift that a run settles into.</param>
    public static Scripts.WeaponsHelper.WeaponAnimation Clips(string name, Func<Bearing, Pose> holding, Bearing running)
    {
        var draw = Bearing.Through((0, Stowed), (0.7f * DrawSeconds, Overshoot), (DrawSeconds, default));
        return new()
        {
            WeaponIdle = Loop("idle", BreathSeconds, phase => new Bearing(0, 0.0009 * Scalar.Sin(phase), 0.002 * Scalar.Sin(phase))),
            WeaponWalk = Loop("walk", WalkSeconds, phase => Stride(phase)),
            WeaponRun = Loop("run", RunSeconds, phase => running + Stride(phase) * 4.5f),
            TakeWeapon = new Movement(DrawSeconds, time => holding(draw(time))).ToClip($"{name} take"),
        };

        AnimationClip Loop(string gait, float seconds, Func<float, Bearing> shiftAt) =>
            new Movement(seconds, time => holding(shiftAt(360 * time / seconds))).Looping.ToClip($"{name} {gait}");
    }

    // A figure of eight: once from side to side, and down with each foot.
    static Bearing Stride(float phase) =>
        new(0.004 * Scalar.Sin(phase), 0.0026 * Scalar.Sin(2 * phase), 0.003 * Scalar.Sin(2 * phase), roll: 0.8f * Scalar.Sin(phase));
}

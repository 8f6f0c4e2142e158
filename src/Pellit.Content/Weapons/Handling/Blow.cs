namespace Halvorne.Pellit.Content.Weapons;

/// <summary>A swing, a punch or a throw: the shifts of the right hand from rest as it winds up, lands and follows through.</summary>
public sealed record Blow(string Name, Bearing WindUp, Bearing Contact, Bearing FollowThrough)
{
    /// <summary>The share of a blow's time that has passed when it lands.</summary>
    public const float ContactShare = 0.42f;

    public static Blow Slash { get; } = new(
        "slash", new(0.12, 0.18, -0.04, -20, 40, -40), new(-0.08, 0.13, 0.14, 25, 0, -65), new(-0.38, 0.02, 0.04, 35, -55, -70));

    public static Blow Backhand { get; } = new(
        "backhand", new(-0.34, 0.16, -0.02, -10, -40, 50), new(-0.14, 0.12, 0.14, 25, 20, 60), new(0.18, 0.02, 0.04, 35, 70, 65));

    public static Blow Stab { get; } = new(
        "stab", new(0.05, -0.02, -0.18, 25, 0, 0), new(-0.14, 0.09, 0.2, 52, -4, 0), new(-0.13, 0.07, 0.17, 52, -4, -20));

    public static Blow Chop { get; } = new(
        "chop", new(0.04, 0.28, -0.2, -50, 0, -12), new(-0.12, 0.08, 0.16, 45, -8, -12), new(-0.2, -0.24, 0.02, 85, -14, -12));

    public static Blow Punch { get; } = new(
        "punch", new(0.02, -0.01, -0.07), new(-0.11, 0.05, 0.24, 30, 4, 28), new(-0.1, 0.04, 0.2, 28, 4, 24));

    public static Blow Throw { get; } = new(
        "throw", new(0.12, 0.24, -0.4, -60, 10, 0), new(-0.02, 0.22, 0.1, -10, 0, 30), new(-0.16, -0.2, 0.06, 55, -20, 50));

    public Func<float, Bearing> Way =>
        Bearing.Through((0, default), (0.2f, WindUp), (ContactShare, Contact), (0.6f, FollowThrough), (1, default));
}

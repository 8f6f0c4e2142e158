namespace Halvorne.Pellit.Scripts;

/// <summary>The ways of killing that a match tells apart when it scores.</summary>
public static class KillKinds
{
    public const string Bullet = "bullet";
    public const string Headshot = "headshot";
    public const string Fire = "fire";
    public const string Explosion = "explosion";
    public const string Melee = "melee";
}

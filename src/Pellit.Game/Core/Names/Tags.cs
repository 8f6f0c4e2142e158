namespace Halvorne.Pellit.Scripts;

/// <summary>The tags by which scripts recognise objects.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Fire = "Fire";
    public const string MeleeCollider = "Melee Collider";
    public const string CoverPoint = "CoverPoint";
}

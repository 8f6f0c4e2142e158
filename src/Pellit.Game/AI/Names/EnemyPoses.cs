namespace Halvorne.Pellit.Scripts;

/// <summary>The states of an enemy's animator graph that scripts test for or jump to.</summary>
public static class EnemyPoses
{
    public const string Walk = "Walk";
    public const string Run = "Run";
    public const string AllSidesMovement = "All-Sides Movement";
    public const string Find = "Find";
    public const string Crouch = "Crouch";
    public const string TurnLeft = "Left Rotate 1";
    public const string TurnRight = "Right Rotate 1";
    public const string DamageReaction = "Damage Reaction";

    /// <summary>A blow on the base layer, and a shot on the upper one.</summary>
    public const string Attack = "Attack";

    /// <summary>On the upper layer.</summary>
    public const string Reload = "Reload";
}

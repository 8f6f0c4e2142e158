namespace Halvorne.Pellit.Scripts;

public static partial class AIHelper
{
    /// <summary>What an enemy is about: patrolling, searching after a warning, attacking, or searching for a player it has lost.</summary>
    public enum EnemyStates { Waypoints, Warning, Attack, Cover, FindAfterAttack }
}

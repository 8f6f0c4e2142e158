/*
 * Holds constants only, so that scripts and the animator graph agree on one spelling for each
 * clip. The strings are matched by value: one that changes here must change in the graph too, and
 * the compiler cannot tell when the two differ.
 */
namespace Halvorne.Pellit.Scripts;

/// <summary>The placeholder clips of an enemy's animator graph, which each enemy replaces with its own.</summary>
public static class EnemyClips
{
    public const string Idle = "_EnemyIdle";
    public const string Walk = "_EnemyWalk";
    public const string Run = "_EnemyRun";
    public const string CrouchIdle = "_EnemyCrouchIdle";
    /// <summary>
    /// Unlike the rest, these two values do not begin with "_Enemy", so a clip's name cannot be
    /// built from a common prefix.
    /// </summary>
    public const string LeftRotation = "_LeftRotation";
    public const string RightRotation = "_RightRotation";
    public const string Attack = "_EnemyAttack";
    public const string Damage = "_EnemyDamage";
    public const string Find = "_EnemyFind";

    public const string HandsIdle = "_EnemyHandsIdle";
    public const string HandsAttack = "_EnemyHandsAttack";
    public const string HandsReload = "_EnemyHandsReload";

    /// <summary>
    /// One clip for each direction in EnemyParams.Directions.
    /// </summary>
    public const string MoveForward = "_EnemyMoveForward";
    public const string MoveForwardLeft = "_EnemyMoveForwardLeft";
    public const string MoveForwardRight = "_EnemyMoveForwardRight";
    public const string MoveLeft = "_EnemyMoveLeft";
    public const string MoveRight = "_EnemyMoveRight";
    public const string MoveBackwardLeft = "_EnemyMoveBackwardLeft";
    public const string MoveBackwardRight = "_EnemyMoveBackwardRight";
    public const string MoveBackward = "_EnemyMoveBackward";
}

/*
 * Keys under which scripts set an enemy's animator. The side-step ones work as a set:
 * AIHelper.AllSidesMovement clears all of Directions, eases Horizontal and Vertical toward the new
 * step, then sets the one direction that applies.
 */
namespace Halvorne.Pellit.Scripts;

/// <summary>The parameters of an enemy's animator graph.</summary>
public static class EnemyParams
{
    public const string Move = "Move";
    public const string Run = "Run";
    public const string Attack = "Attack";
    public const string Crouch = "Crouch";
    public const string AllSidesMovement = "AllSidesMovement";
    public const string Find = "Find";
    public const string Reload = "Reload";
    public const string Melee = "Melee";

    // The direction of a side-step; at most one is set
    public const string Forward = "Forward";
    public const string ForwardRight = "ForwardRight";
    public const string ForwardLeft = "ForwardLeft";
    public const string Left = "Left";
    public const string Right = "Right";
    public const string BackwardLeft = "BackwardLeft";
    public const string BackwardRight = "BackwardRight";
    public const string Backward = "Backward";

    // Numbers
    public const string Angle = "Angle";
    public const string SpeedOffset = "SpeedOffset";
    /// <summary>
    /// AllSidesMovement eases both axes toward values from -1 to 1; a diagonal step heads for 0.75
    /// on each.
    /// </summary>
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";

    /// <summary>
    /// NullDirectionAnimations clears only what is listed here, so a direction left out would stay
    /// set beside the next one.
    /// </summary>
    public static IReadOnlyList<string> Directions { get; } =
        [Forward, ForwardRight, ForwardLeft, Left, Right, BackwardLeft, BackwardRight, Backward];
}

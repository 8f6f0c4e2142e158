namespace Halvorne.Pellit.Playtest;

/// <summary>How well the autopilot plays.</summary>
/// <param name="FastestTurn">Degrees that the view turns at most in a frame.</param>
/// <param name="AimError">Degrees by which its aim wanders about the mark, which it does not notice.</param>
/// <param name="Reaction">Seconds from seeing an enemy to fighting it.</param>
/// <param name="FieldOfView">
/// Degrees across the view in which it notices an enemy, unless it has just been hurt; none for one that sees all around it.
/// </param>
/// <param name="Weaves">It side-steps a rocket.</param>
public sealed record Skill(float FastestTurn, float AimError, float Reaction, float? FieldOfView, bool Weaves)
{
    /// <summary>A player who knows the game: quick, sure of aim, and aware of everything in sight.</summary>
    public static Skill Middling { get; } = new(FastestTurn: 7, AimError: 0, Reaction: 0, FieldOfView: null, Weaves: true);

    /// <summary>One who plays for the first time: slow to turn and to react, with a wavering aim, and blind to what is behind.</summary>
    public static Skill Newcomer { get; } = new(FastestTurn: 2.5f, AimError: 2.5f, Reaction: 0.8f, FieldOfView: 90, Weaves: false);
}

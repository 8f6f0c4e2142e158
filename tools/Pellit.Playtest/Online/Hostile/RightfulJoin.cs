namespace Halvorne.Pellit.Playtest.Online.Hostile;

/// <summary>How long a rightful player took to get in, and why the latest try before that failed, if one did.</summary>
/// <param name="Milliseconds">The player's patience when the player never got in.</param>
readonly record struct RightfulJoin(double Milliseconds, string? Setback)
{
    public bool IsIn => Milliseconds < RightfulPlayer.PatienceSeconds * 1000;
}

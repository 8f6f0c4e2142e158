using static Halvorne.Pellit.Scripts.NetworkHelper;

namespace Halvorne.Pellit.Scripts;

/// <summary>A count for each team.</summary>
public readonly record struct Tally(int Red, int Blue)
{
    /// <summary><see cref="Teams.Null"/> for a draw.</summary>
    public Teams Leader => Red > Blue ? Teams.Red : Blue > Red ? Teams.Blue : Teams.Null;
}

namespace Halvorne.Pellit.Shell;

/// <summary>A line of the leaderboard, as the portal spelled it. The name may be empty.</summary>
public sealed record LeaderboardEntry(string Rank, string Name, string Score);

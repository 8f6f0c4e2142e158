namespace Halvorne.Pellit.Scripts;

public static partial class NetworkHelper
{
    /// <summary>Where the players of a team enter a running round: anywhere, or at their team's base.</summary>
    public enum SpawnMethod { Random, OnBases }
}

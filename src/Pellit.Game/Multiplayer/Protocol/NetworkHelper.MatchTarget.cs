namespace Halvorne.Pellit.Scripts;

public static partial class NetworkHelper
{
    /// <summary>What wins a round.</summary>
    public enum MatchTarget { Points, Kills, Domination, Survive, WithoutTarget }
}

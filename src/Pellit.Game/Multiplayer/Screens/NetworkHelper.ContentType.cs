namespace Halvorne.Pellit.Scripts;

public static partial class NetworkHelper
{
    /// <summary>What a row of a list shows.</summary>
    public enum ContentType { Player, Match, Weapon, GameMode, Map, Avatar, Room }
}

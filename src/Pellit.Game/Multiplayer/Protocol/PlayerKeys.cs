namespace Halvorne.Pellit.Scripts;

/// <summary>The properties of a player in a match. A key holds an integer unless noted; <see cref="ZoneKeys"/> has four more.</summary>
public static class PlayerKeys
{
    public const string Team = "pt";
    public const string KillMethod = "km";
    public const string Kills = "k";
    public const string Deaths = "d";
    public const string ReservedScore = "s";
    public const string Place = "pl";
    public const string Score = "cms";
    public const string HasSpawned = "wl"; // bool
    public const string Avatar = "ai"; // text
    public const string Weapons = "wi"; // text
    public const string Health = "plh"; // float
}

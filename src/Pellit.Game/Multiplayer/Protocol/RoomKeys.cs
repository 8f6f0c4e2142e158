namespace Halvorne.Pellit.Scripts;

/// <summary>The properties of a match's room. A key holds an integer unless noted.</summary>
public static class RoomKeys
{
    // What the lobby lists
    public const string Mode = "gm";
    public const string Map = "m";
    public const string Name = "gn"; // text
    public const string HasEnemies = "e"; // bool

    /// <summary>A text that is empty for an open room. The password itself is never sent.</summary>
    public const string Password = "psw";

    // The rules, fixed when the room is created
    public const string Target = "tar";
    public const string TargetValue = "tv";
    public const string MinutesPerRound = "tl";
    public const string HasTeams = "ut"; // bool
    public const string SpawnMethod = "sm";
    public const string KillMethod = "km";
    public const string MinimumPlayers = "mp";
    public const string Rounds = "r";
    public const string OneShotOneKill = "oshok"; // bool
    public const string PointCount = "pc";
    public const string CapturesAtOnce = "ci"; // bool
    public const string SecondsPerPayout = "cpt"; // float
    public const string ScorePerPayout = "cps";
    public const string SecondsPerHardPoint = "hpt";

    // The course of the match, which the master writes
    public const string IsWarmUpOver = "wpmg"; // bool
    public const string Countdown = "st";
    public const string IsRunning = "gs"; // bool
    public const string StartTime = "mt"; // double
    public const string Round = "cr";
    public const string HardPoint = "chp";
    public const string RedRoundsWon = "rrw";
    public const string BlueRoundsWon = "brw";

    // What any player adds to
    public const string RedPlayers = "rc";
    public const string BluePlayers = "bc";
    public const string RedScore = "rs";
    public const string BlueScore = "bs";
}

/*
 * Builds the setup from which a match's room is created. For joins the lobby's values, the mode's
 * rules, the state of a fresh match and the state of round 1 into one dictionary, and attaches the
 * policy on who may write which key and raise which event. NewRound is public, so the values of a
 * round can be produced again for a later one without touching the rules.
 */
using static Halvorne.Pellit.Scripts.NetworkHelper;

namespace Halvorne.Pellit.Scripts;

/// <summary>The room that a match is played in: what it starts with, and who may change what.</summary>
public static class MatchRoom
{
    /// <summary>
    /// The match shows the count only once it is below this: 15 leaves the label blank, 14 shows as
    /// "14". With a blackout of 5 seconds, the fade begins at 10.
    /// </summary>
    public const int CountdownSeconds = 15;

    /// <summary>The count of capture points that stands for one wandering hard point, and the count that stands for A, B and C.</summary>
    public const int OnePoint = 1, ThreePoints = 3;

    const string LockMark = "*";
    const byte ItemsOfAHit = 3;

    /// <summary>
    /// One instance serves every room made here. A zone's progress is listed for the master and its
    /// owner for the members, both drawn from ZoneKeys.All, so a zone added there is covered too.
    /// </summary>
    static readonly RoomPolicy Policy = new()
    {
        MasterKeys =
        [
            RoomKeys.Countdown, RoomKeys.IsWarmUpOver, RoomKeys.IsRunning, RoomKeys.StartTime, RoomKeys.Round, RoomKeys.HardPoint,
            RoomKeys.RedRoundsWon, RoomKeys.BlueRoundsWon, .. ZoneKeys.All.Select(zone => zone.Progress),
        ],
        MemberKeys =
        [
            RoomKeys.RedScore, RoomKeys.BlueScore, RoomKeys.RedPlayers, RoomKeys.BluePlayers, RoomKeys.KillMethod,
            .. ZoneKeys.All.Select(zone => zone.Owner),
        ],
        SharedPlayerKeys = [PlayerKeys.Kills, PlayerKeys.Score, PlayerKeys.Place],

        // The attacker decides a hit, so these are raised about the character of another.
        SharedEvents =
        [
            new((byte)NetworkEventCodes.ChangeHealth, ItemsOfAHit),
            new((byte)NetworkEventCodes.SetKillAssistants),
            new((byte)NetworkEventCodes.UpdateKillAssistants),
            new((byte)NetworkEventCodes.CreateHitMark),
            new((byte)NetworkEventCodes.ResetMinimap),
        ],
    };

    public static RoomSetup For(GameMode mode, int modeIndex, int mapIndex, string displayName, bool hasPassword)
    {
        (string Key, RoomValue Value)[] properties =
        [
            (RoomKeys.Mode, modeIndex),
            (RoomKeys.Map, mapIndex),
            (RoomKeys.Name, displayName),
            (RoomKeys.Password, hasPassword ? LockMark : ""),
            .. Rules(mode),
            .. Beginning(),
            .. NewRound(1),
        ];
        // ToDictionary throws on a repeated key, so a key must come from just one of the sources
        // above. The checked cast throws for a capacity above 255, where a plain one would wrap
        // 256 to 0.
        return new RoomSetup
        {
            Capacity = checked((byte)mode.Capacity),
            Properties = properties.ToDictionary(),
            ListedKeys = [RoomKeys.Map, RoomKeys.Mode, RoomKeys.HasEnemies, RoomKeys.Password, RoomKeys.Name],
            Policy = Policy,
        };
    }

    /// <summary>The properties that every round starts with.</summary>
    public static IEnumerable<(string Key, RoomValue Value)> NewRound(int round) =>
    [
        (RoomKeys.Round, round),
        (RoomKeys.Countdown, CountdownSeconds),
        (RoomKeys.RedScore, 0),
        (RoomKeys.BlueScore, 0),
        .. ZoneKeys.Neutral,
    ];

    /// <summary>
    /// A mode without a time limit stores 0 minutes, which the match reads as no clock; 5 becomes
    /// 300 seconds. Without teams the spawn method is Random, whatever the mode holds. pointsCount
    /// is a choice and not a count: 0 gives three points, anything else one.
    /// </summary>
    static (string, RoomValue)[] Rules(GameMode mode) =>
    [
        (RoomKeys.Target, mode.Target),
        (RoomKeys.TargetValue, mode.TargetValue),
        (RoomKeys.MinutesPerRound, mode.TimeLimit ? mode.targetTime : 0),
        (RoomKeys.HasTeams, mode.Teams),
        (RoomKeys.SpawnMethod, mode.Teams ? (SpawnMethod)mode.spawnMethod : SpawnMethod.Random),
        (RoomKeys.KillMethod, mode.Victims),
        (RoomKeys.HasEnemies, mode.Enemies),
        (RoomKeys.MinimumPlayers, mode.minPlayerCount),
        (RoomKeys.Rounds, mode.Rounds),
        (RoomKeys.OneShotOneKill, mode.oneShotOneKill),
        (RoomKeys.SecondsPerPayout, mode.capturePointTimeout),
        (RoomKeys.ScorePerPayout, mode.captureScore),
        (RoomKeys.CapturesAtOnce, mode.captureImmediately),
        (RoomKeys.SecondsPerHardPoint, mode.hardPointTimeout),
        (RoomKeys.PointCount, mode.pointsCount == 0 ? ThreePoints : OnePoint),
    ];

    /// <summary>
    /// NewRound repeats none of these, so applying it for the next round keeps the rounds won and
    /// the finished warm-up.
    /// </summary>
    static (string, RoomValue)[] Beginning() =>
    [
        (RoomKeys.IsWarmUpOver, false),
        (RoomKeys.IsRunning, false),
        (RoomKeys.RedPlayers, 0),
        (RoomKeys.BluePlayers, 0),
        (RoomKeys.RedRoundsWon, 0),
        (RoomKeys.BlueRoundsWon, 0),
        (RoomKeys.HardPoint, 0),
    ];
}

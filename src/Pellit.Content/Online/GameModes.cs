using Halvorne.Pellit.Content.Levels;
using Halvorne.Pellit.Content.Screens;
using Halvorne.Pellit.Scripts;
using static Halvorne.Pellit.Scripts.NetworkHelper;

namespace Halvorne.Pellit.Content.Online;

/// <summary>The kinds of match on offer. Rooms name theirs by its place in this list, so add new ones at the end.</summary>
public static class GameModes
{
    // A room closes for the warm-up as soon as it has its minimum, so that is kept low; the others join the running round.
    const int FewestAlone = 2, MostAlone = 10, FewestInTeam = 1, MostInTeam = 5;

    /// <summary>Fresh records, since the lobby changes them.</summary>
    public static List<GameMode> Build() =>
    [
        Alone("Free for all", Icons.Skull, 0xD9483B, "Everyone against everyone. The first to the target wins.",
            new() { matchTarget = GameMode.Kills, targetKills = 10, TimeLimit = true, targetTime = 8 }),

        Alone("High score", Icons.Star, 0xE0A526, "Everyone against everyone. Headshots and blades pay best.",
            new() { matchTarget = GameMode.Score, targetPoints = 1000, TimeLimit = true, targetTime = 8 }),

        InTeams("Team battle", Icons.People, 0x3A8BEA, "Two teams set out from their bases. Every kill counts for the team.",
            new() { matchTarget = GameMode.Kills, targetKills = 15, spawnMethod = (int)SpawnMethod.OnBases, TimeLimit = true }),

        InTeams("Team series", Icons.Trophy, 0x8E5BD9, "Three short rounds for the team's score. Most rounds won takes the match.",
            new() { matchTarget = GameMode.Score, targetPoints = 400, Rounds = 3, TimeLimit = true, targetTime = 4 }),

        InTeams("Three points", Icons.Flag, 0x2FA86B, "Stand on A, B or C to take it. Every point that you hold keeps scoring.",
            new() { matchTarget = GameMode.PointRetention, targetPoints = 150, spawnMethod = (int)SpawnMethod.OnBases, TimeLimit = true }),

        InTeams("Hard point", Icons.Pin, 0xE8762C, "One point, which moves on every minute. It scores only while no enemy stands in it.",
            new() { matchTarget = GameMode.PointRetention, pointsCount = 1, targetPoints = 150, captureScore = 5, TimeLimit = true }),

        InTeams("Last team standing", Icons.Shield, 0x2AA5B8, "One life in each of three rounds. The fallen watch until the next.",
            new() { matchTarget = GameMode.Kills, CanRespawn = false, Rounds = 3, TimeLimit = true, targetTime = 3 }),

        Alone("Last one standing", Icons.Crown, 0xC2457F, "One life each. Whoever is left wins.",
            new() { matchTarget = GameMode.Kills, CanRespawn = false, TimeLimit = true, targetTime = 5 }),

        Alone("Practice", Icons.Clock, 0x6F8199, "No target and no winner: try the weapons until the time is up.",
            new() { matchTarget = GameMode.WithoutPurpose, TimeLimit = true, targetTime = 5 }),

        Alone("One shot", Icons.Crosshair, 0xB8A02A, "A pistol, a long rifle and a knife. Every hit kills.", new()
        {
            matchTarget = GameMode.Kills,
            targetKills = 12,
            oneShotOneKill = true,
            TimeLimit = true,
            targetTime = 6,
            weaponsMethodOfUse = MethodOfUse.Specific,
            WeaponsForThisMode = Arsenal.MatchLoadout(Arsenal.Knife, Arsenal.Pistol, Arsenal.SniperRifle),
            mapsMethodOfUse = MethodOfUse.Specific,
            mapsForThisMode = [MatchScene.City.Level, MatchScene.Port.Level],
        }),
    ];

    static GameMode Alone(string name, Sprite icon, uint colour, string description, GameMode rules)
    {
        (rules.minPlayerCount, rules.maxPlayersCount) = (FewestAlone, MostAlone);
        return Presented(rules, name, icon, colour, description);
    }

    static GameMode InTeams(string name, Sprite icon, uint colour, string description, GameMode rules)
    {
        (rules.Teams, rules.KillMethod) = (true, GameMode.OnlyOpponents);
        (rules.minPlayerCount, rules.maxPlayersCount) = (FewestInTeam, MostInTeam);
        return Presented(rules, name, icon, colour, description);
    }

    static GameMode Presented(GameMode mode, string name, Sprite icon, uint colour, string description)
    {
        (mode.Name, mode.Description, mode.Image) = (name, description, Emblems.ForMode(icon, Colour.Hex(colour)));
        return mode;
    }
}

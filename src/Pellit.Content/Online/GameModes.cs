/*
 * Makes the lobby's list of match kinds. Each entry pairs a name, icon, colour and description
 * with a GameMode whose initializer states the rules, and Alone or InTeams then completes that
 * same object: Seat sets how many players it takes, and Presented fills in its texts and picture.
 * Settings that an entry leaves out keep GameMode's own defaults. Nothing is stored here, but
 * Build needs a current world, because the texts are chosen by its language.
 */
using Halvorne.Pellit.Content.Levels;
using Halvorne.Pellit.Content.Screens;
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
        Alone(("Free for all", "Каждый за себя"), Icons.Skull, 0xD9483B,
            ("Everyone against everyone. The first to the target wins.",
                "Все против всех. Побеждает тот, кто первым наберёт нужный счёт."),
            new() { matchTarget = GameMode.Kills, targetKills = 10, TimeLimit = true, targetTime = 8 }),

        Alone(("High score", "На очки"), Icons.Star, 0xE0A526,
            ("Everyone against everyone. Headshots and blades pay best.",
                "Все против всех. Больше всего дают за выстрел в голову и за клинок."),
            new() { matchTarget = GameMode.Score, targetPoints = 1000, TimeLimit = true, targetTime = 8 }),

        InTeams(("Team battle", "Командный бой"), Icons.People, 0x3A8BEA,
            ("Two teams set out from their bases. Every kill counts for the team.",
                "Две команды выходят со своих баз. Каждое убийство идёт в общий счёт."),
            new() { matchTarget = GameMode.Kills, targetKills = 15, spawnMethod = (int)SpawnMethod.OnBases, TimeLimit = true }),

        InTeams(("Team series", "Серия раундов"), Icons.Trophy, 0x8E5BD9,
            ("Three short rounds for the team's score. Most rounds won takes the match.",
                "Три коротких раунда на очки. Побеждает команда, взявшая больше раундов."),
            new() { matchTarget = GameMode.Score, targetPoints = 400, Rounds = 3, TimeLimit = true, targetTime = 4 }),

        InTeams(("Three points", "Три точки"), Icons.Flag, 0x2FA86B,
            ("Stand on A, B or C to take it. Every point that you hold keeps scoring.",
                "Встаньте на точку A, B или C, чтобы захватить её. Каждая приносит очки."),
            new() { matchTarget = GameMode.PointRetention, targetPoints = 150, spawnMethod = (int)SpawnMethod.OnBases, TimeLimit = true }),

        InTeams(("Hard point", "Опорный пункт"), Icons.Pin, 0xE8762C,
            ("One point, which moves on every minute. It scores only while no enemy stands in it.",
                "Одна точка, и каждую минуту на новом месте. Очки идут, пока на ней нет врага."),
            new() { matchTarget = GameMode.PointRetention, pointsCount = 1, targetPoints = 150, captureScore = 5, TimeLimit = true }),

        InTeams(("Last team standing", "Последний отряд"), Icons.Shield, 0x2AA5B8,
            ("Red against blue, one on one, with one life in each of three rounds.",
                "Красный против синего, один на один: три раунда, по одной жизни в каждом."),
            new() { matchTarget = GameMode.Kills, CanRespawn = false, Rounds = 3, TimeLimit = true, targetTime = 3 }),

        Alone(("Last one standing", "Последний герой"), Icons.Crown, 0xC2457F,
            ("A duel with one life each. Whoever is left wins.",
                "Дуэль, у каждого одна жизнь. Побеждает тот, кто остался."),
            new() { matchTarget = GameMode.Kills, CanRespawn = false, TimeLimit = true, targetTime = 5 }),

        Alone(("Practice", "Тренировка"), Icons.Clock, 0x6F8199,
            ("No target and no winner: try the weapons until the time is up.",
                "Без цели и без победителя: пробуйте оружие, пока не выйдет время."),
            new() { matchTarget = GameMode.WithoutPurpose, TimeLimit = true, targetTime = 5 }),

        Alone(("One shot", "Один выстрел"), Icons.Crosshair, 0xB8A02A,
            ("A pistol, a long rifle and a knife. Every hit kills.",
                "Пистолет, винтовка и нож. Любое попадание смертельно."), new()
        {
            matchTarget = GameMode.Kills,
            targetKills = 12,
            oneShotOneKill = true,
            TimeLimit = true,
            targetTime = 6,
            weaponsMethodOfUse = MethodOfUse.Specific,
            WeaponsForThisMode = Arsenal.MatchLoadout(Arsenal.Knife, Arsenal.Pistol, Arsenal.SniperRifle),
            mapsMethodOfUse = MethodOfUse.Specific,
            mapsForThisMode = [MatchScene.Desert.Level, MatchScene.Depot.Level],
        }),

        InTeams(("Two on two", "Двое на двое"), Icons.People, 0x5A62D6,
            ("Two pairs, three rounds, one life in each. The fallen watch their partner fight on.",
                "Две пары, три раунда, по одной жизни. Павший смотрит, как сражается напарник."),
            new() { matchTarget = GameMode.Kills, CanRespawn = false, Rounds = 3, TimeLimit = true, targetTime = 3 }, fewest: 2),

        Alone(("Last of three", "Один из трёх"), Icons.Eye, 0x6FA032,
            ("Three players, one life each. The first to fall watches the other two.",
                "Три игрока, у каждого одна жизнь. Павший первым наблюдает за остальными."),
            new() { matchTarget = GameMode.Kills, CanRespawn = false, TimeLimit = true, targetTime = 5 }, fewest: 3),
    ];

    /// <summary>
    /// Leaves Teams and KillMethod as the entry has them. An entry passes its own count only where
    /// the usual two will not do: "Last of three" gives 3 and, having no respawning, seats exactly
    /// three.
    /// </summary>
    static GameMode Alone(Phrase name, Sprite icon, uint colour, Phrase description, GameMode rules, int fewest = FewestAlone)
    {
        // Reads CanRespawn, which the entry's initializer has set by now. With respawning a room
        // takes 2 to 10 players; "Last one standing" has none, so both its limits become 2.
        Seat(rules, fewest, MostAlone);
        return Presented(rules, name, icon, colour, description);
    }

    /// <summary>
    /// Sets Teams and KillMethod over whatever the entry says, so entries need not mention them.
    /// The count is for one side, not for the room: "Last team standing" keeps the usual 1 and is
    /// one against one, while "Two on two" passes 2 for its pairs.
    /// </summary>
    static GameMode InTeams(Phrase name, Sprite icon, uint colour, Phrase description, GameMode rules, int fewest = FewestInTeam)
    {
        (rules.Teams, rules.KillMethod) = (true, GameMode.OnlyOpponents);
        // With respawning a side holds 1 to 5 players. "Two on two" has none, so its sides are
        // fixed at 2.
        Seat(rules, fewest, MostInTeam);
        return Presented(rules, name, icon, colour, description);
    }

    // Without respawning, a room never opens again, so it must not promise more places than it starts with.
    static void Seat(GameMode rules, int fewest, int most) =>
        (rules.minPlayerCount, rules.maxPlayersCount) = (fewest, rules.CanRespawn ? most : fewest);

    /// <summary>
    /// Changes the mode it is given and returns that same object, not a copy. Every entry therefore
    /// needs a GameMode of its own: one shared by two entries would end up with the name, picture
    /// and seats of the later.
    /// </summary>
    static GameMode Presented(GameMode mode, Phrase name, Sprite icon, uint colour, Phrase description)
    {
        // The phrases become plain text here, in the language of the moment. Modes that are
        // already built keep their texts if the language changes later; only another call of Build
        // gives new ones.
        var language = World.Current.Interface.Language;
        (mode.Name, mode.Description) = (name.In(language), description.In(language));
        // The entry's colour is a plain number such as 0xD9483B until Colour.Hex turns it into the
        // Colour that the emblem is made with.
        mode.Image = Emblems.ForMode(icon, Colour.Hex(colour));
        return mode;
    }
}

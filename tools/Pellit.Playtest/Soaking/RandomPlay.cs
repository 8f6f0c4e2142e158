using Halvorne.Pellit.Content.Levels;
using Halvorne.Pellit.Content.Online;
using Halvorne.Pellit.Content.Screens;
using Halvorne.Pellit.Playtest.Online;
using Halvorne.Pellit.Scripts;

namespace Halvorne.Pellit.Playtest.Soaking;

/// <summary>Random input in one kind of scene, a round at a time. After each, input alone must get back to the menu.</summary>
/// <param name="Name">What the report calls it.</param>
/// <param name="Scenes">Each round opens one of these. A match begins in the lobby instead.</param>
public sealed record RandomPlay(string Name, params IReadOnlyList<string> Scenes)
{
    // A round ends early when its input has led elsewhere for a while. That time does not count.
    const int Second = GameTime.FramesPerSecond, LongestRound = 120 * Second, LongestAbsence = 8 * Second;

    const int Contestants = 3;
    const float LowestFloor = -20;

    public static IReadOnlyList<RandomPlay> All { get; } =
    [
        new("Menu", SceneNames.IntroMenu),
        new("Shop", ShopScene.Definition.Name),
        new("Results", SceneNames.Win, SceneNames.Lose, SceneNames.LoseSurvival),
        new("Levels", [.. LayoutCatalogue.Names]),
        new("Survival", [.. LevelScenes.Survival.Order(StringComparer.Ordinal)]),
        new("Crew", [.. LevelCatalogue.All.Where(level => level.Party.Count > 1).Select(level => level.Name)]),
        .. Attractions.All.Select(attraction => new RandomPlay(attraction.Scene.Name, attraction.Scene.Name)),
        new("Lobby", LobbyScene.Name),
        new("Match", [.. MatchScene.All.Select(map => map.Name)]) { IsMatch = true },
    ];

    bool IsMatch { get; init; }

    /// <summary>Keeps the kinds from all getting the same input.</summary>
    int Salt => Name.Sum(letter => letter * 1000);

    /// <exception cref="PlaythroughException">An error line, a NaN, a fall out of the world, or a state that cannot be left.</exception>
    public Tally Run(int minutes, int seed)
    {
        // One profile throughout, so that each round starts from whatever the last one left in it.
        var profile = new Preferences();
        var tally = new Tally();
        for (int round = seed, framesLeft = minutes * 60 * Second; framesLeft > 0; round++)
        {
            try
            {
                var options = new PlayOptions { Seed = Salt + round, IsPhone = round % 3 == 0, Preferences = profile };
                framesLeft -= PlayRound(options, Math.Min(framesLeft, LongestRound), tally);
            }
            catch (PlaythroughException fault)
            {
                throw new PlaythroughException($"Round {round}: {fault.Message}");
            }
        }

        return tally;
    }

    static void Inspect(World world)
    {
        foreach (var thing in world.Roots.SelectMany(root => root.Tree()))
        {
            if (!float.IsFinite(thing.Position.Length() + thing.Rotation.Length() + thing.LocalScale.Length()))
                throw new PlaythroughException(
                    $"\"{thing}\" is at {thing.Position}, turned by {thing.Rotation}, scaled by {thing.LocalScale}.");
            if (thing.Position.Y < LowestFloor && thing.IsActiveInScene && thing.Has<Animator>() && !thing.Has<AnchoredRect>())
                throw new PlaythroughException($"\"{thing}\" has fallen out of \"{world.Scenes.Name}\", to {thing.Position}.");
        }
    }

    static List<Playthrough> Gather(Party party, PlayOptions options)
    {
        List<Contestant> contestants = [];
        for (int seat = 0; seat < Contestants; seat++)
        {
            var contestant = new Contestant(party.Start(LobbyScene.Name, options with { Preferences = null }));
            contestant.Play.WaitUntil(() => contestant.IsInLobby);
            contestant.Play.TypeInto("Your name", $"Player {seat}");
            contestant.ChooseMode(contestant.Lobby.GameModes[options.Seed % contestant.Lobby.GameModes.Count].Name);
            if (seat > 0) contestant.Play.Wait(seat == 1 ? 1 : 25);
            contestant.Play.Click("Play");
            if (seat == 0) contestant.Play.WaitUntil(() => contestant.World.Find<RoomManager>() is not null);
            contestant.Play.Wait(1);
            contestants.Add(contestant);
        }

        return contestants.ConvertAll(contestant => contestant.Play);
    }

    /// <returns>The frames that were played in this kind of scene.</returns>
    int PlayRound(PlayOptions options, int mostFrames, Tally tally)
    {
        using var party = new Party();
        var games = IsMatch ? Gather(party, options) : [Open(party, options)];
        var monkeys = games.Select((game, seat) => new Monkey(game, options.Seed * Contestants + seat)).ToList();
        int present = 0;
        for (int frame = 1; present < mostFrames && frame - present < LongestAbsence; frame++)
        {
            foreach (var monkey in monkeys) monkey.Act();
            games[0].Step();
            tally.Watch(games.Select(game => game.World));
            if (games.Exists(game => Scenes.Contains(game.World.Scenes.Name))) present++;
            if (frame % Second == 0) games.ForEach(game => Inspect(game.World));
        }

        foreach (var monkey in monkeys) monkey.LetGo();
        foreach (var game in games) WayOut.Take(game);
        return present;
    }

    Playthrough Open(Party party, PlayOptions options)
    {
        var random = new RandomSource(options.Seed);
        options.Preferences?.SetInt(PreferenceKeys.Weapon, random.Between(1, InventoryManager.SlotCount + 1));
        options.Preferences?.SetInt(PreferenceKeys.Level, random.Between(1, 10));
        options.Preferences?.SetInt(PreferenceKeys.AllMoney, random.Between(0, 2000));
        return party.Start(random.Pick(Scenes), options);
    }
}

using Halvorne.Pellit.Content.Kit;
using Halvorne.Pellit.Content.Levels;
using Halvorne.Pellit.Content.Online;
using Halvorne.Pellit.Playtest.Online;

namespace Halvorne.Pellit.Scripts.Tests.Multiplayer;

/// <summary>Real games around a real server, with the real lobby, whose first map has been swapped for a small open square.</summary>
sealed class Tournament(bool isLossy = false) : IDisposable
{
    public static readonly Vector3 HealthKit = new(-3, 0, -13), FoundWeapon = new(3, 0, -13);

    static readonly Lazy<Layout> Square = new(BuildSquare);

    static readonly GameDefinition Game = Playthrough.Game with
    {
        Scenes =
        [
            .. Playthrough.Game.Scenes.Select(scene =>
                scene.Name == MatchScene.All[0].Name ? new MatchScene(scene.Name, () => Square.Value).Definition : scene),
        ],
    };

    readonly List<Contestant> present = [];
    string mode = "";

    public Party Party { get; } = new(isLossy);

    /// <summary>Starts a game and takes a name in its lobby.</summary>
    public Contestant Arrive(string name, Preferences? preferences = null)
    {
        var contestant = new Contestant(Party.Start(LobbyScene.Name, new PlayOptions { Game = Game, Preferences = preferences }));
        contestant.Play.WaitUntil(() => contestant.IsInLobby);
        if (name.Length > 0) contestant.Play.TypeInto("Your name", name);
        present.Add(contestant);
        return contestant;
    }

    /// <summary>Ann opens a room by quick play, Bob finds it the same way, and both wait for the first round.</summary>
    /// <param name="modeName">One of the game's modes.</param>
    /// <param name="shorten">Changes the mode's rules, before the room is created from them.</param>
    /// <param name="preferences">Ann's.</param>
    public (Contestant Ann, Contestant Bob) Begin(
        string modeName, Action<NetworkHelper.GameMode>? shorten = null, Preferences? preferences = null)
    {
        var (ann, bob) = Meet(modeName, shorten, preferences);
        WaitForRound();
        return (ann, bob);
    }

    /// <summary>As <see cref="Begin"/>, but only as far as the screen that waits for players.</summary>
    public (Contestant Ann, Contestant Bob) Meet(
        string modeName, Action<NetworkHelper.GameMode>? shorten = null, Preferences? preferences = null)
    {
        mode = modeName;
        var ann = Arrive("Ann", preferences);
        ann.ChooseMode(mode);
        shorten?.Invoke(ann.Lobby.GameModes[ann.Lobby.GameModeIndex]);
        ann.QuickPlay();
        return (ann, Join("Bob"));
    }

    /// <summary>One more player finds the open room by quick play.</summary>
    public Contestant Join(string name)
    {
        var joiner = Arrive(name);
        joiner.ChooseMode(mode);
        joiner.Play.WaitUntil(() => joiner.Lobby.AllRooms is [{ IsOpen: true }]);
        joiner.QuickPlay();
        return joiner;
    }

    public void WaitForRound() => WaitUntilAll(contestant => contestant.IsPlaying, seconds: 45);

    public void WaitForResults(float seconds = 10) =>
        WaitUntilAll(contestant => contestant.Sees("Play again"), seconds);

    public void WaitUntilAll(Predicate<Contestant> condition, float seconds = 10) =>
        present[0].Play.WaitUntil(() => present.TrueForAll(condition), seconds);

    /// <summary>Ends a game's process without a word to the server.</summary>
    public void Crash(Contestant contestant)
    {
        present.Remove(contestant);
        Party.Crash(contestant.Play);
    }

    /// <summary>Checks that every client has the same kills, deaths, score and place for each player, such as "Ann 2/0 200 #1".</summary>
    public void AssertAllCount(params string[] expected) => Assert.All(present, contestant => Assert.Equal(
        expected, contestant.Room.Players.Select(each => $"{each.Nickname} {each.Kills}/{each.Deaths} {each.Score} #{each.Place}")));

    public void Dispose() => Party.Dispose();

    static Layout BuildSquare()
    {
        var level = new LevelBuilder("Square", width: 44, depth: 44) { Atmosphere = Atmosphere.Noon };
        level.Ground(Palette.Concrete, (-30, -30), (30, 30));
        level.Bases(red: [(-8, 0)], blue: [(8, 0)]);
        level.FreeZones((-8, -4), (8, -4), (0, 11));
        level.CapturePoints(a: (-8, 8), b: (0, -6), c: (8, 8));
        level.HealthKits((HealthKit.X, HealthKit.Z));
        level.Weapons((FoundWeapon.X, FoundWeapon.Z));
        level.SpectatorView(from: (-15, 10, -15), toward: (0, 0, 0));
        level.SpectatorView(from: (15, 10, 15), toward: (0, 0, 0));
        return level.Build();
    }
}

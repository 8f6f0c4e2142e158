namespace Halvorne.Pellit.Playtest.Online;

/// <summary>Several real games around a real server, in one process. A frame of one is a frame of all, and of the network.</summary>
/// <param name="isLossy">Puts a proxy with 10% loss and a round trip of 100 ms before the server.</param>
public sealed class Party(bool isLossy = false) : IDisposable
{
    readonly List<Playthrough> games = [];
    readonly List<Playthrough> crashed = [];
    int started;

    public LoopbackNetwork Network { get; } = new(isLossy);

    public IReadOnlyList<Playthrough> Games => games;

    /// <summary>Starts one more game. Each gets a seed of its own, or all would draw the same room names and spawn points.</summary>
    public Playthrough Start(string? scene = null, PlayOptions? options = null)
    {
        options ??= new PlayOptions();
        var game = new Playthrough(scene, options with
        {
            Seed = options.Seed + started++,
            Settings = options.Settings with { Server = $"{Network.Address}" },
            BeforeStart = world =>
            {
                world.Network.SteppedBy = Network.Clock;
                options.BeforeStart?.Invoke(world);
            },
        });

        game.AfterFrame = () => StepOthers(game);
        games.Add(game);
        return game;
    }

    /// <summary>Stops a game without a word to the server, which has to time it out.</summary>
    public void Crash(Playthrough game)
    {
        if (games.Remove(game)) crashed.Add(game);
    }

    /// <summary>Closes a game as closing its window does.</summary>
    public void Quit(Playthrough game)
    {
        if (games.Remove(game)) game.Dispose();
    }

    public void Dispose()
    {
        foreach (var game in games.Concat(crashed)) game.Dispose();
        Network.Dispose();
    }

    void StepOthers(Playthrough leader)
    {
        foreach (var game in games)
        {
            if (game != leader) game.StepAlone();
        }

        Network.Step();
        leader.World.MakeCurrent();
    }
}

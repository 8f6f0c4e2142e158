namespace Halvorne.Pellit.Playtest.Online.Hostile;

/// <summary>Rooms keep rewriting a key that the lobby lists, while players sit in the lobby and read all that comes.</summary>
sealed class ListedAttack : Attack
{
    const int Rooms = 300, Watchers = 20;
    const double RewritesPerSecond = 10;

    readonly List<Watcher> watchers = [];

    public override string Name => "listed";

    public override int WatchersDropped => watchers.Count(watcher => watcher.Drops > 0);

    public override void Prepare(ServerAddress server)
    {
        watchers.AddRange(Enumerable.Range(0, Watchers).Select(i => new Watcher(Loopback.Player(Rooms + i), server)));
        Start(watchers, threads: 1);
        WaitUntil(() => watchers.All(watcher => watcher.IsWatching), $"{Watchers} players in the lobby");
    }

    public override void Begin(ServerAddress server)
    {
        var setup = ListedSetup();
        Start(Enumerable.Range(0, Rooms).Select(i =>
            new RoomHolder(Loopback.Player(i), server, RoomName(i), setup, setup.ListedKeys[0], RewritesPerSecond)));
    }
}

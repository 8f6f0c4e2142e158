using System.Diagnostics;

namespace Halvorne.Pellit.Playtest.Online.Hostile;

/// <summary>One way of wronging the server, against a fresh one. Whatever it starts, it ends when disposed.</summary>
abstract class Attack : IDisposable
{
    const double SetUpSeconds = 20;

    readonly List<IDisposable> parts = [];

    /// <summary>The prefix of its figures.</summary>
    public abstract string Name { get; }

    public virtual int WatchersDropped => 0;

    public virtual int ForgedJoins => 0;

    /// <summary>Figures of its own, beyond those that every attack gives.</summary>
    public virtual IEnumerable<(string Name, double Value)> Extras => [];

    /// <summary>Brings in whoever must be there before the attack starts.</summary>
    public virtual void Prepare(ServerAddress server) { }

    public abstract void Begin(ServerAddress server);

    public virtual RightfulJoin JoinRightfully(ServerAddress server) => RightfulPlayer.Join(server, QuietRoom.Name);

    public void Dispose()
    {
        for (int i = parts.Count - 1; i >= 0; i--) parts[i].Dispose();
    }

    protected T Keep<T>(T part)
        where T : IDisposable
    {
        parts.Add(part);
        return part;
    }

    protected Crowd Start(IEnumerable<IPumped> members, int threads = 3) => Keep(new Crowd(members, threads)).Start();

    protected static void WaitUntil(Func<bool> isDone, string what, Action? pump = null)
    {
        var start = Stopwatch.GetTimestamp();
        while (!isDone())
        {
            if (Stopwatch.GetElapsedTime(start).TotalSeconds > SetUpSeconds) throw new TimeoutException($"{what} did not happen in time.");

            pump?.Invoke();
            Thread.Sleep(1);
        }
    }

    /// <summary>Listed properties as long as the lobby shows them, in letters of three bytes each.</summary>
    protected static RoomSetup ListedSetup(params string[] extraMasterKeys)
    {
        const int ListedKeys = 8, ShownLength = 64;
        string[] keys = [.. Enumerable.Range(0, ListedKeys).Select(i => $"listed key {i:D5}")];
        return new()
        {
            Properties = keys.ToDictionary(key => key, _ => (RoomValue)new string('€', ShownLength)),
            ListedKeys = keys,
            Policy = new() { MasterKeys = [.. keys, .. extraMasterKeys] },
        };
    }

    protected static string RoomName(int number) => $"room {number:D4} ".PadRight(64, '.');
}

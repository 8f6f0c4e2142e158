namespace Halvorne.Pellit.Playtest.Online;

/// <summary>The clients of one room of the load run. Their frames are spread evenly over time, as those of real players are.</summary>
sealed class LoadRoom(ServerAddress server, int number, int size) : IDisposable
{
    public const int FullSize = 8;

    readonly LoadClient[] clients = [.. Enumerable.Range(0, size).Select(_ => new LoadClient(server, $"room {number}"))];
    readonly long[] frames = new long[size];

    public IReadOnlyList<LoadClient> Clients => clients;

    public bool IsComplete => clients.All(client => client.PlayersSeen == size);

    /// <summary>Reliable packets that were sent and have not reached one of their receivers.</summary>
    public long Outstanding => clients.Sum(client => (long)client.FramesPlayed * (size - 1) - client.PacketsReceived);

    public void Pump(double seconds, bool isPlaying)
    {
        for (int i = 0; i < size; i++)
        {
            clients[i].Receive();
            long due = (long)(seconds * GameTime.FramesPerSecond + (double)i / size);
            if (!isPlaying && frames[i] < due) clients[i].Idle();
            for (; frames[i] < due; frames[i]++)
            {
                if (isPlaying) clients[i].PlayFrame();
            }
        }
    }

    public void Dispose()
    {
        foreach (var client in clients) client.Dispose();
    }
}

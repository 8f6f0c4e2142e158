using System.Diagnostics;

namespace Halvorne.Pellit.Playtest.Online;

/// <summary>The <c>load</c> command: the room server under match traffic, on loopback, for a bounded time.</summary>
static class LoadRun
{
    const double JoinSeconds = 20, WarmUpSeconds = 4, MeasuredSeconds = 10, DrainSeconds = 10;
    const double RelayLimitMilliseconds = 20, MemoryLimitMegabytes = 300;

    /// <returns>The exit code: 0 if every client got in, nothing was lost and both limits were kept.</returns>
    public static int Run(int clientCount)
    {
        // All the clients share one address here, as no real players would.
        using var server = new ServerProcess("--clients-per-address", $"{Math.Max(clientCount, RoomServer.DefaultConnectionsPerAddress)}");
        var rooms = Enumerable.Range(0, clientCount).Chunk(LoadRoom.FullSize)
            .Select((members, number) => new LoadRoom(server.Address, number, members.Length)).ToList();
        var clients = rooms.SelectMany(room => room.Clients).ToList();
        long start = Stopwatch.GetTimestamp();

        Pump(rooms, start, JoinSeconds, isPlaying: false, until: room => room.IsComplete);
        Pump(rooms, start, WarmUpSeconds, isPlaying: true);
        clients.ForEach(client => client.RelayMilliseconds.Clear());
        Pump(rooms, start, MeasuredSeconds, isPlaying: true);
        Pump(rooms, start, DrainSeconds, isPlaying: false, until: room => room.Outstanding == 0);

        int present = clients.Count(client => client.PlayersSeen > 0);
        long lost = rooms.Sum(room => room.Outstanding), megabytes = server.PeakMegabytes;
        float[] relays = [.. clients.SelectMany(client => client.RelayMilliseconds).DefaultIfEmpty().Order()];
        float slowRelay = relays[(int)(relays.Length * 0.99)];
        rooms.ForEach(room => room.Dispose());

        Console.WriteLine($"clients: {present}");
        Console.WriteLine($"lost: {lost}");
        Console.WriteLine($"relay_median_ms: {relays[relays.Length / 2]:F1}");
        Console.WriteLine($"relay_p99_ms: {slowRelay:F1}");
        Console.WriteLine($"server_mb: {megabytes}");
        return present == clientCount && lost == 0 && slowRelay < RelayLimitMilliseconds && megabytes < MemoryLimitMegabytes ? 0 : 1;
    }

    // The clients get half of the cores and leave the rest to the server.
    static void Pump(List<LoadRoom> rooms, long start, double seconds, bool isPlaying, Func<LoadRoom, bool>? until = null)
    {
        double end = Elapsed() + seconds;
        int roomsPerThread = (int)Math.Ceiling(rooms.Count / Math.Max(1.0, Environment.ProcessorCount / 2));
        var threads = rooms.Chunk(roomsPerThread).Select(share => new Thread(() => PumpShare(share))).ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());

        double Elapsed() => Stopwatch.GetElapsedTime(start).TotalSeconds;

        void PumpShare(LoadRoom[] share)
        {
            while (Elapsed() < end && (until is null || !share.All(until)))
            {
                foreach (var room in share) room.Pump(Elapsed(), isPlaying);
                Thread.Sleep(1);
            }
        }
    }
}

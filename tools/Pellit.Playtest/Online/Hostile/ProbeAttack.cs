using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Halvorne.Pellit.Playtest.Online.Hostile;

/// <summary>Requests to the probe page that never finish, each begun again once the server gives up on it.</summary>
/// <remarks>A game asks the page before it connects, so a rightful join here is the probe's answer and then the join.</remarks>
sealed class ProbeAttack : Attack
{
    const int Holders = 256;

    static readonly TimeSpan ReopenDelay = TimeSpan.FromMilliseconds(100);

    static readonly byte[] Unfinished = Encoding.ASCII.GetBytes("GET / HTTP/1.1\r\nHost: pellit\r\n");

    readonly CancellationTokenSource stop = new();
    readonly List<Task> holders = [];
    double answerMilliseconds;

    public override string Name => "probe";

    public override IEnumerable<(string Name, double Value)> Extras => [("answer_ms", answerMilliseconds)];

    public override void Begin(ServerAddress server)
    {
        var page = new IPEndPoint(IPAddress.Parse(server.Host), server.Port);
        holders.AddRange(Enumerable.Range(0, Holders).Select(i => HoldAsync(Loopback.Attacker(i), page, stop.Token)));
        Keep(new Ending(() =>
        {
            stop.Cancel();
            Task.WaitAll([.. holders], TimeSpan.FromSeconds(5));
            stop.Dispose();
        }));
    }

    public override RightfulJoin JoinRightfully(ServerAddress server)
    {
        var start = Stopwatch.GetTimestamp();
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { Timeout = TimeSpan.FromSeconds(RightfulPlayer.PatienceSeconds) };
        try
        {
            http.GetStringAsync(server.ProbeUrl).GetAwaiter().GetResult();
        }
        catch (Exception fault) when (fault is HttpRequestException or TaskCanceledException)
        {
            // Unanswered in time: the game would not have connected at all.
        }

        answerMilliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        var rest = RightfulPlayer.PatienceSeconds - answerMilliseconds / 1000;
        if (rest <= 0) return new(RightfulPlayer.PatienceSeconds * 1000, "no answer from the probe page");

        var join = RightfulPlayer.Join(server, QuietRoom.Name, patience: rest);
        return join with { Milliseconds = answerMilliseconds + join.Milliseconds };
    }

    static async Task HoldAsync(IPAddress local, IPEndPoint page, CancellationToken stop)
    {
        var buffer = new byte[256];
        while (!stop.IsCancellationRequested)
        {
            using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            try
            {
                socket.Bind(new IPEndPoint(local, 0));
                await socket.ConnectAsync(page, stop).ConfigureAwait(false);
                await socket.SendAsync(Unfinished, stop).ConfigureAwait(false);
                while (await socket.ReceiveAsync(buffer, stop).ConfigureAwait(false) > 0) { }
            }
            catch (Exception fault) when (fault is SocketException or OperationCanceledException)
            {
                // Closed by the server, or the attack is over.
            }

            await Task.Delay(ReopenDelay, CancellationToken.None).ConfigureAwait(false);
        }
    }
}

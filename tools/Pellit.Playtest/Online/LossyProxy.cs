using System.Net;
using System.Net.Sockets;
using Halvorne.Pellit.Rooms.Transport;

namespace Halvorne.Pellit.Playtest.Online;

/// <summary>A bad network on loopback: it forwards datagrams to a server and back, late, and loses some. Moves only when pumped.</summary>
public sealed class LossyProxy : IDisposable
{
    const int Seed = 1;

    static readonly IPEndPoint FreePort = new(IPAddress.Loopback, 0);

    readonly TimeProvider clock;
    readonly IPEndPoint serverEnd;
    readonly Socket front = NewSocket();

    // The games probe the address that they play on.
    readonly ProbeResponder probe;

    // A socket for each client, so that the server can tell them apart.
    readonly Dictionary<EndPoint, Socket> backs = [];
    readonly Queue<(long Due, Socket From, EndPoint To, byte[] Datagram)> underWay = [];
    readonly Random random = new(Seed);
    readonly byte[] buffer = new byte[2048];

    public LossyProxy(ServerAddress server, TimeProvider clock)
    {
        this.clock = clock;
        serverEnd = new(IPAddress.Parse(server.Host), server.Port);
        probe = ProbeResponder.OpenBeside(FreePort, front.Bind);
    }

    /// <summary>Where clients connect instead of to the server.</summary>
    public ServerAddress Address => ServerAddress.OnThisMachine(((IPEndPoint)front.LocalEndPoint!).Port);

    /// <summary>The share of datagrams lost in each direction; 1 cuts the line.</summary>
    public double Loss { get; set; } = 0.1;

    public double RoundTripSeconds { get; init; } = 0.1;

    public int LostCount { get; private set; }

    public void Pump()
    {
        while (TryReceive(front) is var (client, datagram))
        {
            if (!backs.TryGetValue(client, out var back)) backs[client] = back = Open();
            Forward(back, serverEnd, datagram);
        }

        foreach (var (client, back) in backs)
        {
            while (TryReceive(back) is var (_, datagram)) Forward(front, client, datagram);
        }

        while (underWay.TryPeek(out var next) && next.Due <= clock.GetTimestamp()) underWay.Dequeue().From.SendTo(next.Datagram, next.To);
    }

    public void Dispose()
    {
        probe.Dispose();
        front.Dispose();
        foreach (var back in backs.Values) back.Dispose();
    }

    void Forward(Socket from, EndPoint to, byte[] datagram)
    {
        if (random.NextDouble() < Loss) LostCount++;
        else underWay.Enqueue((clock.GetTimestamp() + (long)(RoundTripSeconds / 2 * clock.TimestampFrequency), from, to, datagram));
    }

    (EndPoint Sender, byte[] Datagram)? TryReceive(Socket socket)
    {
        if (socket.Available == 0) return null;

        try
        {
            EndPoint sender = new IPEndPoint(IPAddress.Any, 0);
            int length = socket.ReceiveFrom(buffer, ref sender);
            return (sender, buffer[..length]);
        }
        catch (SocketException fault) when (fault.SocketErrorCode == SocketError.ConnectionReset)
        {
            // How some systems tell that an earlier datagram found its port closed.
            return null;
        }
    }

    static Socket NewSocket() => new(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);

    static Socket Open()
    {
        var socket = NewSocket();
        socket.Bind(FreePort);
        return socket;
    }
}

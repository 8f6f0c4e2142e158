using System.Diagnostics;
using System.Net;
using LiteNetLib;
using Halvorne.Pellit.Rooms.Protocol;
using Halvorne.Pellit.Rooms.Transport;

namespace Halvorne.Pellit.Playtest.Online.Hostile;

/// <summary>A relay before the server that keeps a copy of every reliable packet, as anyone on the path could.</summary>
/// <remarks>The transport adds no secrecy, so what it records is what crosses the wire.</remarks>
sealed class Wiretap : ILiteNetEventListener, IPumped
{
    // Past the addresses that the attacks' other players take.
    const int OverheardPlayers = 1000;

    readonly ServerAddress server;
    readonly LiteNetManager front;
    readonly Dictionary<LiteNetPeer, Line> lines = [];
    readonly List<Recorded> recording = [];
    readonly long start = Stopwatch.GetTimestamp();
    double updatedAt;

    public Wiretap(ServerAddress server)
    {
        this.server = server;
        front = new(this) { AutoRecycle = true, IPv6Enabled = false, MaxFragmentsCount = 0 };
        if (!front.Start(IPAddress.Loopback, IPAddress.IPv6Any, 0, manualMode: true))
            throw new InvalidOperationException("The relay found no port.");
    }

    /// <summary>Where clients connect to be overheard.</summary>
    public ServerAddress Address => ServerAddress.OnThisMachine(front.LocalPort);

    /// <summary>What went each way, in order, for each connection in the order they were made.</summary>
    public IReadOnlyList<Recorded> Recording
    {
        get
        {
            lock (recording) return [.. recording];
        }
    }

    public void Pump(double now)
    {
        front.PollEvents();
        foreach (var line in lines.Values) line.Pump();

        var seconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        front.ManualUpdate((float)(seconds - updatedAt));
        updatedAt = seconds;
    }

    public void Dispose()
    {
        foreach (var line in lines.Values) line.Back.Dispose();
        lines.Clear();
        front.Stop(sendDisconnectMessages: true);
    }

    void Record(int line, bool isFromClient, ReadOnlyMemory<byte> packet)
    {
        lock (recording) recording.Add(new(line, isFromClient, packet.ToArray()));
    }

    void ILiteNetEventListener.OnConnectionRequest(LiteConnectionRequest request)
    {
        if (request.AcceptIfKey(RawClient.ConnectionKey) is { } peer) lines[peer] = new(this, peer, lines.Count);
    }

    void ILiteNetEventListener.OnPeerConnected(LiteNetPeer peer) { }

    void ILiteNetEventListener.OnPeerDisconnected(LiteNetPeer peer, DisconnectInfo info)
    {
        if (lines.Remove(peer, out var line)) line.Back.Dispose();
    }

    void ILiteNetEventListener.OnNetworkReceive(LiteNetPeer peer, NetPacketReader reader, DeliveryMethod method)
    {
        if (lines.TryGetValue(peer, out var line)) line.FromClient(reader.RawData.AsMemory(reader.Position, reader.AvailableBytes), method);
    }

    /// <summary>A recorded packet. <paramref name="Line"/> numbers the connections from 0.</summary>
    public sealed record Recorded(int Line, bool IsFromClient, byte[] Packet);

    /// <summary>One client's connection, carried on over a connection of the relay's own.</summary>
    sealed class Line
    {
        readonly Wiretap tap;
        readonly UdpPeer client;
        readonly int number;
        readonly Queue<(byte[] Packet, bool IsReliable)> early = [];

        public Line(Wiretap tap, LiteNetPeer peer, int number)
        {
            (this.tap, this.number) = (tap, number);
            client = new(peer, Limits.RequestPacketBytes);
            // Each from a machine of its own, as the players overheard would be.
            Back = new(Loopback.Player(OverheardPlayers + number), tap.server);
            Back.OnPacket = (packet, isReliable) =>
            {
                if (isReliable) tap.Record(number, isFromClient: false, packet);
                client.Send(packet.Span, isReliable);
            };
        }

        public RawClient Back { get; }

        public void Pump()
        {
            Back.Receive();
            while (Back.IsOpen && early.TryDequeue(out var waiting)) Back.Send(waiting.Packet, waiting.IsReliable);
            if (Back.IsClosed) client.Close(Back.ClosedReason ?? "The server is gone.");
            Back.Update();
        }

        public void FromClient(ReadOnlyMemory<byte> piece, DeliveryMethod method)
        {
            var isReliable = method == DeliveryMethod.ReliableOrdered;
            var packet = isReliable ? client.Assemble(piece) : piece;
            if (packet.IsEmpty) return;

            if (isReliable) tap.Record(number, isFromClient: true, packet);
            if (Back.IsOpen && early.Count == 0) Back.Send(packet.Span, isReliable);
            else early.Enqueue((packet.ToArray(), isReliable));
        }
    }
}

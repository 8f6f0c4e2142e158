using System.Diagnostics;
using System.Net;
using System.Text;
using LiteNetLib;
using Halvorne.Pellit.Rooms.Protocol;
using Halvorne.Pellit.Rooms.Transport;

namespace Halvorne.Pellit.Playtest.Online.Hostile;

/// <summary>One connection that speaks the room protocol message by message, from a loopback address of its choice.</summary>
/// <remarks>Nothing happens except in <see cref="Receive"/> and <see cref="Update"/>; a client that never receives never reads.</remarks>
sealed class RawClient : ILiteNetEventListener, IDisposable
{
    /// <summary>What the server asks of every connection before it is accepted.</summary>
    public const string ConnectionKey = "pellit";

    // As the game's own client has them.
    const int TimeoutMilliseconds = 10_000, DatagramsPerReceive = 4096;

    readonly LiteNetManager manager;
    readonly PacketWriter writer = new();
    readonly long startedAt = Stopwatch.GetTimestamp();
    LiteNetPeer? pending;
    UdpPeer? peer;
    double updatedAt;
    bool isGone;

    public RawClient(IPAddress local, ServerAddress server)
    {
        manager = new(this)
        {
            AutoRecycle = true,
            IPv6Enabled = false,
            DisconnectTimeout = TimeoutMilliseconds,
            MaxPacketPerManualReceive = DatagramsPerReceive,
            MaxFragmentsCount = 0,
        };
        if (!manager.Start(local, IPAddress.IPv6Any, 0, manualMode: true))
            throw new InvalidOperationException($"No socket could be had on {local}.");

        pending = manager.Connect(new IPEndPoint(IPAddress.Parse(server.Host), server.Port), ConnectionKey);
    }

    /// <summary>Each notice as it is read, while it is set; otherwise packets are taken in and dropped unread.</summary>
    public Action<Notice>? OnNotice { get; set; }

    /// <summary>Each whole packet as it arrives, and whether it came reliably. Lent only for the call.</summary>
    public Action<ReadOnlyMemory<byte>, bool>? OnPacket { get; set; }

    public bool IsOpen => peer is not null && !IsClosed;

    /// <summary>Closed by either end, refused, or never answered.</summary>
    public bool IsClosed => isGone || pending?.ConnectionState == ConnectionState.Disconnected;

    public string? ClosedReason { get; private set; }

    double Seconds => Stopwatch.GetElapsedTime(startedAt).TotalSeconds;

    /// <summary>Reads the socket and handles what it held.</summary>
    public void Receive() => manager.PollEvents();

    /// <summary>Sends what waits, resends what was lost, and keeps the connection alive or times it out.</summary>
    public void Update()
    {
        var now = Seconds;
        manager.ManualUpdate((float)((now - updatedAt) * 1000));
        updatedAt = now;
    }

    /// <summary>Sends requests reliably, as one packet; nothing while the connection is not open.</summary>
    public void Post(params ReadOnlySpan<Request> requests)
    {
        writer.Clear();
        foreach (var request in requests) request.WriteTo(writer);
        Send(writer.Written);
    }

    /// <summary>Sends a packet as it stands.</summary>
    public void Send(ReadOnlySpan<byte> packet, bool reliably = true)
    {
        if (IsOpen) peer!.Send(packet, reliably);
    }

    public void Dispose() => manager.Stop(sendDisconnectMessages: true);

    void ILiteNetEventListener.OnConnectionRequest(LiteConnectionRequest request) => request.RejectForce();

    void ILiteNetEventListener.OnPeerConnected(LiteNetPeer connected) => peer = new(connected, Limits.NoticePacketBytes);

    void ILiteNetEventListener.OnPeerDisconnected(LiteNetPeer disconnected, DisconnectInfo info)
    {
        isGone = true;
        ClosedReason = info.AdditionalData is { IsNull: false, AvailableBytes: > 0 } text
            ? Encoding.UTF8.GetString(text.GetRemainingBytesSpan())
            : $"{info.Reason}";
    }

    void ILiteNetEventListener.OnNetworkReceive(LiteNetPeer from, NetPacketReader reader, DeliveryMethod method)
    {
        if ((OnNotice is null && OnPacket is null) || peer is null) return;

        ReadOnlyMemory<byte> packet = reader.RawData.AsMemory(reader.Position, reader.AvailableBytes);
        var isReliable = method == DeliveryMethod.ReliableOrdered;
        if (isReliable) packet = peer.Assemble(packet);
        if (packet.IsEmpty) return;

        OnPacket?.Invoke(packet, isReliable);
        if (OnNotice is null) return;

        foreach (var notice in PacketReader.ReadAll(packet, Notice.Read) ?? []) OnNotice?.Invoke(notice);
    }
}

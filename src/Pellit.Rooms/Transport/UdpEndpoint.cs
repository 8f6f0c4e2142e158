using System.Net;
using System.Net.Sockets;
using LiteNetLib;

namespace Halvorne.Pellit.Rooms.Transport;

/// <summary>A UDP socket and its connections. The handler is only ever called from within <see cref="Receive"/>.</summary>
/// <remarks>
/// Without a clock, background threads keep connections alive through a long frame. With one there are no threads: nothing is
/// received, sent or timed out except in <see cref="Receive"/> and <see cref="Send"/>, by that clock.
/// </remarks>
sealed class UdpEndpoint : ILiteNetEventListener, IDisposable
{
    const string ConnectionKey = "pellit";
    const int TimeoutMilliseconds = 10_000;
    const int DatagramsPerReceive = 4096;

    readonly LiteNetManager manager;
    readonly IPeerHandler handler;
    readonly Uptime? steppedTime;
    readonly bool isClockManual;
    bool isServer;
    double lastSend;

    static UdpEndpoint() => NetDebug.Logger = new SilentLogger();

    public UdpEndpoint(IPeerHandler handler, TimeProvider? clock)
    {
        this.handler = handler;
        steppedTime = clock is null ? null : new(clock);
        isClockManual = clock is ManualClock;
        manager = new(this)
        {
            AutoRecycle = true,
            IPv6Enabled = false,
            UseNativeSockets = true,
            DisconnectTimeout = TimeoutMilliseconds,
            MaxPacketPerManualReceive = DatagramsPerReceive,
            MaxFragmentsCount = 0,
        };
    }

    public int Port => manager.LocalPort;

    /// <exception cref="SocketException">The port is taken.</exception>
    public void Listen(IPEndPoint local)
    {
        isServer = true;
        Start(local);
    }

    /// <exception cref="SocketException">The host is unknown, or there is no socket to be had.</exception>
    public void Connect(ServerAddress server)
    {
        var address = Dns.GetHostAddresses(server.Host, AddressFamily.InterNetwork).FirstOrDefault()
            ?? throw new SocketException((int)SocketError.HostNotFound);
        Start(new(IPAddress.IsLoopback(address) ? IPAddress.Loopback : IPAddress.Any, 0));
        manager.Connect(new IPEndPoint(address, server.Port), ConnectionKey);
    }

    public void Receive() => manager.PollEvents();

    public void Send()
    {
        if (steppedTime is null)
        {
            manager.TriggerUpdate();
            return;
        }

        var now = steppedTime.Seconds;
        manager.ManualUpdate((float)((now - lastSend) * 1000));
        lastSend = now;
    }

    public void Dispose() => manager.Stop(sendDisconnectMessages: true);

    void Start(IPEndPoint local)
    {
        if (!manager.Start(local.Address, IPAddress.IPv6Any, local.Port, manualMode: steppedTime is not null))
            throw new SocketException((int)SocketError.AddressAlreadyInUse);
    }

    void ILiteNetEventListener.OnConnectionRequest(LiteConnectionRequest request)
    {
        if (isServer && manager.ConnectedPeersCount < Limits.Clients) request.AcceptIfKey(ConnectionKey);
        else request.RejectForce("The server is full."u8);
    }

    void ILiteNetEventListener.OnPeerConnected(LiteNetPeer peer)
    {
        // The library times its resends by the wall clock. Resending at every step instead keeps a hand-stepped run repeatable.
        if (isClockManual) (peer.ResendFixedDelay, peer.ResendRttMultiplier, DelayUntilFirstPing(peer)) = (0, 0, 0);
        handler.OnOpened(Wrap(peer));
    }

    void ILiteNetEventListener.OnPeerDisconnected(LiteNetPeer peer, DisconnectInfo info) => handler.OnClosed(Wrap(peer), Describe(info));

    void ILiteNetEventListener.OnNetworkReceive(LiteNetPeer peer, NetPacketReader reader, DeliveryMethod method)
    {
        var sender = Wrap(peer);
        ReadOnlyMemory<byte> packet = reader.RawData.AsMemory(reader.Position, reader.AvailableBytes);
        if (method == DeliveryMethod.ReliableOrdered) packet = sender.Assemble(packet);
        if (!packet.IsEmpty) handler.OnPacket(sender, packet);
    }

    UdpPeer Wrap(LiteNetPeer peer) =>
        (UdpPeer)(peer.Tag ??= new UdpPeer(peer, isServer ? Limits.RequestPacketBytes : Limits.NoticePacketBytes));

    // The library has no setting for it, and works it out from the two that it has only after a ping.
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_resendDelay")]
    static extern ref float DelayUntilFirstPing(LiteNetPeer peer);

    static string Describe(DisconnectInfo info) => info switch
    {
        { AdditionalData: { IsNull: false, AvailableBytes: > 0 } text } => Encoding.UTF8.GetString(text.GetRemainingBytesSpan()),
        { Reason: DisconnectReason.ConnectionFailed } => "The server does not answer.",
        { Reason: DisconnectReason.Timeout } => "The connection timed out.",
        _ => "The connection was closed.",
    };

    // The library prints a line for every stray datagram, which would let anyone flood the log.
    sealed class SilentLogger : INetLogger
    {
        public void WriteNet(NetLogLevel level, string str, params object[] args) { }
    }
}

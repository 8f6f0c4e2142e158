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

    // A vanished peer is noticed within 4 s. Four pings a second keep a link that loses a tenth of its datagrams well clear of it.
    const int TimeoutMilliseconds = 3_500, PingIntervalMilliseconds = 250;
    const int DatagramsPerReceive = 4096;

    readonly LiteNetManager manager;
    readonly IPeerHandler handler;
    readonly Uptime? steppedTime;
    readonly bool isClockManual;
    readonly Dictionary<IPAddress, int> connectionsFrom = [];
    readonly HashSet<LiteNetPeer> counted = [];
    int connectionsPerAddress;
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
            PingInterval = PingIntervalMilliseconds,
            MaxPacketPerManualReceive = DatagramsPerReceive,
            MaxFragmentsCount = 0,
        };
    }

    public int Port => manager.LocalPort;

    /// <param name="connectionsPerAddress">How many connections one machine, or the machines behind one address, may hold.</param>
    /// <exception cref="SocketException">The port is taken.</exception>
    public void Listen(IPEndPoint local, int connectionsPerAddress)
    {
        (isServer, this.connectionsPerAddress) = (true, connectionsPerAddress);
        Start(local);
    }

    /// <param name="from">The local address to send from; by default loopback for a server on this machine, else any.</param>
    /// <exception cref="SocketException">The host is unknown, or there is no socket to be had.</exception>
    public void Connect(ServerAddress server, IPAddress? from = null)
    {
        var address = Dns.GetHostAddresses(server.Host, AddressFamily.InterNetwork).FirstOrDefault()
            ?? throw new SocketException((int)SocketError.HostNotFound);
        Start(new(from ?? (IPAddress.IsLoopback(address) ? IPAddress.Loopback : IPAddress.Any), 0));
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
        var address = request.RemoteEndPoint.Address;
        var fromThere = connectionsFrom.GetValueOrDefault(address);
        if (!isServer || manager.ConnectedPeersCount >= Limits.Clients) request.RejectForce("The server is full."u8);
        else if (fromThere >= connectionsPerAddress) request.RejectForce("Too many connections from your address."u8);
        else if (request.AcceptIfKey(ConnectionKey) is { } peer && counted.Add(peer)) connectionsFrom[address] = fromThere + 1;
    }

    void ILiteNetEventListener.OnPeerConnected(LiteNetPeer peer)
    {
        // The library times its resends by the wall clock. Resending at every step instead keeps a hand-stepped run repeatable.
        if (isClockManual) (peer.ResendFixedDelay, peer.ResendRttMultiplier, DelayUntilFirstPing(peer)) = (0, 0, 0);
        handler.OnOpened(Wrap(peer));
    }

    void ILiteNetEventListener.OnPeerDisconnected(LiteNetPeer peer, DisconnectInfo info)
    {
        if (counted.Remove(peer)) Uncount(peer.Address);
        handler.OnClosed(Wrap(peer), Describe(info));
    }

    void ILiteNetEventListener.OnNetworkReceive(LiteNetPeer peer, NetPacketReader reader, DeliveryMethod method)
    {
        var sender = Wrap(peer);
        ReadOnlyMemory<byte> packet = reader.RawData.AsMemory(reader.Position, reader.AvailableBytes);
        if (method == DeliveryMethod.ReliableOrdered) packet = sender.Assemble(packet);
        if (!packet.IsEmpty) handler.OnPacket(sender, packet);
    }

    void Uncount(IPAddress address)
    {
        if (connectionsFrom[address] == 1) connectionsFrom.Remove(address);
        else connectionsFrom[address]--;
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

using System.Net;
using System.Net.Sockets;
using Halvorne.Pellit.Rooms.Transport;

namespace Halvorne.Pellit.Rooms;

/// <summary>A game's connection to a room server. Call <see cref="Receive"/> before each frame and <see cref="Send"/> after it.</summary>
public sealed partial class RoomClient : IPeerHandler, IDisposable
{
    const double TimeQuestionInterval = 1;

    readonly TimeProvider? steppedBy;
    readonly Uptime uptime;
    readonly PacketWriter scratch = new();
    SharedClock sharedClock = new();
    UdpEndpoint? endpoint;
    Outbox? outbox;
    string? lossReason;
    double nextTimeQuestion;

    /// <param name="steppedBy">
    /// Given a clock, the client has no threads and no time but that clock's. Without one it keeps its connection alive by itself.
    /// </param>
    public RoomClient(TimeProvider? steppedBy = null)
    {
        this.steppedBy = steppedBy;
        uptime = new(steppedBy);
        Room = new(this, new(Room: "", OwnNumber: 0, Properties: [], Others: []));
    }

    /// <summary>True from the report of a connection until the moment it is lost or closed.</summary>
    public bool IsConnected { get; private set; }

    /// <summary>Whether a connection exists or is being made.</summary>
    public bool IsStarted => endpoint is not null;

    /// <summary>The region code of the latest connection.</summary>
    public string Region { get; private set; } = "";

    /// <summary>The round trip to the server in milliseconds.</summary>
    public int Ping => (int)Math.Round(sharedClock.RoundTrip * 1000);

    /// <summary>Seconds on the clock that all clients of the server share. It never runs backwards in a room.</summary>
    public double SharedTime => sharedClock.At(LocalTime);

    public string Nickname
    {
        get;
        set
        {
            field = Room.OwnPlayer.Nickname = Limits.Clip(value, Limits.NameLength);
            Post(new Request.Rename(field));
        }
    } = "";

    internal double LocalTime => uptime.Seconds;

    /// <summary>The address to connect from, where the machine has several; by default the system chooses.</summary>
    internal IPAddress? LocalAddress { get; init; }

    /// <summary>Starts to connect, unless already started. Either a connection or a disconnection will be reported.</summary>
    public void Connect(ServerAddress server, string region)
    {
        if (IsStarted) return;

        Region = Limits.Clip(region, Limits.NameLength);
        endpoint = new(this, steppedBy);
        try
        {
            endpoint.Connect(server, LocalAddress);
        }
        catch (SocketException fault)
        {
            End($"{server} cannot be reached: {fault.Message}");
        }
    }

    /// <summary>Closes the connection at once; the report follows. A new one can be started straight away.</summary>
    public void Disconnect() => End("The game closed the connection.");

    public void Dispose() => Disconnect();

    /// <summary>Takes in what has arrived, then applies and reports it in order for as long as the client is not held.</summary>
    public void Receive()
    {
        endpoint?.Receive();
        if (lossReason is not null) End(lossReason);
        DispatchInbox();
    }

    /// <summary>Sends all that was asked for since the last call, as one packet.</summary>
    public void Send()
    {
        if (IsInRoom) Room.SendStreamsAtRest();
        if (IsConnected && LocalTime >= nextTimeQuestion) AskTime();
        outbox?.Flush();
        endpoint?.Send();
    }

    internal void Post(Request request, bool reliably = true)
    {
        if (outbox is null) return;

        var message = request.WriteTo(scratch.Clear()).Written;
        if (outbox.Length + message.Length > Limits.RequestPacketBytes) outbox.Flush();
        outbox.Add(message, reliably);
    }

    void AskTime()
    {
        nextTimeQuestion = LocalTime + TimeQuestionInterval;
        Post(new Request.AskTime(LocalTime), reliably: false);
    }

    void End(string reason)
    {
        if (endpoint is null) return;

        endpoint.Dispose();
        (endpoint, outbox, lossReason) = (null, null, null);
        IsConnected = IsInLobby = IsInRoom = isLobbyRequested = isEntryRequested = false;
        password = "";
        inbox.Clear();
        ownReports.Enqueue(FinishLeaving);
        ownReports.Enqueue(() => Report(listener => listener.OnDisconnected(reason)));
    }

    void IPeerHandler.OnOpened(IPeer peer)
    {
        (outbox, sharedClock, nextTimeQuestion) = (new(peer), new(), 0);
        Post(new Request.Greet(Request.ProtocolVersion, Region));
        Post(new Request.Rename(Nickname));
    }

    void IPeerHandler.OnPacket(IPeer peer, ReadOnlyMemory<byte> packet)
    {
        var notices = PacketReader.ReadAll(packet, Notice.Read);
        if (notices is null) lossReason = "The server sent a malformed message.";

        // The clock is set on arrival: time spent held would count as distance.
        foreach (var notice in notices ?? [])
        {
            if (notice is Notice.Ready ready) sharedClock.Guess(ready.ServerTime, LocalTime);
            if (notice is Notice.Time time) sharedClock.Measure(time.AskedAt, time.ServerTime, LocalTime);
            else inbox.Enqueue(notice);
        }
    }

    // The socket cannot be closed from within its own call.
    void IPeerHandler.OnClosed(IPeer peer, string reason) => lossReason ??= reason;
}

using Halvorne.Pellit.Rooms.Hosting;
using Halvorne.Pellit.Rooms.Protocol;

namespace Halvorne.Pellit.Rooms.Tests.Hosting;

/// <summary>A connection without a socket or a well-behaved client, which sends whatever it is told to.</summary>
sealed class FakePeer : IPeer
{
    readonly RoomService service;

    public FakePeer(RoomService service, params Request[] opening)
        : this(service, "test", opening)
    {
    }

    /// <param name="host">The address that it comes from.</param>
    public FakePeer(RoomService service, string host, params Request[] opening)
        : this(service, host, greets: true, opening)
    {
    }

    FakePeer(RoomService service, string host, bool greets, Request[] opening)
    {
        (this.service, Host) = (service, host);
        service.OnOpened(this);
        if (greets) Tell([new Request.Greet(Request.ProtocolVersion, "eu"), .. opening]);
    }

    public string Host { get; }

    public int Backlog { get; set; }

    public string? CloseReason { get; private set; }

    public List<Notice> Notices { get; } = [];

    /// <summary>A connection that says nothing at all.</summary>
    public static FakePeer Silent(RoomService service, string host = "test") => new(service, host, greets: false, []);

    public static byte[] Encode(params Request[] requests) =>
        requests.Aggregate(new PacketWriter(), (writer, request) => request.WriteTo(writer)).Written.ToArray();

    public void Tell(params Request[] requests) => Tell(Encode(requests));

    /// <summary>Lets the requests arrive without a pump, as many do between two.</summary>
    public void Post(params Request[] requests) => service.OnPacket(this, Encode(requests));

    public void Tell(byte[] packet)
    {
        service.OnPacket(this, packet);
        service.Flush();
    }

    // Whatever one client has put in, the others must be able to read.
    public void Send(ReadOnlySpan<byte> packet, bool reliably) =>
        Notices.AddRange(Assert.IsType<List<Notice>>(PacketReader.ReadAll(packet.ToArray(), Notice.Read)));

    public void Close(string reason) => CloseReason = reason;
}

using Halvorne.Pellit.Rooms.Hosting;
using Halvorne.Pellit.Rooms.Protocol;

namespace Halvorne.Pellit.Rooms.Tests.Hosting;

/// <summary>A connection without a socket or a well-behaved client, which sends whatever it is told to.</summary>
sealed class FakePeer : IPeer
{
    readonly RoomService service;

    public FakePeer(RoomService service, params Request[] opening)
    {
        this.service = service;
        service.OnOpened(this);
        Tell([new Request.Greet(Request.ProtocolVersion, "eu"), .. opening]);
    }

    public string Host => "test";

    public int Backlog { get; set; }

    public string? CloseReason { get; private set; }

    public List<Notice> Notices { get; } = [];

    public static byte[] Encode(params Request[] requests) =>
        requests.Aggregate(new PacketWriter(), (writer, request) => request.WriteTo(writer)).Written.ToArray();

    public void Tell(params Request[] requests) => Tell(Encode(requests));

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

namespace Halvorne.Pellit.Rooms.Protocol;

/// <summary>Gathers the messages for one peer. The reliable ones leave as one packet, and so take effect together.</summary>
sealed class Outbox(IPeer peer)
{
    readonly PacketWriter reliable = new(), unreliable = new();

    public int Length => reliable.Length;

    public void Add(ReadOnlySpan<byte> message, bool reliably = true)
    {
        if (reliably || message.Length > Limits.UnreliablePacketBytes)
        {
            reliable.Bytes(message);
            return;
        }

        if (unreliable.Length + message.Length > Limits.UnreliablePacketBytes) Send(unreliable, reliably: false);
        unreliable.Bytes(message);
    }

    public void Flush()
    {
        Send(reliable, reliably: true);
        Send(unreliable, reliably: false);
    }

    void Send(PacketWriter packet, bool reliably)
    {
        if (packet.Length == 0) return;

        peer.Send(packet.Written, reliably);
        packet.Clear();
    }
}

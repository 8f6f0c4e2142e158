namespace Halvorne.Pellit.Rooms.Protocol;

/// <summary>The logic behind a socket. A packet's memory is only lent for the call.</summary>
interface IPeerHandler
{
    void OnOpened(IPeer peer);

    void OnPacket(IPeer peer, ReadOnlyMemory<byte> packet);

    void OnClosed(IPeer peer, string reason);
}

namespace Halvorne.Pellit.Rooms.Protocol;

/// <summary>The other end of a connection: all that the logic knows of sockets.</summary>
interface IPeer
{
    /// <summary>The machine it is on, which stays the same when it connects anew.</summary>
    string Host { get; }

    /// <summary>Roughly how many bytes still wait to be sent to it.</summary>
    int Backlog { get; }

    void Send(ReadOnlySpan<byte> packet, bool reliably);

    void Close(string reason);
}

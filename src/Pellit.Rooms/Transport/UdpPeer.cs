using System.Buffers;
using LiteNetLib;

namespace Halvorne.Pellit.Rooms.Transport;

/// <summary>One connection of a <see cref="UdpEndpoint"/>.</summary>
/// <remarks>Long packets are split here and not by the library, so that each direction has its own bound on what it reassembles.</remarks>
sealed class UdpPeer(LiteNetPeer peer, int maxIncomingBytes) : IPeer
{
    const int PieceBytes = 960;
    const byte LastPiece = 0, MorePieces = 1;

    ArrayBufferWriter<byte>? unfinished;

    public string Host => peer.Address.ToString();

    public int Backlog => peer.GetPacketsCountInReliableQueue(ordered: true) * PieceBytes;

    public void Send(ReadOnlySpan<byte> packet, bool reliably)
    {
        if (!reliably)
        {
            peer.Send(packet, DeliveryMethod.Unreliable);
            return;
        }

        Span<byte> piece = stackalloc byte[1 + PieceBytes];
        while (!packet.IsEmpty)
        {
            var length = Math.Min(packet.Length, PieceBytes);
            piece[0] = length < packet.Length ? MorePieces : LastPiece;
            packet[..length].CopyTo(piece[1..]);
            peer.Send(piece[..(1 + length)], DeliveryMethod.ReliableOrdered);
            packet = packet[length..];
        }
    }

    public void Close(string reason) => peer.NetManager.DisconnectPeer(peer, Encoding.UTF8.GetBytes(reason));

    /// <summary>Takes the next reliable piece, and returns the packet that it completes; otherwise nothing.</summary>
    public ReadOnlyMemory<byte> Assemble(ReadOnlyMemory<byte> piece)
    {
        if (piece.IsEmpty || peer.ConnectionState != ConnectionState.Connected) return default;

        var isLast = piece.Span[0] == LastPiece;
        if (isLast && unfinished is null) return piece[1..];

        var packet = unfinished ?? new();
        packet.Write(piece.Span[1..]);
        var isTooLong = packet.WrittenCount > maxIncomingBytes;
        unfinished = isLast || isTooLong ? null : packet;
        if (isTooLong) Close("A message was too long.");
        return isLast && !isTooLong ? packet.WrittenMemory : default;
    }
}

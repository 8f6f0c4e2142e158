/*
 * Appends fields to one growing buffer and returns itself, so that a message can be written as a
 * chain of calls. Each method mirrors the one of the same name in PacketReader, and the two must
 * change together. Outbox sends Written and then calls Clear to use the writer again.
 */
using System.Buffers;
using System.Buffers.Binary;

namespace Halvorne.Pellit.Rooms.Protocol;

/// <summary>Builds a packet: messages one after another, little-endian, with counts and texts prefixed by their length.</summary>
sealed class PacketWriter
{
    const int KeptCapacity = 16 * 1024;

    ArrayBufferWriter<byte> buffer = new();

    /// <summary>
    /// A view of the buffer, not a copy: use it before the next write or Clear.
    /// </summary>
    public ReadOnlySpan<byte> Written => buffer.WrittenSpan;

    public int Length => buffer.WrittenCount;

    /// <summary>Also lets go of the memory that one large packet took.</summary>
    public PacketWriter Clear()
    {
        if (buffer.Capacity > KeptCapacity) buffer = new();
        buffer.ResetWrittenCount();
        return this;
    }

    public PacketWriter Bytes(ReadOnlySpan<byte> bytes)
    {
        buffer.Write(bytes);
        return this;
    }

    public PacketWriter Byte(byte value) => Bytes([value]);

    public PacketWriter Bool(bool value) => Byte(value ? (byte)1 : (byte)0);

    /// <summary>Seven bits to a byte, since most numbers are small.</summary>
    public PacketWriter Int(int value)
    {
        // As unsigned, a negative number shifts down to zero and ends, after five bytes. 300
        // becomes 0xAC 0x02: its low seven bits with the high bit set, then the remaining 2.
        var rest = (uint)value;
        for (; rest >= 0x80; rest >>= 7) Byte((byte)(rest | 0x80));
        return Byte((byte)rest);
    }

    public PacketWriter Float(float value)
    {
        // GetSpan only lends room; the bytes count as written after Advance.
        BinaryPrimitives.WriteSingleLittleEndian(buffer.GetSpan(sizeof(float)), value);
        buffer.Advance(sizeof(float));
        return this;
    }

    public PacketWriter Double(double value)
    {
        BinaryPrimitives.WriteDoubleLittleEndian(buffer.GetSpan(sizeof(double)), value);
        buffer.Advance(sizeof(double));
        return this;
    }

    public PacketWriter Text(string value)
    {
        // The prefix is the number of UTF-8 bytes, not of characters. No limit is checked here,
        // but the reader refuses a text that exceeds its own.
        Int(Encoding.UTF8.GetByteCount(value));
        Encoding.UTF8.GetBytes(value, buffer);
        return this;
    }

    public PacketWriter Vector(Vector3 value) => Float(value.X).Float(value.Y).Float(value.Z);

    public PacketWriter Rotation(Quaternion value) => Float(value.X).Float(value.Y).Float(value.Z).Float(value.W);

    public PacketWriter Value(RoomValue value)
    {
        // The kind goes first because the reader chooses by it how to read the rest. An empty
        // value is that byte alone.
        Byte((byte)value.Kind);
        return value.Kind switch
        {
            ValueKind.Int => Int(value.Int),
            ValueKind.Float => Float(value.Float),
            ValueKind.Double => Double(value.Double),
            ValueKind.Bool => Bool(value.Bool),
            ValueKind.Text => Text(value.Text),
            ValueKind.Vector => Vector(value.Vector),
            ValueKind.Rotation => Rotation(value.Rotation),
            _ => this,
        };
    }

    public PacketWriter List<T>(IReadOnlyList<T> items, Func<PacketWriter, T, PacketWriter> write)
    {
        Int(items.Count);
        for (int i = 0; i < items.Count; i++) write(this, items[i]);
        return this;
    }

    /// <summary>
    /// Null is a single zero byte. Otherwise Bool(true) runs before write, as its argument, so the
    /// flag precedes the item.
    /// </summary>
    public PacketWriter Optional<T>(T? item, Func<PacketWriter, T, PacketWriter> write)
        where T : class => item is null ? Bool(false) : write(Bool(true), item);
}

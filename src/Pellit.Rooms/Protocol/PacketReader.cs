/*
 * Walks a packet from front to back with one position, which Bytes alone moves and checks; the
 * other reads get their data through it. ReadAll makes a reader and calls the given function until
 * the position reaches the end, so that function must read the fields in the order in which they
 * were written. Texts and lists take their length from Count before anything is allocated for
 * them.
 */
using System.Buffers.Binary;

namespace Halvorne.Pellit.Rooms.Protocol;

/// <summary>Reads what <see cref="PacketWriter"/> wrote, and throws <see cref="InvalidDataException"/> at anything else.</summary>
sealed class PacketReader(ReadOnlyMemory<byte> packet)
{
    int position;

    bool IsAtEnd => position == packet.Length;

    /// <summary>Reads a whole packet before any of it is acted on. Null if it is malformed.</summary>
    public static List<T>? ReadAll<T>(ReadOnlyMemory<byte> packet, Func<PacketReader, T> read)
    {
        var reader = new PacketReader(packet);
        var messages = new List<T>();
        // The loop ends only if read takes at least one byte each time, as Request.Read and
        // Notice.Read do with their kind byte. An empty packet gives an empty list, not null.
        try
        {
            while (!reader.IsAtEnd) messages.Add(read(reader));
            return messages;
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    public ReadOnlySpan<byte> Bytes(int count)
    {
        // Compares with what is left instead of adding to position, so a huge count cannot
        // overflow. The result is a view of the packet, not a copy.
        if (count > packet.Length - position) throw new InvalidDataException("The packet is cut short.");

        position += count;
        return packet.Span.Slice(position - count, count);
    }

    public byte Byte() => Bytes(1)[0];

    public bool Bool() => Byte() != 0;

    public int Int()
    {
        // Low groups come first, and a byte under 0x80 ends the number: 0xAC 0x02 gives 44 + (2 <<
        // 7) = 300. A fifth byte that still has its high bit set is refused.
        var value = 0;
        for (int shift = 0; shift < 32; shift += 7)
        {
            var part = Byte();
            value |= (part & 0x7F) << shift;
            if (part < 0x80) return value;
        }

        throw new InvalidDataException("A number does not end.");
    }

    public float Float() => BinaryPrimitives.ReadSingleLittleEndian(Bytes(sizeof(float)));

    public double Double() => BinaryPrimitives.ReadDoubleLittleEndian(Bytes(sizeof(double)));

    public string Text(int maxLength)
    {
        // Two limits, since the prefix counts bytes and maxLength counts UTF-16 units: for 16, up
        // to 51 bytes pass Count, and the decoded length is checked afterwards.
        var text = Encoding.UTF8.GetString(Bytes(Count(Encoding.UTF8.GetMaxByteCount(maxLength))));
        return text.Length <= maxLength ? text : throw new InvalidDataException("A text is too long.");
    }

    public string Key() => Text(Limits.KeyLength);

    public string Name() => Text(Limits.NameLength);

    public Vector3 Vector() => new(Float(), Float(), Float());

    public Quaternion Rotation() => new(Float(), Float(), Float(), Float());

    public T Choice<T>()
        where T : struct, Enum
    {
        // BitCast needs equal sizes, so T must be an enum based on a byte.
        var choice = Unsafe.BitCast<byte, T>(Byte());
        return Enum.IsDefined(choice) ? choice : throw new InvalidDataException($"Unknown {typeof(T).Name}.");
    }

    // No value contains another, so there is no nesting for a hostile packet to deepen.
    public RoomValue Value() => (ValueKind)Byte() switch
    {
        ValueKind.Empty => RoomValue.Empty,
        ValueKind.Int => Int(),
        ValueKind.Float => Float(),
        ValueKind.Double => Double(),
        ValueKind.Bool => Bool(),
        ValueKind.Text => Text(Limits.TextLength),
        ValueKind.Vector => Vector(),
        ValueKind.Rotation => Rotation(),
        _ => throw new InvalidDataException("Unknown kind of value."),
    };

    public T[] List<T>(int maxCount, Func<PacketReader, T> read)
    {
        var items = new T[Count(maxCount)];
        for (int i = 0; i < items.Length; i++) items[i] = read(this);
        return items;
    }

    public T? Optional<T>(Func<PacketReader, T> read)
        where T : class => Bool() ? read(this) : null;

    // Everything counted takes at least a byte, so a count cannot claim more memory than its packet warrants.
    int Count(int max)
    {
        // Five bytes with the top bit set make a negative number, hence the lower bound.
        var count = Int();
        return count >= 0 && count <= Math.Min(max, packet.Length - position) ? count : throw new InvalidDataException("Bad count.");
    }
}

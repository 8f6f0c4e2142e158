using System.Runtime.InteropServices;

namespace Halvorne.Pellit.Engine.Networking;

/// <summary>The values of one observed component, to be written or read in a fixed order.</summary>
/// <remarks>A view's state is one section for each component, led by its length, so that one reading too few upsets no other.</remarks>
public sealed class ObservedStream
{
    /// <summary>Twenty states a second.</summary>
    internal const int FramesPerState = 3;

    readonly List<RoomValue> written = [];
    ReadOnlyMemory<RoomValue> unread;

    public bool IsWriting { get; private set; }

    /// <summary>How many values are left to read.</summary>
    public int Remaining => unread.Length;

    public void Write(RoomValue value) => written.Add(value);

    /// <summary>The next value, or the empty value past the end.</summary>
    public RoomValue Read()
    {
        if (unread.IsEmpty) return RoomValue.Empty;

        var value = unread.Span[0];
        unread = unread[1..];
        return value;
    }

    internal ReadOnlySpan<RoomValue> Collect(List<Component> observed, Log log)
    {
        IsWriting = true;
        written.Clear();
        foreach (var component in observed)
        {
            int header = written.Count;
            written.Add(0);
            Visit(component, log);
            written[header] = written.Count - header - 1;
        }

        return CollectionsMarshal.AsSpan(written);
    }

    internal void Distribute(ReadOnlyMemory<RoomValue> state, List<Component> observed, Log log)
    {
        IsWriting = false;
        foreach (var component in observed)
        {
            if (state.Span is not [{ Int: >= 0 and var length }, .. var rest] || length > rest.Length) return;

            unread = state.Slice(1, length);
            state = state[(1 + length)..];
            if (length > 0 && AreFinite(unread.Span)) Visit(component, log);
        }
    }

    void Visit(Component component, Log log)
    {
        if (component is IObserved observed && !component.IsDestroyed)
            log.Guard(observed, this, static (observed, stream) => observed.OnStream(stream));
    }

    // One NaN from a peer would spread through every pose that it touches.
    static bool AreFinite(ReadOnlySpan<RoomValue> values)
    {
        foreach (var value in values)
        {
            if (!value.IsFinite) return false;
        }

        return true;
    }
}

namespace Halvorne.Pellit.Rooms.Hosting;

/// <summary>The instantiations and events that a room replays to a joiner, encoded, in their original order.</summary>
sealed class ReplayCache
{
    // Every joiner is sent it all, and pays for it. Events kept for good stay after their senders, so they get a share of their own.
    const int BytesPerMember = 256 * 1024, BytesPerRoom = 512 * 1024, LastingBytes = 128 * 1024, BytesPerEntry = 32;

    readonly List<Entry> entries = [];
    int bytes, lastingBytes;

    /// <summary>Keeps a notice until its sender leaves or its view is destroyed.</summary>
    public void KeepWithSender(ReadOnlySpan<byte> notice, Member sender, int viewId) => Add(new(notice.ToArray(), sender, viewId, false));

    public void KeepForGood(ReadOnlySpan<byte> notice, Member sender) => Add(new(notice.ToArray(), sender, ViewId: 0, IsLasting: true));

    /// <summary>Events may take only half of each bound, so that a cache full of them never keeps a player from spawning.</summary>
    public bool HasRoomForEvent(Member sender, int length, bool isLasting) =>
        Fits(sender, length, share: 0.5) && (!isLasting || lastingBytes + length + BytesPerEntry <= LastingBytes);

    public bool HasRoomForView(Member sender, int length) => Fits(sender, length, share: 1);

    public void ForgetView(int viewId) => Forget(entry => entry.ViewId == viewId);

    public void ForgetSender(Member sender) => Forget(entry => entry.Sender == sender);

    /// <summary>What a joiner is sent, as it stands now. The notices are shared, never changed.</summary>
    public List<byte[]> Snapshot() => entries.ConvertAll(entry => entry.Notice);

    bool Fits(Member sender, int length, double share) =>
        sender.CachedBytes + length <= BytesPerMember * share && bytes + length <= BytesPerRoom * share;

    void Add(Entry entry)
    {
        bytes += entry.Size;
        if (entry.IsLasting) lastingBytes += entry.Size;
        entry.Sender!.CachedBytes += entry.Size;

        // A lasting entry must not keep a leaver's buffers alive.
        entries.Add(entry.IsLasting ? entry with { Sender = null } : entry);
    }

    void Forget(Predicate<Entry> isStale) => entries.RemoveAll(entry =>
    {
        if (entry.Sender is null || !isStale(entry)) return false;

        bytes -= entry.Size;
        entry.Sender.CachedBytes -= entry.Size;
        return true;
    });

    readonly record struct Entry(byte[] Notice, Member? Sender, int ViewId, bool IsLasting)
    {
        public int Size => Notice.Length + BytesPerEntry;
    }
}

namespace Halvorne.Pellit.Rooms.Hosting;

/// <summary>A connected client, as the server sees it.</summary>
/// <remarks>
/// What it asks for, and what the server sends it in answer, is charged to an allowance by its bytes. In debt, its packets wait
/// until the allowance has grown back; a guest that keeps sending while they wait is flooding.
/// </remarks>
sealed class Guest(IPeer peer)
{
    // A master in a busy match spends about a third of the allowance. The reserve covers what piles up during a stall, and
    // the replay of a full room.
    const double AllowancePerSecond = 64 * 1024, Reserve = 512 * 1024;

    // What may wait while it is in debt. Each packet counts for a little more than its bytes, since it takes memory of its own.
    const int HeldBytes = 64 * 1024, BytesPerHeldPacket = 64;

    // A replay goes out a slice at a time, each short of a large buffer, and only while the link has taken most of the last.
    const int ReplaySliceBytes = 32 * 1024, ReplayBacklogBytes = 64 * 1024;

    // A watcher is sent the lobby's changes only once it has taken most of what it was sent before.
    const int ListingBacklogBytes = 64 * 1024;

    // What may wait for it, on top of one notice however long. A link that stalls long enough to fill it has timed out already.
    const int MostQueuedBytes = 1024 * 1024;

    // A link that has taken nothing of what waits for it for this long has stopped reading, though it may still send; the server
    // would go on resending to it for as long as it stays.
    const double LongestStall = 5;

    readonly Outbox outbox = new(peer);
    readonly Queue<byte[]> held = [];
    double credit = Reserve, creditedAt;
    int heldBytes;

    // The least that has waited on the link since it last took something, and since when.
    int stalledBacklog;
    double stalledSince;

    // While a joiner is sent its room's past, what else comes for it waits behind, so that the order holds.
    Queue<byte[]>? replay;
    PacketWriter? deferred;

    public IPeer Peer => peer;

    /// <summary>Null until it has greeted.</summary>
    public string? Region { get; set; }

    public string Nickname { get; set; } = "";

    public bool IsInLobby { get; set; }

    /// <summary>The stamp of the lobby's last change in the copy that it was sent last, or is being sent.</summary>
    public long ListedUpTo { get; set; }

    /// <summary>The whole list of rooms, while its pages go out.</summary>
    public WholeListing? WholeListing { get; set; }

    /// <summary>It has asked for the whole list, which is made when it can take the first page.</summary>
    public bool IsOwedWholeListing { get; set; }

    public JoinAttempt? Attempt { get; set; }

    public Member? Member { get; set; }

    /// <summary>It does not take what is sent to it, and keeping more would cost the server unbounded memory.</summary>
    public bool IsSwamped { get; private set; }

    /// <summary>All the bytes that were ever sent to it, so that an answer can be measured.</summary>
    public long SentBytes { get; private set; }

    public bool HasHeldPackets => held.Count > 0;

    public bool IsReplaying => replay is not null;

    /// <summary>Whether the lobby's changes may be sent to it now.</summary>
    public bool IsReadyForListing => !IsSwamped && peer.Backlog + QueuedBytes < ListingBacklogBytes;

    int QueuedBytes => outbox.Length + (deferred?.Length ?? 0);

    /// <summary>Charges work to its allowance, in bytes or their like. It may fall into debt.</summary>
    public void Charge(long cost, double now)
    {
        credit = Math.Min(Reserve, credit + (now - creditedAt) * AllowancePerSecond) - cost;
        creditedAt = now;
    }

    public bool IsInDebt(double now) => credit + (now - creditedAt) * AllowancePerSecond < 0;

    /// <summary>Keeps a packet until it can be paid for. False if too much waits already.</summary>
    public bool TryHold(ReadOnlyMemory<byte> packet)
    {
        heldBytes += packet.Length + BytesPerHeldPacket;
        if (heldBytes > HeldBytes) return false;

        held.Enqueue(packet.ToArray());
        return true;
    }

    /// <summary>The packet that has waited longest, once it can be paid for.</summary>
    public byte[]? TakeHeld(double now)
    {
        if (IsInDebt(now) || !held.TryDequeue(out var packet)) return null;

        heldBytes -= packet.Length + BytesPerHeldPacket;
        return packet;
    }

    /// <summary>Sends encoded notices over the next pumps, ahead of anything sent to it from now on. They are charged at once.</summary>
    public void Replay(IReadOnlyCollection<byte[]> notices, double now)
    {
        Charge(notices.Sum(notice => (long)notice.Length), now);
        if (notices.Count == 0 || IsSwamped) return;

        replay = new(notices);
        deferred = new();
    }

    /// <summary>Stops a replay that is no longer wanted, and lets what waited behind it go.</summary>
    public void EndReplay()
    {
        if (deferred is { Length: > 0 } && !IsSwamped) outbox.Add(deferred.Written);
        (replay, deferred) = (null, null);
    }

    public void Send(ReadOnlySpan<byte> notice, bool reliably = true)
    {
        SentBytes += notice.Length;
        var queued = QueuedBytes + notice.Length;
        IsSwamped |= queued > Limits.NoticePacketBytes || (QueuedBytes > 0 && queued > MostQueuedBytes);
        if (IsSwamped) return;

        // An unreliable notice may be lost anyway, and one held back behind a replay would only be stale.
        if (deferred is null) outbox.Add(notice, reliably);
        else if (reliably) deferred.Bytes(notice);
    }

    public void Send(Notice notice, bool reliably = true) => Send(notice.WriteTo(new()).Written, reliably);

    public void Flush(double now)
    {
        PaceReplay();
        IsSwamped |= (QueuedBytes > 0 && peer.Backlog + QueuedBytes > MostQueuedBytes) || HasStalled(now);
        if (!IsSwamped) outbox.Flush();
    }

    bool HasStalled(double now)
    {
        var backlog = peer.Backlog;
        if (backlog == 0 || stalledBacklog == 0 || backlog < stalledBacklog) (stalledBacklog, stalledSince) = (backlog, now);
        return now - stalledSince > LongestStall;
    }

    void PaceReplay()
    {
        if (replay is null) return;

        for (var slice = 0; replay.Count > 0 && slice < ReplaySliceBytes && peer.Backlog + outbox.Length < ReplayBacklogBytes;)
        {
            var notice = replay.Dequeue();
            outbox.Add(notice);
            slice += notice.Length;
        }

        if (replay.Count == 0) EndReplay();
    }
}

namespace Halvorne.Pellit.Rooms.Hosting;

/// <summary>A connected client, as the server sees it.</summary>
sealed class Guest(IPeer peer)
{
    // A master in a busy match spends about a third of the allowance. The reserve covers what piles up during a stall.
    const double AllowancePerSecond = 64 * 1024, Reserve = 512 * 1024;

    readonly Outbox outbox = new(peer);
    double credit = Reserve, creditedAt;

    public IPeer Peer => peer;

    /// <summary>Null until it has greeted.</summary>
    public string? Region { get; set; }

    public string Nickname { get; set; } = "";

    public bool IsInLobby { get; set; }

    public JoinAttempt? Attempt { get; set; }

    public Member? Member { get; set; }

    /// <summary>It does not take what is sent to it, and keeping more would cost the server unbounded memory.</summary>
    public bool IsSwamped { get; private set; }

    /// <summary>Charges work to its allowance, in bytes or their like. False if it is flooding.</summary>
    public bool TrySpend(int cost, double now)
    {
        credit = Math.Min(Reserve, credit + (now - creditedAt) * AllowancePerSecond) - cost;
        creditedAt = now;
        return credit >= 0;
    }

    public void Send(ReadOnlySpan<byte> notice, bool reliably = true)
    {
        IsSwamped |= outbox.Length + notice.Length > Limits.NoticePacketBytes;
        if (!IsSwamped) outbox.Add(notice, reliably);
    }

    public void Send(Notice notice, bool reliably = true) => Send(notice.WriteTo(new()).Written, reliably);

    public void Flush()
    {
        IsSwamped |= outbox.Length > 0 && peer.Backlog + outbox.Length > Limits.NoticePacketBytes;
        if (!IsSwamped) outbox.Flush();
    }
}

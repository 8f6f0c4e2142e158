namespace Halvorne.Pellit.Rooms.Hosting;

/// <summary>
/// What the lobby of one region shows: each room's latest listing with the stamp of its change, so that a watcher can be sent what
/// changed since its last copy. A room that has ended stays, with no players, until every watcher has been told.
/// </summary>
sealed class RegionListing
{
    // However busy the rooms, copies go out at most this often, with a short burst after a quiet spell.
    const double CopiesPerSecond = 4, Burst = 3;

    // Ended rooms kept for watchers that lag. One that lags further is sent the whole list instead.
    const int EndedRoomsKept = 1024;

    readonly Dictionary<string, (RoomListing Listing, long Stamp)> rooms = [];
    double turns = Burst, turnsAt;
    int endedCount;

    // A copy older than this may have missed the end of a room that is no longer kept.
    long forgottenUpTo;

    /// <summary>The stamp of the latest change.</summary>
    public long Latest { get; private set; }

    /// <summary>Nothing to show, and nothing that a watcher still needs to be told.</summary>
    public bool IsEmpty => rooms.Count == 0;

    public void Note(RoomListing listing, long stamp)
    {
        if (rooms.TryGetValue(listing.Name, out var old) && HasEnded(old.Listing)) endedCount--;
        rooms[listing.Name] = (listing, stamp);
        Latest = stamp;
        if (!HasEnded(listing)) return;

        endedCount++;
        if (endedCount > EndedRoomsKept) ForgetEnded(upTo: Ended().Min(entry => entry.Stamp));
    }

    /// <summary>The rooms that are open to be seen, in the order of their last change.</summary>
    public RoomListing[] Whole() => [.. InOrder(rooms.Values.Where(entry => !HasEnded(entry.Listing)))];

    /// <summary>Whether everything that changed since a copy of the given stamp is still known, the ends of rooms included.</summary>
    public bool Knows(long stamp) => stamp >= forgottenUpTo;

    /// <summary>The earliest of the changes since a copy of the given stamp, up to a size, and the stamp of the last of them.</summary>
    public (RoomListing[] Rooms, long UpTo) ChangesSince(long stamp, int bytes, Func<RoomListing, int> sizeOf)
    {
        List<RoomListing> page = [];
        long upTo = stamp;
        foreach (var (listing, changed) in rooms.Values.Where(entry => entry.Stamp > stamp).OrderBy(entry => entry.Stamp))
        {
            bytes -= sizeOf(listing);
            if (bytes < 0 && page.Count > 0) break;

            page.Add(listing);
            upTo = changed;
        }

        return ([.. page], upTo);
    }

    /// <summary>Whether a round of copies may go out now; if so, it counts.</summary>
    public bool TryTakeTurn(double now)
    {
        turns = Math.Min(Burst, turns + (now - turnsAt) * CopiesPerSecond);
        turnsAt = now;
        if (turns < 1) return false;

        turns--;
        return true;
    }

    /// <summary>Lets go of the ended rooms that every watcher has been told of.</summary>
    public void ForgetEnded(long upTo)
    {
        foreach (var (listing, stamp) in Ended().Where(entry => entry.Stamp <= upTo).ToList())
        {
            rooms.Remove(listing.Name);
            endedCount--;
            forgottenUpTo = Math.Max(forgottenUpTo, stamp);
        }
    }

    IEnumerable<(RoomListing Listing, long Stamp)> Ended() => rooms.Values.Where(entry => HasEnded(entry.Listing));

    // In the order of their last change, which is the order in which a watcher that followed every change holds them.
    static IEnumerable<RoomListing> InOrder(IEnumerable<(RoomListing Listing, long Stamp)> entries) =>
        entries.OrderBy(entry => entry.Stamp).Select(entry => entry.Listing);

    static bool HasEnded(RoomListing listing) => listing.PlayerCount == 0;
}

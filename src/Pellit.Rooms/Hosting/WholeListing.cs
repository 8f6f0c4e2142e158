namespace Halvorne.Pellit.Rooms.Hosting;

/// <summary>A whole list of rooms on its way to a watcher, a page at a time, so that a long one never waits for it in full.</summary>
sealed class WholeListing(RoomListing[] rooms)
{
    int next;

    /// <summary>Its last page has gone.</summary>
    public bool IsSent { get; private set; }

    /// <summary>The next rooms, up to a size but at least one, and whether more pages follow them.</summary>
    public Notice.Listed NextPage(int bytes, Func<RoomListing, int> sizeOf)
    {
        var start = next;
        while (next < rooms.Length && (next == start || (bytes -= sizeOf(rooms[next])) >= 0)) next++;

        IsSent = next == rooms.Length;
        return new(rooms[start..next], MoreFollow: !IsSent);
    }
}

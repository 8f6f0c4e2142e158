namespace Halvorne.Pellit.Rooms.Hosting;

/// <summary>A guest's place in a room, for one stay.</summary>
sealed class Member(Guest guest, HostedRoom room, int number)
{
    public Guest Guest => guest;

    public HostedRoom Room => room;

    public int Number => number;

    public Dictionary<string, RoomValue> Properties { get; } = [];

    /// <summary>Its live views, each with the latest state that it streamed, if any.</summary>
    public Dictionary<int, StreamState?> Views { get; } = [];

    public int LastViewId { get; set; }

    public int CachedBytes { get; set; }
}

namespace Halvorne.Pellit.Rooms;

/// <summary>A room as the lobby sees it. One that has ended comes with no players.</summary>
public sealed record RoomListing(string Name, int PlayerCount, int Capacity, bool IsOpen, IReadOnlyDictionary<string, RoomValue> Properties)
{
    /// <summary>A listed property, or the empty value.</summary>
    public RoomValue this[string key] => Properties.GetValueOrDefault(key);
}

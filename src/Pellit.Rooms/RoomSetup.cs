namespace Halvorne.Pellit.Rooms;

/// <summary>What a new room starts with.</summary>
public sealed record RoomSetup
{
    public byte Capacity { get; init; } = byte.MaxValue;

    /// <summary>An invisible room is never listed, but can be joined by name.</summary>
    public bool IsVisible { get; init; } = true;

    public bool IsOpen { get; init; } = true;

    public Dictionary<string, RoomValue> Properties { get; init; } = [];

    /// <summary>The properties that the lobby sees.</summary>
    public IReadOnlyList<string> ListedKeys { get; init; } = [];

    public RoomPolicy Policy { get; init; } = new();
}

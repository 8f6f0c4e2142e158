namespace Halvorne.Pellit.Rooms;

/// <summary>An event as received.</summary>
/// <param name="Sender">The join number of the player who raised it, stamped by the server. That player may have left.</param>
/// <param name="Content">Its items, or null for an event without content.</param>
public readonly record struct RoomEvent(byte Code, int Sender, RoomValue[]? Content);

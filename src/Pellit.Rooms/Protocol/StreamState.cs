namespace Halvorne.Pellit.Rooms.Protocol;

/// <summary>The whole observed state of one view. A higher sequence number replaces a lower one.</summary>
/// <param name="IsAtRest">The values have stopped changing: nothing will follow to make up for a loss, so they travel reliably.</param>
sealed record StreamState(int ViewId, int Sequence, bool IsAtRest, RoomValue[] Values);

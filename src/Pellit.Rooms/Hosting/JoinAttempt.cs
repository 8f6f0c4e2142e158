namespace Halvorne.Pellit.Rooms.Hosting;

/// <summary>A challenge that a guest was set at a locked room, and its answer once that has come.</summary>
sealed record JoinAttempt(HostedRoom Room, RoomLock Lock, byte[] Challenge, byte[]? Proof = null);

namespace Halvorne.Pellit.Rooms;

/// <summary>Who may write and raise what. The game supplies it with each room, so the service needs to know no game.</summary>
/// <remarks>
/// Whatever it does not name is guarded: room keys are fixed at creation, a player's keys are that player's alone, and an event's first
/// item must be the identifier of one of the sender's own views.
/// </remarks>
public sealed record RoomPolicy
{
    /// <summary>Room keys that only the master writes.</summary>
    public IReadOnlyList<string> MasterKeys { get; init; } = [];

    /// <summary>Room keys that any member writes.</summary>
    public IReadOnlyList<string> MemberKeys { get; init; } = [];

    /// <summary>Player keys that any member writes, of any player.</summary>
    public IReadOnlyList<string> SharedPlayerKeys { get; init; } = [];

    /// <summary>Events that any member raises, about any view or none.</summary>
    public IReadOnlyList<SharedEvent> SharedEvents { get; init; } = [];
}

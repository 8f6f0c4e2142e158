namespace Halvorne.Pellit.Rooms;

/// <summary>A player in a room: one object for the whole stay, which remains readable afterwards.</summary>
public sealed class RoomPlayer
{
    internal RoomPlayer(JoinedRoom room, PlayerState state, bool isOwn = false) =>
        (Number, Nickname, IsOwn, Properties) = (state.Number, state.Nickname, isOwn, new(room, state.Number, state.Properties));

    /// <summary>The join number: from 1, and never given twice in a room.</summary>
    public int Number { get; }

    public string Nickname { get; internal set; }

    /// <summary>Whether this is the player at this client.</summary>
    public bool IsOwn { get; }

    public PropertyTable Properties { get; }

    public override string ToString() => $"{Nickname} #{Number}";
}

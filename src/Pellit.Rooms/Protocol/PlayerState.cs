namespace Halvorne.Pellit.Rooms.Protocol;

/// <summary>A player who is already there, as told to a joiner.</summary>
sealed record PlayerState(int Number, string Nickname, Dictionary<string, RoomValue> Properties);

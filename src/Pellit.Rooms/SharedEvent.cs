namespace Halvorne.Pellit.Rooms;

/// <summary>An event that any member may raise; with an item count, only in the form that has so many items.</summary>
public readonly record struct SharedEvent(byte Code, byte? ItemCount = null)
{
    internal bool Covers(byte code, RoomValue[]? content) => code == Code && (ItemCount is null || ItemCount == content?.Length);
}

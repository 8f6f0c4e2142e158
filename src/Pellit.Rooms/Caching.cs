namespace Halvorne.Pellit.Rooms;

/// <summary>Whether an event is kept for players who join later.</summary>
public enum Caching : byte
{
    None,

    /// <summary>Kept until its sender leaves, or the view it is about is destroyed.</summary>
    Room,

    /// <summary>Kept for as long as the room lasts.</summary>
    Global,
}

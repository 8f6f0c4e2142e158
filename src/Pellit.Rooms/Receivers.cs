namespace Halvorne.Pellit.Rooms;

/// <summary>Who gets an event.</summary>
public enum Receivers : byte
{
    Others,

    /// <summary>The sender too, in its turn, by way of the server.</summary>
    All,
}

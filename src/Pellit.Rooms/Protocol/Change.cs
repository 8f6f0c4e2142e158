namespace Halvorne.Pellit.Rooms.Protocol;

/// <summary>One key's part in a property update: a new value, or an amount to add to the int that it holds.</summary>
readonly record struct Change(string Key, RoomValue Value, bool IsAddition = false)
{
    /// <summary>The target that stands for the room; players are named by their join numbers, which start at 1.</summary>
    public const int RoomTarget = 0;

    /// <summary>The open flag is a room property, and so is ordered, masked and rolled back like any other.</summary>
    public const string OpenKey = "$open";

    public RoomValue ApplyTo(RoomValue current) => IsAddition ? unchecked(current.Int + Value.Int) : Value;
}

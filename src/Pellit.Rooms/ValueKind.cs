namespace Halvorne.Pellit.Rooms;

/// <summary>The types that travel through a room. The numbers are part of the protocol.</summary>
public enum ValueKind : byte
{
    Empty,
    Int,
    Float,
    Double,
    Bool,
    Text,
    Vector,
    Rotation,
}

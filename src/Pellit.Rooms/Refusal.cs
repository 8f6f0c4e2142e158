namespace Halvorne.Pellit.Rooms;

/// <summary>Why a room could not be created or joined.</summary>
public enum Refusal : byte
{
    NoSuchRoom,
    RoomFull,
    RoomClosed,
    WrongPassword,
    NameTaken,
}

namespace Halvorne.Pellit.Props;

/// <summary>The catalogue from which a layout of rooms grows. Its object is tagged <see cref="PropTags.Areas"/>.</summary>
public sealed class Area_tmp : Component
{
    /// <summary>Room templates by the side on which they are entered: back, front, left and right.</summary>
    public SceneObject[] bRooms = [], fRooms = [], lRooms = [], rRooms = [];

    /// <summary>The piece that closes an exit.</summary>
    public SceneObject? empty_PA;

    /// <summary>Past this many rooms every exit takes the closing piece; a branching catalogue would otherwise grow without end.</summary>
    public int roomLimit = 100;

    /// <summary>Every placed piece, in order.</summary>
    public List<SceneObject> areas = [];

    public int RoomCount { get; private set; }

    public static Area_tmp? Find(World world) => world.FindTagged(PropTags.Areas)?.Get<Area_tmp>();

    /// <summary>Null for a number that names no list.</summary>
    public SceneObject[]? Rooms(int list) => list switch { 1 => bRooms, 2 => fRooms, 3 => lRooms, 4 => rRooms, _ => null };

    public void PlaceRoom(SceneObject room, Vector3 position)
    {
        if (RoomCount >= roomLimit)
        {
            Close(position);
            return;
        }

        RoomCount++;
        room.Copy(position, room.Rotation);
    }

    public void Close(Vector3 position) => empty_PA?.Copy(position, Quaternion.Identity);
}

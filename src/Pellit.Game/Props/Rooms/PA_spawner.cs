namespace Halvorne.Pellit.Props;

/// <summary>An exit of a room, standing where the neighbour will. It places a random room, unless it meets another exit first.</summary>
public sealed class PA_spawner : Component, ITriggerListener
{
    const float SecondsOpen = 0.1f;

    /// <summary>The exit has been served.</summary>
    public bool spawned;

    /// <summary>The catalogue's list that the room comes from, 1 to 4. With any other number the exit only holds its place.</summary>
    public int MPoint;

    /// <summary>The seconds after which the exit removes itself.</summary>
    public float waitTime = 4f;

    Area_tmp? tmp;

    protected override void OnCreated()
    {
        Object.Destroy(waitTime);
        tmp = Area_tmp.Find(World);
        CallAfter(SecondsOpen, Spawn);
    }

    void Spawn()
    {
        if (spawned || !tmp.Exists()) return;

        var rooms = tmp.Rooms(MPoint);
        if (rooms is []) return;

        spawned = true;
        if (rooms is not null) tmp.PlaceRoom(Random.Pick(rooms), Object.Position);
    }

    void ITriggerListener.OnTriggerEntered(Collider other)
    {
        if (spawned || other.Object.Tag != PropTags.SpawnPoint || !tmp.Exists()) return;

        spawned = true;
        tmp.Close(Object.Position);
        Object.Destroy();
    }
}

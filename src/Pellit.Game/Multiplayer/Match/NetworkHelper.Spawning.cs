namespace Halvorne.Pellit.Scripts;

// Choosing where a character enters the map.
public static partial class NetworkHelper
{
    const float SpawnClearance = 10;
    const int TriesPerZone = 5;

    /// <summary>A point on the ground in one of the zones that none of the characters is near, or failing that the loneliest.</summary>
    /// <param name="spawnZones">At least one zone.</param>
    /// <param name="controllers">The characters to keep away from.</param>
    /// <param name="zoneIndex">The zone that the point lies in.</param>
    public static Vector3 SpawnPoint(List<SpawnZone> spawnZones, List<Controller> controllers, out int zoneIndex)
    {
        var world = World.Current;
        List<(Vector3 Point, int Zone)> candidates = [];
        foreach (var (index, zone) in spawnZones.Index())
        {
            if (CalculateSpawnPoint(zone, controllers) is { } free) candidates.Add((free, index));
        }

        (var point, zoneIndex) =
            candidates.Count > 0 ? world.Random.Pick(candidates) : CalculateSpawnPointWithLeastOpponents(spawnZones, controllers);
        return world.Physics.CastRay(point + Vector3.Up, Vector3.Down, out var ground) ? point with { Y = ground.Point.Y } : point;
    }

    /// <summary>The characters that are not on the local player's team: in spite of the name, the opponents.</summary>
    public static List<Controller> GetOnlyTeammates()
    {
        var ownTeam = World.Current.Network.Room.OwnPlayer.Team;
        return World.Current.FindAll<Controller>().FindAll(character => character.MyTeam != ownTeam);
    }

    static Vector3? CalculateSpawnPoint(SpawnZone spawnZone, List<Controller> allPlayers) =>
        Samples(spawnZone).Where(point => DistanceToNearest(point, allPlayers) >= SpawnClearance).Cast<Vector3?>().FirstOrDefault();

    static (Vector3 Point, int Zone) CalculateSpawnPointWithLeastOpponents(List<SpawnZone> spawnZones, List<Controller> allPlayers) =>
        spawnZones
            .SelectMany((zone, index) => Samples(zone).Select(point => (Point: point, Zone: index)))
            .MaxBy(sample => DistanceToNearest(sample.Point, allPlayers));

    static IEnumerable<Vector3> Samples(SpawnZone zone) => Enumerable.Repeat(zone, TriesPerZone).Select(CharacterHelper.SpawnPosition);

    static float DistanceToNearest(Vector3 point, List<Controller> characters) =>
        characters.Select(character => character.Object.Position.DistanceTo(point)).DefaultIfEmpty(float.MaxValue).Min();
}

using Halvorne.Pellit.Content.Levels;

namespace Halvorne.Pellit.Playtest.Layouts;

/// <summary>Finds what would spoil play in a layout: too few of something, or a marker that is in the air, in a wall or cut off.</summary>
public sealed class LayoutCheck
{
    const float FloorTolerance = 0.3f, BodyHeight = 1.8f, BodyWidth = 0.8f, ShortestLeg = 4, ClosestSpawns = 10, EyeHeight = 1.7f;

    static readonly LayerMask Walls = LayerMask.Of(0);

    readonly Layout layout;
    readonly World world;

    LayoutCheck(Layout layout, World world) => (this.layout, this.world) = (layout, world);

    Markers Markers => layout.Markers;

    public static IReadOnlyList<string> FaultsOf(Layout layout)
    {
        using var play = Playthrough.Of(() => layout.Objects());
        var check = new LayoutCheck(layout, play.World);
        return [.. check.Shortages(), .. check.Misplacements(), .. check.Crowding(), .. check.ExposedEnemies()];
    }

    IEnumerable<string> Shortages()
    {
        (string What, int Count, int Least)[] stock =
        [
            ("starts", Markers.Starts.Count, 1), ("enemy zones", Markers.EnemyZones.Count, 4), ("patrols", Markers.Patrols.Count, 2),
            ("health kits", Markers.HealthKits.Count, 25), ("ammunition spots", Markers.Ammunition.Count, 4),
            ("weapon spots", Markers.Weapons.Count, 2), ("red zones", Markers.RedBase.Count, 2), ("blue zones", Markers.BlueBase.Count, 2),
            ("free zones", Markers.FreeZones.Count, 6), ("capture points", Markers.CapturePoints.Count, 3),
            ("spectator views", Markers.SpectatorViews.Count, 2), ("covers", layout.Covers.Count, 12),
            ("stands of tall grass", layout.TallGrass.Count, 1), ("loose props", layout.LooseProps.Count, 3),
        ];
        return stock.Where(item => item.Count < item.Least).Select(item => $"{item.Count} {item.What}, but {item.Least} are needed");
    }

    IEnumerable<string> Misplacements()
    {
        // A capture point may have cover in it, but nobody may appear inside anything.
        var places = Markers.Zones.Except(Markers.CapturePoints).Select(zone => (Place: zone.Centre, Width: zone.Width + BodyWidth))
            .Concat(Markers.Spots.Concat(Markers.CapturePoints.Select(zone => zone.Centre)).Select(spot => (Place: spot, Width: BodyWidth)));
        foreach (var (place, width) in places.Distinct())
        {
            if (ObstacleAt(place, width) is { } obstacle) yield return $"{place} is blocked by {obstacle.Object.Name} at {obstacle.Object.Position}";
            else if (!IsOnFloor(place)) yield return $"{place} is not on a floor";
            else if (!Markers.Starts.Take(1).All(start => world.Navigation.CanReach(start.Centre, place))) yield return $"{place} cannot be reached";
        }
    }

    IEnumerable<string> Crowding() =>
    [
        .. from route in Markers.Patrols
           from leg in route.Waypoints.Zip([.. route.Waypoints.Skip(1), route.Waypoints[0]])
           where leg.First.DistanceTo(leg.Second) <= ShortestLeg
           select $"Patrol \"{route.Name}\" has too short a leg from {leg.First}",
        .. from zones in new[] { Markers.RedBase, Markers.BlueBase, Markers.FreeZones }
           from zone in zones
           where zones.Any(other => other != zone && other.Centre.DistanceTo(zone.Centre) <= ClosestSpawns)
           select $"The spawn zone at {zone.Centre} is too near to another",
    ];

    IEnumerable<string> ExposedEnemies() =>
        from start in Markers.Starts.Take(1)
        from zone in Markers.EnemyZones
        where !world.Physics.CastLine(start.Centre + Vector3.Up * EyeHeight, zone.Centre + Vector3.Up * EyeHeight, out _, Walls)
        select $"The enemy zone at {zone.Centre} can be seen from the start";

    bool IsOnFloor(Vector3 place) => world.Physics.CastRay(place + Vector3.Up * FloorTolerance, Vector3.Down, out _, 2 * FloorTolerance, Walls);

    /// <summary>Looks from the knees up, so that a slope or a kerb does not count.</summary>
    Collider? ObstacleAt(Vector3 place, float width) => world.Physics
        .OverlapBox(place + Vector3.Up * BodyHeight * 0.7f, new Vector3(width, BodyHeight * 0.6f, width) / 2, Quaternion.Identity, Walls)
        .FirstOrDefault(collider => !collider.IsTrigger);
}

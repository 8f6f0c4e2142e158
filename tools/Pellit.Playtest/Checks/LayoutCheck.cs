using Halvorne.Pellit.Content.Levels;
using Halvorne.Pellit.Scripts;

namespace Halvorne.Pellit.Playtest.Checks;

/// <summary>
/// Finds what would spoil play in a layout: a shortage, a hole, a floor sunk out of sight, or a marker that is in the air, in a wall or
/// cut off.
/// </summary>
public sealed class LayoutCheck
{
    const float FloorTolerance = 0.3f, BodyHeight = 1.8f, BodyWidth = 0.8f, ShortestLeg = 4, ClosestSpawns = 10, EyeHeight = 1.7f;
    const float FlightHeight = 15, ProbeRadius = 0.1f, ThinnestCover = 1.99f;

    // A slab that a wider floor covers this closely is buried in it, and only its posts or rails would show.
    const float SlabThickness = 0.5f, BuriedDepth = 0.3f, SlabRim = 0.3f;

    readonly Layout layout;
    readonly World world;

    LayoutCheck(Layout layout, World world) => (this.layout, this.world) = (layout, world);

    Markers Markers => layout.Markers;

    public static IReadOnlyList<string> FaultsOf(Layout layout)
    {
        using var play = Playthrough.Of(() => layout.Objects());
        return new LayoutCheck(layout, play.World).Faults();
    }

    string[] Faults() =>
        [.. Shortages(), .. Misplacements(), .. BadMeasures(), .. ExposedEnemies(), .. BuriedSlabs(), .. Holes().Take(1)];

    IEnumerable<string> Shortages()
    {
        (string What, int Count, int Least)[] stock =
        [
            ("starts", Markers.Starts.Count, 1), ("enemy zones", Markers.EnemyZones.Count, 4), ("patrols", Markers.Patrols.Count, 2),
            ("health kits", Markers.HealthKits.Count, 25), ("ammunition spots", Markers.Ammunition.Count, 4),
            ("weapon spots", Markers.Weapons.Count, 2), ("covers", layout.Covers.Count, 12),
            ("stands of tall grass", layout.TallGrass.Count, 1), ("loose props", layout.LooseProps.Count, 3),
        ];
        (string What, int Count, int Least)[] matchStock =
        [
            ("red zones", Markers.RedBase.Count, 2), ("blue zones", Markers.BlueBase.Count, 2), ("free zones", Markers.FreeZones.Count, 6),
            ("capture points", Markers.CapturePoints.Count, 3), ("spectator views", Markers.SpectatorViews.Count, 2),
        ];
        var hostsMatches = matchStock.Any(item => item.Count > 0);
        return stock.Concat(hostsMatches ? matchStock : [])
            .Where(item => item.Count < item.Least).Select(item => $"{item.Count} {item.What}, but {item.Least} are needed");
    }

    IEnumerable<string> Misplacements()
    {
        // A capture point may have cover in it, but nobody may appear inside anything.
        var spawns = Markers.Zones.Except(Markers.CapturePoints).Select(zone => FaultAt(zone.Centre, zone.Width + BodyWidth));
        var spots = Markers.Spots.Concat(Markers.CapturePoints.Select(zone => zone.Centre)).Select(spot => FaultAt(spot, BodyWidth));
        return spawns.Concat(spots).OfType<string>().Distinct();
    }

    string? FaultAt(Vector3 place, float width)
    {
        if (ObstacleAt(place, width)?.Object is { } obstacle) return $"{place} is blocked by {obstacle.Name} at {obstacle.Position}";
        if (!IsOnFloor(place)) return $"{place} is not on a floor";

        return Markers.Starts is [var start, ..] && !world.Navigation.CanReach(start.Centre, place) ? $"{place} cannot be reached" : null;
    }

    IEnumerable<string> BadMeasures() =>
    [
        .. from route in Markers.Patrols
           from leg in route.Waypoints.Zip([.. route.Waypoints.Skip(1), route.Waypoints[0]])
           where leg.First.DistanceTo(leg.Second) <= ShortestLeg
           select $"Patrol \"{route.Name}\" has too short a leg from {leg.First}",
        .. from zones in new[] { Markers.RedBase, Markers.BlueBase, Markers.FreeZones }
           from zone in zones
           where zones.Any(other => other != zone && other.Centre.DistanceTo(zone.Centre) <= ClosestSpawns)
           select $"The spawn zone at {zone.Centre} is too near to another",
        .. from cover in layout.Covers
           where MathF.Min(cover.Size.X, cover.Size.Z) < ThinnestCover
           select $"The cover at {cover.Centre} is too thin for an enemy to find its far side",
    ];

    IEnumerable<string> ExposedEnemies() =>
        from start in Markers.Starts.Take(1)
        from zone in Markers.EnemyZones
        where !world.Physics.CastLine(start.Centre + Vector3.Up * EyeHeight, zone.Centre + Vector3.Up * EyeHeight, out _, Layers.Solid)
        select $"The enemy zone at {zone.Centre} can be seen from the start";

    IEnumerable<string> BuriedSlabs() =>
        from slab in layout.Solids
        where slab is { IsUpright: true, Substance: not null, Size.Y: <= SlabThickness }
        let buried = TopPoints(slab).Select(point => (Point: point, Cover: CoverOver(point)))
            .FirstOrDefault(found => found.Cover is { } cover && IsWider(cover.Bounds.Size, slab.Size))
        where buried.Cover is not null
        select $"The floor at {slab.Centre} is buried under {buried.Cover.Object.Name} at {buried.Point}";

    Collider? CoverOver(Vector3 point) =>
        world.Physics.CastRay(point + Vector3.Up * BuriedDepth, Vector3.Down, out var hit, BuriedDepth, Layers.Solid) ? hit.Collider : null;

    /// <summary>The middle of a slab's top and a point near each of its edges, just above it, so that a ray down to them misses the slab.</summary>
    static IEnumerable<Vector3> TopPoints(Solid slab)
    {
        var (halfLength, halfWidth) = (MathF.Max(slab.Size.X / 2 - SlabRim, 0), MathF.Max(slab.Size.Z / 2 - SlabRim, 0));
        Vector3[] points = [Vector3.Zero, new(halfLength, 0, 0), new(-halfLength, 0, 0), new(0, 0, halfWidth), new(0, 0, -halfWidth)];
        return points.Select(point => Vector3.Transform(point + Vector3.Up * (slab.Size.Y / 2 + 0.01f), slab.Frame)).Distinct();
    }

    static bool IsWider(Vector3 cover, Vector3 slab) => cover.X * cover.Z > slab.X * slab.Z;

    /// <summary>Flies over all that the unseen barriers leave open, since a player can jump or be blown over anything else.</summary>
    IEnumerable<string> Holes()
    {
        Vector3[] ways = [Vector3.Forward, Vector3.Right, Vector3.Back, Vector3.Left];
        var open = new Queue<Vector3>(Markers.Starts.Select(start => Vector3.Round(start.Centre) with { Y = FlightHeight }));
        var seen = open.ToHashSet();
        while (open.TryDequeue(out var place))
        {
            if (!world.Physics.CastSphere(place, ProbeRadius, Vector3.Down, out _, 2 * FlightHeight, Layers.Solid))
                yield return $"There is no floor under {place}";

            foreach (var way in ways.Where(way => !IsBarred(place, way) && seen.Add(place + way))) open.Enqueue(place + way);
        }
    }

    bool IsBarred(Vector3 place, Vector3 way) =>
        world.Physics.CastRayAll(place, way, length: 1.1f, Layers.Solid).Any(hit => !hit.Object.Has<Surface>());

    bool IsOnFloor(Vector3 place) =>
        world.Physics.CastRay(place + Vector3.Up * FloorTolerance, Vector3.Down, out _, 2 * FloorTolerance, Layers.Solid);

    /// <summary>Looks from the knees up, so that a slope or a kerb does not count.</summary>
    Collider? ObstacleAt(Vector3 place, float width) => world.Physics
        .OverlapBox(
            place + Vector3.Up * BodyHeight * 0.7f, new Vector3(width, BodyHeight * 0.6f, width) / 2, Quaternion.Identity, Layers.Solid)
        .FirstOrDefault();
}

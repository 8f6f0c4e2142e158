namespace Halvorne.Pellit.Content.Levels;

public sealed partial class LevelBuilder
{
    const float StartWidth = 1, SpawnWidth = 3, CaptureWidth = 8;

    Markers markers = new();

    /// <inheritdoc cref="Markers.Starts"/>
    public void Start(Spot at, float facing) => markers = markers with { Starts = markers.Starts.Add(new(Locate(at), StartWidth, facing)) };

    /// <summary>Where enemies appear: out of the player's first view.</summary>
    public void EnemyZones(params Spot[] spots) => markers = markers with { EnemyZones = [.. markers.EnemyZones, .. Zones(spots)] };

    /// <summary>A round for enemies to walk, with waypoints more than 4 apart.</summary>
    public void Patrol(string route, params Spot[] waypoints) =>
        markers = markers with { Patrols = markers.Patrols.Add(new(route, [.. waypoints.Select(Locate)])) };

    public void HealthKits(params Spot[] spots) => markers = markers with { HealthKits = [.. markers.HealthKits, .. spots.Select(Locate)] };

    public void Ammunition(params Spot[] spots) => markers = markers with { Ammunition = [.. markers.Ammunition, .. spots.Select(Locate)] };

    public void Weapons(params Spot[] spots) => markers = markers with { Weapons = [.. markers.Weapons, .. spots.Select(Locate)] };

    public void Bases(Spot[] red, Spot[] blue) => markers = markers with { RedBase = [.. Zones(red)], BlueBase = [.. Zones(blue)] };

    /// <inheritdoc cref="Markers.FreeZones"/>
    public void FreeZones(params Spot[] spots) => markers = markers with { FreeZones = [.. markers.FreeZones, .. Zones(spots)] };

    /// <summary>A free zone that would look at a wall if it faced the middle.</summary>
    public void FreeZone(Spot at, float facing) =>
        markers = markers with { FreeZones = markers.FreeZones.Add(new(Locate(at), SpawnWidth, facing)) };

    public void CapturePoints(Spot a, Spot b, Spot c) => markers = markers with { CapturePoints = [.. Zones([a, b, c], CaptureWidth)] };

    public void SpectatorView(Triple from, Triple toward) =>
        markers = markers with { SpectatorViews = markers.SpectatorViews.Add(Viewpoint.Looking(from, toward)) };

    public void Showcase(Triple from, Triple toward) => markers = markers with { Showcase = Viewpoint.Looking(from, toward) };

    /// <summary>Zones that face the middle of the layout.</summary>
    IEnumerable<Zone> Zones(Spot[] spots, float across = SpawnWidth) =>
        spots.Select(spot => new Zone(Locate(spot), across, Scalar.Atan2(-spot.X, -spot.Z)));
}

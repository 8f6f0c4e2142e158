using System.Collections.Immutable;

namespace Halvorne.Pellit.Content.Levels;

/// <summary>The places in a layout that the rules care about. All positions but the views' are on a floor.</summary>
public sealed record Markers
{
    /// <summary>The first is the player's. The second is close by and the third far off, for levels with several characters.</summary>
    public ImmutableList<Zone> Starts { get; init; } = [];

    public ImmutableList<Zone> EnemyZones { get; init; } = [];
    public ImmutableList<PatrolRoute> Patrols { get; init; } = [];
    public ImmutableList<Vector3> HealthKits { get; init; } = [];
    public ImmutableList<Vector3> Ammunition { get; init; } = [];
    public ImmutableList<Vector3> Weapons { get; init; } = [];

    public ImmutableList<Zone> RedBase { get; init; } = [];
    public ImmutableList<Zone> BlueBase { get; init; } = [];

    /// <summary>Where players appear in a match without teams.</summary>
    public ImmutableList<Zone> FreeZones { get; init; } = [];

    /// <summary>A, B and C, with B between the bases. They serve as hard points too.</summary>
    public ImmutableList<Zone> CapturePoints { get; init; } = [];

    public ImmutableList<Viewpoint> SpectatorViews { get; init; } = [];

    /// <summary>The layout at its best, for the menu.</summary>
    public Viewpoint Showcase { get; init; } = Viewpoint.Looking(new(0, 30, -60), Vector3.Zero);

    public IEnumerable<Zone> MatchSpawns => [.. RedBase, .. BlueBase, .. FreeZones];

    public IEnumerable<Zone> Zones => [.. Starts, .. EnemyZones, .. MatchSpawns, .. CapturePoints];

    public IEnumerable<Vector3> Spots => [.. Patrols.SelectMany(route => route.Waypoints), .. HealthKits, .. Ammunition, .. Weapons];
}

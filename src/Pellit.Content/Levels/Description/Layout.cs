namespace Halvorne.Pellit.Content.Levels;

/// <summary>A place to fight in, as an immutable description that is built once and shared by every scene that shows it.</summary>
/// <param name="Area">Where the play is. Invisible walls close it, just behind the edges that the eye sees.</param>
public sealed record Layout(string Name, Bounds Area, Atmosphere Atmosphere, SoundClip? AmbientSound, Markers Markers)
{
    public required IReadOnlyList<SceneryPart> Scenery { get; init; }
    public required IReadOnlyList<Solid> Solids { get; init; }
    public required IReadOnlyList<Solid> Covers { get; init; }
    public required IReadOnlyList<Solid> TallGrass { get; init; }
    public required IReadOnlyList<Fixture> Roofs { get; init; }
    public required IReadOnlyList<Fixture> LooseProps { get; init; }
    public required IReadOnlyList<Placed<Lamp>> Lamps { get; init; }
    public required IReadOnlyList<Placed<Smoke>> Smoke { get; init; }
    public required IReadOnlyList<Placed<Fire>> Fires { get; init; }
    public IReadOnlyList<Installation> Machines { get; init; } = [];

    /// <summary>Keeps the navigation mesh that the first scene makes of the solids, for all later ones.</summary>
    public NavigationCache Navigation { get; } = new();
}

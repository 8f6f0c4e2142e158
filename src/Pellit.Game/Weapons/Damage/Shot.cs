namespace Halvorne.Pellit.Scripts;

/// <summary>Where a shot ends: on what it struck, or at a point made up for its tracer to fly to.</summary>
public readonly record struct Shot(Vector3 Point, CastHit? Impact = null);

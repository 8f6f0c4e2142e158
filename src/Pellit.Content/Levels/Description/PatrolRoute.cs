/*
 * Joins a name to ordered floor points, which Markers.Spots flattens with the pickups.
 */
namespace Halvorne.Pellit.Content.Levels;

public sealed record PatrolRoute(string Name, IReadOnlyList<Vector3> Waypoints);

namespace Halvorne.Pellit.Scripts;

/// <summary>The records that enemies share, and their geometry: what they see, where they go, and how they step there.</summary>
public static partial class AIHelper
{
    const int PlacementTries = 3;
    const float MeshTolerance = 3;
    const int DirectionSpread = 5;

    /// <summary>The index of the nearest waypoint but for the two named; 0 when there is no other.</summary>
    public static int GetNearestPoint(List<MovementBehavior.Behavior> points, Vector3 myPosition, int nextBehaviour, int lastBehaviour)
    {
        var (nearest, least) = (0, float.MaxValue);
        for (var index = 0; index < points.Count; index++)
        {
            var distance = Vector3.DistanceSquared(myPosition, points[index].point.Position);
            if (index != nextBehaviour && index != lastBehaviour && distance < least) (nearest, least) = (index, distance);
        }

        return nearest;
    }

    public static SceneObject CreatePointToCheck(Vector3 position) => World.Current.Create("Point to check").At(position);

    /// <summary>
    /// Makes a point at a distance from a position, and level with it, if the navigation mesh comes near there. A failed try is repeated
    /// at half the distance or, with <paramref name="randomNextDirection"/>, in another direction.
    /// </summary>
    public static SceneObject? GeneratePointOnNavMesh(Vector3 position, Vector3 direction, float distance, bool randomNextDirection)
    {
        for (var tries = 0; tries < PlacementTries; tries++)
        {
            var candidate = position + direction.Unit * distance;
            if (World.Current.Navigation.NearestPoint(candidate, MeshTolerance)?.DistanceTo(candidate) < MeshTolerance)
                return CreatePointToCheck(candidate with { Y = position.Y });

            if (randomNextDirection) direction = DrawLevelDirection() + Vector3.Up;
            else distance /= 2;
        }

        return null;
    }

    /// <summary>A random direction over the ground, of any length; now and then none at all.</summary>
    internal static Vector3 DrawLevelDirection()
    {
        var random = World.Current.Random;
        return new Vector3(random.Between(-DirectionSpread, DirectionSpread), 0, random.Between(-DirectionSpread, DirectionSpread));
    }
}

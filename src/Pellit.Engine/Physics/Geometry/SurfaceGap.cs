namespace Halvorne.Pellit.Engine.Physics;

/// <summary>The shortest way from a shape's surface to something else. The normal points out of the shape; inside, the distance is negative.</summary>
readonly record struct SurfaceGap(float Distance, Vector3 Point, Vector3 Normal);

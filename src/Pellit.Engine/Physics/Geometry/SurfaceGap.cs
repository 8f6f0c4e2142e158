namespace Halvorne.Pellit.Engine.Physics;

/// <summary>The shortest way from a shape's surface to something else: along an outward normal, and negative inside.</summary>
readonly record struct SurfaceGap(float Distance, Vector3 Point, Vector3 Normal);

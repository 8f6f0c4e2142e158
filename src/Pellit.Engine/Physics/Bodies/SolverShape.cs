using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Halvorne.Pellit.Engine.Physics;

/// <summary>A convex shape as the solver sees it, about the centre of its solver body.</summary>
sealed class SolverShape(ColliderPresence owner, ConvexShape shape) : RigidBodyShape
{
    // A triangle is given some depth behind its face, so that what sinks in is pushed back out of the front.
    const float TriangleDepth = 0.2f;

    readonly Vector3 depth = shape.Kind == ConvexKind.Triangle ? shape.FaceNormal * -TriangleDepth : Vector3.Zero;

    public ColliderPresence Owner => owner;

    public override void SupportMap(in JVector direction, out JVector result) =>
        result = shape.FurthestPoint(direction) + (Vector3.Dot(depth, direction) > 0f ? depth : Vector3.Zero);

    public override void GetCenter(out JVector point) => point = shape.Centre + depth * 0.5f;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var bounds = shape.Placed(position, orientation).Bounds.Grown(depth.Length());
        box = new JBoundingBox(bounds.Min, bounds.Max);
    }
}

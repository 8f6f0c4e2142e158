/*
 * Describes a collider piece as a small immutable value whose fields are read according to its
 * kind. The factories fill the fields, Placed carries a shape to another position and rotation,
 * and the gap, sweep and ray methods work on the result. Overlaps uses the exact gap wherever a
 * capsule is involved and otherwise hands both shapes to Jitter, which sees them only through
 * FurthestPoint and Centre.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Halvorne.Pellit.Engine.Physics;

/// <summary>A box, a capsule or a triangle: what every collider is made of. A sphere is a capsule without length.</summary>
readonly partial struct ConvexShape : ISupportMappable
{
    /// <summary>
    /// Private, so that the factories alone decide what goes into which field. A default value is a
    /// box of no size, which IsSound refuses.
    /// </summary>
    ConvexShape(ConvexKind kind, Vector3 a, Vector3 b, Vector3 c, Quaternion rotation, float radius) =>
        (Kind, A, B, C, Rotation, Radius) = (kind, a, b, c, rotation, radius);

    public ConvexKind Kind { get; }

    /// <summary>The corners of a triangle. A capsule's axis runs from A to B.</summary>
    public readonly Vector3 A, B, C;

    public Quaternion Rotation { get; }
    public float Radius { get; }
    /// <summary>
    /// A box keeps its centre in A and its half extents in B, so this means nothing for the other
    /// kinds.
    /// </summary>
    public Vector3 HalfSize => B;
    /// <summary>
    /// The order of the corners decides the side: (0,0,0), (0,0,1), (1,0,0) faces up. Corners in
    /// one line give NaN.
    /// </summary>
    public Vector3 FaceNormal => Vector3.Normalize(Vector3.Cross(B - A, C - A));

    public Vector3 Centre => Kind switch
    {
        ConvexKind.Box => A,
        ConvexKind.Capsule => (A + B) * 0.5f,
        _ => (A + B + C) / 3f,
    };

    public Bounds Bounds => Kind switch
    {
        ConvexKind.Box => new Bounds(-HalfSize, HalfSize).Transformed(Matrix4x4.CreateFromQuaternion(Rotation) with { Translation = A }),
        ConvexKind.Capsule => new Bounds(A, A).Including(B).Grown(Radius),
        _ => new Bounds(A, A).Including(B).Including(C),
    };

    /// <summary>False for a shape without extent, or with a number in it that is not finite.</summary>
    public bool IsSound => (A + B + C).IsValid && Kind switch
    {
        ConvexKind.Box => Vector3.GreaterThanAll(HalfSize, Vector3.Zero),
        ConvexKind.Capsule => Radius > 0f && float.IsFinite(Radius),
        _ => Vector3.Cross(B - A, C - A).LengthSquared() > 1e-12f,
    };

    public static ConvexShape Box(Vector3 centre, Vector3 halfSize, Quaternion rotation) =>
        new(ConvexKind.Box, centre, halfSize, default, rotation, 0f);

    public static ConvexShape Capsule(Vector3 a, Vector3 b, float radius) =>
        new(ConvexKind.Capsule, a, b, default, Quaternion.Identity, radius);

    /// <summary>
    /// A and B coincide, which the nearest point methods handle by returning the first end.
    /// </summary>
    public static ConvexShape Sphere(Vector3 centre, float radius) => Capsule(centre, centre, radius);

    public static ConvexShape Triangle(Vector3 a, Vector3 b, Vector3 c) => new(ConvexKind.Triangle, a, b, c, Quaternion.Identity, 0f);

    /// <summary>This shape turned about the origin and then moved.</summary>
    public ConvexShape Placed(Vector3 position, Quaternion rotation) => Kind switch
    {
        ConvexKind.Box => Box(position + rotation * A, HalfSize, rotation * Rotation),
        ConvexKind.Capsule => Capsule(position + rotation * A, position + rotation * B, Radius),
        _ => Triangle(position + rotation * A, position + rotation * B, position + rotation * C),
    };

    public Vector3 FurthestPoint(Vector3 direction)
    {
        // The signs of the direction in the box's own axes pick the corner: half size (1, 2, 3)
        // and direction (-1, 0.5, 4) give (-1, 2, 3).
        if (Kind == ConvexKind.Box) return A + Rotation * Vector3.CopySign(HalfSize, Rotation.Inverted * direction);

        var further = Vector3.Dot(B - A, direction) > 0f ? B : A;
        if (Kind == ConvexKind.Triangle) return Vector3.Dot(C - further, direction) > 0f ? C : further;

        // The direction need not have unit length, and a zero one must not be divided by.
        float length = direction.Length();
        return length > 0f ? further + direction * (Radius / length) : further;
    }

    public bool Overlaps(in ConvexShape other)
    {
        // A capsule is its axis grown by the radius, so measuring to the axis is enough. Mere
        // touching counts as overlap.
        if (other.Kind == ConvexKind.Capsule) return GapTo(other.A, other.B).Distance <= other.Radius;
        if (Kind == ConvexKind.Capsule) return other.GapTo(A, B).Distance <= Radius;
        // Both shapes are already in the same space, so the second needs no turn or offset.
        return NarrowPhase.Overlap(this, other, JQuaternion.Identity, JVector.Zero);
    }

    /// <summary>The normal of the most level face that a point of the surface belongs to: on the edge of a step, the tread's.</summary>
    public Vector3 MostLevelNormalAt(Vector3 point)
    {
        const float OnFace = 0.005f;

        // Turned to face up whichever way the corners run; an upright triangle gives zero.
        if (Kind == ConvexKind.Triangle) return FaceNormal * MathF.Sign(FaceNormal.Y);
        if (Kind == ConvexKind.Capsule) return (point - NearestPoints.OnSegment(A, B, point)).Unit;

        var local = Rotation.Inverted * (point - A);
        // Stays the answer when the point is near no face, so that no slope test takes it for
        // ground.
        var best = Vector3.Down;
        for (int axis = 0; axis < 3; axis++)
        {
            // On an edge several axes pass this test. With half size 0.5, a coordinate of 0.496 is
            // on the face and 0.49 is not.
            if (MathF.Abs(local[axis]) < HalfSize[axis] - OnFace) continue;

            var normal = Rotation * Vector3.Zero.WithElement(axis, MathF.CopySign(1f, local[axis]));
            if (normal.Y > best.Y) best = normal;
        }
        return best;
    }

    void ISupportMappable.SupportMap(in JVector direction, out JVector result) => result = FurthestPoint(direction);

    void ISupportMappable.GetCenter(out JVector point) => point = Centre;
}

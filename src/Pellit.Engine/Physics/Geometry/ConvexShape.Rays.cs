/*
 * Finds where a ray enters a shape, with one method for each kind. Each returns a distance and an
 * outward normal, or a negative distance for a miss, which IsHitBy turns into its answer.
 * Distances are true lengths only because the direction has unit length.
 */
namespace Halvorne.Pellit.Engine.Physics;

readonly partial struct ConvexShape
{
    /// <summary>Where a ray of unit direction enters. It misses a shape that it starts in, and the back of a triangle.</summary>
    public bool IsHitBy(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        (distance, normal) = Kind switch
        {
            ConvexKind.Box => EnterBox(origin, direction),
            ConvexKind.Capsule => EnterCapsule(origin, direction),
            _ => EnterTriangle(origin, direction),
        };
        return distance >= 0f;
    }

    static (float Distance, Vector3 Normal) Miss => (-1f, default);

    (float, Vector3) EnterBox(Vector3 origin, Vector3 direction)
    {
        var start = Rotation.Inverted * (origin - A);
        var heading = Rotation.Inverted * direction;
        var side = Vector3.CopySign(Vector3.One, heading);
        // The floor keeps an axis that the ray runs parallel to from dividing by zero. Its planes
        // then lie immensely far off, which rules out a start beside the box and leaves one
        // between the planes unrestricted.
        var slowness = side / Vector3.Max(Vector3.Abs(heading), new Vector3(1e-20f));
        var near = (-side * HalfSize - start) * slowness;
        var far = (side * HalfSize - start) * slowness;

        // The ray is inside once it has passed the last of the three near planes, provided that it
        // has not yet passed a far one. Near distances 2, 5 and -1 give entry at 5, so each far
        // distance must be at least 5.
        int axis = near.X >= near.Y && near.X >= near.Z ? 0 : near.Y >= near.Z ? 1 : 2;
        float entry = near[axis];
        if (entry < 0f || !Vector3.GreaterThanOrEqualAll(far, new Vector3(entry))) return Miss;
        return (entry, Rotation * Vector3.Zero.WithElement(axis, -side[axis]));
    }

    (float, Vector3) EnterCapsule(Vector3 origin, Vector3 direction)
    {
        if (origin.DistanceTo(NearestPoints.OnSegment(A, B, origin)) <= Radius) return Miss;

        float entry = MathF.Min(EnterRound(origin - A, direction), EnterRound(origin - B, direction));
        var axis = B - A;
        // With the part along the axis taken out, the side becomes a circle. The direction is not
        // made unit again, so the result is still a distance along the ray.
        float side = EnterRound((origin - A).InPlane(axis), direction.InPlane(axis));
        float along = Vector3.Dot(origin + direction * side - A, axis);
        // The side counts only between the two ends. A sphere has a zero axis, so this is never
        // true for it.
        if (side < entry && along > 0f && along < axis.LengthSquared()) entry = side;
        if (float.IsInfinity(entry)) return Miss;

        var point = origin + direction * entry;
        return (entry, (point - NearestPoints.OnSegment(A, B, point)).Unit);
    }

    /// <summary>When a point that travels from an offset first comes within the radius; infinite for never.</summary>
    float EnterRound(Vector3 offset, Vector3 velocity)
    {
        float speedSquared = velocity.LengthSquared();
        float nearest = -Vector3.Dot(offset, velocity) / speedSquared;
        float entry = nearest - MathF.Sqrt((Radius * Radius - (offset + velocity * nearest).LengthSquared()) / speedSquared);
        // A path that passes outside the radius takes the root of a negative number, and no
        // movement divides by zero. Both end in NaN, which fails this comparison and so becomes
        // infinity.
        return entry >= 0f ? entry : float.PositiveInfinity;
    }

    (float, Vector3) EnterTriangle(Vector3 origin, Vector3 direction)
    {
        // Neighbouring triangles overlap by this much, so that no ray slips between them.
        const float Seam = 1e-5f;

        Vector3 ab = B - A, ac = C - A, offset = origin - A;
        var normal = Vector3.Cross(ab, ac);
        float facing = -Vector3.Dot(direction, normal);
        if (facing <= 0f) return Miss;

        var swept = Vector3.Cross(offset, direction) / facing;
        // These are the weights of B and C at the point where the ray meets the plane; A has what
        // remains of 1.
        float u = Vector3.Dot(ac, swept), v = -Vector3.Dot(ab, swept);
        if (u < -Seam || v < -Seam || u + v > 1f + Seam) return Miss;
        return (Vector3.Dot(offset, normal) / facing, Vector3.Normalize(normal));
    }
}

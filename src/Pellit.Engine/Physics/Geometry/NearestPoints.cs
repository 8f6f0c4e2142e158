/*
 * Supplies the point pairs from which ConvexShape derives its gaps and normals. Everything is
 * built on projecting a point on to a segment: two segments need two such projections, and a
 * triangle falls back on its three edges. The box has its own search along the segment.
 */
namespace Halvorne.Pellit.Engine.Physics;

/// <summary>Where segments, boxes and triangles come closest to each other.</summary>
static class NearestPoints
{
    /// <summary>
    /// Compared with squared lengths, so a segment shorter than about 1e-6 counts as a point.
    /// </summary>
    const float Negligible = 1e-12f;

    public static Vector3 OnSegment(Vector3 from, Vector3 to, Vector3 point)
    {
        var along = to - from;
        float lengthSquared = along.LengthSquared();
        // The factor is the share of the way to the end: from (0,0,0) to (4,0,0), the point
        // (1,2,0) gives 4 / 16 = 0.25.
        return lengthSquared < Negligible ? from : Vector3.Blend(from, to, Vector3.Dot(point - from, along) / lengthSquared);
    }

    public static (Vector3 OnFirst, Vector3 OnSecond) OfSegments(Vector3 firstFrom, Vector3 firstTo, Vector3 secondFrom, Vector3 secondTo)
    {
        Vector3 first = firstTo - firstFrom, second = secondTo - secondFrom;
        var across = Vector3.Cross(first, second);
        float skew = across.LengthSquared();
        // Where the first line passes closest to the second. Parallel lines have no single such
        // place, so the start serves.
        float factor = skew < Negligible ? 0f : Vector3.Dot(Vector3.Cross(secondFrom - firstFrom, second), across) / skew;

        var onSecond = OnSegment(secondFrom, secondTo, Vector3.Blend(firstFrom, firstTo, factor));
        // Projecting back corrects the first point when the second had to stop at an end of its
        // segment.
        return (OnSegment(firstFrom, firstTo, onSecond), onSecond);
    }

    /// <summary>The point of a segment nearest to a box that is centred on the origin and aligned with the axes.</summary>
    public static Vector3 OnSegmentToBox(Vector3 from, Vector3 to, Vector3 halfSize)
    {
        // The slope of the squared distance rises in straight stretches that break where the segment crosses the plane of a face.
        var along = to - from;
        float low = 0f, high = 1f, lowSlope = Slope(0f), highSlope = Slope(1f);
        // A segment without length has slope 0 and ends here, before anything is divided by it.
        if (lowSlope >= 0f) return from;
        if (highSlope <= 0f) return to;

        Vector3 lower = (-halfSize - from) / along, upper = (halfSize - from) / along;
        foreach (float crossing in (ReadOnlySpan<float>)[lower.X, lower.Y, lower.Z, upper.X, upper.Y, upper.Z])
        {
            // Written as a negation so that NaN, from an axis along which the segment does not
            // move, is skipped too.
            if (!(crossing > low && crossing < high)) continue;

            float slope = Slope(crossing);
            if (slope < 0f) (low, lowSlope) = (crossing, slope);
            else (high, highSlope) = (crossing, slope);
        }
        // No break is left between low and high, so the slope is straight there and its zero is
        // found by proportion. Slopes -2 at 0.25 and 6 at 0.75 give 0.375.
        return from + along * (low + (high - low) * lowSlope / (lowSlope - highSlope));

        float Slope(float factor)
        {
            var point = from + along * factor;
            return Vector3.Dot(point - Vector3.Clamp(point, -halfSize, halfSize), along);
        }
    }

    public static (Vector3 OnTriangle, Vector3 OnSegment) OfTriangleAndSegment(Vector3 a, Vector3 b, Vector3 c, Vector3 from, Vector3 to)
    {
        var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
        float fromHeight = Vector3.Dot(from - a, normal), toHeight = Vector3.Dot(to - a, normal);
        // The point nearest to the plane: the crossing if the ends lie on opposite sides,
        // otherwise the nearer end. Heights 1 and -3 cross a quarter of the way along.
        var lowest = fromHeight * toHeight < 0f ? Vector3.Lerp(from, to, fromHeight / (fromHeight - toHeight))
            : MathF.Abs(fromHeight) <= MathF.Abs(toHeight) ? from : to;
        if (IsWithin(a, b, lowest) && IsWithin(b, c, lowest) && IsWithin(c, a, lowest))
            return (lowest - normal * Vector3.Dot(lowest - a, normal), lowest);

        // When that point is not over the face, the closest pair involves an edge.
        return Nearer(Nearer(OfSegments(a, b, from, to), OfSegments(b, c, from, to)), OfSegments(c, a, from, to));

        bool IsWithin(Vector3 start, Vector3 end, Vector3 point) => Vector3.Dot(Vector3.Cross(end - start, point - start), normal) >= 0f;
    }

    static (Vector3, Vector3) Nearer((Vector3 A, Vector3 B) one, (Vector3 A, Vector3 B) other) =>
        Vector3.DistanceSquared(one.A, one.B) <= Vector3.DistanceSquared(other.A, other.B) ? one : other;
}

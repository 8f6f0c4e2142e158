namespace Halvorne.Pellit.Engine.Physics;

readonly partial struct ConvexShape
{
    const float Touching = 2e-5f;
    const int MostSweepSteps = 24;

    /// <summary>The exact gap between this shape and the segment from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public SurfaceGap GapTo(Vector3 from, Vector3 to) => Kind switch
    {
        ConvexKind.Box => BoxGapTo(from, to),
        ConvexKind.Capsule => CapsuleGapTo(from, to),
        _ => TriangleGapTo(from, to),
    };

    /// <summary>
    /// How much of its motion a capsule can make before it meets this shape. One that starts too close may move, but no closer.
    /// A brush no deeper than <paramref name="graze"/> is let through, so that the seams of a floor or a wall catch nothing.
    /// </summary>
    public bool Stops(in ConvexShape capsule, Vector3 motion, float graze, out float fraction, out SurfaceGap contact)
    {
        // The gap is a convex function of the travel, so following its slope never oversteps the first touch.
        fraction = 0f;
        contact = GapTo(capsule.A, capsule.B);
        float reach = MathF.Min(capsule.Radius, contact.Distance);
        for (int step = 0; step < MostSweepSteps; step++)
        {
            float clearance = contact.Distance - reach, closing = -Vector3.Dot(motion, contact.Normal);
            if (closing <= 0f || clearance - closing * (1f - fraction) >= -graze) return false;
            if (clearance < Touching) break;

            fraction += clearance / closing;
            var travel = motion * fraction;
            var next = GapTo(capsule.A + travel, capsule.B + travel);
            contact = next.Distance > 0f ? next : contact with { Distance = next.Distance, Point = next.Point };
        }
        return true;
    }

    SurfaceGap CapsuleGapTo(Vector3 from, Vector3 to)
    {
        var (mine, theirs) = NearestPoints.OfSegments(A, B, from, to);
        float distance = mine.DistanceTo(theirs);
        var normal = distance > Touching ? (theirs - mine) / distance : Vector3.UnitX;
        return new SurfaceGap(distance - Radius, mine + normal * Radius, normal);
    }

    SurfaceGap TriangleGapTo(Vector3 from, Vector3 to)
    {
        var (mine, theirs) = NearestPoints.OfTriangleAndSegment(A, B, C, from, to);
        float distance = mine.DistanceTo(theirs);
        if (distance > Touching) return new SurfaceGap(distance, mine, (theirs - mine) / distance);

        var normal = FaceNormal;
        return new SurfaceGap(MathF.Min(Vector3.Dot(from - A, normal), Vector3.Dot(to - A, normal)), mine, normal);
    }

    SurfaceGap BoxGapTo(Vector3 from, Vector3 to)
    {
        var start = Rotation.Inverted * (from - A);
        var end = from == to ? start : Rotation.Inverted * (to - A);
        var theirs = NearestPoints.OnSegmentToBox(start, end, HalfSize);
        var mine = Vector3.Clamp(theirs, -HalfSize, HalfSize);
        float distance = mine.DistanceTo(theirs);
        var (gap, normal) = distance > Touching ? (distance, (theirs - mine) / distance) : ShallowestWayOut(start, end);
        return new SurfaceGap(gap, A + Rotation * mine, Rotation * normal);
    }

    (float Gap, Vector3 Normal) ShallowestWayOut(Vector3 start, Vector3 end)
    {
        var above = Vector3.Min(start, end) - HalfSize;
        var below = -HalfSize - Vector3.Max(start, end);
        var gaps = Vector3.Max(above, below);
        int axis = gaps.Y >= gaps.X && gaps.Y >= gaps.Z ? 1 : gaps.X >= gaps.Z ? 0 : 2;
        return (gaps[axis], Vector3.Zero.WithElement(axis, above[axis] >= below[axis] ? 1f : -1f));
    }
}

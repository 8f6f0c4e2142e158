namespace Halvorne.Pellit.Engine.Physics;

// Overlaps include triggers and movers and list the nearest collider first. Without a mask they look at all layers.
public sealed partial class PhysicsScene
{
    readonly List<CastHit> overlaps = [];

    public Collider[] OverlapSphere(Vector3 centre, float radius, LayerMask? mask = null) =>
        ToArray(Overlap(ConvexShape.Sphere(centre, radius), mask));

    /// <summary>Fills a buffer with as many colliders as it holds, and returns how many it wrote.</summary>
    public int OverlapSphere(Vector3 centre, float radius, Span<Collider?> found, LayerMask? mask = null) =>
        Fill(found, Overlap(ConvexShape.Sphere(centre, radius), mask));

    public Collider[] OverlapBox(Vector3 centre, Vector3 halfSize, Quaternion rotation, LayerMask? mask = null) =>
        ToArray(Overlap(ConvexShape.Box(centre, halfSize, rotation.Unit), mask));

    List<CastHit> Overlap(in ConvexShape shape, LayerMask? mask)
    {
        overlaps.Clear();
        if (!shape.IsSound) return overlaps;

        Colliders.CatchUp(mask);
        Colliders.Find(shape.Bounds, candidates, mask);
        foreach (var piece in candidates)
        {
            if (!piece.Shape.Overlaps(shape)) continue;

            var gap = piece.Shape.GapTo(shape.Centre, shape.Centre);
            overlaps.Add(new CastHit(piece.Collider, gap.Point, gap.Normal, gap.Distance));
        }
        KeepNearestOfEachCollider(overlaps);
        return overlaps;
    }

    static Collider[] ToArray(List<CastHit> hits)
    {
        var colliders = hits.Count == 0 ? [] : new Collider[hits.Count];
        Fill(colliders.AsSpan()!, hits);
        return colliders;
    }

    static int Fill(Span<Collider?> buffer, List<CastHit> hits)
    {
        int count = Math.Min(buffer.Length, hits.Count);
        for (int i = 0; i < count; i++) buffer[i] = hits[i].Collider;
        return count;
    }
}

/*
 * Answers ray, line and sphere casts with the colliders they meet. Rays go to SearchAlong, where a
 * RaySearch keeps the nearest hit or fills a list; spheres go to CastShape, which gathers the
 * pieces near the path and sweeps against them one by one. Both first call BeginCast, which caps
 * the length and brings the colliders up to date. Shape casts share their candidate list with the
 * overlap queries, so two of these must not run at once on one scene.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Halvorne.Pellit.Engine.Physics;

// Casts hit triggers and movers too, skip a collider they start in, and miss when they have no length or direction.
// Without a mask they look at all layers.
public sealed partial class PhysicsScene
{
    const float LongestCast = 1e4f;

    readonly List<ColliderPiece> candidates = [];
    readonly List<Collider> startedIn = [];
    readonly List<CastHit> pointerHits = [];

    public bool CastRay(
        Vector3 origin, Vector3 direction, out CastHit hit, float length = float.PositiveInfinity, LayerMask? mask = null) =>
        CastRay(new Ray(origin, direction), out hit, length, mask);

    /// <summary>
    /// Two equal points give a length of zero, and so a miss.
    /// </summary>
    public bool CastLine(Vector3 from, Vector3 to, out CastHit hit, LayerMask? mask = null) =>
        CastRay(from, to - from, out hit, from.DistanceTo(to), mask);

    public bool CastRay(Ray ray, out CastHit hit, float length = float.PositiveInfinity, LayerMask? mask = null)
    {
        hit = SearchAlong(ray, length, mask, all: null);
        return hit.Collider is not null;
    }

    /// <summary>One hit for each collider along a ray, nearest first.</summary>
    public List<CastHit> CastRayAll(Vector3 origin, Vector3 direction, float length = float.PositiveInfinity, LayerMask? mask = null) =>
        CastRayAll(origin, direction, length, [], mask);

    /// <summary>The same into a list of the caller's, which is emptied first and returned.</summary>
    public List<CastHit> CastRayAll(Vector3 origin, Vector3 direction, float length, List<CastHit> hits, LayerMask? mask = null)
    {
        hits.Clear();
        SearchAlong(new Ray(origin, direction), length, mask, hits);
        KeepNearestOfEachCollider(hits);
        return hits;
    }

    public bool CastSphere(
        Vector3 centre, float radius, Vector3 direction, out CastHit hit, float length = float.PositiveInfinity, LayerMask? mask = null) =>
        radius <= 0f
            ? CastRay(centre, direction, out hit, length, mask)
            : CastShape(ConvexShape.Sphere(centre, radius), direction, out hit, length, mask);

    /// <summary>
    /// With a list given, the hits go there and the returned hit stays empty; without one, each hit
    /// shortens the rest of the search.
    /// </summary>
    CastHit SearchAlong(Ray ray, float length, LayerMask? mask, List<CastHit>? all)
    {
        if (!BeginCast(ray, ref length, mask)) return default;

        var search = new RaySearch(ray, length, mask ?? LayerMask.All, all);
        Colliders.Follow(ref search, mask);
        return search.Nearest;
    }

    bool CastShape(in ConvexShape shape, Vector3 direction, out CastHit hit, float length, LayerMask? mask)
    {
        hit = default;
        var ray = new Ray(shape.Centre, direction);
        if (!shape.IsSound || !BeginCast(ray, ref length, mask)) return false;

        var start = shape.Bounds;
        Colliders.Find(start.Including(Bounds.Around(ray.At(length), start.Size)), candidates, mask);

        // A mesh is skipped as a whole: a sweep up the side of a barrel would otherwise take the next triangle for a ceiling.
        startedIn.Clear();
        foreach (var piece in candidates)
        {
            if (piece.Bounds.Overlaps(start) && piece.Shape.Overlaps(shape)) startedIn.Add(piece.Collider);
        }

        // Each hit shortens the length for the pieces after it: from a length of 10, hits at 6, 8
        // and 3 leave the 3, as the 8 is refused.
        foreach (var piece in candidates)
        {
            if (startedIn.Contains(piece.Collider)) continue;
            if (Sweep(shape, ray.Direction, length, piece) is not { } nearer) continue;

            (hit, length) = (nearer, nearer.Distance);
        }
        return hit.Collider is not null;
    }

    /// <summary>
    /// The direction must have unit length, or the capsule's fraction times length would be no
    /// distance.
    /// </summary>
    static CastHit? Sweep(in ConvexShape shape, Vector3 direction, float length, ColliderPiece piece)
    {
        if (shape.Kind == ConvexKind.Capsule)
        {
            return piece.Shape.Stops(shape, direction * length, graze: 0f, out float fraction, out var contact)
                ? new CastHit(piece.Collider, contact.Point, contact.Normal, fraction * length)
                : null;
        }

        // The shape already lies in world space, hence no turn and no offset. This sweep is given
        // no limit, so the length is checked afterwards.
        bool isHit = NarrowPhase.Sweep(
            piece.Shape, shape, JQuaternion.Identity, JVector.Zero, direction, out var point, out _, out var normal, out float distance);
        return isHit && distance <= length ? new CastHit(piece.Collider, point, ((Vector3)normal).Unit, distance) : null;
    }

    /// <summary>
    /// The capped length goes back to the caller, who needs it finite to work out the end of the
    /// path. A NaN length or direction fails the comparisons and so misses.
    /// </summary>
    bool BeginCast(Ray ray, ref float length, LayerMask? mask)
    {
        length = MathF.Min(length, LongestCast);
        Colliders.CatchUp(mask);
        return length > 0f && ray.Origin.IsValid && ray.Direction.LengthSquared() > 0f;
    }

    static void KeepNearestOfEachCollider(List<CastHit> hits)
    {
        // The sort is unstable, so colliders at equal distances are put in a fixed order by
        // serial.
        hits.Sort(static (a, b) => (a.Distance, a.Collider.Presence!.Serial).CompareTo((b.Distance, b.Collider.Presence!.Serial)));

        int kept = 0;
        // Kept hits move to the front of the same list. As it is sorted, a mesh's first hit is its
        // nearest: a mesh at 2, a box at 3 and the same mesh at 5 leave the first two.
        for (int i = 0; i < hits.Count; i++)
            if (hits[i].Collider is not MeshCollider mesh || !IsAmongKept(mesh)) hits[kept++] = hits[i];
        hits.RemoveRange(kept, hits.Count - kept);

        bool IsAmongKept(Collider collider)
        {
            for (int i = 0; i < kept; i++)
                if (hits[i].Collider == collider) return true;
            return false;
        }
    }
}

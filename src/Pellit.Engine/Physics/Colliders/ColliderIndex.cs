using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Halvorne.Pellit.Engine.Physics;

/// <summary>Finds the live colliders by place. Scenery and things that move have a tree each, so that neither slows the other.</summary>
sealed class ColliderIndex
{
    readonly List<ColliderPresence> stale = [];
    int arrivals;

    public DynamicTree Scenery { get; } = new(static (_, _) => false);
    public DynamicTree Mobile { get; } = new(static (_, _) => false);
    public List<ColliderPresence> Triggers { get; } = [];

    public ColliderPresence Add(Collider collider)
    {
        var presence = new ColliderPresence(collider, this, arrivals++);
        presence.MarkMoved();
        return presence;
    }

    public void Queue(ColliderPresence presence) => stale.Add(presence);

    /// <summary>Brings every collider to where its object is now. Call it before searching.</summary>
    public void CatchUp()
    {
        foreach (var presence in stale) presence.CatchUp();
        stale.Clear();
    }

    /// <summary>Fills a list with the pieces whose bounds overlap a box.</summary>
    public void Find(Bounds bounds, List<ColliderPiece> found, bool mobileOnly = false)
    {
        found.Clear();
        var sink = new Sink(found, bounds);
        var box = new JBoundingBox(bounds.Min, bounds.Max);
        Mobile.Query(ref sink, box);
        if (!mobileOnly) Scenery.Query(ref sink, box);
    }

    readonly struct Sink(List<ColliderPiece> found, Bounds bounds) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item)
        {
            if (item is ColliderPiece piece && piece.Bounds.Overlaps(bounds)) found.Add(piece);
        }
    }
}

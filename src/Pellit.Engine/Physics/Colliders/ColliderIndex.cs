using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Halvorne.Pellit.Engine.Physics;

/// <summary>
/// Finds the live colliders by place. Scenery has one tree, and what moves has one for each layer, so that a search pays nothing for the
/// layers that it leaves out: a line of sight through a crowd neither updates nor visits the crowd's bones.
/// </summary>
sealed class ColliderIndex
{
    readonly DynamicTree scenery = NewTree();
    readonly List<Shelf> shelves = [];
    int arrivals;

    public List<ColliderPresence> Triggers { get; } = [];

    public ColliderPresence Add(Collider collider)
    {
        var presence = new ColliderPresence(collider, this, arrivals++);
        presence.MarkMoved();
        return presence;
    }

    public DynamicTree HomeOf(ColliderPresence presence) => presence.IsMobile ? ShelfOf(presence).Mobile : scenery;

    public void Queue(ColliderPresence presence) => ShelfOf(presence).Stale.Add(presence);

    /// <summary>Brings the colliders of some layers, or of all, to where their objects are now. Call it before searching.</summary>
    public void CatchUp(LayerMask? mask = null)
    {
        for (int i = 0; i < shelves.Count; i++)
        {
            if (shelves[i].IsIn(mask)) shelves[i].CatchUp();
        }
    }

    /// <summary>Fills a list with the pieces on some layers, or on any, whose bounds overlap a box.</summary>
    public void Find(Bounds bounds, List<ColliderPiece> found, LayerMask? mask = null, bool mobileOnly = false)
    {
        found.Clear();
        var sink = new Sink(found, bounds, mask ?? LayerMask.All);
        var box = new JBoundingBox(bounds.Min, bounds.Max);
        foreach (var shelf in shelves)
        {
            if (shelf.IsIn(mask)) shelf.Mobile.Query(ref sink, box);
        }

        if (!mobileOnly) scenery.Query(ref sink, box);
    }

    public void Follow(ref RaySearch search, LayerMask? mask)
    {
        search.Through(scenery);
        foreach (var shelf in shelves)
        {
            if (shelf.IsIn(mask)) search.Through(shelf.Mobile);
        }
    }

    static DynamicTree NewTree() => new(static (_, _) => false);

    Shelf ShelfOf(ColliderPresence presence)
    {
        int layer = presence.Collider.Object.Layer;
        foreach (var shelf in shelves)
        {
            if (shelf.Layer == layer) return shelf;
        }

        shelves.Add(new Shelf(layer));
        return shelves[^1];
    }

    /// <summary>One layer's moving colliders, and those of its colliders that have yet to catch up.</summary>
    sealed class Shelf(int layer)
    {
        public int Layer => layer;
        public DynamicTree Mobile { get; } = NewTree();
        public List<ColliderPresence> Stale { get; } = [];

        public bool IsIn(LayerMask? mask) => mask?.Contains(layer) ?? true;

        public void CatchUp()
        {
            foreach (var presence in Stale) presence.CatchUp();
            Stale.Clear();
        }
    }

    readonly struct Sink(List<ColliderPiece> found, Bounds bounds, LayerMask mask) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item)
        {
            if (item is ColliderPiece piece && piece.Bounds.Overlaps(bounds) && mask.Contains(piece.Collider.Object.Layer))
                found.Add(piece);
        }
    }
}

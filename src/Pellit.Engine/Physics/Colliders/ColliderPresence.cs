/*
 * Keeps one enabled collider's shapes in the search trees of ColliderIndex. The Mark methods only
 * note a change and queue the presence; CatchUp, which the index runs before a search, reads the
 * object's pose, rebuilds the local shapes through Reshape if needed and moves them through
 * PlacePieces. A piece is in a tree exactly while its TreeBounds are not empty. Leave takes the
 * pieces out for good, and a queue entry left behind then does nothing.
 */
using Jitter2.Collision;

namespace Halvorne.Pellit.Engine.Physics;

/// <summary>One stay of a collider in the world, from enabling to disabling. It catches up with its object on demand.</summary>
sealed class ColliderPresence(Collider collider, ColliderIndex index, int serial)
{
    const float MovingSlack = 0.2f, ScaleTolerance = 1e-3f, FurthestPosition = 1e5f;

    readonly List<ColliderPiece> pieces = [];
    DynamicTree? tree;
    Vector3 scale;
    bool isQueued, isReshaped = true, hasComplained;

    public Collider Collider => collider;

    /// <summary>Rises in the order of arrival, which settles every tie.</summary>
    public int Serial => serial;

    public List<ColliderPiece> Pieces => pieces;
    public RigidBody? Body { get; private set; }
    public Vector3 Position { get; private set; }
    public Quaternion Rotation { get; private set; }
    public bool IsTrigger { get; private set; }
    public bool HasLeft { get; private set; }

    /// <summary>False for plain scenery: no body, no mover, and never moved.</summary>
    public bool IsMobile { get; private set; }

    /// <summary>Rises whenever the local shapes change.</summary>
    public int ShapeVersion { get; private set; }

    public bool IsFalling => Body is { IsSimulated: true };

    public void MarkMoved()
    {
        if (isQueued || HasLeft) return;

        isQueued = true;
        index.Queue(this);
    }

    /// <summary>It may be waiting in its old layer's queue, which a search of the new one would not get to.</summary>
    public void MarkLayerChanged()
    {
        // The old queue keeps its entry, so CatchUp may run twice; the second run finds nothing
        // left to change.
        isQueued = false;
        MarkMoved();
    }

    public void MarkReshaped()
    {
        isReshaped = true;
        MarkMoved();
    }

    public void Leave()
    {
        HasLeft = true;
        RemovePieces();
        SetRoles(null, isTrigger: false);
    }

    public void CatchUp()
    {
        isQueued = false;
        if (HasLeft) return;

        var (position, rotation, newScale) = (collider.Object.Position, collider.Object.Rotation, collider.Object.Scale);
        // Written as a negated less-than so that NaN is refused too.
        if (!(position.Length() < FurthestPosition))
        {
            Complain("it lies too far out");
            RemovePieces();
            // The pieces are gone, so a return into range has to rebuild them.
            isReshaped = true;
            return;
        }

        // The first placement does not count as a move, since tree is still null. Once set,
        // IsMobile stays set, even when the object stops.
        IsMobile |= tree is not null && (position != Position || rotation != Rotation);
        (Position, Rotation) = (position, rotation);
        if (isReshaped || !(newScale.DistanceTo(scale) < ScaleTolerance)) Reshape(newScale);
        PlacePieces();
    }

    void Reshape(Vector3 newScale)
    {
        (scale, isReshaped) = (newScale, false);
        // StandIn compares this number to tell that the shape it lent is out of date.
        ShapeVersion++;
        SetRoles(collider is CapsuleMover ? null : FindBody(), collider.IsTrigger);
        IsMobile |= Body is not null || collider is CapsuleMover;

        // Usable shapes are packed to the front: if the second of three is unsound, pieces 0 and 1
        // hold shapes 0 and 2, so a piece's index need not be its shape's.
        int count = 0;
        for (int i = 0; i < collider.ShapeCount; i++)
        {
            var shape = collider.ShapeAt(i, scale);
            if (!shape.IsSound || shape.Bounds.Size.Length() > FurthestPosition) continue;

            if (count == pieces.Count) pieces.Add(new ColliderPiece(this));
            pieces[count++].LocalShape = shape;
        }

        RemovePieces(keep: count);
        if (count < collider.ShapeCount) Complain(collider is MeshCollider ? "triangles without an area" : "it has no usable size");
    }

    RigidBody? FindBody()
    {
        for (var holder = collider.Object; holder is not null; holder = holder.Parent)
            if (holder.Get<RigidBody>() is { Enabled: true } body) return body;
        return null;
    }

    void SetRoles(RigidBody? body, bool isTrigger)
    {
        if (isTrigger && !IsTrigger) index.Triggers.Add(this);
        if (!isTrigger && IsTrigger) index.Triggers.Remove(this);
        // IsTrigger and Body still hold the old roles here, so the old body lets go before the new
        // one takes the collider. A trigger is never among a body's solids.
        if (!IsTrigger) Body?.RemoveSolid(this);
        (Body, IsTrigger) = (body, isTrigger);
        if (!IsTrigger) Body?.AddSolid(this);
    }

    void PlacePieces()
    {
        var home = index.HomeOf(this);
        foreach (var piece in pieces)
        {
            if (home != tree) TakeOutOfTree(piece);

            piece.Shape = piece.LocalShape.Placed(Position, Rotation);
            piece.Bounds = piece.Shape.Bounds;
            bool isInTree = !piece.TreeBounds.IsEmpty;
            // A moving piece that shifts by 0.15 stays within its slack of 0.2 and leaves the tree
            // alone. Shape and Bounds are already fresh, and Find tests Bounds, so the slack adds
            // no false finds.
            if (isInTree && piece.TreeBounds.Including(piece.Bounds) == piece.TreeBounds) continue;

            piece.TreeBounds = piece.Bounds.Grown(IsMobile ? MovingSlack : 0.001f);
            if (isInTree) home.Update(piece);
            else home.AddProxy(piece, active: false);
        }
        // Set last, because TakeOutOfTree needs the old tree during the loop.
        tree = home;
    }

    void RemovePieces(int keep = 0)
    {
        for (int i = keep; i < pieces.Count; i++) TakeOutOfTree(pieces[i]);
        pieces.RemoveRange(keep, pieces.Count - keep);
    }

    void TakeOutOfTree(ColliderPiece piece)
    {
        if (!piece.TreeBounds.IsEmpty) tree!.RemoveProxy(piece);
        piece.TreeBounds = Bounds.Empty;
    }

    void Complain(string reason)
    {
        if (!hasComplained) collider.World.Log.Warning($"The collider of \"{collider.Object.Name}\" was refused: {reason}.");
        hasComplained = true;
    }
}

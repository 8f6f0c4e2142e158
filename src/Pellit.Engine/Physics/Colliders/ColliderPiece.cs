using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Halvorne.Pellit.Engine.Physics;

/// <summary>One convex shape of a live collider, as a search tree holds it.</summary>
sealed class ColliderPiece(ColliderPresence owner) : IDynamicTreeProxy
{
    /// <summary>Scaled, but not yet turned or moved.</summary>
    public ConvexShape LocalShape;

    public ConvexShape Shape;
    public Bounds Bounds;

    /// <summary>What the tree knows. A moving piece gets some slack, so that most of its moves need not touch the tree.</summary>
    public Bounds TreeBounds = Bounds.Empty;

    public ColliderPresence Owner => owner;
    public Collider Collider => owner.Collider;

    public int SetIndex { get; set; } = -1;
    public int NodePtr { get; set; }
    public JVector Velocity => JVector.Zero;
    public JBoundingBox WorldBoundingBox => new(TreeBounds.Min, TreeBounds.Max);
}

namespace Halvorne.Pellit.Engine.Physics;

/// <summary>A volume that casts hit and things bump into or, as a trigger, one that only reports what is inside it.</summary>
public abstract class Collider : Component
{
    public bool IsTrigger
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>For a trigger that should feel only some of what its layer meets, such as a door's: which colliders those are.</summary>
    public Predicate<Collider>? Feels { get; set; }

    /// <summary>The nearest body at or above this collider.</summary>
    public RigidBody? Body => Presence is { } presence ? presence.Body : Object.GetInParents<RigidBody>();

    /// <summary>The world-aligned box around the collider.</summary>
    public Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Empty;
            for (int i = 0; i < ShapeCount; i++)
            {
                if (WorldShapeAt(i) is { IsSound: true } shape) bounds = bounds.Including(shape.Bounds);
            }

            return bounds.IsEmpty ? new Bounds(Object.Position, Object.Position) : bounds;
        }
    }

    [NotCopied]
    internal ColliderPresence? Presence { get; private set; }

    internal virtual int ShapeCount => 1;

    /// <summary>One of the collider's shapes at a scale, about its object's position and before its object's rotation.</summary>
    internal abstract ConvexShape ShapeAt(int index, Vector3 scale);

    /// <summary>The sound shapes where they stand now. This works on an inert tree too.</summary>
    internal IEnumerable<ConvexShape> WorldShapes() => Enumerable.Range(0, ShapeCount).Select(WorldShapeAt).Where(shape => shape.IsSound);

    /// <summary>The bounds of the mesh that the object draws, which a collider without a size of its own takes.</summary>
    private protected Bounds? DrawnBounds => Get<MeshRenderer>()?.Mesh?.Bounds;

    protected internal override void OnEnabled() => Presence = World.Physics.Colliders.Add(this);

    protected internal override void OnDisabled()
    {
        Presence?.Leave();
        Presence = null;
    }

    protected internal override void OnMoved() => Presence?.MarkMoved();

    protected internal override void OnParentChanged() => Presence?.MarkReshaped();

    protected internal override void OnLayerChanged() => Presence?.MarkLayerChanged();

    private protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;

        setting = value;
        Presence?.MarkReshaped();
    }

    ConvexShape WorldShapeAt(int index) => ShapeAt(index, Object.Scale).Placed(Object.Position, Object.Rotation);
}

namespace Halvorne.Pellit.Engine.Interface;

/// <summary>
/// An object's rectangle, pinned to its parent's. The object stands at the rectangle's pivot, so moving the object changes
/// <see cref="Offset"/> and the other way round.
/// </summary>
public sealed class AnchoredRect : Component
{
    [Copied] Vector2 offset, size = new(100, 100), wantedSize = new(100, 100);

    // Where this rectangle last put its object: finding it elsewhere means that a script has moved it.
    [Copied] Vector2 placedAt;

    /// <summary>With <see cref="UpperAnchor"/>, the part of the parent to follow. Anchors that lie apart stretch the rectangle.</summary>
    public Vector2 LowerAnchor { get; set => Change(ref field, value); } = Anchor.Centre;

    public Vector2 UpperAnchor { get; set => Change(ref field, value); } = Anchor.Centre;

    /// <summary>The point that the rectangle turns and grows about, as a share of its size.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Centre;

    /// <summary>What the rectangle measures beyond the span of its anchors: its whole size, when they lie together.</summary>
    public Vector2 Size
    {
        get => size;
        set => Change(ref size, wantedSize = value);
    }

    /// <summary>The anchored position: from the anchors to the pivot.</summary>
    public Vector2 Offset
    {
        get
        {
            FollowObject();
            return offset;
        }
        set => Change(ref offset, value);
    }

    /// <summary>In a row or column, this rectangle's share of the room that the others leave. At 0 it keeps its size.</summary>
    public float Growth { get; set; }

    /// <summary>Gives up width when its row is too narrow for everything in it.</summary>
    public bool Yields { get; set; }

    /// <summary>Keeps to its own anchors even when the parent lays its children out.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>The rectangle in its object's own space.</summary>
    public Rect Area
    {
        get
        {
            var extent = size + AnchorSpan;
            return new Rect(-Pivot * extent, (Vector2.One - Pivot) * extent);
        }
    }

    public float Width => Area.Width;
    public float Height => Area.Height;

    /// <summary>The upright box around the rectangle: screen pixels, on an overlay.</summary>
    public Rect ScreenArea => Area.Transformed(Object.LocalToWorld);

    /// <summary>The size that was set or that the content asks for, which a layout may overrule.</summary>
    internal Vector2 WantedSize => wantedSize;

    /// <summary>The dimensions that the parent's layout decides.</summary>
    internal Dimensions Imposed { get; private set; }

    Vector2 AnchorSpan => LowerAnchor == UpperAnchor ? Vector2.Zero : ParentArea.Size * (UpperAnchor - LowerAnchor);

    Rect ParentArea => IsAttached && Object.Parent?.Get<AnchoredRect>() is { } parent ? parent.Area : default;

    /// <summary>A corner in the world: 0 is bottom left, 1 top left, 2 top right and 3 bottom right.</summary>
    public Vector3 Corner(int index) => Object.PointToWorld(new Vector3(Area.At(new Vector2(index / 2, (index + 1) / 2 % 2)), 0));

    public Vector2 ScreenToLocal(Vector2 screenPoint) => Object.PointToLocal(new Vector3(screenPoint, Object.Position.Z)).XY;

    public bool Contains(Vector2 screenPoint) => Area is { IsEmpty: false } area && area.Contains(ScreenToLocal(screenPoint));

    /// <summary>Pins a point of this rectangle to the same point of its parent's.</summary>
    public void Pin(Vector2 anchor, Vector2 offset = default) =>
        (LowerAnchor, UpperAnchor, Pivot, Offset) = (anchor, anchor, anchor, offset);

    /// <summary>Covers the parent, but for a margin.</summary>
    public void Stretch(Insets margin = default)
    {
        (LowerAnchor, UpperAnchor, Size) = (Vector2.Zero, Vector2.One, -margin.Total);
        Offset = new Vector2(margin.Left, margin.Bottom) - margin.Total * Pivot;
    }

    /// <summary>Asks for the extent of the content in some dimensions, whatever the anchors span.</summary>
    internal void Fit(Vector2 extent, Dimensions dimensions)
    {
        wantedSize = Pick(dimensions, extent - AnchorSpan, wantedSize);
        Change(ref size, Pick(Imposed, size, wantedSize));
    }

    /// <summary>Takes a layout's size in some dimensions, and its own in the others.</summary>
    internal void Impose(Vector2 extent, Dimensions dimensions)
    {
        Imposed = dimensions;
        Change(ref size, Pick(dimensions, extent, wantedSize));
    }

    /// <summary>Moves the object to where the anchors put it in a parent of the given area.</summary>
    internal void Place(Rect parentArea)
    {
        FollowObject();
        placedAt = AnchorPoint(parentArea) + offset;
        if (Object.LocalPosition.XY != placedAt) Object.LocalPosition = new Vector3(placedAt, Object.LocalPosition.Z);
    }

    protected internal override void OnEnabled() => Place(ParentArea);

    protected internal override void OnParentChanged() => Imposed = Dimensions.None;

    static Vector2 Pick(Dimensions dimensions, Vector2 chosen, Vector2 otherwise) => new(
        (dimensions & Dimensions.Horizontal) != 0 ? chosen.X : otherwise.X,
        (dimensions & Dimensions.Vertical) != 0 ? chosen.Y : otherwise.Y);

    Vector2 AnchorPoint(Rect parentArea) => parentArea.At(LowerAnchor + (UpperAnchor - LowerAnchor) * Pivot);

    void FollowObject()
    {
        if (!IsAttached || Object.LocalPosition.XY == placedAt) return;

        placedAt = Object.LocalPosition.XY;
        offset = placedAt - AnchorPoint(ParentArea);
    }

    void Change(ref Vector2 setting, Vector2 value)
    {
        FollowObject();
        if (setting == value) return;

        setting = value;
        if (IsAttached && Object.World is not null) PlaceWithChildren(ParentArea);
    }

    void PlaceWithChildren(Rect parentArea)
    {
        Place(parentArea);
        var area = Area;
        for (var i = 0; i < Object.Children.Count; i++)
            Object.Children[i].Get<AnchoredRect>()?.PlaceWithChildren(area);
    }
}

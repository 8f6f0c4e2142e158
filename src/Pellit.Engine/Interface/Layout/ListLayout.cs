namespace Halvorne.Pellit.Engine.Interface;

/// <summary>Places its object's active children one after another.</summary>
public abstract class ListLayout : Element
{
    readonly List<AnchoredRect> items = [];

    public Insets Padding { get; set; }
    public float Spacing { get; set; }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Vector2 Alignment { get; set; } = Anchor.TopLeft;

    /// <summary>The dimensions in which the rectangle grows and shrinks with the children.</summary>
    public Dimensions FitsContent { get; set; }

    internal sealed override void ArrangeChildren()
    {
        items.Clear();
        for (var i = 0; i < Object.Children.Count; i++)
            if (Object.Children[i] is { Active: true } child && child.Get<AnchoredRect>() is { IgnoresLayout: false } item) items.Add(item);

        Arrange(items, Rect.Area.Inset(Padding));
    }

    internal sealed override void FitToContent()
    {
        if (FitsContent != Dimensions.None) Rect.Fit(Measure(items) + Padding.Total, FitsContent);
    }

    private protected abstract void Arrange(List<AnchoredRect> items, Rect room);

    private protected abstract Vector2 Measure(List<AnchoredRect> items);

    private protected void Put(AnchoredRect item, Vector2 bottomLeft, Vector2 size, Dimensions imposed)
    {
        (item.LowerAnchor, item.UpperAnchor) = (Anchor.TopLeft, Anchor.TopLeft);
        item.Impose(size, imposed);
        item.Offset = bottomLeft + size * item.Pivot - Rect.Area.At(Anchor.TopLeft);
    }
}

namespace Halvorne.Pellit.Engine.Interface;

/// <summary>Turns trees of widgets into a <see cref="WidgetMesh"/>, parents before children.</summary>
sealed partial class Painter
{
    const float DisabledOpacity = 0.45f;

    // Text in the world is seen from all distances, so it is drawn once at a generous size.
    const float WorldPixelsPerUnit = 2;

    float? overlayScale;
    SceneObject? skipped;

    public GlyphAtlas Atlas { get; } = new();
    public WidgetMesh Mesh { get; } = new();

    /// <summary>How finely text must be drawn to be sharp on the present widget.</summary>
    public float PixelsPerUnit
    {
        get
        {
            if (overlayScale is not { } canvasScale) return WorldPixelsPerUnit;

            // Widgets that swell and shrink go by half octaves, lest each frame fill the atlas with a new size.
            var ownScale = MathF.Max(up.Length() / canvasScale, 0.1f);
            return MathF.Abs(ownScale - 1) < 0.1f ? canvasScale : canvasScale * MathF.Pow(2, MathF.Ceiling(MathF.Log2(ownScale) * 2) / 2);
        }
    }

    /// <summary>Adds a canvas, and last of all the pop-up if that is a part of it.</summary>
    public void Paint(Canvas canvas, SceneObject? popup)
    {
        overlayScale = canvas.Space == CanvasSpace.Overlay ? canvas.Scale : null;
        skipped = popup;
        PaintTree(canvas.Object, opacity: 1);
        if (popup is not null && popup.IsUnder(canvas.Object)) PaintTree(popup, opacity: 1);
    }

    void PaintTree(SceneObject item, float opacity)
    {
        var parts = new PaintedParts(item);
        opacity *= parts.Opacity;
        if (opacity <= 0) return;

        if (parts.Widget is { } widget) PaintWidget(widget, parts.Edging, opacity);
        if (parts.IsDisabled) opacity *= DisabledOpacity;

        if (parts.Mask is { } mask) PaintMasked(mask, parts.Widget?.Shape, opacity);
        else PaintChildren(item, opacity);
    }

    void PaintChildren(SceneObject item, float opacity)
    {
        var children = item.Children;
        for (var i = 0; i < children.Count; i++)
            if (children[i] is { Active: true } child && child != skipped) PaintTree(child, opacity);
    }

    void PaintMasked(ShapeMask mask, SpriteFrame? shape, float opacity)
    {
        var outer = Mesh.Clipping;
        var inner = overlayScale is null ? outer : outer with { Box = outer.Box.Intersection(mask.Rect.ScreenArea) };
        if (inner.Box.IsEmpty) return;

        if (shape is not null && Matrix4x4.Invert(mask.Object.LocalToWorld, out var toShape))
            inner = inner with { Shape = shape, WorldToShape = toShape };

        Mesh.Clipping = inner;
        PaintChildren(mask.Object, opacity);
        Mesh.Clipping = outer;
    }

    void PaintWidget(Widget widget, Edging? edging, float opacity)
    {
        var colour = widget.Colour * widget.Tint;
        colour = colour with { A = colour.A * opacity };
        if (!(colour.A > 1.5f / 255)) return;

        var toWorld = widget.Object.LocalToWorld;
        if (edging is not null) PaintEdging(widget, edging, toWorld, colour.A);

        TakeUp(toWorld, Vector2.Zero, colour, isSilhouette: false);
        widget.Paint(this);
    }

    void PaintEdging(Widget widget, Edging edging, in Matrix4x4 toWorld, float alpha)
    {
        ReadOnlySpan<Vector2> shifts = edging.IsShadow ? [new(0, -1)] : [new(1, 1), new(1, -1), new(-1, 1), new(-1, -1)];
        foreach (var shift in shifts)
        {
            TakeUp(toWorld, shift * edging.Width, edging.Colour with { A = edging.Colour.A * alpha }, isSilhouette: true);
            widget.Paint(this);
        }
    }
}

namespace Halvorne.Pellit.Engine.Interface;

/// <summary>Turns trees of widgets into a <see cref="WidgetMesh"/>, parents before children.</summary>
sealed partial class Painter
{
    const float DisabledOpacity = 0.45f;

    // Widgets that swell and shrink, or come nearer, change their glyphs by half octaves, lest each frame add a size to the atlas.
    const float SizeStepsPerOctave = 2, SmallestScale = 0.1f, LargestScale = 8;

    // Without a graphics card every pixel pays for all of its batch's textures, so a large picture gets a batch to itself.
    const float LargePicturePixels = 16_000;

    bool isOverlay;

    // On an overlay, pixels to a canvas unit. In the world, pixels to a world unit at the canvas's distance.
    float pixelScale;
    SceneObject? skipped;

    public GlyphAtlas Atlas { get; } = new();
    public WidgetMesh Mesh { get; } = new();

    /// <summary>How finely text must be drawn to be sharp on the present widget.</summary>
    public float PixelsPerUnit
    {
        get
        {
            if (!isOverlay) return Stepped(up.Length() * pixelScale);

            var ownScale = up.Length() / pixelScale;
            return MathF.Abs(ownScale - 1) < 0.1f ? pixelScale : pixelScale * Stepped(ownScale);
        }
    }

    /// <summary>Adds an overlay, and last of all the pop-up if that is a part of it.</summary>
    public void PaintOverlay(Canvas canvas, SceneObject? popup)
    {
        (isOverlay, pixelScale, skipped) = (true, canvas.Scale, popup);
        PaintTree(canvas.Object, opacity: 1);
        if (popup is not null && popup.IsUnder(canvas.Object)) PaintTree(popup, opacity: 1);
    }

    public void PaintInWorld(Canvas canvas, float pixelsPerWorldUnit)
    {
        (isOverlay, pixelScale, skipped) = (false, pixelsPerWorldUnit, null);
        PaintTree(canvas.Object, opacity: 1);
    }

    static float Stepped(float scale) =>
        MathF.Pow(2, MathF.Ceiling(MathF.Log2(Math.Clamp(scale, SmallestScale, LargestScale)) * SizeStepsPerOctave) / SizeStepsPerOctave);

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
        var inner = isOverlay ? outer with { Box = outer.Box.Intersection(mask.Rect.ScreenArea) } : outer;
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
        var size = widget.Rect.Area.Size;
        var isLarge = isOverlay && widget is not Label && size.X * size.Y * toWorld.Y.LengthSquared() > LargePicturePixels;
        if (isLarge) Mesh.EndBatch();
        if (edging is not null) PaintEdging(widget, edging, toWorld, colour.A);

        TakeUp(toWorld, Vector2.Zero, colour, isSilhouette: false);
        widget.Paint(this);
        if (isLarge) Mesh.EndBatch();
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

namespace Halvorne.Pellit.Content.Kit;

/// <summary>Sizes and places the objects that <see cref="Theme"/> builds. Each returns the object, so that they chain.</summary>
public static class Placement
{
    extension(SceneObject item)
    {
        public SceneObject Sized(float width, float height) => item.Wide(width).High(height);

        public SceneObject Wide(float width) => item.Fixed(Dimensions.Horizontal, rect => rect.Size = rect.Size with { X = width });

        public SceneObject High(float height) => item.Fixed(Dimensions.Vertical, rect => rect.Size = rect.Size with { Y = height });

        /// <summary>Keeps to a corner, an edge or the middle of the parent. The distances run inward, or else right and up.</summary>
        public SceneObject Pinned(Vector2 anchor, float x = 0, float y = 0) =>
            item.Set<AnchoredRect>(rect => rect.Pin(anchor, new Vector2(anchor.X == 1 ? -x : x, anchor.Y == 1 ? -y : y)));

        /// <summary>Covers the parent, but for a margin.</summary>
        public SceneObject Stretched(Insets margin = default) => item.Fixed(Dimensions.Both, rect => rect.Stretch(margin));

        /// <summary>Runs the whole length of one edge of the parent, outside any layout.</summary>
        public SceneObject Along(Vector2 edge, float thickness) => item.Floating().Fixed(Dimensions.Both, rect =>
        {
            var length = edge.X == 0.5f ? Vector2.UnitX : Vector2.UnitY;
            (rect.LowerAnchor, rect.UpperAnchor, rect.Pivot) = (edge - length / 2, edge + length / 2, edge);
            rect.Size = (Vector2.One - length) * thickness;
        });

        /// <summary>Takes a share of what is left of its row or column.</summary>
        public SceneObject Growing(float share = 1) => item.Set<AnchoredRect>(rect => rect.Growth = share);

        /// <summary>Keeps its own place within a row, a column or a grid.</summary>
        public SceneObject Floating() => item.Set<AnchoredRect>(rect => rect.IgnoresLayout = true);

        public SceneObject Padded(Insets padding) => item.Set<ListLayout>(layout => layout.Padding = padding);

        public SceneObject Spaced(float spacing) => item.Set<ListLayout>(layout => layout.Spacing = spacing);

        /// <summary>Gathers a label's text or a layout's children at an anchor. Children stretch only if told to.</summary>
        public SceneObject Aligned(Vector2 anchor, bool stretch = false)
        {
            item.Get<Label>()?.Alignment = anchor;
            item.Get<ListLayout>()?.Alignment = anchor;
            item.Get<StackLayout>()?.StretchesChildren = stretch;
            return item;
        }

        SceneObject Fixed(Dimensions dimensions, Action<AnchoredRect> resize)
        {
            item.Get<Label>()?.FitsText &= ~dimensions;
            item.Get<ListLayout>()?.FitsContent &= ~dimensions;
            if (dimensions.HasFlag(Dimensions.Horizontal)) item.Require<AnchoredRect>().Yields = false;
            return item.Set(resize);
        }
    }
}

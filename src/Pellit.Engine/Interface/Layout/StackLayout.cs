namespace Halvorne.Pellit.Engine.Interface;

/// <summary>What rows and columns share: children in a line, of which some may grow to fill it.</summary>
public abstract class StackLayout : ListLayout
{
    const float Tolerance = 0.01f;

    /// <summary>Makes the children as wide as the column, or as high as the row.</summary>
    public bool StretchesChildren { get; set; }

    /// <summary>The index of the coordinate that the line runs along.</summary>
    private protected abstract int Along { get; }

    int Across => 1 - Along;

    private protected sealed override void Arrange(List<AnchoredRect> items, Rect room)
    {
        var (spare, growth, yielding) = Budget(items, room.Size[Along]);
        var used = growth > 0 || yielding > 0 ? 0 : spare * (Along == 0 ? Alignment.X : 1 - Alignment.Y);
        foreach (var item in items)
        {
            var size = item.WantedSize;
            var imposed = StretchesChildren ? DimensionOf(Across) : Dimensions.None;
            if (StretchesChildren) size[Across] = room.Size[Across];

            if (item.Growth > 0) size[Along] = MathF.Max(0, spare) * item.Growth / growth;
            else if (item.Yields && yielding > 0) size[Along] *= MathF.Max(0, 1 + spare / yielding);
            if (item.Growth > 0 || size[Along] != item.WantedSize[Along]) imposed |= DimensionOf(Along);

            var corner = room.Min + (room.Size - size) * Alignment;
            corner[Along] = Along == 0 ? room.Min.X + used : room.Max.Y - used - size.Y;
            Put(item, corner, size, imposed);
            used += size[Along] + Spacing;
        }
    }

    private protected sealed override Vector2 Measure(List<AnchoredRect> items)
    {
        var total = Vector2.Zero;
        total[Along] = Spacing * Math.Max(0, items.Count - 1);
        foreach (var item in items)
        {
            total[Along] += item.WantedSize[Along];
            total[Across] = MathF.Max(total[Across], item.WantedSize[Across]);
        }

        return total;
    }

    static Dimensions DimensionOf(int coordinate) => coordinate == 0 ? Dimensions.Horizontal : Dimensions.Vertical;

    /// <summary>The length left for children that grow, their shares together, and the length that may yield if some is lacking.</summary>
    (float Spare, float Growth, float Yielding) Budget(List<AnchoredRect> items, float length)
    {
        var (spare, growth, yielding) = (length - Spacing * (items.Count - 1), 0f, 0f);
        foreach (var item in items)
        {
            growth += item.Growth;
            if (item.Growth > 0) continue;

            spare -= item.WantedSize[Along];
            if (item.Yields) yielding += item.WantedSize[Along];
        }

        return (spare, growth, Along == 0 && spare < -Tolerance ? yielding : 0);
    }
}

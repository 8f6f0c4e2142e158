namespace Halvorne.Pellit.Engine.Interface;

/// <summary>What rows and columns share: children in a line, of which some may grow to fill it.</summary>
public abstract class StackLayout : ListLayout
{
    /// <summary>Makes the children as wide as the column, or as high as the row.</summary>
    public bool StretchesChildren { get; set; }

    /// <summary>The index of the coordinate that the line runs along.</summary>
    private protected abstract int Along { get; }

    int Across => 1 - Along;

    private protected sealed override void Arrange(List<AnchoredRect> items, Rect room)
    {
        var growth = 0f;
        foreach (var item in items) growth += item.Growth;

        var spare = room.Size[Along] - Measure(items)[Along];
        var used = growth > 0 ? 0 : spare * (Along == 0 ? Alignment.X : 1 - Alignment.Y);
        foreach (var item in items)
        {
            var size = item.Size;
            if (item.Growth > 0) size[Along] = MathF.Max(0, spare) * item.Growth / growth;
            if (StretchesChildren) size[Across] = room.Size[Across];

            var corner = room.Min + (room.Size - size) * Alignment;
            corner[Along] = Along == 0 ? room.Min.X + used : room.Max.Y - used - size.Y;
            Put(item, corner, size);
            used += size[Along] + Spacing;
        }
    }

    private protected sealed override Vector2 Measure(List<AnchoredRect> items)
    {
        var total = Vector2.Zero;
        total[Along] = Spacing * Math.Max(0, items.Count - 1);
        foreach (var item in items)
        {
            if (item.Growth <= 0) total[Along] += item.Size[Along];
            total[Across] = MathF.Max(total[Across], item.Size[Across]);
        }

        return total;
    }
}

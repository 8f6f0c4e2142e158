/*
 * Lays children out in equal cells from the top row down, with Measure giving the block's size
 * both to Arrange and to the fitting in ListLayout.
 */
namespace Halvorne.Pellit.Engine.Interface;

/// <summary>Places children in equal cells, row by row.</summary>
public sealed class GridLayout : ListLayout
{
    public Vector2 CellSize { get; set; } = new(100, 100);

    /// <summary>Cells to a row. At 0, as many as fit.</summary>
    public int Columns { get; set; }

    Vector2 Pitch => CellSize + new Vector2(Spacing);

    /// <summary>
    /// The last cell needs no spacing after it: 320 units, cells of 100 and spacing 10 give 330 /
    /// 110 = 3. The 0.001 saves an exact fit from rounding down.
    /// </summary>
    int CellsPerRow => Columns > 0 ? Columns : Math.Max(1, (int)((Rect.Width - Padding.Total.X + Spacing) / Pitch.X + 0.001f));

    private protected override void Arrange(List<AnchoredRect> items, Rect room)
    {
        var block = Measure(items);
        var first = room.Min + (room.Size - block) * Alignment + new Vector2(0, block.Y - CellSize.Y);
        var perRow = CellsPerRow;
        for (var i = 0; i < items.Count; i++)
            Put(items[i], first + Pitch * new Vector2(i % perRow, -(i / perRow)), CellSize, Dimensions.Both);
    }

    private protected override Vector2 Measure(List<AnchoredRect> items)
    {
        var perRow = CellsPerRow;
        var cells = new Vector2(Math.Min(items.Count, perRow), (items.Count + perRow - 1) / perRow);
        // No items would give minus one spacing.
        return Vector2.Max(Vector2.Zero, cells * Pitch - new Vector2(Spacing));
    }
}

namespace Halvorne.Pellit.Engine.Navigation;

/// <summary>A rectangle of cells, within which every straight line can be walked.</summary>
sealed class FloorPatch(int[] cells, int width, Bounds bounds)
{
    public int Width => width;
    public int Depth => cells.Length / width;
    public int CellCount => cells.Length;
    public Bounds Bounds => bounds;
    public Gateway[] Gateways { get; set; } = [];

    /// <summary>Patches with the same number can be reached from each other.</summary>
    public int Island { get; set; } = FloorCell.None;

    public int CellAt(int x, int z) => cells[z * width + x];
}

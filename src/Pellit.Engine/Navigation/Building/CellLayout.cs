namespace Halvorne.Pellit.Engine.Navigation;

/// <summary>The square columns into which the ground is divided, seen from above.</summary>
readonly record struct CellLayout(Vector2 Origin, float CellSize, int Width, int Depth)
{
    public int ColumnCount => Width * Depth;

    /// <summary>Columns start on multiples of the cell size, so that a level laid out in round numbers loses no ground.</summary>
    public static CellLayout Covering(Bounds bounds, float cellSize)
    {
        if (!Vector3.LessThanOrEqualAll(bounds.Min, bounds.Max)) return new CellLayout(Vector2.Zero, cellSize, 0, 0);

        var origin = Vector2.Round(bounds.Min.XZ / cellSize, MidpointRounding.ToNegativeInfinity) * cellSize;
        var counts = (bounds.Max.XZ - origin) / cellSize;
        return new CellLayout(origin, cellSize, (int)MathF.Ceiling(counts.X), (int)MathF.Ceiling(counts.Y));
    }

    public Vector2 CentreOf(int x, int z) => Origin + new Vector2(x + 0.5f, z + 0.5f) * CellSize;

    public (int X, int Z) ColumnAt(Vector2 point) =>
        ((int)MathF.Floor((point.X - Origin.X) / CellSize), (int)MathF.Floor((point.Y - Origin.Y) / CellSize));

    public bool Contains(int x, int z) => (uint)x < Width && (uint)z < Depth;
}

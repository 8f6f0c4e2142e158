namespace Halvorne.Pellit.Engine.Navigation;

/// <summary>The linked cells of a navigation mesh, and the ways of walking over them.</summary>
sealed class FloorGrid(CellLayout layout, FloorCell[] cells)
{
    /// <summary>How far from a cell's middle, in cells, a point is safely inside it.</summary>
    public const float Inside = 0.49f;

    public CellLayout Layout => layout;
    public FloorCell[] Cells => cells;

    public Vector2 CentreOf(int cell) => layout.CentreOf(cells[cell].X, cells[cell].Z);

    /// <summary>The height leans toward the neighbours', which makes stairs an even slope.</summary>
    public FloorPoint PointIn(int cell, Vector2 point)
    {
        var offset = (point - CentreOf(cell)) / layout.CellSize;
        var rises = new Vector2(Rise(cell, Compass.AlongX(offset.X)), Rise(cell, Compass.AlongZ(offset.Y)));
        return new FloorPoint(point.AtHeight(cells[cell].Height + Vector2.Dot(Vector2.Abs(offset), rises)), cell);
    }

    public FloorPoint NearestIn(FloorPatch patch, Vector3 point)
    {
        var nearest = patch.Bounds.NearestPoint(point).XZ;
        var (x, z) = layout.ColumnAt(nearest);
        var corner = cells[patch.CellAt(0, 0)];
        return PointIn(patch.CellAt(x - corner.X, z - corner.Z), nearest);
    }

    /// <summary>Whether the straight line, seen from above, leads from one point to the other without leaving the floor.</summary>
    public bool IsStraightWalk(FloorPoint from, FloorPoint to)
    {
        int cell = from.Cell;
        int stepsX = Math.Abs(cells[to.Cell].X - cells[cell].X), stepsZ = Math.Abs(cells[to.Cell].Z - cells[cell].Z);
        var line = to.XZ - from.XZ;
        var perCell = new Vector2(layout.CellSize) / Vector2.Max(Vector2.Abs(line), new Vector2(1e-9f));
        var nextBorder = (new Vector2(0.5f) - (from.XZ - CentreOf(cell)) / layout.CellSize * Vector2.CopySign(Vector2.One, line)) * perCell;

        while (stepsX + stepsZ > 0 && cell != FloorCell.None)
        {
            if (stepsZ == 0 || stepsX > 0 && nextBorder.X < nextBorder.Y)
                (cell, stepsX, nextBorder.X) = (cells[cell].Links[Compass.AlongX(line.X)], stepsX - 1, nextBorder.X + perCell.X);
            else
                (cell, stepsZ, nextBorder.Y) = (cells[cell].Links[Compass.AlongZ(line.Y)], stepsZ - 1, nextBorder.Y + perCell.Y);
        }
        return cell == to.Cell;
    }

    /// <summary>Moves over the floor and slides along its edges.</summary>
    public FloorPoint Slide(FloorPoint from, Vector2 motion)
    {
        int cell = from.Cell, parts = 1 + (int)(motion.Length() / (layout.CellSize * Inside));
        var point = from.XZ;
        var part = motion / parts;
        int main = Compass.AlongX(part.X), lesser = Compass.AlongZ(part.Y);
        if (MathF.Abs(part.X) <= MathF.Abs(part.Y)) (main, lesser) = (lesser, main);
        int contrary = Compass.Opposite(lesser);
        float mainLength = Vector2.Dot(part, Compass.Direction(main)), lesserLength = Vector2.Dot(part, Compass.Direction(lesser));

        for (int i = 0; i < parts; i++)
        {
            // A slanted wall is a staircase of cells. Going round its teeth is what makes it smooth.
            float blocked = Advance(ref cell, ref point, main, mainLength);
            if (blocked > 0f && LeadsRound(cell, lesser, main)) Advance(ref cell, ref point, lesser, MathF.Max(blocked, lesserLength));
            else if (blocked > 0f && LeadsRound(cell, contrary, main)) Advance(ref cell, ref point, contrary, blocked);
            else Advance(ref cell, ref point, lesser, lesserLength);
        }
        return PointIn(cell, point);
    }

    /// <summary>Moves less than a cell toward one side. Returns the length that the edge of the floor took away.</summary>
    float Advance(ref int cell, ref Vector2 point, int side, float length)
    {
        var direction = Compass.Direction(side);
        float reached = Vector2.Dot(point - CentreOf(cell), direction) + length;
        int beyond = cells[cell].Links[side];
        float blocked = beyond == FloorCell.None ? Scalar.Clamp(reached - layout.CellSize * Inside, 0f, length) : 0f;
        if (beyond != FloorCell.None && reached > layout.CellSize * 0.5f) cell = beyond;

        point += direction * (length - blocked);
        return blocked;
    }

    bool LeadsRound(int cell, int aside, int onward) =>
        cells[cell].Links[aside] is var beside and not FloorCell.None && cells[beside].Links[onward] != FloorCell.None;

    float Rise(int cell, int side) =>
        cells[cell].Links[side] is var neighbour and not FloorCell.None ? cells[neighbour].Height - cells[cell].Height : 0f;
}

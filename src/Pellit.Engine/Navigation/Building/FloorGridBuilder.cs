/*
 * Turns the solid columns into a grid of cells on which agents can stand. Build finds the floors
 * column by column, links neighbouring cells, then peels off the rim so that an agent's centre
 * keeps clear of edges. Each step works on the cells that the one before it left, and linking
 * finds a column's cells through firstInColumn. Build trims and cuts the shared cells in place, so
 * an instance serves for one call.
 */
using System.Runtime.CompilerServices;

namespace Halvorne.Pellit.Engine.Navigation;

/// <summary>Finds where in the solid columns an agent can stand, and between which of those places it can step.</summary>
sealed class FloorGridBuilder(CellLayout layout, SolidColumns solids, NavigationSettings settings)
{
    /// <summary>
    /// The cells of column c run from firstInColumn[c] up to, but not including, firstInColumn[c +
    /// 1]. An empty column has two equal entries.
    /// </summary>
    readonly int[] firstInColumn = new int[layout.ColumnCount + 1];
    readonly float[] ceilings = new float[solids.StretchCount];
    FloorCell[] cells = new FloorCell[solids.StretchCount];

    public FloorGrid Build()
    {
        FindFloors();
        LinkNeighbours();
        // A radius of 0.4 with cells of 0.15 gives 2.67, which rounds to 3 rings.
        for (int ring = 0; ring < MathF.Round(settings.AgentRadius / layout.CellSize); ring++) RemoveRim();
        return new FloorGrid(layout, cells);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void FindFloors()
    {
        int count = 0;
        for (int column = 0; column < layout.ColumnCount; column++)
        {
            for (int index = solids.LowestIn(column); index != 0; index = solids[index].Next)
            {
                var solid = solids[index];
                float ceiling = solid.Next == 0 ? float.MaxValue : solids[solid.Next].Bottom;
                bool isInArea = solid.Top >= settings.Area.Min.Y && solid.Top <= settings.Area.Max.Y;
                if (!solid.IsGround || !isInArea || ceiling - solid.Top < settings.AgentHeight) continue;

                ceilings[count] = ceiling;
                cells[count] = new FloorCell { X = (short)(column % layout.Width), Z = (short)(column / layout.Width), Height = solid.Top };
                // Links and patch must start as None, because 0 is the index of a real cell.
                cells[count++].Cut();
            }
            firstInColumn[column + 1] = count;
        }
        Array.Resize(ref cells, count);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void LinkNeighbours()
    {
        // LinkToward writes both directions, so east and north alone cover all four sides.
        for (int cell = 0; cell < cells.Length; cell++)
        {
            LinkToward(cell, Compass.East, cells[cell].X + 1, cells[cell].Z);
            LinkToward(cell, Compass.North, cells[cell].X, cells[cell].Z + 1);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    void LinkToward(int cell, int side, int x, int z)
    {
        // Rounding must not decide a step of exactly the highest height.
        const float Tolerance = 1e-3f;

        if (!layout.Contains(x, z)) return;

        int column = z * layout.Width + x;
        for (int other = firstInColumn[column]; other < firstInColumn[column + 1]; other++)
        {
            float height = cells[cell].Height, otherHeight = cells[other].Height;
            if (MathF.Abs(height - otherHeight) > settings.HighestStep + Tolerance) continue;
            // The agent must fit through the opening that both cells share: floors at 0 and 0.3
            // under ceilings at 2 and 2.5 leave 1.7.
            if (MathF.Min(ceilings[cell], ceilings[other]) - MathF.Max(height, otherHeight) < settings.AgentHeight) continue;

            cells[cell].Links[side] = other;
            cells[other].Links[Compass.Opposite(side)] = cell;
        }
    }

    /// <summary>Cuts off every cell that lacks one of its eight neighbours.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void RemoveRim()
    {
        // The rim is gathered before anything is cut. Cutting at once would make the next cell
        // look like rim too, and one pass would eat far more than one ring.
        List<int> rim = [];
        for (int cell = 0; cell < cells.Length; cell++)
        {
            for (int side = 0; side < Compass.Sides; side++)
            {
                int neighbour = cells[cell].Links[side];
                // Stepping to a side and then to its left reaches the diagonal, so four sides test
                // eight neighbours.
                if (neighbour != FloorCell.None && cells[neighbour].Links[Compass.LeftOf(side)] != FloorCell.None) continue;

                rim.Add(cell);
                break;
            }
        }

        foreach (int cell in rim)
        {
            for (int side = 0; side < Compass.Sides; side++)
            {
                int neighbour = cells[cell].Links[side];
                if (neighbour != FloorCell.None) cells[neighbour].Links[Compass.Opposite(side)] = FloorCell.None;
            }
            cells[cell].Cut();
        }
    }
}

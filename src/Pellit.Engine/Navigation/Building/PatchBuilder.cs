/*
 * Divides the linked cells into rectangles, finds the openings between them, and numbers the
 * groups that are connected. Build must finish growing all patches before it looks for gateways,
 * since a gateway is told by the patch number of the cell beyond the edge. Islands come last,
 * because they spread through the gateways. GrowFrom and Extend share the table, the current width
 * and depth, and the base height, which hold only the patch being grown.
 */
using System.Runtime.CompilerServices;

namespace Halvorne.Pellit.Engine.Navigation;

/// <summary>Covers the floor with rectangular patches, and joins them by gateways into islands.</summary>
sealed class PatchBuilder(FloorGrid floor)
{
    // Patches stay small and fairly level, since the search measures its way across each as a straight line.
    const int LongestSide = 24;
    const float GreatestRise = 1f;

    // A gateway's ends keep off the corners, and lie just inside the patch that it leads to.
    const float CornerMargin = 0.4f, Threshold = 0.55f;

    readonly FloorCell[] cells = floor.Cells;
    readonly List<FloorPatch> patches = [];
    /// <summary>
    /// The growing patch, row by row, with LongestSide slots to a row whatever its width. Column x
    /// of row z is at z * LongestSide + x.
    /// </summary>
    readonly int[] table = new int[LongestSide * LongestSide];
    int width, depth;
    float baseHeight;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public FloorPatch[] Build()
    {
        for (int cell = 0; cell < cells.Length; cell++)
            if (cells[cell].Patch == FloorCell.None && cells[cell].IsLinked) patches.Add(GrowFrom(cell));

        foreach (var patch in patches) patch.Gateways = FindGateways(patch);
        NumberIslands();
        return [.. patches];
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    FloorPatch GrowFrom(int corner)
    {
        (width, depth, table[0], baseHeight) = (1, 1, corner, cells[corner].Height);
        // Taking turns keeps the patch near square. A direction that fails once stays shut, since
        // the cell that blocked it would block every longer line too.
        for (bool canWiden = true, canDeepen = true; canWiden || canDeepen;)
        {
            canWiden = canWiden && Extend(ref width, depth, Compass.East, stride: 1, across: LongestSide);
            canDeepen = canDeepen && Extend(ref depth, width, Compass.North, stride: LongestSide, across: 1);
        }

        var members = new int[width * depth];
        float lowest = baseHeight, highest = baseHeight;
        for (int i = 0; i < members.Length; i++)
        {
            // Packs the table into rows of the real width: at width 5, member 7 is column 2 of row
            // 1, from slot 26. The patch is not yet in the list, so patches.Count is its index to
            // come.
            ref var cell = ref cells[members[i] = table[i / width * LongestSide + i % width]];
            (cell.Patch, lowest, highest) = (patches.Count, MathF.Min(lowest, cell.Height), MathF.Max(highest, cell.Height));
        }

        var half = new Vector2(floor.Layout.CellSize * FloorGrid.Inside);
        var bounds = new Bounds((floor.CentreOf(corner) - half).AtHeight(lowest), (floor.CentreOf(members[^1]) + half).AtHeight(highest));
        return new FloorPatch(members, width, bounds);
    }

    /// <summary>Adds a line of cells on one side of the growing patch, if all of them are free and linked to each other.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    bool Extend(ref int length, int breadth, int side, int stride, int across)
    {
        if (length == LongestSide) return false;

        int along = side == Compass.East ? Compass.North : Compass.East;
        // The slots being filled lie just outside the patch, and slot - stride is the cell inside.
        // A failed attempt may leave some written, which does no harm, as length has not grown to
        // include them.
        for (int i = 0, slot = length * stride; i < breadth; i++, slot += across)
        {
            int cell = cells[table[slot - stride]].Links[side];
            if (cell == FloorCell.None || cells[cell].Patch != FloorCell.None) return false;
            // Measured from the first corner, not from the neighbour, so a long gentle slope is
            // cut into several patches.
            if (MathF.Abs(cells[cell].Height - baseHeight) > GreatestRise) return false;
            if (i > 0 && cells[table[slot - across]].Links[along] != cell) return false;

            table[slot] = cell;
        }
        length++;
        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    Gateway[] FindGateways(FloorPatch patch)
    {
        List<Gateway> gateways = [];
        // The south-east corner, from where the east side is walked northward. The last cell of
        // each side is also the first of the next.
        int cell = patch.CellAt(patch.Width - 1, 0);

        // Once round the edge, anticlockwise, so that each gateway is met from its right end to its left.
        for (int side = 0; side < Compass.Sides; side++)
        {
            int length = side is Compass.East or Compass.West ? patch.Depth : patch.Width, right = FloorCell.None;
            for (int i = 0; i < length; i++)
            {
                int beyond = cells[cell].Links[side];
                bool isLast = i == length - 1;
                if (!isLast) cell = cells[cell].Links[Compass.LeftOf(side)];
                if (beyond == FloorCell.None) continue;
                if (right == FloorCell.None) right = beyond;

                // The cell has already moved on, so this looks beyond the next one. If a side of
                // four leads to patches 5, 5, none and 7, it gives one gateway two cells wide and
                // another of one cell.
                int following = isLast ? FloorCell.None : cells[cell].Links[side];
                if (following != FloorCell.None && cells[following].Patch == cells[beyond].Patch) continue;

                gateways.Add(new Gateway(GatewayEnd(beyond, side, 1f), GatewayEnd(right, side, -1f), cells[beyond].Patch));
                right = FloorCell.None;
            }
        }
        return [.. gateways];
    }

    FloorPoint GatewayEnd(int cell, int side, float leftward)
    {
        Vector2 onward = Compass.Direction(side), left = Compass.Direction(Compass.LeftOf(side));
        // From the centre of the cell beyond, this goes back 0.45 of a cell, to 0.05 inside its
        // near edge, and 0.1 sideways. A gateway one cell wide is thus 0.2 of a cell long.
        var offset = onward * (Threshold - 1f) + left * leftward * (0.5f - CornerMargin);
        return floor.PointIn(cell, floor.CentreOf(cell) + offset * floor.Layout.CellSize);
    }

    void NumberIslands()
    {
        int islands = 0;
        Stack<FloorPatch> open = [];
        // The filter is tested as the loop reaches each patch, so those that an earlier seed has
        // flooded are passed over.
        foreach (var seed in patches.Where(patch => patch.Island == FloorCell.None))
        {
            seed.Island = islands++;
            for (open.Push(seed); open.TryPop(out var patch);)
            {
                foreach (var gateway in patch.Gateways)
                {
                    if (patches[gateway.Patch].Island != FloorCell.None) continue;

                    // Numbered before it is pushed, so that no patch is pushed twice.
                    patches[gateway.Patch].Island = seed.Island;
                    open.Push(patches[gateway.Patch]);
                }
            }
        }
    }
}

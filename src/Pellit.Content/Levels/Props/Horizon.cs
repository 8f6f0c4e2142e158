/*
 * Builds far scenery as rough shapes marked Distant: hills from one height grid, a skyline from
 * boxes, and a forest from five-sided cones. Each method spreads its work over a length centred on
 * the origin along x and draws its variation from Noise, so no state is kept between calls.
 */
namespace Halvorne.Pellit.Content.Levels;

/// <summary>Cheap silhouettes, so that the world does not end at a wall. All of them are distant.</summary>
public static class Horizon
{
    public static Prop Hills(float length, float height, Paint paint, int seed = 0)
    {
        const int Across = 18, Deep = 5;
        // Depth and the scale of the noise both follow the height, so taller hills are broader
        // too. The height must not be 0, as HeightAt divides by it.
        var depth = height * 6;
        var hills = new Prop();
        hills.Add(paint, Shape.Grid(Cuts(length, Across), Cuts(depth, Deep), HeightAt)).Mottle(0.05f).Distant();
        return hills;

        // Both humps are 0 at the border, so the edge of the grid lies at -4, under the ground.
        float HeightAt(float x, float z) =>
            height * 1.7f * Noise.Layered(x / height / 2.5f, z / height / 2.5f, seed) * Hump(x / length) * Hump(z / depth) - 4;

        // Half an ellipse: 1 in the middle, 0.87 at a share of 0.25 and 0 at 0.5. Max keeps
        // rounding at the edge from taking the root of a negative number.
        static float Hump(float share) => MathF.Sqrt(MathF.Max(0, 1 - 4 * share * share));

        static float[] Cuts(float span, int count) => [.. Enumerable.Range(0, count + 1).Select(i => span * (i / (float)count - 0.5f))];
    }

    /// <summary>A row of blocks up to the given height, with bands of windows; make these glow for the night.</summary>
    public static Prop Skyline(float length, float height, Paint wall, Paint windows, int seed = 0)
    {
        const float Storey = 3.6f;
        // Rounding down keeps each plot at least 15 wide, the greatest width of a tower. Under 15
        // the row is empty.
        var (row, count) = (new Prop(), (int)(length / 15));
        for (var i = 0; i < count; i++)
        {
            var (tower, width) = (new Prop(), 9 + 6 * Noise.Hash(i, seed, 1));
            // The power favours low towers: at height 36, a hash of 0.5 gives 2 + (int)(0.33 * 8)
            // = 4 storeys.
            var storeys = 2 + (int)(MathF.Pow(Noise.Hash(i, seed), 1.6f) * (height / Storey - 2));
            var paint = wall.Shaded(0.8f + 0.3f * Noise.Hash(i, seed, 2));
            tower.Block(paint, (width, storeys * Storey + 1, width));
            tower.Block(paint.Shaded(0.85f), (width / 3, 2, width / 2)).At(width / 5, storeys * Storey + 1, 0);
            tower.Panel(windows, width - 2, 1.3f).At(0, 2.4, width / 2 + 0.1).Repeat(storeys, (0, Storey, 0)).Around(4);
            row.Add(tower).At((i + 0.5) * length / count - length / 2, 0, 24 * Noise.Hash(i, seed, 3) - 12).Distant();
        }

        return row;
    }

    /// <summary>A belt of plain conifers.</summary>
    public static Prop Forest(float length, float depth, int count, Paint paint)
    {
        var forest = new Prop();
        for (var i = 0; i < count; i++)
        {
            // The count is part of the hash, so changing it rearranges the whole forest.
            var size = 7 + 6 * Noise.Hash(i, count);
            forest.Cone(paint.Shaded(0.8f + 0.4f * Noise.Hash(i)), size / 3.2f, size, sides: 5)
                .On(length * (Noise.Hash(i, count, 1) - 0.5), -0.5, depth * (Noise.Hash(i, count, 2) - 0.5)).Distant();
        }

        return forest;
    }
}

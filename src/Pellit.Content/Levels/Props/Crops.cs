/*
 * Builds crops and farm ground as props from very few triangles. MaizeField and Sunflowers hand
 * Field a function that makes one plant from a number; Field lays Furrows, calls the function at
 * each place and adds one hidden block that carries the tall-grass role. FarField draws whole rows
 * as a single shape instead of separate plants. Variation comes from Noise.Hash of the plant's
 * number, so a field of the same size comes out the same.
 */
using static Halvorne.Pellit.Content.Kit.Palette;

namespace Halvorne.Pellit.Content.Levels;

/// <summary>What grows on a farm. A field has thousands of plants, so each is a handful of flat triangles.</summary>
static class Crops
{
    /// <summary>
    /// Furrows spaces its ridges by RowSpacing and Field asks for its rows of plants by it, so a
    /// change moves both together.
    /// </summary>
    const float MaizeHeight = 3.1f, RowSpacing = 1.25f, PlantSpacing = 0.85f;

    public static readonly Paint Soil = new(0x8A6A4C, Finish.Gravel);

    static readonly Paint Maize = new(0xD2BE58, Finish.Leaf), Greens = new(0x6A9A44, Finish.Leaf), Petal = new(0xFFC828, Finish.Leaf);
    static readonly Colour MaizeFoot = Colour.Hex(0x5F8438);

    /// <summary>
    /// Modelled 1 high, so that a scale in y sets the height directly. Two stem triangles and four
    /// leaves of two make 10 triangles; the leaves start at 0.14, 0.33, 0.52 and 0.71.
    /// </summary>
    static readonly Shape Stalk = Triangles(
    [
        new(-0.05f, 0, 0), new(0.05f, 0, 0), new(0, 1, 0),
        new(0, 0.85f, 0), new(0.16f, 1.04f, 0.05f), new(0.07f, 1.06f, -0.03f),
        .. Enumerable.Range(0, 4).SelectMany(i => Leaf(0.14f + 0.19f * i, yaw: 150 * i)),
    ]);

    /// <summary>Maize taller than a man, in rows along z. It hides whoever is in it.</summary>
    public static Prop MaizeField(float width, float depth) => Field(width, depth, MaizeHeight, PlantSpacing, seed =>
    {
        var plant = new Prop();
        // Hashes of 0 and 1 give heights of about 2.6 and 3.6. Only y is stretched, so the leaves
        // keep their reach.
        plant.Add(Maize.Shaded(0.85f + 0.3f * Noise.Hash(seed)), Stalk).FadeFrom(MaizeFoot)
            .Scale(1, MaizeHeight * (0.85 + 0.3 * Noise.Hash(seed, 1)), 1).Turn(pitch: 7 * Noise.Hash(seed, 2), yaw: 97 * seed);
        return plant;
    });

    /// <summary>Sunflowers that all look toward the front.</summary>
    public static Prop Sunflowers(float width, float depth) => Field(width, depth, height: 2, spacing: 1.25f, seed =>
    {
        var (plant, height) = (new Prop(), 1.7f + 0.6f * Noise.Hash(seed));
        plant.Flat(Greens, [(-0.05, 0), (0.05, 0), (0, height)]);
        plant.Flat(Greens, [(0, 0), (0.55, 0.02), (0.3, 0.32)]).Turn(pitch: 40).Around(2).Turn(yaw: 53 * seed).At(0, height / 2, 0);
        var head = new Prop();
        // A circle of three sides is a triangle; four of them at quarter turns give 12 petal tips,
        // 30 degrees apart.
        head.Flat(Petal, Outline.Circle(0.4f, 3)).Around(4, Vector3.Forward).Turn(roll: 31 * seed);
        head.Flat(0x4A2C1C, Outline.Circle(0.17f, 6)).At(0, 0, 0.02);
        // The yaw stays within 25 degrees of the front for hashes from 0 to 1, while the leaves
        // below turn freely with the seed.
        plant.Add(head).Turn(pitch: -12, yaw: 50 * Noise.Hash(seed, 1) - 25).At(0, height, 0.05);
        return plant;
    });

    public static Prop Pumpkin(int seed)
    {
        var (pumpkin, size) = (new Prop(), 0.7 + 0.7 * Noise.Hash(seed));
        pumpkin.Lathe(0xEE8228, [(0.25, 0), (0.46, 0.22), (0.34, 0.5), (0, 0.5)], sides: 8).Striped(0xD06A1E).Scale(size);
        pumpkin.Cone(Bark, 0.06f, 0.25f, sides: 3).At(0, 0.56, 0).Scale(size).Detail();
        pumpkin.Flat(Greens, [(0.3, 0), (0.8, -0.3), (1.1, 0), (0.8, 0.3)]).Turn(pitch: -80).At(0, 0.1, 0).Around(3).Detail();
        return pumpkin;
    }

    /// <summary>Ploughed ridges along z.</summary>
    public static Prop Furrows(float width, float depth)
    {
        var ground = new Prop();
        // The count is cut to a whole number: a width of 11 gives 8 ridges, which cover 10.
        ground.Block(Soil, (RowSpacing, 0.13, depth)).Taper(0.3f, 1).Spread((int)(width / RowSpacing), (RowSpacing, 0, 0))
            .Mark(Role.Ground);
        return ground;
    }

    /// <summary>A crop seen from afar: ragged walls of it, one behind the other.</summary>
    public static Prop FarField(float width, float depth)
    {
        const float Spacing = 0.7f;
        var (field, count) = (new Prop(), (int)(width / Spacing));
        var row = Triangles([.. Enumerable.Range(0, count).SelectMany(Spike)]);
        // Rows stand 5 apart, so a depth of 22 gives 4. The sideways step of 0.3 keeps their
        // spikes from lining up.
        field.Add(Maize, row).FadeFrom(MaizeFoot).Spread((int)(depth / 5), (0.3, 0, 5)).Distant();
        return field;

        Vector3[] Spike(int i)
        {
            // A spike is two spacings wide, so neighbours overlap by half and leave no gap at the
            // foot.
            var (x, z) = (Spacing * i - width / 2, Noise.Hash(i, 1));
            return [new(x - Spacing, 0, z), new(x + Spacing, 0, z), new(x, 2.4f + Noise.Hash(i), z)];
        }
    }

    public static Prop AppleTree(int seed)
    {
        var tree = new Prop();
        tree.Add(Nature.Tree(seed, 0x7C9C3C)).Scale(0.85, 0.75, 0.85);
        // The apples are placed after the tree is scaled, in unscaled units; a change to that
        // scale means moving them too.
        tree.Sphere(Red, 0.17f, sides: 4).At(2.35, 3.6, 0.3).Repeat(2, (-0.55, 1.3, 0.4)).Around(3).Detail();
        return tree;
    }

    static Prop Field(float width, float depth, float height, float spacing, Func<int, Prop> plant)
    {
        var field = Furrows(width, depth);
        // x is the outer loop, so i runs along one whole row before the next begins.
        var places = from x in Cladding.Bays(width, RowSpacing) from z in Cladding.Bays(depth, spacing) select (x, z);
        foreach (var (i, (x, z)) in places.Index())
        {
            var piece = field.Add(plant(i)).At(x + 0.5 * Noise.Hash(i, 7) - 0.25, 0, z);
            if (i % 3 == 0) piece.Detail();
        }

        // A single block as high as the crop stands for the whole field, so plants need no role of
        // their own.
        field.Block(Foliage, (width, height, depth)).Hidden().Mark(Role.TallGrass);
        return field;
    }

    /// <summary>A blade that arches out from a stalk of height 1.</summary>
    static IEnumerable<Vector3> Leaf(float height, float yaw)
    {
        Vector3 root = new(0, 0, 0), left = new(-0.17f, 0.17f, 0.42f), right = new(0.17f, 0.1f, 0.5f), tip = new(0, 0.05f, 1.1f);
        Vector3[] corners = [root, left, right, left, tip, right];
        return corners.Select(point => Quaternion.FromAngles(0, yaw, 0) * point + Vector3.Up * height);
    }

    /// <summary>
    /// Corners are not shared: the indices count up in threes, so the array's length must be a
    /// multiple of 3.
    /// </summary>
    static Shape Triangles(Vector3[] corners) => new(corners, [.. Enumerable.Range(0, corners.Length).Chunk(3)]);
}

/*
 * Grows plants and stones from primitive shapes, using a seed to vary size, roughness and angles.
 * Public methods return a finished Prop; overloads without a paint pass a default one to the
 * fuller version. Two private helpers do the shared work: one adds a rough ball of leaves and
 * returns the piece for the caller to place, the other makes a small fan of grass blades. Trunks,
 * hedges and rocks are marked solid, while leaves are not.
 */
using static Halvorne.Pellit.Content.Kit.Palette;

namespace Halvorne.Pellit.Content.Levels;

/// <summary>Plants and rocks. Each seed gives another of its kind.</summary>
public static class Nature
{
    public static Prop Tree(int seed) => Tree(seed, Foliage);

    /// <summary>
    /// The seed sets the height, and the other parts are measured from it. The trunk ends at height
    /// + 0.7, inside the main crown, and the beams reach toward the side clumps. Those three are
    /// copies of one clump, grown from seed + 1 so that it differs from the crown.
    /// </summary>
    public static Prop Tree(int seed, Paint leaves)
    {
        var (tree, height) = (new Prop(), 4.2f + 1.5f * Noise.Hash(seed));
        tree.Cone(Bark, 0.36f, height + 1, topRadius: 0.16f, sides: 6).On(0, -0.3, 0).Solid();
        tree.Beam(Bark, 0.16f, (0, height - 1.6, 0), (1.3, height, 0)).Around(2);
        Clump(tree, leaves, 2.2f, seed).At(0, height + 1.4, 0);
        Clump(tree, leaves.Shaded(0.9f), 1.5f, seed + 1).At(1.5, height + 0.3, 0).Around(3);
        return tree;
    }

    public static Prop Pine(int seed) => Pine(seed, 0x35633F);

    /// <summary>Its tiers darken toward their skirts, so a white one looks snowed on.</summary>
    public static Prop Pine(int seed, Paint needles)
    {
        var (pine, size) = (new Prop(), 0.85f + 0.5f * Noise.Hash(seed));
        pine.Post(Bark, 0.28f, 3, sides: 5).At(0, -0.4, 0).Solid();
        for (var tier = 0; tier < 4; tier++)
        {
            // Scaling comes last, so it stretches the spacing along with the cones and the tiers
            // stay stacked. They are 2.7 high but 1.35 apart, so neighbours overlap by half. The
            // trunk is not scaled.
            pine.Cone(needles, 2.3f - 0.48f * tier, 2.7f, sides: 7).Roughen(0.12f, seed + tier).FadeFrom(Colour.Hex(0x24452F))
                .Turn(yaw: 25 * tier).At(0, 3.3 + 1.35 * tier, 0).Scale(size);
        }

        return pine;
    }

    public static Prop Palm(int seed)
    {
        var (palm, height) = (new Prop(), 6 + 2 * Noise.Hash(seed));
        palm.Tube(Timber, 0.3f, [(0, -0.3, 0), (0.15, height * 0.4, 0), (0.5, height * 0.75, 0), (1, height, 0)], endRadius: 0.17f)
            .Mottle().Solid();
        // Two rings of six fronds. The number serves as pitch and as yaw, which sets the rings 35
        // degrees apart, so one fills the 60 degree gaps of the other.
        foreach (var pitch in new[] { 5, -30 })
        {
            palm.Flat(Foliage.In(Finish.Leaf), [(0, 0), (0.5, 1.2), (0.4, 2.4), (0, 3.5), (-0.4, 2.4), (-0.5, 1.2)])
                .Deform(point => new(point.X, 0.6f * point.Y - 0.24f * point.Y * point.Y, point.Y))
                .Turn(pitch, yaw: pitch).Around(6).At(1, height, 0);
        }

        return palm;
    }

    public static Prop DeadTree(int seed)
    {
        var tree = new Prop();
        tree.Tube(Bark, 0.4f, [(0, -0.3, 0), (0.15, 2, 0.1), (-0.2, 4, 0), (0.3, 6.5, 0.2)], endRadius: 0.05f).Solid();
        for (var limb = 0; limb < 5; limb++)
        {
            // Limbs shrink as they climb, from scale 1.1 to 0.62. Steps of 140 degrees give 0,
            // 140, 280, 60 and 200, so successive limbs point well apart before the hash shifts
            // them.
            tree.Tube(Bark, 0.15f, [(0, 0, 0), (1, 0.5, 0.2), (1.5, 1.4, -0.1), (2.3, 1.8, 0.2)], sides: 4, endRadius: 0.02f)
                .Scale(1.1 - 0.12 * limb).Turn(yaw: 140 * limb + 60 * Noise.Hash(limb, seed)).At(0, 2.3 + 0.6 * limb, 0);
        }

        return tree;
    }

    public static Prop Bush(int seed) => Bush(seed, Foliage);

    public static Prop Bush(int seed, Paint leaves)
    {
        var bush = new Prop();
        Clump(bush, leaves, 0.85f, seed).At(0, 0.5, 0);
        Clump(bush, leaves.Shaded(1.1f), 0.6f, seed + 1).At(0.85, 0.3, 0.2);
        return bush;
    }

    /// <summary>It overshoots its length a little, to close the corners of a line.</summary>
    public static Prop Hedge(float length, float height)
    {
        var hedge = new Prop();
        // The extra 1.2 is 0.6 at each end, about half the thickness, which fills the corner where
        // two hedges meet. The extra 0.3 of height is sunk, so the top stays at the height asked
        // for.
        hedge.Block(Foliage.In(Finish.Turf), (length + 1.2, height + 0.3, 1.3), bevel: 0.3f).Mottle(0.06f).At(0, -0.3, 0).Solid();
        return hedge;
    }

    /// <summary>About as wide as the size, and half as high.</summary>
    public static Prop Rock(int seed, float size, Paint paint)
    {
        var rock = new Prop();
        // A ball of diameter 1, so the size is its width. Roughening before scaling makes the
        // bumps grow with it. The top comes to about 0.54 of the size, and the rest is buried.
        rock.Sphere(paint, 0.5f, sides: 7)
            .Roughen(0.09f, seed).Mottle(0.06f).Scale(size, size * 0.8, size * 0.85).At(0, size * 0.14, 0).Solid();
        return rock;
    }

    /// <summary>Cover: a flat-topped boulder.</summary>
    public static Prop Boulder(int seed, Paint paint)
    {
        var boulder = new Prop();
        boulder.Box(paint, (3, 1.8, 2.5), bevel: 0.5f).Roughen(0.14f, seed).Mottle(0.06f).At(0, 0.4, 0);
        boulder.Block(paint, (2.7, 1.2, 2.2)).Hidden().Cover();
        return boulder;
    }

    /// <summary>A few short blades, to strew about.</summary>
    public static Prop Tuft(int seed, uint rgb = 0x86A648)
    {
        var tuft = new Prop();
        tuft.Add(Blades(seed, rgb, 0.45f)).Detail();
        return tuft;
    }

    /// <summary>A stand of grass or crops that hides whoever crouches in it. Stands must not overlap.</summary>
    public static Prop TallGrass(float width, float depth, uint rgb = 0x9DB34E, float height = 1.25f)
    {
        const float Spacing = 0.7f;
        var stand = new Prop();
        // Whole cells of 0.7 only: 5 by 3 gives 7 columns and 4 rows, 28 clumps. If a side is
        // below 0.7 the loop does not run, but the hiding box is still added.
        var (columns, rows) = ((int)(width / Spacing), (int)(depth / Spacing));
        for (var i = 0; i < columns * rows; i++)
        {
            // The index gives column and row, and the hash shifts the clump from the cell's
            // corner. Dividing by the counts and taking off a half centres the stand on the
            // origin.
            var cell = new Vector2(i % columns + Noise.Hash(i, 1), i / columns + Noise.Hash(i, 2));
            var place = cell / new Vector2(columns, rows) - new Vector2(0.5f);
            // Height falls off with the squared distance from the middle, from 1.1 times the given
            // height to about 0.6 at the corners.
            var clump = stand.Add(Blades(i, rgb, height * (1.1f - place.LengthSquared()))).At(place.X * width, 0, place.Y * depth);
            // Marks alternate clumps as detail and leaves the others unmarked.
            if (i % 2 == 1) clump.Detail();
        }

        stand.Block(Foliage, (width, height, depth)).Hidden().Mark(Role.TallGrass);
        return stand;
    }

    static Prop Blades(int seed, uint rgb, float height)
    {
        var blades = new Prop();
        var paint = new Paint(rgb, Finish.Leaf).Shaded(0.9f + 0.25f * Noise.Hash(seed, 3));
        for (var i = 0; i < 6; i++)
        {
            // A blade is scaled, tilted at its foot, moved out by 0.08 and only then turned, so
            // the blades fan outward. Steps of 61 degrees take six of them once round. Width grows
            // more slowly than height: 0.625 at height 0.45, 1.025 at 1.25.
            blades.Flat(paint, [(-0.07, 0), (0.07, 0), (0, 0.7 + 0.4 * Noise.Hash(i, seed))]).FadeFrom(paint.Colour.Shaded(0.8f))
                .Scale(0.4 + height / 2, height, 1)
                .Turn(pitch: 6 + 22 * Noise.Hash(seed, i, 1)).At(0, 0, 0.08).Turn(yaw: 61 * i + 37 * seed);
        }

        return blades;
    }

    /// <summary>
    /// Roughness is a share of the radius, so small and large clumps look alike. The piece comes
    /// back unplaced, centred on the plant's origin, and the caller must lift it.
    /// </summary>
    static Piece Clump(Prop plant, Paint leaves, float radius, int seed) => plant
        .Sphere(leaves, radius, sides: 7)
        .Roughen(radius * 0.16f, seed).FadeFrom(leaves.Colour.Shaded(0.7f)).Mottle(0.07f).Scale(1, 0.85, 1);
}

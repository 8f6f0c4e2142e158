/*
 * Builds garden and poolside pieces, with seeds or cloth paints to vary them. What blocks the way
 * is often simpler than what is seen: the balustrade and loungers use Blocker boxes and the
 * fountain a hidden box, while the planter and the bar counter serve as cover themselves. Basin
 * differs in lying below height 0, down to its depth, and so needs a hollow to sit in. Where thin
 * layers meet, small offsets decide which one shows.
 */
using static Halvorne.Pellit.Content.Kit.Palette;
using static Halvorne.Pellit.Content.Levels.HotelBuilding;

namespace Halvorne.Pellit.Content.Levels;

/// <summary>What stands round a pool and in a hotel's garden.</summary>
public static class Resort
{
    static readonly Paint Thatch = new(0xD4B068, Finish.Shingles);

    public static Prop Balustrade(float length)
    {
        var rail = new Prop();
        rail.Block(Ivory, (length, 0.16, 0.3)).At(0, 0.95, 0);
        rail.Flat(Ivory.In(Finish.Leaf), [(-0.06, 0), (0.06, 0), (0.14, 0.3), (0.05, 0.95), (-0.05, 0.95), (-0.14, 0.3)])
            .Spread((int)(length / 0.5f), (0.5, 0, 0));
        // At least one bay keeps a post at both ends of a short rail and the division below sound.
        // A length of 10 gives 2 bays and 3 posts 4.8 apart, the outer ones just inside the rail's
        // ends.
        var bays = (int)MathF.Max(1, length / 4.5f);
        rail.Block(Ivory, (0.36, 1.25, 0.36)).Spread(bays + 1, ((length - 0.4) / bays, 0, 0));
        rail.Blocker(Concrete, (length, 1.1, 0.3));
        return rail;
    }

    /// <summary>Cover: a raised bed of flowers.</summary>
    public static Prop Planter(int seed)
    {
        var (planter, bloom) = (new Prop(), seed % 2 == 0 ? 0xF0608Cu : 0xFFC83Cu);
        planter.Block(Ivory, (2.8, 1, 2.2), bevel: 0.08f).Cover();
        planter.Block(Mint, (2.86, 0.2, 2.26)).At(0, 0.6, 0);
        planter.Dome(Foliage, 1, sides: 8).Roughen(0.08f, seed).Mottle().Scale(1.3, 0.5, 1).At(0, 0.97, 0);
        // The ring is stretched after the flowers are set round it, to follow the oval bush. At
        // 1.3 the flowers sit half sunk in the leaves, so a change to the dome's height must move
        // them too.
        planter.Sphere(bloom, 0.15f, sides: 4).At(0.7, 1.3, 0).Around(7).Scale(1.2, 1, 1).Detail();
        return planter;
    }

    /// <summary>Cover.</summary>
    public static Prop Fountain()
    {
        var (fountain, water) = (new Prop(), new Paint(0x5CD0E0, Finish.Gloss));
        fountain.Lathe(Ivory, [(2, 0), (2.2, 1), (1.9, 1), (1.9, 0.7)], sides: 12);
        // The water is a little wider than the basin's inner radius of 1.9, so no gap shows at its
        // edge. Its top, at 0.85, stays below the rim at 1 and is where the jets come down.
        fountain.Post(water, 1.95f, 0.85f, sides: 12);
        fountain.Lathe(Brass, [(0.45, 0.8), (0.2, 1.8), (1.1, 2.2), (0.15, 2.2), (0.12, 2.9), (0.5, 3.1), (0, 3.2)]).Smooth();
        fountain.Tube(Paint.Sheer(0xD4F8FF, 0.6f), 0.05f, [(1, 2.2, 0), (1.35, 1.9, 0), (1.55, 0.85, 0)], sides: 3).Around(8).Detail();
        fountain.Block(Concrete, (3.4, 1, 3.4)).Hidden().Cover();
        return fountain;
    }

    /// <summary>Two loungers under a parasol.</summary>
    public static Prop Loungers(Paint cloth)
    {
        var pair = new Prop();
        pair.Extrude(Ivory, 0.85f, [(1.1, 0), (1.1, 0.3), (-0.4, 0.3), (-1.1, 0.8), (-0.9, 0)]).At(0.9, 0, 0).MirrorX();
        pair.Extrude(cloth, 0.7f, [(1.05, 0.3), (1.05, 0.38), (-0.38, 0.38), (-1.05, 0.88), (-1.1, 0.8), (-0.4, 0.3)])
            .At(0.9, 0, 0).MirrorX();
        pair.Blocker(Timber, (0.85, 0.36, 2.1)).At(0.9, 0, 0).MirrorX();
        pair.Post(Ivory, 0.05f, 3.9f, sides: 4).At(0, 0, -0.5);
        // Every other side of the ten keeps the cloth's colour. The number of sides must stay
        // even, or two like stripes meet.
        pair.Cone(cloth, 2, 0.8f, sides: 10).Tint((colour, _, face) => face % 2 == 0 ? colour : Ivory.Colour).At(0, 3.5, -0.5);
        return pair;
    }

    /// <summary>Cover: a square counter under thatch.</summary>
    public static Prop BeachBar()
    {
        var bar = new Prop();
        bar.Block(Mint.In(Finish.Planks), (4.4, 1.1, 4.4)).Cover();
        bar.Block(Timber, (4.9, 0.12, 4.9)).At(0, 1.1, 0);
        bar.Post(Timber, 0.14f, 3).At(2, 1.1, 2).Around(4);
        bar.Add(HotelFurniture.BackBar(2.4f)).Around(2);
        // Three stools are spread along one side of the counter, and Around repeats them on the
        // four sides, which makes 12.
        bar.Cone(Orange, 0.12f, 0.75f, topRadius: 0.3f, sides: 6).On(0, 0, 3).Spread(3, (1.4, 0, 0)).Around(4).Detail();
        // The thatch alone is marked Roof, so the counter and posts stay in view when it vanishes
        // over someone at the bar.
        bar.Cone(Thatch, 4.8f, 2.6f, sides: 8).Mottle(0.06f).On(0, 4, 0).Solid().Roof();
        return bar;
    }

    /// <summary>A striped changing tent.</summary>
    public static Prop Cabana(Paint cloth)
    {
        var tent = new Prop();
        tent.Block(Ivory, (3, 2.9, 3)).Solid();
        tent.Panel(cloth, 0.34f, 2.9f).At(0, 1.45, 1.52).Spread(4, (0.75, 0, 0)).Around(4);
        // The doorway is a dark triangle at 1.54, in front of the stripes at 1.52 and the wall at
        // 1.5. The tent itself is a solid block.
        tent.Flat(0x3C3440, [(-0.7, 0), (0.7, 0), (0, 2.5)]).At(0, 0, 1.54);
        tent.Block(cloth, (3.5, 1.4, 3.5)).Taper(0.03f, 0.03f).At(0, 2.9, 0);
        return tent;
    }

    /// <summary>The tiled sides and the rim of a pool whose brink is at height 0, with steps down at both ends of its length.</summary>
    public static Prop Basin(float length, float width, float depth)
    {
        var (basin, tiles) = (new Prop(), new Paint(0x7CD4E4, Finish.Tiles));
        basin.Block(tiles, (length, depth, 0.2)).At(0, -depth, width / 2).MirrorZ();
        basin.Block(Ivory, (length + 1.4, 0.1, 0.9)).At(0, -0.04, width / 2 + 0.25).MirrorZ();
        // The end pieces fit between the long ones without overlap: those begin 0.2 inside the
        // pool's edge, hence the 0.4 off the width, and their extra 1.4 of length covers the two
        // corners of 0.7.
        basin.Block(Ivory, (0.7, 0.1, width - 0.4)).At(length / 2 + 0.35, -0.04, 0).MirrorX();
        // The ends have steps where the long sides have walls. RunOf sets them back by the run
        // that the depth calls for, so a deeper pool has less level floor between them.
        basin.Add(Structures.Steps(tiles, depth, width)).Turn(yaw: 90).At(length / 2 - Structures.RunOf(depth), -depth, 0).MirrorX();
        basin.Sheet(0x2C74AC, length - 6, 0.3f).At(0, 0.02 - depth, 0).Spread(4, (0, 0, width / 4.5));
        return basin;
    }

    /// <summary>A humped bridge along z.</summary>
    public static Prop Bridge(float span)
    {
        var (bridge, end) = (new Prop(), span / 2);
        Pair[] hump = [(-end, 0), (-end / 2, 1), (end / 2, 1), (end, 0)];
        // The outline goes over the hump from -end to end and back along the underside, so it
        // closes without crossing itself. That order holds for spans above 4, where end - 1 is
        // still beyond end / 2.
        bridge.Extrude(Planks, 3, [.. hump, (end - 1, -0.1), (end / 2, 0.7), (-end / 2, 0.7), (1 - end, -0.1)]).Solid();
        // The hump's first number runs along z and its second is height, so the points are swapped
        // into place here. The handrail and the posts below thus follow any change to the hump.
        bridge.Tube(Ivory, 0.07f, [.. hump.Select(point => (Triple)(1.45, point.Y + 1, point.X))], sides: 4).MirrorX();
        foreach (var (z, y) in hump) bridge.Block(Ivory, (0.16, 1.1, 0.16)).At(1.45, y, z).MirrorX();
        return bridge;
    }

    public static Prop SwimRing(int seed)
    {
        var ring = new Prop();
        ring.Torus(seed % 2 == 0 ? 0xF0608Cu : 0xFFC83Cu, 0.55f, 0.36f, sides: 10, roundness: 5).Smooth().Solid();
        return ring;
    }

    public static Prop Yacht(int seed)
    {
        var yacht = new Prop();
        yacht.Slab(Ivory, 1.3f, [(-1.6, -5), (1.6, -5), (1.8, 1), (0, 6), (-1.8, 1)]);
        // The sails' outlines run along z, as the hull does. This one trails aft to -5, and the
        // coloured one reaches forward to 5.8, just short of the bow at 6.
        yacht.Extrude(Ivory, 0.1f, [(0.8, 2), (0.8, 15), (-5, 2.4)]);
        yacht.Extrude(seed % 2 == 0 ? Orange : Mint, 0.1f, [(1.1, 2), (5.8, 1.6), (1.1, 13)]);
        return yacht;
    }
}

/*
 * Builds fences, walls and kerbs of a given length along x, centred on the origin, so that pieces
 * can meet at their ends. Methods with uprights pass one finished post to Posts, which spreads it
 * from end to end. The visible parts are thin, so most kinds add a plain blocker over their full
 * length; Wall makes its main slab solid instead, and Kerb has neither.
 */
using static Halvorne.Pellit.Content.Kit.Palette;

namespace Halvorne.Pellit.Content.Levels;

/// <summary>Things to run from corner to corner with <see cref="LevelBuilder.Line"/>.</summary>
public static class Fences
{
    /// <summary>
    /// Depth of the blockers for ChainLink and Palings, well beyond that of the visible mesh or
    /// pales.
    /// </summary>
    const float Thickness = 0.5f;

    public static Prop ChainLink(float length)
    {
        var fence = new Prop();
        Posts(fence.Tube(Steel, 0.07f, [(0, 0, 0), (0, 3.1, 0), (0, 3.6, 0.35)], sides: 4), length, spacing: 4);
        fence.Box(Steel, (length, 0.07, 0.07)).At(0, 3, 0);
        // The wires follow the bent top of the posts, which leans to +z: 0.14 out at 3.3 and about
        // 0.32 at 3.55.
        fence.Box(Iron, (length, 0.03, 0.03)).At(0, 3.3, 0.14).Repeat(2, (0, 0.25, 0.18));
        fence.Panel(new(0xAEB6BC, Finish.Netting), length, 2.7f).At(0, 1.65, 0);
        fence.Block(Concrete, (length, 0.35, 0.4));
        fence.Blocker(Steel, (length, 3.6, Thickness));
        return fence;
    }

    public static Prop Wall(float length, Paint paint, float height = 3.6f)
    {
        var wall = new Prop();
        wall.Block(paint, (length, height, 0.6)).Solid();
        wall.Block(Concrete, (length, 0.16, 0.8)).At(0, height, 0);
        Posts(wall.Block(paint.Shaded(0.9f), (0.8, height + 0.4, 0.95)), length, spacing: 6);
        return wall;
    }

    public static Prop Railing(float length) => Railing(length, Yellow);

    public static Prop Railing(float length, Paint paint)
    {
        var railing = new Prop();
        Posts(railing.Block(paint, (0.08, 1.1, 0.08)), length, spacing: 2.4f);
        railing.Box(paint, (length, 0.07, 0.07)).At(0, 0.6, 0).Repeat(2, (0, 0.5, 0));
        railing.Blocker(paint, (length, 1.1, 0.2));
        return railing;
    }

    /// <summary>Upright pales with pointed tops: timber for a farm, iron for a graveyard.</summary>
    public static Prop Palings(float length, Paint paint, float height = 1.4f, float paleWidth = 0.2f)
    {
        var fence = new Prop();
        var half = paleWidth / 2;
        // Pales are flat, so a mirrored copy forms the back. A length of 3 gives 8 pales; a
        // paleWidth of 0.36 or more would close the gaps.
        fence.Flat(paint, [(-half, 0), (half, 0), (half, height - 0.15), (0, height), (-half, height - 0.15)])
            .At(0, 0, 0.05).MirrorZ().Spread((int)(length / 0.36f), (0.36, 0, 0));
        fence.Box(paint.Shaded(0.8f), (length, 0.1, 0.08)).At(0, height * 0.25, 0).Repeat(2, (0, height / 2, 0));
        Posts(fence.Block(paint.Shaded(0.8f), (0.2, height + 0.1, 0.2)), length, spacing: 3);
        fence.Blocker(paint, (length, height, Thickness));
        return fence;
    }

    public static Prop Kerb(float length)
    {
        var kerb = new Prop();
        // Runs 0.15 past both ends, so that kerbs fill the corner where they meet.
        kerb.Block(Concrete, (length + 0.3, 0.14, 0.3));
        return kerb;
    }

    /// <summary>A waist-high concrete road block with warning stripes.</summary>
    public static Prop RoadBlock(float length = 3.2f)
    {
        var block = new Prop();
        block.Extrude(Concrete, length,
            [(-0.5, 0), (0.5, 0), (0.5, 0.2), (0.22, 0.5), (0.2, 1.15), (-0.2, 1.15), (-0.22, 0.5), (-0.5, 0.2)], 0.04f);
        // Dividing by 0.75 but stepping by 0.72 leaves a margin: the default length gets 4 stripes
        // that span 2.72 of 3.2. The half turn repeats them on the back.
        block.Flat(Red, [(-0.28, 0), (0.08, 0), (0.28, 0.35), (-0.08, 0.35)])
            .At(0, 0.68, 0.225).Spread((int)(length / 0.75f), (0.72, 0, 0)).Around(2);
        block.Blocker(Concrete, (length, 1.15, 0.7));
        return block;
    }

    static void Posts(Piece post, float length, float spacing)
    {
        // Rounds to whole bays, so the end posts stand right on the ends. For a length of 10 and a
        // spacing of 4, 2.5 rounds to the even 2: three posts, 5 apart. Short pieces still get
        // two.
        var bays = Math.Max(1, (int)MathF.Round(length / spacing));
        post.Spread(bays + 1, (length / bays, 0, 0));
    }
}

/*
 * Builds the smaller equipment of a moon base in the paints that Lunar defines. A method fills a
 * Prop and returns it, and none depends on another. What obstructs is chosen piece by piece: cover
 * comes from a hidden box, solid parts are marked singly, and the remaining parts are only for
 * show. Many parts begin below height 0, so that uneven ground does not bare their undersides.
 */
using static Halvorne.Pellit.Content.Kit.Palette;
using static Halvorne.Pellit.Content.Levels.Lunar;

namespace Halvorne.Pellit.Content.Levels;

/// <summary>What stands in and between the buildings of a base on the moon.</summary>
public static class LunarGear
{
    /// <summary>Cover: a sealed freight case.</summary>
    public static Prop Pod(Paint band)
    {
        var pod = new Prop();
        // Sunk by 0.2, the case tops out at 1.3, the height of its cover box. Change one and the
        // other must follow.
        pod.Block(White, (2.8, 1.5, 2.1), bevel: 0.25f).At(0, -0.2, 0);
        pod.Block(band, (0.4, 1.56, 2.2), bevel: 0.25f).At(0.8, -0.2, 0).MirrorX();
        pod.Panel(Frame, 0.8f, 0.45f).At(0, 0.65, 1.06).Around(2);
        pod.Panel(Beacon, 0.55f, 0.1f).At(0, 0.72, 1.075).Around(2);
        pod.Block(White, (2.8, 1.3, 2.1)).Hidden().Cover();
        return pod;
    }

    /// <summary>Cover: gas bottles lying in a frame.</summary>
    public static Prop Bottles(Paint paint)
    {
        var rack = new Prop();
        // Drawn upright, rolled to lie along x, then mirrored to make two. With a radius of 0.5 at
        // z = 0.52 they clear each other by 0.04.
        rack.Lathe(paint, [(0.15, -1.5), (0.5, -1.1), (0.5, 1.1), (0.15, 1.5)], sides: 8).Smooth().Turn(roll: 90).At(0, 0.7, 0.52)
            .MirrorZ();
        rack.Block(Frame, (0.25, 1.5, 2.2), bevel: 0.08f).At(0.75, -0.2, 0).MirrorX();
        rack.Block(paint, (2.8, 1.25, 2.1)).Hidden().Cover();
        return rack;
    }

    /// <summary>
    /// The case is built as its own prop and added as one piece, so the Loose mark takes in body
    /// and band together.
    /// </summary>
    public static Prop LooseCase()
    {
        var (loose, box) = (new Prop(), new Prop());
        box.Block(Orange, (0.8, 0.8, 0.8), bevel: 0.08f).Solid();
        box.Block(Frame, (0.84, 0.16, 0.84)).At(0, 0.45, 0);
        loose.Add(box).At(0, 0.06, 0).Loose();
        return loose;
    }

    /// <summary>Cover: a round table with a globe of light above it.</summary>
    public static Prop ChartTable()
    {
        var table = new Prop();
        table.Lathe(Frame, [(1.5, 0), (1.5, 0.7), (2, 1), (2, 1.2)], sides: 8);
        table.Post(Beacon.Shaded(0.6f), 1.6f, 0.03f, sides: 8).At(0, 1.2, 0);
        table.Sphere(Beacon.Shaded(0.8f), 0.65f).Mottle(0.3f).At(0, 2.4, 0);
        table.Torus(Beacon, 1.1f, 0.05f, sides: 16, roundness: 3).Turn(roll: 20).At(0, 2.4, 0);
        // The cover ends at the table top, 1.2; the globe and its ring around 2.4 lie outside it.
        table.Block(Frame, (3.2, 1.2, 3.2)).Hidden().Cover();
        return table;
    }

    public static Prop SolarArray()
    {
        var (array, wing) = (new Prop(), new Prop());
        wing.Box(Steel, (7.2, 3.5, 0.12));
        // Six by three cells fill 6.93 by 3.29 of the 7.2 by 3.5 backing, leaving a thin border.
        // New cell sizes need new steps.
        wing.Panel(Cells, 1.08f, 1.05f).At(0, 0, 0.08).Spread(6, (1.17, 0, 0)).Spread(3, (0, 1.12, 0));
        // The wing tilts about its own centre and is lifted afterwards. Lifting first would swing
        // it away from the post.
        array.Add(wing).Turn(pitch: -50).At(0, 3.3, 0.2);
        array.Post(White, 0.22f, 3.6f).At(0, -0.4, 0).Solid();
        array.Block(Foil, (1.1, 1.3, 0.9), bevel: 0.12f).At(0, -0.4, 0).Solid();
        return array;
    }

    /// <summary>
    /// Only the foot is solid. The pole runs on through the glowing part to the cap, which holds
    /// the lamp together visually.
    /// </summary>
    public static Prop Lamp()
    {
        var lamp = new Prop();
        lamp.Cone(Orange, 0.45f, 1.2f, topRadius: 0.18f, sides: 6).On(0, -0.3, 0).Solid();
        lamp.Post(White, 0.09f, 5.4f, sides: 4);
        lamp.Post(Paint.Glow(0xE4F6FF), 0.22f, 0.9f).At(0, 4.4, 0);
        lamp.Post(Frame, 0.45f, 0.12f).At(0, 5.3, 0);
        return lamp;
    }

    /// <summary>Posts joined by beams of light.</summary>
    public static Prop Perimeter(float length)
    {
        var fence = new Prop();
        // A section has a post at its +x end only, so sections set end to end do not double their
        // posts. The start of an open line has none.
        fence.Block(White, (0.45, 3.6, 0.45)).Taper(0.6f, 0.6f).At(length / 2, -0.4, 0);
        fence.Block(Orange, (0.4, 0.3, 0.4)).At(length / 2, 3.1, 0);
        // Beams lie at 0.8, 1.7 and 2.6. The half-turn copy gives them a face on both sides.
        fence.Panel(Beacon, length, 0.05f).At(0, 0.8, 0).Repeat(3, (0, 0.9, 0)).Around(2);
        return fence;
    }

    public static Prop Crystals(int seed)
    {
        var cluster = new Prop();
        for (var i = 0; i < 5; i++)
        {
            // Crystal 0 is the tall, nearly upright core at scale 1.4; the others are smaller and
            // lean by 32 degrees. Steps of 85 degrees instead of 90 keep the ring from looking
            // square. The tilt comes before the yaw, so they lean in different directions, and the
            // roots start below ground to stay buried when tilted.
            cluster.Lathe(Paint.Glow(0xA868F0).Shaded(0.7f), [(0.18, -0.4), (0.3, 1.2), (0, 1.7)], sides: 5).Mottle(0.3f)
                .Scale(i == 0 ? 1.4 : 0.5 + 0.6 * Noise.Hash(i, seed)).Turn(pitch: i == 0 ? 6 : 32).At(0, 0, 0.2).Turn(yaw: 85 * i);
        }

        // Covers just the core, so the leaning crystals can reach out past it.
        cluster.Blocker(Stone, (0.8, 1.8, 0.8));
        return cluster;
    }

    /// <summary>A stone too small to trip on.</summary>
    public static Prop Pebble(int seed)
    {
        var pebble = new Prop();
        pebble.Sphere(0x8A8C98, 0.12f + 0.25f * Noise.Hash(seed), sides: 4).Roughen(0.06f, seed).Scale(1.3, 0.7, 1).Detail();
        return pebble;
    }
}

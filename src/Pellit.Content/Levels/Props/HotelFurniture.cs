/*
 * Assembles hotel fittings from primitive shapes. A method starts a Prop, adds pieces to it and
 * hands it to the caller, and no state is kept between calls. The chained calls on a piece take
 * effect in the order written, so moving before turning gives another result than turning before
 * moving. Varied colours come from one shared table through Hue, which wraps numbers past its end.
 * Props that serve as cover carry that role on one hidden box, not on the modelled shape.
 */
using static Halvorne.Pellit.Content.Kit.Palette;
using static Halvorne.Pellit.Content.Levels.HotelBuilding;

namespace Halvorne.Pellit.Content.Levels;

/// <summary>What furnishes a hotel's public rooms.</summary>
public static class HotelFurniture
{
    static readonly Paint[] Hues = [0xE8744C, 0x2C8C9C, 0xF0C04C, 0x8C4C7C, 0x5C9C5C];

    /// <summary>Hangs from height 0.</summary>
    public static Prop Chandelier(float drop)
    {
        var chandelier = new Prop();
        // The rod's foot lies at -drop - 1.6 and its length is drop + 1.6, so its top meets height
        // 0 whatever the drop.
        chandelier.Post(Brass, 0.06f, drop + 1.6f, sides: 4).At(0, -drop - 1.6, 0);
        for (var tier = 0; tier < 2; tier++)
        {
            // Tier 0 has radius 2.1 at -drop, tier 1 has radius 1.1 and hangs 0.9 lower. The lamps
            // thin out with the radius, 10 on the first and 6 on the second.
            var (radius, y) = (2.1f - tier, -drop - 0.9f * tier);
            chandelier.Post(Brass, radius, 0.12f, sides: 10).At(0, y, 0);
            chandelier.Cone(Lamplight, 0.2f, 0.8f, sides: 4).Turn(roll: 180).At(radius - 0.2, y - 0.4, 0).Around(10 - 4 * tier);
        }

        return chandelier;
    }

    /// <summary>Tied back on both sides of a window, with their hems at height 0.</summary>
    public static Prop Curtains()
    {
        var curtains = new Prop();
        // Only the curtain on the +x side is outlined, and MirrorX supplies the other. The waist
        // at 1.1 to 2 is where it is tied back.
        curtains.Flat(Plush, [(1.25, 0), (1.7, 0), (1.7, 3.2), (0.6, 3.2), (0.85, 2), (1.4, 1.1)]).MirrorX();
        curtains.Panel(Brass, 3.6f, 0.25f).At(0, 3.2, 0.03);
        return curtains;
    }

    public static Prop Sconce()
    {
        var sconce = new Prop();
        sconce.Panel(Brass, 0.12f, 0.6f).At(0, -0.25, 0.01).Detail();
        sconce.Cone(Lamplight, 0.1f, 0.4f, topRadius: 0.22f, sides: 4).At(0, 0, 0.1).Detail();
        return sconce;
    }

    /// <summary>A bordered field of diamonds, as a carpet or an inlaid floor.</summary>
    public static Prop Diamonds(Paint field, Paint figure, float width, float depth)
    {
        const float Pitch = 1.6f;
        var floor = Furniture.Rug(field, width, depth);
        // A square of 0.7 turned by 45 degrees is about 0.99 across, which leaves about 0.6
        // between neighbours at this pitch. The count keeps a 0.6 margin and rounds down: a width
        // of 6 gives 5.4 / 1.6, so 3 columns. A side shorter than 2.2 gives a count of 0.
        floor.Sheet(figure, 0.7f, 0.7f).Turn(yaw: 45).At(0, 0.065, 0)
            .Spread((int)((width - 0.6f) / Pitch), (Pitch, 0, 0)).Spread((int)((depth - 0.6f) / Pitch), (0, 0, Pitch));
        return floor;
    }

    public static Prop Stool()
    {
        var stool = new Prop();
        stool.Cone(Brass, 0.22f, 0.75f, topRadius: 0.04f, sides: 5).On(0, 0, 0).Detail();
        stool.Post(Plush, 0.27f, 0.12f, sides: 8).At(0, 0.75, 0).Detail();
        return stool;
    }

    /// <summary>A sun over hills, centred on the origin.</summary>
    public static Prop Painting(int seed)
    {
        var painting = new Prop();
        painting.Box(Brass, (2.3, 1.7, 0.08));
        // The frame's front is at 0.04, and sky, sun and hills follow at 0.05, 0.06 and 0.07. The
        // gaps keep the flat layers from fighting for the same depth. Their offsets 0, 2 and 1
        // into five hues give three different colours.
        painting.Panel(Hue(seed), 2.1f, 1.5f).FadeFrom(Ivory.Colour).At(0, 0, 0.05);
        painting.Flat(Hue(seed + 2), Outline.Circle(0.3f, 10)).At(Noise.Hash(seed) - 0.5, 0.25, 0.06);
        painting.Flat(Hue(seed + 1), [(-1.05, -0.75), (1.05, -0.75), (1.05, -0.1), (0.4, -0.4), (-0.4, 0.05), (-1.05, -0.35)])
            .At(0, 0, 0.07);
        return painting;
    }

    /// <summary>Cover: a laid table with four chairs.</summary>
    public static Prop DiningTable()
    {
        var table = new Prop();
        table.Cone(Ivory, 1.15f, 0.95f, topRadius: 1.05f).On(0, 0, 0);
        table.Post(Mint, 0.2f, 0.03f).At(0, 0.95, 0.7).Around(4).Detail();
        table.Sphere(Hue(0), 0.2f, sides: 5).At(0, 1.35, 0).Detail();
        table.Post(Brass, 0.07f, 0.3f, sides: 4).At(0, 0.95, 0).Detail();
        // Turning after the copies are made swings the whole ring, so the chairs stand on the
        // diagonals at about (0.95, 0.95). That is within the 2.2 square of the cover box, whereas
        // 1.35 along an axis would be outside it.
        table.Add(Furniture.Chair(Plush)).At(0, 0, -1.35).Around(4).Turn(yaw: 45);
        table.Block(Timber, (2.2, 1, 2.2)).Hidden().Cover();
        return table;
    }

    /// <summary>Cover.</summary>
    public static Prop Piano()
    {
        var (piano, lacquer) = (new Prop(), new Paint(0x202028, Finish.Gloss));
        Pair[] plan = [(-1.1, 1.1), (1.1, 1.1), (1.1, 0.2), (0.3, -0.5), (0, -1.5), (-1.1, -1.5)];
        piano.Slab(lacquer, 0.45f, plan).At(0, 0.7, 0);
        // The lid pivots on its long straight edge: the first move brings x = -1.1 to the origin,
        // the roll opens it there, and the last move puts the edge back at 1.15, the top of the
        // body (0.7 + 0.45). Change the plan's left edge and both moves must follow.
        piano.Slab(lacquer, 0.05f, plan).At(1.1, 0, 0).Turn(roll: 28).At(-1.1, 1.15, 0);
        piano.Block(Ivory, (2, 0.1, 0.35)).At(0, 0.8, 1.25);
        piano.Block(lacquer, (0.16, 0.7, 0.16)).At(-0.5, 0, -1.1).Around(3);
        piano.Block(Timber, (2.2, 1.15, 2.6)).Hidden().Cover();
        return piano;
    }

    /// <summary>Cover.</summary>
    public static Prop Billiards()
    {
        var table = new Prop();
        table.Block(Timber, (2.2, 0.35, 3.8), bevel: 0.06f).At(0, 0.7, 0);
        table.Block(Bark, (1.6, 0.7, 3));
        table.Sheet(0x2C8C54, 1.85f, 3.45f).At(0, 1.06, 0);
        // Five balls take the five hues once each, spaced 0.6 apart from z = -1.2 to 1.2, with
        // only x left to the hash.
        for (var i = 0; i < 5; i++) table.Sphere(Hue(i), 0.08f, sides: 5).At(Noise.Hash(i) - 0.5, 1.13, 0.6 * i - 1.2).Detail();
        table.Block(Timber, (2.2, 1.05, 3.8)).Hidden().Cover();
        return table;
    }

    /// <summary>Cover: trunks and cases on a porter's trolley.</summary>
    public static Prop Luggage(int seed)
    {
        var trolley = new Prop();
        trolley.Block(Plush, (2.4, 0.25, 2));
        trolley.Tube(Brass, 0.05f, [(-1.1, 0.2, 0), (-1.1, 1.9, 0), (-0.6, 2.3, 0), (0.6, 2.3, 0), (1.1, 1.9, 0), (1.1, 0.2, 0)], sides: 4);
        for (var i = 0; i < 4; i++)
            trolley.Block(Hue(seed + i), (0.95, 0.7 + 0.4 * Noise.Hash(i, seed), 0.85), bevel: 0.08f).At(0.5, 0.25, 0.47).Turn(yaw: 90 * i);
        trolley.Block(Timber, (2.4, 1.2, 2)).Hidden().Cover();
        return trolley;
    }

    /// <summary>Shelves of bottles, to stand against a wall.</summary>
    public static Prop BackBar(float length)
    {
        var bar = new Prop();
        bar.Block(Bark, (length, 3.4, 0.4)).Solid();
        bar.Panel(Paint.Glow(0x9C6C38), length - 0.4f, 1.9f).At(0, 2.2, 0.21);
        bar.Box(Brass, (length, 0.06, 0.5)).At(0, 1.3, 0.3).Repeat(2, (0, 0.9, 0));
        // Bottles go in pairs, one per shelf: i / 2 is the column, by whole-number division, and i
        // % 2 the shelf. A length of 4 gives 6 columns and 12 bottles, from x = -1.6 to 1.4. The
        // shelves are 0.9 apart too, so both steps must change together.
        for (var i = 0; i < 2 * (int)(length / 0.6f); i++)
            bar.Cone(Hue(i), 0.12f, 0.55f, topRadius: 0.04f, sides: 4)
                .At(0.6 * (i / 2) + 0.4 - length / 2, 1.6 + 0.9 * (i % 2), 0.4).Detail();
        return bar;
    }

    /// <summary>
    /// The number must not be negative, because the remainder keeps its sign and would index before
    /// the table. Hue(5) is Hue(0) again.
    /// </summary>
    static Paint Hue(int number) => Hues[number % Hues.Length];
}

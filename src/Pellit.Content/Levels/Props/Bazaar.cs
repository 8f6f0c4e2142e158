/*
 * Builds the stalls, goods, water and distant rocks of a desert market, each as a Prop for the
 * caller to place. Seeds do two jobs: they pick cloth colours through Dye, which steps through one
 * shared table, and they feed the noise that shifts or roughens shapes. Pieces meant as cover
 * often get a plain hidden block in place of their detailed outline, so its size must be kept in
 * step with what is seen.
 */
using static Halvorne.Pellit.Content.Kit.Palette;

namespace Halvorne.Pellit.Content.Levels;

/// <summary>The stalls, wares and cloth of a desert market, and the rocks on its horizon.</summary>
public static class Bazaar
{
    public static readonly Paint Melons = 0x6C9C38, Oranges = 0xE8962C;

    static readonly Paint[] Dyes = [0xD0452F, 0xF0B030, 0x2F9C9C, 0x7C4A9C, 0xE87A2C, 0x7CA83C, 0x3468B4];

    /// <summary>Cover: a table of spices under a striped tent.</summary>
    public static Prop Stall(int seed)
    {
        const int Stripes = 7;
        var (stall, tent, dye) = (new Prop(), new Prop(), Dye(seed));
        stall.Block(Planks, (3.2, 1.05, 2)).Cover();
        stall.Panel(dye, 2.6f, 0.6f).At(0, 0.75, 1.02).Around(2);
        stall.Block(Timber, (0.12, 3.5, 0.12)).At(1.7, 0, 1.1).MirrorX().MirrorZ();
        for (var i = 0; i < 6; i++)
        {
            // Six places in two rows of three: the remainder gives x as -1, 0 or 1, and
            // whole-number division gives z as -0.5 or 0.5. Place 4 is at (0, 0.5). The height of
            // 1.05 is the table top.
            Triple place = (i % 3 - 1, 1.05, i / 3 - 0.5);
            stall.Cone(Burlap, 0.32f, 0.18f, topRadius: 0.44f, sides: 6).At(0, 0.09, 0).At(place).Detail();
            // The offsets 1 to 6 never come round to the tent's own dye, as there are seven dyes,
            // so the six heaps differ from it and from each other.
            stall.Cone(Dye(seed + i + 1), 0.38f, 0.36f, sides: 6).At(0, 0.36, 0).At(place).Detail();
        }

        for (var i = 0; i < Stripes; i++)
        {
            tent.Extrude(i % 2 == 0 ? dye : 0xF6ECD6, 0.6f, [(0, 0.75), (1.7, 0), (1.7, -0.3), (1.66, -0.03), (0, 0.7)])
                .At(0.6 * (i - Stripes / 2), 0, 0).MirrorZ();
        }

        stall.Add(tent).At(0, 3.25, 0);
        return stall;
    }

    /// <summary>Cover: a well under a windlass.</summary>
    public static Prop Well()
    {
        var well = new Prop();
        well.Post(Adobe.Lime, 3.2f, 0.14f, sides: 8).Solid();
        well.Lathe(Adobe.Sandstone, [(1.8, 0), (1.8, 1.2), (1.3, 1.2), (1.3, 0.8)], sides: 8);
        // One drum does two things: at 1.84 it shows as a band outside the wall of 1.8, and its
        // top at 0.9 closes the shaft above 0.8, where the inner wall ends.
        well.Post(Adobe.Glaze, 1.84f, 0.25f, sides: 8).At(0, 0.65, 0);
        well.Block(Timber, (0.22, 2.2, 0.22)).At(1.45, 1.2, 0).MirrorX();
        well.Cylinder(Bark, 0.16f, 3.4f, sides: 6).Turn(roll: 90).At(0, 3.1, 0);
        well.Post(Burlap, 0.03f, 0.9f, sides: 3).At(0, 2.2, 0);
        well.Cone(Timber, 0.2f, 0.4f, topRadius: 0.27f, sides: 6).At(0, 2, 0);
        well.Block(Adobe.Sandstone, (3, 1.2, 3)).Hidden().Cover();
        return well;
    }

    /// <summary>Cover: rolled carpets on a bale.</summary>
    public static Prop Carpets(int seed)
    {
        var pile = new Prop();
        pile.Block(Burlap, (2.4, 0.7, 2.2), bevel: 0.15f);
        for (var i = 0; i < 4; i++)
            pile.Cylinder(Dye(seed + i), 0.28f, 2.5f, sides: 6).Turn(pitch: 90).At(0.56 * i - 0.84, 0.95, 0.3 * Noise.Hash(i, seed) - 0.15);
        pile.Block(Burlap, (2.4, 1.2, 2.2)).Hidden().Cover();
        return pile;
    }

    public static Prop Jars(int seed)
    {
        var jars = new Prop();
        for (var i = 0; i < 3; i++)
        {
            // With three jars and a remainder of four, one seed in four glazes none: 5 glazes jar
            // 1, 7 leaves them all plain.
            jars.Lathe(i == seed % 4 ? Adobe.Glaze : 0xBC6840, [(0.2, 0), (0.45, 0.6), (0.17, 1.05), (0.26, 1.2)], sides: 6).Smooth()
                .Scale(1.1 - 0.22 * i).At(0.45, 0, 0).Turn(yaw: 120 * i);
        }

        jars.Blocker(Stone, (1.2, 1, 1.2));
        return jars;
    }

    /// <summary>A patterned carpet hung out on a wall behind it, with its top at height 0.</summary>
    public static Prop Hanging(int seed)
    {
        var carpet = new Prop();
        carpet.Box(Timber, (2.5, 0.1, 0.3));
        // The three layers are 0.01 apart, from 0.11 to 0.13, so the border, field and diamonds
        // don't fight for the same depth.
        carpet.Panel(Dye(seed + 1), 2.1f, 2.9f).At(0, -1.45, 0.11);
        carpet.Panel(Dye(seed), 1.7f, 2.5f).At(0, -1.45, 0.12);
        carpet.Panel(0xF6ECD6, 0.5f, 0.5f).Turn(roll: 45).At(0, -1.45, 0.13).Spread(3, (0, 0.75, 0));
        return carpet;
    }

    public static Prop PlankBridge(float length)
    {
        var (bridge, deck) = (new Prop(), new Prop());
        deck.Box(Planks, (length, 0.2, 2.8)).At(0, -0.08, 0).Solid();
        deck.Add(Fences.Railing(length - 1, Timber)).At(0, 0, 1.35).MirrorZ();
        // Deck and railings are gathered in a prop of their own so that Roof covers them together.
        bridge.Add(deck).Roof();
        return bridge;
    }

    /// <summary>Ankle-deep water within a green bank.</summary>
    public static Prop Pond(float radius)
    {
        var pond = new Prop();
        pond.Flat(new(0x8CA850, Finish.Turf), Shore(radius + 3)).Turn(pitch: -90).At(0, 0.06, 0).Mark(Role.Ground);
        pond.Flat(new(0x2FA8B8, Finish.Water), Shore(radius)).Turn(pitch: -90).At(0, 0.08, 0).Mark(Role.Ground);
        foreach (var (i, (x, y)) in Shore(radius).Index())
            pond.Sphere(0xC4A484, 0.3f + 0.35f * Noise.Hash(i), sides: 5).Roughen(0.08f, i).Scale(1.4, 0.5, 1.2).At(x, 0.05, -y).Detail();
        return pond;

        static Pair[] Shore(float reach) => Markings.Shore(reach, raggedness: 0.18f);
    }

    /// <summary>Sand out to the horizon.</summary>
    public static Prop Plain(Paint sand)
    {
        var plain = new Prop();
        plain.Sheet(sand, 1200, 1200).Distant();
        return plain;
    }

    /// <summary>A flat-topped rock in layers of red.</summary>
    public static Prop Mesa(int seed)
    {
        var mesa = new Prop();
        mesa.Lathe(0xC8784C, [(1.7, -0.05), (1.1, 0.35), (0.98, 0.4), (0.95, 0.7), (0.85, 0.73), (0.8, 1)], sides: 9)
            .Roughen(0.05f, seed).FadeFrom(Colour.Hex(0xE0B078)).Mottle(0.08f)
            .Scale(35 + 30 * Noise.Hash(seed), 42 + 30 * Noise.Hash(seed, 1), 32).Distant();
        return mesa;
    }

    /// <summary>
    /// Numbers wrap around the table, so 9 gives the dye at 2. They must not be negative, since the
    /// remainder would be too, and the lookup would throw.
    /// </summary>
    static Paint Dye(int number) => Dyes[number % Dyes.Length];
}

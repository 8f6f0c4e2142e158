/*
 * Assembles town buildings and street fittings, coloured and varied by a seed. Block and Frontage
 * both start from Shell, the solid body with its roof, and dress it with Face: Block on the walls
 * that Clad walks round, Frontage on the front only. Face puts a Parade of shops or a BackWall at
 * street level and stacks Flats above GroundFloor. Wall parts are built facing +z with their
 * origin at the foot of the wall's middle. Seeds index arrays by remainder, so they must not be
 * negative.
 */
using static Halvorne.Pellit.Content.Kit.Palette;

namespace Halvorne.Pellit.Content.Levels;

/// <summary>The houses and street fittings of a town that is up all night.</summary>
static class Downtown
{
    public const float GroundFloor = 5;

    const float Storey = 3.5f;

    static readonly Paint Cornice = 0xA9A6B8, Frame = 0x23243A;
    static readonly Paint[] Walls =
        [new(0xA8705F, Finish.Brick), new(0x8A84A8, Finish.Concrete), new(0x5F9098, Finish.Tiles), new(0xB8A690, Finish.Brick)];
    /// <summary>
    /// The dark 0x1E2A4C fills two of the seven places, which gives it double weight among the
    /// windows.
    /// </summary>
    static readonly uint[] Rooms = [0xFFD48A, 0xF2B866, 0x8FD0F0, 0x1E2A4C, 0x1E2A4C, 0x26345C, 0xE88CB8];
    static readonly string[] Trades =
        ["NOODLES", "RECORDS", "LAUNDRY", "BAR", "TATTOO", "BOOKS", "PIZZA", "24 HOURS", "BARBER", "RADIO", "PAWN", "TEA", "DISCO"];
    static readonly string[] Calls = ["HOTEL", "JAZZ", "CLUB", "OPEN", "EAT", "LIVE", "POOL"];

    /// <summary>A closed block of flats, with shops along the given sides and back doors on the others.</summary>
    public static Prop Block(float width, float depth, int upperStoreys, Side shops, int seed)
    {
        var block = Shell(width, depth, upperStoreys, seed);
        // Clad passes the wall's number, which the shift turns into a flag: side 2 becomes 4. This
        // relies on Side's bits following Clad's order of walls. Adding 5 per side gives the walls
        // different seeds.
        block.Clad(width, depth, (length, side) => Face(length, upperStoreys, shops.HasFlag((Side)(1 << side)), seed + 5 * side));
        return block;
    }

    /// <summary>A row of houses seen only from the front, which is at z = 0, each with as many upper storeys as given.</summary>
    public static Prop Frontage(float length, int seed, params int[] upperStoreys)
    {
        const float Depth = 9;
        // Three houses over a length of 30 are 10 wide and stand at x = -10, 0 and 10. With no
        // storeys given the loop doesn't run and the row is empty.
        var (row, width) = (new Prop(), length / upperStoreys.Length);
        foreach (var (i, storeys) in upperStoreys.Index())
        {
            var house = Shell(width, Depth, storeys, seed + i);
            // The face sits half a depth forward in the house, and the house half a depth back in
            // the row, which brings the front to z = 0.
            house.Add(Face(width, storeys, hasShops: true, seed + i)).At(0, 0, Depth / 2);
            row.Add(house).At(width * (i + 0.5) - length / 2, 0, -Depth / 2);
        }

        return row;
    }

    /// <summary>A picture house's lit canopy, to hang on a wall.</summary>
    public static Prop Marquee(string name, string film)
    {
        var marquee = new Prop();
        marquee.Box(Red, (12, 1.7, 3)).At(0, 0, 1.5).Solid();
        marquee.Panel(Neon.Lit(0xFFF0CC), 11.2f, 1.1f).At(0, 0, 3.03);
        marquee.Text(Frame, film, 0.62f).At(0, 0, 3.07);
        // Two rows of 24 lamps, 0.71 above and below the middle: outside the lit panel, which ends
        // at 0.55, and inside the canopy's edge at 0.85.
        marquee.Panel(Lamplight, 0.16f, 0.16f).At(0, 0, 3.03).Spread(24, (0.5, 0, 0)).Spread(2, (0, 1.42, 0));
        marquee.Add(Neon.Sign(name, 1.6f, Neon.Scarlet)).At(0, 2.5, 2.4);
        return marquee;
    }

    /// <summary>Cover: a food stall with a cloth roof.</summary>
    public static Prop FoodStall(string dish, uint rgb)
    {
        var stall = new Prop();
        // Only the counter is cover; the posts, roof and goods are there for looks.
        stall.Block(Planks, (3.6, 1.15, 2)).Cover();
        stall.Box(Steel, (3.8, 0.08, 2.2)).At(0, 1.17, 0);
        stall.Block(Timber, (0.1, 2, 0.1)).At(1.7, 1.2, 0.9).MirrorX().MirrorZ();
        stall.Add(Structures.Awning(rgb, 4.2f, 1.5f)).At(0, 3.8, 0).Around(2);
        stall.Add(Neon.Sign(dish, 0.42f, rgb)).At(0, 3.6, 1.3);
        stall.Post(Steel, 0.3f, 0.45f, sides: 7).At(-1, 1.2, 0).Detail();
        stall.Cone(White, 0.1f, 0.14f, topRadius: 0.22f, sides: 6).At(0.7, 1.28, 0.6).Spread(3, (0.55, 0, 0)).Detail();
        stall.Box(Lamplight, (2.6, 0.07, 0.07)).At(0, 2.75, 0);
        stall.Add(Neon.Pool(Neon.Amber, 4.5f, 0.3f));
        return stall;
    }

    public static Prop VendingMachine(uint rgb)
    {
        var machine = new Prop();
        machine.Block(rgb, (1.2, 2.2, 0.9)).Solid();
        machine.Panel(Neon.Lit(0xDFF6FF), 0.95f, 1.15f).At(0, 1.45, 0.46);
        // Twelve goods in three rows of four. They lie 0.02 in front of the lit panel, which
        // itself lies 0.01 in front of the case, so the surfaces don't flicker through each other.
        machine.Panel(Neon.Lit(rgb), 0.13f, 0.22f).At(0, 1.45, 0.48).Spread(4, (0.22, 0, 0)).Spread(3, (0, 0.35, 0));
        machine.Panel(Frame, 0.8f, 0.25f).At(0, 0.4, 0.46);
        machine.Add(Neon.Pool(rgb, 2)).At(0, 0, 1);
        return machine;
    }

    /// <summary>Cover: four game cabinets back to back.</summary>
    public static Prop Cabinets(int seed)
    {
        var bank = new Prop();
        for (var i = 0; i < 4; i++)
        {
            var cabinet = new Prop();
            // The outline is the side view, given as depth then height, with the back at 0. That
            // flat back lets two cabinets meet at the middle of the bank.
            cabinet.Extrude(Hue(seed + i), 0.95f, [(0, 0), (1, 0), (1.05, 1), (0.6, 1.1), (0.45, 1.7), (0.75, 1.75), (0.75, 2), (0, 2)]);
            cabinet.Panel(Neon.Lit(Hue(seed + i + 1)), 0.75f, 0.5f).FadeFrom(Frame.Colour).Turn(pitch: -14).At(0, 1.4, 0.55);
            cabinet.Panel(Lamplight, 0.8f, 0.16f).At(0, 1.87, 0.77);
            cabinet.Panel(Frame, 0.6f, 0.7f).At(0, 0.5, 1.06);
            // Whole-number division makes i / 2 run 0, 0, 1, 1. The turn comes after the move, so
            // it swings the second pair round the bank's centre to face the other way.
            bank.Add(cabinet).At(i % 2 - 0.5, 0, 0).Turn(yaw: i / 2 * 180);
        }

        // The cabinets are 2 high, but the cover they give ends at 1.3.
        bank.Block(Steel, (2, 1.3, 2)).Hidden().Cover();
        return bank;
    }

    /// <summary>Cover: a raised bed of shrubs.</summary>
    public static Prop Planter(int seed)
    {
        var planter = new Prop();
        planter.Block(Concrete, (3.4, 1.05, 2.1), bevel: 0.08f).Cover();
        planter.Box(Paint.Glow(Neon.Cyan), (3.43, 0.05, 2.13)).At(0, 0.2, 0);
        // Squashed before it is lifted, so the scale doesn't change where it stands; its foot
        // sinks 0.1 below the rim.
        planter.Add(Nature.Bush(seed)).Scale(1, 0.55, 1).At(-0.4, 0.95, 0);
        return planter;
    }

    public static Prop Hoop()
    {
        var hoop = new Prop();
        hoop.Post(Iron, 0.12f, 3.8f).Solid();
        hoop.Box(White, (1.9, 1.2, 0.08)).At(0, 3.9, 0.16);
        hoop.Torus(Paint.Glow(Neon.Amber), 0.32f, 0.06f, sides: 8, roundness: 3).At(0, 3.5, 0.55);
        return hoop;
    }

    public static Prop Tram()
    {
        var tram = new Prop();
        tram.Block(Teal, (2.7, 3, 11), bevel: 0.3f).At(0, 0.25, 0).Solid();
        tram.Block(White, (2.5, 0.3, 10), bevel: 0.12f).At(0, 3.15, 0);
        tram.Block(Gunmetal, (2.3, 0.4, 9.5));
        tram.Box(Yellow, (2.74, 0.2, 10.4)).At(0, 1.35, 0);
        // Panels face +z, so the side windows are turned to face +x and set 0.02 clear of the
        // body, then mirrored to the other side.
        tram.Panel(Neon.Lit(0xFFE0A0), 1.1f, 1.1f).Turn(yaw: 90).At(1.37, 2.2, 0).Spread(7, (0, 0, 1.4)).MirrorX();
        tram.Panel(Neon.Lit(0xC9A86C), 2, 1.1f).At(0, 2.2, 5.52).MirrorZ();
        tram.Panel(Lamplight, 0.3f, 0.3f).At(0.7, 0.95, 5.52).MirrorX().MirrorZ();
        tram.Tube(Iron, 0.06f, [(0, 3.4, 0), (0, 4.3, 1.2), (0, 5, 0)], sides: 3);
        return tram;
    }

    /// <summary>
    /// Wraps round the list of hues, so neighbouring seeds take neighbouring entries.
    /// </summary>
    static uint Hue(int seed) => Neon.Hues[seed % Neon.Hues.Length];

    static Prop Shell(float width, float depth, int upperStoreys, int seed)
    {
        // Three upper storeys give 5 + 3 * 3.5 = 15.5. With none, the body ends at 5 and gets no
        // rooftop.
        var (shell, height) = (new Prop(), GroundFloor + upperStoreys * Storey);
        shell.Block(Walls[seed % Walls.Length], (width, height, depth)).Solid();
        shell.Box(Cornice, (width + 0.3, 0.25, depth + 0.3)).At(0, GroundFloor - 0.15, 0);
        if (upperStoreys > 0) shell.Add(Rooftop(width, depth, seed)).At(0, height, 0);
        return shell;
    }

    static Prop Face(float length, int upperStoreys, bool hasShops, int seed)
    {
        var face = hasShops ? Parade(length, seed) : BackWall(length, seed);
        face.Add(Flats(length, upperStoreys, seed)).At(0, GroundFloor, 0);
        // The blade's origin is 11.7 up, just under the top of the second upper storey at 12. With
        // fewer storeys it would stand above the roof.
        if (hasShops && upperStoreys > 1)
            face.Add(Neon.Blade(Calls[seed % Calls.Length], Hue(seed + 2))).At(length / 2 - 0.5, GroundFloor + 2 * Storey - 0.3, 0);
        return face;
    }

    static Prop Parade(float length, int seed)
    {
        var parade = new Prop();
        // 7 shares no factor with the 13 trades, so none repeats within 13 shops in a row. As 7 is
        // odd, the seeds also alternate between odd and even, which puts an awning on every other
        // shop.
        foreach (var (i, x) in Cladding.Bays(length, 6.6f).Index()) parade.Add(Shop(seed + 7 * i)).At(x, 0, 0);
        return parade;
    }

    static Prop Shop(int seed)
    {
        var (shop, hue) = (new Prop(), Hue(seed));
        // Copies the lit paint and changes its colour alone, so the room takes a tint from the
        // shop's own sign.
        var inside = Neon.Lit(0xFFDDA8) with { Colour = Colour.Blend(Colour.Hex(0xF2D2A0), Colour.Hex(hue), 0.35f) };
        shop.Block(Frame, (6, 3.2, 0.2));
        shop.Panel(inside, 1.95f, 2.1f).FadeFrom(inside.Colour.Shaded(0.55f)).At(-0.8, 1.8, 0.12).Spread(2, (2.05, 0, 0));
        shop.Panel(inside.Shaded(0.7f), 1.1f, 2.5f).At(2.1, 1.5, 0.12);
        shop.Panel(Frame, 5.6f, 0.07f).At(0, 1.25, 0.15).Repeat(2, (0, 0.75, 0));
        for (var i = 0; i < 12; i++)
        {
            // Goods stand in six columns on two shelves. For i = 7 the column is 3 and the shelf
            // the upper one: x is -0.47 and the foot is at 2.03. Half the height is added because
            // panels are placed by their middle.
            var height = 0.2f + 0.3f * Noise.Hash(i, seed);
            shop.Panel(Neon.Lit(Neon.Hues.Pick(seed + i)).Shaded(0.5f), 0.15f + 0.25f * Noise.Hash(i, seed, 1), height)
                .At(i / 2 * 0.66 - 2.45, 1.28 + i % 2 * 0.75 + height / 2, 0.14).Detail();
        }

        if (seed % 2 == 0) shop.Add(Structures.Awning(hue, 6, 1.2f)).Scale(1, 0.6, 1).At(0, 3.45, 0);
        shop.Add(Neon.Sign(Trades[seed % Trades.Length], 0.58f, hue)).At(0, 4.1, 0.2);
        shop.Add(Neon.Pool(hue, 4.6f)).At(0, 0, 1.2);
        return shop;
    }

    static Prop BackWall(float length, int seed)
    {
        var wall = new Prop();
        // The door, its lamp and its pool of light move with the wall's length, while the posters
        // below start at x = 0 and reach about 2.75 whatever the length.
        wall.Block(Teal.In(Finish.Ribbed), (1.6, 2.6, 0.14)).At(-length / 4, 0, 0);
        wall.Box(Paint.Glow(Hue(seed)), (1.2, 0.1, 0.2)).At(-length / 4, 2.9, 0.1);
        wall.Add(Neon.Pool(Hue(seed), 3.2f)).At(-length / 4, 0, 0.6);
        wall.Block(Iron, (0.18, GroundFloor, 0.3)).At(length / 2 - 1, 0, 0).Detail();
        for (var i = 0; i < 3; i++)
            wall.Panel(Neon.Hues.Pick(seed + i), 0.9f, 1.3f).FadeFrom(White.Colour).Turn(roll: 3 * i - 3).At(1.15 * i, 1.9, 0.03).Detail();
        return wall;
    }

    static Prop Flats(float length, int storeys, int seed)
    {
        var flats = new Prop();
        // Taking 1.5 off the length keeps windows clear of the corners.
        foreach (var (i, x) in Cladding.Bays(length - 1.5f, 2.9f).Index())
        {
            for (var storey = 0; storey < storeys; storey++)
            {
                // Heights count from the top of the ground floor, since Face lifts the whole prop.
                // The number rises by 1 per storey and 7 per bay, so neighbouring windows differ.
                var (y, number) = (storey * Storey + 1.8, 61 * seed + 7 * i + storey);
                var room = Neon.Lit(Rooms.Pick(number));
                flats.Panel(Frame, 1.9f, 2).At(x, y, 0.03);
                flats.Panel(room, 0.78f, 1.75f).FadeFrom(room.Colour.Shaded(0.6f)).At(x, y, 0.07).Spread(2, (0.88, 0, 0));
                // With seed 0, the box hangs in bay 0 on storeys 0 and 6, and in bay 1 on storey
                // 5, so boxes run diagonally over the wall.
                if (number % 6 == 0) flats.Box(Steel, (1, 0.55, 0.8)).At(x, y - 1.35, 0.1).Detail();
            }
        }

        return flats;
    }

    static Prop Rooftop(float width, float depth, int seed)
    {
        var top = new Prop();
        top.Block(Cornice, (width + 0.6, 0.5, depth + 0.6));
        top.Sheet(Asphalt, width - 0.4f, depth - 0.4f).At(0, 0.53, 0);
        // Half of all seeds are odd; halving them lets 1, 3 and 5 take hues 0, 1 and 2 instead of
        // skipping entries.
        if (seed % 2 == 1) top.Box(Paint.Glow(Hue(seed / 2)), (width + 0.7, 0.12, depth + 0.7)).At(0, 0.1, 0);
        // The tank's wall starts at 1.3, the top of the iron stand below it (0.5 + 0.8), so move
        // the two together.
        top.Lathe(Planks, [(1.3, 1.3), (1.3, 3.6), (0, 4.4)], sides: 8).At(width / 4, 0, depth / 5);
        top.Block(Iron, (1.6, 0.8, 1.6)).At(width / 4, 0.5, depth / 5);
        top.Block(Steel, (2.2, 1.2, 1.5)).At(-width / 4, 0.5, -depth / 5);
        return top;
    }
}

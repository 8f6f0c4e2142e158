/*
 * Builds the buildings and street furniture of an old village as props, each put together from
 * simple shapes. Public methods return a fresh prop, and private ones make pieces such as a window
 * or a cart wheel to be added to it. Calls chained on a shape take effect in order, so a Turn
 * after At swings the shape round the prop's origin. Block and Post stand on the height given to
 * At, while Box and Panel are centred on it.
 */
using static Halvorne.Pellit.Content.Kit.Palette;
using static Halvorne.Pellit.Content.Levels.Graves;

namespace Halvorne.Pellit.Content.Levels;

/// <summary>An old village: its church, its timbered cottages and what stands in its lanes.</summary>
static class Village
{
    public static readonly Paint Slates = new(0x56626E, Finish.Shingles);

    static readonly Paint Oak = new(0x45352C, Finish.Wood), Candlelit = Paint.Glow(0xE89A3C), Unlit = 0x202C34;
    static readonly uint[] Washes = [0xD8D2BC, 0xC2C8B4, 0xD2B89C], Roofs = [0x7A5044, 0x56626E, 0x7C7450];

    /// <summary>A nave along x with doors to the north, east and south, and a steeple at its west end.</summary>
    public static Prop Church()
    {
        const float Length = 22, Width = 12;
        var church = new Building(Length, Width)
        {
            Doors = Side.North | Side.East | Side.South, StoreyHeight = 7.5f, WindowSpacing = 0, HasStripLights = false, Walls = Coursed,
            Trim = Granite, Floor = new(0x8C8880, Finish.Tiles), Roof = RoofStyle.Gabled, Roofing = Slates, RoofPitch = 1,
        }.ToProp();
        // The windows fall at x 4.2 and 8.4 and their mirror images, which leaves the middle free
        // for the doors. Their z of 5.75 is the middle of a wall half a unit thick.
        church.Add(StainedGlass()).At(4.2, 2.4, Width / 2 - 0.25).Repeat(2, (4.2, 0, 0)).MirrorX().MirrorZ();
        // A profile runs along z and y until it is turned, so each buttress stands out 1.5 at its
        // foot and nothing at 6.8. At x 6.3 and 10.5 they miss the windows.
        church.Extrude(Coursed, 0.8f, [(0, 0), (1.5, 0), (1.3, 3), (0.7, 4), (0.6, 6), (0, 6.8)])
            .At(6.3, 0, Width / 2).Repeat(2, (4.2, 0, 0)).MirrorX().MirrorZ().Solid();
        // The tower is 6.6 wide and centred on -14.2, so its east face at -10.9 overlaps the nave
        // by 0.1 and no gap shows.
        church.Add(Steeple()).At(-Length / 2 - 3.2, 0, 0);
        church.Add(Street.Bench()).Scale(1.4, 1, 1).Turn(yaw: 270).At(4, 0, 3.4).Repeat(3, (2.2, 0, 0)).MirrorZ();
        church.Add(Furniture.Rug(0x7A2C30, 17, 2.4f)).At(2, 0.02, 0);
        church.Add(Tomb(1)).Turn(yaw: 90).At(-6.5, 0, 0);
        church.Post(Brass, 0.06f, 1.7f, sides: 4).At(-9, 0, 2.5).MirrorZ();
        church.Block(Lamplight, (0.09, 0.3, 0.09)).At(-9, 1.7, 2.5).MirrorZ();
        church.Add(StainedGlass()).Scale(1.4, 1.4, 1).Turn(yaw: 90).At(0.25 - Length / 2, 1.8, 0);
        return church;
    }

    /// <summary>A half-timbered house whose upper floor juts over the lane, gable first.</summary>
    public static Prop Cottage(float width, float depth, int seed)
    {
        const float Lower = 3.4f, Upper = 2.8f, Jut = 0.8f;
        // The seed must not be negative, as a negative remainder would fall outside the array.
        var (house, wash) = (new Prop(), new Paint(Washes[seed % Washes.Length], Finish.Concrete));
        var (half, rise) = ((width + Jut) / 2, width * 0.62f);
        house.Block(Coursed, (width, Lower + 1, depth)).At(0, -1, 0).Solid();
        house.Block(wash, (width + Jut, Upper, depth + Jut)).At(0, Lower, 0).Solid();
        // Four numbers to a house keep its sides apart from the next house's while side runs from
        // 0 to 3. With seed 0, sides 0 and 3 are dark downstairs. Framing adds 1, so upstairs only
        // side 2 is.
        house.Clad(width, depth, (length, side) => Downstairs(length, hasDoor: side % 2 == 0, 4 * seed + side));
        var framing = new Prop();
        framing.Clad(width + Jut, depth + Jut, (length, side) => Framing(length, Upper, 4 * seed + side));
        house.Add(framing).At(0, Lower, 0);

        var roof = new Prop();
        roof.Extrude(wash, depth + Jut, [(-half, 0), (half, 0), (0, rise)]).Turn(yaw: 90).Solid();
        // The roof colour changes with every second seed and the wash with each, so seeds 0 to 5
        // give six different pairs and 6 starts again. At width 6 the slope falls from 3.72 at the
        // ridge to -0.6 at x 4, just clearing the gable's corner at x 3.4.
        roof.Extrude(new(Roofs[seed / 2 % Roofs.Length], Finish.Shingles), depth + 2,
            [(0, rise), (half + 0.6, -0.6), (half + 0.6, -0.2), (0, rise + 0.45)]).Turn(yaw: 90).MirrorX();
        roof.Beam(Oak, 0.25f, (0, rise, depth / 2 + 1), (half + 0.6, -0.6, depth / 2 + 1), height: 0.4f).MirrorX().MirrorZ();
        roof.Panel(Oak, 0.22f, rise).At(0, rise / 2, (depth + Jut) / 2 + 0.03).MirrorZ();
        // Halfway up, the gable is half as wide as its base, which is the length used here. The
        // extra 0.01 in z keeps this timber from flickering against the upright it crosses.
        roof.Panel(Oak, half, 0.22f).At(0, rise / 2, (depth + Jut) / 2 + 0.04).MirrorZ();
        roof.Block(Brick.Shaded(0.7f), (1.1, rise + 0.8, 1.1)).At(half / 2, 0, -depth / 5);
        house.Add(roof).At(0, Lower + Upper, 0);
        return house;
    }

    /// <summary>Cover.</summary>
    public static Prop Well()
    {
        var well = new Prop();
        well.Lathe(Coursed, [(1.5, -0.4), (1.5, 1.15), (1.1, 1.15), (1.1, 0.6), (0, 0.6)]);
        well.Post(Unlit, 1.12f, 0.7f, sides: 10);
        well.Block(Oak, (0.2, 2.3, 0.2)).At(1.3, 1.1, 0).MirrorX();
        well.Cylinder(Burlap, 0.14f, 2.6f, sides: 6).Turn(roll: 90).At(0, 2.4, 0);
        well.Extrude(Slates, 3.5f, [(-1.4, 0), (1.4, 0), (0, 1.1)]).At(0, 3.3, 0);
        // This unseen block is what gives cover. It is as high as the rim, so change the two
        // together.
        well.Block(Coursed, (2.4, 1.15, 2.4)).Hidden().Cover();
        return well;
    }

    /// <summary>Cover: a cart with a load of the given paint.</summary>
    public static Prop Cart(Paint load)
    {
        var cart = new Prop();
        cart.Block(Planks.Shaded(0.65f), (1.9, 0.6, 3)).Taper(1.1f, 1.05f).At(0, 0.55, 0);
        cart.Block(load, (1.6, 0.5, 2.6), bevel: 0.2f).Roughen(0.07f).At(0, 0.95, 0);
        cart.Add(CartWheel()).At(1.1, 0.65, -0.4).MirrorX();
        cart.Beam(Oak, 0.12f, (0.6, 0.7, 1.4), (0.5, 0, 3.3)).MirrorX();
        cart.Block(Timber, (2.1, 1.25, 3)).Hidden().Cover();
        return cart;
    }

    /// <summary>Cover: logs stacked between stakes.</summary>
    public static Prop Woodpile()
    {
        var pile = new Prop();
        for (var layer = 0; layer < 3; layer++)
        {
            // The rows hold 5, 4 and 5 logs about one centre, so the middle row lies over the
            // gaps. They rise by 0.44, less than a log's 0.56, and so nest.
            pile.Cylinder(Bark, 0.28f, 2.1f, sides: 5).Turn(pitch: 90).At(0, 0.15 + 0.44 * layer, 0).Spread(5 - layer % 2, (0.52, 0, 0));
            pile.Flat(0xC9A878, Outline.Circle(0.19f, 5)).At(0, 0.15 + 0.44 * layer, 1.06).Spread(5 - layer % 2, (0.52, 0, 0)).MirrorZ();
        }

        pile.Block(Oak, (0.12, 1.8, 0.12)).At(1.36, -0.3, 0.7).MirrorX().MirrorZ();
        pile.Block(Timber, (2.7, 1.25, 2.1)).Hidden().Cover();
        return pile;
    }

    /// <summary>A real light makes all round it dearer to draw, so most lanterns only paint a pool on the ground.</summary>
    public static Prop Lantern(bool castsLight = false)
    {
        var lantern = new Prop();
        lantern.Block(Oak, (0.22, 4.6, 0.22)).At(0, -0.4, 0).Solid();
        lantern.Box(Oak, (0.14, 0.14, 1.3)).At(0, 3.9, 0.5);
        lantern.Cone(Gunmetal, 0.36f, 0.35f, sides: 4).At(0, 3.68, 0.95);
        lantern.Cone(Paint.Glow(0xFFB450), 0.18f, 0.5f, topRadius: 0.27f, sides: 4).At(0, 3.26, 0.95);
        if (castsLight) lantern.Light(0xFFAA50, range: 11, intensity: 1.8f).At(0, 3, 1.2);
        else lantern.Add(Neon.Pool(0xFFAA50, 4, strength: 0.3f)).At(0, 0.2, 1);
        return lantern;
    }

    public static Prop DryWall(float length)
    {
        var wall = new Prop();
        wall.Block(Coursed, (length, 1.7, 0.7)).At(0, -0.6, 0).Solid();
        foreach (var (i, x) in Cladding.Bays(length, 1.1f).Index())
            wall.Block(Granite.Shaded(0.7f + 0.3f * Noise.Hash(i)), (1, 0.25, 0.85)).Roughen(0.07f, i).At(x, 1.05, 0).Detail();
        return wall;
    }

    public static Prop Rowboat()
    {
        var boat = new Prop();
        Pair[] plan = [(-0.55, -1.8), (0.55, -1.8), (0.8, 0), (0.55, 1.3), (0, 2.1), (-0.55, 1.3), (-0.8, 0)];
        boat.Slab(Timber, 0.45f, plan).Taper(1.15f, 1.05f).Solid();
        // The gunwale repeats by hand the 1.15 and 1.05 that Taper gives the hull, and must change
        // with them. Appending the first point closes the loop.
        boat.Tube(Teal, 0.09f, [.. plan.Append(plan[0]).Select(point => (Triple)(1.15 * point.X, 0.52, 1.05 * point.Y))], sides: 4);
        boat.Box(Planks, (1.5, 0.06, 0.35)).At(0, 0.54, -0.2).Spread(2, (0, 0, 1.5));
        return boat;
    }

    /// <summary>A ring of toadstools that shine in the dark.</summary>
    public static Prop Toadstools(int seed)
    {
        var ring = new Prop();
        for (var i = 0; i < 4; i++)
        {
            var height = 0.2f + 0.3f * Noise.Hash(i, seed);
            // Turning after placing sets the stems 0.3, 0.5, 0.7 and 0.9 from the centre, at 0,
            // 110, 220 and 330 degrees. Each starts 0.2 under the ground and ends at height, where
            // its cap begins.
            ring.Post(White, 0.05f, height + 0.2f, sides: 3).At(0.3 + 0.2 * i, -0.2, 0).Turn(yaw: 110 * i).Detail();
            ring.Cone(Paint.Glow(0x58C8F0), 0.55f * height, 0.14f, sides: 5).At(0.3 + 0.2 * i, height, 0).Turn(yaw: 110 * i).Detail();
        }

        return ring;
    }

    /// <summary>Planks on piles, with their top at height 0.</summary>
    public static Prop Boardwalk(float length)
    {
        var walk = new Prop();
        walk.Box(Planks.Shaded(0.6f), (length, 0.2, 3)).At(0, -0.1, 0).Solid();
        walk.Blocker(Planks, (length, 1.6, 3)).At(0, -1.8, 0);
        // The count is rounded down: a walk of 10 gets two pairs of piles, and one shorter than
        // 3.5 asks for none. Their tops stand 0.7 above the planks.
        walk.Post(Oak, 0.14f, 2.6f, sides: 5).At(0, -1.9, 1.55).Spread((int)(length / 3.5f), (3.5, 0, 0)).MirrorZ();
        return walk;
    }

    static Prop CartWheel()
    {
        var wheel = new Prop();
        wheel.Torus(Oak, 0.65f, 0.16f, sides: 10, roundness: 3).Turn(roll: 90);
        wheel.Box(Timber, (0.06, 1.25, 0.07)).Around(3, Vector3.Right);
        return wheel;
    }

    static Prop Steeple()
    {
        var steeple = new Prop();
        steeple.Block(Coursed, (6.6, 20, 6.6)).At(0, -1, 0).Solid();
        steeple.Block(Granite, (1, 21, 1)).At(3.1, -1, 3.1).Around(4);
        steeple.Cone(Slates, 0.8f, 2.6f, sides: 4).On(3.1, 20, 3.1).Around(4);
        steeple.Box(Granite, (7, 0.4, 7)).At(0, 7, 0).Repeat(3, (0, 6, 0));
        steeple.Flat(Candlelit, Lancet(1.2f, 3.8f)).At(0.9, 14, 3.33).MirrorX().Around(4);
        steeple.Flat(Lamplight.Shaded(0.7f), Outline.Circle(1.4f, 12)).At(0, 10, 3.33).Around(4);
        steeple.Flat(Unlit, [(-0.1, -0.1), (0.8, 0.3), (0.1, 0.15), (0, 1.2)]).At(0, 10, 3.37).Around(4);
        steeple.Cone(Slates, 3.6f, 12, sides: 8).On(0, 19, 0);
        steeple.Block(Brass, (0.15, 2.4, 0.15)).At(0, 30.5, 0);
        steeple.Box(Brass, (1.2, 0.15, 0.15)).At(0, 32.1, 0);
        return steeple;
    }

    /// <summary>Shows on both faces of a wall half a unit thick.</summary>
    static Prop StainedGlass()
    {
        var window = new Prop();
        window.Extrude(Granite, 0.62f, Lancet(2, 4.2f)).Turn(yaw: 90).At(0, -0.2, 0);
        // The depths nest on both faces: the frame ends 0.31 from the middle, the panes lie at
        // 0.33 and the bars reach 0.35, so none hides the next.
        window.Flat(Candlelit, Lancet(1.5f, 3.7f)).FadeFrom(Colour.Hex(0xB03848)).At(0, 0, 0.33).MirrorZ();
        window.Block(Unlit, (0.09, 3.6, 0.7));
        window.Box(Unlit, (1.5, 0.07, 0.7)).At(0, 0.8, 0).Repeat(3, (0, 0.8, 0));
        return window;
    }

    static Prop Downstairs(float length, bool hasDoor, int seed)
    {
        var wall = new Prop();
        wall.Add(Casement(seed)).At(length / 3.4, 1.9, 0.03).MirrorX();
        if (!hasDoor) return wall;

        wall.Flat(Oak, Lancet(1.9f, 2.9f)).At(0, -0.1, 0.03);
        wall.Flat(Planks.Shaded(0.5f), Lancet(1.5f, 2.65f)).At(0, -0.1, 0.06);
        wall.Box(Planks, (2, 0.25, 0.06)).Turn(roll: 18).At(0, 1.3, 0.1).MirrorX().Detail();
        return wall;
    }

    static Prop Framing(float length, float height, int seed)
    {
        var frame = new Prop();
        frame.Box(Oak, (length + 0.1, 0.3, 0.16)).Repeat(2, (0, height, 0));
        // The step leaves out one post's width so that the outer posts end flush with the corners.
        // At length 6.8 it is 2.18, which centres them on 3.27.
        frame.Panel(Oak, 0.26f, height).At(0, height / 2, 0.03).Spread(4, ((length - 0.26) / 3, 0, 0));
        frame.Flat(Oak, [(length / 6, height), (length / 6 + 0.35, height), (length / 2, 0), (length / 2 - 0.35, 0)])
            .At(0, 0, 0.02).MirrorX();
        frame.Add(Casement(seed + 1)).At(0, height / 2, 0.04);
        return frame;
    }

    static Prop Casement(int seed)
    {
        var window = new Prop();
        window.Panel(Oak, 1.35f, 1.45f);
        // One choice serves all four panes, so every third seed gives a wholly dark casement.
        window.Panel(seed % 3 == 0 ? Unlit : Candlelit, 0.5f, 0.55f).At(0.29, 0.32, 0.03).Repeat(2, (0, -0.64, 0)).MirrorX();
        return window;
    }
}

/*
 * Makes farm buildings, machines and stores, one prop per public method. Barn and Farmhouse
 * configure a Building, turn it into a prop and then fix doors, porch or chimney to it by hand-set
 * positions. BarnDoor serves both the barn's doors and its hay hatch, and Bale serves both Bales
 * and Rick. Where a shape is made of many small pieces, a plain block of about its size often
 * stands for it as cover or obstacle, so a change to the visible shape means a change to that
 * block too.
 */
using static Halvorne.Pellit.Content.Kit.Palette;

namespace Halvorne.Pellit.Content.Levels;

/// <summary>A farm's buildings, machines and stores.</summary>
static class Farmyard
{
    /// <summary>
    /// Public heights of two things that can be stood on: Bales and Rick use the first, the
    /// farmhouse porch the second.
    /// </summary>
    public const float BaleHeight = 1.2f, PorchHeight = 0.35f;

    /// <summary>
    /// Takes the gravel finish but counts as grass in substance. The with-expression makes a copy,
    /// so gravel itself is unchanged.
    /// </summary>
    public static readonly Paint Hay = new(0xF0CC68, Finish.Gravel with { Substance = Substance.Grass, TileSize = 2 });
    public static readonly Paint Whitewash = new(0xEDE6D4, Finish.Wood);

    static readonly Paint Weathered = new(0x9A7C5C, Finish.Wood), Tin = new(0xB4BCC2, Finish.Ribbed), Lamplit = Paint.Glow(0xF0A848);

    /// <summary>A red barn with a hayloft, its gable and great door toward +x.</summary>
    public static Prop Barn()
    {
        const float Length = 20, Width = 16;

        // The hay hatch sits in a gable, which is part of the roof: from above it vanishes with the roof, rather than hang in the air.
        var (hatch, gable) = (BarnDoor(2.8f, 2.8f), new Prop());
        hatch.Block(Whitewash, (0.3, 0.3, 2)).At(0, 3.4, 0.8).Solid();
        // Placed as if the gable faced +z, then turned as a whole to face +x. The move has to come
        // first, because the turn is what carries it out to the end wall.
        gable.Add(hatch).At(0, 9.8, Length / 2 + 0.05).Turn(yaw: 90);

        var barn = new Building(Length, Width)
        {
            Storeys = 2, OpenStoreys = 2, Doors = Side.North | Side.East | Side.South, DoorSize = (5, 4.1), HasStripLights = false,
            Walls = new(0xB23C30, Finish.Planks), Trim = Whitewash, Lining = Planks.Shaded(0.8f), Floor = Planks.Shaded(0.85f),
            WindowSpacing = 5, WindowSize = (2, 1.8), Roof = RoofStyle.Gabled, Roofing = new(0x6C6870, Finish.Shingles), RoofPitch = 0.75f,
            RoofFittings = gable,
        }.ToProp();
        // The leaves stand open beside the doorway: one covers 2.8 to 6.2 from the middle, while
        // the opening ends at 2.5. Mirroring before the turn sets the pair apart along z.
        barn.Add(BarnDoor(3.4f, 4.1f)).At(4.5, 0, Length / 2 + 0.25).MirrorX().Turn(yaw: 90);
        // Repeat counts on from the first place, so the five beams lie at x = -4, -1, 2, 5 and 8.
        barn.Box(Weathered, (0.25, 0.3, Width - 1)).At(-4, 4.04, 0).Repeat(5, (3, 0, 0)).Detail();
        barn.Box(Iron, (0.2, 0.14, 13)).At(Length / 2 + 0.3, 4.2, 0);
        barn.Box(Lamplight, (0.4, 0.2, 0.4)).At(Length / 2 + 0.5, 4.9, 0);
        barn.Add(Neon.Pool(0xFFC070, radius: 6, strength: 0.3f)).At(Length / 2 + 1.5, 0, 0);
        return barn;
    }

    /// <summary>A white house with a porch along its front.</summary>
    public static Prop Farmhouse()
    {
        var house = (Building.House(14, 9, Whitewash.In(Finish.Planks), roof: 0x4C6C70) with
        {
            Storeys = 2,
            StoreyHeight = 4,
            Glass = Lamplit.Shaded(0.75f),
            Trim = 0x4C6C70,
        }).ToProp();
        // Centred 0.5 beyond the end of the 14-wide house, so it straddles the wall. The smoke
        // starts at its top, 13 up.
        house.Block(Brick, (1.6, 13, 1.4)).At(7.5, 0, 0).Solid();
        house.Smoke(0xC8BCC4, size: 5).At(7.5, 13, 0);
        // Covers z from 4.5 to 8.5, so its back edge meets the front wall of the 9-deep house.
        house.Block(Planks, (14, PorchHeight, 4)).At(0, 0, 6.5).Solid();
        house.Block(Whitewash, (0.22, 3.6, 0.22)).At(0, PorchHeight, 8.3).Spread(4, (4.5, 0, 0)).Solid();
        // Posts stand at 2.25 and 6.75 on either side. The two railings fill the outer gaps and
        // leave the middle one open as the way in.
        house.Add(Fences.Railing(4.5f, Whitewash)).At(4.5, PorchHeight, 8.3).MirrorX();
        // The side view is depth then height: the porch roof falls from 4.9 at the wall to 4 at
        // its outer edge, and the tops of the posts end within it.
        house.Extrude(new(0x4C6C70, Finish.Shingles), 14.6f, [(4.5, 4.7), (8.9, 3.8), (8.9, 4), (4.5, 4.9)]).Solid().Roof();
        house.Add(Street.Bench()).At(4, PorchHeight, 5.2);
        return house;
    }

    public static Prop Silo(float radius, float height)
    {
        var silo = new Prop();
        silo.Post(Tin, radius, height, sides: 14).Smooth().Solid();
        // A height of 10 gives 3 bands, at 2, 5 and 8. The last one is at 3 * count - 1, which
        // stays below the top for any height.
        silo.Post(Iron, radius + 0.05f, 0.14f, sides: 14).Smooth().At(0, 2, 0).Repeat((int)(height / 3), (0, 3, 0));
        silo.Dome(Red, radius + 0.15f, sides: 14).At(0, height, 0);
        silo.Add(Structures.Ladder(height)).At(0, 0, radius + 0.15);
        return silo;
    }

    public static Prop Windpump()
    {
        const float Height = 14;
        var pump = new Prop();
        // One leg leans from 1.8 out at the foot to 0.25 at the top and is copied to four corners.
        // The foot goes 0.2 into the ground.
        pump.Beam(Iron, 0.2f, (1.8, -0.2, 1.8), (0.25, Height, 0.25)).Around(4).Solid();
        for (var tier = 0; tier < 4; tier++)
        {
            // These follow the lean of the legs: tier 1 has its lower end 1.14 out at height 6,
            // where the leg is about 1.12 out. If Height or the legs change, the numbers no longer
            // meet them.
            var (low, high) = (1.47 - 0.33 * tier, 1.14 - 0.27 * tier);
            pump.Tube(Iron, 0.06f, [(low, 3 + 3 * tier, low), (-low, 3 + 3 * tier, low), (high, 5.5 + 2.8 * tier, high)], sides: 3)
                .Around(4);
        }

        // The pitch twists one blade about its own length before it is copied round the hub; only
        // then is the wheel lifted to the axle.
        pump.Flat(Whitewash.In(Finish.Leaf), [(0.7, -0.08), (3, -0.4), (3, 0.4), (0.7, 0.08)])
            .Turn(pitch: 20).Around(14, Vector3.Forward).At(0, Height + 0.4, 1);
        pump.Torus(Red, 2.2f, 0.12f, sides: 14, roundness: 3).Turn(pitch: 90).At(0, Height + 0.4, 1.1);
        pump.Box(Iron, (0.4, 0.4, 3.6)).At(0, Height + 0.4, -0.5);
        pump.Extrude(Red, 0.06f, [(-1.8, 0), (-4, 1), (-3.6, 0), (-4, -1)]).At(0, Height + 0.4, 0);
        return pump;
    }

    /// <summary>Cover.</summary>
    public static Prop Trough()
    {
        var trough = new Prop();
        // The outline climbs the outer wall, crosses the rim and drops to an inner floor at 0.85.
        trough.Lathe(Tin, [(1.6, 0), (1.6, 1.1), (1.45, 1.1), (1.45, 0.85), (0, 0.85)], sides: 12);
        // The water's surface lies 0.07 above the inner floor, and its radius is 0.01 more than
        // the inner wall's, so no gap shows at the edge.
        trough.Post(new(0x4C7C9C, Finish.Water), 1.46f, 0.92f, sides: 12);
        trough.Block(Steel, (2.5, 1.1, 2.5)).Hidden().Cover();
        return trough;
    }

    /// <summary>Cover.</summary>
    public static Prop Tractor(Paint paint)
    {
        var tractor = new Prop();
        tractor.Block(paint, (1, 0.8, 2.2), bevel: 0.14f).At(0, 0.8, 0.8);
        tractor.Block(Gunmetal, (0.8, 0.5, 3.2)).At(0, 0.45, 0.2);
        tractor.Panel(Gunmetal, 0.6f, 0.5f).At(0, 1.2, 1.92);
        tractor.Box(Lamplight, (0.18, 0.18, 0.1)).At(0.58, 1.35, 1.8).MirrorX();
        // The outline runs over the top and back underneath, which leaves a thin arch over the
        // rear wheel.
        tractor.Extrude(paint, 0.6f, [(-1.9, 1.3), (-1.5, 1.85), (-0.5, 1.85), (-0.1, 1.3), (-0.55, 1.72), (-1.45, 1.72)])
            .At(0.9, 0, 0).MirrorX();
        tractor.Extrude(Yellow, 0.6f, [(-0.7, 0.95), (-0.7, 1.3), (-1.2, 1.3), (-1.3, 1.9), (-1.45, 1.9), (-1.4, 0.95)]);
        tractor.Torus(Rubber, 0.24f, 0.06f, sides: 8, roundness: 3).Turn(pitch: -35).At(0, 1.75, -0.35);
        tractor.Post(Iron, 0.07f, 1.2f).At(0.25, 1.55, 1.2);
        tractor.Add(Vehicles.Wheel(0.86f)).At(0.9, 0, -1).MirrorX();
        tractor.Add(Vehicles.Wheel(0.48f)).At(0.75, 0, 1.4).MirrorX();
        // One block gives the cover for the whole tractor, since none of the visible pieces is
        // marked as cover.
        tractor.Block(paint, (2.2, 1.4, 3.7)).Hidden().Cover();
        return tractor;
    }

    public static Prop Harvester()
    {
        var machine = new Prop();
        machine.Extrude(Green, 3, [(-3.5, 1.2), (1.5, 0.9), (1.5, 3.8), (-2, 3.8), (-3.8, 2.6)], bevel: 0.15f);
        machine.Box(Yellow, (3.04, 0.3, 4.6)).At(0, 2.4, -0.9);
        machine.Block(Window, (1.9, 1.6, 1.5)).Taper(1.05f, 1.15f).At(0, 2.1, 2.2);
        machine.Block(Whitewash, (2.3, 0.25, 2.1), bevel: 0.08f).At(0, 3.7, 2.2);
        machine.Box(Lamplight, (0.3, 0.15, 0.1)).At(0.7, 3.8, 3.26).MirrorX();
        machine.Beam(Green, 1.4f, (0, 1.7, 1.2), (0, 0.7, 3.8), height: 0.8f);
        // Solid in its own right, because it is wider than the blocker below and starts at z =
        // 3.6, just where that one ends.
        machine.Extrude(Green, 6.4f, [(3.6, 0.1), (5.4, 0.1), (4, 0.5), (3.6, 1.4)]).Solid();
        // The first move sets the reel's radius, the copies go round the x axis, and the second
        // move puts the axle in place. Swapping the moves would swing the bars round the machine's
        // origin.
        machine.Box(Yellow, (6, 0.09, 0.09)).At(0, 0.65, 0).Around(6, Vector3.Right).At(0, 1.15, 4.8);
        machine.Cylinder(Gunmetal, 0.7f, 0.06f, sides: 6).Turn(roll: 90).At(3, 1.15, 4.8).MirrorX();
        machine.Tube(Green, 0.22f, [(1.3, 3.4, 0.8), (5, 4.6, -1), (5.2, 4.1, -1.1)]);
        machine.Add(Vehicles.Wheel(1)).At(1.6, 0, 1).MirrorX();
        machine.Add(Vehicles.Wheel(0.6f)).At(1.3, 0, -2.6).MirrorX();
        machine.Blocker(Green, (3.6, 3.8, 7.2));
        return machine;
    }

    /// <summary>Cover: four bales side by side.</summary>
    public static Prop Bales()
    {
        var stack = new Prop();
        // Two by two bales of 1.5 by 1.05 fill just the 3 by 2.1 of the cover block.
        stack.Add(Bale()).Spread(2, (1.5, 0, 0)).Spread(2, (0, 0, 1.05));
        stack.Block(Hay, (3, BaleHeight, 2.1)).Hidden().Cover();
        return stack;
    }

    /// <summary>Two layers of bales, to stand on.</summary>
    public static Prop Rick()
    {
        var rick = new Prop();
        // Stretching a bale by 1.67 makes it about 1.75 deep, the step between rows. Four by three
        // by two gives 24 bales, in the 6 by 5.25 of the blocker.
        rick.Add(Bale()).Scale(1, 1, 1.67).Spread(4, (1.5, 0, 0)).Spread(3, (0, 0, 1.75)).Repeat(2, (0, BaleHeight, 0));
        rick.Blocker(Hay, (6, 2 * BaleHeight, 5.25));
        return rick;
    }

    /// <summary>Dropped straw, to strew about.</summary>
    public static Prop Straws(int seed)
    {
        var straws = new Prop();
        for (var i = 0; i < 4; i++)
            straws.Sheet(Hay, 0.035f, 0.5f).Turn(yaw: 180 * Noise.Hash(i, seed)).At(0.25 * i, 0.05, Noise.Hash(seed, i)).Detail();
        return straws;
    }

    public static Prop HenHouse()
    {
        var coop = new Prop();
        coop.Block(Weathered, (0.18, 0.8, 0.18)).At(1.3, 0, 1).MirrorX().MirrorZ();
        coop.Extrude(Teal.In(Finish.Planks), 3, [(-1.2, 0.8), (1.2, 0.8), (1.2, 2.3), (0, 3.1), (-1.2, 2.3)]);
        coop.Beam(Tin, 3.5f, (0, 3.18, 0), (0, 2.15, 1.55), height: 0.1f).MirrorZ();
        coop.Panel(Rubber, 0.6f, 0.8f).At(-0.6, 1.3, 1.22);
        coop.Panel(Lamplit, 0.7f, 0.45f).At(0.6, 1.7, 1.22);
        // The ramp starts at 0.9, the foot of the doorway above it, and lies outside the blocker.
        coop.Beam(Planks, 0.6f, (-0.6, 0.9, 1.2), (-0.6, 0, 2.8), height: 0.05f);
        coop.Blocker(Weathered, (3, 2.8, 2.4));
        return coop;
    }

    public static Prop WashingLine()
    {
        const float Length = 6, Height = 2.8f;
        var line = new Prop();
        line.Block(Weathered, (0.14, Height + 0.1, 0.14)).At(Length / 2, 0, 0).MirrorX().Solid();
        line.Add(Bunting.Wire(Length)).At(0, Height, 0);
        foreach (var (i, x) in Cladding.Bays(Length - 1, 1.2f).Index())
        {
            // Panels are placed by their middle, so the first move puts the top edge at the
            // origin. The pitch then swings the cloth from that edge, and the last move hangs it
            // on the sagging wire. Hues 2 and 3 alternate.
            line.Panel(new(Bunting.Hues[2 + i % 2], Finish.Leaf), 1, 1.2f).At(0, -0.6, 0)
                .Turn(pitch: 8 * i - 20).At(x, Height + Bunting.Sag(x, Length), 0);
        }

        return line;
    }

    /// <summary>Cover: a rolled bale on its side.</summary>
    public static Prop Roll()
    {
        var roll = new Prop();
        // Laid on its side before it is scaled, so that the squash works on the upright section:
        // about 1.09 out to each side but 0.81 up and down. With its middle at 0.65, it sinks a
        // little into the ground.
        roll.Cylinder(Hay, 0.95f, 2.1f, sides: 12, bevel: 0.12f).Mottle(0.06f).Turn(pitch: 90).Scale(1.15, 0.85, 1).At(0, 0.65, 0);
        roll.Flat(Hay.Shaded(0.7f), Outline.Circle(0.55f, 9)).At(0, 0.65, 1.06).MirrorZ();
        roll.Flat(Hay, Outline.Circle(0.4f, 9)).At(0.04, 0.68, 1.08).MirrorZ();
        roll.Block(Hay, (2, 1.3, 2.1)).Hidden().Cover();
        return roll;
    }

    public static Prop Scarecrow(int seed)
    {
        var (scarecrow, coat) = (new Prop(), seed % 2 == 0 ? Blue : Red);
        // The pole alone is solid; clothes, arms and head are not.
        scarecrow.Block(Weathered, (0.14, 3.4, 0.14)).Solid();
        scarecrow.Block(coat.In(Finish.Matt), (0.9, 1.3, 0.4)).Taper(0.7f, 0.8f).At(0, 2, 0);
        scarecrow.Beam(coat.In(Finish.Matt), 0.28f, (0, 3.15, 0), (1.1, 3.05, 0)).MirrorX();
        scarecrow.Cone(Hay, 0.2f, 0.5f, sides: 4).Turn(roll: 90).At(1.25, 3.03, 0).MirrorX();
        scarecrow.Sphere(0xEE8228, 0.36f, sides: 8).At(0, 3.6, 0);
        scarecrow.Flat(Lamplit, [(0.05, 0), (0.22, 0), (0.17, 0.15)]).At(0, 3.6, 0.35).MirrorX();
        scarecrow.Lathe(Bark, [(0.7, 0), (0.3, 0.1), (0, 0.75)], sides: 7).Turn(roll: 10).At(0, 3.82, 0);
        return scarecrow;
    }

    public static Prop RailFence(float length)
    {
        var fence = new Prop();
        // Posts stand at a quarter of the length from either end, not on the ends. Pieces of 6
        // laid end to end thus have a post every 3 and no doubled ones at the joints.
        fence.Block(Weathered, (0.2, 1.9, 0.2)).At(0, -0.4, 0).Spread(2, (length / 2, 0, 0));
        fence.Box(Weathered.Shaded(1.15f), (length, 0.18, 0.07)).At(0, 0.45, 0.12).Repeat(3, (0, 0.42, 0));
        fence.Blocker(Weathered, (length, 1.4, 0.5));
        return fence;
    }

    static Prop Bale()
    {
        var bale = new Prop();
        bale.Block(Hay, (1.5, BaleHeight, 1.05), bevel: 0.1f).Mottle(0.06f);
        // The straps are slightly taller and deeper than the bale, so they show on its top and
        // sides.
        bale.Block(Bark, (0.04, BaleHeight + 0.01, 1.07)).At(0.4, 0, 0).MirrorX().Detail();
        return bale;
    }

    static Prop BarnDoor(float width, float height)
    {
        var door = new Prop();
        door.Block(Whitewash, (width, height, 0.14));
        door.Block(new(0x9A3028, Finish.Planks), (width - 0.5, height - 0.5, 0.18)).At(0, 0.25, 0);
        // The diagonal runs between the inner corners of the white frame, which is 0.25 wide, and
        // its mirror image completes the cross. Width and height must both exceed 0.5 for the red
        // middle to have any size.
        door.Beam(Whitewash, 0.22f, (0.25 - width / 2, 0.25, 0), (width / 2 - 0.25, height - 0.25, 0)).MirrorX();
        return door;
    }
}

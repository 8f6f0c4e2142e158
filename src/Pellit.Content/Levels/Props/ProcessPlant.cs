/*
 * Assembles refinery pieces from simple shapes, each method returning a new Prop with its foot on
 * the ground. Parts that people can walk beneath are gathered in a child prop, built round its own
 * zero height, then lifted and marked Roof, so that the legs outside it stay in view when it
 * vanishes. Large pieces mark their shapes Solid, the drum uses one Blocker box, and the low cover
 * pieces carry a hidden box for Cover. Grating, Steelwork and Sodium are shared paints that tie
 * the pieces together.
 */
using static Halvorne.Pellit.Content.Kit.Palette;

namespace Halvorne.Pellit.Content.Levels;

/// <summary>The vessels and pipework of a refinery.</summary>
public static class ProcessPlant
{
    public static readonly Paint Grating = new(0x7F8C90, Finish.Panels), Steelwork = Paint.Metal(0x2F7F86), Sodium = Paint.Glow(0xFFB04A);

    /// <summary>A distilling column with galleries round it and a pipe down its side.</summary>
    public static Prop Column(float radius, float height, Paint band)
    {
        const float GalleryRise = 7;
        var (column, gallery) = (new Prop(), new Prop());
        gallery.Post(Iron, radius + 1, 0.2f);
        gallery.Torus(Yellow, radius + 1, 0.1f, sides: 6, roundness: 3).At(0, 1.1, 0);
        // The band is 0.04 wider than the shell so that the two surfaces don't coincide. It hangs
        // from 2 to 0.4 below the gallery floor and repeats with it.
        gallery.Post(band, radius + 0.04f, 1.6f, sides: 12).Smooth().At(0, -2, 0);
        gallery.Block(Sodium, (0.25, 0.3, 0.25)).At(0, 1.1, radius + 0.85).Around(2);
        column.Post(Concrete, radius + 0.4f, 0.9f, sides: 8).Solid();
        column.Lathe(White, [(radius, 0), (radius, height - radius), (radius * 0.6, height - radius * 0.3), (0, height)], 12)
            .FadeFrom(Colour.Hex(0xD0C8B8)).Smooth().Solid();
        column.Post(band, radius + 0.04f, 1.1f, sides: 12).Smooth().At(0, 0.9, 0);
        // Three hatches stand 120 degrees apart, and the turn by 60 keeps them off +z, where the
        // ladder climbs.
        column.Cylinder(Iron, 0.5f, 0.5f, sides: 8).Turn(pitch: 90).At(0, 2.9, radius).Around(3).Turn(yaw: 60).Detail();
        column.Add(Structures.Ladder(8)).At(0, 0.9, radius + 0.15).Detail();
        // The cast rounds down, which keeps the top gallery at least 2 below the column's top. A
        // height of 25 gives 3 galleries, at 9, 16 and 23, and a height of 24 gives 2, at 9 and
        // 16.
        column.Add(gallery).At(0, 9, 0).Repeat((int)((height - 4) / GalleryRise), (0, GalleryRise, 0));
        // At radius + 1.3 the pipe, 0.3 thick in radius, passes just outside the gallery floors,
        // which reach to radius + 1. Its lower end stops 0.2 inside the shell, so the open end is
        // hidden.
        var (side, top) = (radius + 1.3, height + 1);
        column.Tube(band, 0.3f, [(0, height - 0.3, 0), (0, top, 0), (side, top, 0), (side, 6, 0), (radius - 0.2, 5, 0)]).Smooth();
        return column;
    }

    /// <summary>A ball of gas on legs, high enough to walk under at its rim.</summary>
    public static Prop GasSphere(float radius, Paint paint, string number)
    {
        // The ball's underside is at 2.6 whatever its radius, because the centre rises with it.
        // The legs are as tall as the centre and so meet the ball at its widest.
        var (tank, ball, centre) = (new Prop(), new Prop(), radius + 2.6f);
        ball.Sphere(paint, radius, sides: 16).FadeFrom(paint.Colour.Shaded(0.75f)).Smooth().Solid();
        ball.Cylinder(Orange, radius + 0.1f, 0.9f, sides: 16).Smooth();
        ball.Post(Yellow, 1.2f, 0.9f, sides: 8).At(0, radius - 0.3, 0);
        // The six legs stand 60 degrees apart from 0, so a turn by 30 puts both number boards
        // midway between legs.
        ball.Add(Street.Board(number, 0.7f, Gunmetal, White)).At(0, 0, radius + 0.15).Around(2).Turn(yaw: 30);
        tank.Add(ball).At(0, centre, 0).Roof();
        tank.Post(Steelwork, 0.3f, centre).At(0, 0, radius - 0.1).Around(6).Solid();
        tank.Block(Concrete, (1, 0.35, 1)).At(0, 0, radius - 0.1).Around(6);
        tank.Post(Iron, 0.5f, 2.8f).Solid();
        tank.Post(Concrete, radius + 1, 0.05f, sides: 12).Solid().Mark(Role.Ground);
        return tank;
    }

    /// <summary>Pipes carried overhead on portals, along x.</summary>
    public static Prop PipeRack(float length, float height)
    {
        // Needs a length of at least 10, or there are no portals to divide by. A length of 45
        // gives 4 portals 11.25 apart, the outer two half a step from the ends, so racks laid end
        // to end keep an even pitch.
        var (rack, overhead, portals) = (new Prop(), new Prop(), (int)(length / 10));
        var step = (length / portals, 0, 0);
        rack.Block(Steelwork, (0.35, height, 0.35)).At(0, 0, 1.7).MirrorZ().Spread(portals, step).Solid();
        rack.Block(Yellow, (0.55, 1, 0.55)).At(0, 0, 1.7).MirrorZ().Spread(portals, step);
        overhead.Box(Steelwork, (0.4, 0.4, 4.2)).Spread(portals, step);
        overhead.Box(Sodium, (0.3, 0.15, 0.7)).At(0, -0.27, 0).Spread(portals, step);
        // The beams are centred on height 0 and 0.4 thick, so their top is at 0.2. Adding the
        // pipe's radius rests it on the beam: the white pipe, of radius 0.5, has its axis at 0.7.
        foreach (var (paint, radius, z) in new[] { (Red, 0.3f, -1.4), (White, 0.5f, -0.45), (Yellow, 0.25f, 0.5), (Steel, 0.4f, 1.3) })
            overhead.Cylinder(paint, radius, length, sides: 8).Smooth().Turn(roll: 90).At(0, radius + 0.2, z).Solid();
        rack.Add(overhead).At(0, height, 0).Roof();
        return rack;
    }

    /// <summary>The housing in which one pipe rack joins another.</summary>
    public static Prop Manifold()
    {
        var manifold = new Prop();
        manifold.Block(Steelwork.In(Finish.Ribbed), (4.6, 3.2, 4.4), bevel: 0.2f).Solid().Roof();
        return manifold;
    }

    /// <summary>A steel floor on legs.</summary>
    public static Prop Deck(float width, float depth, float height)
    {
        // Needs a width of at least 7, for the pitch of beams and legs is divided by the number of
        // bays. A width of 16 gives 2 bays, with 3 cross beams 7.9 apart and 3 legs a side 7.7
        // apart.
        var (deck, floor, bays) = (new Prop(), new Prop(), (int)(width / 7));
        floor.Box(Grating, (width, 0.3, depth)).At(0, -0.15, 0).Solid();
        floor.Box(Steelwork, (width + 0.1, 0.55, 0.3)).At(0, -0.3, depth / 2 - 0.1).MirrorZ();
        // The pitch leaves out 0.2 of the width so that the outermost beams end flush with the
        // long edge beams, which are 0.1 longer than the floor.
        floor.Box(Steelwork, (0.3, 0.5, depth - 0.3)).At(0, -0.3, 0).Spread(bays + 1, ((width - 0.2) / bays, 0, 0));
        floor.Sheet(RoadYellow, 0.5f, 0.35f).At(0, 0.015, depth / 2 - 0.5).MirrorZ().Spread((int)width - 1, (1, 0, 0));
        // One lamp fewer than there are beams, spread by the bay's full width, puts the lamps in
        // the middle of the bays.
        floor.Box(Sodium, (1.4, 0.1, 0.25)).At(0, -0.36, 0).Spread(bays, (width / bays, 0, 0));
        deck.Add(floor).At(0, height, 0).Roof();
        deck.Block(Steelwork, (0.5, height - 0.3, 0.5)).At(0, 0, depth / 2 - 0.3).MirrorZ()
            .Spread(bays + 1, ((width - 0.6) / bays, 0, 0)).Solid();
        return deck;
    }

    /// <summary>A drum lying on saddles, along x.</summary>
    public static Prop Vessel(Paint paint, float length = 8)
    {
        var (vessel, end) = (new Prop(), length / 2);
        // The profile is turned about the upright axis and centred on 0, so the roll lays it along
        // x before it is lifted to 1.8. The straps and the saddles share x = end - 1.6 and have to
        // move together.
        vessel.Lathe(paint, [(0.5, -end), (1.3, 0.7 - end), (1.3, end - 0.7), (0.5, end)], sides: 12).Smooth().Turn(roll: 90).At(0, 1.8, 0);
        vessel.Cylinder(Iron, 1.38f, 0.2f, sides: 12).Turn(roll: 90).At(end - 1.6, 1.8, 0).MirrorX();
        vessel.Block(Concrete, (0.7, 1.1, 2.2)).At(end - 1.6, 0, 0).MirrorX();
        vessel.Tube(Steel, 0.18f, [(-0.8, 3, 0), (-0.8, 3.7, 0), (0.8, 3.7, 0), (0.8, 3, 0)]).Smooth();
        vessel.Panel(Yellow, 0.6f, 0.6f).Turn(roll: 45).At(0, 1.8, 1.32).Around(2);
        // One box stands in for the drum, saddles and pipe, none of which is marked Solid.
        vessel.Blocker(paint, (length - 0.4, 3, 2.5));
        return vessel;
    }

    /// <summary>Cover: two pumps on a plinth.</summary>
    public static Prop Pumps(Paint paint)
    {
        var pumps = new Prop();
        pumps.Block(Concrete, (3, 0.4, 2.3));
        pumps.Cylinder(paint, 0.45f, 1.4f, sides: 8, bevel: 0.1f).Turn(roll: 90).At(-0.6, 0.83, 0.58).MirrorZ();
        pumps.Cylinder(Steel, 0.52f, 0.5f, sides: 8).Turn(roll: 90).At(0.5, 0.85, 0.58).MirrorZ();
        pumps.Tube(Steel, 0.18f, [(0, 0.85, 0.58), (1.25, 0.85, 0.58), (1.25, 0.4, 0.58)], sides: 5).Smooth().MirrorZ();
        // The hidden box gives the cover a plain shape of the plinth's size, 1.3 high. The pumps
        // above it are for show, so a change to their outline calls for a look at this box too.
        pumps.Block(paint, (3, 1.3, 2.3)).Hidden().Cover();
        return pumps;
    }

    /// <summary>Cover: loops of pipe with hand wheels.</summary>
    public static Prop Valves(Paint paint)
    {
        var valves = new Prop();
        valves.Block(Grating, (3, 0.7, 2.3));
        valves.Tube(paint, 0.26f, [(-1.2, 0.6, 0), (-0.9, 1.05, 0), (0.9, 1.05, 0), (1.2, 0.6, 0)]).Smooth().Spread(3, (0, 0, 0.75));
        // The spread runs aslant: 0.75 in z puts a stem on each of the three pipes, and 0.5 in x
        // staggers the wheels so they don't crowd. The stems start at 1.2, inside pipes whose top
        // is at 1.31.
        valves.Post(Iron, 0.1f, 0.4f, sides: 4).At(0, 1.2, 0).Spread(3, (0.5, 0, 0.75)).Detail();
        valves.Torus(Red, 0.27f, 0.08f, sides: 7, roundness: 3).At(0, 1.6, 0).Spread(3, (0.5, 0, 0.75)).Detail();
        valves.Block(paint, (3, 1.3, 2.3)).Hidden().Cover();
        return valves;
    }

    /// <summary>A box on a narrowing flue, with the fire showing through its ports.</summary>
    public static Prop Furnace()
    {
        var (furnace, shell) = (new Prop(), new Paint(0xB0603C, Finish.Panels));
        furnace.Block(shell, (10, 7, 7)).Solid();
        furnace.Block(shell.Shaded(0.85f), (10, 3, 7)).Taper(0.35f, 0.45f).At(0, 7, 0).Solid();
        furnace.Block(Iron, (0.3, 7.1, 7.3)).Spread(5, (2.3, 0, 0));
        furnace.Box(Iron, (10.3, 0.3, 7.4)).At(0, 3.5, 0).Repeat(2, (0, 3.5, 0));
        // Four frames at the ribs' pitch of 2.3 fall between the five ribs, at 1.15 and 3.45
        // either side of the middle. They run right through the box, so both long sides show
        // ports.
        furnace.Box(Gunmetal, (1.3, 1, 7.2)).At(0, 1.6, 0).Spread(4, (2.3, 0, 0));
        // The first spread makes three bars for one port and the second copies them to the four
        // ports. At 7.26 deep they stand 0.03 proud of the frames, or the metal would cover them.
        furnace.Box(Paint.Glow(0xFF7A22), (0.22, 0.6, 7.26)).At(0, 1.6, 0).Spread(3, (0.34, 0, 0)).Spread(4, (2.3, 0, 0));
        furnace.Add(Structures.Chimney(16, radius: 1.3f)).At(0, 9.8, 0);
        // The light stands 2 in front of the +z wall, outside the solid box, so that it falls on
        // the ground before the ports.
        furnace.Light(0xFF8A3A, range: 11).At(0, 1.8, 5.5);
        return furnace;
    }

    public static Prop Flare(float height)
    {
        var flare = new Prop();
        flare.Block(Concrete, (4, 1.4, 4)).Solid();
        flare.Add(Structures.Truss(Red, height - 4, 2.6f, bar: 0.28f));
        flare.Post(Steel, 0.5f, height).Smooth().Solid();
        // The flame leans before it is lifted, so it pivots on the burner's tip and its foot stays
        // on the post.
        flare.Lathe(Paint.Glow(0xFFC23A), [(0.4, 0), (1.2, 1.6), (0.7, 3.6), (0, 6)], sides: 6).Roughen(0.25f)
            .FadeFrom(Colour.Hex(0xFF5A1A))
            .Turn(roll: -14).At(0, height, 0);
        flare.Fire(size: 4).At(0, height + 1, 0);
        flare.Smoke(0x3C3C42, size: 10).At(0, height + 5, 0);
        return flare;
    }

    public static Prop CoolingTower()
    {
        var tower = new Prop();
        tower.Lathe(Concrete, [(20, 0), (15.5, 14), (12.5, 28), (11.6, 38), (12.6, 48)], sides: 18).FadeFrom(Colour.Hex(0x85837E)).Smooth();
        // The band has to follow the shell, which widens by 0.1 for each 1 of height here: 12.15
        // at the band's foot and 12.45 at its top. The band's 12.2 and 12.6 keep it just outside.
        tower.Cone(Red, 12.2f, 3, topRadius: 12.6f, sides: 18).Smooth().On(0, 43.5, 0);
        tower.Smoke(0xF2F4F4, size: 36).At(0, 48, 0);
        return tower;
    }

    /// <summary>Rainwater, which shows the sky.</summary>
    public static Prop Puddle(int seed)
    {
        var puddle = new Prop();
        // The outline is drawn upright, so it is laid flat first and stretched afterwards along
        // the ground. The small lift keeps it from coinciding with level ground at 0.
        puddle.Flat(Paint.Sheer(0x7C9CB0, 0.5f), Markings.Shore(1.4f, raggedness: 0.45f, seed))
            .Turn(pitch: -90).Scale(1.4, 1, 0.9).At(0, 0.045, 0).Mark(Role.Ground);
        return puddle;
    }
}

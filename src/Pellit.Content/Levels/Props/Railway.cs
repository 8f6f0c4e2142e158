/*
 * Builds trackside pieces whose sizes depend on one another: Track and Turntable share the rail
 * offset of 0.85 so that rails meet. Long pieces lie along x, centred on 0, and work out their
 * bays from the length given. The tank, the platform roof and the bridge deck are separate props,
 * lifted and marked Roof apart from their supports. Cover pieces add a hidden box in place of
 * their detailed shape. Masonry, Livery and Cream are paints open to the other props.
 */
using static Halvorne.Pellit.Content.Kit.Palette;

namespace Halvorne.Pellit.Content.Levels;

/// <summary>Track and what stands beside it.</summary>
public static class Railway
{
    public static readonly Paint
        Masonry = new(0xB8A48C, Finish.Brick with { TileSize = 6 }),
        Livery = Paint.Metal(0x2E6B5A),
        Cream = 0xEBDDB8;

    static readonly Paint Ballast = new(0x837C7C, Finish.Gravel);

    public static Prop Track(float length)
    {
        var track = new Prop();
        // Ballast, sleepers and the rails' bright tops lie at 0.03, 0.06 and 0.14, in steps that
        // keep flat sheets from flickering through one another. The bright strip must stay above
        // the rail's 0.13.
        track.Sheet(Ballast, length, 3.9f).At(0, 0.03, 0).Mark(Role.Ground);
        track.Sheet(Bark, 0.36f, 2.7f).At(0, 0.06, 0).Spread((int)length, (1, 0, 0)).Mark(Role.Ground);
        track.Block(Rust, (length, 0.13, 0.1)).At(0, 0, 0.85).MirrorZ();
        track.Sheet(new(0xD8DCE0, Finish.Gloss), length, 0.12f).At(0, 0.14, 0.85).MirrorZ();
        return track;
    }

    /// <summary>Cover: where a siding ends.</summary>
    public static Prop BufferStop()
    {
        var stop = new Prop();
        stop.Extrude(Concrete, 2.6f, [(-1.2, 0), (0.9, 0), (0.9, 1.3), (-0.3, 1.3), (-1.2, 0.7)], bevel: 0.06f);
        stop.Box(Red, (2.9, 0.45, 0.25)).At(0, 1.05, 1);
        stop.Cylinder(White, 0.2f, 0.4f, sides: 8).Turn(pitch: 90).At(0.9, 1.05, 1.25).MirrorX();
        stop.Block(Concrete, (2.6, 1.3, 2.2)).Hidden().Cover();
        return stop;
    }

    /// <summary>Cover: sleepers stacked crosswise.</summary>
    public static Prop Sleepers()
    {
        var stack = new Prop();
        for (var course = 0; course < 5; course++)
        {
            // The three sleepers are spread first and turned together, so that odd courses lie
            // across even ones. Five courses of 0.25 make 1.25, the height of the hidden box
            // below, so a change in the number of courses must reach it too.
            stack.Block(Timber.Shaded(0.8f + 0.3f * Noise.Hash(course)), (2.5, 0.25, 0.45))
                .Spread(3, (0, 0, 0.9)).Turn(yaw: 90 * course).At(0, 0.25 * course, 0);
        }

        stack.Block(Timber, (2.4, 1.25, 2.4)).Hidden().Cover();
        return stack;
    }

    public static Prop Signal(bool isClear)
    {
        var signal = new Prop();
        signal.Block(White, (0.25, 6.6, 0.25)).Solid();
        signal.Block(Gunmetal, (0.36, 1.2, 0.36));
        // The arm is moved out along x before it turns, so it swings about the post and not about
        // its own middle. A positive roll lifts the far end: 40 degrees for clear, level for stop,
        // in step with the lamp below.
        signal.Box(Red, (1.7, 0.36, 0.06)).At(0.9, 0, 0.16).Turn(roll: isClear ? 40 : 0).At(0, 6.1, 0);
        signal.Box(Gunmetal, (0.55, 1, 0.4), bevel: 0.08f).At(0, 4.9, 0.1);
        signal.Box(isClear ? Paint.Glow(0x5CFF8A) : Warning, (0.3, 0.3, 0.5)).At(0, 5.05, 0.1);
        return signal;
    }

    public static Prop WaterTower()
    {
        const float Legs = 9;
        var (tower, tank) = (new Prop(), new Prop());
        tower.Block(Iron, (0.4, Legs, 0.4)).At(2.3, 0, 2.3).Around(4).Solid();
        // One slanting bar and its mirror image make a cross on one side, and Around copies the
        // cross to the four sides.
        tower.Beam(Iron, 0.14f, (-2.3, 3.5, 2.3), (2.3, Legs, 2.3)).MirrorX().Around(4);
        tower.Box(Iron, (4.6, 0.2, 0.2)).At(0, 3.5, 2.3).Around(4);
        tank.Post(Iron, 4.2f, 0.3f, sides: 14).Solid();
        tank.Post(new(0xB5563C, Finish.Planks), 3.6f, 5, sides: 14).Mottle(0.06f).At(0, 0.3, 0).Solid();
        tank.Post(Iron, 3.66f, 0.14f, sides: 14).At(0, 0.9, 0).Repeat(3, (0, 1.8, 0));
        tank.Cone(Livery, 4.1f, 2.2f, sides: 14).On(0, 5.3, 0);
        tower.Add(tank).At(0, Legs, 0).Roof();
        // The spout is added to the tower and not to the tank, so it stays with the legs when the
        // tank above vanishes.
        tower.Tube(Steel, 0.25f, [(0, 0, 0), (0, 7.5, 0), (0, 7.5, 4.5), (0, 6.2, 5.2)]).Smooth().Solid();
        return tower;
    }

    public static Prop ClockTower()
    {
        const float Height = 17;
        var (tower, clock) = (new Prop(), new Prop());
        clock.Cylinder(Livery, 1.75f, 0.2f, sides: 16).Turn(pitch: 90);
        clock.Flat(Lamplight.Shaded(0.8f), Outline.Circle(1.5f)).At(0, 0, 0.12);
        // The marks go round the z axis, for the dial stands upright and the plain Around turns
        // about the vertical. The dial's layers, at 0.12, 0.14 and 0.15, must keep this order or
        // the face hides the marks.
        clock.Panel(Gunmetal, 0.1f, 0.3f).At(0, 1.25, 0.14).Around(12, Vector3.Forward);
        // A single outline makes both hands: the long one ends at (0, 1.1), the short one at (0.6,
        // -0.65), and they join near the centre.
        clock.Flat(Gunmetal, [(-0.1, 0.1), (0.6, -0.65), (0.1, 0.1), (0, 1.1)]).At(0, 0, 0.15);
        tower.Block(Brick, (5, Height, 5)).Solid();
        tower.Block(Cream, (0.7, Height, 0.7)).At(2.3, 0, 2.3).Around(4);
        tower.Block(Cream, (5.7, 0.4, 5.7)).At(0, Height - 5, 0).Repeat(2, (0, 5, 0));
        tower.Panel(Window, 0.9f, 2.2f).At(0, 4, 2.52).Repeat(2, (0, 5, 0)).Around(4);
        // This height is the middle of the brick between the two ledges, which leave it open from
        // 12.4 to 17.
        tower.Add(clock).At(0, Height - 2.3, 2.55).Around(4);
        tower.Block(Livery, (5.8, 6, 5.8)).Taper(0.02f, 0.02f).At(0, Height + 0.4, 0);
        return tower;
    }

    /// <summary>A platform roof on one row of iron columns, with a fretted edge.</summary>
    public static Prop Canopy(float length)
    {
        const float Height = 4.6f, Reach = 2.8f;
        // The number of columns comes from the length, but their pitch is fixed at 5.5. A length
        // of 30 gives 6 columns over 27.5, with 1.25 of roof past the outer ones. Below 5 there
        // are none.
        var (canopy, roof, columns) = (new Prop(), new Prop(), (int)(length / 5));
        canopy.Post(Livery, 0.16f, Height).Spread(columns, (5.5, 0, 0)).Solid();
        roof.Extrude(Livery.In(Finish.Ribbed), length, [(-Reach, 0), (Reach, 0), (0, 1)]).Solid();
        // The sheet is turned over to face down as a ceiling, 0.02 below the roof's own underside.
        roof.Sheet(Cream, length, 2 * Reach).Turn(roll: 180).At(0, -0.02, 0);
        roof.Flat(Cream.In(Finish.Leaf), [(-0.3, 0.1), (-0.3, -0.35), (0, -0.6), (0.3, -0.35), (0.3, 0.1)])
            .At(0, 0, Reach).Spread((int)(length / 0.62f), (0.62, 0, 0)).MirrorZ();
        roof.Beam(Livery, 0.12f, (0, -1.2, 0), (0, 0, 1.8)).MirrorZ().Spread(columns, (5.5, 0, 0));
        // One lamp fewer than there are columns, at the same pitch, hangs the lamps midway between
        // them.
        roof.Box(Lamplight, (0.35, 0.35, 0.35)).At(0, -0.3, 0).Spread(columns - 1, (5.5, 0, 0));
        canopy.Add(roof).At(0, Height, 0).Roof();
        return canopy;
    }

    /// <summary>A walkway between lattice girders, along x, with its floor at the given height and a landing at each end.</summary>
    public static Prop Footbridge(float span, float height)
    {
        const float Half = 1.6f, Girder = 1.25f;
        var (bridge, deck, bays) = (new Prop(), new Prop(), (int)(span / 2));
        // The girders leave 2 * Half = 3.2 free at each end for the landings. A span of 20 has 10
        // bays of 1.36, which cover 13.6. The span must be more than 6.4, or the bays have no
        // width.
        var bay = (span - 4 * Half) / bays;
        deck.Box(Planks, (span, 0.3, 2 * Half)).At(0, -0.15, 0).Solid();
        deck.Box(Red, (span + 0.1, 0.6, 0.2)).At(0, -0.35, Half).MirrorZ();
        deck.Box(Red, (bay * bays, 0.16, 0.2)).At(0, Girder, Half).MirrorZ();
        // The order matters: the mirror in x crosses the braces within one bay, the spread repeats
        // that bay, and the mirror in z copies the row to the other girder.
        deck.Beam(Red, 0.1f, (-bay / 2, 0, Half), (bay / 2, Girder, Half)).MirrorX().Spread(bays, (bay, 0, 0)).MirrorZ();
        deck.Blocker(Red, (bay * bays, 1.1, 0.2)).At(0, 0, Half).MirrorZ();
        // Railings close the two ends in x, so the landings are open at their sides, in z.
        deck.Add(Fences.Railing(2 * Half, Red)).Turn(yaw: 90).At(span / 2, 0, 0).MirrorX();
        bridge.Add(deck).At(0, height, 0).Roof();
        bridge.Block(Red, (0.35, height - 0.3, 0.35)).At(span / 2 - Half, 0, Half - 0.2).MirrorX().MirrorZ().Solid();
        bridge.Block(Red, (0.35, height - 0.3, 0.35)).At(0, 0, Half - 0.2).MirrorZ().Solid();
        return bridge;
    }

    public static Prop Turntable(float radius)
    {
        var table = new Prop();
        table.Post(Concrete, radius + 0.6f, 0.08f, sides: 24).Solid();
        table.Post(Asphalt.Shaded(0.7f), radius, 0.1f, sides: 24);
        table.Block(Planks, (2 * radius, 0.2, 4.6)).Solid();
        // The rails stand at 0.85 either side, as in Track, and show 0.1 above the planks.
        table.Block(Steel, (2 * radius, 0.3, 0.12)).At(0, 0, 0.85).MirrorZ();
        return table;
    }

    /// <summary>A tunnel mouth, to stand against a wall.</summary>
    public static Prop Portal()
    {
        var portal = new Prop();
        // Extrude draws its outline across x, so a quarter turn makes the arch face along z. Its
        // front is then at 0.35, and the dark mouth, bars and plank are set just before it in
        // turn, at 0.37, 0.4 and 0.42.
        portal.Extrude(Cream.In(Finish.Concrete), 0.7f, [(3.2, 0), .. Raised(3.2f), (-3.2, 0)]).Turn(yaw: 90);
        portal.Flat(0x0C0A10, [(2.5, 0), .. Raised(2.5f), (-2.5, 0)]).At(0, 0, 0.37);
        portal.Panel(Gunmetal, 0.1f, 3.6f).At(0, 1.8, 0.4).Spread(11, (0.46, 0, 0));
        portal.Panel(Red, 5, 0.3f).At(0, 1.6, 0.42);
        return portal;

        // The arc runs from +x over the top to -x, so the feet given before and after it close the
        // outline without crossing. The lift of 3.6 makes the straight sides, and the bars end at
        // that height.
        static Pair[] Raised(float radius) => [.. Outline.Arc(radius, 0, 180, 8).Select(point => point with { Y = point.Y + 3.6f })];
    }

    public static Prop CoalHeap(int seed)
    {
        var heap = new Prop();
        // The base is sunk by 0.5 so that the roughened rim doesn't leave gaps above the ground.
        heap.Cone(new(0x3C3B44, Finish.Gravel), 4.5f, 3, topRadius: 0.9f, sides: 9).Roughen(0.25f, seed).Mottle().On(0, -0.5, 0).Solid();
        return heap;
    }
}

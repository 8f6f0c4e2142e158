/*
 * Builds a fairground's fixed scenery out of primitive shapes. Each public method starts a new
 * Prop, chains sized, painted and placed shapes onto it and returns it; nothing is kept between
 * calls, and a seed only varies hues and small offsets. Calls in a chain take effect in the order
 * written, so a Turn after an At swings a shape round the prop's origin, while a Turn before it
 * rotates the shape in place. Stage is made of two props, so that its upper part can vanish as a
 * roof while the rest stays.
 */
using static Halvorne.Pellit.Content.Kit.Palette;
using static Halvorne.Pellit.Content.Levels.Rides;

namespace Halvorne.Pellit.Content.Levels;

/// <summary>What stands between a fairground's rides: booths, carts, the stage and the showmen's wagons.</summary>
static class Sideshows
{
    public const float StageHeight = 1.4f;

    // The stage's cover stands this high over its boards, on towers whose lowest two bays stay when it vanishes, and on wings whose
    // posts do.
    const float StageRoof = 10, TrussWidth = 0.8f, TowerFoot = 2 * StageRoof / 6, WingFoot = 4;

    /// <summary>A booth with a counter in front and shelves of prizes behind it.</summary>
    public static Prop Booth(string game, int seed)
    {
        var (booth, paint) = (new Prop(), Hue(seed));
        booth.Block(paint.In(Finish.Planks), (6, 4, 2)).At(0, 0, -1).Solid();
        booth.Block(Cream, (6, 1.1, 1.8)).At(0, 0, 0.9).Solid();
        // The counter's front is at z = 1.8, so the stripes stand 0.02 before it to stay visible.
        // Other surface details keep similar small gaps.
        booth.Panel(paint, 0.5f, 1.1f).At(0, 0.55, 1.82).Spread(6, (1, 0, 0));
        booth.Box(Timber, (6.2, 0.1, 2)).At(0, 1.13, 0.95);
        booth.Block(Cream, (0.14, 2.6, 0.14)).At(2.9, 1.1, 1.7).MirrorX();
        booth.Box(Cream, (5.6, 0.07, 0.7)).At(0, 1.75, 0.1).Repeat(2, (0, 0.8, 0));
        // Integer division picks the column and the remainder the shelf: i = 7 gives column 3 at x
        // = 1.1 on the upper shelf, y = 2.83.
        for (var i = 0; i < 10; i++)
            booth.Sphere(Hue(seed + i + 1), 0.26f, sides: 5).At(i / 2 * 1.1 - 2.2, 2.03 + i % 2 * 0.8, 0.25).Detail();
        booth.Add(Structures.Awning(paint, 6.6f, 2.4f)).At(0, 4.4, 0).Around(2);
        booth.Add(Street.Board(game, 0.55f, Plum, Gold)).At(0, 4.3, 2.1);
        // Placed as if on the front and then swung round the origin, which brings it to z = -2.02,
        // just outside the back wall.
        booth.Panel(Cream.In(Finish.Planks), 0.6f, 4).At(0, 2, 2.02).Spread(5, (1.2, 0, 0)).Turn(yaw: 180);
        booth.Add(Street.Board(game, 0.45f, Plum, Gold)).At(0, 2.3, 2.06).Turn(yaw: 180);
        booth.Flat(Cream, Star(0.7f)).Turn(yaw: 90).At(3.02, 2.4, -1).MirrorX();
        return booth;
    }

    /// <summary>Cover: a barrow under a parasol, with balloons tied to it.</summary>
    public static Prop Barrow(int seed)
    {
        var barrow = new Prop();
        barrow.Block(Hue(seed), (2.8, 0.85, 1.8), bevel: 0.08f).At(0, 0.35, 0);
        barrow.Box(Cream, (3, 0.1, 2)).At(0, 1.22, 0);
        barrow.Cylinder(Gold, 0.5f, 0.1f).Striped(Cream).Turn(pitch: 90).At(0.8, 0.5, 0.96).MirrorX().MirrorZ();
        barrow.Add(Parasol(seed + 2)).At(0, 0.4, 0);
        for (var i = 0; i < 4; i++)
        {
            // The string's end and the balloon share this point, so they can't come apart. For i =
            // 3 it lies at x = 2.8, z = 0.7.
            var knot = new Vector3(1.9f + 0.3f * i, 2.9f + Noise.Hash(i, seed), i % 2 * 0.7f);
            barrow.Tube(Cream, 0.01f, [(1.4, 1.2, 0.3), knot], sides: 3).Detail();
            // Scaled before it is moved; the other way round the stretch would also lift the
            // balloon off its string.
            barrow.Sphere(Hue(seed + i).In(Finish.Metal), 0.3f, sides: 6).Smooth().Scale(1, 1.2, 1).At(knot).Detail();
        }

        // No visible part is solid or cover, so this hidden box does that work. It ends at the
        // tray and leaves out parasol and balloons.
        barrow.Block(Timber, (2.8, 1.25, 2)).Hidden().Cover();
        return barrow;
    }

    public static Prop PicnicTable(int seed)
    {
        var table = new Prop();
        table.Box(Planks, (2.4, 0.08, 1)).At(0, 0.85, 0);
        table.Box(Planks, (2.4, 0.07, 0.35)).At(0, 0.48, 0.9).MirrorZ();
        // The outline is stepped: its shoulders at 0.45 carry the benches and its top at 0.82 the
        // table, each sunk slightly into the boards above.
        table.Extrude(Timber, 0.1f, [(-1, 0), (1, 0), (1, 0.45), (0.3, 0.45), (0.3, 0.82), (-0.3, 0.82), (-0.3, 0.45), (-1, 0.45)])
            .At(0.9, 0, 0).MirrorX();
        table.Add(Parasol(seed));
        table.Blocker(Timber, (2.4, 0.9, 2.1));
        return table;
    }

    /// <summary>A roofed stage, set for a band, with steps at both ends of its front.</summary>
    public static Prop Stage(string name)
    {
        // Heights in top count from the underside of the cover, so whatever hangs below it has a
        // negative y.
        var (stage, top) = (new Prop(), new Prop());
        stage.Block(Planks, (22, StageHeight, 11)).Solid();
        // Juts out 0.05 all round but stops 0.15 below the boards, so their edge shows above the
        // skirt.
        stage.Block(Plum, (22.1, StageHeight - 0.15, 11.1));
        stage.Flat(Gold, Star(0.45f)).At(0, 0.65, 5.58).Spread(7, (1.8, 0, 0));
        // Steps climb toward +z from their origin. Turned round and set 2.52 (the run for 1.4)
        // before the front edge at 5.5, they end at the boards.
        stage.Add(Structures.Steps(Planks, StageHeight, 3)).Turn(yaw: 180).At(8.3, 0, 5.5 + Structures.RunOf(StageHeight)).MirrorX();
        stage.Block(Plum, (22, 10, 0.5)).At(0, StageHeight, -5.2).Solid();
        // Zipping the arc with itself less its first point pairs each point with the next, and
        // each pair makes one triangle of the sunburst.
        foreach (var (i, edge) in Outline.Arc(8.6f, 0, 180, 11).Zip(Outline.Arc(8.6f, 0, 180, 11).Skip(1)).Index())
            stage.Flat(i % 2 == 0 ? Gold : Orange, [(0, 0), edge.First, edge.Second]).At(0, StageHeight, -4.9);
        // Truss fits (int)(length / width / 2) bays. A whole tower of 10 would get 6; this foot of
        // 3.33 gets 2 and the upper piece of 6.67 gets 4, all 1.67 high, so the lattice runs on
        // unbroken. Recheck TowerFoot when StageRoof or TrussWidth changes.
        stage.Add(Structures.Truss(Steel, TowerFoot, TrussWidth, bar: 0.12f)).At(10.5, StageHeight, 4.9).MirrorX();
        // Trusses aren't solid themselves. This blocker covers the tower's full height and belongs
        // to the stage, not to the roof.
        stage.Blocker(Steel, (0.9, StageRoof, 0.9)).At(10.5, StageHeight, 4.9).MirrorX();
        stage.Extrude(Cherry, 0.3f, [(0, 0), (1, 0), (1.2, WingFoot), (0, WingFoot)]).Turn(yaw: 90).At(-10.6, StageHeight, 3.8).MirrorX().Solid();
        // The cabinets are 1.38 high, so a step of 1.4 stacks them with a sliver between. They
        // stand on the ground beside the stage.
        stage.Add(Speakers()).At(12.6, 0, 4).Repeat(3, (0, 1.4, 0)).MirrorX();
        stage.Add(Amplifiers()).At(6, StageHeight, 0).MirrorX();
        stage.Add(Drums()).At(0, StageHeight, -2.4);
        stage.Post(Steel, 0.025f, 1.6f, sides: 3).At(0, StageHeight, 4).Spread(3, (3, 0, 0)).Detail();

        top.Extrude(Aqua, 12.4f, [(-12, 0), (12, 0), (12, 0.6), (6, 2.2), (0, 2.7), (-6, 2.2), (-12, 0.6)]).Turn(yaw: 90).Solid();
        top.Add(Street.Board(name, 1.1f, Cherry, Cream)).At(0, 1.1, 6.3);

        // Above the players' heads the towers and wings at the sides carry the cover, so from above they vanish with it, rather than
        // rising right beside the camera over a player on the stage.
        top.Add(Structures.Truss(Steel, StageRoof - TowerFoot, TrussWidth, bar: 0.12f)).At(10.5, TowerFoot - StageRoof, 4.9).MirrorX();
        // Continues the lower wing: its foot is 1.2 wide, like that wing's top, and -6 here is the
        // same height as WingFoot above the boards.
        top.Extrude(Cherry, 0.3f, [(0, 0), (1.2, 0), (4.5, 5.6), (0, 5.6)]).Turn(yaw: 90).At(-10.6, WingFoot - StageRoof, 3.8).MirrorX();
        // Seven lamps from x = -6.6 to 6.6. The remainder cycles through three hues, so the list
        // needs at least that many.
        for (var i = 0; i < 7; i++)
        {
            top.Box(Gunmetal, (0.7, 0.7, 0.8)).At(2.2 * i - 6.6, -0.4, 5);
            top.Panel(Paint.Glow(Neon.Hues[i % 3]), 0.5f, 0.5f).At(2.2 * i - 6.6, -0.4, 5.42);
        }

        // Sets the zero height of top to 11.4 and marks all of it as roof in one go.
        stage.Add(top).At(0, StageHeight + StageRoof, 0).Roof();
        return stage;
    }

    /// <summary>Cover: sound equipment in its travelling cases.</summary>
    public static Prop Amplifiers()
    {
        var stack = new Prop();
        stack.Add(Speakers());
        stack.Block(Timber, (2.4, 1.3, 2)).Hidden().Cover();
        return stack;
    }

    /// <summary>
    /// Window frames, panes and doors are boxes run right through the body and a little wider or
    /// longer than it, so one box shows on two opposite sides.
    /// </summary>
    public static Prop Wagon(int seed)
    {
        var wagon = new Prop();
        wagon.Block(Hue(seed).In(Finish.Planks), (2.8, 2.5, 6)).At(0, 0.8, 0);
        wagon.Extrude(Cream, 6.6f, [(-1.65, 0), (1.65, 0), (0.9, 0.55), (-0.9, 0.55)]).Turn(yaw: 90).At(0, 3.3, 0);
        wagon.Box(Gold, (2.9, 1.2, 1.2)).At(0, 2.3, 1.4).MirrorZ();
        wagon.Box(Window, (2.94, 0.95, 0.95)).At(0, 2.3, 1.4).MirrorZ();
        wagon.Block(Plum, (1.1, 2.1, 6.1)).At(0, 0.9, 0);
        wagon.Cylinder(Cherry, 0.7f, 0.14f, sides: 12).Striped(Gold).Turn(roll: 90).At(1.5, 0.7, 2).MirrorX().MirrorZ();
        wagon.Blocker(Timber, (2.8, 3.6, 6));
        return wagon;
    }

    public static Prop Entrance()
    {
        var gate = new Prop();
        gate.Post(Aqua, 1.7f, 7, sides: 12).Striped(Cream).At(7, 0, 0).MirrorX().Solid();
        gate.Cone(Cherry, 2.3f, 3.4f, sides: 12).Striped(Cream).On(7, 7, 0).MirrorX();
        gate.Add(Flag(Gold)).At(7, 10.2, 0).MirrorX();
        gate.Add(Street.Board("FUN FAIR", 1.25f, Cherry, Gold)).At(0, 6.2, 0.1).Around(2);
        // The towers leave 10.6 free between them, so palings of 11 end inside them without a gap.
        gate.Add(Fences.Palings(11, Gold, height: 3.2f, paleWidth: 0.1f));
        return gate;
    }

    /// <summary>A tall striped fence.</summary>
    public static Prop Hoarding(float length)
    {
        var fence = new Prop();
        fence.Block(Cream.In(Finish.Planks), (length, 3, 0.5)).Solid();
        // Stripes of 1.2 every 2.4 leave equal gaps. The count is rounded down: a length of 10
        // gets 4, and one below 2.4 gets none.
        fence.Flat(Aqua.In(Finish.Planks), [(-0.6, 0), (0.6, 0), (0.6, 3), (0, 3.6), (-0.6, 3)])
            .At(0, 0, 0.27).MirrorZ().Spread((int)(length / 2.4f), (2.4, 0, 0));
        return fence;
    }

    /// <summary>Poles with pennants between them, in a ring.</summary>
    public static Prop PennantRing(float radius, int poles)
    {
        const float Height = 6.5f;
        // Half the angle between neighbouring poles. It puts one span square to +z, with its
        // middle at radius * cos and a length of 2 * radius * sin; Around repeats it. With 8 poles
        // and a radius of 10, each span is 7.65 long at a distance of 9.24. There must be at least
        // one pole.
        var (ring, (sin, cos)) = (new Prop(), MathF.SinCos(MathF.PI / poles));
        ring.Post(Cream, 0.11f, Height).At(radius * sin, 0, radius * cos).Around(poles).Solid();
        ring.Add(Flag(Cherry)).Scale(0.7).At(radius * sin, Height, radius * cos).Around(poles);
        ring.Add(Bunting.Pennants(2 * radius * sin)).At(0, Height, radius * cos).Around(poles);
        return ring;
    }

    /// <summary>Cover: a round raised bed in bloom.</summary>
    public static Prop FlowerBed(int seed)
    {
        var bed = new Prop();
        bed.Post(Brick, 1.7f, 0.85f, sides: 10);
        bed.Lathe(Foliage, [(1.55, 0.85), (1.1, 1.2), (0, 1.3)]).Mottle();
        // Narrow end down, the blooms open upward. Each ring's height follows the slope of the
        // dome at its radius.
        bed.Cone(Hue(seed), 0.02f, 0.2f, topRadius: 0.17f, sides: 3).At(1.3, 1.18, 0).Around(11).Detail();
        bed.Cone(Hue(seed + 1), 0.02f, 0.2f, topRadius: 0.17f, sides: 3).At(0.65, 1.35, 0).Around(6).Detail();
        bed.Block(Brick, (2.6, 1.2, 2.6)).Hidden().Cover();
        return bed;
    }

    public static Prop Lamp()
    {
        var lamp = new Prop();
        lamp.Cone(Plum, 0.18f, 4.5f, topRadius: 0.07f, sides: 6).On(0, 0, 0).Solid();
        lamp.Sphere(Lamplight, 0.32f, sides: 6).At(0, 4.75, 0);
        return lamp;
    }

    /// <summary>
    /// The ropes stand 0.99 from the axis and reach a height of 3, so they run into the envelope's
    /// mouth, 1 wide at 2.5. Nothing here is solid.
    /// </summary>
    public static Prop HotAirBalloon(int seed)
    {
        var balloon = new Prop();
        balloon.Lathe(Hue(seed), [(1, 2.5), (5, 8), (6, 11), (5, 14.5), (2.5, 16.5), (0, 17)], sides: 12).Striped(Cream);
        balloon.Block(Timber, (1.6, 1.2, 1.6));
        balloon.Post(Bark, 0.06f, 2, sides: 3).At(0.7, 1, 0.7).Around(4);
        return balloon;
    }

    public static Prop Confetti(int seed)
    {
        var confetti = new Prop();
        // The turn follows the move, so it spreads the pieces round the centre at 0, 100, 200 and
        // 300 degrees.
        for (var i = 0; i < 4; i++)
            confetti.Sheet(Hue(seed + i), 0.12f, 0.18f).At(1.5 * Noise.Hash(i, seed), 0.055, 0).Turn(yaw: 100 * i).Detail();
        return confetti;
    }

    /// <summary>
    /// Has no solid part: a prop that uses it brings its own blocker or cover.
    /// </summary>
    static Prop Parasol(int seed)
    {
        var parasol = new Prop();
        parasol.Post(Steel, 0.04f, 3.2f, sides: 3);
        parasol.Cone(Hue(seed), 1.7f, 0.7f).Striped(Cream).On(0, 2.9, 0);
        return parasol;
    }

    static Prop Speakers()
    {
        var speakers = new Prop();
        speakers.Block(0x3A3C4C, (2.4, 1.38, 2), bevel: 0.06f).Solid();
        speakers.Box(Steel, (2.44, 0.07, 2.04)).At(0, 0.12, 0).Repeat(2, (0, 1.14, 0));
        speakers.Flat(Gold, Star(0.42f)).Turn(yaw: 90).At(1.22, 0.68, 0).MirrorX();
        speakers.Flat(Steel, Outline.Circle(0.48f, 8)).At(0.58, 0.7, 1.02).MirrorX().MirrorZ();
        speakers.Flat(Rubber, Outline.Circle(0.38f, 8)).At(0.58, 0.7, 1.04).MirrorX().MirrorZ();
        return speakers;
    }

    static Prop Drums()
    {
        var drums = new Prop();
        drums.Cylinder(Cherry, 0.55f, 0.6f).Turn(pitch: 90).At(0, 0.55, 0).Solid();
        drums.Flat(Cream, Outline.Circle(0.48f, 10)).At(0, 0.55, 0.32);
        drums.Cylinder(Cherry, 0.28f, 0.3f, sides: 8).At(0.32, 1.25, 0).MirrorX();
        drums.Post(Steel, 0.025f, 1.5f, sides: 3).At(1.1, 0, 0).MirrorX();
        drums.Cone(Brass, 0.42f, 0.08f, sides: 8).At(1.1, 1.52, 0).MirrorX();
        return drums;
    }
}

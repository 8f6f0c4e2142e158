/*
 * Assembles engines and wagons along x, with Width across z and heights measured from the ground.
 * Running makes the bogies, frame and buffers; Underframe adds a blocker up to floor height, and
 * bodies then stack from Floor upward. Flatcar takes Running alone and SteamEngine builds its own
 * wheels, so those two supply their own obstacles. BoxEnds and CamberedRoof are shared pieces, set
 * on by the callers.
 */
using static Halvorne.Pellit.Content.Kit.Palette;

namespace Halvorne.Pellit.Content.Levels;

/// <summary>Engines and wagons, which stand on rails along x.</summary>
public static class RollingStock
{
    public const float Floor = 1.3f, Width = 3, WagonLength = 11;

    static readonly Paint Coal = new(0x34343C, Finish.Gravel), Lead = Paint.Metal(0x7A7E88);

    public static Prop Boxcar(uint rgb, string number)
    {
        var car = Underframe(WagonLength);
        car.Add(BoxEnds(rgb, number));
        // The door block closes the gap, 3 wide, between the two ends. It overlaps them by 0.1 and
        // stands out 0.08 at the sides, so no faces coincide.
        car.Block(new Paint(rgb, Finish.Ribbed).Shaded(0.75f), (3.2, 2.9, Width + 0.16)).At(0, Floor, 0).Solid();
        car.Add(CamberedRoof(WagonLength + 0.3f)).At(0, Floor + 3, 0);
        return car;
    }

    /// <summary>Both doors stand open, with a ramp up to each: a way through a train.</summary>
    public static Prop OpenBoxcar(uint rgb, string number)
    {
        var car = Underframe(WagonLength);
        car.Add(BoxEnds(rgb, number));
        car.Sheet(Planks, 3, Width).At(0, Floor + 0.01, 0);
        // The ramp is 3 long and centred 1.5 out from the side, so its high edge meets the wagon
        // floor at z = -Width / 2. MirrorZ makes the way down on the other side.
        car.Wedge(Planks, (2.8, Floor, 3)).At(0, Floor / 2, -Width / 2 - 1.5).MirrorZ().Solid();
        car.Add(CamberedRoof(WagonLength + 0.3f)).At(0, Floor + 3, 0).Roof();
        return car;
    }

    public static Prop Tanker(Paint paint, string load)
    {
        var car = Underframe(WagonLength);
        car.Lathe(paint, [(0.6, -5.2), (1.45, -4.6), (1.45, 4.6), (0.6, 5.2)], sides: 12).Smooth().Turn(roll: 90).At(0, Floor + 1.4, 0);
        car.Cylinder(Iron, 1.49f, 0.16f, sides: 12).Turn(roll: 90).At(3.3, Floor + 1.4, 0).MirrorX();
        car.Post(paint, 0.6f, 0.6f, sides: 8).At(0, Floor + 2.7, 0);
        // Around turns the copy to face the far side, where MirrorZ would reverse the lettering.
        car.Add(Street.Board(load, 0.4f, Gunmetal, White)).At(0, Floor + 1.4, 1.47).Around(2);
        car.Blocker(paint, (10, 2.7, 2.7)).At(0, Floor, 0);
        return car;
    }

    public static Prop Hopper(Paint paint)
    {
        var car = Underframe(WagonLength);
        car.Block(paint, (9, 2.2, 2.7)).Taper(1.18f, 1.08f).At(0, Floor, 0).Solid();
        car.Block(paint.Shaded(0.75f), (0.16, 2.2, Width)).At(0, Floor, 0).Spread(6, (1.7, 0, 0));
        car.Block(paint.Shaded(0.75f), (10.8, 0.18, Width + 0.1)).At(0, Floor + 2.1, 0);
        // Stretched by 1.5 along x, a heap is about 4.2 long at its foot but only 3.1 from the
        // next, so the coal runs together. Scale comes before the placing, which it would
        // otherwise stretch too.
        car.Cone(Coal, 1.4f, 0.9f, topRadius: 0.3f, sides: 7).Roughen(0.1f).Scale(1.5, 1, 1).On(0, Floor + 2.15, 0).Spread(3, (3.1, 0, 0));
        return car;
    }

    /// <summary>Cover: an empty flat wagon.</summary>
    public static Prop Flatcar()
    {
        const float Length = 8;
        // Running is used without Underframe's blocker, because the hidden block at the end, as
        // high as Floor, is the obstacle and the cover.
        var car = Running(Length);
        car.Block(Planks, (Length - 0.1, 0.06, Width - 0.1)).At(0, Floor - 0.02, 0);
        car.Block(Red, (0.14, 0.9, 0.14)).At(0, Floor - 0.3, Width / 2).Spread(4, (2.4, 0, 0)).MirrorZ();
        car.Block(Timber, (Length, Floor, Width)).Hidden().Cover();
        return car;
    }

    public static Prop LogWagon()
    {
        var car = Underframe(WagonLength);
        for (var course = 0; course < 3; course++)
        {
            // The courses hold 3, 2 and 3 logs, 0.9 apart, so the middle pair lies in the hollows
            // at z -0.45 and 0.45. Tint relies on sides being 7: faces 0 to 6 keep the bark colour
            // and later ones are the cut ends.
            car.Cylinder(Timber, 0.45f, 10 - 0.4f * course, sides: 7).Tint((colour, _, face) => face < 7 ? colour : Planks.Colour).Mottle()
                .Turn(roll: 90).At(0.2 * course, Floor + 0.42 + 0.74 * course, 0).Spread(3 - course % 2, (0.3, 0, 0.9));
        }

        // The stakes' inner faces are at 1.42 - 0.07 = 1.35, just where the outer logs end, 0.9 +
        // 0.45.
        car.Block(Iron, (0.14, 2.6, 0.14)).At(0, Floor, 1.42).Spread(4, (2.7, 0, 0)).MirrorZ();
        car.Blocker(Timber, (10, 2.3, 2.7)).At(0, Floor, 0);
        return car;
    }

    public static Prop Coach(Paint paint)
    {
        const float Length = 16;
        var coach = Underframe(Length);
        coach.Block(paint, (Length, 1.2, Width)).At(0, Floor, 0).Solid();
        coach.Block(Paint.Metal(0xEBDDB8), (Length, 1.6, Width)).At(0, Floor + 1.2, 0).Solid();
        coach.Panel(Paint.Glow(0xA87840), 1.2f, 0.95f).At(0, Floor + 1.95, Width / 2 + 0.02).Spread(7, (1.8, 0, 0)).Around(2);
        coach.Block(paint.Shaded(0.7f), (0.9, 2.4, Width + 0.06)).At(7.1, Floor + 0.1, 0).MirrorX();
        coach.Block(Rubber, (Length + 0.6, 2.3, 1.3)).At(0, Floor + 0.1, 0);
        coach.Add(CamberedRoof(Length + 0.2f)).At(0, Floor + 2.8, 0);
        return coach;
    }

    /// <summary>A shunting engine with its long bonnet toward +x.</summary>
    public static Prop Diesel(Paint paint, string number)
    {
        var engine = Underframe(WagonLength + 1);
        engine.Block(paint, (11, 2.2, 2.1), bevel: 0.25f).At(0, Floor - 0.1, 0).Solid();
        engine.Block(paint, (2.8, 3, Width), bevel: 0.15f).At(-2.6, Floor, 0).Solid();
        engine.Box(Window, (1.9, 0.8, Width + 0.04)).At(-2.6, Floor + 2.2, 0);
        engine.Box(Window, (2.84, 0.55, 2.3)).At(-2.6, Floor + 2.45, 0);
        engine.Add(CamberedRoof(3.1f)).At(-2.6, Floor + 2.95, 0);
        engine.Panel(Gunmetal, 0.8f, 1.1f).At(2.2, Floor + 1.15, 1.07).Spread(5, (1.1, 0, 0)).MirrorZ();
        // Slightly longer than the bonnet, this box runs right through it and shows at both ends.
        // The lamps on the next line work the same way.
        engine.Box(Gunmetal, (11.06, 1.1, 1.2)).At(0, Floor + 0.8, 0);
        engine.Box(Lamplight, (11.1, 0.3, 0.5)).At(0, Floor + 1.65, 0);
        engine.Post(Gunmetal, 0.25f, 0.7f).At(2.5, Floor + 2.1, 0);
        // The copy is made while the number is still centred, and only then do both move to the
        // cab. With that move first, the far number would land at x = 2.6.
        engine.Text(Gunmetal, number, 0.7f).At(0, 0, Width / 2 + 0.02).Around(2).At(-2.6, Floor + 0.9, 0);
        engine.Add(Fences.Railing(6.6f, White)).At(2.4, Floor, 1.4).MirrorZ();
        return engine;
    }

    /// <summary>A tank engine in steam, with its chimney toward +x.</summary>
    public static Prop SteamEngine(Paint paint)
    {
        const float Axis = 2.7f;
        var engine = new Prop();
        engine.Block(Red, (11, 0.3, Width)).At(0, 1.5, 0);
        engine.Block(Gunmetal, (10.6, 1.1, 1.5)).At(0, 0.5, 0);
        // Large and small wheels are set to one rail height: 1 - 0.85 and 0.6 - 0.45 both leave
        // 0.15.
        engine.Cylinder(Red, 0.85f, 0.2f, sides: 12).Turn(pitch: 90).At(-0.6, 1, 1).Spread(3, (1.9, 0, 0)).MirrorZ();
        engine.Cylinder(Red, 0.45f, 2.1f).Turn(pitch: 90).At(4.4, 0.6, 0).MirrorX();
        engine.Box(Steel, (5.6, 0.16, 0.08)).At(0.1, 0.75, 1.18).MirrorZ();
        engine.Cylinder(Gunmetal, 0.42f, 1.3f, sides: 8).Turn(roll: 90).At(3.1, 1, 1.1).MirrorZ();
        engine.Cylinder(paint, 1.1f, 5.6f, sides: 12).Smooth().Turn(roll: 90).At(0.8, Axis, 0);
        engine.Cylinder(Brass, 1.13f, 0.12f, sides: 12).Turn(roll: 90).At(1, Axis, 0).Spread(4, (1.6, 0, 0));
        engine.Cylinder(Gunmetal, 1.15f, 1.6f, sides: 12, bevel: 0.2f).Smooth().Turn(roll: 90).At(4.2, Axis, 0);
        engine.Lathe(Gunmetal, [(0.4, 0), (0.32, 0.9), (0.55, 1.4), (0.5, 1.55)]).Smooth().At(4.1, Axis + 1, 0);
        engine.Dome(Brass, 0.5f).Smooth().Scale(1, 1.7, 1).At(1.4, Axis + 1, 0);
        engine.Box(Lamplight, (0.3, 0.4, 0.4)).At(5.05, Axis + 0.8, 0);
        engine.Block(paint, (2.6, 2.7, 2.9)).At(-2.9, 1.8, 0);
        engine.Box(Gunmetal, (1.5, 0.9, 2.94)).At(-2.9, 3.7, 0);
        engine.Add(CamberedRoof(3.2f)).At(-2.9, 4.5, 0);
        engine.Block(paint, (9, 1.1, 2.8), bevel: 0.1f).Scale(0.85, 1, 1).At(-1.6, 1.8, 0);
        engine.Smoke(0xF4E6DC, size: 6).At(4.1, Axis + 2.6, 0);
        // Takes the place of Underframe's blocker. It reaches from the ground to 3.6, so the
        // chimney and cab roof rise above it.
        engine.Blocker(paint, (10.8, 3.6, 2.8));
        return engine;
    }

    static Prop BoxEnds(uint rgb, string number)
    {
        var (ends, paint) = (new Prop(), new Paint(rgb, Finish.Planks));
        ends.Block(paint, (4, 3, Width)).At(3.5, Floor, 0).MirrorX().Solid();
        ends.Block(Iron, (0.16, 3, Width + 0.1)).At(1.55, Floor, 0).Repeat(2, (3.8, 0, 0)).MirrorX();
        // Brace and number sit at opposite ends and are copied by a half turn, so both sides of
        // the car look alike to someone facing them.
        ends.Panel(Iron, 4.7f, 0.14f).Turn(roll: 36).At(3.5, Floor + 1.5, Width / 2 + 0.02).Around(2);
        ends.Text(White, number, 0.55f).At(-3.5, Floor + 2, Width / 2 + 0.02).Around(2);
        return ends;
    }

    /// <summary>
    /// The profile lies across the car and is drawn out along x. Its underside is at height 0, so
    /// callers place it at the top of the walls, and it overhangs a body of Width by 0.12 on both
    /// sides.
    /// </summary>
    static Prop CamberedRoof(float length)
    {
        var roof = new Prop();
        roof.Extrude(Lead, length, [(-1.62, 0), (1.62, 0), (1.5, 0.22), (0.6, 0.48), (-0.6, 0.48), (-1.5, 0.22)]).Solid();
        return roof;
    }

    static Prop Underframe(float length)
    {
        var frame = Running(length);
        frame.Blocker(Iron, (length, Floor, Width));
        return frame;
    }

    /// <summary>
    /// Bogies sit 1.8 in from the ends, at x -3.7 and 3.7 for a length of 11. The buffers reach
    /// 0.45 past both ends, so that wagon takes up 11.9 of track.
    /// </summary>
    static Prop Running(float length)
    {
        var (gear, bogie) = (new Prop(), new Prop());
        bogie.Cylinder(Gunmetal, 0.44f, 1.9f, sides: 8).Turn(pitch: 90).At(0.7, 0.56, 0).MirrorX();
        bogie.Box(Rust, (1.9, 0.26, 2.2)).At(0, 0.62, 0);
        gear.Add(bogie).At(length / 2 - 1.8, 0, 0).MirrorX();
        gear.Block(Iron, (length, 0.32, Width - 0.04)).At(0, Floor - 0.32, 0);
        gear.Box(Gunmetal, (length / 3, 0.55, 2)).At(0, 0.72, 0);
        gear.Box(Steel, (length + 0.9, 0.24, 0.3)).At(0, Floor - 0.2, 0.9).MirrorZ();
        return gear;
    }
}

/*
 * Builds abandoned vehicles, a tent, a filling station and roadside signs as props of simple
 * shapes. Each method returns a new prop, and BurningCar starts from the one Car makes. Large
 * bodies are marked solid themselves, while the car and the pump islands get a hidden block as
 * cover, which has to be kept in step with the shapes that are seen.
 */
using static Halvorne.Pellit.Content.Kit.Palette;

namespace Halvorne.Pellit.Content.Levels;

/// <summary>What people left behind when they fled.</summary>
static class Wrecks
{
    static readonly Paint Char = 0x26242A;
    static readonly uint[] Liveries = [0x4F9A98, 0xC2553C, 0xD9C9A0, 0x587CA8, 0xD6A23C, 0x7B8F5A];

    /// <summary>Cover: a rusting car without glass, its bonnet sprung.</summary>
    public static Prop Car(int seed)
    {
        var (car, paint) = (new Prop(), Paint.Metal(Liveries.Pick(seed)));
        // The noise is stretched so that 1/3 gives a blend of 0 and 1 gives full rust. Values
        // under a third come out negative, which favours bare paint over an even film of rust.
        car.Extrude(paint, 2, [(-2.2, 0.15), (2.2, 0.15), (2.25, 0.65), (1, 0.92), (-2.1, 0.92), (-2.25, 0.7)], bevel: 0.08f)
            .Tint((colour, point, _) => Colour.Blend(colour, Rust.Colour, 1.5f * Noise.Hash(point, seed) - 0.5f));
        car.Extrude(Char, 1.6f, [(-1.55, 0.9), (0.95, 0.9), (0.35, 1.36), (-1.1, 1.36)]);
        car.Box(paint, (1.76, 0.08, 1.7)).Roughen(0.04f, seed).At(0, 1.42, -0.38);
        car.Tube(paint, 0.07f, [(0.85, 0.9, 1.05), (0.82, 1.4, 0.4), (0.82, 1.4, -1.15), (0.85, 0.9, -1.65)], sides: 3).MirrorX();
        car.Box(paint, (1.72, 0.5, 0.12)).At(0, 1.15, -0.35);
        // The bonnet stays hinged at z 1.05 while the seed lifts its front edge from a height of 1
        // upward, so wrecks gape differently.
        car.Beam(Rust, 1.7f, (0, 0.93, 1.05), (0, 1 + 0.5 * Noise.Hash(seed), 2.05), height: 0.05f);
        car.Box(Steel, (2.05, 0.16, 0.2)).Turn(roll: 5).At(0, 0.3, 2.25).MirrorZ();
        car.Panel(White, 0.4f, 0.16f).At(0.6, 0.52, 2.26).MirrorX();
        car.Add(Vehicles.Wheel(0.36f)).At(0.92, -0.08, 1.4).MirrorX().MirrorZ();
        // The cover ends at 1.25, a little below the roof at 1.42.
        car.Block(paint, (2, 1.25, 4.4)).Hidden().Cover();
        return car;
    }

    public static Prop BurningCar(int seed)
    {
        var car = Car(seed);
        car.Fire(size: 1.4f).At(0, 1, 1.4);
        car.Smoke(0x3A3634, size: 6).At(0, 2, 1.4);
        return car;
    }

    public static Prop Bus(Paint paint)
    {
        var bus = new Prop();
        bus.Block(paint, (2.8, 2.8, 11), bevel: 0.25f).FadeFrom(Rust.Colour).At(0, 0.4, 0).Solid();
        bus.Box(White, (2.84, 0.25, 10.4)).At(0, 1.5, 0);
        bus.Panel(Char, 1.15f, 0.95f).Turn(yaw: 90).At(1.42, 2.3, 0).Spread(7, (0, 0, 1.42)).MirrorX();
        bus.Panel(Char, 2.2f, 1.1f).At(0, 2.2, 5.52).MirrorZ();
        bus.Panel(White, 0.4f, 0.25f).At(0.85, 1.05, 5.52).MirrorX();
        bus.Box(Gunmetal, (2.8, 0.3, 0.3)).At(0, 0.6, 5.45).MirrorZ();
        bus.Box(White, (1.3, 0.2, 1.6)).At(0, 3.25, 2.5).MirrorZ();
        bus.Add(Vehicles.Wheel(0.58f)).At(1.25, 0, 3.4).MirrorX().MirrorZ();
        return bus;
    }

    public static Prop Tent(Paint canvas)
    {
        var tent = new Prop();
        tent.Extrude(canvas.In(Finish.Matt), 6, [(-2.4, 0), (2.4, 0), (2.1, 2), (0, 3.3), (-2.1, 2)]).Mottle(0.05f).Turn(yaw: 90).Solid();
        tent.Tube(canvas.Shaded(0.7f), 0.07f, [(-2.4, 0, 0), (-2.1, 2, 0), (0, 3.3, 0), (2.1, 2, 0), (2.4, 0, 0)], sides: 3)
            .Spread(4, (0, 0, 2));
        tent.Flat(Char, [(-0.9, 0), (0.9, 0), (0, 2.2)]).At(0, 0, 3.02).MirrorZ();
        // The canvas wall leans in 0.3 over a height of 2, which is about 8.5 degrees, hence the
        // pitch. At height 1.2 the wall is 2.22 out, so 2.25 lays the panel just on it. The last
        // turn carries the finished set from the ends to the long sides.
        tent.Panel(White, 1.1f, 0.7f).Turn(pitch: -8.5f).At(0, 1.2, 2.25).Spread(2, (2, 0, 0)).MirrorZ().Turn(yaw: 90);
        return tent;
    }

    /// <summary>A filling station's canopy over two pump islands, which are cover.</summary>
    public static Prop Forecourt()
    {
        var (court, canopy, island) = (new Prop(), new Prop(), new Prop());
        canopy.Box(White, (15, 0.9, 8)).Solid();
        canopy.Box(Steel, (2.4, 0.1, 0.8)).At(0, -0.47, 2.2).Spread(4, (3.5, 0, 0)).MirrorZ();
        canopy.Box(Red, (15.1, 0.4, 8.1));
        canopy.Add(Street.Board("FU L", 0.9f, Red, White)).Turn(roll: 6).At(-4, 0.9, 4.1);
        canopy.Add(Ruins.Creeper(5, 2.4f, 3)).At(4.5, 0.45, 4.05);
        // Lamps, sign and creeper are added first so that they tilt with the canopy. At x 4.2 the
        // tilt moves its underside about 0.22 up or down from 5.15, so the pillars, 5.5 tall,
        // reach into it on both sides.
        court.Add(canopy).Turn(roll: 3).At(0, 5.6, 0).Roof();
        island.Block(Concrete, (2, 0.3, 4.4), bevel: 0.08f);
        island.Block(Steel, (0.45, 5.5, 0.45)).Solid();
        island.Block(Red, (1.3, 1.3, 1), bevel: 0.1f).At(0, 0.3, 1.3).MirrorZ();
        island.Box(White, (1.34, 0.4, 0.7)).At(0, 1.2, 1.3).MirrorZ();
        island.Block(Red, (2, 1.3, 3.8)).Hidden().Cover();
        court.Add(island).At(4.2, 0, 0).MirrorX();
        return court;
    }

    public static Prop Billboard(string headline, string small)
    {
        var board = new Prop();
        board.Block(Rust, (0.35, 8, 0.35)).At(3, 0, -0.3).MirrorX().Solid();
        board.Box(Iron, (10.4, 4.4, 0.25)).At(0, 6.4, 0);
        board.Flat(0xE2D6B4, [(-5, -2), (3, -2), (3.8, -1.2), (5, -0.6), (5, 2), (-4.2, 2), (-5, 1)]).At(0, 6.4, 0.16);
        board.Text(Red, headline, 0.85f).At(0, 7.1, 0.2);
        board.Text(Gunmetal, small, 0.55f).At(0, 5.6, 0.2);
        return board;
    }

    public static Prop TrafficLight()
    {
        var light = new Prop();
        light.Post(Iron, 0.16f, 3).Solid();
        light.Tube(Iron, 0.12f, [(0, 3, 0), (0, 5.6, 0.3), (0, 6, 1.2), (0, 5.4, 5)], sides: 5);
        light.Box(Yellow, (0.45, 1.4, 0.55)).At(0, 4.7, 4.7);
        // The three dark lamps are 0.05 wider than the case, so they show on both of its sides.
        light.Box(Char, (0.5, 0.3, 0.3)).At(0, 4.7, 4.7).Spread(3, (0, 0.42, 0));
        return light;
    }
}

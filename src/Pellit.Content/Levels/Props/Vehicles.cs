/*
 * Builds parked vehicles from side outlines extruded across their width, in which the first number
 * of each point runs along z toward the nose and the second is the height. Car, Van and Forklift
 * are complete bodies, while the two lorries join the same Cab to a Chassis of their own length
 * and add a load. Wheel serves all of them. Simple boxes do the blocking for the detailed shapes,
 * so a changed outline needs its box checked too.
 */
using static Halvorne.Pellit.Content.Kit.Palette;

namespace Halvorne.Pellit.Content.Levels;

/// <summary>Parked vehicles, nose toward +z.</summary>
public static class Vehicles
{
    static readonly Paint Headlamp = new(0xFFF4D0, Finish.Gloss), TailLamp = new(0xD8281E, Finish.Gloss);

    /// <summary>Cover. With dark windows and a rusty paint it is a wreck.</summary>
    public static Prop Car(Paint paint)
    {
        var car = new Prop();
        car.Extrude(
            paint, 1.9f, [(-2.2, 0.3), (2.2, 0.3), (2.25, 0.75), (2.05, 0.92), (1, 1.02), (-2.1, 1.02), (-2.25, 0.8)], bevel: 0.08f);
        car.Extrude(Window, 1.66f, [(-1.65, 1), (1.05, 1), (0.4, 1.52), (-1.15, 1.52)]);
        car.Box(paint, (1.72, 0.08, 1.7), bevel: 0.03f).At(0, 1.54, -0.38);
        // The pillars follow the sloping ends of the glass outline above, so they must move along
        // with its points.
        car.Beam(paint, 0.09f, (0.81, 1, 1.04), (0.81, 1.53, 0.39)).MirrorX();
        car.Beam(paint, 0.09f, (0.81, 1, -1.62), (0.81, 1.53, -1.12), height: 0.2f).MirrorX();
        // Runs through the whole cabin and is 0.02 wider than the glass on each side, so one box
        // makes the door pillar on both.
        car.Box(paint, (1.7, 0.52, 0.12)).At(0, 1.26, -0.35);
        car.Box(Gunmetal, (1.94, 0.18, 0.25)).At(0, 0.42, 2.2).MirrorZ();
        car.Box(Headlamp, (0.4, 0.14, 0.1)).At(0.62, 0.7, 2.21).MirrorX();
        car.Box(TailLamp, (0.4, 0.14, 0.1)).At(0.62, 0.76, -2.22).MirrorX();
        car.Add(Wheel(0.38f)).At(0.85, 0, 1.4).MirrorX().MirrorZ();
        // Lower than the roof at 1.58: the cover ends at 1.3, partway up the windows.
        car.Block(paint, (2, 1.3, 4.4)).Hidden().Cover();
        return car;
    }

    public static Prop Van(Paint paint)
    {
        var van = new Prop();
        van.Extrude(paint, 2.1f, [(-2.6, 0.35), (2.6, 0.35), (2.6, 1.1), (1.9, 1.35), (1.2, 2.3), (-2.6, 2.3)], bevel: 0.1f);
        // The body slopes here from (1.9, 1.35) to (1.2, 2.3), and atan(0.7 / 0.95) is 36.4
        // degrees. The pane sits near the middle of that slope, just outside it; a new outline
        // needs a new angle and place.
        van.Panel(Window, 1.75f, 0.95f).Turn(pitch: -36.4f).At(0, 1.835, 1.565);
        van.Extrude(Window, 2.12f, [(0.2, 1.4), (1.6, 1.4), (1.1, 2.08), (0.2, 2.08)]);
        van.Box(Blue, (2.12, 0.2, 4.6)).At(0, 1.1, -0.15);
        van.Panel(Window, 0.75f, 0.6f).Turn(yaw: 180).At(0.45, 1.75, -2.61).MirrorX();
        van.Box(Gunmetal, (2.14, 0.25, 0.25)).At(0, 0.48, 2.56).MirrorZ();
        van.Box(Headlamp, (0.4, 0.2, 0.1)).At(0.7, 0.92, 2.57).MirrorX();
        van.Box(TailLamp, (0.16, 0.4, 0.1)).At(0.85, 1.1, -2.57).MirrorX();
        van.Add(Wheel(0.42f)).At(0.94, 0, 1.65).MirrorX().MirrorZ();
        // Two boxes follow the van's shape: the tall one ends at z = 1.6, where the low one over
        // the bonnet begins.
        van.Blocker(paint, (2.1, 2.3, 4.2)).At(0, 0, -0.5);
        van.Blocker(paint, (2.1, 1.25, 1)).At(0, 0, 2.1);
        return van;
    }

    /// <summary>A lorry with a canvas tilt over its bed.</summary>
    public static Prop Truck(Paint paint, Paint tilt)
    {
        var truck = new Prop();
        // The cab's back is 1.1 behind its origin, at z = 1.6, which is where the chassis of 5.2
        // centred on -1 ends.
        truck.Add(Cab(paint)).At(0, 0, 2.7);
        truck.Add(Chassis(5.2f)).At(0, 0, -1);
        truck.Block(paint.In(Finish.Planks), (2.6, 0.7, 5.1)).At(0, 1.2, -1.05);
        // Solid from 1.55 up, while the blocker of the chassis reaches 1.6, so no gap is left
        // between them.
        truck.Block(tilt.In(Finish.Matt), (2.54, 1.9, 5), bevel: 0.3f).Mottle(0.04f).At(0, 1.55, -1.05).Solid();
        return truck;
    }

    /// <summary>A tractor and trailer carrying a short container.</summary>
    public static Prop ContainerTruck(Paint paint, int livery)
    {
        var truck = new Prop();
        truck.Add(Cab(paint)).At(0, 0, 3.7);
        truck.Add(Chassis(7.4f)).At(0, 0, -1);
        // The deck's top is at 1.26, so the container sinks in by 0.01 and doesn't seem to float.
        truck.Add(Containers.Single(livery, Containers.Short)).Turn(yaw: 180).At(0, 1.25, -1.5);
        return truck;
    }

    public static Prop Forklift(Paint paint)
    {
        var lift = new Prop();
        lift.Extrude(paint, 1.4f, [(-1.3, 0.3), (1, 0.3), (1, 1), (0.6, 1.1), (0.4, 0.7), (-0.2, 0.7), (-0.3, 1.25), (-1.35, 1.25)],
            bevel: 0.08f);
        lift.Tube(Gunmetal, 0.06f, [(0.6, 1, 0.85), (0.6, 2.3, 0.55), (0.6, 2.3, -0.8), (0.6, 1.2, -0.9)], sides: 4).MirrorX();
        lift.Box(Gunmetal, (1.3, 0.06, 1.4)).At(0, 2.36, -0.12);
        lift.Box(Rubber, (0.6, 0.6, 0.16)).At(0, 1.45, -0.42);
        lift.Block(Iron, (0.14, 2.7, 0.16)).At(0.42, 0.1, 1.15).MirrorX();
        lift.Box(Iron, (1, 0.12, 0.12)).At(0, 0.5, 1.17).Repeat(3, (0, 1.1, 0));
        lift.Box(Steel, (0.14, 0.05, 1.3)).At(0.35, 0.2, 1.85).MirrorX();
        lift.Box(Paint.Glow(0xFFA52E), (0.14, 0.14, 0.14)).At(0.45, 2.46, -0.65);
        lift.Add(Wheel(0.38f)).At(0.62, 0, -0.8).Repeat(2, (0, 0, 1.45)).MirrorX();
        // Leaves out the forks, which reach z = 2.5, and the upper mast.
        lift.Blocker(paint, (1.5, 1.3, 2.6));
        return lift;
    }

    /// <summary>Stands on the ground with its hub toward +x.</summary>
    public static Prop Wheel(float radius)
    {
        var wheel = new Prop();
        // The roll lays the axle along x. At 0.95 of the radius the tyre sinks slightly into the
        // ground, as if it carried weight.
        wheel.Cylinder(Rubber, radius, radius * 0.75f).Smooth().Turn(roll: 90).At(0, radius * 0.95, 0);
        wheel.Flat(Steel, Outline.Circle(radius * 0.52f, 8)).Turn(yaw: 90).At(radius * 0.39, radius * 0.95, 0);
        return wheel;
    }

    static Prop Cab(Paint paint)
    {
        var cab = new Prop();
        cab.Extrude(paint, 2.5f, [(-1.1, 0.7), (1.15, 0.7), (1.15, 1.9), (0.9, 3.05), (-1.1, 3.15)], bevel: 0.12f);
        // Matches the front's slope from (1.15, 1.9) to (0.9, 3.05): atan(0.25 / 1.15) is about
        // 12.3 degrees. The pane stands about 0.015 before it.
        cab.Panel(Window, 2.1f, 0.85f).Turn(pitch: -12.3f).At(0, 2.45, 1.045);
        cab.Extrude(Window, 2.52f, [(-0.3, 2), (0.92, 2), (0.74, 2.82), (-0.3, 2.82)]);
        cab.Panel(Gunmetal, 1.3f, 0.12f).At(0, 1.15, 1.16).Repeat(3, (0, 0.2, 0));
        cab.Box(Steel, (2.56, 0.38, 0.35), bevel: 0.06f).At(0, 0.68, 1.1);
        cab.Box(Headlamp, (0.34, 0.24, 0.1)).At(0.92, 1.15, 1.13).MirrorX();
        cab.Box(Gunmetal, (0.18, 0.45, 0.08)).At(1.4, 2.35, 0.85).MirrorX();
        cab.Post(Steel, 0.1f, 2.4f).At(1.05, 1.1, -1.2);
        cab.Add(Wheel(0.56f)).At(1.1, 0, 0).MirrorX();
        cab.Blocker(paint, (2.5, 3.1, 2.3));
        return cab;
    }

    static Prop Chassis(float length)
    {
        var chassis = new Prop();
        chassis.Block(Gunmetal, (1.4, 0.5, length)).At(0, 0.6, 0);
        chassis.Block(Iron, (2.5, 0.16, length)).At(0, 1.1, 0);
        chassis.Cylinder(Steel, 0.33f, 1.3f, sides: 8).Smooth().Turn(pitch: 90).At(0.9, 0.72, length / 2 - 0.9).MirrorX();
        // Both axles are measured from the rear end, so they stay there at any length: 5.2 puts
        // them at z = -1.7 and -0.45.
        chassis.Add(Wheel(0.56f)).At(1.05, 0, 0.9 - length / 2).Repeat(2, (0, 0, 1.25)).MirrorX();
        chassis.Box(TailLamp, (0.35, 0.16, 0.1)).At(0.95, 0.98, -length / 2).MirrorX();
        chassis.Blocker(Iron, (2.4, 1.6, length));
        return chassis;
    }
}

/*
 * Models moon base structures from primitive shapes, and holds the paints and hub measurements
 * that other code can share. Larger structures are built in parts: a sub-prop is modelled around
 * its own origin, then added to the main one, where it is moved out and copied round the centre.
 * Visible shape and obstruction are often separate, with a plain Blocker box standing in for round
 * or latticed work. Thin layers that would coincide are set a few hundredths apart, so changing
 * one measurement often means changing its neighbours.
 */
using static Halvorne.Pellit.Content.Kit.Palette;

namespace Halvorne.Pellit.Content.Levels;

/// <summary>The buildings and landmarks of a base on the moon.</summary>
public static class Lunar
{
    /// <summary>
    /// Reach is the distance from the hub's middle to the middle line of its walls and gates, so
    /// whatever joins a doorway starts from there.
    /// </summary>
    public const float HubReach = 10, DoorWidth = 3, DoorHeight = 3.6f;

    public static readonly Paint
        Hull = new(0xEDEFF2, Finish.Panels),
        Deck = new(0x66718A, Finish.Panels),
        Frame = Paint.Metal(0x39435A),
        Foil = new(0xE2AC3C, Finish.Gloss),
        Cells = new(0x2446A0, Finish.Gloss),
        Beacon = Paint.Glow(0x62DDF5);

    /// <summary>An eight-sided hall under a dome, with a doorway toward each point of the compass.</summary>
    public static Prop Hub()
    {
        // Side and Corner follow from HubReach: an octagon with its flats 10 from the middle has
        // sides of 2 * 10 * tan 22.5°, about 8.28, and corners at 10 / cos 22.5°, about 10.82.
        // Both are rounded up a little so that the walls meet. They are not computed, so a new
        // HubReach needs new values here.
        const float Height = 5.4f, Side = 8.3f, Corner = 10.9f;
        var (hub, roof, wall, gate) = (new Prop(), new Prop(), new Prop(), new Prop());
        wall.Block(Hull, (Side, Height, 0.6)).Solid();
        wall.Block(Orange, (Side, 0.5, 0.7)).At(0, 0.7, 0);
        wall.Box(Frame, (6.2, 1.6, 0.76), bevel: 0.15f).At(0, 2.8, 0);
        wall.Box(Beacon.Shaded(0.7f), (1.7, 1.05, 0.82)).At(0, 2.8, 0).Spread(3, (1.9, 0, 0));

        // What the doorway leaves of a side, halved: 2.65. Centred at 2.825, a leaf spans 1.5 to
        // 4.15, from the edge of the opening to the corner.
        const float Leaf = (Side - DoorWidth) / 2;
        gate.Block(Hull, (Leaf, Height, 0.6)).At((DoorWidth + Leaf) / 2, 0, 0).MirrorX().Solid();
        gate.Block(Hull, (DoorWidth, Height - DoorHeight, 0.6)).At(0, DoorHeight, 0).Solid();
        // The jamb spans 1.48 to 2.08, so it laps 0.02 into the opening and hides the raw edge of
        // the leaf.
        gate.Block(Orange, (0.6, DoorHeight + 0.2, 1.5), bevel: 0.12f).At(DoorWidth / 2 + 0.28, 0, 0).MirrorX().Solid();
        gate.Block(Orange, (DoorWidth + 1.3, 0.7, 1.6), bevel: 0.15f).At(0, DoorHeight - 0.02, 0);
        gate.Box(Beacon, (1.6, 0.14, 1.64)).At(0, DoorHeight + 0.33, 0);

        // Walls and gates share the same ring of four, and the extra 45 degrees drops the walls
        // into the gaps between gates.
        hub.Add(wall).At(0, 0, HubReach).Around(4).Turn(yaw: 45);
        hub.Add(gate).At(0, 0, HubReach).Around(4);
        hub.Block(Frame, (0.9, Height, 1.5), bevel: 0.12f).At(0, 0, Corner).Around(8).Turn(yaw: 22.5f).Solid();
        // The half step of 22.5 degrees turns the octagon's flats, not its corners, toward the
        // gates. The pillars and the roof need the same turn to stay in line.
        hub.Slab(Deck.Shaded(1.25f), 0.06f, Outline.Circle(Corner, 8)).Turn(yaw: 22.5f).Solid();
        hub.Lathe(Beacon, [(4.3, 0.07), (4.3, 0.08), (4.15, 0.08), (4.15, 0.07), (4.3, 0.07)], sides: 16);
        hub.Light(0xBFEFFF, range: 15, intensity: 1.1f).At(0, 4, 0);

        roof.Slab(Frame, 0.6f, Outline.Circle(Corner + 1, 8)).Turn(yaw: 22.5f).Solid();
        // A pale ceiling just under the dark roof slab, from -0.05 to -0.01. The lamps below hang
        // from its underside.
        roof.Slab(Hull, 0.04f, Outline.Circle(Corner, 8)).Turn(yaw: 22.5f).At(0, -0.05, 0);
        roof.Box(Beacon, (0.3, 0.1, 4)).At(0, -0.1, 5).Around(8);
        // Flattening comes before lifting, so the 0.6 shrinks the dome but not its height above
        // the slab. It starts on top of the drum at 1.6 and peaks near 7.24, inside the orange
        // collar.
        roof.Dome(White, 9.4f, sides: 16).Mottle(0.05f).Scale(1, 0.6, 1).At(0, 1.6, 0);
        roof.Post(Beacon.Shaded(0.8f), 9.2f, 1, sides: 16).At(0, 0.6, 0);
        roof.Block(White, (0.7, 1.1, 0.5)).At(0, 0.6, 9.1).Around(16);
        roof.Post(Orange, 2, 1.2f, sides: 8).At(0, 6.8, 0);
        roof.Add(Aerials.Mast(7)).At(0, 8, 0);
        // The roof is a single piece so that the Roof mark covers all of it, and its parts are
        // measured from the top of the walls.
        hub.Add(roof).At(0, Height, 0).Roof();
        return hub;
    }

    /// <summary>A pressurised cylinder on cradles, along x.</summary>
    public static Prop Module(float length, Paint band, string name)
    {
        const float Radius = 2.5f, Axis = 2.7f;
        var (module, end) = (new Prop(), length / 2);
        // The profile is drawn upright as radius and height, then rolled to lie along x. The ends
        // taper over 1.1 each, so the length must be above 2.2. An axis at 2.7 leaves 0.2 under
        // the hull.
        module.Lathe(White, [(1.3, -end), (Radius, 1.1 - end), (Radius, end - 1.1), (1.3, end)], sides: 12).Smooth().Turn(roll: 90)
            .At(0, Axis, 0);
        module.Cylinder(band, Radius + 0.08f, 0.8f, sides: 12).Smooth().Turn(roll: 90).At(end - 1.9, Axis, 0).MirrorX();
        // One bar through the whole module shows as a hatch at both ends. The coloured one is
        // thinner but 0.1 longer, so it stands out 0.05 beyond the frame.
        module.Cylinder(Frame, 1.05f, length + 0.3f, sides: 8).Turn(roll: 90).At(0, Axis, 0);
        module.Cylinder(band, 0.7f, length + 0.4f, sides: 8).Turn(roll: 90).At(0, Axis, 0);
        module.Block(Frame, (length - 3, 1.3, 4.7), bevel: 0.2f);
        // Portholes are 2 apart and stay clear of the ends: a length of 12 gives 3, and below 7
        // there are none.
        var ports = (int)((length - 5) / 2);
        module.Cylinder(Frame, 0.55f, 2 * Radius + 0.1f, sides: 8).Turn(pitch: 90).At(0, Axis, 0).Spread(ports, (2, 0, 0));
        module.Flat(Lamplight, Outline.Circle(0.4f, 8)).At(0, Axis, Radius + 0.07).Spread(ports, (2, 0, 0)).Around(2);
        module.Text(White, name, 0.55f).At(0, 0.65, 2.37).Around(2).Detail();
        module.Block(Foil, (2, 0.7, 1.4), bevel: 0.1f).At(0, Axis + Radius - 0.2, 0);
        module.Blocker(White, (length - 0.4, Axis + Radius - 0.3, 2 * Radius - 0.2));
        return module;
    }

    /// <summary>Flush with the ground, so that whatever lands on it rests at height 0.</summary>
    public static Prop Pad(float radius, string number)
    {
        var pad = new Prop();
        pad.Slab(Deck.Shaded(0.8f), 0.05f, Outline.Circle(radius, 8)).Turn(yaw: 22.5f).Solid();
        pad.Sheet(RoadYellow, radius * 0.2f, 0.4f).At(0, 0.07, radius * 0.66).Around(12);
        // Eight lines trace the octagon just inside its rim. At 0.84 of the radius a full side
        // would be about 0.70 of it, so 0.66 leaves small gaps at the corners.
        pad.Sheet(RoadWhite, radius * 0.66f, 0.2f).At(0, 0.07, radius * 0.84).Around(8);
        pad.Add(Markings.Words(number, radius * 0.5f, RoadWhite)).At(0, 0.07, 0);
        pad.Add(Marker()).At(0, 0, radius).Around(8).Turn(yaw: 22.5f);
        return pad;
    }

    /// <summary>A low lamp that edges a way.</summary>
    public static Prop Marker()
    {
        var marker = new Prop();
        marker.Block(Frame, (0.3, 0.5, 0.3)).Taper(0.6f, 0.6f).At(0, -0.1, 0);
        marker.Block(Beacon, (0.22, 0.2, 0.22)).At(0, 0.4, 0);
        return marker;
    }

    public static Prop Rocket()
    {
        var rocket = new Prop();
        rocket.Post(Frame, 6.4f, 0.3f, sides: 8).Solid();
        // Points are radius and height. Adjoining profiles share their end points, (2, 25) with
        // the nose and 3 with the engine, so moving one opens a seam unless the other moves.
        rocket.Lathe(White, [(2, 3), (2.8, 6), (3, 13), (2.6, 21), (2, 25)], sides: 14).Smooth().Solid();
        rocket.Lathe(Orange, [(2, 25), (1.2, 28.5), (0.15, 31.5), (0, 34)], sides: 14).Smooth();
        rocket.Lathe(Frame, [(3.03, 12), (3.05, 13), (2.98, 14.2)], sides: 14).Smooth();
        rocket.Lathe(Iron, [(2.2, 0.3), (1.7, 1.8), (1, 3)], sides: 12).Smooth().Solid();
        rocket.Extrude(Orange, 0.5f, [(2.6, 10), (5.6, 4.5), (5.6, 0.3), (4.8, 0.3), (4.4, 3), (2.2, 4)], bevel: 0.1f).Around(4).Solid();
        // The portholes follow the taper of the hull, which narrows from 3 to 2.6 between heights
        // 13 and 21, or 0.05 per unit. Hence each step of 1.8 up goes 0.09 in, and the pitch is 87
        // instead of 90.
        rocket.Cylinder(Beacon, 0.55f, 0.3f).Turn(pitch: 87).At(0, 17, 2.72).Repeat(3, (0, 1.8, -0.09)).Around(2);
        rocket.Add(Structures.Truss(Yellow, 27, 2.6f, bar: 0.3f)).At(-7, 0, 4);
        rocket.Blocker(Yellow, (2.8, 27, 2.8)).At(-7, 0, 4);
        // The second gangway is 8 higher, where the hull is slimmer, so the step also shifts it
        // toward the rocket to keep its end inside the hull.
        rocket.Beam(Frame, 1.2f, (-7, 15, 4), (-2, 15, 1.2), height: 0.5f).Repeat(2, (0.4, 8, -0.2));
        rocket.Block(Warning, (0.5, 0.5, 0.5)).At(-7, 27.4, 4);
        rocket.Block(Frame, (3.2, 0.4, 3.2)).At(-7, 27, 4);
        return rocket;
    }

    /// <summary>A derrick with an auger, on four splayed legs.</summary>
    public static Prop Drill()
    {
        var drill = new Prop();
        drill.Tube(Yellow, 0.35f, [(4, -1, 4), (3.6, 3.4, 3.6), (1, 6, 1)], sides: 4).Around(4).Solid();
        drill.Block(Frame, (3.4, 1.8, 3.4), bevel: 0.3f).At(0, 5, 0);
        drill.Add(Structures.Truss(Yellow, 8, 1.8f)).At(0, 6.8, 0);
        drill.Block(Orange, (2.4, 1.2, 2.4), bevel: 0.2f).At(0, 14.6, 0);
        drill.Post(Steel, 0.4f, 16).At(0, -1, 0).Solid();
        // Six tilted discs at 0.7 intervals pass for the thread of a screw.
        drill.Cylinder(Steel, 0.9f, 0.1f, sides: 8).Turn(roll: 14).At(0, 0.3, 0).Repeat(6, (0, 0.7, 0));
        drill.Light(0xC98BFF, range: 17, intensity: 1.6f).At(1.5, 3.5, 0);
        return drill;
    }

    /// <summary>A blue world with continents and ice, lit by nothing but itself, whose lower left lies in night.</summary>
    public static Prop Planet(float radius)
    {
        var planet = new Prop();
        var day = new Vector3(0.75f, 0.5f, -0.45f).Unit;
        // Dividing by the radius gives a direction of length 1, so the pattern is the same at any
        // size; the radius must not be 0. Land rises over a narrow band of noise for sharp coasts,
        // clouds over a wide one for soft edges. Daylight depends on the angle to the day vector,
        // and the 0.06 keeps the night side faintly visible.
        planet.Sphere(Paint.Glow(0xFFFFFF), radius, sides: 36).Smooth().Tint((_, point, _) =>
        {
            var way = point / radius;
            var land = Scalar.Progress(0.5f, 0.56f, Noise.Layered(way.X * 2.6f + way.Z, way.Y * 2.6f, seed: 4));
            var cloud = Scalar.Progress(0.55f, 0.75f, Noise.Layered(way.X * 2.5f, way.Y * 7 + way.Z, seed: 8));
            var ground = Colour.Blend(Colour.Hex(0x2468C8), Colour.Hex(0x5E9A52), land);
            return Colour.Blend(ground, Colour.White, cloud).Shaded(0.06f + 0.6f * Scalar.Progress(-0.15f, 0.5f, Vector3.Dot(way, day)));
        }).Distant();
        return planet;
    }
}

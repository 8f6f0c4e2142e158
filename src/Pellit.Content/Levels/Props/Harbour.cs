using static Halvorne.Pellit.Content.Kit.Palette;

namespace Halvorne.Pellit.Content.Levels;

/// <summary>What stands on a quay.</summary>
public static class Harbour
{
    public const float CraneGauge = 11;

    /// <summary>A quayside gantry whose rails run along x and whose boom reaches toward the front.</summary>
    public static Prop Crane(Paint paint, string number)
    {
        const float Half = 6.5f, Rail = CraneGauge / 2, Portal = 10, Top = 22, Apex = 34;
        var crane = new Prop();
        crane.Block(paint, (1.2, Top - 1, 1.2), bevel: 0.12f).At(Half, 1, Rail).MirrorX().MirrorZ().Solid();
        crane.Add(Bogie()).At(Half, 0, Rail).MirrorX().MirrorZ();
        crane.Box(paint, (2 * Half, 1.5, 1)).At(0, Portal, Rail).Repeat(2, (0, Top - Portal - 0.8, 0)).MirrorZ();
        crane.Box(paint, (1, 1.2, CraneGauge)).At(Half, Portal, 0).Repeat(2, (0, Top - Portal - 0.8, 0)).MirrorX();
        crane.Beam(paint, 0.6f, (Half, Portal, -Rail), (Half, Top - 1, Rail)).MirrorX();
        crane.Beam(paint, 0.45f, (Half, Portal + 4, -Rail), (2, Top - 1, -Rail)).MirrorX();
        crane.Text(White, $"VARKMOOR {number}", 0.9f).At(0, Portal, Rail + 0.52).Around(2);
        crane.Add(Structures.Ladder(Top - 3)).Turn(yaw: -90).At(-Half - 0.7, 3, -Rail).Detail();

        crane.Add(Structures.Truss(White, 46, 2.8f, bar: 0.42f)).Turn(pitch: 90).At(0, Top + 1.4, -16);
        crane.Beam(paint, 0.7f, (Half, Top - 0.4, Rail), (0.6, Apex, Rail - 1)).MirrorX();
        crane.Beam(paint, 0.5f, (Half, Top - 0.4, -Rail), (0.6, Apex, Rail - 1)).MirrorX();
        crane.Box(paint, (2.4, 1, 1.2)).At(0, Apex, Rail - 1);
        crane.Box(Warning, (0.4, 0.4, 0.4)).At(0, Apex + 0.7, Rail - 1);
        foreach (var z in new[] { -15, 17, 29 }) crane.Beam(Iron, 0.16f, (0.6, Apex, Rail - 1), (1.4, Top + 2.8, z)).MirrorX();

        crane.Block(White.In(Finish.Ribbed), (5.5, 3.8, 7), bevel: 0.15f).At(0, Top + 0.6, -10.5);
        crane.Block(paint, (5.7, 0.7, 7.2)).At(0, Top + 3.9, -10.5);

        // The hoist waits empty and high over the ship, above the camera that looks down on someone on the deck below, where a load
        // hanging halfway down would fill the view beside them.
        crane.Add(Hoist(paint, drop: 3.2f)).At(0, Top, 14).Roof();
        return crane;
    }

    /// <summary>The face and coping of a quay whose water lies toward the front.</summary>
    public static Prop QuayWall(float length)
    {
        var quay = new Prop();
        quay.Box(Concrete.Shaded(0.85f), (length, 4, 1)).FadeFrom(Colour.Hex(0x1E2E24)).At(0, -1.9, 0).Solid();
        quay.Sheet(RoadYellow, 1, 0.3f).At(0, 0.115, 0.33).Spread((int)(length / 2), (2, 0, 0));
        return quay;
    }

    public static Prop Bollard()
    {
        var bollard = new Prop();
        bollard.Lathe(Gunmetal, [(0.42, 0), (0.26, 0.15), (0.24, 0.6)], sides: 8).Smooth().Solid();
        bollard.Lathe(Yellow, [(0.24, 0.58), (0.42, 0.68), (0.3, 0.86)], sides: 8).Smooth();
        return bollard;
    }

    /// <summary>A sagging line from a bollard at the origin up to a ship.</summary>
    public static Prop MooringLine(Triple to)
    {
        var line = new Prop();
        var (from, end) = (Vector3.Up * 0.5f, to.Value);
        line.Tube(Burlap, 0.07f, [from, Sagging(0.33f), Sagging(0.67f), end], sides: 4);
        return line;

        Vector3 Sagging(float share) => Vector3.Lerp(from, end, share) + Vector3.Down * 0.5f;
    }

    public static Prop Buoy(Paint paint)
    {
        var buoy = new Prop();
        buoy.Lathe(paint, [(1, -0.3), (1, 0.4), (0.45, 0.6), (0.15, 2.6)], sides: 6).Turn(roll: 6);
        return buoy;
    }

    /// <summary>A striped tower at the +x end of a breakwater.</summary>
    public static Prop Lighthouse(float breakwater)
    {
        var light = new Prop();
        light.Block(Concrete, (breakwater, 3.5, 9)).Taper(1, 0.5f).At(-breakwater / 2, 0, 0);
        light.Cone(Stone, 8, 4, topRadius: 6).On(0, 0, 0);
        for (var band = 0; band < 4; band++)
            light.Cone(band % 2 == 0 ? White : Red, 3 - 0.3f * band, 4, 2.7f - 0.3f * band).Smooth().On(0, 4 + 4 * band, 0);
        light.Post(Iron, 2.6f, 0.4f, sides: 10).At(0, 20, 0);
        light.Post(Lamplight, 1.3f, 2).At(0, 20.4, 0);
        light.Cone(Red, 2, 1.6f).On(0, 22.4, 0);
        return light;
    }

    static Prop Bogie()
    {
        var bogie = new Prop();
        bogie.Extrude(Yellow, 1.4f, [(-2, 0.3), (2, 0.3), (2, 1), (0.8, 1.7), (-0.8, 1.7), (-2, 1)], bevel: 0.08f).Turn(yaw: 90);
        bogie.Cylinder(Gunmetal, 0.42f, 1.5f, sides: 8).Turn(pitch: 90).At(1.3, 0.42, 0).MirrorX();
        bogie.Flat(Rubber, [(-0.3, 0), (0, 0), (0.3, 0.6), (0, 0.6)]).At(0, 0.5, 0.71).Spread(3, (0.6, 0, 0)).Around(2);
        bogie.Blocker(Yellow, (4, 1.3, 1.4));
        return bogie;
    }

    /// <summary>The trolley and the driver's cab, with a spreader on its ropes.</summary>
    static Prop Hoist(Paint paint, float drop)
    {
        var hoist = new Prop();
        hoist.Box(Iron, (3.6, 0.6, 6)).At(0, -0.3, -1).Solid();
        hoist.Box(paint, (2.2, 2.3, 2.4), bevel: 0.2f).At(0, -1.7, -3.2).Solid();
        hoist.Box(Window, (2.24, 1, 1.9)).At(0, -1.6, -2.9);
        hoist.Beam(Gunmetal, 0.08f, (1.4, -0.5, 0.9), (2.4, -drop, 0.9)).MirrorX().MirrorZ();
        hoist.Box(Yellow, (Containers.Short, 0.45, 2.3), bevel: 0.08f).At(0, -drop, 0);
        return hoist;
    }
}

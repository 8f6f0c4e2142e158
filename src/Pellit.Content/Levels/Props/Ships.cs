/*
 * Shapes ships from horizontal outlines: Plan gives the hull's ring at a height, and Shape.Skin
 * spans from one ring to the next. Freighter, FarFreighter and Tug all use Plan, so a change to it
 * alters all three. Freighter then sets Hatch, Forecastle and Deckhouse on the deck; these are
 * built with the deck as their own height 0.
 */
using static Halvorne.Pellit.Content.Kit.Palette;

namespace Halvorne.Pellit.Content.Levels;

/// <summary>Vessels, bow toward +z, with the waterline at height 0.</summary>
public static class Ships
{
    public const float FreighterBeam = 17, FreighterDeck = 5.4f;

    const float HalfBeam = FreighterBeam / 2;

    /// <summary>A container ship. Its deck is clear from z = -22 to 22, between the deckhouse and the cargo at the bow.</summary>
    public static Prop Freighter(Paint hull, string name)
    {
        var ship = new Prop();
        // The hull's bands meet because neighbouring skins repeat the same ring: 1.3 with 0.88,
        // then FreighterDeck - 0.5 with 1. Change both uses together or a gap opens.
        ship.Add(Red.Shaded(0.8f), Shape.Skin([Plan(-1, 0.8f), Plan(1.3f, 0.88f)]));
        ship.Add(hull.In(Finish.Panels), Shape.Skin([Plan(1.3f, 0.88f), Plan(FreighterDeck - 0.5f, 1)]));
        ship.Add(White, Shape.Skin([Plan(FreighterDeck - 0.5f, 1), Plan(FreighterDeck - 0.02f, 1)]));
        // At 60 long and centred on -4, the deck covers z -34 to 26, the straight part of the
        // hull. The blocker has the same extent.
        ship.Sheet(new(0x5C8570, Finish.Panels), FreighterBeam - 0.3f, 60).At(0, FreighterDeck, -4);
        ship.Add(Hatch()).At(0, FreighterDeck, 0).Spread(3, (0, 0, 13.5));
        ship.Blocker(Steel, (FreighterBeam, FreighterDeck, 60)).At(0, 0, -4);
        // The name goes to one side, is copied to the other, and only then moves aft. Moved
        // earlier, the copy would end up at z = 26.
        ship.Text(White, name, 1).At(0, FreighterDeck - 1.4, HalfBeam + 0.03).Turn(yaw: 90).Around(2).At(0, 0, -26);
        ship.Add(Forecastle(hull)).At(0, FreighterDeck, 0);
        ship.Add(Deckhouse(hull)).At(0, FreighterDeck, -28);
        ship.Add(Containers.FarStack(4, 2, 3, 3, 2, 3, 1)).At(0, FreighterDeck, 28.2).Solid();
        return ship;
    }

    /// <summary>The same ship for the horizon, fully laden.</summary>
    public static Prop FarFreighter(Paint hull)
    {
        var ship = new Prop();
        ship.Add(hull, Shape.Skin([Plan(-1, 0.8f), Plan(FreighterDeck, 1)]));
        ship.Block(White, (14, 14, 9)).At(0, FreighterDeck, -28);
        ship.Block(hull, (3, 5, 4)).At(0, FreighterDeck + 14, -30);
        for (var bay = 0; bay < 4; bay++)
            ship.Add(Containers.FarStack(bay, 2, 3, 2 + bay % 2)).Scale(1.8, 1, 1).At(0, FreighterDeck, 13 * bay - 15);
        return ship;
    }

    public static Prop Tug(Paint hull)
    {
        var tug = new Prop();
        // The freighter's outline, shrunk: the top ring comes down to 5 * 0.3 = 1.5, where the
        // lower cabin stands, and the half beam to 2.55.
        tug.Add(hull, Shape.Skin([Plan(-2, 0.7f), Plan(5, 1)])).Scale(0.3, 0.3, 0.17);
        tug.Block(White, (3.2, 2, 5), bevel: 0.15f).At(0, 1.5, 0.5);
        tug.Block(White, (2.6, 1.8, 2.4), bevel: 0.15f).At(0, 3.5, 1.4);
        tug.Block(Window, (2.64, 0.7, 2.44)).At(0, 4.2, 1.4);
        tug.Post(Yellow, 0.55f, 2.4f).At(0, 3.5, -1);
        tug.Post(White, 0.06f, 2.6f).At(0, 5.3, 1.2);
        return tug;
    }

    /// <summary>The hull's outline at a height. Bow and stern draw in as the fullness falls below 1.</summary>
    static Vector3[] Plan(float y, float fullness)
    {
        // Squaring draws the ends in faster than the fullness falls: 0.8 gives 0.64, which moves
        // the bow's tip from z 49 to 40.7. The full-width points at -34 and 26 stay where they
        // are.
        var ends = fullness * fullness;
        Vector3[] side =
        [
            new(5.5f * ends, y, -34 - 6 * ends), new(HalfBeam, y, -34), new(HalfBeam, y, 26),
            new(8.3f * ends, y, 26 + 9 * ends), new(5 * ends, y, 26 + 17 * ends), new(0.3f, y, 26 + 23 * ends),
        ];
        // The mirrored half is reversed so that the ring runs up one side to the bow and back down
        // the other; without that the outline would cross itself. Rings have 12 points in the same
        // order whatever the fullness, so they pair up.
        return [.. side, .. side.Select(point => point with { X = -point.X }).Reverse()];
    }

    /// <summary>Low enough to walk over without noticing.</summary>
    static Prop Hatch()
    {
        var hatch = new Prop();
        hatch.Sheet(RoadYellow, 10.6f, 11.6f).At(0, 0.015, 0);
        hatch.Block(new(0xA8604A, Finish.Panels), (10, 0.035, 11));
        return hatch;
    }

    static Prop Forecastle(Paint hull)
    {
        var bow = new Prop();
        bow.Add(hull.In(Finish.Panels), Shape.Skin([Ring(0, 0), Ring(2.6f, 1.6f)]));
        bow.Cone(White, 0.35f, 11, topRadius: 0.12f, sides: 6).On(0, 2.6, 41);
        bow.Box(White, (3.5, 0.15, 0.15)).At(0, 10.5, 41);
        return bow;

        // With no rake the corners follow Plan at fullness 1, so the wall stands on the hull's
        // edge. A rake of 1.6 pushes the tip from z 49 to 50.6.
        static Vector3[] Ring(float y, float rake) =>
        [
            new(8.3f, y, 35), new(5 + rake / 3, y, 43 + rake / 2), new(0, y, 49 + rake),
            new(-5 - rake / 3, y, 43 + rake / 2), new(-8.3f, y, 35),
        ];
    }

    static Prop Deckhouse(Paint funnel)
    {
        var house = new Prop();
        var white = White.In(Finish.Panels);
        house.Block(white, (FreighterBeam - 0.4, 3.4, 12)).Solid();
        house.Block(white, (13, 8.4, 8), bevel: 0.2f).At(0, 3.4, 1).Solid();
        house.Block(White, (14.4, 0.16, 9.4)).At(0, 6.1, 1).Repeat(2, (0, 2.8, 0));
        house.Panel(Window, 0.9f, 0.8f).At(0, 5, 5.02).Spread(6, (2, 0, 0)).Repeat(3, (0, 2.7, 0));
        house.Panel(Window, 0.9f, 0.8f).Turn(yaw: 90).At(6.52, 5, 1).Spread(3, (0, 0, 2.2)).Repeat(3, (0, 2.7, 0)).MirrorX();
        house.Flat(Window, Outline.Circle(0.35f, 8)).At(0, 2.1, 6.02).Spread(6, (2.6, 0, 0));
        house.Flat(Window, Outline.Circle(0.35f, 8)).Turn(yaw: 90).At(HalfBeam - 0.18, 2.1, 0).Spread(5, (0, 0, 2.2)).MirrorX();
        house.Torus(Orange, 0.38f, 0.2f, sides: 8, roundness: 4).Turn(pitch: 90).At(2.6, 1.4, 6.1).MirrorX();
        house.Add(Fences.Railing(12, White)).Turn(yaw: 90).At(HalfBeam - 0.3, 3.4, 0).MirrorX();
        house.Add(Fences.Railing(FreighterBeam - 0.6f, White)).At(0, 3.4, 5.9).MirrorZ();
        house.Box(Iron, (1.1, 2.2, 0.1)).At(0, 1.2, 6);
        house.Text(Red, "NO SMOKING", 0.7f).At(0, 3.9, 5.03);

        // The bridge rests on the block below, 3.4 + 8.4 = 11.8, and at 19 wide reaches 1 past the
        // hull on both sides.
        house.Block(White, (19, 2.7, 5.5), bevel: 0.2f).At(0, 11.8, 2.6);
        house.Box(Window, (2, 1, 5.56)).At(0, 13.4, 2.6).Spread(8, (2.2, 0, 0));
        house.Box(Window, (19.06, 1, 4)).At(0, 13.4, 2.6);
        house.Block(Red, (19.4, 0.2, 6)).At(0, 14.5, 2.6);
        house.Cone(White, 0.3f, 6, topRadius: 0.1f, sides: 6).On(0, 14.7, 2);
        house.Box(White, (4, 0.2, 0.3)).At(0, 17.2, 2).Repeat(2, (0, 1.5, 0));

        house.Block(funnel, (4.2, 14, 3.2), bevel: 0.6f).Taper(0.85f, 0.85f).At(0, 3.4, -4.2);
        house.Block(Yellow, (3.9, 1.4, 3.4), bevel: 0.4f).At(0, 14.6, -4.2);
        // The smoke starts at the funnel's top, 3.4 + 14 = 17.4.
        house.Smoke(0x8A8C92, size: 7).At(0, 17.4, -4.2);
        house.Sphere(Orange, 1, sides: 8).Smooth().Scale(0.9, 1, 2.8).At(7.4, 4.4, 0).MirrorX();
        return house;
    }
}

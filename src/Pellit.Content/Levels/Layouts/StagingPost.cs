/*
 * Composes one fixed layout on a single LevelBuilder, which Build creates, hands to Stores and
 * Surroundings, and turns into the Layout only after both have added to it. Pad and Bench each
 * return a prop modelled about its own origin, and Build places it. Ground positions are (x, z),
 * with +x to the east and +z to the north.
 */
using static Halvorne.Pellit.Content.Kit.Palette;

namespace Halvorne.Pellit.Content.Levels;

/// <summary>
/// The set behind the lobby: a corner of a camp at sunset, seen from the south. The character stands on a pad at the origin, and the
/// armourer's bench is against a container to the west.
/// </summary>
static class StagingPost
{
    /// <summary>
    /// Gives both the cylinder's height and the glowing ring's place, so the ring stays on the
    /// pad's top when it changes.
    /// </summary>
    public const float PadHeight = 0.14f;

    /// <summary>Where a weapon hangs before the bench's board, its barrel to the north.</summary>
    public static readonly Vector3 WeaponDisplay = new(-5.3f, 1.85f, -2);

    public static Layout Build()
    {
        var set = new LevelBuilder("Staging post", width: 60, depth: 60)
        {
            Atmosphere = Atmosphere.Sunset with { SunBearing = 130, SunHeight = 24 },
        };
        set.Ground(new(0x8C9450, Finish.Turf), (-400, -400), (400, 400));
        set.Patch(new(0xB4ADA0, Finish.Paving), (-16, -10), (16, 16));
        set.Stripe(RoadYellow, [(-2.6, -6), (-2.6, 3), (2.6, 3), (2.6, -6)], width: 0.12f);
        set.Add(Pad(), (0, 0));
        set.Add(Containers.Single(livery: 1, Containers.Short), (-7.4, -2));
        // Placed from WeaponDisplay, so that the two move together. Facing 90 turns the bench's
        // front, its +z, to the east: the board's middle lands at x = -5.3 + 0.15 - 0.42 = -5.57,
        // 0.27 behind the weapon.
        set.Add(Bench(), (WeaponDisplay.X + 0.15, WeaponDisplay.Z), facing: 90);
        Stores(set);
        Surroundings(set);
        return set.Build();
    }

    /// <summary>
    /// Every origin here is outside the striped bay and no further south than z = 2.2, which leaves
    /// the view of the pad open.
    /// </summary>
    static void Stores(LevelBuilder set)
    {
        set.Add(Vehicles.Truck(Olive, Burlap), (6.2, 12), facing: 215);
        set.Add(Containers.Stack(firstLivery: 2, Containers.Short, 1, 1), (-8.5, 12), facing: 30);
        set.Add(Goods.CratePile(), (-4.4, 6.4), facing: 20);
        set.Add(Goods.Barrels(Red), (-5.6, 3));
        set.Add(Goods.Cases(), (4, 5.4), facing: 160);
        set.Add(Goods.Sandbags(), (-2.6, 12), facing: 5);
        set.Add(Street.Generator(Yellow), (6.6, 3.2), facing: 200);
        set.Add(Goods.Tyres(), (4.6, 2.2));
        set.Add(Street.Lamp(isLit: true), (-6.4, 8.5), facing: 150);
    }

    static void Surroundings(LevelBuilder set)
    {
        set.Line(Fences.ChainLink, (-24, 17), (24, 17));
        set.Add(Structures.WatchTower(Olive), (-6.5, 30), facing: 160);
        set.Strew(Nature.Pine, (-46, 26), (46, 52), count: 34);
        set.Add(Horizon.Hills(700, 46, 0x5C6F58, seed: 3), (0, 260));
    }

    static Prop Pad()
    {
        var pad = new Prop();
        pad.Cylinder(Iron, radius: 0.8f, PadHeight, sides: 24, bevel: 0.04f).On(0, 0, 0);
        pad.Torus(Paint.Glow(0xFFB52E), radius: 0.68f, thickness: 0.035f, sides: 24).At(0, PadHeight, 0);
        pad.Light(0xFFE9CF, range: 6, intensity: 0.9f).At(-1.2, 2.2, -2);
        return pad;
    }

    static Prop Bench()
    {
        var bench = new Prop();
        bench.Add(Furniture.Table(width: 3.4f, depth: 0.9f));
        bench.Box(0x4F6A96, (4.4, 1.9, 0.06), bevel: 0.02f).At(0, 1.8, -0.42);
        // The grid spans 34 * 0.12 = 4.08 by 14 * 0.12 = 1.68, inside the 4.4 by 1.9 board, and
        // stands 0.007 proud of its face at z = -0.39.
        bench.Box(0x2C3B58, (0.018, 0.018, 0.01)).Spread(35, (0.12, 0, 0)).Spread(15, (0, 0.12, 0)).At(0, 1.8, -0.388);
        bench.Light(0xFFF1DC, range: 4, intensity: 1).At(0, 2.3, 1.2);
        bench.Box(Olive, (0.36, 0.2, 0.2), bevel: 0.015f).Turn(yaw: 12).Repeat(2, (0.42, 0, -0.06)).On(0.5, 0.86, -0.1);
        bench.Cylinder(Brass, radius: 0.018f, height: 0.11f, sides: 6).Repeat(6, (0.055, 0, 0.01)).On(-0.1, 0.86, 0.15);
        return bench;
    }
}

/*
 * Lays out a moon base around a hub at the origin: Build sets the airless atmosphere and the
 * cratered terrain, then hands the builder ten section methods, one for each area, one for the
 * machines, one for the surroundings and one for play. The zones ShipPads, RoverBay and Doorways
 * are shared state that never changes, so that the pads, ships, rover and doors agree on their
 * places. Most other coordinates are written out and depend on the sizes in the constants. A
 * facing of 0 looks along +z and 90 along +x.
 */
using static Halvorne.Pellit.Content.Kit.Palette;
using static Halvorne.Pellit.Content.Levels.LunarGear;

namespace Halvorne.Pellit.Content.Levels;

/// <summary>
/// A base among craters. The domed hub is the crossroads; round it lie the rover bay and the rocket in the west, two landing pads in
/// the north, the freight deck in the east, and the greenhouse and the mine in its crater in the south.
/// </summary>
static partial class MoonBase
{
    /// <summary>
    /// The halls are centred, so a length fixes where their ends come: the bay runs from x = -45 to
    /// -29 and the greenhouse from -42 to -22. The end walls, floor patches and signs repeat those
    /// numbers and must change with them. DeckHeight also carries the railings, pickups and patrol
    /// points on the freight deck.
    /// </summary>
    const float DeckHeight = 3, PadRadius = 11, BayLength = 16, BaySpan = 14, GreenhouseLength = 20, GreenhouseSpan = 11;

    /// <summary>
    /// The ground keeps the look of concrete but swaps its substance for sand.
    /// </summary>
    public static readonly Paint Regolith = new(0xB0B1BA, Finish.Concrete with { Substance = Substance.Sand }), Basalt = 0x7D7F8C;

    /// <summary>
    /// Starts from the night atmosphere and replaces what is listed, so the rest still follows
    /// Night. Fog ends at 1800 because the planet hangs about 430 units from the centre and would
    /// vanish behind a nearer limit.
    /// </summary>
    public static Atmosphere Vacuum { get; } = Atmosphere.Night with
    {
        Sunlight = 0xFFF4E4,
        SunIntensity = 1.15f,
        SunHeight = 30,
        SunBearing = 130,
        Zenith = 0x03040E,
        Horizon = 0x141A38,
        CloudCover = 0,
        SkyLight = 0x6470A4,
        GroundLight = 0x74748C,
        FogStart = 120,
        FogEnd = 1800,
    };

    /// <summary>Level and kept clear, for a ship each.</summary>
    public static IReadOnlyList<Zone> ShipPads { get; } = [new(new(3, 0, 35), 2 * PadRadius, 200), new(new(35, 0, 33), 2 * PadRadius, 230)];

    /// <summary>Level and kept clear, under the roof of the bay.</summary>
    public static Zone RoverBay { get; } = new(new(-37, 0, 1), 7, 90);

    /// <summary>The thresholds of the hub, each facing out.</summary>
    public static IReadOnlyList<Zone> Doorways { get; } =
    [
        .. new[] { 0, 90, 180, 270 }.Select(yaw =>
            new Zone(Quaternion.FromAngles(0, yaw, 0) * Vector3.Forward * Lunar.HubReach, Lunar.DoorWidth, yaw)),
    ];

    public static Layout Build()
    {
        // Centred on the origin, this reaches 54 along x and 52 along z, the same corners the
        // perimeter is drawn through.
        var level = new LevelBuilder("Moon base", width: 108, depth: 104)
        {
            Atmosphere = Vacuum,
            AmbientSound = Ambience.Moon,
            Terrain = Craters(),
        };
        return level.Build(Hub, Quarters, Garage, Launchpads, FreightDeck, Greenhouse, Mine, Machinery, Surroundings, SinglePlayer);
    }

    /// <summary>
    /// The two flattened blocks meet at x = -18 and carry the buildings and pads. The crater at
    /// (30, -33) is the mine. The last three craters are scenery beyond the perimeter: the first of
    /// them reaches no nearer than z = 110 - 36 = 74, against an edge at 52. Both tracks pass (-19,
    /// 0), one bound for the mine and one for the rocket.
    /// </summary>
    static Terrain Craters() => new Terrain(Regolith, width: 126)
        .Rolling(1.1f, 16).Rim(112, 108, height: 7).Mound((-4, -46), 14, 2.5f)
        .Flatten((-45, -27), (-18, 42)).Flatten((-18, -12), (45, 45))
        .Crater((30, -33), radius: 16, depth: 3.6f).Crater((-4, -30), radius: 7, depth: 1.6f).Crater((-36, -44), radius: 7, depth: 1.4f)
        .Crater((-20, 110), radius: 36, depth: 16).Crater((115, -20), radius: 40, depth: 18).Crater((-110, -50), radius: 34, depth: 15)
        .Blotches(0x80828F, size: 11)
        .Track(0x6C6E7E, 3.5f, (-28, 1), (-19, 0), (-16, -14), (4, -18), (18, -22), (30, -33))
        .Track(0x6C6E7E, 3.5f, (-19, 0), (-17, 18), (-24, 30));

    static void Hub(LevelBuilder level)
    {
        level.Add(Lunar.Hub(), (0, 0));
        level.Add(ChartTable(), (0, 0));
        // Turning the console by 45 degrees and repeating it four times puts one on each diagonal,
        // clear of the doorways at 0, 90, 180 and 270.
        level.Add(Controls.Console(4, White, 0x62DDF5), (0, -9), facing: 0).Turn(yaw: 45).Around(4);

        // Three walkways leave the hub. This one ends at z = 25, just over the rim of the first
        // pad, which begins at 35 - 11 = 24. The western one ends at x = -29, where the floor of
        // the rover bay starts.
        level.Patch(Lunar.Deck, (-2, 10.5), (2, 25));
        level.Patch(Lunar.Deck, (10.5, -2), (26, 2));
        level.Patch(Lunar.Deck, (-29, -2), (-10.5, 2));
        level.Row(Lunar.Marker(), (-2.4, 13), (-2.4, 22), count: 4).MirrorX();
        // Four markers beside the eastern walkway are mirrored to its other side, and all eight
        // are then mirrored to the western walkway, which makes 16.
        level.Row(Lunar.Marker(), (13, 2.4), (25, 2.4), count: 4).MirrorZ().MirrorX();
        level.Scatter(Lamp(), (-13, 5), (13, -5), (5, 14), (-5, -13), (19, 22), (-24, -13), (46, 18), (12, -22));
        level.Add(Pod(Orange), (-7, 16), facing: 20);
        level.Add(Bottles(Teal), (7, -14), facing: 160);
        level.Add(Pod(Blue), (-18, -6), facing: 70);
        level.Add(Pod(Orange), (18, 6), facing: 100);
    }

    static void Quarters(LevelBuilder level)
    {
        level.Add(Lunar.Module(13, Orange, "CREW 1"), (-13.5, 12.5), facing: 40);
        level.Add(Lunar.Module(12, Blue, "LAB 2"), (15.5, 15), facing: 20);
        level.Add(Lunar.Module(13, Teal, "STORES"), (20, -9), facing: 0);
        level.Add(Lunar.Module(14, Orange, "CREW 3"), (-40, 17), facing: 0);
        level.Add(Aerials.Dish(3.2f, Orange), (-14, -11), facing: 30);
    }

    static void Garage(LevelBuilder level)
    {
        level.Add(Vaults.Hall(Lunar.Hull, Lunar.Hull, Orange, BayLength, BaySpan, wallHeight: 3, rise: 4.5f), (-37, 0));
        // Closes the western end alone. The eastern end at x = -29 stays open as the way in, with
        // the sign above it.
        level.Add(Vaults.End(Lunar.Hull, Orange, BaySpan, 3, 4.5f, (Lunar.DoorWidth, Lunar.DoorHeight)), (-45, 0));
        level.Add(Street.Board("ROVER BAY", 0.6f, Lunar.Frame, Lunar.Beacon), (-28.7, 6.7, 0), facing: 90);
        level.Patch(Lunar.Deck, (-45, -7), (-29, 7));
        // Three sides of a box, left open toward the mouth of the bay. Its middle line is z =
        // (-2.2 + 4.2) / 2 = 1, the same as the centre of RoverBay.
        level.Stripe(RoadYellow, [(-30, -2.2), (-42, -2.2), (-42, 4.2), (-30, 4.2)]);
        level.Add(Furniture.Lockers(6, Orange), (-41, -6.1));
        level.Add(Controls.Console(3, White, 0xFFB347), (-35, -5.9));
        level.Add(Goods.Tyres(4), (-43.3, 5.2));
        level.Add(Bottles(Red), (-25, 7), facing: 80);
        level.Add(Pod(Teal), (-33, -11.5), facing: 5);
        level.Scatter(LooseCase(), (-31, -5), (-27, -8), (-22.5, 7.5));
    }

    static void Launchpads(LevelBuilder level)
    {
        // Index counts from zero, so one is added to number the pads 1 and 2. Reading ShipPads
        // here keeps the pads under the ships and lights that Machinery installs.
        foreach (var (i, pad) in ShipPads.Index()) level.Add(Lunar.Pad(PadRadius, $"{i + 1}"), (pad.Centre.X, pad.Centre.Z));
        level.Add(Lunar.Rocket(), (-28, 37), facing: 0);
        level.Add(Bottles(Orange), (-19, 27), facing: 40);
        level.Add(Pod(Blue), (-32, 25), facing: 170);
        level.Add(Pod(Orange), (-44, 31), facing: 80);
        level.Add(Pod(Teal), (-13, 42), facing: 100);
        level.Add(Bottles(Yellow), (19, 30), facing: 90);
        level.Add(Pod(Blue), (19, 41), facing: 10);
        level.Add(Structures.StorageTank(Lunar.Foil, radius: 2.2f, height: 4, band: White), (19, 47.5), facing: 180);
        // The pipe stops at x = 16.5, a little short of the tank, whose side is at 19 - 2.2 =
        // 16.8.
        level.Line(length => Structures.Pipeline(length, White), (-21, 48), (16.5, 48));
        level.Add(Pod(Orange), (31, 18), facing: 160);
        level.Add(Bottles(Teal), (43, 16), facing: 20);
    }

    /// <summary>Overlooks both the pads and the mine, with a way up from each.</summary>
    static void FreightDeck(LevelBuilder level)
    {
        // The platform covers x = 35 to 47 and z = -3 to 7. Each flight starts its own run away
        // from an edge, so its top step meets the deck at x = 35 or z = 7, and the ramp climbs
        // from z = -12 over a run of 9 to reach -3.
        level.Add(Structures.Platform(Lunar.Hull, 12, 10, DeckHeight), (41, 2));
        level.Add(Structures.Stairs(DeckHeight), (35 - Structures.RunOf(DeckHeight), 0), facing: 90);
        level.Add(Structures.Stairs(DeckHeight), (38, 7 + Structures.RunOf(DeckHeight)), facing: 180);
        level.Add(Structures.Ramp(Lunar.Deck, DeckHeight, run: 9), (44.5, 0, -12));
        // Stops at x = 42.3 to leave the ramp at 44.5 open. The next railing starts at 39.7 for
        // the same reason, beside the stairs at 38.
        level.Line(Fences.Railing, (35.2, DeckHeight, -2.8), (42.3, DeckHeight, -2.8));
        level.Line(Fences.Railing, (39.7, DeckHeight, 6.8), (46.8, DeckHeight, 6.8), (46.8, DeckHeight, -2.8));
        level.Add(Street.Board("FREIGHT", 0.6f, Lunar.Frame, Lunar.Beacon), (38.7, 1.8, -3.1), facing: 180);
        level.Add(Street.Board("DECK 3", 0.6f, Orange, White), (34.9, 1.8, 4.3), facing: 270);
        level.Add(Pod(Orange), (40, DeckHeight, 1.5), facing: 90);
        level.Add(Aerials.Dish(3.6f, Blue), (45, DeckHeight, 5), facing: 300);
        level.Add(Pod(Blue), (33, -8), facing: 30);
        level.Scatter(LooseCase(), (30, 5), (31.2, 5.6), (36, -6));
    }

    static void Greenhouse(LevelBuilder level)
    {
        var (glass, doorway) = (Paint.Sheer(0x8FE8D8, 0.22f), (Lunar.DoorWidth, Lunar.DoorHeight));
        level.Add(Vaults.Hall(Lunar.Hull, glass, White, GreenhouseLength, GreenhouseSpan, wallHeight: 1.1f, rise: 5), (-32, -22));
        // Row places its props at both ends of the span, so a count of 2 gives one end wall at x =
        // -42 and one at -22.
        level.Row(Vaults.End(Lunar.Hull, Green, GreenhouseSpan, 1.1f, 5, doorway), (-42, -22), (-22, -22), count: 2);
        level.Add(Street.Board("GARDEN", 0.45f, Lunar.Frame, Paint.Glow(0x8CF09A)), (-21.7, 4.7, -22), facing: 90);
        level.Patch(new(0x4E7A3C, Finish.Turf), (-42, -27.3), (-22, -23.3));
        // The path between the two beds is 2.6 wide and centred on z = -22, in line with the
        // doorways of both end walls.
        level.Patch(Lunar.Deck, (-42, -23.3), (-22, -20.7));
        level.Patch(new(0x4E7A3C, Finish.Turf), (-42, -20.7), (-22, -16.7));
        level.Add(Nature.TallGrass(10, 3, 0x7CC850), (-35, -25));
        level.Add(Nature.TallGrass(9, 3, 0xB4CC4C), (-28.5, -19));
        level.Scatter(Nature.Bush, (-24.5, -25), (-27.5, -25.3), (-39.5, -19), (-36, -18.8));
        level.Row(SolarArray(), (-47, -34), (-20, -34), count: 4, facing: 150);
        level.Row(SolarArray(), (-24, -44), (-6, -44), count: 3, facing: 150);
        level.Add(Bottles(Green), (-15, -25), facing: 100);
    }

    static void Mine(LevelBuilder level)
    {
        level.Add(Lunar.Drill(), (30, -33), facing: 20);
        // The first six crystals lie inside the mine's crater, the seventh at the centre of the
        // small crater at (-4, -30), and the last two on open ground.
        level.Scatter(Crystals, (25, -28), (37, -31), (33, -41), (22, -37), (41, -40), (34, -24), (-4, -30), (50, -20), (12, -47));
        level.Add(Pod(Yellow), (27, -38), facing: 30);
        level.Scatter(seed => Nature.Boulder(seed, Basalt),
            (13, -29), (24, -18), (39, -19), (46, -31), (5, -37), (17, -43), (-4, -21), (-13, -37));
        level.Scatter(seed => Nature.Rock(seed, 6.5f, Basalt), (6, -27), (48, -46), (-50, -47), (4, -50), (-49, 46), (51, 48));
    }

    static void Surroundings(LevelBuilder level)
    {
        // Line needs the first corner again at the end to close the loop.
        level.Line(Perimeter, (-54, -52), (-54, 52), (54, 52), (54, -52), (-54, -52));
        level.Line(length => Markings.Tracks(length, 0x20243C), (-20, -3), (-17, 8), (-17, 18), (-22, 27));
        level.Line(length => Markings.Tracks(length, 0x20243C), (-17, -9), (-6, -12), (12, -11), (30, -8), (43, 4));
        level.Strew(Pebble, (-54, -52), (54, -29), count: 70);
        level.Strew(Pebble, (-20, -29), (54, -13), count: 30);
        level.Strew(Pebble, (-54, 8), (-9, 52), count: 40);
        level.Strew(seed => Markings.Stain(seed, radius: 3, rgb: 0x3A3C50, opacity: 0.3f), (-42, -10), (42, 42), count: 24).Detail();
        // These rocks stand outside the perimeter, where nobody walks, so they are marked as
        // distant.
        level.Scatter(seed => Nature.Rock(seed, 9, Basalt), (-62, 10), (63, 25), (20, -62), (-30, -63), (64, -12), (0, 62), (-63, -28))
            .Distant();
        level.Add(Aerials.Dish(11, Orange), (72, 66), facing: 250).Distant();
        level.Add(Aerials.Tower(4), (-68, -8)).Distant();
        level.Add(Lunar.Planet(62), (-70, 135, 400));
    }

    static void SinglePlayer(LevelBuilder level)
    {
        level.Start((-11, -26), facing: 15);
        level.Start((-10, -19), facing: 20);
        level.Start((-37, -22), facing: 90); // In the garden, far enough for the camera to take its high flight there.
        level.EnemyZones((-41, 23), (19, 35), (26, 47), (49.5, 11), (31, -28), (-49, 12), (6, 23));
        // Leaves the hub along +z and returns along the x axis through the eastern doorway, one of
        // the two that Machinery leaves without a door.
        level.Patrol("hub", (0, 6), (0, 20), (23, 21), (25, 0), (14, 0), (5, 0));
        level.Patrol("rocket", (-22, 1), (-25, 18), (-38, 28), (-20, 31), (-11, 24));
        level.Patrol("mine", (18, -25), (31, -21), (42, -26), (38, -44), (22, -44), (17, -34));
        // Climbs the western stairs at z = 0, crosses the deck and goes down the northern stairs
        // at x = 38. The two points on top need DeckHeight, and the others are on the ground.
        level.Patrol("deck", (28, 0), (37, DeckHeight, 0), (38, DeckHeight, 5), (38, 15), (28, 11));

        // Nothing lies among the drill's legs, where from above its tower would fill the view.
        level.HealthKits((-4, 4), (4, -4), (-9, 20), (9, 10), (-20, 4), (-40, -4), (-50, 0), (-36, 11), (-47, 22), (-38, 34));
        level.HealthKits((-18, 43), (-11, 30), (16, 25), (23, 44), (49, 40), (27, 12), (43, DeckHeight, -1), (50, -6), (28, -13));
        level.HealthKits((12, -14));
        level.HealthKits((37, -27), (44, -44), (10, -41), (-2, -33), (-16, -47), (-36, -44), (-32, -22), (-49, -20));
        level.Ammunition((-8, -23), (-32, -4), (4, 4), (37, DeckHeight, 3), (22, -32), (-24, 26), (19, 25), (-39, -22));
        // One weapon each for the hub, the freight deck, the greenhouse and the mine.
        level.Weapons((-4, -4), (43, DeckHeight, 2), (-26, -22), (37, -37));
        level.Showcase(from: (-8, 8, -33), toward: (-3, 8, 10));
    }
}

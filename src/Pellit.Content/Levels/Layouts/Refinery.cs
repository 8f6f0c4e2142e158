/*
 * Lays out one level as plain coordinates and returns it as a finished Layout. Build sets size,
 * sky and sound on a LevelBuilder, then hands it the private methods as delegates; nothing else in
 * the class calls them, so one left off that list adds nothing. They share no state but the
 * builder and the constants, yet lean on each other through repeated numbers: patrols and pickups
 * in SinglePlayer fit the decks and rooms set out before. A spot is (x, z) or (x, height, z), with
 * x growing eastward and z northward; facing 0 looks north and 90 east.
 */
using static Halvorne.Pellit.Content.Kit.Palette;
using static Halvorne.Pellit.Content.Levels.ProcessPlant;

namespace Halvorne.Pellit.Content.Levels;

/// <summary>
/// A refinery under cloud, fought on two floors: a steel deck and its catwalk cross the middle, at the foot of the columns. Two roads
/// under pipe racks part it from the tank farm in the west, the control house and the gas spheres in the south.
/// </summary>
static class Refinery
{
    /// <summary>
    /// Edge is half the side of the field, so fences and level size follow it, while spots written
    /// as plain numbers stay put. High is the floor of both decks and the catwalk. Upstairs is the
    /// upper floor of the control house, and nothing here ties it to the Building that makes that
    /// floor.
    /// </summary>
    const float Edge = 50, High = 5, Upstairs = 4.6f;
    const uint Reeds = 0x8FA858;

    static readonly Paint
        Slabs = new(0xBDB6A4, Finish.Paving),
        Chippings = new(0xB48C68, Finish.Gravel),
        Marsh = new(0x64844C, Finish.Turf),
        Footway = new(0x4C9470, Finish.Concrete),
        Bund = new(0xB4644A, Finish.Concrete),
        Cladding = new(0x8FB0A8, Finish.Ribbed);

    public static Layout Build()
    {
        var level = new LevelBuilder("Refinery", width: 2 * Edge, depth: 2 * Edge)
        {
            Atmosphere = Atmosphere.Overcast with
            {
                Sunlight = 0xFFE6B8,
                SunIntensity = 1,
                SunHeight = 33,
                SunBearing = 215,
                Zenith = 0x34465A,
                Horizon = 0xC4C8B0,
                Clouds = 0x8C98A4,
                CloudCover = 0.72f,
                SkyLight = 0x94A8BC,
                FogStart = 45,
                FogEnd = 460,
            },
            AmbientSound = Ambience.Refinery,
        };
        return level.Build(Ground, Roads, Footways, Stills, Decks, TankFarm, ControlHouse, Spheres, Surroundings, SinglePlayer);
    }

    /// <summary>
    /// The rectangles meet without overlapping and fill the square from -400 to 400. From south to
    /// north the cuts lie at z = -50, -22, -14 and 50; the second strip is split at x = 2, the
    /// fourth at x = -19 and -12. A border has to be moved in each rectangle that shares it, or a
    /// gap or a double layer is left.
    /// </summary>
    static void Ground(LevelBuilder level)
    {
        level.Ground(Marsh, (-400, -400), (400, -Edge));
        level.Ground(Slabs.Shaded(0.85f), (-400, Edge), (400, 400));
        level.Ground(Asphalt.Shaded(0.85f), (-400, -22), (400, -14));
        level.Ground(Asphalt.Shaded(0.85f), (-19, -14), (-12, Edge));
        level.Ground(Chippings, (-400, -14), (-19, Edge));
        level.Ground(Slabs, (-12, -14), (400, Edge));
        level.Ground(Slabs, (-400, -Edge), (2, -22));
        level.Ground(Marsh, (2, -Edge), (400, -22));
        level.Strew(Puddle, (-48, -24), (48, -2), count: 16);
        level.Strew(Puddle, (-20, 0), (48, 34), count: 12);
        level.Strew(seed => Markings.Stain(seed, radius: 2.4f), (-48, -48), (48, 48), count: 44).Detail();
        // Chain link runs from the north-east corner round by the south to the north-west; the
        // wall in the next call closes the north side between the same two corners.
        level.Line(Fences.ChainLink, (Edge, Edge), (Edge, -Edge), (-Edge, -Edge), (-Edge, Edge));
        level.Line(length => Fences.Wall(length, Cladding, height: 4.2f), (-Edge, Edge), (Edge, Edge));
    }

    static void Roads(LevelBuilder level)
    {
        // The centre line lies midway across the asphalt, (-22 + -14) / 2 = -18, and runs to 120
        // either way, past the fence at 50, so that the road goes on outside.
        level.Stripe(RoadWhite, [(-120, -18), (120, -18)], dash: 2);
        level.Stripe(RoadYellow, [(-Edge, -14.3), (-18.7, -14.3), (-18.7, Edge)]);
        level.Stripe(RoadYellow, [(Edge, -14.3), (-12.3, -14.3), (-12.3, Edge)]);
        level.Mark(Markings.Words("SLOW", 1.6f, RoadWhite), (-15.5, -6));
        level.Mark(Markings.Crossing(7.5f), (-36, -18), facing: 90);
        // The racks cross at (-22, -11), where the manifold sits at 6.2, the height of the first
        // rack; the second is 1.6 higher. Move or raise the first rack and the manifold has to
        // follow by hand.
        level.Add(PipeRack(160, height: 6.2f), (0, -11));
        level.Add(PipeRack(80, height: 7.8f), (-22, 28), facing: 90);
        level.Add(Manifold(), (-22, 6.2, -11));
        level.Row(Street.BoomGate(8), (-48.8, -18), (48.8, -18), count: 2, facing: 90);
        level.Add(Vehicles.Truck(Orange, Steel), (-5, -19.5), facing: 85);
        level.Add(Vehicles.Van(Yellow), (-15, 22), facing: 8);
        level.Add(Vehicles.Car(White), (33, -17), facing: 100);
        level.Add(Fences.RoadBlock(), (-26, -17), facing: 80);
        level.Add(Goods.Barrels(Blue), (14, -16.5));
        level.Add(Goods.Cargo(Olive), (-16, 3), facing: 20);
        level.Add(Street.Skip(Red), (-15, 38), facing: 15);
        level.Scatter(Street.TrafficCone(), (-27, -20), (11, -15), (12, -19), (-13.5, 17));
    }

    /// <summary>
    /// A walkway is measured about its middle: 59 long at x = 20 reaches from -9.5 to 49.5. The
    /// first four thus frame the block of deck and columns, the two that run north covering z =
    /// -6.5 to 32.5.
    /// </summary>
    static void Footways(LevelBuilder level)
    {
        level.Mark(Markings.Walkway(59, Footway), (20, -7.5));
        level.Mark(Markings.Walkway(39, Footway), (-10.6, 13), facing: 90);
        level.Mark(Markings.Walkway(36, Footway), (8.5, 33.6));
        level.Mark(Markings.Walkway(39, Footway), (24.2, 13), facing: 90);
        level.Mark(Markings.Walkway(50, Footway), (-24, -24));
        level.Mark(Markings.Hatching(10, 2, RoadYellow), (39, 21.5));
        level.Mark(Markings.Words("BAY 1", 1.3f, RoadYellow), (-15, -32), facing: 180);
        level.Scatter(Markings.Manhole(), (-3, -16), (-15.5, 12), (28, -20), (-40, -16)).Mark(Role.Ground);
    }

    static void Stills(LevelBuilder level)
    {
        level.Patch(Bund, (-9, 18), (23, 31.5));
        level.Patch(Bund, (26, -6), (35, 1));
        level.Add(Column(2.4f, 34, Red), (3, 23), facing: 160);
        level.Add(Column(3, 26, Steelwork), (12, 24), facing: 20);
        level.Add(Column(1.7f, 40, Orange), (20, 22), facing: 100);
        level.Add(Furnace(), (39, 27), facing: 180);
        level.Add(Flare(38), (44, 44));
        level.Add(Vessel(White), (-6, 27), facing: 90);
        level.Add(Vessel(Steelwork, 9), (29, -3), facing: 10);
        level.Add(Valves(Yellow), (27, 18));
        level.Add(Pumps(Red), (28, 31), facing: 90);
        level.Add(Valves(Steel), (33, 41), facing: 90);
        level.Add(Goods.Pipes(Rust), (45, -4));
        level.Add(Street.SmokingBarrel(), (27, 8));
        level.Add(Goods.Barrels(Yellow), (30, 4), facing: 20);
        level.Add(Vehicles.Forklift(Yellow), (33.5, 35.5), facing: 200);
        level.Add(Goods.CableDrum(Orange), (46, 4));
        level.Add(Goods.Cargo(Red), (19, -3), facing: 15);
        level.Add(Goods.Barrels(Orange), (-8, 44));

        var sign = Street.Board("COMPRESSORS", 0.6f, Gunmetal, Yellow);
        // The hall is turned as a whole, so the sides are named before the half turn: its North
        // looks south. It covers x = -4 to 22, and the vessel, pumps and consoles after it are
        // placed about its middle, x = 9, in level coordinates. They do not move with the hall.
        level.Add(Building.Warehouse(26, 13, Side.North | Side.East | Side.West, 0x6FA39C) with { Sign = sign }, (9, 42), facing: 180);
        level.Add(Vessel(Orange, 9), (9, 46.4));
        level.Row(Pumps(Blue), (2, 39), (16, 39), count: 2);
        level.Row(Controls.Console(3, Steel, 0x8CF09A), (-0.5, 47.4), (18.5, 47.4), count: 2, facing: 180);
    }

    /// <summary>
    /// Three pieces must touch to make one upper floor. The big deck, 22 by 14 about (10, 10),
    /// covers x = -1 to 21 and z = 3 to 17; the small one, 8 by 8 about (41, 12), starts at x = 37;
    /// the catwalk, 16 long about x = 29, fills exactly 21 to 37. Shift or resize one and a gap
    /// opens.
    /// </summary>
    static void Decks(LevelBuilder level)
    {
        // The ground length of a flight that climbs to High. Stairs are placed by their foot, so
        // taking the run off a deck's edge brings the top step to that edge: x = -1 in the west, z
        // = 3 and z = 8 in the south.
        var run = Structures.RunOf(High);
        level.Add(Deck(22, 14, High), (10, 10));
        level.Add(Deck(8, 8, High), (41, 12));
        level.Add(Structures.Catwalk(16), (29, High, 12)).Roof();
        level.Add(Structures.Stairs(High), (-1 - run, 12), facing: 90);
        level.Add(Structures.Stairs(High), (15, 3 - run));
        level.Add(Structures.Stairs(High), (39, 8 - run));
        // Railings stand 0.1 inside the deck edges and break off where one has to pass. On the big
        // deck each gap is 3 wide: z = 10.5 to 13.5 for the west stairs and the catwalk, both at
        // 12, and x = 13.5 to 16.5 for the stairs at 15. A moved flight needs its gap moved too.
        Spot[][] railings =
        [
            [(-0.9, High, 13.5), (-0.9, High, 16.9), (20.9, High, 16.9), (20.9, High, 13.5)],
            [(-0.9, High, 10.5), (-0.9, High, 3.1), (13.5, High, 3.1)],
            [(16.5, High, 3.1), (20.9, High, 3.1), (20.9, High, 10.5)],
            [(37.1, High, 13.5), (37.1, High, 15.9), (44.9, High, 15.9), (44.9, High, 8.1), (40.5, High, 8.1)],
        ];
        foreach (var corners in railings) level.Line(Fences.Railing, corners);
        level.Add(Street.Board("CRUDE UNIT 2", 0.55f, Red, White), (6, High + 0.5, 2.9), facing: 180).Detail();

        level.Add(Goods.Cases(), (5, High, 7));
        level.Add(Valves(Red), (14, High, 13));
        level.Add(Pumps(Green), (5, 7));
        level.Add(Pumps(Blue), (15, 12), facing: 90);
        var warning = Street.Board("11 KV", 0.3f, Yellow, Gunmetal);
        level.Add(new Building(8, 7) { Trim = Steelwork, Sign = warning, DoorSize = (0, 2.8) }, (-6, -3), facing: 180);
        level.Add(Street.Generator(Yellow), (6, -4));
        level.Mark(Markings.Hatching(8, 2.5f, RoadYellow), (5, 0.5));
        level.Scatter(Goods.LooseCrate(), (9, -3), (-2, 5), (34, 5), (-24, -27), (-22.8, -26));
    }

    static void TankFarm(LevelBuilder level)
    {
        level.Add(Structures.StorageTank(White, radius: 7.5f, height: 11, band: Steelwork), (-38, 38), facing: 120);
        level.Add(Structures.StorageTank(Paint.Metal(0xC8703C), radius: 5.5f, height: 9, band: White), (-40, 17), facing: 100);
        level.Add(Structures.StorageTank(White, radius: 4.2f, height: 12, band: Red), (-33, 0), facing: 150);
        level.Line(length => Structures.Pipeline(length, Yellow), (-48.6, -6), (-48.6, 46));
        // Starts half a unit inside the shell of the second tank, whose edge is at -40 + 5.5 =
        // -34.5, so pipe and tank join without a slit, and ends just short of the valves at -26.5.
        level.Line(length => Structures.Pipeline(length, Red), (-35, 17), (-27, 17));
        level.Add(Valves(Red), (-26.5, 17));
        level.Add(Pumps(Steelwork), (-29, 27), facing: 40);
        level.Add(Valves(Yellow), (-43, 5), facing: 90);
        level.Add(Goods.Barrels(Green), (-41, -7));
        level.Add(Goods.Pipes(Steelwork), (-25, 43), facing: 10);
        level.Add(Goods.Cargo(Blue), (-25, 3), facing: 70);
        level.Scatter(seed => Nature.Bush(seed, Reeds), (-47, -11), (-28, 48), (-46, 9), (-29, 11));
        level.Add(Street.Sign("NO FLAMES", Red, 0.3f), (-27, -5), facing: 150);
        level.Strew(seed => Nature.Tuft(seed, Reeds), (-49, -13), (-20, 49), count: 70);
    }

    static void ControlHouse(LevelBuilder level)
    {
        var house = new Building(16, 15)
        {
            Storeys = 2, OpenStoreys = 2, Doors = Side.North | Side.East, Walls = new(0xDCD3B4, Finish.Panels), Trim = Steelwork,
            WindowSize = (2.4, 1.6), Floor = new(0x9FB4AE, Finish.Tiles), Sign = Street.Board("CONTROL", 0.5f, Red, White),
            Lining = 0xE8E2CC, Dado = Orange,
        };
        // The house covers x = -44 to -28 and z = -44.5 to -29.5. Its furniture belongs to the
        // level and not to the house, so it stays behind if the house is moved, as do the start
        // and the pickups that SinglePlayer puts inside.
        level.Add(house, (-36, -37));
        level.Add(Controls.Console(7, Steelwork, 0x8CF09A), (-34.5, -43.4));
        level.Add(Furniture.Lockers(5, Orange), (-31, -30.4), facing: 180);
        level.Row(Furniture.Desk(), (-37, Upstairs, -42.8), (-32, Upstairs, -42.8), count: 2);
        level.Add(Controls.Console(4, Steelwork, 0xFFB04A), (-29.1, Upstairs, -37), facing: 270);
        level.Add(Furniture.Rug(Rust, 5, 4), (-35, Upstairs, -37));
        level.Add(Furniture.Table(2.6f, 1.3f), (-35, Upstairs, -37));
        level.Add(Furniture.Sofa(Steelwork), (-36, Upstairs, -30.7), facing: 180);
        level.Scatter(Furniture.PottedPlant, (-29.3, Upstairs, -30.8), (-29.3, -43));
        level.Add(Structures.Shelter(Red, 16, 9, height: 5.4f), (-12, -39));
        level.Add(Vehicles.ContainerTruck(Red, livery: 2), (-12, -40), facing: 90);
        level.Add(Goods.Barrels(Orange), (-21, -29));
        level.Add(Pumps(Red), (-9, -30));
        level.Add(Goods.Cargo(Steelwork), (-2, -35), facing: 25);
        level.Add(Goods.Pallets(4), (-26, -41));
        level.Add(Goods.CratePile(), (-23, -47));
        level.Scatter(Goods.Barrel(Blue), (-3, -47.5), (-2, -48.2), (-46.5, -25));
    }

    static void Spheres(LevelBuilder level)
    {
        level.Line(Fences.Kerb, (2, -Edge), (2, -22.2), (Edge, -22.2));
        level.Add(GasSphere(5.6f, White, "G1"), (14, -38));
        level.Add(GasSphere(5.6f, White, "G2"), (33, -38));
        level.Line(length => Structures.Pipeline(length, Orange), (4, -48.6), (48, -48.6));
        level.Add(Valves(Orange), (23.5, -30));
        level.Add(Pumps(Yellow), (43, -30), facing: 90);
        level.Add(Goods.Cases(), (5, -31), facing: 70);
        level.Add(Nature.TallGrass(9, 4, Reeds), (14, -26));
        level.Add(Nature.TallGrass(6, 8, Reeds), (45, -41));
        level.Scatter(Nature.Bush, (4, -46), (24, -46), (48, -24), (36, -24));
        level.Strew(seed => Nature.Tuft(seed, Reeds), (3, -49), (49, -23), count: 70);
    }

    static void Surroundings(LevelBuilder level)
    {
        level.Scatter(CoolingTower(), (-30, 125), (22, 140), (135, 60)).Distant();
        level.Row(Structures.StorageTank(White, 10, 13, Steelwork), (-72, 4), (-72, 56), count: 3).Distant();
        // The seed sets the height as well as the look: 24 plus 14 times its hash, worked out for
        // each of the four spots.
        level.Scatter(seed => Column(2.4f, 24 + 14 * Noise.Hash(seed), Red), (66, 8), (73, 22), (30, 66), (-6, 64)).Distant();
        level.Add(Building.Warehouse(36, 18, Side.None, 0xB0805C), (76, -38)).Distant();
        level.Row(Structures.Chimney(52, radius: 2.4f), (70, 90), (86, 80), count: 2).Distant();
        level.Add(Horizon.Forest(300, 36, 120, 0x46644C), (0, -88));
        level.Add(Horizon.Hills(700, 50, 0x56705C, seed: 5), (0, -260));
        level.Add(Horizon.Skyline(260, 30, 0x8C9498, 0x5C6C78, seed: 4), (-170, -10), facing: 90);
    }

    static void SinglePlayer(LevelBuilder level)
    {
        // The first two starts are on and beside the road near the west gate; the third is on the
        // ground floor of the control house, looking north.
        level.Start((-43, -20), facing: 55);
        level.Start((-36, -25), facing: 40);
        level.Start((-35, -36), facing: 0);
        level.EnemyZones((9, 40), (40, 36), (27, 45), (-42, 26.5), (47, 20), (-7, 36), (31, 15));
        level.Patrol("stills", (-7, 19), (8, 18.5), (24, 14), (25, 27), (10, 32), (-10, 33));
        // This route stays upstairs: three points on the big deck, one at the middle of the
        // catwalk and one at the middle of the small deck. It repeats the numbers in Decks and
        // must change with them.
        level.Patrol("deck", (2, High, 12), (10, High, 10), (18, High, 8), (29, High, 12), (41, High, 12));
        level.Patrol("tanks", (-26, 8), (-38, 8), (-46, 27), (-33, 26), (-26, 22));
        level.Patrol("road", (4, -16), (22, -20), (42, -20), (37, -28), (20, -25));

        level.HealthKits((-45, -3), (-35, 8), (-45, 27), (-27, 33), (-47, 47), (-16, 12), (-16, 45), (-8, 5), (10, 10), (10, High, 15));
        level.HealthKits((43, High, 14), (43, 11), (47, 33), (38, 46), (20, 44), (-2, 44), (7.5, 29), (22, -4), (47, -10), (1, -9));
        level.HealthKits((-32, -39), (-31, Upstairs, -33), (-47, -46), (-12, -46), (14, -26), (23, -45), (45, -41), (33, -35));
        level.Ammunition((-38, -13), (-33, Upstairs, -39), (-14, -33), (8, High, 5), (10, 6), (9, 43), (-31, 21), (30, -27));
        level.Weapons((42, High, 10), (-36, Upstairs, -34), (14, -35), (5, 43));
        level.Showcase(from: (-14, 13, -30), toward: (14, 11, 20));
    }
}

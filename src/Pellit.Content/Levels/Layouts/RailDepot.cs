/*
 * Builds the depot's Layout: Build sets up a LevelBuilder and hands it the placing methods, from
 * ground and tracks through trains and buildings to distant scenery, then the data for solo play
 * and team matches. The tracks run along x, each at the fixed z of its constant, and the heights
 * Platform, Bridge and Upstairs tie stairs, props, patrols and pickups together. Many points
 * repeat a position in plain numbers instead, so moving a wagon or a building calls for a search
 * through the later methods as well.
 */
using static Halvorne.Pellit.Content.Kit.Palette;
using static Halvorne.Pellit.Content.Levels.RollingStock;

namespace Halvorne.Pellit.Content.Levels;

/// <summary>
/// A rail depot at sunset. Standing trains make long lanes from the open line in the west to the tunnels in the east, with the station
/// to the north and the engine shed and turntable to the south. Gaps, open wagons and a footbridge lead across.
/// </summary>
static class RailDepot
{
    /// <summary>
    /// These are z positions of tracks. The four in the yard lie 10 apart, from -10 to 20, which
    /// leaves lanes centred on -5, 5 and 15; Lanes and the sidings patrol rely on that spacing.
    /// </summary>
    const float MainLine = 20, UpSiding = 10, MiddleRoad = 0, DownSiding = -10, ShedRoad = -30;
    /// <summary>
    /// Heights above the yard. Bare Platform is this number, not the method Structures.Platform.
    /// Upstairs has to agree with the upper floor of the signal box in Turntable, which sets no
    /// storey height of its own and so keeps the one from Building.House.
    /// </summary>
    const float Platform = 1.2f, Bridge = 6.2f, Upstairs = 4.6f;
    const uint Straw = 0xC4B060;

    static readonly Paint Cinders = new(0xB9A48A, Finish.Gravel), Meadow = new(0x94984C, Finish.Turf), Flags = new(0xD2C2A8, Finish.Paving);

    public static Layout Build()
    {
        // Half of 112 by 88 gives the bounds used throughout: x from -56 to 56 and z from -44 to
        // 44.
        var level = new LevelBuilder("Rail depot", width: 112, depth: 88)
        {
            Atmosphere = Atmosphere.Sunset with { SunBearing = 238, SunHeight = 19 },
            AmbientSound = Ambience.RailYard,
        };
        return level.Build(Ground, Trains, Lanes, Station, Footbridge, EngineShed, Turntable, Surroundings, SinglePlayer, Matches);
    }

    static void Ground(LevelBuilder level)
    {
        // The rectangles in this method meet edge to edge without overlapping, at x = -60 and at z
        // = -45, -14 and 22. East of x = 60 the strip between z = -45 and 22 is left out here,
        // because Surroundings lays raised ground there.
        level.Ground(Cinders, (-60, -45), (60, 22));
        level.Ground(Cinders, (-400, -14), (-60, 22));
        level.Ground(Meadow, (-400, -45), (-60, -14));
        level.Ground(Meadow, (-400, 22), (400, 400));
        level.Ground(Meadow, (-400, -400), (400, -45));
        level.Strew(seed => Markings.Stain(seed, radius: 2.4f), (-54, -42), (54, 20), count: 36).Detail();
        foreach (var z in new[] { UpSiding, MiddleRoad, MainLine }) level.Line(Railway.Track, (-170, z), (56, z));
        // The siding stops at both ends inside the yard, and Trains sets a buffer stop one unit
        // beyond each end, at -41 and 47. Change the ends and the stops together.
        level.Line(Railway.Track, (-40, DownSiding), (46, DownSiding));
        level.Line(Railway.Track, (-44, ShedRoad), (11, ShedRoad));

        level.Line(Fences.ChainLink, (-56, -44), (-56, 44));
        level.Line(length => Fences.Wall(length, Brick, height: 3), (-56, -44), (56, -44));
        level.Line(length => Fences.Palings(length, Railway.Cream, height: 2.2f, paleWidth: 0.28f), (56, 44), (-56, 44));
        // This wall is the face of the hill over the tunnels. At 9 high it covers the edge of the
        // ground that Surroundings lays behind it at 8.9, and the through tracks end at x = 56,
        // just in front of it.
        level.Line(length => Fences.Wall(length, Railway.Masonry, height: 9), (56.2, -47), (56.2, 47));
        // Three portals spread evenly from z = 0 to 20 land on 0, 10 and 20, the three tracks that
        // run on to the wall. This holds only while UpSiding is midway between the other two.
        level.Row(Railway.Portal(), (55.6, MiddleRoad), (55.6, MainLine), count: 3, facing: 270);
    }

    static void Trains(LevelBuilder level)
    {
        level.Row(Coach(Railway.Livery), (-30, MainLine), (-13, MainLine), count: 2);
        level.Add(Diesel(Red, "12"), (34, MainLine), facing: 180);

        level.Add(Tanker(White, "MILK"), (-42, UpSiding));
        level.Add(Flatcar(), (-22, UpSiding));
        level.Add(Boxcar(0xB5563C, "VR 208"), (11, UpSiding));
        level.Add(OpenBoxcar(0x4F86A0, "VR 314"), (23, UpSiding));
        level.Add(Hopper(Olive), (42, UpSiding));

        level.Add(Diesel(Yellow, "47"), (-35, MiddleRoad), facing: 180);
        // The open wagons here and on UpSiding each hold a health kit, placed by plain numbers in
        // SinglePlayer, so a wagon that moves leaves its kit behind.
        level.Add(OpenBoxcar(0xB5563C, "VR 551"), (-22.5, MiddleRoad));
        level.Add(LogWagon(), (-10.5, MiddleRoad));
        level.Add(Flatcar(), (17, MiddleRoad));
        level.Add(Tanker(Gunmetal, "DIESEL"), (35, MiddleRoad));

        level.Add(Railway.BufferStop(), (-41, DownSiding), facing: 90);
        level.Add(Flatcar(), (-15, DownSiding));
        level.Add(Hopper(Rust), (8, DownSiding));
        level.Add(Boxcar(0xC9A04C, "VR 77"), (27, DownSiding));
        level.Add(Railway.BufferStop(), (47, DownSiding), facing: 270);
    }

    static void Lanes(LevelBuilder level)
    {
        level.Scatter(Railway.Sleepers(), (-30, -9.5), (-9, 14.5), (39, -14), (-47, 4.5));
        level.Add(Goods.Barrels(Blue), (-33, 14.5));
        level.Add(Goods.Cargo(Teal), (-3, 9), facing: 15);
        level.Add(Goods.Cases(), (6, 1), facing: 80);
        level.Add(Goods.Cargo(Orange), (18, 15.5));
        level.Add(Goods.Barrels(Red), (33, 7));
        level.Add(Goods.Cases(), (46, 3.5));
        level.Add(Goods.CableDrum(Red), (-5, -7));
        level.Add(Street.SmokingBarrel(), (17, -7));
        level.Scatter(Goods.LooseCrate(), (8, 3.5), (-1, 11), (-27.5, -6.5), (20.5, 14.5), (-12, -26));
        level.Row(Railway.Signal(isClear: false), (-51, 7), (-51, 17), count: 2, facing: 90);
        level.Row(Railway.Signal(isClear: true), (50, 7), (50, 17), count: 2, facing: 270);
        // The span matches the spacing: 120 units over five gaps is 24. The last pole is added on
        // its own at 20 + 24 = 44 with a span of 0, so that no wire runs on beyond it.
        level.Row(Street.PowerPole(span: 24), (-100, -13.5), (20, -13.5), count: 6);
        level.Add(Street.PowerPole(span: 0), (44, -13.5));
        // Each strip reaches 3 to either side of a lane's middle, for example z = 2 to 8, which
        // keeps the tufts 2 away from the centre lines of the tracks.
        foreach (var z in new[] { -5, 5, 15 }) level.Strew(seed => Nature.Tuft(seed, Straw), (-55, z - 3), (55, z + 3), count: 60);
    }

    static void Station(LevelBuilder level)
    {
        // Centred on (-1, 26), the platform covers x = -34 to 32 and z = 22 to 30. The ramps,
        // steps and footbridge are all measured from these edges.
        level.Add(Structures.Platform(Flags, 66, 8, Platform), (-1, 26));
        // A ramp is placed by its foot: -40 plus the run of 6 reaches the platform's end at -34,
        // and on the other side 38 - 6 = 32.
        level.Add(Structures.Ramp(Flags, Platform, run: 6, width: 8), (-40, 26), facing: 90);
        level.Add(Structures.Ramp(Flags, Platform, run: 6, width: 8), (38, 26), facing: 270);
        // RunOf gives the length the steps need for this height, so backing off by it from z = 22
        // brings the top step to the platform's edge. The next row does the same from z = 30,
        // turned round.
        level.Row(Structures.Steps(Flags, Platform), (8, 22 - Structures.RunOf(Platform)), (21, 22 - Structures.RunOf(Platform)), count: 2);
        level.Row(Structures.Steps(Flags, Platform), (-20, 30 + Structures.RunOf(Platform)), (22, 30 + Structures.RunOf(Platform)), 2, 180);
        level.Add(Railway.Canopy(17), (-23, Platform, 26));
        level.Add(Railway.Canopy(22), (18, Platform, 26));
        level.Row(Street.Bench(), (-25.7, Platform, 26.5), (12.5, Platform, 26.5), count: 2, facing: 180);
        level.Add(Goods.Cases(), (-12, Platform, 24.5));
        level.Add(Goods.Cargo(Burlap), (18, Platform, 27));
        level.Add(Street.Sign("VARKMOOR", Railway.Livery), (28, Platform, 29.3), facing: 180);

        var sign = Street.Board("VARKMOOR", 0.6f, Railway.Livery, Railway.Cream);
        var hall = Building.House(24, 9, Brick, roof: 0x56607A) with
        {
            Doors = Side.North | Side.East | Side.West,
            StoreyHeight = 6.4f,
            Trim = Railway.Cream,
            Lining = 0xE2D2AA,
            Sign = sign,
            Floor = new(0xC08A68, Finish.Tiles),
            Glass = Paint.Glow(0x8C6232),
            WindowSize = (1.5, 3),
        };
        level.Patch(Flags, (-36, 30), (36, 44));
        // The half turn brings the north door round to face the platform and puts the doorless
        // side at the back, where the counter and benches stand. The front wall comes to z = 39 -
        // 4.5 = 34.5, and the platform patrol passes close by it at 33.4.
        level.Add(hall, (-12, 39), facing: 180);
        level.Add(Railway.ClockTower(), (10, 41));
        level.Add(Furniture.Counter(6, Railway.Livery), (-12, 41.5), facing: 180);
        level.Row(Street.Bench(), (-19, 42.4), (-5, 42.4), count: 2, facing: 180);
        level.Add(Vehicles.Car(Teal), (21, 39), facing: 20);
        level.Add(Vehicles.Van(Red), (31, 39), facing: 350);
        level.Add(Street.Skip(Green), (-31, 37), facing: 10);
        level.Add(Nature.TallGrass(8, 6, Straw), (-46, 38));
        level.Add(Nature.TallGrass(7, 6, Straw), (44, 37));
        level.Scatter(seed => Nature.Tree(seed, 0xC98A34), (-52, 41), (-39, 42), (51, 41), (39, 42.5));
        level.Scatter(Nature.Bush, (-54, 34), (54, 33), (-43, 43), (46, 43), (14, 42.5));
        level.Scatter(seed => Nature.Boulder(seed, Stone), (-45, 31.5), (44, 30));
    }

    static void Footbridge(LevelBuilder level)
    {
        const float North = 28, South = -18, Side = 1.6f;
        // Side is half the deck's width. Adding it at both ends makes a landing around each
        // staircase: the length is 28 + 18 + 3.2 = 49.2, centred on z = 5, so the deck runs from z
        // = -19.6 to 29.6.
        level.Add(Railway.Footbridge(North - South + 2 * Side, Bridge), (0, (North + South) / 2), facing: 90);
        // These stairs start on the platform, so they climb 6.2 - 1.2 = 5, while the southern ones
        // start on the ground and climb the full 6.2. Each foot is set back by its own run so that
        // the top meets the deck's edge, west at the north end and east at the south.
        level.Add(Structures.Stairs(Bridge - Platform), (-Side - Structures.RunOf(Bridge - Platform), Platform, North), facing: 90);
        level.Add(Structures.Stairs(Bridge), (Side + Structures.RunOf(Bridge), South), facing: 270);
        // Each landing is railed on the side opposite its stairs. If a staircase changes sides,
        // its railing has to change too, or it would bar the way up.
        level.Line(length => Fences.Railing(length, Red), (Side, Bridge, North - Side), (Side, Bridge, North + Side));
        level.Line(length => Fences.Railing(length, Red), (-Side, Bridge, South - Side), (-Side, Bridge, South + Side));
    }

    static void EngineShed(LevelBuilder level)
    {
        var shed = Building.Warehouse(28, 17, Side.North | Side.East | Side.West) with
        {
            Walls = Brick,
            Trim = Railway.Cream,
            StoreyHeight = 7,
            DoorSize = (6, 5),
            WindowSize = (2.2, 3.2),
            WindowSill = 2.4f,
            Glass = Paint.Glow(0x8C6232),
            Roofing = new(0x56607A, Finish.Ribbed),
            RoofPitch = 0.45f,
            Sign = Street.Board("ENGINE SHED", 0.6f, Railway.Livery, Railway.Cream),
        };
        // The shed is centred on its track, so the rails pass through the east and west doors, and
        // it covers x = -38 to -10 and z = -38.5 to -21.5. It is not turned, so the north door
        // faces the yard.
        level.Add(shed, (-24, ShedRoad));
        level.Add(Flatcar(), (-25, ShedRoad));
        level.Add(Goods.Rack(9), (-29, -37));
        level.Add(Street.Generator(Red), (-16, -35.5));
        level.Add(Furniture.Lockers(5, Railway.Livery), (-33, -22.4), facing: 180);
        level.Add(Goods.Barrels(Yellow), (-15, -23.8));
        level.Add(Railway.BufferStop(), (-45, ShedRoad), facing: 90);
        level.Add(Goods.Pipes(Rust), (-33, -18.5), facing: 90);
        level.Add(Goods.Cargo(Blue), (-13, -18));
        level.Add(Goods.CratePile(), (-44, -19), facing: 30);
        level.Patch(Meadow, (-56, -44), (-10, -39.5));
        level.Add(Nature.TallGrass(9, 3.5f, Straw), (-40, -41.6));
        level.Scatter(seed => Nature.Tree(seed, 0xB8642C), (-53, -41), (52, -18));
    }

    static void Turntable(LevelBuilder level)
    {
        level.Add(Railway.Turntable(radius: 7.5f), (19, ShedRoad), facing: 20);
        // Facing 200 is the turntable's 20 plus a half turn, which keeps the engine in line with
        // the table's rails. The two angles have to change together.
        level.Add(SteamEngine(Railway.Livery), (19, 0.15, ShedRoad), facing: 200);
        level.Add(Railway.WaterTower(), (-2, -36));
        level.Scatter(Railway.CoalHeap, (7, -40), (31, -40));
        level.Scatter(Railway.Sleepers(), (1, -25), (29, -21));

        var box = Building.House(9, 15, Railway.Cream.In(Finish.Planks), roof: 0x56607A) with
        {
            Storeys = 2,
            OpenStoreys = 2,
            Doors = Side.North | Side.East,
            Trim = Railway.Livery,
            Roof = RoofStyle.Hipped,
            WindowSize = (2.2, 1.9),
            WindowSpacing = 3,
            Floor = Planks,
            Sign = Street.Board("EAST BOX", 0.35f, Railway.Livery, White),
        };
        level.Add(box, (42, -32));
        // The console goes on the upper floor by naming Upstairs, while the desk after it gives no
        // height and belongs downstairs.
        level.Add(Controls.Console(3, Railway.Livery, 0xFFB347), (43.5, Upstairs, -38.4));
        level.Add(Furniture.Desk(), (43.5, -38));
    }

    static void Surroundings(LevelBuilder level)
    {
        // Starts just behind the tunnel wall at x = 56.2. The forest two lines down repeats 8.9 as
        // its own height, so both numbers have to change together.
        level.Ground(Meadow, (56.4, -47), (400, 47), height: 8.9f);
        level.Add(Horizon.Hills(420, 30, 0x7C7A48, seed: 3), (165, 0), facing: 90);
        level.Add(Horizon.Forest(90, 16, 36, 0x4C6440), (68, 8.9, 0), facing: 90);
        level.Add(Horizon.Forest(260, 30, 90, 0x4C6440), (0, 92));
        level.Add(Horizon.Hills(700, 55, 0x70705C), (0, 290));
        level.Add(Horizon.Hills(700, 34, 0x70607C, seed: 1), (-380, -40), facing: 90);
        level.Row(Building.House(12, 9, Railway.Cream) with { Storeys = 2 }, (-44, 58), (40, 58), count: 4, facing: 180).Distant();
        // These wagons stand beyond the western fence at x = -56, on the part of the track that
        // runs out to -170.
        level.Row(Hopper(Rust), (-88, MiddleRoad), (-76, MiddleRoad), count: 2).Distant();
        level.Row(Structures.StorageTank(Railway.Cream, 4.5f, 22, Red), (14, -66), (34, -66), count: 3).Distant();
        level.Add(Building.Warehouse(30, 16, Side.None) with { Walls = Brick }, (-22, -64)).Distant();
        level.Add(Structures.Chimney(30), (-48, -72)).Distant();
        level.Add(Horizon.Skyline(300, 30, 0x9C8088, Lamplight.Shaded(0.6f)), (0, -170));
        level.Scatter(seed => Nature.Tree(seed, 0xC98A34), (-64, 30), (-75, 38), (-66, -26), (-82, -20), (-30, 50), (26, 50), (-3, 52))
            .Distant();
    }

    static void SinglePlayer(LevelBuilder level)
    {
        level.Start((-49, -6), facing: 75);
        level.Start((-50, -12), facing: 80);
        level.Start((-50, -24), facing: 60);
        level.EnemyZones((44, 16), (26, 35), (50, -26), (43, -30), (-5, 38), (26, 15.5), (-5, -29));
        // Goes out along the lane at z = 5 and back along the one at -4, crossing MiddleRoad at x
        // = 27, in the gap between the flatcar at 17 and the tanker at 35. A wagon put there would
        // block it.
        level.Patrol("sidings", (-16, 5), (3, 5), (28, 4.5), (27, -4), (2, -4), (-17, -5.5));
        // From (26, 24) to (22, 34) the route leaves the platform by the northern steps at x = 22,
        // so those steps have to stay under this leg.
        level.Patrol("platform", (-28, Platform, 24), (-6, Platform, 24), (26, Platform, 24), (22, 34), (-20, 33.4));
        // Enters the engine shed by the north door at x = -24 and leaves by the east door along
        // the track at z = -30, then rounds the turntable, whose rim reaches z = -22.5, by passing
        // at -20.
        level.Patrol("shed", (-24, -17), (-24, -25), (-13, -30), (6, -30), (18, -20), (-4, -16));
        level.Patrol("bridge", (0, Bridge, -17), (0, Bridge, 5), (0, Bridge, 27));

        // The two points at Floor height are inside the open wagons that Trains puts at (-22.5, 0)
        // and (23, 10).
        level.HealthKits((-44, 0), (-38, 15), (-22.5, Floor, 0), (-14, 10), (-26, -14), (2, 15), (23, Floor, 10), (25, -1), (49, 0));
        level.HealthKits((-46, 38), (-21, 37), (-31, Platform, 28), (5, Platform, 27), (16, 36), (44, 37), (50, 25), (0, Bridge, 10));
        // Nothing lies under the water tower, where from above its legs and spout cross the view over a player and its tank looms by.
        level.HealthKits((-40, -41.5), (-35, -34), (-20, -35), (-20, -41), (8, -34), (18, -41), (43, Upstairs, -28), (51, -40));
        level.HealthKits((38, -7), (16, -14));
        level.Ammunition((-45, -14), (-28, 5), (0, Bridge, -6), (-12, 38), (-30, -25), (11, -22), (44, -34), (30, 14));
        level.Weapons((0, Bridge, 18), (43, Upstairs, -33), (-25, -34), (-17, 39));
    }

    static void Matches(LevelBuilder level)
    {
        // Red holds the west and blue the east, with three bases each at roughly mirrored places.
        // Some of the free zones reuse these points, so a base that moves should take its zone
        // along.
        level.Bases(red: [(-51, -18), (-51, 0), (-49, 24)], blue: [(51, -21), (51, -3), (47, 23)]);
        level.FreeZones((-51, -18), (-49, 24), (26, 35), (51, -3), (5, -29), (-28, 7));
        level.FreeZone((51, -28), facing: -25);
        level.FreeZone((-6, 38), facing: 95);
        level.FreeZone((-32, -26), facing: 75);
        // The points step across the yard from south-west to north-east: a lies between the shed
        // and DownSiding, b in the gap in the MiddleRoad train near the footbridge, and c in the
        // lane between UpSiding and MainLine.
        level.CapturePoints(a: (-22, -16), b: (1, 1), c: (13, 16));
        level.SpectatorView(from: (-44, 14, -14), toward: (0, 2, 10));
        level.SpectatorView(from: (44, 15, 28), toward: (0, 2, -10));
        level.Showcase(from: (-49, 8, -15), toward: (5, 4, 16));
    }
}

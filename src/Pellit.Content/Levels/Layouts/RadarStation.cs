/*
 * Builds the level's Layout by setting up a LevelBuilder with light, sound and terrain, then
 * handing it the placing methods, which add the props of one area or the data for solo play. Those
 * methods return nothing and work through the builder they are given. They agree with one another
 * by coordinates alone, so moving a hut, a slope or the lake means checking the tracks, pickups
 * and patrols that use the same spot. Points are (x, z) from the middle of the map, or (x, height,
 * z) where a height is given.
 */
using static Halvorne.Pellit.Content.Kit.Palette;
using static Halvorne.Pellit.Content.Levels.Arctic;

namespace Halvorne.Pellit.Content.Levels;

/// <summary>
/// A radar station on a winter morning. The fight runs uphill, from the gate in the south to the domes on their plateau: between the
/// huts, round by the helicopter pad in the east, or over the frozen lake and through the firs in the west.
/// </summary>
static class RadarStation
{
    /// <summary>
    /// Edge is half the width and depth, so the fence corners lie at plus and minus 50. Lake and
    /// Lookout serve as the middle number of a point: whatever rests on the ice or up on the
    /// watchtower names them, so that it follows when the height is altered.
    /// </summary>
    const float Edge = 50, Plateau = 4.5f, Lake = -0.8f, Lookout = 4.6f;
    const uint Sedge = 0xC8B484, Slush = 0xB4BCD0, Rut = 0x4C608C;

    public static Layout Build()
    {
        var level = new LevelBuilder("Radar station", width: 2 * Edge, depth: 2 * Edge)
        {
            Atmosphere = Atmosphere.Noon with
            {
                Sunlight = 0xFFE0C4,
                SunIntensity = 1.1f,
                SunHeight = 27,
                SunBearing = 125,
                Zenith = 0x5684C4,
                Horizon = 0xE4DCE8,
                Clouds = 0xFCEEEE,
                CloudCover = 0.6f,
                SkyLight = 0x94AAD8,
                GroundLight = 0xB4BCD4,
                FogStart = 35,
                FogEnd = 900,
            },
            AmbientSound = Ambience.Blizzard,
            Terrain = Mountainside(),
        };
        return level.Build(Gate, Camp, Paths, Helipad, Summit, Woods, Surroundings, SinglePlayer);
    }

    /// <summary>
    /// These boxes must fit what the placing methods put on them. The lake bed is flattened to Lake
    /// - 0.6, which is -1.4, so it stays 0.6 below the ice that Woods lays at -0.8. The box from
    /// (3, 21) to (45, 45) is levelled at Plateau for the domes and the OPS building, and the last
    /// box, which names no height, levels the camp.
    /// </summary>
    static Terrain Mountainside() => new Terrain(Snow, width: 112)
        .Rolling(1.2f, 15).Rim(106, 106, height: 6).Mound((-32, 36), 20, 3.5f)
        .Flatten((-39, -15), (-30, 3), Lake - 0.6f).Flatten((3, 21), (45, 45), Plateau).Flatten((-9, -47), (45, -6))
        .Blotches(0xD4E0F4, size: 9)
        .Track(Slush, 4, (6, -70), (6, -40), (10, -12), (14, 4), (16, 24), (30, 26))
        .Track(Slush, 3, (8, -20), (33, -14));

    static void Gate(LevelBuilder level)
    {
        // The first corner is repeated at the end to close the loop; without it the fence would
        // have three sides.
        level.Line(Fences.ChainLink, (Edge, Edge), (Edge, -Edge), (-Edge, -Edge), (-Edge, Edge), (Edge, Edge));
        level.Add(Street.BoomGate(8), (6, -48.5));
        level.Add(Cabin(5, 5, 0xD8B040), (-3, -46), facing: 90);
        level.Add(Street.Sign("STATION 82", Red), (14, -44), facing: 220);
        level.Add(Fences.RoadBlock(), (3, -34), facing: 10);
        level.Add(Snowcat(Orange), (13, -33), facing: 335);
        level.Add(Stores(Olive), (-6, -35), facing: 20);
        // Six poles run from (8, -6) to (12, 18), 4.8 apart in z, and the repeat sets a second row
        // 7.5 further east. The slush track climbs between them: at z = -6 it passes x = 11.5,
        // between the poles at 8 and 15.5.
        level.Row(RoadPole(), (8, -6), (12, 18), count: 6).Repeat(2, (7.5, 0, 0));
    }

    static void Camp(LevelBuilder level)
    {
        level.Add(Hut(0xC8483C, "BUNKS", Bunk()), (-3, -22), facing: 90);
        level.Add(Hut(0x3C78A8, "MESS", MessTable()), (25, -26));
        // SinglePlayer puts a health kit at (0, -7) and a weapon at (1, -6), both at Lookout
        // height, so they have to move with the tower.
        level.Add(Structures.WatchTower(Olive, Lookout), (0, -7), facing: 90);
        level.Row(Structures.StorageTank(Orange, radius: 2.8f, height: 5, band: White), (37, -45), (45, -44), count: 2, facing: 320);
        level.Add(Vehicles.Truck(Olive, White), (25, -42), facing: 280);
        level.Add(Goods.Barrels(Red), (38, -36));
        level.Add(Street.Generator(Yellow), (43, -27), facing: 90);
        level.Add(Logs(), (5, -24));
        level.Add(Stores(Blue), (13, -16), facing: 40);
        level.Add(Goods.Cases(), (20, -8), facing: 10);
        level.Add(Street.SmokingBarrel(), (15.5, -22));
        level.Add(Street.FloodlightMast(10), (18, -18), facing: 250);
        level.Scatter(Goods.LooseCrate(), (17.5, -7), (22.5, -9.5), (-4, -37), (35.5, -35));
        level.Scatter(Drift, (-8.5, -18), (-8.5, -26), (22, -31.5), (28, -20.5), (32, -47), (-7, -48), (19, -48), (48, -34), (48, -20));
    }

    static void Paths(LevelBuilder level)
    {
        level.Line(Tracks, (6, -50), (6.5, -38), (9, -24), (10, -12), (12, -4));
        level.Line(Tracks, (8, -47), (16, -40), (14, -35.5));
        // Ends at x = 28, just short of the helicopter pad, whose western rim lies at 36 - 7.5 =
        // 28.5.
        level.Line(Tracks, (12, -10), (20, -13), (28, -12));
        level.Line(Tracks, (16, 20), (17, 24.5), (31, 26));
        level.Line(Duckboards, (-3, -29), (-3, -31.5), (3, -31.5));
        level.Line(Duckboards, (12, -26), (18, -26));
        level.Line(Duckboards, (32, -26), (36, -26), (36, -18.5));
        level.Line(Duckboards, (-3, -15), (-3, -11));
        level.Line(SnowFence, (-8, -2), (2, -1));
        level.Line(SnowFence, (24, -1), (32, -1));
        level.Line(SnowFence, (-12, -30), (-12, -22));
        level.Add(Signpost("OPS", "PAD", "LAKE"), (11.8, -29.5), facing: 180);

        static Prop Tracks(float length) => Markings.Tracks(length, Rut);
    }

    static void Helipad(LevelBuilder level)
    {
        level.Add(Pad(radius: 7.5f), (36, -11));
        level.Add(Helicopter(Red), (36, -10), facing: 235);
        level.Add(Stores(Orange), (46, -2));
        level.Scatter(Boulder, (27, 3), (39, 5), (6, 4), (20, 2));
        // The lambda fixes the size at 5 and leaves the seed to Scatter. The crags stand south of
        // the plateau's edge at z = 21, and the gap between x = 5 and 24 is where the road and its
        // poles go up.
        level.Scatter(seed => Crag(seed, 5), (24, 13), (45, 14), (35, 14), (5, 14));
        level.Add(Windsock(), (41, -2.5), facing: 70);
        level.Add(Goods.Barrels(Yellow), (44, -21.5));
        level.Add(Nature.TallGrass(5, 4, Sedge), (46.5, -17));
    }

    static void Summit(LevelBuilder level)
    {
        level.Add(Radome(radius: 9.5f, drum: 8), (14, 41));
        level.Add(Radome(radius: 4.5f, drum: 5), (45, 45));
        level.Add(SearchRadar(), (3, 24), facing: 200);
        level.Add(Aerials.Tower(5), (26, 46));
        level.Add(Aerials.Dish(4, Red), (44, 23), facing: 220);

        var post = new Building(14, 10)
        {
            Doors = Side.North | Side.East | Side.West, Walls = new(0x4C8C8C, Finish.Panels), Roof = RoofStyle.Hipped, Roofing = Snow,
            RoofPitch = 0.4f, WindowSize = (2, 1.2), WindowSill = 1.6f, Sign = Street.Board("OPS", 0.4f, Red, White),
            Lining = 0xE0D4B4, Dado = Olive, Floor = new(0x6C8484, Finish.Tiles),
        };
        // Turned by 180, the north door opens south towards the tracks that end at (31, 26), and
        // the doorless side backs north, behind the console. The walls lie at x = 26 to 40 and z =
        // 29 to 39, and the furniture is set against them by hand: the noticeboard at x = 26.6 is
        // by the west wall.
        level.Add(post with { DoorSize = (3.2, 3.2) }, (33, 34), facing: 180);
        level.Add(Controls.Console(8, Olive, 0x8CF09A), (33, 37.9), facing: 180);
        level.Add(Controls.PlottingTable(), (29.5, 31.5));
        level.Add(Furniture.Lockers(4, Red), (37.5, 29.9));
        level.Row(Furniture.Chair(Orange), (30, 36.6), (35.5, 36.6), count: 3);
        level.Add(Furniture.Noticeboard(), (26.6, 37), facing: 90);
        level.Row(Goods.Sandbags(), (10, 20), (25, 20), count: 2, facing: 180);
        level.Add(Street.Generator(Green), (21, 29), facing: 80);
        level.Add(Stores(Red), (10, 28), facing: 15);
        level.Add(Goods.Cases(), (36, 23));
        level.Scatter(Drift, (6, 47), (21, 47), (37, 41), (48, 33));
    }

    static void Woods(LevelBuilder level)
    {
        // Whatever stands on the ice passes Lake as its height, since the ground beneath is
        // flattened lower.
        level.Add(Ice(width: 30, depth: 40), (-34, Lake, -6));
        level.Add(Cabin(4, 4, 0xC8483C), (-36, Lake, -3), facing: 120);
        level.Add(Stores(Teal), (-31, Lake, -12), facing: 30);
        level.Add(Goods.Barrels(Blue), (-30, Lake, 3));
        // The cabin shares its centre with the mound raised in Mountainside, so the two have to be
        // moved together.
        level.Add(Cabin(8, 6, 0x8A6440), (-32, 36), facing: 150).At(0, -0.4, 0);
        level.Add(Nature.TallGrass(6, 3, Sedge), (-36, Lake, -17));
        level.Add(Nature.TallGrass(3, 6, Sedge), (-41, Lake, 3));
        level.Scatter(Boulder, (-18, -12), (-16, 1), (-21, -26), (-34, -30), (-19, -40));
        level.Scatter(Boulder, (-24, 16), (-38, 19), (-9, 14), (-17, 28), (-12, 38));
        level.Scatter(seed => Crag(seed, 7), (-43, -41), (-14, 20), (-45, 29), (-17, 45));
        level.Scatter(Fir, (-14, -33), (-27, -36), (-14, -45), (-30, -45), (-38, -36), (-46, -30), (-27, -26), (-15, -19));
        level.Scatter(Fir, (-19, 8), (-30, 22), (-46, 46), (-35, 14));
        level.Scatter(Fir, (-45, 17), (-23, 31), (-41, 40), (-25, 44), (-10, 30), (-5, 45), (-3, 10), (47, 8), (33, 8));
    }

    static void Surroundings(LevelBuilder level)
    {
        level.Strew(seed => Nature.Tuft(seed, Sedge), (-49, -49), (-10, -22), count: 50);
        level.Strew(seed => Nature.Tuft(seed, Sedge), (-49, 9), (0, 49), count: 60);
        level.Strew(seed => Nature.Tuft(seed, Sedge), (18, -4), (49, 18), count: 30);
        level.Strew(Stones, (-49, -49), (-10, -22), count: 16);
        level.Strew(Stones, (-49, 9), (49, 19), count: 30);
        // The four belts of firs start at 54 or 55, outside the fence at 50, so they take up no
        // room in the play area.
        level.Strew(Fir, (-72, -60), (-54, 66), count: 22).Distant();
        level.Strew(Fir, (54, -60), (72, 66), count: 18).Distant();
        level.Strew(Fir, (-54, 54), (54, 72), count: 16).Distant();
        level.Strew(Fir, (-54, -72), (54, -55), count: 16).Distant();
        // The peaks lie some 306 to 361 from the middle, well past FogStart at 35 but short of
        // FogEnd at 900, so the fog veils them only in part.
        level.Scatter(Peak, (-60, 300), (110, 330), (-230, 220), (300, 170), (-330, -20), (-210, -260), (60, -340), (340, -120));
    }

    static void SinglePlayer(LevelBuilder level)
    {
        level.Start((5, -43), facing: 5);
        level.Start((9, -41), facing: 0);
        // This is the centre of the bunk hut placed in Camp, so the start is indoors and moves
        // with the hut.
        level.Start((-3, -22), facing: 0);
        level.EnemyZones((37, 33), (34, 44), (2, 36), (44, 30), (-35, Lake, 4), (35, -19), (-32, 43));
        level.Patrol("camp", (9, -12), (14, -26), (25, -26), (37, -24), (27, -14));
        // From (24, 34) to (43, 34) the route runs straight through the OPS building, in by one
        // side door and out by the other. Both doors and the line z = 34 between them have to stay
        // clear.
        level.Patrol("summit", (16, 22), (16, 31), (24, 34), (33, 34), (43, 34), (33, 26));
        level.Patrol("woods", (-11, 4), (-22, 3), (-28, 13), (-20, 22), (-14, 35), (-4, 20));

        level.HealthKits((-3, -17), (-11, -40), (-23, -32), (-35, -41), (-44, -24), (-36, Lake, -10), (-39, Lake, 0), (-20, -5), (-42, 23));
        // Nothing lies by the big dome, whose ball swells out at the camera's height over a player beside it, nor by the mast.
        level.HealthKits((-27, 27), (-38, 45), (-12, 42), (-7, 23), (1, 47), (35, 45), (29, 35), (40, 41), (47, 36), (30, 22), (14, 12));
        level.HealthKits((0, Lookout, -7), (30, 5), (43, 2), (46, -12), (28, -27), (42, -38), (20, -36));
        level.Ammunition((0, -38), (-3, -26), (22, -25), (24, -6), (-27, Lake, -6), (-20, 35), (13, 27), (38, 36));
        level.Weapons((1, Lookout, -6), (33, 35.5), (-33, Lake, -6), (30, -12));
        level.Showcase(from: (3, 6, -37), toward: (15, 9, 20));
    }

    /// <summary>
    /// Takes what Building.House returns and replaces just the values listed, so the doors and
    /// other settings stay as House made them. The colour goes to the plank walls; the snowy roof
    /// is the same for each cabin.
    /// </summary>
    static Building Cabin(float width, float depth, uint rgb) => Building.House(width, depth, new(rgb, Finish.Planks)) with
    {
        StoreyHeight = 3.6f,
        Roofing = Snow,
        Glass = LitPane,
        WindowSpacing = 2.8f,
        WindowSize = (1.2, 1.2),
        WindowSill = 1.4f,
    };
}

/*
 * Builds a street level of 104 by 92, so the field runs to 52 east and west and 46 north and
 * south. Build passes one method for each district to the LevelBuilder, then Edges for the ring of
 * houses round the field, Surroundings for what lies beyond and Play for starts, enemies and
 * pickups. The districts place things by plain numbers and share heights through constants, so
 * what stands on the motorway or an upper floor follows a change of height but not a change of
 * place. Terrace and Rubble are helpers for the other methods.
 */
using static Halvorne.Pellit.Content.Kit.Palette;

namespace Halvorne.Pellit.Content.Levels;

/// <summary>
/// A dead city under a dusty sky, cut in two by an overpass whose middle has fallen across the avenue. One can cross under either end,
/// through the gap, or climb the fallen span and fight from above; gutted houses on both sides give ways round.
/// </summary>
static class RuinedCity
{
    /// <summary>
    /// Deck and Upstairs are read from the kit classes, so cars, patrols and pickups placed at
    /// these heights follow if a bridge or storey is made taller. Motorway is no height: it is the
    /// z of the overpass's centre line.
    /// </summary>
    const float Deck = Overpass.Height, Motorway = 5.5f, Upstairs = Ruins.Storey;
    const uint Weeds = 0x9A9F4C;

    static readonly Paint Pavement = new(0xB3A791, Finish.Paving), Road = new(0x706C68, Finish.Asphalt);
    static readonly Paint Dirt = new(0x9C8C6E, Finish.Gravel);
    static readonly Paint Ochre = new(0xD4B27C, Finish.Brick), Slate = new(0x93A7A4, Finish.Brick), Clay = new(0xA96C56, Finish.Brick);
    static readonly Paint Leaves = new(0x7E9440, Foliage.Finish);

    public static Layout Build()
    {
        var level = new LevelBuilder("Ruined city", width: 104, depth: 92)
        {
            Atmosphere = new()
            {
                Sunlight = 0xFFD9A4, SunIntensity = 1.15f, SunHeight = 36, SunBearing = 205, Zenith = 0x54737F, Horizon = 0xDDB283,
                Clouds = 0xB89478, CloudCover = 0.7f, SkyLight = 0xA6B0BC, GroundLight = 0x9A8468, FogStart = 35, FogEnd = 380,
            },
            AmbientSound = Ambience.Ruins,
        };
        return level.Build(Streets, FallenOverpass, Tenement, FillingStation, Park, Checkpoint, NorthSide, Edges, Surroundings, Play);
    }

    static void Streets(LevelBuilder level)
    {
        // Pavement covers everything first and the roads go on top as patches. The cross street
        // and the dirt strip are cut in two at x = -7 and 7, the sides of the avenue, so that no
        // two of these patches overlap. The dirt, z = -1 to 12, is centred on Motorway.
        level.Ground(Pavement, (-300, -300), (300, 300));
        level.Patch(Road, (-7, -150), (7, 150));
        level.Patch(Road, (-150, -27), (-7, -17));
        level.Patch(Road, (7, -27), (150, -17));
        level.Patch(Dirt, (-70, -1), (-7, 12));
        level.Patch(Dirt, (7, -1), (70, 12));
        level.Stripe(RoadYellow, [(0, -15), (0, 46)], dash: 2.5f);
        level.Stripe(RoadWhite, [(-52, -22), (-12, -22)], dash: 2);
        level.Stripe(RoadWhite, [(12, -22), (52, -22)], dash: 2);
        level.Mark(Markings.Crossing(9), (-9.5, -22), facing: 90);
        level.Mark(Markings.Crossing(13), (0, -29.5));
        // Kerbs turn three corners of the junction, north-west, south-east and south-west. The
        // north-east corner, where the filling station stands, has none.
        level.Line(Fences.Kerb, (-52, -17), (-7, -17), (-7, 46));
        level.Line(Fences.Kerb, (52, -27), (7, -27), (7, -46));
        level.Line(Fences.Kerb, (-52, -27), (-7, -27), (-7, -46));

        level.Strew(seed => Markings.Stain(seed, 4, 0x2A241E, 0.45f), (-50, -44), (50, 44), count: 40).Detail();
        level.Strew(seed => Markings.Stain(seed, 3.5f, 0x66803A, 0.75f), (-50, -44), (50, 44), count: 45).Detail();
        level.Strew(Ruins.Crack, (-48, -42), (48, 42), count: 30).Detail();
        level.Strew(Ruins.Litter, (-51, -45), (51, 45), count: 140);
        level.Strew(seed => Nature.Tuft(seed, Weeds), (-51, -45), (51, 45), count: 220);

        // Cars and burning cars share one run of numbers across the methods: 1 to 5 here, 6 to 9
        // on the overpass, 10 at the filling station and 11 to 14 on the north side. Carry on from
        // 14 to keep them distinct.
        level.Add(Wrecks.Car(1), (-33, -24.5), facing: 70);
        level.Add(Wrecks.Car(2), (-21, -19.5), facing: 110);
        level.Add(Wrecks.BurningCar(3), (-2, -20), facing: 35);
        level.Add(Wrecks.Car(4), (3.5, -10), facing: 170);
        level.Add(Wrecks.Bus(Teal), (17, -23.5), facing: 65);
        level.Add(Wrecks.Car(5), (31, -20), facing: 280);
        level.Add(Ruins.Slabs(1), (42, -24));
        level.Add(Wrecks.TrafficLight(), (-7.8, -16), facing: 90);
        level.Add(Wrecks.TrafficLight(), (8, -28), facing: 0);
        level.Row(Street.Lamp(), (-44, -27.8), (-22, -27.8), count: 2);
        level.Row(Street.Lamp(), (-7.8, 18), (-7.8, 38), count: 2, facing: 90);
    }

    static void FallenOverpass(LevelBuilder level)
    {
        // Wrecks on the deck are children of the span and use its own coordinates, so they move
        // with it. The car at (10, 0, 2.4) ends up at x = -43 + 10 = -33, at height Deck and z =
        // 5.5 + 2.4 = 7.9.
        var west = Overpass.Span(32);
        west.Add(Wrecks.Car(6)).Turn(yaw: 100).At(10, 0, 2.4);
        west.Add(Wrecks.Car(7)).Turn(yaw: 70).At(1, 0, -2.2);
        west.Add(Wrecks.Bus(White)).Turn(yaw: 20).At(-9, 0, 0);
        west.Add(Overpass.Gantry()).Turn(yaw: 180).At(6, 0, 0);
        level.Add(west, (-43, Deck, Motorway)).Roof();
        // The pieces are fitted by arithmetic. The west span, 32 long about x = -43, ends at -27,
        // where the fallen span begins; its run of 20 leads to -7, the near side of the avenue.
        // The east span, 44 long about 36, begins at 14, and what is left between is the gap.
        level.Add(Overpass.FallenSpan(run: 20), (-27, Motorway)).Roof();

        var east = Overpass.Span(44, breaches: 4);
        east.Add(Wrecks.Car(8)).Turn(yaw: 250).At(-11, 0, 2.3);
        east.Add(Ruins.Slabs(2)).At(-3, 0, -2);
        east.Add(Wrecks.Car(9)).Turn(yaw: 95).At(7, 0, 2.4);
        east.Add(Vehicles.Truck(Rust, Burlap)).Turn(yaw: 10).At(16.5, 0, 0);
        east.Add(Overpass.Gantry()).At(-15, 0, 0);
        level.Add(east, (36, Deck, Motorway)).Roof();
        level.Add(Structures.Stairs(Deck, width: 3.4f), (40, -Structures.RunOf(Deck)));

        // The bus is pitched and raised inside a wrapper, so that the facing given to the level
        // turns the already tilted bus as a whole.
        var bus = new Prop();
        bus.Add(Wrecks.Bus(Yellow)).Turn(pitch: 43).At(0, 3.2, 0);
        level.Add(bus, (10.6, 3.5), facing: 270);
        level.Add(Structures.Rubble(1, Ruins.Masonry, 3.5f), (6, 3.5));
        level.Add(Ruins.Slabs(3), (2, 12), facing: 40);
        level.Add(Ruins.Slabs(4), (-4, -3.5), facing: 100);
        level.Row(Overpass.Pier(), (-28.5, Motorway), (-46, Motorway), count: 2);
        level.Row(Overpass.Pier(), (18, Motorway), (48, Motorway), count: 3);

        level.Add(Street.SmokingBarrel(), (-37, 3));
        level.Add(Goods.Cargo(Blue), (-38, 9));
        level.Add(Furniture.Sofa(0x8A4A3C), (-40.5, 2.5), facing: 80);
        level.Add(Street.Skip(Green), (25.5, 8), facing: 70);
        level.Add(Goods.Barrels(Rust), (41, 7));
        level.Scatter(Goods.Tyres(), (-49, 10), (35, 3), (21, 1));
        level.Scatter(Goods.LooseCrate(), (-35, 10), (-42, 10.5), (38.5, 9));
    }

    static void Tenement(LevelBuilder level)
    {
        // The walls stand round a rectangle, and their strings go with its sides: six characters
        // on the long ones, three on the short. The north-eastern house in NorthSide has seven and
        // five. To resize a house, change strings and spots together.
        level.Add(Ruins.Wall("HHD_.W", Clay, 1), (-26, -15));
        level.Add(Ruins.Wall("HHW._W", Clay, 2), (-26, -2.4));
        level.Add(Ruins.Wall("HDH", Clay, 3), (-38.3, -8.7), facing: 90);
        level.Add(Ruins.Wall("W._", Clay, 4), (-13.7, -8.7), facing: 90);
        level.Add(Ruins.Floor(8, 12), (-34, -8.7));
        // The ramp to the upper floor, placed by its foot. It climbs west from x = -20 over a run
        // of 10 to x = -30, the east edge of the floor, which is 8 wide about -34. The
        // north-eastern house does the same eastward, from 22 to 32.
        level.Add(Ruins.FallenFloor(run: 10, width: 3.6f), (-20, -4.6), facing: 270);
        level.Add(Ruins.Slabs(5), (-23, -11));
        level.Add(Furniture.Table(), (-35, -13), facing: 20);
        level.Scatter(Rubble(Clay), (-18, -14), (-12, -3), (-41.5, -3));
        level.Add(Nature.TallGrass(7, 6, Weeds), (-46.5, -10));
        level.Scatter(seed => Nature.Bush(seed, Leaves), (-50, -15), (-40, -15.8), (-15, -4));
    }

    static void FillingStation(LevelBuilder level)
    {
        level.Add(Wrecks.Forecourt(), (22, -10), facing: 180);
        level.Add(Wrecks.Car(10), (22, -9), facing: 10);
        level.Add(Ruins.Tower(7, 11, 1, Ochre, 1, hasBack: true), (48, -9.5));
        level.Add(Goods.Barrels(Red), (34, -6));
        level.Add(Street.Sign("NO FUEL", Red, 0.45f, 3.4f), (11, -15), facing: 215);
    }

    static void Park(LevelBuilder level)
    {
        level.Patch(new(0x8A914C, Finish.Turf), (-52, -46), (-10, -30));
        // The two stretches of fence leave an entrance 8 wide between x = -30 and -22.
        level.Line(length => Fences.Palings(length, Gunmetal, 1.5f, 0.08f), (-42, -30), (-30, -30));
        level.Line(length => Fences.Palings(length, Gunmetal, 1.5f, 0.08f), (-22, -30), (-10, -30), (-10, -35));
        level.Add(Nature.TallGrass(9, 6, Weeds), (-37, -39));
        level.Add(Nature.TallGrass(7, 5, Weeds), (-16, -41));
        level.Add(Wrecks.Billboard("STAY INSIDE", "HELP IS COMING"), (-27, -44), facing: 10);
        level.Add(Ruins.Slabs(6), (-26, -36), facing: 20);
        level.Add(Nature.Boulder(2, Stone), (-46, -35));
        level.Add(Street.Bench(), (-18, -32), facing: 170);
        level.Scatter(seed => Nature.Tree(seed, Leaves), (-48, -42), (-13, -33.5));
        level.Scatter(Nature.DeadTree, (-33, -33), (-21, -42));
        level.Scatter(seed => Nature.Bush(seed, Leaves), (-43, -44), (-50, -31), (-11, -44), (-31, -43));
    }

    static void Checkpoint(LevelBuilder level)
    {
        level.Add(Structures.WatchTower(Olive), (12, -32), facing: 270);
        level.Row(Wrecks.Tent(Olive), (24, -41), (32, -41), count: 2);
        level.Add(Vehicles.Truck(Olive, Burlap), (47, -39), facing: 15);
        level.Add(Goods.Cases(), (30, -31.5));
        level.Add(Street.Generator(Olive), (15, -41), facing: 90);
        level.Add(Goods.Cargo(Olive), (40, -32));
        level.Add(Goods.Sandbags(), (3, -34));
        level.Add(Ruins.Slabs(7), (-3.5, -38));
        level.Add(Street.Sign("QUARANTINE", Red), (25, -28.5));
        level.Scatter(Goods.LooseCrate(), (27.5, -35), (36.5, -43), (18.5, -43));
    }

    static void NorthSide(LevelBuilder level)
    {
        // The two towers inside the field, this one and the one at the filling station, ask for a
        // back, since one can walk round them. Those in Terrace and Surroundings do not, and are
        // turned to face the field.
        level.Add(Ruins.Tower(14, 12, 4, Slate, 2, hasBack: true), (-18, 31), facing: 90);
        level.Add(Ruins.Wall("W_.DH", Ochre, 5), (-40, 18));
        level.Add(Ruins.Wall("W._H", Ochre, 6), (-29.7, 26.3), facing: 270);
        level.Add(Ruins.Wall("_.WH", Ochre, 7), (-38, 34.6));
        level.Add(Ruins.Slabs(8), (-41, 25));
        level.Add(Street.Skip(Rust), (-18, 17), facing: 80);
        level.Add(Wrecks.Car(11), (-30, 41), facing: 80);
        level.Add(Nature.TallGrass(6, 6, Weeds), (-47.5, 29));
        level.Add(Wrecks.Car(12), (-3, 23), facing: 200);
        level.Add(Wrecks.BurningCar(13), (3, 34), facing: 140);

        level.Patch(new(0xA89880, Finish.Tiles), (12, 18), (40, 38));
        level.Add(Ruins.Wall("HD_.WDH", Slate, 8), (26, 18));
        level.Add(Ruins.Wall("HH.W_HH", Slate, 9), (26, 38.6));
        level.Add(Ruins.Wall("HH._H", Slate, 10), (11.7, 28.3), facing: 90);
        level.Add(Ruins.Wall("HHDWW", Slate, 11), (40.3, 28.3), facing: 90);
        level.Add(Ruins.Floor(8, 8), (36, 34.3));
        level.Add(Ruins.FallenFloor(run: 10, width: 3.6f), (22, 36.4), facing: 90);
        level.Add(Ruins.Slabs(9), (19, 25), facing: 60);
        level.Add(Ruins.Slabs(10), (33, 24));
        level.Add(Wrecks.Car(14), (46, 19), facing: 20);
        level.Add(Goods.Barrels(Teal), (45, 36));
        level.Scatter(seed => Nature.Tree(seed, Leaves), (26, 28), (-36, 30));
        level.Scatter(Rubble(Ruins.Masonry), (14, 36), (24, 16), (49, 27), (-9, 22), (-46, 20), (18, 43));
    }

    static void Edges(LevelBuilder level)
    {
        Terrace(level, from: (-52, 52.5), to: (-7, 52.5), facing: 180, 3, 5, 4);
        Terrace(level, from: (7, 52.5), to: (52, 52.5), facing: 180, 4, 2, 5);
        Terrace(level, from: (-52, -52.5), to: (-7, -52.5), facing: 0, 2, 1, 2);
        Terrace(level, from: (7, -52.5), to: (52, -52.5), facing: 0, 3, 1, 2);
        // One pass for each pair of opposite sides: side is -1 for west and 1 for east, and in the
        // last call -1 for south and 1 for north. The facing, -90 * side, turns both rows inward,
        // and 3 + side gives 2 storeys in the west and 4 in the east.
        foreach (var side in new[] { -1, 1 })
        {
            var (x, facing) = (58.5 * side, -90 * side);
            Terrace(level, from: (x, 12), to: (x, 46), facing, 3 + side, 4);
            Terrace(level, from: (x, -17), to: (x, -1), facing, 3 + side);
            Terrace(level, from: (x, -46), to: (x, -27), facing, 2);
            // The landslides close the openings between the terraces and must be at least as wide:
            // 12 for the cross street of 10, 13 for the strip of 13 under the overpass, 16 for the
            // avenue of 14. Otherwise one could walk out of the level.
            level.Add(Ruins.Landslide(12), (54 * side, -22), facing);
            level.Add(Ruins.Landslide(13), (54.5 * side, Motorway), facing).Scale(1, 0.8, 1);
            level.Add(Ruins.Landslide(16), (0, 48 * side), facing: 90 + 90 * side);
        }
    }

    static void Surroundings(LevelBuilder level)
    {
        var leaning = new Prop();
        // Tipping a base 16 wide by 15 degrees lifts one side by about 8 * 0.26 = 2.1, so the
        // tower is sunk by 3 to keep that side in the ground.
        leaning.Add(Ruins.Tower(16, 16, 12, Slate, 3)).Turn(yaw: 180).Turn(roll: -15).At(0, -3, 0);
        level.Add(leaning, (-14, 84)).Distant();
        level.Add(Ruins.Tower(18, 16, 9, Ochre, 4), (17, 86), facing: 180).Distant();
        level.Add(Ruins.Tower(18, 18, 10, Clay, 5), (88, 32), facing: 270).Distant();
        level.Add(Ruins.Tower(16, 16, 8, Ochre, 6), (-90, -4), facing: 90).Distant();
        level.Add(Ruins.Tower(16, 16, 7, Slate, 7), (4, -92)).Distant();
        // Carries the motorway on past the field: 40 long about -79 and 78, these spans begin at
        // -59 and 58, just where the two in FallenOverpass end.
        level.Row(Overpass.Span(40), (-79, Deck, Motorway), (78, Deck, Motorway), count: 2).Distant();
        level.Row(Overpass.Pier(), (-90, Motorway), (90, Motorway), count: 2).Distant();

        var skyline = Horizon.Skyline(260, 70, 0x9A8E80, 0x3C3A3C, seed: 4);
        skyline.Smoke(0x38322E, size: 36).At(-40, 22, -25);
        level.Add(skyline, (0, 150)).Around(4);
    }

    static void Play(LevelBuilder level)
    {
        level.Start((-45, -21), facing: 70);
        level.Start((-42, -26), facing: 65);
        level.Start((-3, -31), facing: 10);
        level.EnemyZones((-22, 41.5), (-15, 21.5), (0, 41), (27, 22.5), (46, 42), (28, 2), (39, -40), (47, 13));
        level.Patrol("avenue", (-3, -14), (0, -4), (-1, 7), (3, 20), (-3, 32), (7, 26), (7, 14), (0, 3));
        level.Patrol("station", (10, -12), (12, -3), (31, -2), (34, -14), (38, -20), (24, -17));
        level.Patrol("north", (-26, 14), (-26.5, 38), (-10, 42), (-9, 27), (-12, 14));
        level.Patrol("motorway", (20, Deck, 4), (29, Deck, 7), (40, Deck, 3), (46, Deck, 3.5));

        level.HealthKits((-48, -10), (-35, -6), (-35, Upstairs, -12), (-18, -9), (-37, -39), (-16, -41), (-26, -40), (0, -42), (20, -42));
        // The first kit lies on the watch tower of Checkpoint, at (12, -32), and has to be moved
        // with it.
        level.HealthKits((12, Upstairs + 0.2, -32), (43, -43), (47, -19), (22, -13.5), (43, -3), (30, 9), (17, Deck, 8), (47, Deck, 8));
        level.HealthKits((-46, Deck, 3), (-42, 6), (-24, 9), (-47, 29), (-33, 31), (-47, 42), (-18, 42), (15, 21), (37, Upstairs, 33));
        level.HealthKits((36, 34), (30, 42), (48, 32), (4, 17));
        level.Ammunition((-28, -21), (-34, 6), (-30, Deck, 3), (33, -35.5), (14, -7), (33, Deck, 8), (22, 30), (-44, 24));
        level.Weapons((-35, Upstairs, -5), (-37, Deck, 7), (34, Upstairs, 32), (36, -30.5));
        level.Showcase(from: (-9, 11, -36), toward: (3, 9, 12));
    }

    /// <summary>
    /// Binds the paint and leaves the seed open, so that Scatter can make a different heap at each
    /// spot.
    /// </summary>
    static Func<int, Prop> Rubble(Paint paint) => seed => Structures.Rubble(seed, paint);

    /// <summary>Gutted blocks shoulder to shoulder, each of as many storeys as given.</summary>
    static void Terrace(LevelBuilder level, Spot from, Spot to, float facing, params int[] storeys)
    {
        Paint[] walls = [Clay, Ochre, Slate];
        // Adding both distances gives the length only because each row runs along one axis; a
        // slanting row would come out too wide. From x = -52 to -7 with three blocks, each is 45 /
        // 3 = 15 wide. With no storeys given the division yields no usable width, but the loop
        // then has nothing to place.
        var width = (MathF.Abs(to.X - from.X) + MathF.Abs(to.Z - from.Z)) / storeys.Length;
        foreach (var (i, count) in storeys.Index())
        {
            // The seed comes from the start of the row, so a block looks the same in each build,
            // and neighbours, one apart, take different paints. From (-52, 52.5) it is |-52 +
            // 157.5| cut to 105, then 106 and 107: clay, ochre, slate. The absolute value also
            // keeps the index into walls from going negative.
            var seed = i + (int)MathF.Abs(from.X + 3 * from.Z);
            // The half step puts each block at the middle of its share: for that row x = -44.5,
            // -29.5 and -14.5.
            var at = Spot.Between(from, to, (i + 0.5f) / storeys.Length);
            level.Add(Ruins.Tower(width, 14 + i % 2, count, walls[seed % walls.Length], seed), at, facing);
        }
    }
}

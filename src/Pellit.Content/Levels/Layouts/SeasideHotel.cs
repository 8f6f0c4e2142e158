/*
 * Sets out a hotel, its pool court and its grounds as one level. Build gives the LevelBuilder its
 * light and sound and a list of methods to run, beginning with Grounds, which lays the floors,
 * sets down the house and closes the field. The methods after it furnish the rooms and gardens,
 * and SinglePlayer adds starts, patrols and pickups. The house comes whole from another class, so
 * the rooms here are furnished by position alone, partly from constants derived from Edge and
 * Reach and partly from plain numbers that do not follow them.
 */
using static Halvorne.Pellit.Content.Kit.Palette;
using static Halvorne.Pellit.Content.Levels.HotelBuilding;
using static Halvorne.Pellit.Content.Levels.HotelFurniture;

namespace Halvorne.Pellit.Content.Levels;

/// <summary>
/// A hotel by the sea, for fights at close range. Lobby, gallery and balcony make one loop of stairs; a restaurant leads out to the
/// drive in the west and a bar to the hedged garden in the east, and all of them open on the pool court.
/// </summary>
static class SeasideHotel
{
    /// <summary>
    /// Counted inward from the north edge of the field: Lobby is the z of the middle of the house
    /// and Front that of its south wall, one Reach farther on, so the house is two Reach deep and
    /// backs on Edge. Shore is where the grounds end in the south, 2 short of the field's edge, and
    /// Beach is the height of the sand below it.
    /// </summary>
    const float Edge = 42, Lobby = Edge - Reach, Front = Lobby - Reach, Shore = -40, Beach = -1.6f;
    const float PoolEnd = 12, PoolNorth = -6, PoolSouth = -20, PoolFloor = -0.8f, Court = 25;
    const uint Pampas = 0xA4C060;

    static readonly Paint Terrazzo = new(0xECDCC4, Finish.Tiles with { TileSize = 8 }), Lawn = new(0x78B04C, Finish.Turf), Coral = 0xF0705C;
    static readonly Paint Terracotta = new(0xE49C78, Finish.Tiles), Gilt = new(0xDCB05C, Finish.Carpet);

    public static Layout Build()
    {
        var level = new LevelBuilder("Seaside hotel", width: 2 * Edge, depth: 2 * Edge)
        {
            Atmosphere = Atmosphere.Noon with
            {
                Sunlight = 0xFFE2B8,
                SunHeight = 36,
                SunBearing = 205,
                Zenith = 0x3494D8,
                Horizon = 0xF8E4DC,
                CloudCover = 0.35f,
                SkyLight = 0xB0B8D4,
                GroundLight = 0xC0A898,
            },
            AmbientSound = Ambience.Lobby,
        };
        return level.Build(Grounds, Reception, Restaurant, Bar, PoolCourt, Drive, Garden, Surroundings, SinglePlayer);
    }

    static void Grounds(LevelBuilder level)
    {
        // Four strips of terrazzo leave a hole of 24 by 14 for the pool, whose tiles lie at
        // PoolFloor. One sheet across the court would cover the pool at ground level.
        level.Ground(Terrazzo, (-Court, PoolNorth), (Court, Front));
        level.Ground(Terrazzo, (-Court, -28), (Court, PoolSouth));
        level.Ground(Terrazzo, (-Court, PoolSouth), (-PoolEnd, PoolNorth));
        level.Ground(Terrazzo, (PoolEnd, PoolSouth), (Court, PoolNorth));
        level.Ground(new(0x7CD4E4, Finish.Tiles), (-PoolEnd, PoolSouth), (PoolEnd, PoolNorth), PoolFloor);
        level.Ground(Planks, (-Court, Shore), (Court, -28));
        level.Ground(Lawn, (Court, Shore), (300, Front));
        level.Ground(Lawn, (-300, Shore), (-Court, Front));
        level.Ground(Lawn, (30, Front), (300, 300));
        level.Ground(Lawn, (-300, Front), (-30, 300));
        level.Ground(Lawn, (-30, Edge), (30, 300));
        level.Ground(new(0xF0E4D0, Finish.Tiles), (-Reach, Front), (Reach, Edge));
        level.Ground(new(0xB87C4C, Finish.Planks), (-30, Front), (-Reach, Edge));
        level.Ground(new(0x3C6C84, Finish.Carpet), (Reach, Front), (30, Edge));

        // Placed by its middle. The three floors laid just before, from x = -30 to 30 and from
        // Front to Edge, are the ground inside it, and the lawns leave that space free.
        level.Add(Whole(), (0, Lobby));
        // The garden walls start at x = -30 and 30, the ends of the house, and run round to the
        // shore. Between those points the house itself closes the north side.
        level.Line(length => Fences.Wall(length, Stucco), (-30, Edge), (-Edge, Edge), (-Edge, Shore));
        level.Line(length => Fences.Wall(length, Stucco), (30, Edge), (Edge, Edge), (Edge, Shore));
        level.Line(Resort.Balustrade, (-Edge, Shore + 0.2), (Edge, Shore + 0.2));
        // Runs 0.4 behind the balustrade, so that nobody who gets over it can go on down to the
        // beach.
        level.Barrier((-Edge, Shore - 0.2), (Edge, Shore - 0.2));
    }

    static void Reception(LevelBuilder level)
    {
        level.Add(Furniture.Rug(Mint, 9, 9), (0, Lobby - 1), facing: 45);
        level.Add(Diamonds(Plush, Gilt, 4, 6.6f), (0, Front + 3.7));
        level.Add(Diamonds(Plush, Gilt, 10.4f, 3.9f), (0, Edge - 6.6));
        // Given for the east side; MirrorX provides the matching piece at x = -11.4. The same goes
        // for the sofa and for the pairs in PoolCourt.
        level.Add(Diamonds(Mint, Ivory, 2.4f, 24), (11.4, Lobby)).MirrorX();
        level.Add(Resort.Fountain(), (0, Lobby - 1));
        level.Add(Furniture.Counter(8, Teal), (0, Edge - 4), facing: 180);
        level.Add(Street.Board("RECEPTION", 0.6f, 0x1C4C58, Paint.Glow(0xFFD890)), (0, 3.5, Edge - 0.4), facing: 180);
        level.Add(Furniture.Lockers(10, Timber), (0, Edge - 0.7), facing: 180);
        level.Add(Luggage(0), (-5, Front + 6), facing: 20);
        level.Add(Resort.Planter(0), (5, Front + 6));
        level.Add(Furniture.Sofa(Coral), (13, Lobby), facing: 270).MirrorX();
        level.Scatter(Furniture.PottedPlant, (-12.8, Front + 1.2), (12.8, Front + 1.2), (-5, Edge - 1), (5, Edge - 1));
    }

    static void Restaurant(LevelBuilder level)
    {
        level.Scatter(DiningTable(), (-18.5, 24), (-26, 22), (-25.5, 33), (-18.5, 31.5), (-17.5, 17.5), (-26.5, 17.2));
        level.Add(Piano(), (-25.5, 38.5), facing: 120);
        level.Add(Diamonds(Plush, Gilt, 2.4f, 25), (-22.2, Lobby));
        level.Add(Furniture.Counter(5, Ivory), (-20.5, Edge - 1), facing: 180);
        level.Scatter(Furniture.PottedPlant, (-28.7, 15.3), (-15.3, 15.3), (-28.7, 40.7));
    }

    static void Bar(LevelBuilder level)
    {
        level.Add(BackBar(7), (23, Edge - 0.6), facing: 180);
        level.Add(Furniture.Counter(7, Red), (24, Edge - 4), facing: 180);
        level.Row(Billiards(), (19, 26), (25.5, 32), count: 2);
        level.Add(Diamonds(new(0x24485C, Finish.Carpet), Gilt, 13.6f, 11), (22, 30));
        // Five stools, 1.2 in front of the counter and centred on it at x = 24; the counter is 7
        // long and the row 5, which leaves 1 free at either end.
        level.Row(Stool(), (21.5, Edge - 5.2), (26.5, Edge - 5.2), count: 5);
        level.Add(DiningTable(), (17.5, 17.5));
        level.Add(Furniture.Rug(Coral, 5, 6), (26.5, 21));
        level.Add(Furniture.Sofa(0xF0C04C), (28.8, 21), facing: 270);
        level.Add(Furniture.Table(1.2f, 2), (26.4, 21));
        level.Scatter(Furniture.PottedPlant, (28.7, 15.3), (15.3, 15.3));
    }

    static void PoolCourt(LevelBuilder level)
    {
        // Middle is (-6 + -20) / 2 = -13, so basin and bridge follow the pool if its ends are
        // moved. Water is a height: 0.54 above the pool floor at -0.8 and 0.26 below the court.
        const float Middle = (PoolNorth + PoolSouth) / 2, Water = -0.26f;
        level.Add(Resort.Basin(2 * PoolEnd, PoolNorth - PoolSouth, -PoolFloor), (0, Middle));
        level.Shallows(0x38C4E0, (-PoolEnd, PoolSouth), (PoolEnd, PoolNorth), Water);
        // The extra 3 lets the bridge rest 1.5 on the paving at either end: it is 17 long over a
        // pool of 14.
        level.Add(Resort.Bridge(PoolNorth - PoolSouth + 3), (0, Middle));
        level.Scatter(Resort.SwimRing, (-6, Water, -10), (7, Water, -16), (4.5, Water, -9));
        level.Row(Resort.Loungers(Coral), (5, -2.5), (10, -2.5), count: 2, facing: 180).MirrorX();
        level.Row(Resort.Loungers(0xF0C04C), (5, -23.5), (10, -23.5), count: 2).MirrorX();
        level.Add(Resort.BeachBar(), (13, -33));
        level.Row(Resort.Cabana(Coral), (-21, -37), (-11, -37), count: 2);
        level.Add(Resort.Cabana(Mint), (-16, -37));
        level.Scatter(DiningTable(), (-4, -33), (4, -35));
        foreach (var (i, (x, z)) in new[] { (17, 1), (18, -13), (19, -25) }.Index())
            level.Add(Resort.Planter(i), (x, z), facing: 90).MirrorX();
        level.Add(Resort.Planter(1), (0, 3.4));
        level.Add(Diamonds(Terracotta, Ivory, 26, 4), (0, 6.8));
        level.Add(Diamonds(Terracotta, Ivory, 2.4f, 29), (22.4, -11)).MirrorX();
        // A finished plant is passed here, so the four are alike. Where PottedPlant is passed as a
        // function, Scatter makes one for each spot.
        level.Row(Furniture.PottedPlant(3), (-13, -27.2), (13, -27.2), count: 4);
        level.Scatter(Nature.Palm, (-14.5, -4), (14.5, -4), (-22, -19), (14.5, -22), (23, -37), (-27, -37));
        level.Scatter(Goods.LooseCrate(), (18, -36), (19, -35), (-33, 39), (-34.5, 38));
    }

    static void Drive(LevelBuilder level)
    {
        level.Patch(new(0xD8C4A4, Finish.Gravel), (-41, -30), (-30, Edge));
        // The two hedges leave a way through from z = -12 to -4 between drive and court. Garden
        // leaves the same opening at x = 26.5.
        level.Line(Hedge, (-26.5, 5), (-26.5, -4));
        level.Line(Hedge, (-26.5, -12), (-26.5, -24));
        level.Add(Vehicles.Car(Paint.Metal(0xF08CA0)), (-38, -8), facing: 20);
        level.Add(Vehicles.Car(Teal), (-33, 5), facing: 170);
        level.Add(Vehicles.Van(Yellow), (-38, 18), facing: 5);
        level.Add(Luggage(2), (-33, -19), facing: 60);
        level.Add(Street.Skip(Green), (-39, 36));
        level.Scatter(Nature.Palm, (-28.5, 8), (-28.5, -27), (-39, -36));
        level.Scatter(Nature.Bush, (-33, -38), (-40, -32), (-28.5, -2), (-28.5, -16));
    }

    static void Garden(LevelBuilder level)
    {
        level.Line(Hedge, (26.5, 5), (26.5, -4), (34, -4));
        level.Line(Hedge, (26.5, -12), (26.5, -24), (33, -24));
        level.Line(Hedge, (35, 12), (41, 12));
        level.Add(Resort.Fountain(), (34.5, -14));
        level.Add(Resort.Planter(2), (34, 4));
        level.Add(Resort.Planter(3), (37, 22), facing: 90);
        level.Add(Street.Bench(), (40.5, -14), facing: 270);
        level.Add(Nature.TallGrass(8, 6, Pampas), (36, -33));
        level.Add(Nature.TallGrass(7, 5, Pampas), (37, 38));
        level.Scatter(seed => Nature.Tree(seed, 0xE86C9C), (39, -23), (39, 7), (39.5, 31));
        level.Strew(seed => Nature.Tuft(seed), (31, -39), (41, 41), count: 60);
    }

    static void Surroundings(LevelBuilder level)
    {
        level.Ground(new(0xF4E0B0, Finish.Sand), (-300, -62), (300, Shore), Beach);
        // The sea lies 0.3 below the sand, and the yachts after it are set 0.5 below, which puts
        // them 0.2 deep in the water.
        level.Sea(0x2CB4C8, Beach - 0.3f);
        level.Row(Resort.Loungers(Mint), (-30, Beach, -54), (30, Beach, -52), count: 5, facing: 180).Distant();
        level.Scatter(Resort.Yacht, (-30, Beach - 0.5, -110), (45, Beach - 0.5, -150), (110, Beach - 0.5, -100)).Distant();
        level.Strew(Nature.Palm, (-64, -36), (-45, 50), count: 9).Scale(1, 1.3, 1).Distant();
        level.Strew(Nature.Palm, (45, -36), (64, 50), count: 9).Scale(1, 1.3, 1).Distant();
        level.Add(Horizon.Skyline(110, 34, 0xF8E8D4, 0x5CA4C4, seed: 6), (135, 20)).MirrorX();
        level.Add(Horizon.Hills(700, 70, 0x5C9C5C, seed: 2), (0, 290));
        level.Add(Horizon.Hills(220, 30, 0x5C9C5C, seed: 4), (-170, -330));
    }

    static void SinglePlayer(LevelBuilder level)
    {
        level.Start((-17, -30), facing: 25);
        level.Start((-22, -31), facing: 35);
        level.Start((-35, -27), facing: 10);
        level.EnemyZones((-20, 37), (20, 32), (-34, 31), (35, 30), (31, 0), (11.5, Gallery, 23), (-11.5, Gallery, 33));
        level.Patrol("pool", (-14, 2), (-4, 1), (13, 1), (15, -10), (15, -18), (22, -7), (4, 7));
        level.Patrol("rooms", (0, 21), (11, 21), (22, 20), (22, 34), (11, 39), (-11, 40), (-22, 28), (-11, 20));
        // Follows the gallery round three sides of the lobby and then heads for the balcony. The
        // height comes from Gallery, but the corners are plain numbers that have to fit the house.
        level.Patrol("gallery", (-11.5, Gallery, 17), (-11.5, Gallery, 39), (11.5, Gallery, 39), (11.5, Gallery, 17), (4, Gallery, 11));

        level.HealthKits((0, 33), (-2, 39.8), (-11.5, 33), (11.5, 24), (-28, 25), (-17, 40), (24, 39.8), (16, 29), (0, 11), (-22, 5));
        // The last two belong to the pool: one lies under water on its floor, the other at height
        // 1 on the middle of the bridge.
        level.HealthKits((0, Gallery, 39), (-11.5, Gallery, 26), (11.5, Gallery, 32), (-7, Gallery, 11), (-6, PoolFloor, -15), (0, 1, -13));
        level.HealthKits((-39, 28), (-39, 2), (-39, -22), (-7, -38), (20, -31), (36, -33), (30, -20), (29, -1), (38, 16));
        level.HealthKits((37, 38), (22, -18));
        level.Ammunition((-12, -29), (-33, -6), (-22, 18), (22, 23), (8, Gallery, 11), (38, -8), (8, -30), (0, Gallery, 17));
        level.Weapons((2, 39.8), (4, Gallery, 39), (6, PoolFloor, -13), (38, -28));
        level.Showcase(from: (-13, 5.5, -29), toward: (3, 7, 14));
    }

    /// <summary>
    /// Line supplies just a length for each stretch, so the height is fixed here for drive and
    /// garden alike.
    /// </summary>
    static Prop Hedge(float length) => Nature.Hedge(length, height: 2.6f);
}

/*
 * Lays out a farm at sunset as a list of placements over a shaped terrain. Build gives a
 * LevelBuilder its size, light, sound and the terrain from Land, then hands it the section
 * methods, which add the buildings, crops, fences and play positions. Numbers are tied together
 * across methods: the tracks in Land run through gaps left between the maize fields, the palings
 * and the far fields, and Play puts items at the heights of the loft, the porch and the rick. Move
 * a track, a field or a building together with whatever relies on it.
 */
using static Halvorne.Pellit.Content.Kit.Palette;

namespace Halvorne.Pellit.Content.Levels;

/// <summary>
/// A farm at dusk. The open yard and the barn's loft are where one can see; round them lie an orchard, a pumpkin patch, sunflowers and a
/// maze of maize, where one cannot. Lanes cut through the maize meet in a flattened ring.
/// </summary>
static class DuskFarm
{
    /// <summary>
    /// Porch and Rick follow the dimensions in Farmyard, whereas Loft is a plain number that has to
    /// agree with the upper floor of Farmyard.Barn. Rick is two bales high.
    /// </summary>
    const float Loft = 4.6f, Porch = Farmyard.PorchHeight, Rick = 2 * Farmyard.BaleHeight;
    const uint Dust = 0xC29C6C, Straw = 0xC4B45C;

    public static Layout Build()
    {
        // The size puts the limits at 52 in x and 46 in z, which is where Surroundings runs the
        // boundary fence.
        var level = new LevelBuilder("Farm at dusk", width: 104, depth: 92)
        {
            Atmosphere = Atmosphere.Sunset with
            {
                Sunlight = 0xFFA868,
                SunIntensity = 1.45f,
                SunHeight = 15,
                SunBearing = 235,
                Zenith = 0x38347C,
                Horizon = 0xF0907C,
                Clouds = 0xF07C90,
                CloudCover = 0.55f,
                SkyLight = 0xA498CC,
                GroundLight = 0x94747C,
                FogStart = 40,
                FogEnd = 460,
            },
            AmbientSound = Ambience.Farm,
            Terrain = Land(),
        };
        return level.Build(Yard, Barn, Homestead, Maize, Meadow, Surroundings, Play);
    }

    /// <summary>
    /// The rolling ground is flattened over an area larger than the farm, and the mound is raised
    /// after that, inside the flattened area. Of the tracks, the first comes in from the south to
    /// the barn, the second widens it into the yard, the third links farmhouse and eastern fields,
    /// and the last two cross at (28, -27) in the maize.
    /// </summary>
    static Terrain Land() => new Terrain(new(0x86A04C, Finish.Turf), width: 106)
        .Rolling(height: 5, length: 90)
        .Flatten((-85, -80), (85, 80))
        .Mound((-38, 32), radius: 17, height: 2.4f)
        .Blotches(0xB0A852, size: 12)
        .Track(Dust, 4, (-8, -90), (-6, -30), (-2, -4), (0, 12))
        .Track(Dust, 9, (-8, 0), (10, 4))
        .Track(Dust, 3.5f, (-26, -4), (0, 0), (24, 2), (80, 0))
        .Track(Dust, 3, (-6, -27), (50, -27))
        .Track(Dust, 3, (28, 2), (28, -44));

    static void Yard(LevelBuilder level)
    {
        level.Add(Farmyard.Windpump(), (14, -3), facing: 220);
        level.Add(Farmyard.Trough(), (9.5, -5));
        level.Add(Farmyard.Tractor(Red), (-6, 3), facing: 130);
        level.Add(Farmyard.Bales(), (5, 6), facing: 15);
        level.Add(Village.Cart(Farmyard.Hay), (-1, -14), facing: 20);
        level.Add(Vehicles.Truck(Teal, Burlap), (-12.5, -26), facing: 8);
        level.Add(Farmyard.Roll(), (-1, -33), facing: 40);
        level.Line(Farmyard.RailFence, (-18, -44), (-18, -35));
        level.Line(Farmyard.RailFence, (4.8, -24), (4.8, -9), (7, -9));
        level.Line(Farmyard.RailFence, (26, 7), (26, 20));
        level.Scatter(seed => Nature.Tree(seed, 0xC8782C), (-16, -39), (-13, 38), (25, 43), (49, 5), (-48, -11));
        level.Scatter(Nature.Bush, (-9, 15), (9, 32), (-16, -44), (1, -43), (25, 9), (-17, -31), (-9, 34), (11, 15));
        level.Scatter(Goods.Tyres(), (15.5, 18), (-9.3, 19));
        level.Strew(Farmyard.Straws, (-12, -10), (22, 13), count: 110);
        // Four poles over 66 units stand 22 apart, the same as the span they are built with.
        // Change the ends, the count and the span together.
        level.Row(Street.PowerPole(span: 22), (3, -88), (3, -22), count: 4, facing: 270);
        // The last pole stands another 22 further on and has a span of 0, since no pole follows
        // it.
        level.Add(Street.PowerPole(span: 0), (3, 0), facing: 270);
        level.Add(Street.Sign("GRISDALE FARM", Timber, 0.36f), (-13, -44), facing: 10);
        // These 8 units of palings stand in the opening, 8.5 wide, that the boundary fence leaves
        // between x = -11.5 and -3.
        level.Add(Fences.Palings(8, Farmyard.Whitewash, height: 1.7f), (-7.3, -46));
        level.Scatter(Goods.LooseCrate(), (8, 11), (9.3, 10), (-9, 11), (-16, -22));
    }

    static void Barn(LevelBuilder level)
    {
        level.Add(Farmyard.Barn(), (0, 24), facing: 90);
        level.Add(Farmyard.Bales(), (-4.5, 18.5));
        level.Add(Farmyard.Bales(), (3, 27.5));
        // Positions at Loft have to stay over the barn's upper floor; those with two numbers are
        // on the ground floor below.
        level.Add(Farmyard.Bales(), (3.5, Loft, 19));
        level.Add(Farmyard.Bales(), (-3, Loft, 25), facing: 80);
        level.Scatter(Goods.Barrel(Timber), (6.5, 15.6), (5.5, 15.4), (-9, 30));
        // Here a rail of fixed length is built once and placed at both ends of the row, unlike the
        // calls to Line, which pass RailFence itself and let the length vary.
        level.Row(Farmyard.RailFence(3.5f), (-5.7, 28.2), (5.7, 20.8), count: 2);
        level.Add(Goods.Pallets(4), (6.3, Loft, 15.8));
        level.Scatter(Goods.Crate(), (-6.3, Loft, 20.5), (6.3, Loft, 28.5), (-6.4, 15.5));
        level.Strew(Farmyard.Straws, (-6, 16), (6, 29), count: 40);
        level.Add(Farmyard.Silo(3.4f, 17), (13, 35), facing: 180);
        level.Add(Farmyard.Silo(2.6f, 12), (19.5, 38), facing: 160);
        level.Add(Structures.Shelter(Rust, 9, 6, height: 4.2f), (19, 16), facing: 180);
        level.Add(Farmyard.Tractor(Blue), (20.5, 16), facing: 185);
        level.Add(Goods.Barrels(Green), (15, 27));
        level.Add(Village.Woodpile(), (-3, 40));
        level.Add(Nature.TallGrass(7, 5, Straw), (5, 42));
    }

    static void Homestead(LevelBuilder level)
    {
        level.Add(Farmyard.Farmhouse(), (-37, -2), facing: 90);
        level.Line(length => Fences.Palings(length, Farmyard.Whitewash), (-33, -13), (-20, -13), (-20, -6));
        // The palings stop at z = -6 and start again at z = 1. The track to the yard passes
        // through this gap at about z = -3, and the start at (-25, -2) looks out through it.
        level.Line(length => Fences.Palings(length, Farmyard.Whitewash), (-20, 1), (-20, 9), (-33, 9));
        level.Add(Farmyard.WashingLine(), (-24, -8), facing: 80);
        level.Add(Farmyard.HenHouse(), (-15, -17), facing: 100);
        level.Add(Village.Well(), (-15, -9));
        level.Add(Village.Woodpile(), (-45, 9), facing: 90);
        level.Add(Vehicles.Car(Yellow), (-16, 13), facing: 300);
        level.Scatter(Nature.Bush, (-22, -11), (-22, 7), (-27, 7.5), (-27, -11.5), (-43, -10));
        level.Scatter(Crops.AppleTree, (-45, 20), (-35, 19), (-25, 21), (-46, 31), (-36, 30), (-25, 32), (-43, 41), (-32, 41), (-19, 41));
        level.Add(Goods.CratePile(), (-17, 29));
        level.Add(Village.Cart(Red), (-30, 25), facing: 70);
        level.Add(Nature.Boulder(9, Stone), (-40, 35));

        level.Add(Crops.Furrows(26, 22), (-35, -32));
        // The furrows cover x from -48 to -22 and z from -43 to -21; the pumpkins keep one unit
        // inside that.
        level.Strew(Crops.Pumpkin, (-47, -42), (-23, -22), count: 44);
        level.Add(Farmyard.Scarecrow(1), (-34, -31), facing: 70);
        level.Add(Village.Cart(Orange), (-26, -19), facing: 100);
        level.Add(Farmyard.Bales(), (-41, -27), facing: 30);
        level.Add(Farmyard.Roll(), (-27, -37));
        level.Add(Crops.Sunflowers(12, 4), (-44, -17));
    }

    static void Maize(LevelBuilder level)
    {
        // The fields leave corridors 4.5 wide around the tracks, which are 3 wide. This one ends
        // at z = -25 and its southern neighbour begins at -29.5, either side of the track at z =
        // -27; likewise x = 26 and 30.5 flank the one at x = 28. The narrower pieces are set
        // further back from the crossing to open up the ring.
        level.Add(Crops.MaizeField(15, 15), (13.5, -17.5));
        level.Add(Crops.MaizeField(5, 11), (23.5, -15.5));
        level.Add(Crops.MaizeField(19, 13), (40, -14));
        level.Add(Crops.MaizeField(15, 4.5f), (42.5, -22.8));
        level.Add(Crops.MaizeField(15, 14), (13.5, -36.5));
        level.Add(Crops.MaizeField(5, 10), (23.5, -38.5));
        level.Add(Crops.MaizeField(9, 10), (35, -38.5));
        level.Add(Farmyard.Harvester(), (46, -38), facing: 350);
        level.Add(Farmyard.Scarecrow(2), (28, -27), facing: 280);
        level.Add(Farmyard.Roll(), (32.5, -30), facing: 60);
        level.Add(Farmyard.Bales(), (24, -24), facing: 45);
        level.Add(Farmyard.Roll(), (25, -4));
        // The ring's corners lie between about 6.3 and 7.4 from the crossing, so a stain of radius
        // 8 runs in under the edge of the maize and leaves no bare rim.
        level.Mark(Markings.Stain(1, radius: 8, Straw, opacity: 0.9f), (28, -27));
    }

    static void Meadow(LevelBuilder level)
    {
        level.Add(Crops.Sunflowers(14, 9), (42, 11), facing: 180);
        level.Add(Farmyard.Rick(), (36, 28));
        // The gangplank starts at its own position and climbs for 7 units along its facing. From x
        // = 26 it tops out at x = 33, and the second one goes from z = 37.6 down to z = 30.6, so
        // those are the sides of the rick they must meet.
        level.Add(Gangplank(), (26, 28), facing: 90);
        level.Add(Gangplank(), (36, 37.6), facing: 180);
        level.Scatter(Farmyard.Roll(), (30, 17), (45, 22), (46, 35), (28, 38), (37, 1.5));
        level.Add(Farmyard.Scarecrow(3), (42, 11), facing: 200);
        level.Add(Nature.TallGrass(8, 5, Straw), (45, 42));

        // Builds a ramp from the local origin at ground level to the height Rick at z = 7, so
        // callers place its foot and not its middle.
        static Prop Gangplank()
        {
            var plank = new Prop();
            // The wedge is positioned by its centre, hence half its height and half its length of
            // 7. It is the part marked solid.
            plank.Wedge(Farmyard.Hay, (3.2, Rick, 7)).At(0, Rick / 2, 3.5).Solid();
            // The planks follow the wedge's slope from foot to top and are narrower than it, 2.4
            // against 3.2, so hay shows on both sides.
            plank.Beam(Planks, 2.4f, (0, 0, 0), (0, Rick, 7), height: 0.08f);
            return plank;
        }
    }

    static void Surroundings(LevelBuilder level)
    {
        // The fence starts and ends on the south side without closing, which leaves the entrance
        // for the track.
        level.Line(Farmyard.RailFence, (-11.5, -46), (-52, -46), (-52, 46), (52, 46), (52, -46), (-3, -46));
        // The two southern fields leave x from -14 to 2 free for the track that leads in. In the
        // same way the eastern pair leaves z from -4 to 4 free for the lane running out to x = 80.
        level.Add(Crops.FarField(70, 25), (37, -60));
        level.Add(Crops.FarField(60, 25), (-44, -60));
        level.Add(Crops.FarField(44, 25), (66, -26), facing: 90);
        level.Add(Crops.FarField(50, 25), (66, 29), facing: 90);
        level.Add(Crops.FarField(70, 25), (22, 60));
        level.Add(Crops.FarField(64, 25), (-66, -15), facing: 90);
        // These trees begin beyond the western field, which ends at z = 17.
        level.Strew(Nature.Tree, (-72, 22), (-55, 56), count: 5).Distant();
        level.Strew(Nature.Tree, (-54, 49), (-16, 64), count: 6).Distant();
        level.Add(Horizon.Forest(240, 26, 46, 0x3F5C44), (0, -2, 135)).Around(4);
        level.Add(Horizon.Hills(700, 40, 0x5C6C54), (0, 330)).Around(4);
        level.Strew(seed => Nature.Tuft(seed, Straw), (-51, 10), (-10, 45), count: 130);
        level.Strew(seed => Nature.Tuft(seed, Straw), (10, 6), (51, 45), count: 90);
        level.Strew(seed => Nature.Tuft(seed, Straw), (-21, -45), (5, -6), count: 110);
    }

    static void Play(LevelBuilder level)
    {
        level.Start((-6, -22), facing: 15);
        level.Start((-7, -29), facing: 15);
        level.Start((-25, -2), facing: 90);
        // The first zone is 22 from the start at (-25, -2), the shortest such distance here, but
        // the farmhouse at (-37, -2) stands between them.
        level.EnemyZones((-47, -2), (-46, 14), (4, 38), (-2, 22), (16, 42), (43, 30), (49, -30), (-9, 43));
        level.Patrol("yard", (-11, -4), (-11, 8), (0, 11), (12, 8), (20, 0), (4, -6));
        // The points pass round the scarecrow at the crossing instead of through it, then follow
        // the western lane out and turn north beside the rail fence at x = 4.8.
        level.Patrol("maize", (28, -6), (28, -22), (36, -27), (28, -33), (22, -28), (4, -27), (4, -8));
        level.Patrol("orchard", (-13, 20), (-12, 36), (-28, 37), (-41, 26), (-30, 14));

        // None lies between the windpump's legs or by the silos, where from above the tower and sails or the silos would fill the view.
        level.HealthKits((-47, -42), (-36, -35), (-44, -17), (-48, -8), (-30.5, Porch, -6), (-23, 5), (-18, -33), (-49, 26));
        level.HealthKits((-37, 37), (-22, 36), (-49, 43), (-10, 42), (5, 42), (-5, 27), (5, Loft, 24), (-5, Loft, 17), (17, 17), (20, 27));
        level.HealthKits((36, Rick, 27), (45, 42), (49, 18), (39, 11), (20, -7), (13, -18), (40, -14), (13, -37), (35, -39), (50, -43));
        level.Ammunition((-3, -8), (0, 17), (-30.5, Porch, 0), (-33, 23), (28, -30), (42, -27), (31, 22), (-31, -26));
        // Two of these need a climb, to the loft and to the rick. The last lies at the centre of
        // the mound and, like the trees there, is given without a height.
        level.Weapons((0, Loft, 18), (37.5, Rick, 28), (29.5, -25), (-38, 32));
        level.Showcase(from: (19, 7, -30), toward: (-3, 5.5, 16));
    }
}

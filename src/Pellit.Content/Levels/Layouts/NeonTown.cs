/*
 * Lays out a town at night on flat sheets of ground with a canal sunk between them, and without a
 * terrain. Build sets the atmosphere and hands the builder ten section methods: Canal lays the
 * ground and bridges, the next ones dress the districts and the edges, and SinglePlayer and
 * Matches add the starts, routes, pickups and bases. Several sections loop over a side of -1 and 1
 * to place things in opposite pairs. Heights are not looked up, so whatever stands upstairs, on
 * the roof or in the canal names its level through the constants.
 */
using static Halvorne.Pellit.Content.Kit.Palette;

namespace Halvorne.Pellit.Content.Levels;

/// <summary>
/// A town at night, split by a shallow canal. Three bridges cross it, and steps lead down to wade between them. The arcade's upper floor
/// in the north-west and the diner's roof in the south-east face each other over the gate on the middle bridge.
/// </summary>
static class NeonTown
{
    /// <summary>
    /// Bank is half the width of the canal and Bed the height of its floor. Upstairs, Terrace and
    /// Overhead are the heights of the arcade's upper floor, the diner's roof and the strings of
    /// lanterns. Props and pickups share these values, so a change moves both.
    /// </summary>
    const float Bank = 4.5f, Bed = -1.6f, Upstairs = 4.6f, Terrace = Downtown.GroundFloor, Overhead = 6.5f;

    static readonly Paint Pavement = new(0x9490A4, Finish.Paving), Road = new(0x565A70, Finish.Asphalt);
    static readonly Paint Ashlar = new(0x8C8C9C, Finish.Brick);

    public static Layout Build()
    {
        // Centred on the origin, the level reaches 48 along x and 44 along z, and the canal's
        // floor and end walls stop at the same 44.
        var level = new LevelBuilder("Neon town", width: 96, depth: 88)
        {
            Atmosphere = Atmosphere.Night with
            {
                SunHeight = 50,
                SunBearing = 30,
                Horizon = 0x3C3270,
                Clouds = 0x59458A,
                CloudCover = 0.3f,
                SkyLight = 0x7084C4,
            },
            AmbientSound = Ambience.NightTown,
        };
        return level.Build(Canal, HighStreet, Arcade, Market, CarPark, Diner, Garden, Edges, SinglePlayer, Matches);
    }

    static void Canal(LevelBuilder level)
    {
        // The two sheets of pavement stop at the banks and leave a channel 9 wide. The road
        // bridges it from z = -6 to 6, and the loop adds a bridge from 24 to 31 on either side.
        level.Ground(Pavement, (-300, -300), (-Bank, 300));
        level.Ground(Pavement, (Bank, -300), (300, 300));
        level.Ground(Road, (-Bank, -6), (Bank, 6));
        level.Ground(new(0x44566C, Finish.Gravel), (-Bank, -44), (Bank, 44), Bed);
        // The water lies 0.3 above the floor, shallow enough to wade. Whatever floats on it uses
        // the same Bed + 0.3.
        level.Shallows(0x2A5C9C, (-Bank, -44), (Bank, 44), Bed + 0.3f);
        foreach (var side in new[] { -1, 1 })
        {
            // With side at -1 the two corners come in falling order of z, so Ground has to accept
            // them either way round.
            level.Ground(Ashlar, (-Bank, 24 * side), (Bank, 31 * side));
            level.Ground(Pavement, (-Bank, 43 * side), (Bank, 300 * side));
            // The basins fill the gaps between the bridges exactly: 18 long round z = 15 spans 6
            // to 24, and 12 long round 37 spans 31 to 43. If a bridge is moved, both the length
            // and the centre must follow.
            level.Add(Basin(18), (0, 15 * side));
            level.Add(Basin(12), (0, 37 * side));
            level.Row(Neon.StreetLamp(), (-9 * side, 22 * side), (-12.5 * side, -24 * side), count: 2, facing: 180);
            level.Scatter(Blossom, (6.5 * side, 9 * side), (6.5 * side, 21 * side), (-6.5 * side, 40 * side));
            level.Add(Downtown.Planter(side), (9.5 * side, -18 * side), facing: 90);
            level.Add(Downtown.Planter(side + 1), (0, 26.3 * side));
        }

        level.Add(Neon.Gate("BRENLOCH"), (0, 0), facing: 90);
    }

    /// <summary>A stretch of the canal between bridges: its walls and railings, steps on both sides, and floating lanterns.</summary>
    static Prop Basin(float length)
    {
        const float StepsWidth = 3.2f;
        // The steps take 3.2 in the middle of the basin, and the rest is shared between the two
        // stretches of wall and railing beside them: 7.4 each for a basin 18 long, 4.4 each for
        // one 12 long. The length must be greater than StepsWidth.
        var (basin, rail) = (new Prop(), (length - StepsWidth) / 2);
        // Stands on the floor of the canal and ends 0.06 above the pavement, so its top does not
        // coincide with the ground. In a basin 18 long its centre is at 5.3 and it runs from 1.6,
        // the edge of the steps, to the end at 9. The mirrors make the other three.
        basin.Box(Ashlar, (0.4, 0.06 - Bed, rail)).On(Bank, Bed, (StepsWidth + rail) / 2).MirrorX().MirrorZ();
        basin.Box(Ashlar, (2 * Bank - 0.4, 0.06 - Bed, 0.4)).On(0, Bed, length / 2).MirrorZ();
        // A dark half disc, stretched sideways, that looks like an opening in the end wall. The
        // wall is 0.4 thick, so its face is 0.2 from the end, and 0.23 keeps the disc just in
        // front of it.
        basin.Flat(0x0C1020, Outline.Arc(1.2f, 0, 180, 8)).Scale(2.4, 1, 1).At(0, Bed, 0.23 - length / 2).MirrorZ();
        basin.Box(Paint.Glow(Neon.Cyan), (2 * Bank - 0.4, 0.07, 0.07)).At(0, -0.15, length / 2 - 0.23).MirrorZ();
        // The steps climb toward +x, so they start their own run short of the bank and arrive
        // level with the pavement. The mirror serves the opposite bank.
        basin.Add(Structures.Steps(Concrete, -Bed, StepsWidth)).Turn(yaw: 90).At(Bank - Structures.RunOf(-Bed), Bed, 0).MirrorX();
        basin.Add(Fences.Railing(rail, Red)).Turn(yaw: 90).At(Bank, 0, (StepsWidth + rail) / 2).MirrorX().MirrorZ();
        basin.Add(Fences.Railing(2 * Bank, Red)).At(0, 0, length / 2).MirrorZ();
        basin.Add(Neon.Pool(Neon.Cyan, 4)).At(0, Bed + 0.3, length / 2 - 1).MirrorZ();
        // Each lantern floats at the level of the water. Repeat adds a second at (-1.4, 4.6), and
        // the half turn makes four. The same chain below puts a pool of light under each, 0.02
        // higher so that it does not coincide with the surface.
        basin.Block(Paint.Glow(Neon.Amber), (0.3, 0.35, 0.3)).At(2.6, Bed + 0.3, 3).Repeat(2, (-4, 0, 1.6)).Around(2);
        basin.Add(Neon.Pool(Neon.Amber, 1.4f)).At(2.6, Bed + 0.32, 3).Repeat(2, (-4, 0, 1.6)).Around(2);
        return basin;
    }

    static void HighStreet(LevelBuilder level)
    {
        foreach (var side in new[] { -1, 1 })
        {
            level.Patch(Road, (Bank * side, -5), (44 * side, 5));
            // The kerb goes round the far end of the road but starts at x = 13, which leaves the
            // stretch beside the canal open for the crossing at 9.5.
            level.Line(Fences.Kerb, (13 * side, 5), (44 * side, 5), (44 * side, -5), (13 * side, -5));
            level.Mark(Markings.Crossing(9.6f), (9.5 * side, 0), facing: 90);
            // Each pass lays one rail along the whole street, so the two together make the track
            // the tram stands on.
            level.Line(Markings.Rail, (-44, 0.7 * side), (44, 0.7 * side));
            level.Line(Neon.Lanterns, (-14 * side, 8, 9 * side), (13 * side, 8, 22 * side));
            // The facing works out as 0 for side 1 and 180 for side -1, which turns either lamp
            // from its own pavement toward the road.
            level.Add(Neon.StreetLamp(), (-30 * side, -5.8 * side), facing: 90 - 90 * side);
        }

        level.Add(Downtown.Tram(), (-22, 0), facing: 90);
        level.Add(Vehicles.Van(White), (27, -0.5), facing: 20);
        level.Add(Vehicles.Car(Yellow), (16, 3.2), facing: 268);
        level.Add(Vehicles.Car(Red), (-36, -3.2), facing: 92);
        level.Add(Vehicles.Car(Blue), (37, 3.2), facing: 272);
        level.Add(Downtown.Marquee("ORPHEUM", "THE LAST TRAM"), (47.5, 6, 0), facing: 270).Roof();
        level.Add(Downtown.Marquee("CASINO", "OPEN ALL NIGHT"), (-47.5, 6, 0), facing: 90).Roof();
        level.Add(Neon.Pool(Neon.Amber, 7), (44, 0)).MirrorX();
        // The area covers the eastern half of the town, and the half turn repeats it in the west,
        // so the canal between them gets no stains.
        level.Strew(seed => Markings.Stain(seed, 3, 0x141A3C, 0.5f), (8, -42), (46, 42), count: 16).Around(2).Detail();
    }

    static void Arcade(LevelBuilder level)
    {
        // The sides with doors are named before the building is turned by 90 degrees on placing.
        // Its 16 by 15 then lies with the 16 along z, from 8.5 to 24.5.
        var arcade = new Building(16, 15)
        {
            Storeys = 2, OpenStoreys = 2, Doors = Side.North | Side.East | Side.South, Sign = Neon.Sign("ARCADE", 0.62f, Neon.Lime),
            Walls = new(0x6A58A8, Finish.Tiles), Trim = 0x34305C, Lining = 0x5A3F8F, Floor = new(0x3F4A8C, Finish.Tiles),
            Glass = Neon.Lit(0xB04C9C),
        };
        var dressed = arcade.ToProp();
        // The piping is added before the building is placed, so that it turns along with it. The
        // 16 and 15 repeat the building's own size and must match it.
        dressed.Clad(16, 15, (length, _) => Piping(length));
        level.Add(dressed, (-21.5, 16.5), facing: 90);
        level.Add(Neon.Sign("PLAY", 1.9f, Neon.Pink), (-21.5, 11.8, 8.8), facing: 180);
        // The last two cabinets are on the upper floor, and the pools of light in the next line go
        // under the three below.
        level.Scatter(Downtown.Cabinets, (-25, 12.5), (-17.8, 12.5), (-21.5, 18.3), (-25, Upstairs, 13), (-18.5, Upstairs, 17));
        level.Scatter(Neon.Pool(Neon.Pink, 3.5f), (-25, 12.5), (-17.8, 12.5), (-21.5, 18.3));
        level.Add(Downtown.Block(13, 15, 3, Side.South | Side.North, 1), (-41.5, 16));
        level.Add(Street.Skip(Green), (-33.8, 20));
        level.Add(Downtown.VendingMachine(Neon.Scarlet), (-34.5, 11), facing: 90);
        level.Row(Neon.Lanterns(6), (-32, Overhead, 10), (-32, Overhead, 22), count: 3);

        static Prop Piping(float length)
        {
            var tubes = new Prop();
            tubes.Box(Paint.Glow(Neon.Cyan), (length + 0.5, 0.1, 0.1)).At(0, 8.7, 0.2);
            // An upright tube stands at one end of the wall and not at both, so that two walls
            // meeting at a corner do not each put one there.
            tubes.Block(Paint.Glow(Neon.Pink), (0.1, 8.7, 0.1)).At(length / 2 + 0.16, 0, 0.16);
            tubes.Add(Neon.Pool(Neon.Violet, 5)).At(0, 0, 1.5);
            return tubes;
        }
    }

    static void Market(LevelBuilder level)
    {
        level.Patch(new(0xA87C70, Finish.Brick), (-48, 27), (-13, 44));
        level.Add(Downtown.FoodStall("SOUP", Neon.Amber), (-18, 31.5), facing: 170);
        level.Add(Downtown.FoodStall("FISH", Neon.Cyan), (-27, 32.5), facing: 185);
        level.Add(Downtown.FoodStall("BUNS", Neon.Pink), (-38, 31), facing: 100);
        level.Add(Downtown.FoodStall("GRILL", Neon.Scarlet), (-22, 39.5), facing: 180);
        level.Add(Downtown.FoodStall("RICE", Neon.Lime), (-33, 39.5), facing: 175);
        // The points alternate between z = 24.5 and 43.5, so the strings zigzag over the stalls.
        level.Line(Neon.Lanterns, (-14.5, Overhead, 24.5), (-20, Overhead, 43.5), (-28, Overhead, 24.5), (-36, Overhead, 43.5));
        level.Scatter(Goods.LooseCrate(), (-24.8, 40.5), (-29.8, 33.2), (-36, 41));
        level.Add(Goods.CratePile(), (-45.5, 41));
        // The light reaches 13 units from a height of 4.5. The farthest stall, at (-38, 31), is
        // about 12.1 away along the ground, so all five lie within its range.
        level.Add(Glow(Neon.Amber), (-27, 36));
    }

    static void CarPark(LevelBuilder level)
    {
        level.Add(Downtown.Block(14, 15, 3, Side.South | Side.West | Side.East, 2), (20, 16));
        level.Add(Downtown.Block(9, 8, 1, Side.South | Side.West, 7), (43.5, 12.5));
        level.Patch(Road, (14, 26), (48, 44));
        // Draws lines at x = 16, 20 and so on to 44, eight in all, for seven spaces 4 wide. The
        // vehicles at 18, 30 and 38 stand midway between two lines.
        for (var x = 16; x < 46; x += 4) level.Stripe(RoadWhite, [(x, 37.5), (x, 43)]);
        level.Add(Vehicles.Car(Teal), (18, 40), facing: 2);
        level.Add(Vehicles.Car(White), (30, 40.3), facing: 178);
        level.Add(Vehicles.Van(Orange), (38, 40));
        level.Add(Vehicles.Car(Orange), (24, 30), facing: 80);
        level.Add(Vehicles.Car(Green), (37, 29), facing: 120);
        level.Add(Downtown.FoodStall("COFFEE", Neon.Violet), (35, 19.5), facing: 200);
        level.Add(Neon.StreetLamp(), (31, 33), facing: 180);
        level.Row(Downtown.VendingMachine(Neon.Cyan), (23, 24), (24.4, 24), count: 2);
        level.Add(Glow(Neon.Pink), (10, 14));
    }

    static void Diner(LevelBuilder level)
    {
        // The railings' lines, set 0.2 inside the edges of the block below, which covers x = 14 to
        // 30 and z = -23 to -9. They have to be changed with its size or place.
        const float East = 29.8f, West = 14.2f, North = -9.2f, South = -22.8f;
        level.Add(Downtown.Block(16, 14, 0, Side.North | Side.West, 6), (22, -16));
        level.Add(Furniture.Rug(Planks, 15.4f, 13.4f), (22, Terrace, -16));
        // Either flight starts its own run away from the wall and reaches the roof at its edge,
        // this one at x = 30 and the next at z = -23.
        level.Add(Structures.Stairs(Terrace), (30 + Structures.RunOf(Terrace), -21), facing: 270);
        level.Add(Structures.Stairs(Terrace), (16, -23 - Structures.RunOf(Terrace)));
        // Starts at x = 17.6 to leave the top of the stairs at x = 16 open. The next railing
        // starts at z = -19.4 for the stairs at z = -21, then goes round the other edges.
        level.Line(length => Fences.Railing(length, Steel), (17.6, Terrace, South), (East, Terrace, South));
        level.Line(length => Fences.Railing(length, Steel),
            (East, Terrace, -19.4), (East, Terrace, North), (West, Terrace, North), (West, Terrace, South));
        level.Add(Downtown.FoodStall("DINER", Neon.Pink), (24, Terrace, -16), facing: 270);
        level.Add(Downtown.Planter(4), (17.5, Terrace, -12), facing: 315);
        level.Add(Downtown.Block(12, 9, 2, Side.North | Side.West, 3), (42, -13));

        level.Patch(new(0x3F8F8A, Finish.Concrete), (22, -42), (46, -28));
        // Repeats its first point to close the outline of the court. The halfway line below is at
        // x = (23 + 45) / 2 = 34.
        level.Stripe(RoadWhite, [(23, -41), (45, -41), (45, -29), (23, -29), (23, -41)]);
        level.Stripe(RoadWhite, [(34, -41), (34, -29)]);
        level.Add(Street.Skip(Orange), (27, -26), facing: 90);
        level.Add(Goods.Cargo(Blue), (37, -33), facing: 20);
        level.Add(Goods.Cases(), (27, -37));
        level.Add(Goods.Barrels(Red), (16, -39));
        level.Add(Downtown.Hoop(), (22.5, -35), facing: 90);
        level.Add(Downtown.Hoop(), (45.8, -35), facing: 270);
        level.Scatter(Goods.LooseCrate(), (39.5, -35), (24.5, -39));
        level.Add(Neon.Pool(Neon.Cyan, 7, strength: 0.25f), (33, -30));
    }

    static void Garden(LevelBuilder level)
    {
        level.Patch(new(0x5C9468, Finish.Turf), (-48, -44), (-14, -24));
        level.Add(Neon.Pagoda(), (-24, -19));
        level.Add(Downtown.Block(13, 12, 2, Side.North | Side.East, 4), (-41.5, -14.5));
        level.Add(Nature.TallGrass(7, 6, 0x7FB878), (-32, -38));
        level.Add(Nature.TallGrass(5, 5, 0x7FB878), (-18, -31));
        level.Add(Nature.Boulder(3, Stone), (-24, -35));
        level.Add(Nature.Boulder(4, Stone), (-36, -28), facing: 50);
        level.Add(Downtown.Planter(5), (-17, -10));
        level.Add(Downtown.Planter(6), (-30, -10));
        level.Row(Street.Bench(), (-29, -26), (-21, -26), count: 2, facing: 180);
        level.Scatter(Blossom, (-17, -40), (-31, -31), (-39, -41), (-45, -25), (-16, -24.5));
        level.Scatter(Nature.Bush, (-46, -42), (-26, -42.5), (-21, -42), (-46, -29));
        // The area is one unit smaller on each side than the turf, so no tuft is rooted on the
        // pavement.
        level.Strew(seed => Nature.Tuft(seed, 0x7FB878), (-47, -43), (-15, -25), count: 70);
        level.Add(Neon.Pool(Neon.Amber, 6, strength: 0.3f), (-19, -26));
    }

    static void Edges(LevelBuilder level)
    {
        // A frontage 40 long round x = 29 covers 9 to 49, and its neighbour covers -49 to -9. The
        // gap of 18 between them is closed by the wall across the end of the canal, so the lengths
        // depend on each other.
        level.Add(Downtown.Frontage(40, seed: 8, 1, 3, 2), (-29, 43.5), facing: 180);
        level.Add(Downtown.Frontage(40, seed: 11, 2, 1, 3), (29, 43.5), facing: 180);
        level.Add(Downtown.Frontage(40, seed: 15, 2, 3, 1), (-29, -43.5));
        level.Add(Downtown.Frontage(40, seed: 18, 1, 2, 3), (29, -43.5));
        level.Add(Downtown.Frontage(87, seed: 22, 2, 1, 4, 2, 3), (47.5, 0), facing: 270);
        level.Add(Downtown.Frontage(87, seed: 29, 1, 2, 4, 3, 2), (-47.5, 0), facing: 90);

        level.Row(Fences.Wall(18, Ashlar, height: 3), (0, -44), (0, 44), count: 2);
        // Stands just in front of the wall, and the half turn puts the same sign at the other end
        // of the canal.
        level.Add(Neon.Sign("OLD LOCK", 0.8f, Neon.Amber), (0, 2, 43.45), facing: 180).Around(2);
        level.Add(Downtown.VendingMachine(Neon.Lime), (-7.5, -43.2)).Around(2);
        level.Add(Neon.Lanterns(18), (0, 5, 43.6)).Around(2);
        level.Add(Neon.Spire(), (-4, 125)).Distant();
        level.Add(Downtown.Block(26, 12, 6, Side.North, 5), (0, -72)).Distant();
        level.Add(Neon.Sign("FIZZ COLA", 2.4f, Neon.Scarlet), (0, 28.8, -67)).Distant();
        level.Add(Horizon.Skyline(260, 70, 0x4A4C7C, Neon.Lit(0xB8935C), seed: 6), (0, 165)).Around(4);
    }

    static void SinglePlayer(LevelBuilder level)
    {
        level.Start((-9, -31), facing: 15);
        level.Start((-11, -39), facing: 20);
        level.Start((-40, -34), facing: 60);
        level.EnemyZones((-42, 36), (-21.5, 27.5), (43, -3), (-32, 26.5), (34, -14), (-43, -1), (25, 35));
        // Keeps to the banks and goes over the canal twice, by the bridge near z = 29 and by the
        // one near z = -29.
        level.Patrol("canal", (-10, -27), (-12, -8), (-10, 12), (-10, 29), (10, 29), (11.5, 3), (12, -29));
        level.Patrol("market", (-14, 36), (-32, 35.5), (-32, 27), (-31, 6), (-12, 5));
        level.Patrol("car park", (12, 34), (28, 35), (42, 33), (30, 23), (31, 6), (11, 6.5));
        level.Patrol("diner", (12, -7), (33, -7), (33, -17), (42, -19.3), (42, -26), (21, -32), (11, -35));

        level.HealthKits((-32, -38), (-44, -38), (-18, -31), (-32, -19), (-24, -12), (-45, -6), (-21, 4), (-32, 15), (-26, 19));
        // Pickups in the water have to name Bed, and their z must fall between the bridges. At the
        // same x = 0, the kit at z = 4 and the ammunition at 29.5 lie on bridges and need no
        // height.
        level.HealthKits((-21, Upstairs, 12), (-45, 27), (-28, 41), (-16, 41), (-9, 38), (0, Bed, 10), (0, Bed, -20), (0, Bed, 40));
        level.HealthKits((0, Bed, -40), (0, 4), (24, 41), (45, 41), (45, 19), (19, 26), (45, 5), (21, -3), (27.5, Terrace, -12));
        level.HealthKits((46, -22), (31, -41), (20, -25), (9, -41));
        level.Ammunition((-11, -22), (-33, 0), (-22, 35.5), (0, 29.5), (30, 17), (20, Terrace, -19), (33, -35), (0, Bed, -10));
        level.Weapons((-22, Upstairs, 16), (0, -3), (27.5, Terrace, -17), (0, Bed, 20));
    }

    static void Matches(LevelBuilder level)
    {
        // The red bases line the western edge and the blue ones the eastern edge, with capture
        // point b on the middle bridge between them.
        level.Bases(red: [(-42, 36), (-42, 2), (-42, -34)], blue: [(43, -37), (42, -2), (43, 34)]);
        level.FreeZones((-42, 36), (-42, 2), (-42, -34), (43, -37), (42, -2), (43, 23), (-10, -38), (11, 38));
        level.FreeZone((-21.5, 27.5), facing: 90);
        // Facings may be negative: -10 is the same direction as 350.
        level.FreeZone((34, -14), facing: -10);
        level.CapturePoints(a: (-12, -27), b: (0, 0), c: (12, 29));
        level.SpectatorView(from: (-8, 14, -38), toward: (2, 3, 4));
        level.SpectatorView(from: (9, 14, 39), toward: (-8, 3, -6));
        level.SpectatorView(from: (40, 13, 0), toward: (0, 4, 0));
        level.Showcase(from: (11, 10.5, -27), toward: (-8, 8, 6));
    }

    static Prop Blossom(int seed) => Nature.Tree(seed, 0xFF9CC8);

    /// <summary>One real lamp that stands for all the signs round it, and colours whoever passes.</summary>
    static Prop Glow(uint rgb)
    {
        var glow = new Prop();
        glow.Light(rgb, range: 13, intensity: 1.9f).At(0, 4.5, 0);
        return glow;
    }
}

/*
 * Lays out a desert town purely as a list of placements. Build sets the size, light and sound on a
 * LevelBuilder and hands it the section methods, which take that builder and add ground,
 * buildings, props and finally the play positions. The sections share no changing state, but they
 * do rely on one another's coordinates: bridges, roof kits and patrols fit only while the terraces
 * stay where they are. A pair of numbers is x and z, a triple has the height in the middle, and
 * facing turns from 0 along +z to 90 along +x.
 */
using static Halvorne.Pellit.Content.Kit.Palette;
using static Halvorne.Pellit.Content.Levels.Adobe;

namespace Halvorne.Pellit.Content.Levels;

/// <summary>
/// A walled town in the desert. Crooked lanes lead from the two gates to the market square, which lies between a domed hall and a
/// covered bazaar; two pairs of bridged roofs look down on it. An oasis fills one corner and a caravan yard the opposite one.
/// </summary>
static class DesertTown
{
    /// <summary>
    /// Edge is half the town's width, because the origin is its centre. Roofs is a single storey
    /// up, so it suits the terraces and the houses built with a storey count of 1, not the taller
    /// ones.
    /// </summary>
    const float Edge = 48, Roofs = Storey;
    const uint Reeds = 0x8CAC48, DryGrass = 0xC8B468;

    /// <summary>
    /// The with expression copies Finish.Paving before changing the tile size, so other users of
    /// that finish keep theirs.
    /// </summary>
    static readonly Paint Sand = new(0xE9CB98, Finish.Sand), Cobbles = new(0xD9BC98, Finish.Paving with { TileSize = 6 });

    public static Layout Build()
    {
        // 2 * Edge gives 96 each way, from -48 to 48. Noon is copied and adjusted here, which
        // leaves the shared preset as it was.
        var level = new LevelBuilder("Desert town", width: 2 * Edge, depth: 2 * Edge)
        {
            Atmosphere = Atmosphere.Noon with
            {
                Sunlight = 0xFFE6BC,
                SunHeight = 44,
                SunBearing = 220,
                Zenith = 0x2F86CC,
                Horizon = 0xF2E0C0,
                CloudCover = 0.15f,
                SkyLight = 0xA8AECC,
                GroundLight = 0xC49C74,
            },
            AmbientSound = Ambience.Desert,
        };
        return level.Build(Walls, Market, WestQuarter, SouthQuarter, EastQuarter, CaravanYard, Oasis, Surroundings, SinglePlayer, Matches);
    }

    static void Walls(LevelBuilder level)
    {
        // The rampart's line runs at 48.5, half a unit outside the level's nominal edge.
        const float Wall = Edge + 0.5f;
        // The sand reaches 7.5 past the rampart, so the palms that Surroundings plants at 54 and
        // 55 still stand on it.
        level.Ground(Sand, (-56, -56), (56, 56));
        // The first corner is repeated at the end to close the ring; without it the west side
        // would have no rampart.
        level.Line(Rampart, (-Wall, -Wall), (Wall, -Wall), (Wall, Wall), (-Wall, Wall), (-Wall, -Wall));
        level.Add(Bastion(), (Wall, Wall)).Around(4);
        // A half turn about the origin takes (-48.5, -3) to (48.5, 3), so the second gate is
        // offset the other way. The first red and blue bases, (-43, -3) and (43, 3), follow the
        // same symmetry.
        level.Add(Gate(), (-Wall, -3), facing: 90).Around(2);
        level.Strew(seed => Nature.Tuft(seed, DryGrass), (-47, -47), (47, -15), count: 50);
        level.Strew(seed => Nature.Tuft(seed, DryGrass), (17, 15), (47, 47), count: 30);
        level.Strew(seed => Markings.Stain(seed, radius: 3.5f, rgb: 0xA87444, opacity: 0.35f), (-46, -46), (46, 46), count: 60).Detail();
    }

    static void Market(LevelBuilder level)
    {
        level.Patch(Cobbles, (-15, -15), (17, 18));
        // This lane is 5 wide and centred on z = -3, in line with the west gate, and it stops at x
        // = -15 where the square's paving begins.
        level.Patch(Cobbles, (-Edge, -5.5), (-15, -0.5));
        level.Add(Bazaar.Well(), (1, 1));
        (int X, int Z, int Facing)[] pitches = [(-9, 9, 100), (-8, -8, 60), (3, -10, 5), (11, -6, 110), (10, 9, 70), (0, 12, 170)];
        // Index pairs each pitch with its position, so the stalls get numbers 0 to 5 in the order
        // of the array; reordering the pitches changes which stall stands where.
        foreach (var (i, (x, z, facing)) in pitches.Index())
            level.Add(Bazaar.Stall(i), (x, z), facing);
        level.Add(Village.Cart(Bazaar.Melons), (-10, 0), facing: 30);
        level.Scatter(Bazaar.Jars, (-11.5, 12), (13, 12), (6.2, -10.5), (-10.5, -11), (-3, 12.8));
        level.Scatter(Goods.LooseCrate(), (-6.5, 7), (13.5, -8.5), (0, -11), (36, 31), (-33, -7));
        level.Scatter(Nature.Palm, (-13, 16), (15, -13), (-13, -14), (15.5, 16));
        // The corners of the string lie at or close to the four palms scattered just above, so
        // move the two together.
        level.Line(Bunting.Pennants, (-12.4, 5.6, 16), (15, 5.6, -13), (-13, 5.6, -14), (15.5, 5.6, 16));

        // The hall's centre, (0, 29), is used again for the rug, for a weapon and for capture
        // point a.
        level.Add(Arcade(3, 3, Lime, domeRadius: 7), (0, 29));
        level.Add(Lookout(19), (14, 24));
        // The rug is raised by 0.04 so that its surface does not coincide with the floor.
        level.Add(Furniture.Rug(0xB83C34, 5, 8), (0, 0.04, 29));
        level.Scatter(Bazaar.Carpets, (-4.5, 32), (4.5, 26));
        level.Add(House(14, 6, 2, Clay, Teal), (2, 45), facing: 180);
    }

    static void WestQuarter(LevelBuilder level)
    {
        level.Add(Terrace(9, 12, Ochre, Blue), (-24, 9));
        level.Add(Terrace(9, 12, Lime, Red), (-24, 26));
        // The terraces are 12 long in z and centred on 9 and 26, so their facing ends lie at 15
        // and 20. A bridge of 6 centred on 17.5 spans the gap of 5 and rests half a unit on either
        // roof.
        level.Add(Bazaar.PlankBridge(6), (-24, Roofs, 17.5), facing: 90);
        level.Add(Bazaar.Carpets(2), (-26.5, Roofs, 28.5));
        level.Add(House(12, 11, 2, Clay, Green), (-39, 8), facing: 180);
        level.Add(House(14, 10, 3, Ochre, Teal), (-41, 25), facing: 180);
        level.Add(House(13, 8, 2, Lime, Blue), (-22, 43.5), facing: 180);
        level.Add(House(14, 10, 2, Lime, Teal), (-40, -15));
        level.Add(House(9, 12, 1, Clay, Blue), (-23, -14));
        // The house below has one storey, so Roofs is the height of its roof; with a second storey
        // the cupola would end up inside it.
        level.Add(Cupola(2.8f, Clay), (-23, Roofs, -14));
        level.Add(Archway(11, 7, 5, Ochre), (-21, -2.5), facing: 90);
        level.Line(Bunting.Pennants, (-42, 6, -10.3), (-40, 6, 2.8), (-35, 6, -10.3));
        level.Add(Bazaar.Hanging(0), (-43.4, 7.4, -10.3));
        level.Add(Bazaar.Hanging(2), (-18.5, 3.7, -14), facing: 90);
        level.Add(Village.Cart(Bazaar.Oranges), (-31, -0.5), facing: 70);
        // Number 6 carries on from the stalls 0 to 5 in the market.
        level.Add(Bazaar.Stall(6), (-36, 39), facing: 20);
        level.Add(Goods.Cases(), (-13, 34), facing: 80);
        level.Add(Bazaar.Carpets(4), (-38, 16.5));
        level.Scatter(Bazaar.Jars, (-45, -8.8), (-32, 3.5), (-29.4, 22), (-14.4, 41), (-46, 32));
        level.Scatter(Nature.Palm, (-43, 41), (-31, 45), (-45.5, 1.5));
    }

    static void SouthQuarter(LevelBuilder level)
    {
        level.Add(Terrace(10, 12, Clay, Teal), (-6, -24), facing: 90);
        level.Add(Terrace(10, 12, Ochre, Red), (11, -24), facing: 90);
        // Turned by 90, the terraces have their length of 12 along x and end at 0 and 5. The
        // bridge, centred on 2.5, again overlaps either roof by half a unit.
        level.Add(Bazaar.PlankBridge(6), (2.5, Roofs, -24));
        level.Add(Goods.Sandbags(), (13, Roofs, -21));
        level.Add(House(15, 9, 2, Lime, Red), (0, -43));
        level.Add(House(11, 9, 3, Ochre, Blue), (19, -43));
        level.Add(Bazaar.Hanging(3), (-6, 3.7, -19));
        level.Add(Bazaar.Hanging(5), (11, 3.7, -19));
        level.Line(Bunting.Pennants, (-4, 6.5, -38.8), (2.5, 5, -25.4), (20, 6.5, -38.8));
        level.Add(Village.Cart(Bazaar.Melons), (10, -36), facing: 100);
        level.Add(Vehicles.Car(Rust), (25, -31), facing: 35);

        // Line hands the lambda the length of a stretch to build, so the wall pieces fit between
        // the corners given here.
        level.Line(length => Fences.Wall(length, Ochre, height: 2.6f), (32, -42), (32, -34), (37, -34));
        level.Scatter(seed => Structures.Rubble(seed, Ochre), (40, -34), (37, -42));
        level.Add(Goods.Barrels(Olive), (43, -27));
        level.Add(Street.SmokingBarrel(), (30, -25));
        level.Scatter(Nature.DeadTree, (43, -39));
    }

    static void EastQuarter(LevelBuilder level)
    {
        level.Add(Arcade(3, 2, Ochre, domeRadius: 2.2f), (29, 1));
        level.Add(Bazaar.Carpets(0), (26.3, 4));
        level.Add(Bazaar.Carpets(3), (31.7, -2), facing: 90);
        // The two houses south of the bazaar keep the default facing and the two north of it are
        // turned by 180, so both rows front on it.
        level.Add(House(12, 10, 2, Lime, Green), (28, -15));
        level.Add(House(9, 10, 2, Clay, Yellow), (43.5, -15));
        level.Add(House(11, 9, 2, Clay, Blue), (28, 16), facing: 180);
        level.Add(House(9, 10, 1, Lime, Red), (43.5, 17), facing: 180);
        level.Add(Cupola(2.6f, Lime), (43.5, Roofs, 17));
        level.Add(Bazaar.Hanging(1), (22.5, 3.7, 16), facing: 270);
        level.Scatter(Bazaar.Jars, (21, -11), (34.5, 12.5), (46, -8.8), (34.9, 4.8));
    }

    static void CaravanYard(LevelBuilder level)
    {
        level.Add(Vehicles.Truck(Paint.Metal(0xC4A468), Olive), (30, 39), facing: 60);
        level.Add(Structures.Shelter(Rust, 9, 5, height: 3.6f), (18, 44.5), facing: 180);
        level.Add(Goods.Cargo(Red), (17, 44.5));
        level.Add(Goods.Barrels(Blue), (25, 28));
        level.Add(Goods.CratePile(), (38, 29), facing: 200);
        level.Add(Village.Cart(Bazaar.Oranges), (15, 34), facing: 140);
        level.Add(Nature.TallGrass(6, 5, DryGrass), (42, 39));
        level.Scatter(Nature.Palm, (37, 45), (45, 27));
    }

    static void Oasis(LevelBuilder level)
    {
        // The pond reaches from -39 to -27 in x and from -41 to -29 in z. The palms, bushes and
        // boulders placed by hand below keep clear of it, the nearest being about 9.4 from its
        // centre.
        level.Add(Bazaar.Pond(radius: 6), (-33, -35));
        level.Add(Nature.TallGrass(4, 8, Reeds), (-43, -34));
        level.Add(Nature.TallGrass(8, 4, Reeds), (-27, -44));
        level.Scatter(Nature.Palm, (-40, -27), (-26, -28), (-24, -38), (-38, -43), (-45, -40), (-15, -44));
        level.Scatter(Nature.Bush, (-41, -25.5), (-36, -45), (-22.5, -39), (-46, -27));
        level.Scatter(seed => Nature.Boulder(seed, 0xC4946C), (-32, -25), (-18, -34));
        level.Strew(seed => Nature.Tuft(seed, Reeds), (-46, -46), (-21, -24), count: 50);
    }

    static void Surroundings(LevelBuilder level)
    {
        // The plain lies 0.2 lower than the town's ground, so that the two do not coincide where
        // they overlap.
        level.Add(Bazaar.Plain(Sand), (0, -0.2, 0));
        level.Add(Horizon.Hills(420, 20, 0xE8C088), (0, 135)).Around(4);
        level.Scatter(Bazaar.Mesa, (-90, 220), (70, 260), (240, 110), (250, -90), (20, -250), (-190, -170), (-260, 30));
        level.Scatter(Nature.Palm, (-55, -30), (-54, -40), (-30, -54), (54, 34), (22, 54), (-54, 12)).Scale(1, 1.3, 1).Distant();
    }

    static void SinglePlayer(LevelBuilder level)
    {
        level.Start((-41, -3.5), facing: 85);
        level.Start((-37, -6), facing: 80);
        level.Start((-30.5, -15), facing: 0);
        // Keep these away from the starts when moving either: the closest pair now is the start at
        // (-30.5, -15) and the zone at (-12, -38), about 29.5 apart.
        level.EnemyZones((0, 34), (32, 30), (36.5, 16), (37, -26), (28, -38), (-43, 36), (-12, -38));
        level.Patrol("market", (-5, 4), (5, 7), (15, 2), (7, -4), (-3, -5));
        level.Patrol("hall", (-12, 21), (0, 24), (0, 39), (20, 38), (20, 24), (12, 19));
        level.Patrol("bazaar", (19, 1), (40, 1), (36.5, -10), (36, -23), (20, -23));
        // The middle point is the centre of the southern plank bridge, the link between the two
        // terrace roofs.
        level.Patrol("roofs", (-8, Roofs, -24), (2.5, Roofs, -24), (13, Roofs, -25));

        // Positions at Roofs must lie within a terrace's outline. The one at (-24, 6), for
        // example, is on the terrace that covers x from -28.5 to -19.5 and z from 3 to 15.
        level.HealthKits((-44, 16), (-31, 12), (-24, Roofs, 6), (-23, Roofs, 30), (-40, 45), (-12, 44), (-24, 36), (-4, 26), (5, 33));
        level.HealthKits((21, 45), (42, 39), (33, 24), (45, 9), (23, -2), (34, 2), (19, 12), (5, 3), (-13, 5), (-15, -22));
        level.HealthKits((-8, Roofs, -21), (9, Roofs, -27), (2.5, -21), (10.5, -45), (34.5, -37), (45, -23), (-27, -44), (-43, -34));
        level.Ammunition((-34, -3), (-22, Roofs, 12), (-3, -1), (29, 1), (-3, Roofs, -26), (-20, -27), (22, 33), (-32, 34));
        level.Weapons((0, 29), (-24, Roofs, 23), (15, Roofs, -27), (-33, -35));
    }

    static void Matches(LevelBuilder level)
    {
        level.Bases(red: [(-43, -3), (-44, 16.7), (-44, -23)], blue: [(43, 3), (44, -23), (42, 25)]);
        // The list holds the first base of either side as well as neutral places, five of which
        // are also enemy zones in SinglePlayer.
        level.FreeZones((-43, -3), (-43, 36), (0, 34), (32, 30), (43, 3), (37, -26), (-12, -38), (-33, -35));
        level.CapturePoints(a: (0, 29), b: (4, -3), c: (2, -35));
        level.SpectatorView(from: (-22, 13, -18), toward: (6, 2, 12));
        level.SpectatorView(from: (38, 15, 36), toward: (0, 2, 0));
        level.Showcase(from: (-1, 9, -22), toward: (3, 5, 22));
    }
}

/*
 * Lays out a moonlit graveyard level: Build sets the atmosphere and terrain on a LevelBuilder,
 * then hands it seven section methods that each dress one area through that same builder. The
 * terrain must be set before the sections run, because Plot reads ground heights from it to slope
 * the graves. Positions are (x, z) pairs or, where a height is given, (x, y, z) triples; a facing
 * of 0 looks along +z and 90 along +x. Land, the props and the pickups repeat the same coordinates
 * by hand, so moving one place means moving them together.
 */
using static Halvorne.Pellit.Content.Kit.Palette;

namespace Halvorne.Pellit.Content.Levels;

/// <summary>
/// A village in moonlit fog, under a church on a hill. From the green, one way climbs through the lychgate, one winds among the vaults in
/// the west, and one crosses the mere on planks and comes up through the old graves in the east.
/// </summary>
static class GraveyardVillage
{
    /// <summary>
    /// Hill is both the height Land flattens the church's ground to and the y of the church and the
    /// pickups around it, so they rise and sink together. Planking does the same for the boardwalks
    /// and whatever lies or walks on them.
    /// </summary>
    const float Hill = 3.6f, Planking = -0.1f;
    const uint Sedge = 0x8FA278, Mud = 0x8F8674;

    static readonly Paint Yew = new(0x3C6150, Foliage.Finish), Autumn = new(0xA8663A, Foliage.Finish);

    public static Layout Build()
    {
        // The level is centred on the origin, so 98 by 98 reaches from -49 to 49, which is where
        // Edges runs its railings.
        var level = new LevelBuilder("Graveyard village", width: 98, depth: 98)
        {
            Atmosphere = Atmosphere.Night with
            {
                Sunlight = 0xC4E4F0,
                SunIntensity = 0.75f,
                SunHeight = 34,
                SunBearing = 325,
                Zenith = 0x1C3440,
                Horizon = 0x5E8488,
                Clouds = 0x6C9094,
                CloudCover = 0.45f,
                SkyLight = 0x86A6B8,
                GroundLight = 0x5C7070,
                FogStart = 8,
                FogEnd = 140,
            },
            AmbientSound = Ambience.Graveyard,
            Terrain = Land(),
        };
        return level.Build(Green, Churchyard, Vaults, OldGraves, Mere, Edges, Play);
    }

    /// <summary>
    /// The negative mound is a hollow 1.6 deep round (33, -27), which Mere fills with water. The
    /// tracks mark the three ways: up through the lychgate to (0, 18), round the west past the
    /// vaults, and east to the water at (20, -27). The last one resumes at (33, -14) on the far
    /// side, and the boardwalks in Mere bridge the gap between.
    /// </summary>
    static Terrain Land() => new Terrain(new(0x62805C, Finish.Turf), width: 100)
        .Rolling(height: 0.7f, length: 22)
        .Flatten((-13, 19), (12, 33), Hill)
        .Flatten((-44, -44), (10, -18))
        .Flatten((-46, -10), (-34, 44))
        .Mound((33, -27), radius: 20, height: -1.6f)
        .Rim(102, 102, height: 7)
        .Blotches(0x7C8458, size: 9)
        .Track(Mud, 4, (-48, -30), (-10, -30), (0, -22), (0, 18))
        .Track(Mud, 3, (-28, -30), (-32, -10), (-36, 8), (-36, 36), (-20, 42), (0, 38))
        .Track(Mud, 3, (0, -27), (20, -27))
        .Track(Mud, 3, (33, -14), (32, 4), (34, 20), (14, 26));

    static void Green(LevelBuilder level)
    {
        var cobbles = new Prop();
        // A flat outline stands upright until it is pitched, so -90 lays the circle level on the
        // ground. It shares its centre with the well below.
        cobbles.Flat(new(0x8E928C, Finish.Brick), Outline.Circle(9, 14)).Turn(pitch: -90);
        level.Mark(cobbles, (-6, -29));
        level.Add(Village.Well(), (-6, -29), facing: 20);
        level.Add(Village.Cottage(7, 8, 0), (-38, -40), facing: 5);
        level.Add(Village.Cottage(8, 9, 1), (-24, -41), facing: 355);
        level.Add(Village.Cottage(7, 7, 5), (-7, -44));
        level.Add(Village.Cottage(7, 8, 3), (9, -39), facing: 320);
        level.Add(Village.Cottage(7, 8, 4), (-41, -20), facing: 172);
        level.Add(Village.Cottage(9, 9, 2), (-20, -19), facing: 175);
        // The board hangs 5.1 units out from the centre of the cottage above, along the same
        // facing of 175: -20 + 5.1 sin 175° is about -19.56 and -19 + 5.1 cos 175° about -24.08.
        // Work it out again if that cottage moves or turns.
        level.Add(Street.Board("THE LAST REST", 0.36f, Bark, Brass), (-19.55, 3.7, -24.1), facing: 175);
        level.Add(Village.Cottage(6.5f, 7, 7), (11, -17), facing: 215);
        level.Add(Village.Cart(Burlap), (-21, -32), facing: 70);
        level.Add(Village.Cart(Timber), (4, -23), facing: 340);
        level.Add(Village.Woodpile(), (-31, -43), facing: 90);
        level.Add(Village.Woodpile(), (-11.5, -18), facing: 85);
        level.Add(Village.Woodpile(), (-31, -25), facing: 10);
        level.Line(Village.DryWall, (-18, -37), (-12, -39));
        level.Scatter(Village.Lantern(), (-33, -34), (3, -33));
        // This lantern and the one beside the church are the two that ask for castsLight; the
        // other lanterns are placed without it.
        level.Add(Village.Lantern(castsLight: true), (-12, -23.5), facing: 130);
        level.Scatter(Goods.Barrel(Timber), (-26, -23), (-26.4, -21.9), (-2.5, -41));
        level.Scatter(Goods.LooseCrate(), (-14, -21), (-29, -37), (6, -26), (-1.5, -43));
        level.Scatter(seed => Nature.Tree(seed, Autumn), (-15, -44), (-46, -36), (17, -44));
    }

    static void Churchyard(LevelBuilder level)
    {
        level.Add(Village.Church(), (3, Hill, 26));
        level.Add(Graves.Lychgate(), (0, -9));
        // The railings leave two openings. The lychgate at (0, -9) fills the one from x = -3.9 to
        // 3.9, and the track to the vaults passes through the one from -36 to -28.
        level.Line(Graves.Railings, (-28, -10), (-3.9, -9));
        level.Line(Graves.Railings, (27, -8), (3.9, -9));
        level.Line(Graves.Railings, (-49, -10), (-36, -10));
        level.Add(Village.Lantern(), (4.5, -11.5), facing: 250);
        level.Add(Village.Lantern(castsLight: true), (-2, 17.5), facing: 120);
        // Before the jitter, six columns 3.2 apart run from x = -22 to -6, and the next plot
        // starts at 7, which keeps the lane at x = 0 clear on its way to the church.
        Plot(level, from: (-22, -5), columns: 6, rows: 4, facing: 180);
        Plot(level, from: (7, -4), columns: 6, rows: 4, facing: 180);
        Plot(level, from: (-8, 44), columns: 7, rows: 1, facing: 180);
        Plot(level, from: (-25, 16), columns: 2, rows: 5, facing: 265);
        Plot(level, from: (22.5, 14), columns: 1, rows: 4, facing: 95);
        Plot(level, from: (-17, 13.5), columns: 4, rows: 1, facing: 180);
        level.Scatter(Graves.Obelisk, (-16.5, 22), (-16, 32), (16, 36), (7, 13.5), (-3.5, 7));
        level.Scatter(seed => Nature.Bush(seed, Yew), (-13, 21), (-13.5, 30), (-2, 19), (11.5, 19), (-4, 33), (11, 33), (15.5, 31));
        level.Add(Graves.Tomb(1), (-3, 0), facing: 90);
        level.Add(Graves.Tomb(2), (10, 17));
        level.Add(Graves.Tomb(3), (-9, 17.3));
        level.Add(Graves.Tomb(4), (8, 36));
        level.Add(Graves.Angel(), (3.5, 9), facing: 190);
        level.Scatter(Gnarled, (-24, 12), (19, 14), (-14, 38), (20, 36));
    }

    static void Vaults(LevelBuilder level)
    {
        // Three vaults stand 14 apart in a row and face the track to their east. The obelisks and
        // pines at z = 9 and 23 below are set midway between them, so a change in spacing has to
        // reach those too.
        level.Add(Graves.Mausoleum("HARROW"), (-43.5, 2), facing: 90);
        level.Add(Graves.Mausoleum("VANE"), (-43.5, 16), facing: 90);
        level.Add(Graves.Mausoleum("MORROW"), (-43.5, 30), facing: 90);
        level.Add(Graves.Mausoleum("GRIMM"), (-31, 44), facing: 180);
        level.Add(Graves.Tomb(5), (-31, 0), facing: 80);
        level.Add(Graves.Tomb(6), (-36, 10));
        level.Add(Graves.Angel(), (-35, 23), facing: 170);
        level.Add(Graves.Tomb(7), (-33, 34), facing: 30);
        level.Scatter(Graves.Obelisk, (-41, 9), (-41, 23), (-29, 15), (-28, 28), (-22, 46), (-41, -5.5));
        level.Add(Village.Lantern(), (-31.5, 18), facing: 270);
        level.Add(Nature.TallGrass(6, 6, Sedge), (-44, 41));
        level.Scatter(seed => Nature.Pine(seed, Yew), (-46.5, 9), (-46.5, 23), (-27, 6), (-47, 46));
    }

    static void OldGraves(LevelBuilder level)
    {
        Plot(level, from: (38, 0), columns: 3, rows: 3, facing: 200);
        Plot(level, from: (26, 31), columns: 6, rows: 3, facing: 165);
        // Both ruined walls start half a unit below zero, so that a dip in the rolling ground does
        // not show a gap under them.
        level.Add(Ruins.Wall("_WD_", Graves.Coursed, 3), (38, -0.5, 17));
        level.Add(Ruins.Wall("H_", Graves.Coursed, 6), (46.3, -0.5, 21.3), facing: 90);
        level.Add(Graves.Tomb(9), (39, 23), facing: 10);
        level.Add(Graves.Tomb(10), (29, 5), facing: 100);
        level.Add(Nature.Boulder(5, Stone), (27, 16));
        level.Add(Nature.Boulder(6, Stone), (22, 43));
        level.Add(Village.Lantern(), (33, 13), facing: 90);
        level.Scatter(Village.Toadstools, (27, 25), (42, 44), (45, 11), (35, 19), (21, 41), (-13, 39.5), (-23, 11), (18, 13), (-25, 40));
        level.Scatter(Gnarled, (45, -6), (43, 45), (28, 26));
    }

    static void Mere(LevelBuilder level)
    {
        // The sheet of water is a plain rectangle at -0.75. The shoreline comes from the terrain,
        // which hides the sheet wherever the ground stands higher than that.
        level.Shallows(0x2C5458, (16, -45), (49, -9), height: -0.75f);
        // Centred on x = 25.25, these planks reach from 16 to 34.5. The second stretch turns the
        // corner at x = 33 and runs from z = -25.5 to -9.5, so together they join the two ends of
        // the eastern track.
        level.Add(Village.Boardwalk(18.5f), (25.25, Planking, -27));
        level.Add(Village.Boardwalk(16), (33, Planking, -17.5), facing: 90);
        level.Add(Village.Lantern(), (34.7, -1, -28.7), facing: 315);
        level.Add(Nature.TallGrass(6, 5, Sedge, height: 1.9f), (25, -0.7, -34));
        level.Add(Nature.TallGrass(5, 6, Sedge, height: 1.9f), (40, -0.7, -21));
        level.Add(Nature.TallGrass(5, 4, Sedge, height: 1.9f), (26, -0.7, -20));
        level.Add(Nature.Boulder(7, Stone), (39, -37));
        level.Add(Nature.Boulder(8, Stone), (20, -20));
        level.Add(Village.Cart(Bark), (38, -9), facing: 60);
        // At -0.95 the hull sits 0.2 below the surface of the water, so the boat looks afloat and
        // not laid on top.
        level.Add(Village.Rowboat(), (30, -0.95, -31), facing: 70);
        level.Add(Village.Cottage(5.5f, 6, 10), (44.5, -0.3, -44), facing: 315);
        level.Scatter(Village.Toadstools, (20, -35), (27, -41), (38, -39.5), (45, -24), (44, -5), (22, -15), (24, -45), (46, -33));
        level.Scatter(Gnarled, (41, -29), (29, -42));
        level.Scatter(seed => Nature.Rock(seed, 2, Stone), (46, -15), (22, -46), (33, -36));
    }

    static void Edges(LevelBuilder level)
    {
        // The first corner is repeated at the end to close the loop.
        level.Line(Graves.Railings, (-49, -49), (-49, 49), (49, 49), (49, -49), (-49, -49));
        // The strip lies beyond the railings on one side, and Around(4) turns it to the other
        // three. That works because the level is square and centred on the origin.
        level.Strew(seed => Nature.Pine(seed, Yew), (-58, 52), (58, 62), count: 16).Around(4).Distant().At(0, -1.5, 0);
        level.Add(Horizon.Forest(170, 22, 50, Yew), (0, 4, 78)).Around(4);
        // These tufts and the next two calls leave out the block from x = -15 to 15 beyond z = 19,
        // where the church stands. The counts follow the areas, at roughly one tuft to 14 or 16
        // square units, so scale them if a rectangle changes.
        level.Strew(seed => Nature.Tuft(seed, Sedge), (-48, -20), (48, 19), count: 240);
        level.Strew(seed => Nature.Tuft(seed, Sedge), (15, 19), (48, 48), count: 70);
        level.Strew(seed => Nature.Tuft(seed, Sedge), (-48, 19), (-15, 48), count: 70);
        level.Strew(FallenLeaves, (-48, -48), (18, -8), count: 110);
        level.Strew(seed => Nature.Tuft(seed, Sedge), (-48, -48), (20, -36), count: 50);
        level.Scatter(seed => Nature.Bush(seed, Yew), (-27, -12), (-8, -11), (9, -11), (22, -10), (-46, -12), (-46, -46), (46, 30));
        level.Scatter(Graves.Mist, (33, -0.6, -31), (36, -0.6, -20), (26, -0.6, -25), (-38, 8), (-38, 26), (-14, -6), (16, -5), (38, 36));
    }

    static void Play(LevelBuilder level)
    {
        level.Start((-13, -34), facing: 25);
        level.Start((-16, -29), facing: 50);
        level.Start((-43, -30), facing: 90);
        level.EnemyZones((-37, 39), (-36, 4), (-10, 35), (3, 36), (18, 30), (42, 27), (27, -14), (-43, -13.3));
        // The round climbs the lane and then circles the church outside its flattened ground,
        // which spans x = -13 to 12 and z = 19 to 33.
        level.Patrol("churchyard", (1, -4), (0, 13), (17, 20), (18, 33), (0, 40), (-20, 36), (-19, 19), (-2, 12));
        level.Patrol("vaults", (-32, -14), (-35, -3), (-33, 14), (-32, 24), (-37, 33), (-38, 16));
        // The second point carries the height of the planks because it lies over the hollow, at
        // the corner where the two boardwalks meet.
        level.Patrol("mere", (15, -27), (33, Planking, -27), (33, -8), (34, 9), (27, 12), (32, -3));

        // None lies before a cottage's gable or by the steeple, where from above the roof or the tower would crowd the camera.
        level.HealthKits((-45, -45), (-31, -39), (-15, -41), (2, -44), (-6, -25), (-34, -19), (-30, -13), (-6, -14));
        level.HealthKits((31, Planking, -27), (44, -36), (41, -14), (45, 13), (42, 21), (46, 41), (17, 45), (26, 21));
        level.HealthKits((-2, Hill, 30), (11, Hill, 26), (-14, 45), (-44, 41), (-38.5, 21), (-44, 10.5), (-46, -6));
        level.HealthKits((18, -12), (15, -33), (13, 13.5), (-14, 17.5), (-27, 21), (-25, -6));
        level.Ammunition((-9, -32), (0, -6), (3, Hill, 26), (-35, 14), (33, Planking, -20), (36, 21), (-29, -20), (3, 40));
        level.Weapons((-0.5, Hill, 26), (-37.5, 30), (43, 23.5), (26, Planking, -27));
        level.Showcase(from: (-7, 6, -22), toward: (0, 8.5, 22));
    }

    /// <summary>Untidy rows of graves, with room to walk between them.</summary>
    static void Plot(LevelBuilder level, Pair from, int columns, int rows, float facing)
    {
        // The index counts along a row first: with six columns, i = 8 is column 2 of row 1, which
        // is 6.4 along x and 4.4 along z from the corner.
        for (var i = 0; i < columns * rows; i++)
        {
            // The seed depends on the plot's corner and the index alone, so a plot looks the same
            // on each build. A corner at x = -22 starts at 682 and one at 7 starts at 217. The
            // sign and the fraction of x are dropped, and a plot of up to 31 graves stays clear of
            // the seeds of the next whole number.
            var seed = i + 31 * (int)MathF.Abs(from.X);
            var (x, z) = (from.X + i % columns * 3.2f + 0.6f * Noise.Hash(seed), from.Y + i / columns * 4.4f + Noise.Hash(seed, 5));
            // Noise of 0 turns the grave 10 degrees one way from the plot's facing, 0.5 leaves it
            // straight and 1 turns it 10 degrees the other way.
            var yaw = facing + 20 * Noise.Hash(seed, 6) - 10;
            var foot = Quaternion.FromAngles(0, yaw, 0) * Vector3.Forward * Graves.MoundLength;
            // Compares the ground at the two ends of the mound, using the jittered yaw, so that
            // the grave can follow the slope. The division below turns the difference into a
            // gradient: a rise of 0.2 over a length of 2 would give 0.1. Terrain must not be null
            // here.
            var rise = level.Terrain!.HeightAt(x + foot.X, z + foot.Z) - level.Terrain.HeightAt(x, z);
            level.Add(Graves.Grave(seed, rise / Graves.MoundLength), (x, z), yaw);
        }
    }

    static Prop FallenLeaves(int seed)
    {
        var leaves = new Prop();
        // One four-cornered leaf is shaded by the seed, pitched to lie ten degrees off level and
        // lifted 0.06 clear of the ground. Repeat makes it two and Around(3) makes it six, so each
        // strewn prop is a small ring of leaves.
        leaves.Flat(Autumn.Shaded(0.7f + 0.6f * Noise.Hash(seed)), [(0.4, 0), (0.55, -0.1), (0.75, 0), (0.55, 0.1)])
            .Turn(pitch: -80).At(0, 0.06, 0).Repeat(2, (0.5, 0, 0.6)).Around(3).Detail();
        return leaves;
    }

    static Prop Gnarled(int seed)
    {
        var tree = new Prop();
        // The tree is wrapped in a prop of its own so that it can be stretched, more in width than
        // in height, before Scatter places it.
        tree.Add(Nature.DeadTree(seed)).Scale(1.7, 1.5, 1.7);
        return tree;
    }
}

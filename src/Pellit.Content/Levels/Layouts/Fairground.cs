/*
 * Lays out a fairground as a list of placements around a carousel at the origin. Build sets the
 * size, light and sound on a LevelBuilder and passes it the section methods; Grounds gives the
 * lawn, paths and boundary that the others are fitted to, and Play adds starts, patrols and items
 * last. Rides, platforms and items are tied by shared heights and by coordinates worked out from
 * platform edges, so a platform cannot be moved or resized alone. Much of the symmetry comes from
 * MirrorX, which repeats a placement across x = 0, and from Around, which repeats it by turning.
 */
using static Halvorne.Pellit.Content.Kit.Palette;
using static Halvorne.Pellit.Content.Levels.Rides;

namespace Halvorne.Pellit.Content.Levels;

/// <summary>
/// A fair on a bright morning, laid out like a wheel. Spokes run from the carousel to the gate, the big top, the big wheel and the stage;
/// an outer round links them through the dodgems, the coaster's station, the wagons and the teacups.
/// </summary>
static class Fairground
{
    /// <summary>
    /// These are the heights of the floors one can stand on: the big wheel's platform, the
    /// coaster's station, the stage, and the low floor shared by the dodgem hall and the teacup
    /// turntable.
    /// </summary>
    const float Boarding = 1.2f, Station = 4.6f, Boards = Sideshows.StageHeight, Rink = 0.2f;

    static readonly Paint Lawn = new(0x7DB04E, Finish.Turf), Path = new(0xE0C694, Finish.Gravel), Setts = new(0xE3B596, Finish.Brick);

    public static Layout Build()
    {
        // The size puts the limits at 54 in x and 50 in z, the line of the hoarding. The
        // atmosphere starts from its defaults here, not from a preset, and sets what differs.
        var level = new LevelBuilder("Fairground", width: 108, depth: 100)
        {
            Atmosphere = new()
            {
                Sunlight = 0xFFF0D4, SunHeight = 42, SunBearing = 215, Zenith = 0x2F9FE0, Horizon = 0xF5E0E4, Clouds = 0xFFF2F6,
                SkyLight = 0xB4BCDC, GroundLight = 0xB0A48C,
            },
            AmbientSound = Ambience.Fairground,
        };
        return level.Build(Grounds, Midway, Hub, WheelAndCoaster, Circus, Concert, SmallRides, Gardens, Surroundings, Play);
    }

    static void Grounds(LevelBuilder level)
    {
        level.Ground(Lawn, (-500, -500), (500, 500));
        // The main path is 14 wide and runs from well outside the gate to the northern cross path.
        // The side patches begin at x = -7 and 7, its edges, so they meet it without overlapping.
        // The big top and the stage are both centred on z = 4, as are the two short spokes leading
        // to them.
        level.Patch(Path, (-7, -120), (7, 31));
        level.Patch(Path, (-23, 0), (-7, 8));
        level.Patch(Path, (7, -8), (38, 16));
        level.Patch(Path, (-38, -22), (-7, -17));
        level.Patch(Path, (7, -22), (44, -17));
        level.Patch(Path, (-38, 26), (-7, 31));
        level.Patch(Path, (7, 26), (44, 31));
        // The line starts and ends at x = -8 and 8 without closing, which leaves a gateway 16 wide
        // for the entrance.
        level.Line(Sideshows.Hoarding, (-8, -50), (-54, -50), (-54, 50), (54, 50), (54, -50), (8, -50));
        level.Strew(seed => Markings.Stain(seed, 5, 0xC9B478, 0.55f), (-50, -46), (50, 46), count: 36).Detail();
        level.Strew(Sideshows.Confetti, (-20, -46), (40, 28), count: 170);
        // The strip is strewn east of the main path and MirrorX repeats it on the west, so the
        // path stays clear.
        level.Strew(seed => Nature.Tuft(seed), (9, -49), (53, -24), count: 60).MirrorX();
        level.Strew(seed => Nature.Tuft(seed), (17, 32), (53, 49), count: 40).MirrorX();
    }

    static void Midway(LevelBuilder level)
    {
        level.Add(Sideshows.Entrance(), (0, -49.8));
        level.Add(Sideshows.Booth("TICKETS", 0), (-9.5, -41), facing: 90);
        level.Add(Sideshows.Booth("HOOPLA", 2), (-9.5, -28), facing: 90);
        level.Add(Sideshows.Booth("DARTS", 4), (9.5, -39), facing: 270);
        level.Add(Sideshows.Booth("CANDY", 5), (9.5, -27), facing: 270);
        // The strings hang at z = -41, -34 and -27. Each is 18 long, the distance between the
        // poles at x = -9 and 9, and hangs just below their height of 5.5.
        level.Add(Bunting.Pennants(18), (0, 5.4, -41)).Repeat(3, (0, 0, 7));
        // Three poles between -41 and -27 stand 7 apart, matching the step of the strings above;
        // change both together.
        level.Row(Pole(), (-9, -41), (-9, -27), count: 3).MirrorX();
        level.Add(Sideshows.Barrow(1), (-2.5, -31), facing: 15);
        level.Add(Sideshows.Barrow(2), (3, -21), facing: 160);

        static Prop Pole()
        {
            var pole = new Prop();
            pole.Post(Cream, 0.08f, 5.5f).Solid();
            return pole;
        }
    }

    static void Hub(LevelBuilder level)
    {
        var rosette = new Prop();
        // Flat shapes are built upright, so a pitch of -90 lays this one on the ground. Its radius
        // of 17 matches the pennant ring below.
        rosette.Flat(Setts, Outline.Circle(17, 24)).Turn(pitch: -90);
        // One point of a star, reaching from 6.5 to 14 from the centre, is lifted by 0.01 so that
        // it does not flicker against the disc, then repeated every 45 degrees.
        rosette.Flat(Cream.In(Finish.Brick), [(-2.4, 6.5), (2.4, 6.5), (0, 14)]).Turn(pitch: -90).At(0, 0.01, 0).Around(8);
        level.Mark(rosette, (0, 0));
        level.Add(Carousel(), (0, 0));
        level.Add(Sideshows.PennantRing(17, poles: 8), (0, 0));
        level.Add(Sideshows.Barrow(0), (-10, -9), facing: 45);
        level.Add(Sideshows.Barrow(4), (10, 9.5), facing: 225);
        level.Add(Sideshows.Barrow(5), (-9, 11), facing: 140);
        level.Add(Teacup(2), (10.5, -9));
        level.Add(Sideshows.Booth("PRIZES", 1), (-14, 19), facing: 140);
        level.Add(Sideshows.Booth("FORTUNE", 0), (14, 20.5), facing: 215);
        level.Add(Sideshows.Booth("HOT DOGS", 2), (18, -13), facing: 305);
        level.Scatter(Nature.Tree, (-19, -12), (26, 22));
    }

    static void WheelAndCoaster(LevelBuilder level)
    {
        level.Add(Structures.Platform(Planks, 26, 11, Boarding), (0, 39));
        // The platform is 11 deep and centred on z = 39, so its front edge is at 33.5. Taking off
        // the run of the steps puts their foot where the top meets that edge.
        level.Add(Structures.Steps(Planks, Boarding, width: 9), (0, 33.5 - Structures.RunOf(Boarding)));
        // The foot is at x = 18 and the ramp climbs 5 toward the centre, ending at x = 13, half
        // the platform's width of 26. MirrorX makes the one on the west.
        level.Add(Structures.Ramp(Planks, Boarding, run: 5), (18, 39), facing: 270).MirrorX();
        level.Add(BigWheel(), (0, Boarding, 40), facing: 180);
        level.Add(Sideshows.Barrow(3), (2, 23.5));

        level.Add(Structures.Platform(Cherry.In(Finish.Planks), 12, 8, Station - 0.05f), (-39, 45.5));
        // The planks rise 0.05 above the cherry base and stop 0.1 short of its sides, so the base
        // shows as a border and no two faces coincide.
        level.Add(Structures.Platform(Planks, 11.8f, 7.8f, Station), (-39, 45.5));
        // The station's east side is at -39 + 6 = -33 and its south side at 45.5 - 4 = 41.5. Both
        // stairs are set back from those edges by their own run, so they arrive flush with the
        // floor.
        level.Add(Structures.Stairs(Station), (-33 + Structures.RunOf(Station), 44), facing: 270);
        level.Add(Structures.Stairs(Station), (-43, 41.5 - Structures.RunOf(Station)));
        level.Add(Structures.Shelter(Aqua, 11.5f, 7.5f, 4.4f), (-39, Station, 45.5), facing: 180);
        // The railing begins at x = -41.4 and not at the corner, -45, to leave the top of the
        // southern stairs open.
        level.Line(length => Fences.Railing(length, Cream), (-41.4, Station, 41.7), (-33.2, Station, 41.7));
        level.Add(Street.Board("COMET", 1, Plum, Gold), (-37, 3, 41.4), facing: 180);
        level.Add(Dodgem(1), (-38, Station, 46.5), facing: 90);
        // The first point is repeated at the end to close the track. Between (-24, 52) and (-50,
        // 52) it runs level at 4.4, a little below the station floor and 2.5 behind its back edge.
        // The points all lie outside the hoarding.
        level.Add(Coaster((-10, 9, 62), (-24, 4.4, 52), (-50, 4.4, 52), (-64, 12, 48), (-66, 30, 22), (-64, 3, 2), (-64, 22, -20),
            (-66, 8, -44), (-88, 12, -40), (-88, 18, 20), (-80, 8, 72), (-40, 24, 76), (-6, 12, 76), (-10, 9, 62)), (0, 0)).Distant();
        level.Add(Goods.Cargo(Aqua), (-27, 34));
        level.Add(Nature.TallGrass(6, 8), (-50, 30));
    }

    static void Circus(LevelBuilder level)
    {
        level.Add(BigTop(), (-36, 4), facing: 90);
        // The order matters: the bank is turned about the origin to make four, and At then moves
        // the set to the big top. Facing 45 puts the banks on the diagonals, which leaves aisles
        // about 7 wide along both axes; the circus patrol walks in by the eastern one and out by
        // the northern.
        level.Add(Seating(), (0, 0), facing: 45).Around(4).At(-36, 0, 4);
        level.Add(Goods.Cargo(Cherry), (-36, 4), facing: 30);
        level.Add(Sideshows.Wagon(0), (-26, 22), facing: 60);
        level.Add(Goods.Barrels(Aqua), (-46, -14));
        level.Add(Goods.Cases(), (-28, -13), facing: 20);

        // Builds one bank of seats facing the local origin, leaving the placing to the caller.
        static Prop Seating()
        {
            var seats = new Prop();
            // Rows are 0.9 deep and 0.9 apart, so they touch. They stand on the ground and grow by
            // 0.35 each, from 0.35 at 9.6 from the centre to 1.4 at 12.3.
            for (var row = 0; row < 4; row++)
                seats.Block(Hue(row).In(Finish.Planks), (8, 0.35 * (row + 1), 0.9)).At(0, 0, 9.6 + 0.9 * row).Solid();
            return seats;
        }
    }

    static void Concert(LevelBuilder level)
    {
        level.Add(Sideshows.Stage("HOLLOWMERE LIVE"), (44, 4), facing: 270);
        level.Line(length => Fences.Railing(length, Steel), (35, -1), (35, 9));
        level.Add(Sideshows.Amplifiers(), (22, 4), facing: 90);
        level.Add(Sideshows.Barrow(5), (29, -5), facing: 70);
        level.Add(Goods.Cases(), (29, 13), facing: 80);
        // The benches stand at z = 1, 4 and 7, centred on the stage and facing it across the
        // railing.
        level.Row(Street.Bench(), (29, 1), (29, 7), count: 3, facing: 90);
        level.Add(Sideshows.Wagon(2), (27, 42), facing: 20);
        level.Add(Sideshows.Wagon(4), (37, 35), facing: 100);
        level.Add(Sideshows.Wagon(5), (49, 41), facing: 170);
        level.Add(Street.Generator(Yellow), (41, 23));
        level.Add(Goods.CratePile(), (24, 33.5));
        level.Add(Nature.TallGrass(9, 6), (37, 45));
        level.Scatter(Goods.LooseCrate(), (44.5, 22), (27, 35), (45, 36), (-29, 17));
    }

    static void SmallRides(LevelBuilder level)
    {
        level.Add(DodgemHall(22, 14), (-32, -32));
        // The hall covers x from -43 to -21 and z from -39 to -25; the cars must stay inside that
        // and at the height of its floor.
        level.Scatter(Dodgem, (-39, Rink, -29), (-33, Rink, -35), (-26, Rink, -28.5), (-24.5, Rink, -36));
        level.Add(Nature.TallGrass(8, 6), (-48, -44));
        level.Add(HelterSkelter(), (22, -30));

        var turntable = new Prop();
        turntable.Post(Plum, 8.5f, Rink, sides: 16).Solid();
        // With a height of only 0.02 the cone is in effect a striped disc laid on the turntable.
        // It is half a unit smaller in radius, so a plum rim remains.
        turntable.Cone(Aqua, 8, 0.02f, sides: 16).Striped(Cream).On(0, Rink, 0);
        level.Add(turntable, (41, -33));
        // The cups stand 5.3 to 5.5 from the centre, which keeps them on the turntable and leaves
        // its middle free for the health kit in Play.
        level.Scatter(Teacup, (41, Rink, -27.5), (46.3, Rink, -33), (41, Rink, -38.5), (35.7, Rink, -33));
        level.Add(Sideshows.PennantRing(9.3f, poles: 6), (41, -33));
        level.Scatter(Sideshows.PicnicTable, (19, -43), (27, -41), (33, -13), (-17, -44), (-17, -25));
        level.Scatter(Nature.Tree, (50, -46), (50, -16), (-50, -22), (-30, -46), (20, 46), (-21, 47), (51, 27));
        level.Scatter(Nature.Bush, (13, -47.5), (34, -47.5), (-13, -47.5), (-38, -47.5), (-51, -33), (51.5, -22), (-51, 20), (-51, -12));
    }

    static void Gardens(LevelBuilder level)
    {
        level.Scatter(Sideshows.FlowerBed, (-21, -7), (22, -13.5), (-20, 11), (-9.5, 23), (33, 21), (39, -11), (-38, -13.5), (-12, -14.3));
        level.Line(Hedge, (-22, -23), (-14, -23));
        level.Line(Hedge, (26, -16), (31, -16));
        level.Line(Hedge, (19, 25), (24, 25));
        level.Line(Hedge, (-32, 25), (-37, 25));
        // Six lamps over 78 units stand 15.6 apart, at x = -36, -20.4, -4.8, 10.8, 26.4 and 42.
        // The bunting below is strung between these same positions, so it has to follow any change
        // to the ends or the count.
        level.Row(Sideshows.Lamp(), (-36, -16.5), (42, -16.5), count: 6);
        level.Row(Sideshows.Lamp(), (-36, 31.5), (42, 31.5), count: 6);
        level.Line(Bunting.Pennants, (-36, 4.4, -16.5), (-20.4, 4.4, -16.5));
        level.Line(Bunting.Pennants, (10.8, 4.4, -16.5), (26.4, 4.4, -16.5), (42, 4.4, -16.5));
        // The string ends at x = -4.8 and the next begins at 10.8, leaving the stretch between
        // those two lamps without bunting.
        level.Line(Bunting.Pennants, (-36, 4.4, 31.5), (-20.4, 4.4, 31.5), (-4.8, 4.4, 31.5));
        level.Line(Bunting.Pennants, (10.8, 4.4, 31.5), (26.4, 4.4, 31.5), (42, 4.4, 31.5));
        level.Strew(seed => Nature.Tuft(seed), (19, -16), (53, -9), count: 30).MirrorX();
        level.Strew(seed => Nature.Tuft(seed), (9, 17), (53, 25), count: 40).MirrorX();
    }

    static void Surroundings(LevelBuilder level)
    {
        // This belt is not mirrored: on the west it would stand in the coaster's track, which runs
        // at x = -64 and -66.
        level.Strew(Nature.Tree, (58, -56), (72, 56), count: 11).Distant();
        level.Strew(Nature.Tree, (12, -66), (56, -54), count: 4).MirrorX().Distant();
        // The strip starts at x = 4 to clear the coaster, whose track comes as far east as x = -6
        // behind the big wheel.
        level.Strew(Nature.Tree, (4, 55), (56, 68), count: 5).Distant();
        level.Add(Horizon.Forest(260, 30, 60, 0x4F8F4C), (0, 125)).Around(4);
        level.Add(Horizon.Hills(700, 55, 0x6FA060), (0, 340)).Around(4);
        level.Add(Sideshows.HotAirBalloon(0), (55, 48, 120)).Distant();
        level.Add(Sideshows.HotAirBalloon(2), (140, 60, -20)).Distant();
        level.Add(Sideshows.HotAirBalloon(4), (-50, 45, -140)).Distant();
    }

    static void Play(LevelBuilder level)
    {
        level.Start((1.5, -43), facing: 0);
        level.Start((-3, -45), facing: 0);
        level.Start((30, -21), facing: 320);
        level.EnemyZones((-43, 4), (-40, 22), (-36, 35), (43, 40), (47, 31), (48, -11.5), (-17, 25), (23, -9));
        level.Patrol("carousel", (0, -12), (-13, -3), (-12, 6), (0, 13), (13, 3), (12, -4));
        level.Patrol("circus", (-19, 4), (-31, 4), (-36, 11), (-36, 22), (-32, 28), (-9, 28), (-4, 17));
        level.Patrol("stage", (20, 11), (33, 18), (36, 28), (18, 28), (22, 16));
        // The route runs along the southern cross path, then back west and up onto the dodgem
        // hall's floor, so its last point carries the height Rink.
        level.Patrol("rides", (-44, -20), (-14, -19), (10, -17), (31, -19), (30, -36), (15, -34), (-15, -34.5), (-30, Rink, -31));

        // Nothing lies on the big wheel's boarding floor, since from above its spokes and cars would fill the view over a player there.
        level.HealthKits((-48, -44), (-38, Rink, -36), (-20, -41), (-13, -28), (14, -40), (30, -46), (41, Rink, -33));
        // The height of 0.3 lifts this kit onto the carousel; the ammunition at (0, -3.3) is its
        // counterpart on the other side.
        level.HealthKits((0, 0.3, 3.3), (-18, -6), (-36, -6), (-46, 4), (-51, -8), (-50, 30), (-42, Station, 47), (-26, 47), (-20, 17));
        level.HealthKits((-12, 28.5), (0, 47), (10, 24), (37, 45), (52, 47), (47, 21), (46, Boards, 11), (46, Boards, -3), (25, 4));
        level.HealthKits((52, 4), (38, -13), (51, -26), (23, -23));
        level.Ammunition((4, -33), (-29, Rink, -33), (-36, 9), (0, 0.3, -3.3), (12, 28.5), (33, 4), (31, 32), (28, -27));
        // The first two have to be climbed for, on the stage and in the coaster's station, while
        // the others lie on the northern path and in the big top's ring.
        level.Weapons((41, Boards, 4), (-35, Station, 46), (0, 28.5), (-32, 1));
        level.Showcase(from: (-13, 12, -37), toward: (7, 10, 20));
    }

    /// <summary>
    /// Fixes the height so that the method takes a length alone, the form in which Line can call it
    /// for a stretch between two points.
    /// </summary>
    static Prop Hedge(float length) => Nature.Hedge(length, height: 1.4f);
}

/*
 * Lays out the port by handing one method for each district to a LevelBuilder, which Build then
 * turns into the Layout. Positions are (x, z) on the ground or (x, height, z) above it, with north
 * at +z and a facing of 90 looking along +x. The methods share no state but the builder and the
 * constants, yet they depend on each other's coordinates: stairs, railings, patrols and pickups
 * must fit the ship, buildings and stacks placed elsewhere. SinglePlayer and Matches add only
 * markers, and those need floor under them.
 */
using static Halvorne.Pellit.Content.Kit.Palette;

namespace Halvorne.Pellit.Content.Levels;

/// <summary>
/// A container port at noon. Four routes run from the gate in the west to the fuel depot in the east: over the ship's deck, along the
/// quay under the crane, through the container yard, and down the road or through the warehouse beside it.
/// </summary>
static class ContainerPort
{
    /// <summary>
    /// QuayEdge is the z where the land ends. The ship, the quay wall, the railings and the
    /// barriers are measured from it, but the objects on the quay have fixed coordinates and would
    /// not move along.
    /// </summary>
    const float QuayEdge = 30, SeaLevel = -2.4f;
    /// <summary>
    /// Floor heights for raised places: the ship's deck, the top of one container, the loading
    /// platform and the office's upper floor. A prop or marker up there has to name the right one,
    /// or it ends up at ground level.
    /// </summary>
    const float Deck = SeaLevel + Ships.FreighterDeck, Stack = Containers.Height, Dock = 1.2f, Upstairs = 4.6f;
    const float Long = Containers.Long, Short = Containers.Short;

    static readonly Paint Apron = new(0xC4BDB0, Finish.Paving), Lawn = new(0x7FA04C, Finish.Turf), Navy = Paint.Metal(0x27476B);

    public static Layout Build()
    {
        // Width and depth are halved on either side of the origin, which gives the limits that
        // recur below: x from -54 to 54 and z from -47 to 47.
        var level = new LevelBuilder("Container port", width: 108, depth: 94)
        {
            Atmosphere = Atmosphere.Noon,
            AmbientSound = Ambience.Harbour,
        };
        return level.Build(Ground, Ship, Quay, Yard, Road, Office, Warehouse, FuelDepot, Surroundings, SinglePlayer, Matches);
    }

    static void Ground(LevelBuilder level)
    {
        level.Sea(0x2A86A6, SeaLevel);
        // This ground and the four after it share edges without overlapping: apron from z 30 to
        // -15, road to -24, then lawn and darker apron side by side to -48, meeting at x -33, and
        // lawn beyond. Moving one edge means moving its neighbour's too, or a gap or overlap
        // appears.
        level.Ground(Apron, (-260, -15), (260, QuayEdge));
        level.Ground(Asphalt, (-260, -24), (260, -15));
        level.Ground(Lawn, (-260, -48), (-33, -24));
        level.Ground(Apron.Shaded(0.92f), (-33, -48), (260, -24));
        level.Ground(Lawn.Shaded(0.9f), (-400, -400), (400, -48));
        // Stays inside the fences and off the quay's edge, and is marked as detail so that light
        // scenes do without it.
        level.Strew(seed => Markings.Stain(seed, radius: 2, opacity: 0.3f), (-52, -23), (52, 26), count: 30).Detail();

        level.Line(Harbour.QuayWall, (-260, QuayEdge), (260, QuayEdge));
        level.Line(Fences.ChainLink, (-54, -47), (-54, QuayEdge));
        level.Line(Fences.ChainLink, (54, QuayEdge), (54, -47));
        level.Line(length => Fences.Wall(length, Brick), (-54, -47), (54, -47));
        // The two railings stop at x -23 and 23, leaving the quay open where the ship lies.
        level.Line(Fences.Railing, (-54, QuayEdge), (-23, QuayEdge));
        level.Line(Fences.Railing, (23, QuayEdge), (54, QuayEdge));
        // Closes the water beside the ship. Each barrier follows the quay just outside the
        // railing, turns at x -22.4 or 22.4 and runs out to z 48, past the level's limit of 47, so
        // that no gap is left at the corner.
        level.Barrier((-54, QuayEdge + 0.4), (-22.4, QuayEdge + 0.4), (-22.4, 48));
        level.Barrier((54, QuayEdge + 0.4), (22.4, QuayEdge + 0.4), (22.4, 48));
    }

    static void Ship(LevelBuilder level)
    {
        // The hull's near side is at z 30.4 and its far side one beam further. These two lines lie
        // inside it, by 0.2 at the near side and 0.4 at the far side, so the railings stand on the
        // deck.
        const float Near = QuayEdge + 0.6f, Far = Near + Ships.FreighterBeam - 0.6f;
        level.Add(Ships.Freighter(Navy, "MARIT ELVE"), (0, SeaLevel, QuayEdge + 0.4 + Ships.FreighterBeam / 2), facing: 90);
        // The two stairs stand at x -17 and 17 with their position 5.55 short of the near railing,
        // at z 25.05. That distance is written out, so check it whenever the deck's height
        // changes.
        level.Row(Structures.Stairs(Deck), (-17, Near - 5.55), (17, Near - 5.55), count: 2);
        // The near railing comes in three pieces. The openings between them run from 15.5 to 18.5
        // on both sides, 3 wide and centred on the stairs at 17, so stairs and openings have to
        // move together.
        level.Line(WhiteRailing, (-22, Deck, Near), (-18.5, Deck, Near));
        level.Line(WhiteRailing, (-15.5, Deck, Near), (15.5, Deck, Near));
        level.Line(WhiteRailing, (18.5, Deck, Near), (22, Deck, Near));
        level.Line(WhiteRailing, (-22, Deck, Far), (22, Deck, Far));
        // The mooring lines start at the same points as the first and last bollards in Quay.
        level.Add(Harbour.MooringLine((12, 2.8, 4)), (-48, 28.9));
        level.Add(Harbour.MooringLine((-11, 3, 6)), (48, 28.9));
        level.Add(Containers.Stack(2, Long, 2, 1), (-8, Deck, 44), facing: 90);
        level.Add(Containers.Stack(0, Short, 2), (12, Deck, 39), facing: 90);
        level.Add(Goods.Cargo(Orange), (-10, Deck, 33.5));
        level.Add(Goods.Cases(), (1, Deck, 34));
        level.Add(Goods.Barrels(Yellow), (5, Deck, 44));
        level.Add(Goods.CableDrum(Burlap), (-19.5, Deck, 44.5));

        // Line wants a function that makes a prop of a given length, so this one fixes the colour
        // and leaves the length open.
        static Prop WhiteRailing(float length) => Fences.Railing(length, White);
    }

    static void Quay(LevelBuilder level)
    {
        // The crane stands at z 21.5, halfway between its rails at 16 and 27. Its hatching shares
        // the same x of 3.
        level.Add(Harbour.Crane(Red, "1"), (3, 21.5));
        level.Line(Markings.Rail, (-200, 16), (200, 16));
        level.Line(Markings.Rail, (-200, 27), (200, 27));
        level.Stripe(RoadYellow, [(-54, 14.4), (54, 14.4)]);
        level.Mark(Markings.Hatching(9, 3, RoadYellow), (3, 24.5));
        level.Mark(Markings.Words("BERTH 7", 1.6f, RoadWhite), (-32, 21.5), facing: 90);
        // Nine bollards over 96 units stand 12 apart, the end ones included.
        level.Row(Harbour.Bollard(), (-48, 28.9), (48, 28.9), count: 9);

        // The truck waits under the crane, one unit to the side of its centre.
        level.Add(Vehicles.ContainerTruck(Yellow, livery: 1), (2, 20), facing: 270);
        level.Add(Containers.Single(5, Short), (-40, 24), facing: 80);
        level.Add(Containers.Stack(4, Short, 2, 1), (34, 23), facing: 90);
        level.Add(Goods.Cargo(Blue), (-25, 18.5), facing: 10);
        level.Add(Goods.Pipes(Rust), (-26, 25), facing: 90);
        level.Add(Goods.Cases(), (-12, 21), facing: 80);
        level.Add(Goods.Barrels(Blue), (15.5, 19));
        level.Add(Goods.Cargo(Olive), (25, 21), facing: 30);
        level.Add(Goods.Cases(), (45, 19));
        level.Add(Goods.CableDrum(Rubber), (-49, 18), facing: 30);
        level.Add(Goods.Tyres(), (-35.5, 26.5));
        level.Row(Street.FloodlightMast(), (-51, 11.5), (30, 12.5), count: 2, facing: 180);
    }

    static void Yard(LevelBuilder level)
    {
        level.Add(Containers.Stack(1, Long, 3, 2, 1), (-42, 6), facing: 90);
        level.Add(Containers.Stack(0, Long, 2, 1), (-24, -5), facing: 90);
        level.Add(Containers.Stack(3, Short, 1, 2), (-18, 8.5), facing: 180);
        level.Add(Containers.Stack(2, Long, 2, 3, 2), (23, 5), facing: 180);
        level.Add(Containers.Stack(5, Long, 2, 1), (36, -8), facing: 90);
        level.Add(Containers.Stack(6, Long, 2, 3), (43, 8), facing: 270);

        // A perch over the middle of the yard, with a way up at each end.
        level.Add(Containers.Stack(6, Long, 1, 1), (0, -8), facing: 90);
        // Stairs and ramps are placed by their foot and climb the way they face. This foot is one
        // run west of the stack's end, so the top step meets it at -Long / 2 whatever the
        // container's height.
        level.Add(Structures.Stairs(Stack), (-Long / 2 - Structures.RunOf(Stack), -8), facing: 90);
        // The 9 added to the position is the ramp's own run, so its top meets the east end of the
        // stack. Change both numbers together.
        level.Add(Structures.Ramp(Concrete, Stack, run: 9), (Long / 2 + 9, -8), facing: 270);
        level.Add(Goods.Sandbags(), (0, Stack, -6.2));
        // Guards only the side of the perch towards the road; the side towards the yard has
        // sandbags instead.
        level.Line(Fences.Railing, (-6, Stack, -10.6), (6, Stack, -10.6));

        // The first point is repeated at the end to close the rectangle, which is 26 by 14 and
        // surrounds the middle of the yard.
        level.Stripe(RoadYellow, [(-12, -3), (14, -3), (14, 11), (-12, 11), (-12, -3)]);
        level.Stripe(RoadWhite, [(-52, -12.8), (52, -12.8)], dash: 0.8f);
        level.Mark(Markings.Words("A1", 1.6f, RoadYellow), (-41, -1));
        level.Mark(Markings.Words("C3", 1.6f, RoadYellow), (38, -2.5), facing: 180);
        level.Mark(Markings.Hatching(6, 3, RoadYellow), (-42, -10.5));
        level.Mark(Markings.Words("B2", 3, RoadYellow), (0, 4));
        level.Add(Vehicles.Forklift(Yellow), (9, 8), facing: 235);
        level.Add(Goods.CratePile(), (-8, 8), facing: 160);
        level.Add(Goods.Cargo(Teal), (-7.5, 0));
        level.Add(Goods.Cases(), (8, 0.5), facing: 90);
        level.Add(Goods.Barrels(Red), (-28, 5));
        level.Add(Goods.Cargo(Burlap), (-37, -5), facing: 15);
        level.Add(Goods.Pipes(Steel), (-49, -6));
        level.Add(Street.Generator(Green), (22, -9));
        level.Add(Goods.Cargo(Red), (33, 1));
        level.Add(Goods.Sandbags(), (46, -2), facing: 270);
        level.Add(Street.SmokingBarrel(), (16.5, 12));
        level.Scatter(Goods.Pallets(5), (-31.5, -8.5), (28.5, 9), (-13.8, 10.3));
        level.Scatter(Goods.Barrel(Blue), (-34.9, 3), (-35, 4.1), (29, -10));
        // The last crate lies on the quay, not in the yard.
        level.Scatter(Goods.LooseCrate(), (-5.2, 9), (-10.3, 6), (5.5, 10), (-35.5, -8), (34.5, 3.5), (-9.5, 23.5));
    }

    static void Road(LevelBuilder level)
    {
        // The road reaches from z -24 to -15, so the dashes run along its middle and the yellow
        // lines half a unit inside each edge. They go on to x 160, far past the fences, so the
        // road does not seem to end at the gates.
        level.Stripe(RoadWhite, [(-160, -19.5), (160, -19.5)], dash: 2.5f);
        level.Stripe(RoadYellow, [(-160, -15.5), (160, -15.5)]);
        level.Stripe(RoadYellow, [(-160, -23.5), (160, -23.5)]);
        // The crossing has the same x as the centre of the office, whose north door faces the
        // road.
        level.Mark(Markings.Crossing(7.5f), (-22.5, -19.5), facing: 90);
        // Traffic keeps to the right: the southern lane, at z -21.5, goes east and the northern
        // one, at -17.5, goes west. The truck and the van below stand in the matching lanes.
        level.Mark(Markings.Arrow(RoadWhite), (-36, -21.5), facing: 90);
        level.Mark(Markings.Arrow(RoadWhite), (26, -17.5), facing: 270);
        level.Mark(Markings.Manhole(), (-41, -17.3));
        level.Row(Street.Lamp(), (-16, -14), (44, -14), count: 3, facing: 180);
        // One gate at each end, 1.2 inside the fences.
        level.Row(Street.BoomGate(8), (-52.8, -19.5), (52.8, -19.5), count: 2, facing: 90);
        level.Add(Street.Sign("BERTH 7 >", Blue), (-52.5, -11), facing: 90);

        // From here on the obstacles alternate between the lanes, which breaks up the long view
        // down the road but leaves a way past each.
        level.Add(Fences.RoadBlock(), (-30, -17.5), facing: 80);
        level.Add(Vehicles.Truck(Olive, Burlap), (-9, -21.3), facing: 93);
        level.Add(Goods.Sandbags(), (4, -17), facing: 90);
        level.Add(Fences.RoadBlock(), (15, -21), facing: 100);
        level.Add(Vehicles.Van(White), (35, -17.5), facing: 265);
        level.Scatter(Street.TrafficCone(), (-31, -20.3), (-32.2, -15.9), (16, -18.3), (17.5, -17), (-14.5, -20));
    }

    static void Office(LevelBuilder level)
    {
        var sign = Street.Board("PORT OFFICE", 0.5f, Navy, White);
        // At 16 by 15 around (-22.5, -35) the office covers x -30.5 to -14.5 and z -42.5 to -27.5,
        // and the furniture below has to stay within that. Both storeys are open, so the upper one
        // is furnished as well.
        var office = new Building(16, 15) { Storeys = 2, OpenStoreys = 2, Doors = Side.North | Side.East, Sign = sign };
        level.Add(office with { Lining = 0xDCD6BE, Dado = Teal, Floor = new(0xB7B9AE, Finish.Tiles) }, (-22.5, -35));
        level.Add(Furniture.Counter(5, Teal), (-21, -37.5));
        level.Row(Furniture.Lockers(2, Teal), (-22.5, -41.6), (-18.9, -41.6), count: 2);
        level.Add(Furniture.Sofa(0xB5533C), (-17.5, -28.7), facing: 180);
        level.Add(Furniture.Noticeboard(), (-15.1, -38.2), facing: 270);
        // Items with Upstairs in their position stand on the second floor; the same x and z
        // without it would put them among the furniture below.
        level.Row(Furniture.Desk(), (-23.5, Upstairs, -40.6), (-18, Upstairs, -40.6), count: 2);
        level.Add(Furniture.Lockers(4, Orange), (-15.4, Upstairs, -37), facing: 270);
        level.Add(Furniture.Sofa(Teal), (-20, Upstairs, -28.7), facing: 180);
        level.Add(Furniture.Rug(0x5C7F9C, 6, 4.5f), (-21, Upstairs, -34.5));
        level.Add(Furniture.Table(3, 1.4f), (-21, Upstairs, -34.5));
        level.Row(Furniture.Chair(Red), (-21.8, Upstairs, -35.5), (-20.2, Upstairs, -35.5), count: 2);
        level.Scatter(Furniture.PottedPlant, (-15.8, -41.1), (-15.7, -28.8), (-15.8, Upstairs, -28.8));
        level.Add(Street.Skip(Yellow), (-10, -42));
        level.Add(Vehicles.Car(Red), (-8, -30), facing: 5);

        // The kerb follows the edge of the lawn laid in Ground, along the road and then down its
        // east side at x -33.
        level.Line(Fences.Kerb, (-54, -24.2), (-33, -24.2), (-33, -47));
        level.Add(Structures.Shelter(Teal, 5, 3, height: 2.7f), (-47, -27));
        level.Add(Street.Bench(), (-47, -27.8));
        level.Add(Nature.TallGrass(7, 6), (-39, -33));
        level.Add(Nature.TallGrass(7, 5), (-48, -41));
        level.Add(Nature.Boulder(1, Stone), (-47, -34));
        level.Scatter(Nature.Tree, (-36, -27), (-51.5, -32), (-40, -44));
        level.Scatter(Nature.Bush, (-52, -25.8), (-34.5, -44.5), (-42.5, -25.8), (-52.5, -45));
        // The tufts keep a unit or so inside the kerb and the fences, so none grows out of the
        // paving.
        level.Strew(seed => Nature.Tuft(seed), (-53, -46), (-34, -25), count: 60);
    }

    static void Warehouse(LevelBuilder level)
    {
        var sign = Street.Board("SHED 4", 0.8f, Red, White);
        // The shed covers x -1 to 29 and z -46 to -29. Its south side has no door, since the
        // boundary wall stands only one unit behind it.
        level.Add(Building.Warehouse(30, 17, Side.North | Side.East | Side.West) with { Sign = sign }, (14, -37.5));
        level.Row(Goods.Rack(9), (6, -44.3), (22, -44.3), count: 2);
        level.Add(Goods.Rack(6), (24, -30.6));
        level.Add(Goods.Cargo(Blue), (7, -35));
        level.Add(Goods.CratePile(), (14, -39.5), facing: 20);
        level.Add(Goods.Barrels(Green), (21, -36));
        level.Scatter(Goods.LooseCrate(), (11, -41), (17, -40), (4, -31.5));

        // The platform is 7 by 4, so it covers x 20.5 to 27.5 and z -29 to -25 and touches the
        // shed's north wall.
        level.Add(Structures.Platform(Concrete, 7, 4, Dock), (24, -27));
        // The foot is one run west of the platform's edge at 20.5, so the steps end flush with it.
        level.Add(Structures.Steps(Concrete, Dock, width: 3.4f), (20.5 - Structures.RunOf(Dock), -27), facing: 90);
        // Climbs west from x 33 over a run of 5.5 and so ends at 27.5, the platform's east edge.
        level.Add(Structures.Ramp(Concrete, Dock, run: 5.5f), (33, -27), facing: 270);
        level.Add(Goods.Crate(), (25.5, Dock, -28.2));
        level.Add(Goods.Barrels(Orange), (3, -27.2));
        level.Add(Goods.Pallets(7), (6, -27.8));
    }

    static void FuelDepot(LevelBuilder level)
    {
        // With a radius of 4.5 the large tank reaches from x 43.5 to 52.5, which leaves it just
        // clear of the pipeline at 52.6.
        level.Add(Structures.StorageTank(White, radius: 4.5f, height: 9, band: Red), (48, -41), facing: 300);
        level.Add(Structures.StorageTank(White, radius: 2.6f, height: 6, band: Teal), (39.5, -43.5), facing: 340);
        level.Line(length => Structures.Pipeline(length, Yellow), (52.6, -37), (52.6, -25));
        level.Add(Street.Generator(Orange), (39, -32), facing: 90);
        level.Add(Goods.Barrels(Red), (46, -26.5));
        level.Add(Street.Sign("NO FLAMES", Red, 0.3f), (43, -37), facing: 320);
    }

    static void Surroundings(LevelBuilder level)
    {
        // Everything in this method stands outside the fences, the wall or the level's northern
        // limit, so it is seen but not reached. This second crane has the z of the first because
        // the rails continue to x 200.
        level.Add(Harbour.Crane(Blue, "2"), (82, 21.5)).Distant();
        level.Add(Containers.FarStack(1, 2, 3, 4, 3, 3, 2), (64, 2), facing: 90).Repeat(2, (16, 0, 0)).Distant();
        level.Add(Containers.FarStack(2, 3, 2, 3, 4, 2, 1), (-66, 4), facing: 90).Repeat(2, (-18, 0, 5)).Distant();
        level.Add(Building.Warehouse(34, 18, Side.None, 0xC9B48A), (78, -37)).Distant();
        level.Add(Building.House(7, 6, White.In(Finish.Planks)), (-60, -29)).Distant();
        level.Row(Building.Warehouse(36, 16, Side.None) with { Walls = Brick }, (-30, -64), (22, -64), count: 2).Distant();
        level.Add(Structures.Chimney(36, radius: 2), (58, -72)).Distant();
        level.Scatter(Nature.Tree, (-60, -42), (-69, -30), (-57, -55), (-4, -53), (-78, -40), (47, -54)).Distant();

        level.Add(Horizon.Skyline(330, 44, 0xC9CCCE, 0x6F8CA3), (0, -135));
        level.Add(Horizon.Skyline(120, 24, 0xD2C4AE, 0x6F8CA3, seed: 2), (-165, -40), facing: 90);
        level.Add(Horizon.Skyline(120, 24, 0xD2C4AE, 0x6F8CA3, seed: 3), (175, -40), facing: 90);
        level.Add(Horizon.Hills(800, 60, 0x5F8452), (0, -310));
        level.Add(Horizon.Hills(520, 46, 0x5F8452, seed: 1), (-330, 60), facing: 100);
        level.Add(Horizon.Hills(480, 40, 0x5F8452, seed: 2), (340, 40), facing: 80);
        // Things on the water need SeaLevel as their height, or they would float 2.4 above the
        // sea.
        level.Add(Harbour.Lighthouse(breakwater: 170), (-62, SeaLevel, 125)).Distant();
        level.Add(Ships.FarFreighter(Red), (110, SeaLevel, 190), facing: 290).Distant();
        level.Add(Ships.Tug(Red), (-50, SeaLevel, 52), facing: 60).Distant();
        level.Row(Harbour.Buoy(Green), (20, SeaLevel, 85), (90, SeaLevel, 75), count: 2).Distant();
    }

    static void SinglePlayer(LevelBuilder level)
    {
        // The order of the starts matters: the player's comes first, on the road by the west gate,
        // then one about 6 units away and one about 29 away, before the office.
        level.Start((-46, -18.5), facing: 55);
        level.Start((-48, -13), facing: 70);
        level.Start((-18, -25), facing: 20);
        // The zone nearest to the player's start is the one on the western quay, about 42 units
        // off, so no fight begins at once.
        level.EnemyZones((47, 25), (32, 7), (47, -8), (34, -38), (14, -34), (18, Deck, 43), (-47, 24));
        level.Patrol("quay", (-20, 16), (-8, 14), (12, 14), (28, 17), (21, 23), (-8, 25));
        level.Patrol("yard", (-12, 3), (0, 10), (14, 4), (18, -4), (30, -3), (18, -13), (-14, -13));
        // This route enters the shed by the north door at x 14, leaves by the east door at z near
        // -37 and returns along the road, so it breaks if those doors are closed or moved.
        level.Patrol("warehouse", (14, -25), (14, -33), (25, -39), (34, -36), (42, -22), (24, -20));
        // Each waypoint needs the deck's height, because the same x and z at ground level would
        // lie in the water.
        level.Patrol("deck", (-17, Deck, 36), (-4, Deck, 37), (6, Deck, 35), (18, Deck, 34), (18, Deck, 44), (7, Deck, 41));

        // Nothing lies between the crane's legs, where from above its beams cross the view over a player.
        level.HealthKits((-44, -2), (-31, 9), (-24, 0), (-12, 12.5), (0, 8), (0, Stack, -9), (16, -1), (30, -3.5), (50, 2), (40, 14));
        level.HealthKits((-50, 27), (-32, 28), (-8, 28.5), (16, 23.5), (40, 27), (-19, Deck, 39), (1, Deck, 45), (20, Deck, 38));
        // The last kit lies on the loading platform, and its x and z have to stay within the
        // platform's 7 by 4.
        level.HealthKits((-39, -33), (-49, -44), (-17, -31), (-17, Upstairs, -37), (-5, -44), (14, -44), (26, -41), (23, Dock, -26.5));
        level.HealthKits((34, -44), (49, -31));
        level.Ammunition((-40, -10), (-22, 21), (3, Stack, -9), (-3, Deck, 39), (10, -31.5), (42, -2), (-24, Upstairs, -30), (42, -29));
        // The four weapons reward leaving the open ground: on the perch, on the deck, in the shed
        // and upstairs in the office.
        level.Weapons((-3, Stack, -9), (12, Deck, 43), (14, -36), (-18, Upstairs, -31));
    }

    static void Matches(LevelBuilder level)
    {
        // Red holds the west and blue the east, each with one zone by the road, one to the south
        // and one towards the quay.
        level.Bases(red: [(-48, -14), (-41, -27.5), (-47, 14)], blue: [(49, -11), (46, -31), (49, 14)]);
        level.FreeZones((-47, 24), (-44, -18), (14, -34), (46, -31), (47, 25), (-17, Deck, 38), (-24, 2));
        // Stands inside the office and faces almost straight at its north door, which lies about
        // 18 degrees west of north from here.
        level.FreeZone((-21, -32), facing: -20);
        level.FreeZone((32, 7), facing: -165);
        // One point each on the quay, in the yard and on the road, so that holding them draws
        // teams along different routes.
        level.CapturePoints(a: (-18, 19), b: (0, 4), c: (24, -19.5));
        level.SpectatorView(from: (-36, 16, -24), toward: (0, 2, 8));
        level.SpectatorView(from: (40, 15, 27), toward: (-6, 2, 8));
        level.SpectatorView(from: (-19, 14, 36), toward: (8, 0, -6));
        // Looks north-east from above the lawn, aimed beside the crane at a height of 9, so that
        // the yard, the crane and the ship lie one behind another.
        level.Showcase(from: (-38, 13, -25), toward: (1, 9, 20));
    }
}

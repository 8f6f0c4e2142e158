/*
 * Supplies the starting room of an outpost and the stock of rooms it grows from. Seed fills four
 * lists, one for each side a room can be entered by, and places a room with four doorways inside a
 * ring of borders. Room builds walls and colliders and puts an Exit in the middle of each
 * neighbouring cell it opens to; the exit's number says which list fits there. Sides count 0 to 3
 * from the front in quarter turns throughout, and the lists, exits and walls all depend on that.
 */
using Halvorne.Pellit.Props;
using Halvorne.Pellit.Content.Levels;
using static Halvorne.Pellit.Content.Kit.Palette;
using static Halvorne.Pellit.Content.Machines.Parts;

namespace Halvorne.Pellit.Content.Machines;

/// <summary>An outpost that grows by itself, room by room, into another plan at every visit.</summary>
static class Outpost
{
    const float Cell = 8, Height = 3.6f, DoorWidth = 2.6f, DoorHeight = 2.7f, PlotReach = 4.5f * Cell;

    // Exits feel for each other above the roofs, where the plot's border can remove them without meeting the walker.
    const float FeelerHeight = 9;

    // A room's other doorways in quarter turns from the one it is entered by: a dead end, bends, a passage and forks.
    static readonly int[][] Plans = [[], [1], [3], [2], [2], [1, 2], [2, 3], [1, 3], [1, 2, 3]];
    static readonly Paint[] Bands = [Orange, Teal, Blue, Yellow];

    static readonly Model Terrace = Modelled("Terrace", terrace =>
    {
        terrace.Cylinder(Trim, 1.1f, 0.5f, sides: 8, bevel: 0.1f).At(0, 0.25, 0);
        terrace.Cone(Beacon, 0.3f, 1.6f, sides: 5).At(0, 1.3, 0);
        terrace.Cone(Beacon, 0.18f, 0.9f, sides: 5).Turn(pitch: 25).At(0, 0.85, 0.45).Around(3);
    });

    /// <summary>
    /// A border is Cell + 2 deep and centred 36 from the middle, so it spans 31 to 41. That catches
    /// exits at 32 and at 40, the fourth and fifth cells out. The first room's extra exit stands in
    /// its own cell with list 0, outside the 1 to 4 that lead to neighbours.
    /// </summary>
    public static IEnumerable<SceneObject> Seed() =>
    [
        new SceneObject("Areas") { Tag = PropTags.Areas }.With(new Area_tmp
        {
            fRooms = EnteredFrom(0), rRooms = EnteredFrom(1), bRooms = EnteredFrom(2), lRooms = EnteredFrom(3),
            empty_PA = Part(Terrace).With(Solid((1.6, 2, 1.6), (0, 1, 0)), new Add_PA()),
            roomLimit = 26,
        }),
        Room(doorways: [0, 1, 2, 3], exits: [0, 1, 2, 3], Green).With(Exit(default, list: 0)),
        .. Enumerable.Range(0, 4).Select(side => new SceneObject("Border").At(Toward(side) * PlotReach, new(0, 90 * side, 0)).With(
            new BoxCollider { Size = new(2 * PlotReach, 2, Cell + 2), Centre = Vector3.Up * FeelerHeight, IsTrigger = true },
            new Killer())),
    ];

    /// <summary>Sides are counted in quarter turns from the front.</summary>
    static Vector3 Toward(int side) => Quaternion.FromAngles(0, 90 * side, 0) * Vector3.Forward;

    /// <summary>
    /// Turns each plan to suit the entrance: entered from 3, the plan [1, 2] gives exits 0 and 1.
    /// No plan holds 0, so no exit leads back through the entrance. The nine plans share four band
    /// colours in rotation.
    /// </summary>
    static SceneObject[] EnteredFrom(int entrance) =>
    [
        .. Plans.Select(plan => plan.Select(turn => (entrance + turn) % 4).ToArray())
            .Select((exits, number) => Room([entrance, .. exits], exits, Bands[number % Bands.Length])),
    ];

    static SceneObject Room(int[] doorways, int[] exits, Paint band)
    {
        var shell = new Prop();
        shell.Box(Hull.In(Finish.Panels).Shaded(0.6f), (Cell, 0.1, Cell)).At(0, 0.02, 0);
        shell.Box(Trim, (0.25, 0.25, Cell)).At(Cell / 6, Height, 0).MirrorX().Around(4);
        shell.Box(Lamplight, (1.4, 0.08, 0.14)).At(0, Height - 0.16, Cell / 6).Around(4);
        // A wall is set 3.85 out, so its 0.3 thickness ends on the cell's edge, and is then turned
        // about the room's centre.
        for (int side = 0; side < 4; side++) shell.Add(Wall(doorways.Contains(side), band)).At(0, 0, Cell / 2 - 0.15).Turn(yaw: 90 * side);

        var room = Part(shell.ToModel("Room")).With(new Add_PA());
        // One collider for each solid piece keeps doorways open. Bounds fit exactly because walls
        // turn only by quarter turns.
        foreach (var wall in shell.Place().Where(shape => shape.Has(Role.Solid))) room.Add(Solid(wall.Bounds.Size, wall.Bounds.Centre));

        // The neighbour in front is entered from its back, and so on round.
        int[] listOfNeighbour = [1, 3, 2, 4];
        return room.With([.. exits.Select(side => Exit(Toward(side) * Cell, listOfNeighbour[side]))]);
    }

    static Prop Wall(bool hasDoorway, Paint band)
    {
        // A pier is (8 - 2.6) / 2 = 2.7 wide and centred at 2.65, so it fills 1.3 to 4 on either
        // side of the doorway.
        const float Pier = (Cell - DoorWidth) / 2;
        var (wall, plates) = (new Prop(), Hull.In(Finish.Panels));
        wall.Block(plates, (Pier, Height, 0.3)).At((Cell - Pier) / 2, 0, 0).MirrorX().Solid();
        wall.Box(band, (Pier, 0.35, 0.36)).At((Cell - Pier) / 2, 1.1, 0).MirrorX();
        wall.Block(plates, (DoorWidth, Height - DoorHeight, 0.3)).At(0, DoorHeight, 0);
        wall.Block(Trim, (0.2, DoorHeight, 0.44)).At(DoorWidth / 2, 0, 0).MirrorX();
        wall.Box(Beacon, (DoorWidth, 0.1, 0.4)).At(0, DoorHeight, 0);
        if (hasDoorway) return wall;

        // Without a doorway, a solid pane and a console on its inner side close the gap.
        wall.Block(Paint.Sheer(0x8FD0E8, 0.25f), (DoorWidth, DoorHeight, 0.1)).Solid();
        wall.Block(Trim, (DoorWidth, 1, 0.9), bevel: 0.08f).At(0, 0, -0.3).Solid();
        wall.Box(Ember, (0.4, 0.04, 0.3)).At(0, 1.01, -0.45).Spread(4, (0.55, 0, 0));
        return wall;
    }

    /// <summary>
    /// The feeler is one unit wide at a cell's centre, so two exits touch only when they claim the
    /// same cell.
    /// </summary>
    static SceneObject Exit(Vector3 at, int list) => new SceneObject("Exit") { Tag = PropTags.SpawnPoint }.At(at).With(
        new RigidBody { IsKinematic = true },
        new BoxCollider { Size = Vector3.One, Centre = Vector3.Up * FeelerHeight, IsTrigger = true },
        new PA_spawner { MPoint = list });
}

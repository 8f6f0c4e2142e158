using static Halvorne.Pellit.Content.Kit.Palette;

namespace Halvorne.Pellit.Content.Levels;

/// <summary>A rectangular building, closed unless it has <see cref="Doors"/>. It can be used wherever a prop can.</summary>
public sealed partial record Building(float Width, float Depth)
{
    const float WallThickness = 0.5f, FloorThickness = 0.4f, StairWidth = 3, BaySpacing = 6;

    public int Storeys { get; init; } = 1;

    /// <summary>From floor to floor. Below 4.4 there is no room to jump indoors.</summary>
    public float StoreyHeight { get; init; } = 4.6f;

    /// <summary>The walls with a doorway in the middle.</summary>
    public Side Doors { get; init; }

    public Pair DoorSize { get; init; } = (3.4, 4);

    /// <summary>
    /// How many storeys can be entered. Stairs climb northward along the west wall, which needs a depth of 14 and no door there.
    /// Windows above the ground floor are open, to shoot from.
    /// </summary>
    public int OpenStoreys { get; init; } = 1;

    public Paint Walls { get; init; } = Brick;
    public Paint Trim { get; init; } = 0xE4DFD2;
    public Paint Floor { get; init; } = new(0xB0ACA4, Finish.Concrete);
    public Paint Glass { get; init; } = Window;

    /// <summary>The inside of the walls, where it differs from the outside.</summary>
    public Paint? Lining { get; init; }

    /// <summary>A band round the foot of the walls indoors.</summary>
    public Paint? Dado { get; init; }

    public Pair WindowSize { get; init; } = (1.7, 1.9);
    public float WindowSill { get; init; } = 1.15f;

    /// <summary>From one window to the next; 0 for none.</summary>
    public float WindowSpacing { get; init; } = 3.6f;

    public RoofStyle Roof { get; init; }
    public Paint Roofing { get; init; } = new(0x6B7078, Finish.Asphalt);

    /// <summary>The rise of a sloping roof for each unit across.</summary>
    public float RoofPitch { get; init; } = 0.55f;

    /// <summary>Whether the lamps that light it indoors are to be seen; they would be out of place in a church.</summary>
    public bool HasStripLights { get; init; } = true;

    /// <summary>Hung over the north door.</summary>
    public Prop? Sign { get; init; }

    /// <summary>Fitted to the roof or its gables, in the building's frame; part of the roof, it vanishes with it from above.</summary>
    public Prop? RoofFittings { get; init; }

    float Height => Storeys * StoreyHeight;

    int Bays => Math.Max(1, (int)((Width - 2) / BaySpacing));

    int HollowStoreys => Doors == Side.None ? 0 : Math.Min(OpenStoreys, Storeys);

    public static implicit operator Prop(Building building) => building.ToProp();

    public static Building Warehouse(float width, float depth, Side doors, uint rgb = 0x7FA0B4) => new(width, depth)
    {
        Doors = doors, DoorSize = (6.5, 5), StoreyHeight = 8, Walls = new(rgb, Finish.Ribbed),
        WindowSize = (3, 1.2), WindowSill = 5.8f, WindowSpacing = 4.6f,
        Roof = RoofStyle.Gabled, Roofing = new(0xA9AFB4, Finish.Ribbed), RoofPitch = 0.3f,
    };

    public static Building House(float width, float depth, Paint walls, uint roof = 0xA5523C) => new(width, depth)
    {
        Walls = walls, WindowSize = (1.3, 1.7), Roof = RoofStyle.Gabled, Roofing = new(roof, Finish.Shingles), RoofPitch = 0.7f,
    };

    public Prop ToProp()
    {
        var (building, top) = (new Prop(), new Prop());
        for (var storey = 0; storey < Storeys; storey++)
        {
            // Closed storeys over open ones go with the roof, so that a view from above gets past them.
            var part = storey >= HollowStoreys ? top : building;
            part.Add(Storey(storey)).At(0, storey * StoreyHeight, 0);
        }

        top.Add(RoofOver()).At(0, Height, 0);
        if (RoofFittings is not null) top.Add(RoofFittings);
        if (HollowStoreys > 0) top.Add(StripLights()).At(0, HollowStoreys * StoreyHeight, 0);
        var piece = building.Add(top);
        if (HollowStoreys > 0) piece.Roof();
        if (Sign is not null) building.Add(Sign).At(0, DoorSize.Y + 1.1, Depth / 2 + 0.25);
        return building;
    }

    Prop Storey(int number)
    {
        var storey = new Prop();
        foreach (var (side, yaw) in new[] { (Side.North, 0), (Side.East, 90), (Side.South, 180), (Side.West, 270) })
        {
            var (length, reach) = yaw % 180 == 0 ? (Width, Depth / 2) : (Depth, Width / 2);
            storey.Add(Facade(side, length, number)).At(0, 0, reach).Turn(yaw: yaw);
        }

        storey.Block(Trim, (0.7, StoreyHeight, 0.7)).At(Width / 2 - 0.24, 0, Depth / 2 - 0.24).MirrorX().MirrorZ();
        if (number < HollowStoreys) storey.Add(Interior(number));
        else storey.Block(Walls, (Width, StoreyHeight, Depth)).Solid();

        if (number > 0 && number == HollowStoreys) storey.Box(Trim, (Width - WallThickness, 0.1, Depth - WallThickness));
        return storey;
    }

    Prop Interior(int number)
    {
        var interior = new Prop();
        var inside = new Vector2(Width, Depth) - new Vector2(2 * WallThickness);
        var (stairX, run) = (StairWidth / 2 - inside.X / 2, Structures.RunOf(StoreyHeight));
        if (number == 0) interior.Box(Floor, (Width - 0.02, 1, Depth - 0.02)).At(0, 0.02 - 0.5, 0).Solid();
        else interior.Add(UpperFloor(inside, run)).At(0, -FloorThickness, 0).Roof();

        if (number + 1 < HollowStoreys) interior.Add(Structures.Stairs(StoreyHeight, StairWidth - 0.2f)).At(stairX, 0, -run / 2);
        interior.Light(0xFFE6BC, range: MathF.Max(Width, Depth) * 0.58f, intensity: 1.1f).At(0, StoreyHeight - 1.5, 0);
        return interior;
    }

    /// <summary>They hang from height 0, and belong to their ceiling so that they vanish with it.</summary>
    Prop StripLights()
    {
        var (row, lamp) = (new Prop(), new Prop());
        lamp.Box(Steel, (0.06, FloorThickness, 0.06)).At(0, -FloorThickness / 2, 0.6).MirrorZ();
        lamp.Box(Lamplight, (0.3, 0.1, 1.8)).At(0, -FloorThickness - 0.05, 0);
        if (HasStripLights) row.Add(lamp).Spread(Bays, (BaySpacing, 0, 0));
        return row;
    }

    /// <summary>A floor with a well over the stairs from below.</summary>
    Prop UpperFloor(Vector2 inside, float run)
    {
        var floor = new Prop();
        var landing = (inside.Y - run) / 2;
        floor.Block(Floor, (inside.X - StairWidth, FloorThickness, inside.Y)).At(StairWidth / 2, 0, 0).Solid();
        floor.Block(Floor, (StairWidth, FloorThickness, landing)).At((StairWidth - inside.X) / 2, 0, (run + landing) / 2).MirrorZ().Solid();
        floor.Sheet(Trim, inside.X - StairWidth, inside.Y).Turn(roll: 180).At(StairWidth / 2, -0.01, 0);
        floor.Add(Fences.Railing(run)).Turn(yaw: 90).At(StairWidth - inside.X / 2 + 0.1, FloorThickness, 0);
        floor.Add(StripLights()).At(0, FloorThickness, 0);
        return floor;
    }
}

/*
 * Sets out the level kit's props on six shelves in a valley and photographs the valley and then
 * each shelf. Build lays the terrain, places the props and adds scenery beside the shelves; Show
 * moves the camera from shelf to shelf and gathers the pictures into one sheet. Both get their
 * positions from CentreOf, so the camera follows when the grid changes.
 */
using Halvorne.Pellit.Content.Kit;
using Halvorne.Pellit.Content.Levels;
using static Halvorne.Pellit.Content.Kit.Palette;

namespace Halvorne.Pellit.Playtest.Trials;

/// <summary>A sampler of the level kit, a shelf of props to each picture, in a valley that shows what terrain can do.</summary>
sealed class PropsTrial : Trial
{
    const float ShelfSpacing = 26, ShelfLength = 26;

    static readonly Paint Plaster = new(0xE6D3AC, Finish.Concrete);

    /// <summary>
    /// Each inner array is one shelf and one picture, in this order. The props are made anew on
    /// every read, so Show's use of the length builds a set of its own.
    /// </summary>
    static Prop[][] Shelves =>
    [
        [Vehicles.Car(Red), Vehicles.Van(White), Vehicles.Truck(Olive, Burlap), Vehicles.ContainerTruck(Blue, 2),
            Vehicles.Forklift(Yellow)],
        [Goods.CratePile(), Goods.Cargo(Blue), Goods.Cases(), Goods.Barrels(Red), Goods.Sandbags(), Goods.CableDrum(Rubber),
            Goods.Pipes(Rust)],
        [Street.Lamp(isLit: true), Street.Sign("6789Q", Blue), Street.Bench(), Street.Skip(Green), Street.Generator(Orange),
            Street.SmokingBarrel()],
        [Nature.Tree(1), Nature.Pine(1), Nature.Palm(1), Nature.DeadTree(1), Nature.Pine(2, 0xF2F6FA), Nature.Rock(1, 3, Stone)],
        [
            Building.House(7, 6, Plaster),
            new Building(7, 6) { Storeys = 2, Roof = RoofStyle.Hipped, Roofing = new(0x55606E, Finish.Shingles) },
            new Building(8, 7) { Storeys = 2, Doors = Side.North, Walls = Plaster,
                Sign = Street.Board("CAFE", 0.4f, Iron, Paint.Glow(0xFF5FA0)) },
        ],
        [Fences.Palings(4, Timber), Fences.RoadBlock(), Fences.ChainLink(4), Structures.Rubble(1, Brick), Structures.WatchTower(Olive)],
    ];

    public override void Show(Playthrough play, string folder)
    {
        var camera = play.Find<Camera>().Object;
        play.Wait(1);
        // Taken before the loop moves the camera away from the viewpoint that Build gave it.
        play.SavePicture(Path.Combine(folder, "Valley.png"));
        var pictures = new List<Texture>();
        // The camera stands 16 in front of a shelf while rows are 26 apart, so the row before lies
        // 10 behind it and stays out of the picture.
        foreach (var centre in Enumerable.Range(0, Shelves.Length).Select(CentreOf))
        {
            (camera.Position, camera.EulerAngles) = (centre + new Vector3(0, 4.5f, -16), new(4, 0, 0));
            pictures.Add(play.Picture());
        }

        Pictures.SaveSheet(pictures, columns: 2, Path.Combine(folder, "Props.png"));
    }

    protected override IEnumerable<SceneObject> Build()
    {
        // The level stretch from (-40, -40) to (12, 40) has to hold the shelves, whose prop
        // centres run from about -38.8 to 11.1 in x and from -20 to 32 in z. Widen it if CentreOf
        // or ShelfLength grows.
        var terrain = new Terrain(new(0xD9BC86, Finish.Sand), width: 130)
            .Rolling(height: 2.5f, length: 26).Mound((38, 20), radius: 16, height: 5).Crater((40, -25), radius: 11, depth: 3.5f)
            .Flatten((-40, -40), (12, 40)).Rim(110, 110, height: 9)
            .Blotches(0xB9AE6C, size: 14).Track(0xA98C62, 4, (20, -55), (26, -5), (18, 55)).Above(6, 0xB07C58);
        var level = new LevelBuilder("Props", 116, 116) { Atmosphere = Atmosphere.Noon, Terrain = terrain };
        foreach (var (shelf, props) in Shelves.Index())
        {
            // Shares the shelf's length equally and puts each prop in the middle of its part: five
            // props stand at -10.4, -5.2, 0, 5.2 and 10.4 from the centre. The 0.5 also keeps the
            // division from being done in whole numbers.
            foreach (var (i, prop) in props.Index())
                level.Add(prop, (CentreOf(shelf).X + ShelfLength * ((i + 0.5) / props.Length - 0.5), CentreOf(shelf).Z), facing: 180);
        }

        level.Add(Structures.Awning(Red, width: 4), (-28, 3.8, 29), facing: 180);
        level.Shallows(0x3E9DB4, (31, -34), (49, -16), height: -1.6f);
        level.Line(length => Fences.Palings(length, Timber), (30, -5), (32, 20), (50, 30));
        level.Strew(seed => Nature.Rock(seed, 2.5f, 0xA8825E), (28, -50), (54, 50), count: 14);
        level.Add(Horizon.Forest(120, 20, count: 80, Foliage), (0, 8, 85));
        return [.. level.Build().Objects(), Viewpoint.Looking(new(52, 14, -52), new(15, 0, 0)).ToCamera("Camera")];
    }

    /// <summary>
    /// Two columns, 28 apart, and rows 26 apart, by whole-number division: shelf 0 is at (-28,
    /// -20), shelf 3 at (0, 6) and shelf 5 at (0, 32).
    /// </summary>
    static Vector3 CentreOf(int shelf) => new(shelf % 2 * (ShelfSpacing + 2) - 28, 0, (shelf / 2 - 1) * ShelfSpacing + 6);
}

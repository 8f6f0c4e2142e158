using Halvorne.Pellit.Content.Characters;
using Halvorne.Pellit.Content.Kit;
using Halvorne.Pellit.Content.Levels;
using Halvorne.Pellit.Content.Screens;
using Halvorne.Pellit.Scripts;

namespace Halvorne.Pellit.Playtest.Fixtures;

/// <summary>A bare floor on which the real hero, who starts at the origin facing +z, meets whichever enemies are put there.</summary>
public static class Arena
{
    const float Side = 90;

    public static Playthrough Open(Func<SceneObject[]>? extras = null) => Playthrough.Of(() => [.. Set(), .. extras?.Invoke() ?? []]);

    /// <summary>The scene's roots, without enemies.</summary>
    public static IEnumerable<SceneObject> Set()
    {
        World.Current.Preferences.SetInt(PreferenceKeys.Weapon, 2);
        var start = new SceneObject("Start") { LocalScale = new Vector3(0.01f) }.Add(new SpawnZone());
        var manager = new GameManager
        {
            projectSettings = GameSettings.Current,
            UIManager = GameInterface.Template.Get<UIManager>(),
            Characters = [new() { characterPrefab = Heroes.Ranger.Template.Value, spawnZone = start }],
        };

        return
        [
            Block("Floor", new(0, -0.5f, 0), new(Side, 1, Side), new Paint(0xB9B4A8, Finish.Paving)),
            new SceneObject("Daylight") { new Sky(), new Light { Kind = LightKind.Sun } }.At(default, new Vector3(42, 30, 0)),
            new SceneObject("Navigation") { new NavigationGround { Settings = new() { CellSize = 0.5f } } },
            start.Object,
            new SceneObject("Level") { manager },
        ];
    }

    public static SceneObject Wall(float x, float z, float width = 8) => Block("Wall", new(x, 2, z), new(width, 4, 0.6f), Palette.Brick);

    public static SceneObject Cover(float x, float z)
    {
        var cover = Block("Cover", new(x, 0.6f, z), new(3, 1.2f, 2), Palette.Concrete);
        cover.Require<Surface>().Cover = true;
        return cover;
    }

    public static SceneObject Grass(float x, float z)
    {
        var grass = Block("Grass", new(x, 1, z), new(4, 2, 1), Palette.Foliage);
        (grass.Require<Surface>().Grass, grass.Require<Collider>().IsTrigger) = (true, true);
        return grass;
    }

    /// <summary>A route that is walked in order, with a wait at its second waypoint.</summary>
    public static MovementBehavior Route(World world, float wait, params Vector2[] places) => world.Create("Route").Add(new MovementBehavior
    {
        points = [.. places.Select((place, index) => new MovementBehavior.Behavior
        {
            point = world.Create("Waypoint").At(place.AtHeight(0)),
            waitTime = index == 1 ? wait : 0,
        })],
    });

    /// <summary>Puts an enemy on the floor of a running scene; by default it faces the way that the hero would come from.</summary>
    public static EnemyController Spawn(this Playthrough play, Template kind, float x, float z, float yaw = 180)
    {
        play.World.MakeCurrent();
        return kind.Value.Copy(new Vector3(x, 0, z), Quaternion.FromAngles(0, yaw, 0)).Require<EnemyController>();
    }

    /// <summary>Spawns an enemy, and plays on to the frame in which it first looks for the hero.</summary>
    public static EnemyController Post(this Playthrough play, Template kind, float x, float z, float yaw = 180)
    {
        var enemy = play.Spawn(kind, x, z, yaw);
        play.WaitUntil(() => enemy.Watched is not null);
        return enemy;
    }

    static SceneObject Block(string name, Vector3 centre, Vector3 size, Paint paint)
    {
        var shape = new MeshBuilder();
        shape.Box(paint, size);
        var (mesh, materials) = shape.ToModel(name);
        return new SceneObject(name)
        {
            new MeshRenderer(mesh, materials),
            new BoxCollider { Size = size },
            new Surface { Material = Surfaces.Of(Substance.Concrete) },
        }.At(centre);
    }
}

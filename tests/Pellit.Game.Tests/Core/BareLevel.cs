/*
 * Builds a small playable level in memory and drives it frame by frame for tests. The constructor
 * registers the level beside empty win, lose and menu scenes, starts a World and lets 1.1 seconds
 * pass; Build assembles the objects and lets the arrange callback alter the manager. Tests then
 * send input through Hold, Tap and Touch, which step the world themselves, and read the outcome
 * through the properties. Logged errors collect in one list that Dispose checks, so an instance
 * belongs in a using declaration.
 */
namespace Halvorne.Pellit.Scripts.Tests.Core;

/// <summary>A flat level with stick figures and a skeleton interface, run by the real level manager and worked by real input.</summary>
sealed class BareLevel : IDisposable
{
    public const string Name = "Map_v1";
    public const float MapWidth = 128;

    readonly List<string> errors = [];

    /// <param name="arrange">Changes the manager, and the templates that it holds, before the level starts.</param>
    /// <param name="isPhone">Whether the platform reads as a phone.</param>
    public BareLevel(Action<GameManager>? arrange = null, bool isPhone = false)
    {
        // These scenes hold no objects; they exist so that a level that ends has somewhere to go,
        // and a test can tell by the scene name whether it left.
        string[] others = [SceneNames.Win, SceneNames.Lose, SceneNames.LoseSurvival, SceneNames.IntroMenu];
        var game = new GameDefinition
        {
            FirstScene = Name,
            Scenes = [new(Name, () => Build(arrange)), .. others.Select(name => new SceneDefinition(name, () => []))],
        };
        World = new World(game, application: new Application { IsPhone = isPhone, ScreenSize = new Vector2(1920, 1080) });
        // Subscribed before Start, so that errors logged while the level is built and started
        // count too.
        World.Log.Written += line => errors.AddRange(line.Level == LogLevel.Error ? [line.Text] : []);
        World.Start();
        Wait(1.1f);
    }

    public World World { get; }
    /// <summary>
    /// Looked up afresh on each access, as is the played character, so the properties below follow
    /// a switch of character. They work only while a manager is in the world.
    /// </summary>
    public GameManager Manager => World.Find<GameManager>()!;
    public Controller Player => Manager.PlayedCharacter!;
    public CameraController Rig => Player.CameraController;
    public UIManager Interface => Manager.CurrentUIManager;
    public Vector3 Position => Player.Object.Position;

    /// <summary>
    /// The zero scale leaves the zone no extent around its point, which lets tests measure
    /// positions from a known start.
    /// </summary>
    public static SpawnZone ZoneAt(float x, float yaw = 0) =>
        new SceneObject("Zone") { LocalScale = Vector3.Zero }.At(new Vector3(x, 0, 0)).Add(new SpawnZone { spawnDirection = yaw });

    /// <summary>
    /// Changes the template, so it has to run as an arrange callback, before the character is made
    /// from it.
    /// </summary>
    public static Action<GameManager> StartingIn(CharacterHelper.CameraType view) =>
        manager => manager.Characters[0].characterPrefab!.Require<Controller>().TypeOfCamera = view;

    public static Action<GameManager> WithSecondCharacter(float x) =>
        manager => manager.Characters.Add(new() { characterPrefab = manager.Characters[0].characterPrefab, spawnZone = ZoneAt(x) });

    /// <summary>
    /// Rounds to whole frames, so a wait of zero steps nothing.
    /// </summary>
    public void Wait(float seconds) => World.Step((int)MathF.Round(seconds * GameTime.FramesPerSecond));

    public void Hold(Key key, float seconds)
    {
        World.Input.SendKey(key, isDown: true);
        Wait(seconds);
        World.Input.SendKey(key, isDown: false);
        // One more frame runs after the release, so the game sees the key up before the next input
        // arrives.
        World.Step();
    }

    public void Tap(Key key, float thenWait = 0)
    {
        Hold(key, GameTime.RealFrameTime);
        Wait(thenWait);
    }

    public void Touch(int finger, TouchPhase phase, float x, float y)
    {
        World.Input.SendTouch(finger, phase, new Vector2(x, y));
        World.Step();
    }

    public SceneObject AddBlock(Vector3 centre, Vector3 size) => World.Add(Block(centre, size));

    public void Dispose()
    {
        // The world goes first so that errors logged during its teardown are still in the list
        // when it is checked.
        World.Dispose();
        Assert.Empty(errors);
    }

    static SceneObject Block(Vector3 centre, Vector3 size) =>
        new SceneObject("Block") { new BoxCollider { Size = size }, new MeshRenderer() }.At(centre);

    static IEnumerable<SceneObject> Build(Action<GameManager>? arrange)
    {
        var settings = StickFigure.Bindings();
        var mapArea = new SceneObject("Map area") { new AnchoredRect { Size = new Vector2(MapWidth) } }.At(default, new Vector3(90, 0, 0));
        var manager = new GameManager
        {
            projectSettings = settings,
            UIManager = BuildInterface(),
            Characters = [new() { characterPrefab = StickFigure.Build(settings), spawnZone = ZoneAt(0) }],
            EnemiesSpawnZones = [ZoneAt(-30)],
            Minimap = { useMinimap = true, mapTexture = new Texture(1, 1), mapExample = mapArea.Add(new TextureImage()) },
        };
        // Runs once the manager is complete but before it joins a scene object, so a callback can
        // replace whatever was set above.
        arrange?.Invoke(manager);
        // The ground is one unit thick and centred at -0.5, which puts its surface at height 0.
        return [Block(new Vector3(0, -0.5f, 0), new Vector3(200, 1, 200)), mapArea, new SceneObject("Level") { manager }];
    }

    static UIManager BuildInterface()
    {
        var root = new SceneObject("Interface") { new Canvas() };
        return root.Add(new UIManager
        {
            CharacterUI = new() { Health = Widget<Label>(), mapMask = Widget<TextureImage>() },
            SinglePlayerGame = new()
            {
                SinglePlayerGamePause = new()
                {
                    MainObject = Part(),
                    Resume = Widget<Button>(100),
                    Options = Widget<Button>(),
                    Exit = Widget<Button>(-100),
                },
                SinglePlayerGameSettings = new() { MainObject = Part(), Back = Widget<Button>() },
                SinglePlayerGameGameOver = new() { MainObject = Part() },
            },
            uiButtons = [.. Enum.GetValues<OnScreenButton>().Select(_ => Widget<Button>())],
            moveStick = Part(),
            moveStickOutline = Part(),
        });

        // Parts become children of the one canvas object. Offsets of 100 and -100 set Resume and
        // Exit apart from Options, which stays at 0.
        SceneObject Part(float y = 0) => root.Add(new SceneObject("Part") { new AnchoredRect { Offset = new Vector2(0, y) } });

        T Widget<T>(float y = 0) where T : Component, new() => Part(y).Add<T>();
    }
}

/*
 * Sets up a small world with one first-person character, built from plain objects, for weapon
 * tests that need exact control. The constructor listens to the log, adds the player through
 * AddCharacter and waits until play has settled; tests then add targets, send keys through Hold
 * and Tap, and read Weapon, Attack or Held. Time passes only when the world is stepped. Logged
 * errors are collected along the way and fail the test in Dispose, so a range has to be disposed
 * of.
 */
using static Halvorne.Pellit.Scripts.WeaponsHelper;

namespace Halvorne.Pellit.Scripts.Tests.Weapons;

/// <summary>A stick figure in first person that stands still at the origin, looks along +z, and is worked by real keys.</summary>
sealed class FiringRange : IDisposable
{
    public const Key Fire = Key.MouseLeft;

    readonly List<string> errors = [];

    /// <param name="slots">What each slot starts with; null stands for fists. Play starts on the entry after the very first.</param>
    public FiringRange(params SceneObject?[][] slots)
    {
        // Listening starts before anything is added, so errors during the set-up count too.
        World.Log.Written += NoteError;
        // Has to be stored before AddCharacter, which steps the world for the first time.
        World.Preferences.SetInt(PreferenceKeys.Weapon, InventoryManager.SlotCount);
        Player = AddCharacter(slots);
        Player.ActiveCharacter = true;
        // Gives the starting weapon time to come up before a test presses its first key.
        Wait(2);
    }

    public World World { get; } = new();
    public Controller Player { get; }
    public InventoryManager Inventory => Player.WeaponManager;
    /// <summary>
    /// Expects a weapon in the hands, as Attack does; Held checks for one first and also works with
    /// fists or nothing.
    /// </summary>
    public WeaponController Weapon => Inventory.WeaponController!;
    public Attack Attack => Weapon.ActiveAttack;

    /// <summary>The name of what is in the hands.</summary>
    public string Held => Inventory.hasAnyWeapon ? Weapon.Object.Name : Inventory.HoldsFists ? "Fists" : "Nothing";

    /// <summary>
    /// Time is rounded to whole frames, so less than half a frame passes none at all.
    /// </summary>
    public void Wait(float seconds) => World.Step((int)MathF.Round(seconds * GameTime.FramesPerSecond));

    /// <summary>
    /// The two frames after the release let the game notice it before the caller looks at anything.
    /// </summary>
    public void Hold(Key key, float seconds)
    {
        World.Input.SendKey(key, isDown: true);
        Wait(seconds);
        World.Input.SendKey(key, isDown: false);
        World.Step(2);
    }

    public void Tap(Key key, float thenWait = 0)
    {
        Hold(key, GameTime.RealFrameTime);
        Wait(thenWait);
    }

    /// <summary>An enemy that is one hit zone, a unit across, at the height of the eyes.</summary>
    public EnemyController AddEnemy(float distance, float multiplier = 1, float sideways = 0)
    {
        // One collider serves as both the object's shape and the enemy's hit zone, which ties a
        // hit on it to the multiplier.
        var zone = new BoxCollider { Size = Vector3.One };
        var enemy = new EnemyController { genericColliders = [new() { collider = zone, damageMultiplier = multiplier }] };
        var dummy = new SceneObject("Enemy") { zone, new RigidBody { IsKinematic = true } }.At(new Vector3(sideways, 1.5f, distance));
        // The enemy is switched off so that it does not act by itself; a test reads its state
        // through the returned controller.
        World.Add(dummy).Add(enemy).Enabled = false;
        return enemy;
    }

    public SceneObject AddBlock(Vector3 centre, Vector3 size) =>
        World.Add(new SceneObject("Block") { new BoxCollider { Size = size }, new Surface() }.At(centre));

    /// <summary>Another player's character, whose one hit zone lies inside its capsule, straight ahead.</summary>
    public Controller AddOpponent(float multiplier)
    {
        // With no slots passed, the opponent's inventory keeps its slots as they were created.
        var opponent = AddCharacter([], isRemote: true, multiplier);
        // The hips are 0.5 above the character's origin, so raising it by 1 puts the hit zone at
        // 1.5, level with the player's eyes.
        opponent.Object.Position = new Vector3(0, 1, 5);
        return opponent;
    }

    public void Dispose()
    {
        // The world goes first, so an error logged while it closes is still caught by the check
        // below.
        World.Dispose();
        Assert.True(errors.Count == 0, errors.FirstOrDefault());
    }

    // The range is no level, and a character says so once.
    void NoteError(LogLine line)
    {
        if (line.Level == LogLevel.Error && !line.Text.Contains(nameof(GameManager))) errors.Add(line.Text);
    }

    Controller AddCharacter(SceneObject?[][] slots, bool isRemote = false, float multiplier = 1)
    {
        var hips = new SceneObject("Hips") { new BoxCollider { Size = new Vector3(0.2f) }, new RigidBody() }.At(new Vector3(0, 0.5f, 0));
        var chest = new SceneObject("Chest").At(new Vector3(0, 1.5f, 0));
        var rig = new CameraController { Enabled = false };
        // Camera rig and controller need each other, so the rig is made first and takes the
        // controller in the same statement.
        var player = rig.Controller = new Controller
        {
            projectSettings = Bindings(),
            characterAnimatorController = Graph(),
            TypeOfCamera = CharacterHelper.CameraType.FirstPerson,
            isMultiplayerCharacter = isRemote,
            bodyMultiplier = multiplier,
            DirectionObject = chest,
            BodyObjects = new() { Hips = hips, TopBody = chest, Chest = chest, Head = chest, LeftHand = chest, RightHand = chest },
            UIManager = new SceneObject("Interface").Add<UIManager>(),
            BodyParts = [hips],
        };

        var inventory = new InventoryManager();
        // Zip stops at the shorter side: slots without an entry in the argument are left alone.
        foreach (var (slot, weapons) in inventory.slots.Zip(slots))
            slot.weaponSlotInInspector = [.. weapons.Select(Entry)];

        var eyes = new SceneObject("Eyes") { new Camera(), rig }.At(chest.LocalPosition);
        World.Add(new SceneObject("Player") { hips, chest, eyes, new Animator(), player, inventory });
        // This first step has to come before the lines below, which use player.anim and then set
        // by hand what the controller, once disabled, no longer keeps up to date.
        World.Step();

        player.Enabled = false;
        player.changeCameraTypeTimeout = 1;
        player.currentAnimatorLayer = CharacterLayers.FirstPerson;
        player.anim.Set(CharacterParams.OnFloor, true);
        return player;
    }

    static WeaponSlotInInventory Entry(SceneObject? weapon) => new() { weapon = weapon, fistAttack = weapon is null };

    static ProjectSettings Bindings()
    {
        var settings = new ProjectSettings();
        // All actions start on Z, and those listed below then get a key of their own. A test key
        // therefore sets off one action and none that was left unlisted.
        Array.Fill(settings.KeyBoardCodes, Helper.KeyBoardCodes.Z);
        Bind(PlayerAction.Attack, Helper.KeyBoardCodes.LeftMouseButton);
        Bind(PlayerAction.Aim, Helper.KeyBoardCodes.RightMouseButton);
        Bind(PlayerAction.Reload, Helper.KeyBoardCodes.R);
        Bind(PlayerAction.ChangeAttack, Helper.KeyBoardCodes.X);
        Bind(PlayerAction.WeaponUp, Helper.KeyBoardCodes.E);
        Bind(PlayerAction.WeaponDown, Helper.KeyBoardCodes.Q);
        Bind(PlayerAction.DropWeapon, Helper.KeyBoardCodes.G);
        Bind(PlayerAction.PickUp, Helper.KeyBoardCodes.F);
        Bind(PlayerAction.Inventory, Helper.KeyBoardCodes.Tab);
        return settings;

        // The action must have a key index; one without it throws here.
        void Bind(PlayerAction action, Helper.KeyBoardCodes key) => settings.KeyBoardCodes[action.Key!.Value] = key;
    }

    static AnimationGraph Graph()
    {
        var graph = new AnimationGraph();
        // Reads the parameter names by reflection and makes each a flag, so a newly added one is
        // known to the graph without a change here. The fields must be static strings, or the cast
        // fails.
        var names = typeof(CharacterParams).GetFields().Select(name => (string)name.GetValue(null)!);
        var flags = names.ToDictionary(name => name, name => graph.Flag(name));

        graph.Layer().State(CharacterStates.Walk);
        // The two arm layers get the same states and differ only in inverse kinematics.
        foreach (var arms in new[] { graph.Layer(inverseKinematics: true), graph.Layer() })
        {
            var idle = arms.State(CharacterStates.Idle, new AnimationClip(CharacterClips.WeaponIdle, 1, Loops: true));
            // Taking a weapon passes to idle by itself, whereas an attack returns once its flag is
            // off. Neither fades, so no blend blurs the moment of change.
            arms.State(CharacterStates.TakeWeapon, new AnimationClip(CharacterClips.TakeWeapon, 0.2f)).To(idle, fade: 0, after: 1);
            arms.State(CharacterStates.Attack, new AnimationClip(CharacterClips.WeaponAttack, 0.2f))
                .To(idle, when: !flags[CharacterParams.Attack].IsOn, fade: 0);
        }

        graph.Layer().State(CharacterStates.Idle);
        return graph;
    }
}

namespace Halvorne.Pellit.Scripts;

/// <summary>Runs a single-player level: its interface, its characters and enemies, its pause and how it ends.</summary>
public sealed partial class GameManager : Component
{
    const float RotationDelay = 0.1f;

    public ProjectSettings? projectSettings;

    /// <summary>The template of the interface.</summary>
    public UIManager? UIManager;

    /// <summary>The player characters to create; the first is played first.</summary>
    public List<Helper.CharacterInGameManager> Characters = [];

    /// <summary>A camera of the scene that is switched off once the level runs.</summary>
    public Camera? defaultCamera;

    public UIManager CurrentUIManager = null!;

    // The characters that were created, and their parts in the same order.
    public List<Controller> controllers = [];
    public List<InventoryManager> inventoryManager = [];
    public List<CameraController> cameraController = [];

    /// <summary>The index of the character under control.</summary>
    public int CurrentCharacter;

    /// <summary>While this is off the level reads no input and decides nothing.</summary>
    public bool gameStarted;

    public MinimapSettings Minimap = new();

    /// <summary>The character under control, or the one that the camera is flying to.</summary>
    public Controller? PlayedCharacter => controllers.ElementAtOrDefault(CurrentCharacter).OrNull();

    protected override void OnCreated()
    {
        if (!UIManager.Exists())
        {
            Log.Error(UIManager.MissingTemplate);
            Enabled = false;
            return;
        }

        BuildInterface(UIManager);
        gameStarted = true;

        cameraForSwitching = Helper.NewCamera("Camera for switching", Object, nameof(GameManager));
        UIHelper.Hide(defaultCamera, cameraForSwitching);
        ApplyStoredQuality();

        if (EnemiesSpawnZones.Count == 0) Log.Warning("(Game Manager) There are not any spawn zone for enemies in the scene.");
        StartRoutine(SpawnEnemies(), nameof(SpawnEnemies));
        BindMenus();
    }

    protected override void BeforeFirstFrame()
    {
        Preferences.SetText(PreferenceKeys.Win, LevelResults.Undecided);
        CurrentCharacter = 0;
        foreach (var entry in Characters)
        {
            if (entry.characterPrefab.Exists()) SpawnCharacter(entry.characterPrefab, entry.spawnZone);
        }

        if (PlayedCharacter is { } first) HandOnScreenControlsTo(first);
        else Log.Error("Game Manager hasn't any character.");

        UIHelper.Hide(Minimap.mapExample);
    }

    protected override void OnFrame()
    {
        if (!gameStarted || PlayedCharacter is null) return;

        if (PlayedCharacter.WasPressed(PlayerAction.SwitchCharacter)) SwitchCharacter();

        if (PlayedCharacter.IsDead)
        {
            Lose();
        }
        else if (PlayedCharacter.WasPressed(PlayerAction.Pause))
        {
            if (CurrentUIManager.CharacterUI.Inventory.IsShown) return;

            Log.Note("Pause");
            Pause(true);
        }

        TestGoal();
    }

    /// <summary>A copy of the template, under the template's name, at a random point of the zone.</summary>
    static SceneObject Spawn(SceneObject template, SpawnZone? zone)
    {
        var spawned = zone.Exists()
            ? template.Copy(CharacterHelper.SpawnPosition(zone), Quaternion.FromAngles(0, zone.spawnDirection, 0))
            : template.Copy(Vector3.Zero, Quaternion.Identity);
        spawned.Name = template.Name;
        return spawned;
    }

    void BuildInterface(UIManager template)
    {
        CurrentUIManager = template.Object.Copy().Require<UIManager>();
        CurrentUIManager.HideAllMultiplayerRoomUI();
        CurrentUIManager.HideAllSinglePlayerMenus();

        // This leaves every widget of the inventory panel active under a root that is not.
        var hud = CurrentUIManager.CharacterUI;
        hud.Inventory.ActivateAll();
        hud.DisableAll();
        hud.ActivateAll();
    }

    void SpawnCharacter(SceneObject template, SpawnZone? zone)
    {
        var character = Spawn(template, zone).Require<Controller>();
        character.Enabled = true;
        character.WeaponManager.Enabled = true;

        var isFirst = controllers.Count == 0;
        controllers.Add(character);
        inventoryManager.Add(character.WeaponManager);
        cameraController.Add(character.CameraController);

        SetControlled(character, isFirst);
        if (isFirst && zone.Exists()) StartRoutine(rotationTimeout(character, zone.spawnDirection));
    }

    // The first-person camera starts out looking along +z and takes the body with it, so both are turned once it is set up.
    static Routine rotationTimeout(Controller character, float yaw)
    {
        yield return Wait.Seconds(RotationDelay);
        character.Object.EulerAngles = new Vector3(0, yaw, 0);
        character.CameraController._mouseAbsolute = new Vector2(yaw, 0);
    }
}

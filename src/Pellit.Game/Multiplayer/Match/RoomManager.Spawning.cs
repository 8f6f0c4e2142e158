using static Halvorne.Pellit.Scripts.NetworkHelper;

namespace Halvorne.Pellit.Scripts;

// The player's own character: its spawning, its move to the start, its death and its return.
public sealed partial class RoomManager
{
    const float ShortestWarmUpWait = 1, LongestWarmUpWait = 3;

    // The camera rig sets its own heading in its first frame, so the zone's is given after that.
    const float FacingDelay = 0.1f;
    const float ParkedSeconds = 1;
    const float CorpseSeconds = 3, RespawnSeconds = 5;

    public List<SpawnZone> PlayersSpawnAreas = [], RedTeamSpawnAreas = [], BlueTeamSpawnAreas = [];

    /// <summary>The own character, while there is one.</summary>
    public SceneObject? Player;
    public Controller? controller;

    /// <summary>The own character's camera. It hangs under a pivot of its own, and so outlives the character for spectating.</summary>
    public SceneObject? CharacterCamera;

    /// <summary>Seconds left until the respawn.</summary>
    public float restartTime = RespawnSeconds;

    bool HasLivingCharacter => controller.Exists() && !controller.IsDead;

    List<SpawnZone> OwnBase => OwnPlayer.Team == Teams.Red ? RedTeamSpawnAreas : BlueTeamSpawnAreas;

    /// <summary>What follows the own character's death: a respawn or, in a match of survival, spectating.</summary>
    public Routine RestartGame()
    {
        yield return Wait.Seconds(CorpseSeconds);
        if (!Room.IsRoundRunning || HasLivingCharacter) yield break;

        HideScreens();
        if (IsSurvival)
        {
            ShowSpectateMenu();
            ChooseSpectateCamera();
        }
        else
        {
            DestroyCamera();
            currentUIManager.CharacterUI.bloodSplatter?.Alpha = 0;
            Screens.TimerAfterDeath.ActivateAll();
            StartRoutine(RestartTimeout());
        }

        if (Player.Exists()) Get<PickUpManager>()?.ResetMinimap();
        DestroyCharacter();
    }

    public void LaunchGameAfterDeath()
    {
        StopRoutines();
        LaunchGame();
    }

    Routine RestartTimeout()
    {
        ShowTouchControls(false);
        for (restartTime = RespawnSeconds - Time.FrameTime; restartTime >= 0; restartTime -= Time.FrameTime)
        {
            Screens.TimerAfterDeath.RestartTimer?.Text = restartTime < 1 ? "Go!" : $"Start in {FormatSeconds(restartTime)} sec...";
            yield return Wait.Frame;
        }

        if (!gameOver) LaunchGame();
    }

    void ReplaceLostCharacter()
    {
        if (HasLivingCharacter) return;

        DestroyCharacter();
        InstantiateCharacters(immediately: true);
    }

    void InstantiateCharacters(bool immediately)
    {
        var spawnsAnywhere = Room.IsRoundRunning && Room.Properties[RoomKeys.SpawnMethod].As<SpawnMethod>() == SpawnMethod.Random;
        var areas = useTeams && !spawnsAnywhere ? OwnBase : PlayersSpawnAreas;
        if (areas.Count > 0) StartRoutine(InstantiateCharacter(areas, immediately));
        else Log.Error("<Color=Red>Missing</Color> [Players Spawn Zones]. Set them up in the [RoomManager] component.");
    }

    List<Controller> Rivals() => useTeams ? GetOnlyTeammates() : World.FindAll<Controller>().FindAll(other => other != controller);

    Routine InstantiateCharacter(List<SpawnZone> areas, bool immediately)
    {
        yield return Wait.Seconds(immediately ? 0 : Random.Between(ShortestWarmUpWait, LongestWarmUpWait));

        // Rivals are looked for only now: during the wait some have come, and some may have gone.
        var position = SpawnPoint(areas, Rivals(), out var area);
        var character = Spawn(position, areas[area].spawnDirection);
        StartRoutine(rotationTimeout(areas[area].spawnDirection));

        ShowCharacterHud();
        ShowTouchControls(true);
        OwnPlayer.Properties[PlayerKeys.HasSpawned] = true;
        ManagePointUI(zones, Room);
        canPause = true;
        character.CharacterSync?.UpdatePlayersList();
    }

    Controller Spawn(Vector3 position, float yaw)
    {
        var name = Preferences.GetText(PreferenceKeys.CharacterPrefabName);

        // The copies start with this health, so it must not be the last life's when they are made.
        if (World.Resource<Template>(name) is { } template)
            OwnPlayer.Properties[PlayerKeys.Health] = template.Get<Controller>().PlayerHealth;

        DestroyCamera();
        Player = Network.Spawn(name, position, Quaternion.About(Vector3.Up, yaw));
        controller = Player.Require<Controller>();
        controller.Enabled = controller.WeaponManager.Enabled = controller.ActiveCharacter = true;
        CharacterCamera = controller.thisCamera;
        return controller;
    }

    Routine rotationTimeout(float direction)
    {
        yield return Wait.Seconds(FacingDelay);
        if (controller.Exists()) Face(controller, direction);
    }

    static void Face(Controller character, float yaw)
    {
        character.Object.Rotation = Quaternion.About(Vector3.Up, yaw);
        character.CameraController._mouseAbsolute = new Vector2(yaw, 0);
    }

    /// <summary>Parks the character at a spawn point, frozen and unarmed. It arms itself anew when it is switched on again.</summary>
    void MoveToStart()
    {
        var areas = useTeams ? OwnBase : PlayersSpawnAreas;
        if (!HasLivingCharacter || controller is not { } character || areas.Count == 0) return;

        character.Object.Position = SpawnPoint(areas, Rivals(), out var area);
        Face(character, areas[useTeams ? 0 : area].spawnDirection);
        character.Object.Active = false;
        character.anim.Reset();
        character.isPause = true;
        character.CharacterSync?.Rearm();
        StartRoutine(ActivateCharacter(character));
    }

    static Routine ActivateCharacter(Controller character)
    {
        yield return Wait.Seconds(ParkedSeconds);
        character.Object.Active = true;
        character.CharacterSync?.UseHealthKit();
        character.CameraController.ReloadParameters();
    }

    void DestroyCharacter()
    {
        if (Player.Exists()) Network.Despawn(Player);
        (Player, controller) = (null, null);
    }

    void DestroyCamera()
    {
        if (CharacterCamera.Exists())
        {
            CharacterCamera.Get<CameraController>()?.MainCamera.Destroy();
            CharacterCamera.Destroy();
        }

        CharacterCamera = null;
    }
}

using static Halvorne.Pellit.Scripts.NetworkHelper;

namespace Halvorne.Pellit.Scripts;

/// <summary>Runs the multiplayer lobby: the connection, the player's choices and the way into a room.</summary>
/// <remarks>In its scene, player characters are only models.</remarks>
public sealed partial class Lobby : NetworkComponent
{
    // The shares of the remaining way and turn that the camera makes in each frame.
    const float CameraGlide = 0.6f, CameraTurn = 0.3f;

    /// <summary>The template of the interface, and this scene's copy of it.</summary>
    public UIManager? UiManager;
    public UIManager currentUIManager = null!;

    /// <summary>The settings that the characters use. They carry the loadout into the match.</summary>
    public ProjectSettings? projectSettings;

    // What there is to choose from.
    public List<GameMode> GameModes = [new()];
    public List<NetworkLevel> allMaps = [new()];
    public List<WeaponSlot> AllWeapons = [];
    public List<Controller?> Characters = [];

    /// <summary>The match loads avatars and logos by their names, so they must be among the game's resources.</summary>
    public List<Texture?> DefaultAvatars = [];
    public Texture? RedTeamLogo, BlueTeamLogo;
    public string RedTeamName = "", BlueTeamName = "";

    // What each deed scores in a match.
    public int normKill, fireKill, explosionKill, headshot, meleeKill, capturePoint, capturePointAssist, killAssist;

    public SceneObject? DefaultCamera;
    public CameraPosition MainMenuPositions = new(), LoadoutPositions = new(), CharacterPositions = new();

    /// <summary>The pose that the camera glides to.</summary>
    public CameraPosition currentCameraPositions = new();

    UIManager.multiplayerGameLobby Screens => currentUIManager.MultiplayerGameLobby;

    protected override void OnCreated()
    {
        if (UiManager is null)
        {
            Log.Error(UIManager.MissingTemplate);
            Enabled = false;
            return;
        }

        currentUIManager = UiManager.Copy();
        currentUIManager.HideEverything();
        Screens.MainMenu.ActivateAll(activateRegionsDropdown: true);
    }

    protected override void BeforeFirstFrame()
    {
        PrepareCharacters();
        RestoreNickname();
        Client.LeaveRoom();
        Input.Cursor.Visible = true;
        Input.Cursor.Mode = CursorMode.Free;

        ShowMainPanel();
        BindControls();
        CreateTiles();
        RestoreChoices();
        StoreTeams();
        SetEquippedWeapons();

        currentCameraPositions = MainMenuPositions;
        DefaultCamera?.SetPose(MainMenuPositions.position, MainMenuPositions.rotation);
        TakeRelaunchRequest();
        UpdateMainMenu();
        GoOnline();
    }

    protected override void OnFrame()
    {
        if (isConnected) ShowPing();
        Screens.LoadoutMenu.EquipButtonText?.Text = selectedWeapons.Contains(WeaponIndex) ? "Remove" : "Equip";
        DefaultCamera?.SetPose(
            Vector3.BlendSpherically(DefaultCamera.Position, currentCameraPositions.position, CameraGlide),
            Quaternion.Blend(DefaultCamera.Rotation, currentCameraPositions.rotation, CameraTurn));
    }

    void PrepareCharacters()
    {
        Characters.RemoveAll(character => !character.Exists());
        foreach (var character in Characters.OfType<Controller>())
        {
            if (!character.Object.Has<CharacterSync>()) CharacterHelper.AddMultiplayerScripts(character.Object);
        }
    }

    void StoreTeams()
    {
        Preferences.SetText(PreferenceKeys.RedTeamName, RedTeamName);
        Preferences.SetText(PreferenceKeys.BlueTeamName, BlueTeamName);
        Preferences.SetText(PreferenceKeys.RedTeamLogo, RedTeamLogo?.Name ?? "");
        Preferences.SetText(PreferenceKeys.BlueTeamLogo, BlueTeamLogo?.Name ?? "");
    }
}

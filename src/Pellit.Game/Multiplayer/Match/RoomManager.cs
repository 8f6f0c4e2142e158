using static Halvorne.Pellit.Scripts.NetworkHelper;

namespace Halvorne.Pellit.Scripts;

/// <summary>Runs a match on one client, from the wait for players to the results.</summary>
/// <remarks>
/// No client commands another: each runs the same routines on the room's properties. Whoever is master at the moment writes the course
/// of the match, so a new master carries on by itself.
/// </remarks>
public sealed partial class RoomManager : NetworkComponent
{
    const float WarmUpWithoutTarget = 0.1f;
    const int SecondsPerMinute = 60;

    /// <summary>The template of the interface, and this scene's copy of it.</summary>
    public UIManager? UiManager;
    public UIManager currentUIManager = null!;
    public ProjectSettings? projectSettings;

    /// <summary>Shows the map while the player has no camera. It stays on, so it must draw under a character's.</summary>
    public Camera? DefaultCamera;

    // The room's rules.
    public MatchTarget MatchTarget;
    public int TargetScore;
    public bool useTeams, useMatchTime;

    /// <summary>The length of a round in seconds, if <see cref="useMatchTime"/>.</summary>
    public float TimeForMatch;
    public int roundsCount, currentRound;

    public MinimapSettings Minimap = new();

    UIManager.multiplayerGameRoom Screens => currentUIManager.MultiplayerGameRoom;

    MatchStats Hud => Screens.MatchStats;

    RoomPlayer OwnPlayer => Room.OwnPlayer;

    bool IsSurvival => MatchTarget == MatchTarget.Survive;

    bool HasTarget => MatchTarget != MatchTarget.WithoutTarget;

    protected override void OnCreated()
    {
        Enabled = CanRun();
        if (!Enabled) return;

        CreateInterface();
        SpectateCameras.RemoveAll(camera => !camera.Exists());
        foreach (var camera in SpectateCameras) UIHelper.Hide(camera);
        Time.Scale = 1;
        ReadRules();

        // At once, so that a joiner knows that the time is up even if that happens during the wait.
        ReadStartTime();
        SetUpCapturePoints();
        SetUpScreens();
        UIHelper.SetActive(DefaultCamera, true);
        StartRoutine(FindPlayersTimeout());
    }

    protected override void BeforeFirstFrame()
    {
        ClearPlayerList(onlyStartMenu: false);
        AddPlayersToList(onlyStartMenu: true);
        StartRoutine(GetPlayerPropertiesAndSetParameters());
    }

    protected override void OnPhysicsStep()
    {
        if (!Client.IsInRoom || !GameStarted) return;

        ShowTarget();
        ShowScores();
        if (IsRoundWon()) GameOver();
        RunRoundTimer();
    }

    protected override void OnFrame()
    {
        if (controller.Exists() && controller.WasPressed(PlayerAction.Pause)) Pause(showUI: true);
        if (IsFightingForPoints) RunCapturePoints();
    }

    protected override void AfterAnimation()
    {
        if (IsFightingForPoints) PlaceMarkers();
    }

    bool CanRun()
    {
        if (!Client.IsInRoom) Log.Warning("This scene is a map of a match, and must be entered through the lobby.");
        else if (UiManager is null) Log.Error(UIManager.MissingTemplate);
        return Client.IsInRoom && UiManager is not null;
    }

    void CreateInterface()
    {
        currentUIManager = UiManager!.Copy();
        currentUIManager.CharacterUI.Inventory.ActivateAll();
        currentUIManager.HideEverything();
    }

    void ReadRules()
    {
        var rules = Room.Properties;
        MatchTarget = rules[RoomKeys.Target].As<MatchTarget>();
        TargetScore = rules[RoomKeys.TargetValue].Int;
        useTeams = rules[RoomKeys.HasTeams].Bool;
        roundsCount = rules[RoomKeys.Rounds].Int;
        currentRound = Room.Round;
        TimeForMatch = (float)rules[RoomKeys.MinutesPerRound].Int * SecondsPerMinute;
        useMatchTime = TimeForMatch > 0;
        if (!HasTarget) preMatchTimer = WarmUpWithoutTarget;
    }
}

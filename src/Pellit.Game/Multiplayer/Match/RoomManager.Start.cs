using static Halvorne.Pellit.Scripts.NetworkHelper;

namespace Halvorne.Pellit.Scripts;

// The way into a round: waiting for players, the warm-up, the countdown and the start.
public sealed partial class RoomManager
{
    const float PatienceSeconds = 20, FarewellSeconds = 3;
    const float StartDelay = 3;

    // The countdown hides the scene for this long, while the characters are moved, and then fades.
    const int BlackoutSeconds = 5;

    /// <summary>The round is running on this client.</summary>
    public bool GameStarted;

    /// <summary>Seconds spent waiting for players.</summary>
    public float findPlayersTimer;

    /// <summary>Seconds left of the warm-up, which count once everyone has spawned.</summary>
    public float preMatchTimer = 10;

    /// <summary>Seconds left of the countdown by this client's clock. It is the master's count that starts the round.</summary>
    public float startMatchTimer;

    /// <summary>Goes on to whatever the room's state calls for.</summary>
    public void LaunchGame()
    {
        HideScreens();

        // A client that is a moment behind the master finds the round running, though it has a character and only missed the start.
        if (Room.IsRoundRunning && !HasLivingCharacter) JoinRunningRound();
        else if (!Room.IsWarmUpOver) BeginWarmUp();
        else PrepareRound();
    }

    Routine FindPlayersTimeout()
    {
        var minimum = Room.Properties[RoomKeys.MinimumPlayers].Int * (useTeams ? 2 : 1);
        var secondsWithEnough = 0f;
        canPause = false;
        while (true)
        {
            var missing = minimum - Room.Players.Count;
            findPlayersTimer += Time.FrameTime;
            ShowWait(missing);
            if (missing <= 0)
            {
                CloseRoom();
                secondsWithEnough += Time.FrameTime;
                if (secondsWithEnough > StartDelay) break;
            }
            else if (findPlayersTimer > PatienceSeconds + FarewellSeconds)
            {
                LeaveMatch();
                yield break;
            }

            yield return Wait.Frame;
        }

        LaunchGame();
    }

    void ShowWait(int missing)
    {
        var screen = Screens.StartMenu;
        var givesUp = missing > 0 && findPlayersTimer > PatienceSeconds;
        screen.ActivateScreen();
        screen.FindPlayersTimer?.Text = givesUp ? ":(" : FormatSeconds(findPlayersTimer);
        screen.FindPlayersStatsText?.Text =
            givesUp ? "Not enough players to start"
            : missing > 0 ? $"Finding {missing} players..."
            : "Starting match...";
    }

    void CloseRoom()
    {
        if (Room is { IsMaster: true, IsOpen: true }) Room.IsOpen = false;
    }

    void BeginWarmUp()
    {
        Screens.PreMatchMenu.ActivateAll();
        StartRoutine(PreMatchGame());
        CloseRoom();
        InstantiateCharacters(immediately: false);
    }

    Routine PreMatchGame()
    {
        var status = Screens.PreMatchMenu.Status;
        while (true)
        {
            var loading = Room.Players.Count(player => !player.HasSpawned);
            if (Room.IsMaster && loading == 0) Room.Properties[RoomKeys.IsWarmUpOver] = true;
            if (Room.IsWarmUpOver) preMatchTimer -= Time.FrameTime;

            status?.Text =
                Room.IsWarmUpOver ? $"Start in {(int)preMatchTimer}"
                : Player.Exists() ? $"Waiting {loading} players..."
                : "Character loading...";
            if (preMatchTimer <= 0) break;

            yield return Wait.Frame;
        }

        LaunchGame();
    }

    void PrepareRound()
    {
        foreach (var character in World.FindAll<Controller>()) character.CanKillOthers = Room.KillMethod;
        RebuildScoreboard();
        if (!HasTarget)
        {
            StartGame();
            return;
        }

        MoveToStart();
        Screens.TimerBeforeMatch.ActivateAll();
        StartRoutine(StartMatchTimeout());
    }

    Routine StartMatchTimeout()
    {
        var (screen, length) = (Screens.TimerBeforeMatch, Room.Properties[RoomKeys.Countdown].Int);
        startMatchTimer = length;
        canPause = false;
        HideCharacterHud();
        ShowTouchControls(false);
        while (true)
        {
            startMatchTimer -= Time.FrameTime;
            if (Room.IsMaster) Room.Properties[RoomKeys.Countdown] = (int)startMatchTimer;

            var count = Room.Properties[RoomKeys.Countdown].Int;
            screen.Background?.Colour = Colour.Black with { A = Scalar.Progress(0, length - BlackoutSeconds, startMatchTimer) };
            screen.StartMatchTimer?.Text = count <= 0 ? "Go!" : count < MatchRoom.CountdownSeconds ? FormatSeconds(count) : "";
            if (count < 0) break;

            yield return Wait.Frame;
        }

        StartGame();
    }

    void StartGame()
    {
        if (Room.IsMaster)
        {
            Room.Properties.Set((RoomKeys.IsRunning, true), (RoomKeys.StartTime, Client.SharedTime));
            if (!IsSurvival) Room.IsOpen = true;
        }

        HideScreens();
        EnterRound();
        if (!HasTarget && useMatchTime) UIHelper.Show(Hud.MatchTimer);
        ShowCharacterHud();
        ShowTouchControls(true);
        Unfreeze();
        ReplaceLostCharacter();
    }

    void JoinRunningRound()
    {
        EnterRound();
        InstantiateCharacters(immediately: true);
    }

    void EnterRound()
    {
        (canPause, GameStarted, gameOver) = (true, true, false);
        ReadStartTime();
        if (HasTarget) ShowMatchHud();
        if (IsFightingForPoints) ShowCapturePoints();
    }
}

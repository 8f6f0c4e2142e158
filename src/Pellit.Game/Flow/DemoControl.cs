/*
 * Settles before the first frame which kind of scene it is in, by looking for a game manager, then
 * a lobby, then a room manager; at most one of the three fields is set, and the later steps branch
 * on them. On a first run, a level or lobby opens the first board, whose resume button leads to
 * the second. From there a level waits for its start button, while a lobby closes the boards by
 * timer or when a menu opens. A room shows the first board only on request.
 */
namespace Halvorne.Pellit.Scripts;

/// <summary>The help boards: two pages on the first visit to a level or the lobby, and one in a match while F1 is held.</summary>
public sealed class DemoControl : Component
{
    const float LobbyBoardTime = 20;

    public SceneObject? mainCanvas, firstBoard, secondBoard;

    /// <summary>Turns from the first board to the second.</summary>
    public Button? resume;

    /// <summary>Closes the boards and starts the level.</summary>
    public Button? start;

    GameManager? gameManager;
    Lobby? lobby;
    RoomManager? roomManager;
    bool canShowMenu, canShowMultiplayerMenu;
    bool showMenu, showInputMenu;

    /// <summary>Whether the key has never been marked; marks it.</summary>
    public static bool CheckFirstRun(string key)
    {
        var preferences = World.Current.Preferences;
        if (preferences.GetInt(key) != 0) return false;

        // The key is marked as soon as it is checked, so a second check gives false even if the
        // boards were never closed. OnCreated therefore keeps the answers in fields.
        preferences.SetInt(key, 1);
        return true;
    }

    public void OpenNextBoard()
    {
        ShowBoard(secondBoard);
        // StartGame returns early without a game manager, so in the lobby this countdown closes
        // the boards instead.
        if (lobby.Exists()) StartRoutine(ShowInfoTimer());
    }

    public void StartGame()
    {
        if (!gameManager.Exists()) return;

        UIHelper.Hide(mainCanvas);
        gameManager.Pause(false);
        gameManager.gameStarted = true;
    }

    protected override void OnCreated()
    {
        canShowMenu = CheckFirstRun(PreferenceKeys.ShowMenu);
        canShowMultiplayerMenu = CheckFirstRun(PreferenceKeys.ShowMultiplayerMenu);
    }

    protected override void BeforeFirstFrame()
    {
        gameManager = World.Find<GameManager>();
        lobby = gameManager is null ? World.Find<Lobby>() : null;
        roomManager = gameManager is null && lobby is null ? World.Find<RoomManager>() : null;

        var introduces = (gameManager is not null && canShowMenu) || (lobby is not null && canShowMultiplayerMenu);
        UIHelper.SetActive(mainCanvas, introduces || roomManager is not null);
        if (introduces) Introduce();
        else if (roomManager is not null) ShowBoard(null);
    }

    protected override void OnFrame()
    {
        if (lobby is { openAnyMenu: true } && UIHelper.IsActive(mainCanvas))
        {
            // The countdown has nothing left to close once the boards are hidden.
            StopRoutines();
            UIHelper.Hide(mainCanvas);
        }

        if (roomManager.Exists()) OfferHelp(roomManager);

        // Happens once, in the first frame of a level that is being introduced; showMenu keeps the
        // call from being repeated every frame.
        if (canShowMenu && !showMenu && gameManager.Exists())
        {
            gameManager.Pause(false);
            showMenu = true;
        }
    }

    void Introduce()
    {
        ShowBoard(firstBoard);
        UIHelper.MangeButtons(resume, OpenNextBoard);
        UIHelper.MangeButtons(start, StartGame);
        if (gameManager is null) return;

        // The level counts as not started until StartGame sets this back to true.
        gameManager.gameStarted = false;
        if (gameManager.CurrentUIManager is { } ui) UIHelper.Hide(ui.moveStick, ui.moveStickOutline, ui.cameraStick, ui.cameraStickOutline);
    }

    /// <summary>
    /// Null matches neither board that is assigned, so both are hidden. A room begins that way,
    /// with the canvas on and the first board left to OfferHelp.
    /// </summary>
    void ShowBoard(SceneObject? board)
    {
        UIHelper.SetActive(firstBoard, board == firstBoard);
        UIHelper.SetActive(secondBoard, board == secondBoard);
    }

    void OfferHelp(RoomManager match)
    {
        if (Input.WentDown(Key.F1)) showInputMenu = true;
        if (Input.WentUp(Key.F1)) showInputMenu = false;

        // Before the match starts, help is on offer while preMatchTimer is above zero; afterwards,
        // while there is a player. showInputMenu follows the key regardless, so F1 held through a
        // pause brings the board back when the pause ends.
        var isPlayable = match.GameStarted ? match.Player.Exists() : match.preMatchTimer > 0;
        UIHelper.SetActive(firstBoard, showInputMenu && isPlayable && !match.isPause);
    }

    Routine ShowInfoTimer()
    {
        yield return Wait.Seconds(LobbyBoardTime);
        UIHelper.Hide(mainCanvas);
    }
}

namespace Halvorne.Pellit.Scripts;

public sealed partial class GameManager
{
    public const string PauseMenu = "pause", SettingsMenu = "options", GameOverMenu = "gameOver";

    // Keeps the click that closed the menu from also firing the weapon.
    const float ResumeDelay = 0.1f;

    public bool isPause;
    public bool isOptions;
    public int CurrentQuality;

    /// <summary>Not always the one being played on resuming, as the player can switch during a pause.</summary>
    Controller? pausedCharacter;

    /// <summary>Pauses a running level, with its menu if <paramref name="showUI"/> is set, or resumes a paused one.</summary>
    public void Pause(bool showUI)
    {
        if (PlayedCharacter is not { } character) return;

        isPause = !isPause;
        isOptions &= isPause;
        character.CameraController.canUseCursorInPause = true;
        if (isPause)
        {
            // A resume just before would otherwise unpause the character in the middle of this pause, and lock the cursor over its menu.
            StopRoutine(nameof(ControllerPauseDelay));
            pausedCharacter = character;
            character.isPause = true;
            character.RefreshOnScreenButtons();

            // Freeing the cursor is the played character's camera's work, and during a flight there is none.
            if (switchingCamera) (Input.Cursor.Mode, Input.Cursor.Visible) = (CursorMode.Free, true);
        }
        else
        {
            StartRoutine(ControllerPauseDelay(pausedCharacter), nameof(ControllerPauseDelay));
        }

        SwitchMenu(showUI && isPause ? PauseMenu : MenuTypes.None);
        World.Audio.IsPaused = isPause;

        // The music component sets the time scale from this key every frame.
        var timeScale = isPause ? 0 : 1;
        Time.Scale = timeScale;
        Preferences.SetInt(PreferenceKeys.TimeScale, timeScale);
    }

    /// <summary>Goes from the pause menu to the options, or back.</summary>
    public void OptionsMenu()
    {
        isOptions = !isOptions;
        CurrentUIManager.ResetGraphicsButtons(CurrentQuality);
        SwitchMenu(isOptions ? SettingsMenu : PauseMenu);
    }

    /// <summary>Shows the named menu alone; any other name shows none.</summary>
    public void SwitchMenu(string type)
    {
        CurrentUIManager.HideAllSinglePlayerMenus();

        var menus = CurrentUIManager.SinglePlayerGame;
        if (type == PauseMenu) menus.SinglePlayerGamePause.ActivateAll();
        else if (type == SettingsMenu) menus.SinglePlayerGameSettings.ActivateAll();
        else if (type == GameOverMenu) menus.SinglePlayerGameGameOver.ActivateAll();
    }

    public void SetQuality(int index, bool resetButtons)
    {
        World.Graphics.QualityIndex = CurrentQuality = index;
        Preferences.SetInt(PreferenceKeys.GraphicIndex, index);
        if (resetButtons) CurrentUIManager.ResetGraphicsButtons(index);
    }

    public void RestartScene() => World.Scenes.Load(World.Scenes.Index);

    /// <summary>Leaves for the main menu, whose music lifts the audio pause.</summary>
    public void ExitGame()
    {
        World.Scenes.Load(SceneNames.IntroMenu);
        Time.Scale = 1;
    }

    void ApplyStoredQuality()
    {
        if (Preferences.Has(PreferenceKeys.GraphicIndex)) SetQuality(Preferences.GetInt(PreferenceKeys.GraphicIndex), resetButtons: false);
        CurrentQuality = World.Graphics.QualityIndex;
    }

    void BindMenus()
    {
        var menus = CurrentUIManager.SinglePlayerGame;
        UIHelper.MangeButtons(menus.SinglePlayerGameGameOver.Exit, ExitGame);
        UIHelper.MangeButtons(menus.SinglePlayerGameGameOver.Restart, RestartScene);
        UIHelper.MangeButtons(menus.SinglePlayerGamePause.Exit, ExitGame);
        UIHelper.MangeButtons(menus.SinglePlayerGamePause.Resume, () => Pause(true));
        UIHelper.MangeButtons(menus.SinglePlayerGamePause.Options, OptionsMenu);
        UIHelper.MangeButtons(menus.SinglePlayerGameSettings.Back, OptionsMenu);

        foreach (var entry in menus.SinglePlayerGameSettings.graphicsButtons)
        {
            UIHelper.MangeButtons(entry.Button, () => SetQuality(entry.QualityIndex, resetButtons: true));
            entry.StoreNormalLook();
        }
    }

    Routine ControllerPauseDelay(Controller? character)
    {
        yield return Wait.Seconds(ResumeDelay);
        character?.isPause = false;
        PlayedCharacter?.RefreshOnScreenButtons();
    }
}

/*
 * Decides how a level ends and takes the player on to the next scene. OnFrame calls Lose in each
 * frame that finds the played character dead, and then TestGoal, so both must keep themselves from
 * starting twice. Each leads to a routine that waits and then loads a scene, with the result left
 * in the preferences unless the level just restarts. The stored SceneName doubles as state,
 * because both methods read it to learn what is being played.
 */
namespace Halvorne.Pellit.Scripts;

public sealed partial class GameManager
{
    // Seconds from the deciding moment to the next scene.
    const float WinDelay = 3, LoseDelay = 2, RestartDelay = 1;

    /// <summary>
    /// Set by the first Lose and not cleared here, so later frames with a dead character start no
    /// second routine, and a goal reached during the delay no longer counts.
    /// </summary>
    bool isLost;

    /// <summary>Without a game-over menu a level has no result; while one is shown, the result waits.</summary>
    SceneObject? GameOverScreen => CurrentUIManager.SinglePlayerGame.SinglePlayerGameGameOver.MainObject.OrNull();

    /// <summary>The name under which the level was launched, until a result takes its place.</summary>
    string LaunchedScene => Preferences.GetText(PreferenceKeys.SceneName);

    /// <summary>
    /// The exact count is enough: with 10 kills needed, 9 give false and 10 give true.
    /// </summary>
    bool IsGoalMet => Preferences.GetInt(PreferenceKeys.LevelMode) switch
    {
        LevelModes.Kills => Preferences.GetInt(PreferenceKeys.CountEnemyKill) >= Preferences.GetInt(PreferenceKeys.NeedKill),
        LevelModes.PickUps => Preferences.GetInt(PreferenceKeys.CountPickup) >= Preferences.GetInt(PreferenceKeys.NeedPickup),
        _ => false,
    };

    void TestGoal()
    {
        if (isLost || GameOverScreen is not { Active: false } || !LevelScenes.Normal.Contains(LaunchedScene) || !IsGoalMet) return;

        Preferences.SetInt(PreferenceKeys.Level, Preferences.GetInt(PreferenceKeys.Level) + 1);
        // Takes the level's name out of LaunchedScene, so that the next frame does not count the
        // win again and Lose does not treat the death in WinScene as a defeat.
        Preferences.SetText(PreferenceKeys.SceneName, SceneNames.Win);
        StartRoutine(WinScene());
    }

    void Lose()
    {
        if (isLost || GameOverScreen is { Active: true }) return;

        isLost = true;
        if (GameOverScreen is null)
        {
            StartRoutine(FastRestart(), nameof(FastRestart));
        }
        else if (LevelScenes.Survival.Contains(LaunchedScene))
        {
            KeepBestKillCount();
            StartRoutine(LoseScene(LevelResults.SurvivalOver, SceneNames.LoseSurvival));
        }
        else if (LaunchedScene != SceneNames.Win)
        {
            StartRoutine(LoseScene(LevelResults.Lost, SceneNames.Lose));
        }
    }

    void KeepBestKillCount()
    {
        var (kills, best) = (Preferences.GetInt(PreferenceKeys.CountEnemyKill), Preferences.GetInt(PreferenceKeys.KillTotal));
        // Equalling the best run is not a new record.
        if (kills <= best) return;

        Preferences.SetInt(PreferenceKeys.KillTotal, kills);
        Log.Note($"{kills} kills beat the best run of {best}.");
    }

    Routine WinScene()
    {
        Preferences.SetText(PreferenceKeys.Win, LevelResults.Won);
        Preferences.SetInt(PreferenceKeys.Immortality, 0);
        yield return Wait.Seconds(WinDelay);

        // Dying is what frees the cursor for the next scene.
        PlayedCharacter?.PlayerHealth = 0;
        yield return Wait.Frame;
        World.Scenes.Load(SceneNames.Win);
    }

    Routine LoseScene(string result, string scene)
    {
        Preferences.SetText(PreferenceKeys.Win, result);
        yield return Wait.Seconds(LoseDelay);
        Preferences.SetText(PreferenceKeys.SceneName, scene);
        World.Scenes.Load(scene);
    }

    Routine FastRestart()
    {
        yield return Wait.Seconds(RestartDelay);
        RestartScene();
    }
}

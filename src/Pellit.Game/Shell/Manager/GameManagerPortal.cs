namespace Halvorne.Pellit.Shell;

/// <summary>The shell's manager in each single-player scene: first-run defaults, labels, kill popups and panels.</summary>
public sealed partial class GameManagerPortal : Component
{
    public const int ScorePerKill = 50;

    /// <summary>Those that a new player owns: the first two of the shop's.</summary>
    public const int StartingWeapons = 2;

    const int FirstLevel = 1;
    const float PopupTime = 1;

    static readonly Phrase Anonymous = ("Anonymous", "Пользователь скрыт");

    public Localization localization = null!;
    public SceneObject killScore = null!, killMoney = null!;
    public Label playerNameText = null!, level = null!, totalKill = null!, countEnemyKill = null!;

    /// <summary>The scene starts a fresh count of kills.</summary>
    public bool surv;

    /// <summary>The running scene's manager, if it has one.</summary>
    public static GameManagerPortal? Instance => World.Current.Find<GameManagerPortal>();

    bool IsSignedIn => Preferences.IsOn(PreferenceKeys.AuthSuccess);

    bool IsBetweenLevels =>
        World.Scenes.Name is SceneNames.IntroMenu or SceneNames.Shop or SceneNames.Win or SceneNames.Lose or SceneNames.LoseSurvival;

    /// <summary>Keeps a score that beats the best one.</summary>
    public void CheckRecord(int score)
    {
        if (Preferences.GetInt(PreferenceKeys.Score) < score) Preferences.SetInt(PreferenceKeys.Score, score);
        SaveToCloud();
    }

    public void UpdateText()
    {
        if (IsSignedIn)
        {
            playerNameText.Text = Preferences.GetText(PreferenceKeys.PlayerName);
            NameIfBlank(playerNameText);
        }

        level.Say(ShellTexts.Level, Preferences.GetInt(PreferenceKeys.Level));
        totalKill.Say(ShellTexts.TotalKills, Preferences.GetInt(PreferenceKeys.CountEnemyKillAll));
        countEnemyKill.Say(ShellTexts.Kills, Preferences.GetInt(PreferenceKeys.CountEnemyKill));
    }

    /// <summary>Shows what a kill has earned. The popups go when the first running timer ends.</summary>
    public void Kill()
    {
        if (World.Scenes.Name == SceneNames.Win) return;

        killScore.Active = killMoney.Active = true;
        StartRoutine(KillEnd());
    }

    protected override void BeforeFirstFrame()
    {
        Preferences.StartAt(PreferenceKeys.Level, FirstLevel);
        Preferences.StartAt(PreferenceKeys.Weapon, StartingWeapons);
        if (IsBetweenLevels && Preferences.IsOn(PreferenceKeys.LevelStart)) EndBonuses();
        if (World.Scenes.Name == SceneNames.IntroMenu && Preferences.GetInt(PreferenceKeys.Accept) == 0) AcceptOn();
        TellOfDamage();
        if (surv) Preferences.SetInt(PreferenceKeys.CountEnemyKill, 0);

        ApplyLanguage();
        Preferences.Switch(PreferenceKeys.Reward, false);
        UpdateText();
    }

    protected override void OnFrame() => UpdateText();

    static void NameIfBlank(Label name)
    {
        if (name.Text.Length == 0) name.Say(Anonymous);
    }

    void EndBonuses()
    {
        Preferences.Switch(PreferenceKeys.Immortality, false);
        Preferences.Switch(PreferenceKeys.EndlessAmmo, false);
        Preferences.Switch(PreferenceKeys.LevelStart, false);
    }

    Routine KillEnd()
    {
        yield return Wait.Seconds(PopupTime);
        killScore.Active = killMoney.Active = false;
    }
}

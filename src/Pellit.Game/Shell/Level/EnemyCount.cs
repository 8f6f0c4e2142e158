namespace Halvorne.Pellit.Shell;

/// <summary>Sets a level's goal from the player's level number, and shows score, money, magazine and progress.</summary>
public sealed class EnemyCount : Component
{
    const int MostKits = 25;

    static readonly Phrase
        Score = ("Score: ", "Счет: "),
        EnemiesKilled = (" Enemies killed", " Убито врагов"),
        KitsCollected = (" Collected medicines", " Собрано медикаментов");

    /// <summary>The progress in figures, and the words after them.</summary>
    public Label textCountEnemy = null!, textCountEnemy2 = null!;

    public Label textScore = null!, textAllMoney = null!;

    public const int KillsPerLevel = 5;

    /// <summary>Kills asked per level number.</summary>
    public int kill = KillsPerLevel;

    /// <summary>The whole goal group, and what it shows in a survival level and in a normal one.</summary>
    public SceneObject enemyCountText = null!, enemyCountKillText = null!, levelText = null!;

    /// <summary>The goal is health kits, not kills.</summary>
    public bool levelPickup;

    public Slider weaponAmmoBar = null!, enemyCountBar = null!;

    /// <summary>The progress that a level last showed: the one over the other, the count and the goal.</summary>
    public float enemyCount, countEnemyKill, needKill;

    int Kills => Preferences.GetInt(PreferenceKeys.CountEnemyKill);

    public static bool IsEven(int number) => number % 2 == 0;

    protected override void BeforeFirstFrame()
    {
        Preferences.SetInt(PreferenceKeys.CountEnemyKill, 0);
        Preferences.SetInt(PreferenceKeys.CountPickup, 0);
        Preferences.StartAt(PreferenceKeys.Level, 1);

        int level = Preferences.GetInt(PreferenceKeys.Level);
        levelPickup = IsEven(level);
        Preferences.SetInt(PreferenceKeys.NeedKill, level * kill);
        Preferences.SetInt(PreferenceKeys.LevelMode, levelPickup ? LevelModes.PickUps : LevelModes.Kills);
        if (levelPickup) Preferences.SetInt(PreferenceKeys.NeedPickup, KitsAskedIn(level));
    }

    protected override void OnFrame()
    {
        textScore.Say(Score, Kills * GameManagerPortal.ScorePerKill);
        textAllMoney.SayMoney();

        // A weapon without a magazine stores NaN, which a slider shows as empty.
        weaponAmmoBar.Value = MathF.Min(Preferences.GetFloat(PreferenceKeys.WeaponAmmoBar), 1);

        if (LevelScenes.Survival.Contains(World.Scenes.Name)) ShowSurvival();
        else if (!LevelScenes.Normal.Contains(World.Scenes.Name)) enemyCountText.Active = false;
        else if (levelPickup) ShowGoal(PreferenceKeys.CountPickup, PreferenceKeys.NeedPickup, KitsCollected);
        else ShowGoal(PreferenceKeys.CountEnemyKill, PreferenceKeys.NeedKill, EnemiesKilled);
    }

    static int KitsAskedIn(int level) => level switch { 2 => 5, 4 => 10, 6 => 15, 8 => 20, _ => MostKits };

    void ShowSurvival()
    {
        (enemyCountKillText.Active, levelText.Active) = (true, false);
        textCountEnemy.Write($"{Kills}");
        textCountEnemy2.Say(EnemiesKilled);
        enemyCountBar.Value = 1;
    }

    void ShowGoal(string countKey, string goalKey, Phrase words)
    {
        var (count, goal) = (Preferences.GetInt(countKey), Preferences.GetInt(goalKey));
        (enemyCountKillText.Active, levelText.Active) = (false, true);
        textCountEnemy.Write($"{count}/{goal}");
        textCountEnemy2.Say(words);

        // A goal of nothing is met, and a bar of 0/0 would show nothing.
        (countEnemyKill, needKill, enemyCount) = (count, goal, goal == 0 ? 1 : (float)count / goal);
        enemyCountBar.Value = enemyCount;
    }
}

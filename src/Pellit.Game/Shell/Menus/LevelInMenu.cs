/*
 * Rereads three stored counters before the first frame and again on every physics step, so the
 * labels follow the preferences without being notified; the shared label writer assigns new text
 * only when it differs.
 */
namespace Halvorne.Pellit.Shell;

/// <summary>Writes the player's progress into three labels, always in Russian.</summary>
public sealed class LevelInMenu : Component
{
    public Label level = null!, totalKill = null!, countEnemyKill = null!;

    protected override void BeforeFirstFrame() => Refresh();

    protected override void OnPhysicsStep() => Refresh();

    void Refresh()
    {
        Write(level, ShellTexts.Level, PreferenceKeys.Level);
        Write(totalKill, ShellTexts.TotalKills, PreferenceKeys.CountEnemyKillAll);
        Write(countEnemyKill, ShellTexts.Kills, PreferenceKeys.CountEnemyKill);
    }

    void Write(Label label, Phrase lead, string key) => label.Write($"{lead.Russian}{Preferences.GetInt(key)}");
}

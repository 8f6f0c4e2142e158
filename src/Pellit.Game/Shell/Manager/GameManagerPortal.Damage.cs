namespace Halvorne.Pellit.Shell;

public sealed partial class GameManagerPortal
{
    /// <summary>The menu's notice that part of the progress could not be read, and its label for where the file is kept.</summary>
    public SceneObject? damageNotice;

    public Label? damageKept;

    public void DamageNoticeOff()
    {
        damageNotice?.Active = false;
        if (accept is not { Active: true }) ShowPanel(null, false);
    }

    // The store hands its report over once, so the first scene with the notice is the only one that shows it.
    void TellOfDamage()
    {
        if (damageNotice is null || Preferences.TakeDamage() is not { } damage) return;

        damageKept?.Text = string.Join('\n', damage.Kept);
        ShowPanel(damageNotice, true);
    }
}

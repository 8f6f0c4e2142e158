namespace Halvorne.Pellit.Shell;

/// <summary>Stands in for a web portal. Whenever it is shown, it delivers a leaderboard of the player's own best score.</summary>
public sealed class LocalPortal : Component
{
    public IPortalBridge Bridge { get; set; } = null!;

    protected override void OnEnabled()
    {
        var (name, best) = (Preferences.GetText(PreferenceKeys.PlayerName), Preferences.GetInt(PreferenceKeys.Score));
        Bridge.Enter(nameof(GameManagerPortal.AddEntriAuthNoRecords), Leaderboard.Write((name, best)));
    }
}

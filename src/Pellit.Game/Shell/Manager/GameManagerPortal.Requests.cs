using System.Diagnostics.CodeAnalysis;

namespace Halvorne.Pellit.Shell;

// Where a build for a web portal sends its requests. No portal is attached to this one, so they go nowhere.
[SuppressMessage("Performance", "CA1822", Justification = "The portal addresses the manager, also where a hook is empty.")]
public sealed partial class GameManagerPortal
{
    public void Auth() { }

    public void GetData() { }

    public void SetData(int auth, int level, int score, int allMoney, int weapon, int allKill) { }

    public void GetLeaderEntries() { }

    public void GetLeaderEntriesFull() { }

    public void SetLeaderEntries(int score) { }

    public void ShowRewardAdvertisment(int id) { }

    public void ShowRewardAdvertisment2() { }

    /// <summary>Hands a signed-in player's progress to <see cref="SetData"/>.</summary>
    internal void SaveToCloud()
    {
        if (!IsSignedIn) return;

        SetData(
            Preferences.GetInt(PreferenceKeys.AuthSuccess),
            Preferences.GetInt(PreferenceKeys.Level),
            Preferences.GetInt(PreferenceKeys.Score),
            Preferences.GetInt(PreferenceKeys.AllMoney),
            Preferences.GetInt(PreferenceKeys.Weapon),
            Preferences.GetInt(PreferenceKeys.CountEnemyKillAll));
    }
}

/*
 * Turns a callback name and its text argument into a call on the manager. Enter asks Find for a
 * delegate, runs it if there is one, and otherwise logs a warning and returns false. The switch in
 * Find is the list of what a portal may call, so a new callback stays out of reach until it has an
 * arm there.
 */
using System.Globalization;

namespace Halvorne.Pellit.Shell;

/// <summary>Lets a portal reach the manager's callbacks, and nothing else of it.</summary>
public sealed class PortalBridge(GameManagerPortal manager) : IPortalBridge
{
    public bool Enter(string callback, string argument = "")
    {
        var call = Find(callback, argument);
        if (call is null) manager.World.Log.Warning($"The portal may not call \"{callback}\" with \"{argument}\".");
        call?.Invoke();
        return call is not null;
    }

    /// <summary>
    /// "RewardGetting" with "7" yields a call with 7; with "x" its guard fails, the last arm gives
    /// null and Enter refuses it.
    /// </summary>
    Action? Find(string callback, string argument) => callback switch
    {
        nameof(manager.LanguageSDK) => () => manager.LanguageSDK(argument),
        nameof(manager.DomenSDK) => () => manager.DomenSDK(argument),
        nameof(manager.SettingMame) => () => SignIn(argument),
        nameof(manager.SettingData) => manager.SettingData,
        nameof(manager.AddEntriRecords) => () => manager.AddEntriRecords(argument),
        nameof(manager.AddEntriAuthNoRecords) => () => manager.AddEntriAuthNoRecords(argument),
        nameof(manager.RewardGetting) when int.TryParse(argument, CultureInfo.InvariantCulture, out int id) =>
            () => manager.RewardGetting(id),
        nameof(manager.RewardGetting2) => manager.RewardGetting2,
        nameof(manager.RewardOpen) => manager.RewardOpen,
        nameof(manager.RewardClose) => manager.RewardClose,
        nameof(manager.AdvClosed) => manager.AdvClosed,
        nameof(manager.ShortcutCreated) => manager.ShortcutCreated,
        nameof(manager.ShortcutIsAllowed) => manager.ShortcutIsAllowed,
        nameof(manager.CanReviewTrue) => manager.CanReviewTrue,
        _ => null,
    };

    void SignIn(string publicName)
    {
        manager.playerNameText.Text = publicName;
        manager.SettingMame();
    }
}

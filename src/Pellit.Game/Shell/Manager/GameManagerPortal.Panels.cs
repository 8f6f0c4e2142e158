/*
 * Opens and closes the menu's panels, all through ShowPanel, which hides the buttons and title for
 * as long as a panel is up.
 */
namespace Halvorne.Pellit.Shell;

public sealed partial class GameManagerPortal
{
    /// <summary>The menu's buttons and its title, which make way for a panel.</summary>
    public SceneObject? btn, text;

    public SceneObject? options, records, accept;

    public void OptionOn() => ShowPanel(options, true);

    public void OptionOff() => ShowPanel(options, false);

    public void RecordsOn() => ShowPanel(records, true);

    public void RecordsOff() => ShowPanel(records, false);

    public void AcceptOn() => ShowPanel(accept, true);

    public void AcceptOff() => ShowPanel(accept, false);

    public void AcceptAccept()
    {
        // AdvertHost reads this in its first frame, so adverts already running in this scene do
        // not learn of the consent.
        Preferences.Switch(PreferenceKeys.Accept, true);
        AcceptOff();
    }

    public void PrivacyPolicy() => WebLink.PrivacyPolicy.Open(World);

    public void MoreGames() => WebLink.DeveloperPage(Preferences).Open(World);

    /// <summary>
    /// A null panel with false just brings the menu back.
    /// </summary>
    public void ShowPanel(SceneObject? panel, bool isShown)
    {
        panel?.Active = isShown;
        btn?.Active = !isShown;
        text?.Active = !isShown;
    }
}

/*
 * Checks how data from the portal enters the game: the table of records as JSON text, and named
 * calls through `PortalBridge`. Both end in `GameManagerPortal`, whose effect is read from the
 * record rows or the stored preferences. Input that is broken or unknown has to leave the earlier
 * state as it was.
 */
using Halvorne.Pellit.Shell;

namespace Halvorne.Pellit.Scripts.Tests.Shell;

public class PortalTests
{
    [Fact]
    public void Records_show_names_as_typed_and_outlast_a_broken_text()
    {
        using var play = Visits.Open(SceneNames.IntroMenu, (PreferenceKeys.Score, 350));
        var manager = play.Find<GameManagerPortal>();
        play.Click("Records");
        Assert.Equal("1 Anonymous 350", Rows());

        // The name holds markup that must appear as typed, and the second entry has no player, so
        // it falls back to `Anonymous`.
        manager.AddEntriRecords("""
            {"entries": [{"rank": 4, "player": {"publicName": "<size=900>Ada</size>"}, "score": 900}, {"rank": 5, "score": 50}]}
            """);
        manager.AddEntriRecords("{ not JSON");
        Assert.Equal("4 <size=900>Ada</size> 900 5 Anonymous 50", Rows());

        // Unlike the broken text before it, this is valid JSON without entries, so it empties the
        // table.
        manager.AddEntriRecords("{}");
        Assert.Equal("", Rows());

        // Steps once so that the rows can follow the last call, then joins the labels of all rows
        // with spaces into one line.
        string Rows()
        {
            play.Step();
            return string.Join(' ', manager.ScrollViewRecords!.GetAllInChildren<Label>().Select(label => label.PlainText));
        }
    }

    [Fact]
    public void The_bridge_reaches_the_callbacks_and_nothing_else()
    {
        using var play = Visits.Open(SceneNames.IntroMenu);
        var (bridge, preferences) = (new PortalBridge(play.Find<GameManagerPortal>()), play.World.Preferences);

        bridge.Enter("LanguageSDK", "kk");
        bridge.Enter("DomenSDK", "de");
        bridge.Enter("SettingMame");
        bridge.Enter("RewardGetting", "0");
        bridge.Enter("RewardGetting", "2");
        Assert.Equal("com", preferences.GetText(PreferenceKeys.Domen));
        Assert.Equal("Пользователь скрыт", preferences.GetText(PreferenceKeys.PlayerName));
        // Rewards 0 and 2 account for the 25$ and the endless ammunition. The other two values
        // show what an unsupported domain and a missing name turn into.
        Assert.Equal((25, 1), (play.Stored(PreferenceKeys.AllMoney), play.Stored(PreferenceKeys.EndlessAmmo)));

        // Both calls have to return false: one names something the bridge does not offer, the
        // other passes a reward that is no number.
        Assert.False(bridge.Enter("CheckRecord", "9000") || bridge.Enter("RewardGetting", "lots"));
        Assert.Equal(0, play.Stored(PreferenceKeys.Score));
    }
}

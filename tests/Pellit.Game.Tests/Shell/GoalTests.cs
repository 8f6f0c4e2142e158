/*
 * Checks the goal counter of a level: which count it follows, how far its bar is filled and when
 * the popups of a kill go. The tests open a bare level, change the stored preferences or call
 * `Kill`, let frames pass, and then read the labels and bars that `EnemyCount` and the manager
 * have updated.
 */
using Halvorne.Pellit.Shell;

namespace Halvorne.Pellit.Scripts.Tests.Shell;

public class GoalTests
{
    /// <summary>
    /// The bar is progress over goal, such as 3/15 = 0.2 or 2/25 = 0.08. In these rows levels 2, 8
    /// and 12 count medicines while 0 and 3 count kills; survival shows a bare count and a full
    /// bar.
    /// </summary>
    [Theory]
    [InlineData("Map_v1", 0, "3/5", " Enemies killed", 0.6f)]
    [InlineData("Map_v1", 2, "2/5", " Collected medicines", 0.4f)]
    [InlineData("ShowMobile", 3, "3/15", " Enemies killed", 0.2f)]
    [InlineData("Hotel", 8, "2/20", " Collected medicines", 0.1f)]
    [InlineData("Hotel", 12, "2/25", " Collected medicines", 0.08f)]
    [InlineData("Apocalyptic_WorldSurv", 2, "3", " Enemies killed", 1)]
    public void The_goal_follows_the_level_number(string scene, int level, string progress, string words, float bar)
    {
        // The 40 kills are left from before. Only if opening the level clears them do the 3 added
        // next read as 3 and not 43.
        using var play = Visits.OpenBareLevel(scene, (PreferenceKeys.Level, level), (PreferenceKeys.CountEnemyKill, 40));
        play.World.Preferences.Add(PreferenceKeys.CountEnemyKill, 3);
        play.World.Preferences.Add(PreferenceKeys.CountPickup, 2);
        play.Step();

        var count = play.Find<EnemyCount>();
        Assert.Equal((progress, words, bar), (count.textCountEnemy.Text, count.textCountEnemy2.Text, count.enemyCountBar.Value));
        var isLevel = progress.Contains('/', StringComparison.Ordinal);
        // Survival has no goal, so its fields stay at zero although the label shows the kills.
        Assert.Equal((isLevel ? progress : "0/0", isLevel ? bar : 0), ($"{count.countEnemyKill}/{count.needKill}", count.enemyCount));
        Assert.True(play.Shows("Score: 150"));
        Assert.Empty(play.LabelFaults());
    }

    [Fact]
    public void No_goal_is_a_full_bar_no_magazine_an_empty_one_and_a_third_language_changes_no_words()
    {
        using var play = Visits.OpenBareLevel("Map_v1");
        var (preferences, count) = (play.World.Preferences, play.Find<EnemyCount>());
        // A goal of 0 and an ammunition share that is not a number leave nothing to divide; the
        // bars are still to read 1 and 0.
        preferences.SetInt(PreferenceKeys.NeedKill, 0);
        preferences.SetFloat(PreferenceKeys.WeaponAmmoBar, float.NaN);
        preferences.SetText(PreferenceKeys.Language, "German");
        preferences.SetInt(PreferenceKeys.AllMoney, 70);
        play.Step();

        Assert.Equal((1, 0), (count.enemyCountBar.Value, count.weaponAmmoBar.Value));
        // The total stays at 0$ although 70 is stored, because labels with words are not rewritten
        // in a language other than the two known ones.
        Assert.Equal(("0/0", "Total 0$"), (count.textCountEnemy.Text, count.textAllMoney.Text));
    }

    [Fact]
    public void The_first_kill_s_timer_hides_the_popups()
    {
        using var play = Visits.OpenBareLevel("Map_v1");
        var manager = play.Find<GameManagerPortal>();

        manager.Kill();
        play.Wait(0.5f);
        manager.Kill();
        Assert.True(play.Shows("+50") && play.Shows("+5$"));
        // The popups go one second after the first kill, and half of it has passed. Had the second
        // kill restarted the timer, this wait would come to 1.
        Assert.Equal(0.5f, play.WaitUntil(() => !play.Shows("+50")), tolerance: 0.04f);
    }
}

/*
 * Plays whole rounds across scenes: from the shop through a level to its results and the next
 * level, and from a survival round through defeat to a paused retry and the menu. Stored
 * preferences carry money, kills, score and bonuses between scenes, so the tests read both the
 * labels and the stored values. Each change of scene is awaited before the next click, which needs
 * the new screen.
 */
namespace Halvorne.Pellit.Scripts.Tests.Shell;

/// <summary>Whole rounds of the real game, from screen to screen.</summary>
public class CampaignTests
{
    const string Pack = "Grisdale 2", Level = "Apocalyptic_World";

    [Fact]
    public void Bonuses_and_a_new_weapon_from_the_shop_win_a_level_and_the_next_asks_for_kits()
    {
        // The weapon to the right costs all 200, so the money counted at the end of the level
        // comes from kills alone.
        using var play = Visits.Open(SceneNames.Shop, (PreferenceKeys.AllMoney, 200));
        play.Click("Right");
        play.Click("Buy");
        play.WatchAdvert("Immortality");
        play.WatchAdvert("Endless ammo");
        play.Click("Main menu");
        play.Await(SceneNames.IntroMenu);
        play.Click(play.TileButton(Pack, "Play"));
        play.Await(Level);

        // Fists take up an entry too and are left out, so the count is of real weapons, the bought
        // one included.
        var weapons = play.Find<InventoryManager>().slots.SelectMany(slot => slot.weaponSlotInGame).Where(entry => !entry.fistAttack);
        Assert.Equal(3, weapons.Count());
        Assert.All(["Shield", "Endless"], icon => Assert.NotNull(play.World.FindNamed(icon)));

        Assert.True(new Autopilot(play).Win(seconds: 240));
        play.Step(2);
        // Five kills at 50 points and 5$ each give 250 and 25$.
        Assert.True(play.Shows("Level complete") && play.Shows("Score: 250") && play.Shows("Total 25$"));

        play.Await(SceneNames.Win);
        int kills = play.Stored(PreferenceKeys.CountEnemyKill);
        play.Click("Close");
        play.Wait(1);
        Assert.True(play.Shows($"Enemies killed: {kills}") && play.Shows("Level: 2"));
        Assert.Equal((5 * kills, 50 * kills), (play.Stored(PreferenceKeys.AllMoney), play.Stored(PreferenceKeys.Score)));
        // Both bonuses last for one level, so finishing it has to use them up.
        Assert.Equal((0, 0), (play.Stored(PreferenceKeys.Immortality), play.Stored(PreferenceKeys.EndlessAmmo)));

        play.Click("Next level");
        play.Await(Level);
        Assert.True(play.Shows("0/5") && play.Shows(" Collected medicines"));
    }

    [Fact]
    public void Survival_ends_with_its_count_and_leaving_a_pause_gives_a_live_menu()
    {
        using var play = Visits.Open(SceneNames.IntroMenu);
        play.Click(play.TileButton(Pack, "Survival"));
        play.Await($"{Level}Surv");
        // Writes the count directly instead of fighting for it; the health of 0 then ends the
        // round with 12 to show.
        play.World.Preferences.SetInt(PreferenceKeys.CountEnemyKill, 12);
        play.Find<Controller>().PlayerHealth = 0;
        play.Wait(0.5f);
        Assert.True(play.Shows("12") && play.Shows("Survival over"));

        play.Await(SceneNames.LoseSurvival);
        play.Click("Close");
        Assert.True(play.Shows("Enemies killed: 12"));

        play.Click("Try again");
        play.Await($"{Level}Surv");
        play.Tap(Key.Escape);
        Assert.Equal(0, play.World.Time.Scale);

        play.Click("Main menu");
        play.Await(SceneNames.IntroMenu);
        var world = play.World;
        // The pause had set the time scale to 0. Leaving through it has to undo that, along with
        // the sound and the cursor, or the menu would stand frozen.
        Assert.Equal((1, 1, false), (world.Time.Scale, world.Audio.MasterVolume, world.Audio.IsPaused));
        Assert.Equal((CursorMode.Free, true), (world.Input.Cursor.Mode, world.Input.Cursor.Visible));
    }
}

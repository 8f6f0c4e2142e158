/*
 * Plays whole levels for long stretches, by random input, by the autopilot or with no input, and
 * checks what is left at the end. The seeds are fixed, so that a failure can be played again.
 */
using Halvorne.Pellit.Content.Levels;
using Halvorne.Pellit.Playtest.Soaking;
using Halvorne.Pellit.Shell.Menus;

namespace Halvorne.Pellit.Scripts.Tests.Flow;

public sealed class EnduranceTests
{
    [Theory]
    [InlineData("Menu", 0)]
    [InlineData("Levels", 20)]
    [InlineData("Crew", 20)]
    [InlineData("Match", 20)]
    public void Random_input_breaks_nothing_and_can_always_be_undone(string kind, float leastMetres)
    {
        // The menu has no distance to cover, so its least is 0, while the other kinds must show
        // that the player really got about.
        var tally = RandomPlay.All.Single(play => play.Name == kind).Run(minutes: 1, seed: 2);

        Assert.True(tally.Metres >= leastMetres, $"{tally}");
    }

    [Fact]
    public async Task Two_worlds_on_two_threads_with_one_seed_end_alike_and_another_seed_does_not()
    {
        // WhenAll keeps the order of the seeds whichever run ends first, so the first two endings
        // are both of seed 7.
        var endings = await Task.WhenAll(((int[])[7, 7, 8]).Select(seed => Task.Run(() => PlacesAfterAFight(seed))));

        Assert.Equal(endings[0], endings[1]);
        Assert.NotEqual(endings[0], endings[2]);
    }

    [Fact]
    public void A_player_who_stands_idle_is_safe_for_the_first_ten_seconds() => Assert.All(LayoutCatalogue.Names, layout =>
    {
        using var play = new Playthrough(layout + GamePack.SurvivalSuffix);
        play.Wait(10);
        Assert.Equal(100, play.Find<Controller>().PlayerHealth);
    });

    static List<Vector3> PlacesAfterAFight(int seed)
    {
        using var play = new Playthrough("ShowSurv", new PlayOptions { Seed = seed });
        // The player must outlive three kills, or the run could end early.
        play.World.Preferences.SetInt(PreferenceKeys.Immortality, 1);
        Assert.True(new Autopilot(play).PlayUntil(() => play.World.Preferences.GetInt(PreferenceKeys.CountEnemyKill) == 3, seconds: 120));
        return [.. play.World.Roots.SelectMany(root => root.Tree()).Select(thing => thing.Position)];
    }
}

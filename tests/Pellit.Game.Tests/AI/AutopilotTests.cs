/*
 * Lets an autopilot win each of two levels on every layout using input alone, with a separate
 * playthrough per layout running in parallel.
 */
using Halvorne.Pellit.Content.Levels;

namespace Halvorne.Pellit.Scripts.Tests.AI;

public sealed class AutopilotTests
{
    // The layouts are played side by side, which the cases of a theory would not be.
    [Theory]
    [InlineData(1, PreferenceKeys.CountEnemyKill)]
    [InlineData(2, PreferenceKeys.CountPickup)]
    public void A_level_can_be_won_on_every_layout_by_input_alone(int level, string tally) =>
        Parallel.ForEach(LayoutCatalogue.Names, layout =>
        {
            // The level is set before the world starts; immortality is switched on afterwards, so
            // a run fails by not winning in time and not by the hero's death.
            using var play =
                new Playthrough(layout, new() { BeforeStart = world => world.Preferences.SetInt(PreferenceKeys.Level, level) });
            play.World.Preferences.SetInt(PreferenceKeys.Immortality, 1);

            var isWon = new Autopilot(play).Win(seconds: 240);

            var count = play.World.Preferences.GetInt(tally);
            // The message names the layout because the parallel runs share one test case.
            Assert.True(isWon && count is 5 or 6, $"{layout}: won {isWon}, with a count of {count}");
        });
}

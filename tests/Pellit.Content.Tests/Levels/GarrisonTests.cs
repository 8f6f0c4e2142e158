using Halvorne.Pellit.Scripts;

namespace Halvorne.Pellit.Content.Tests.Levels;

public sealed class GarrisonTests
{
    // The port has five guards. On the first level two walk, the first from 3 s and the next 12 s later; the sentry and the hunters
    // come long after. On any other level all five are out by 9 s.
    [Theory]
    [InlineData(1, 10, 1)]
    [InlineData(1, 20, 2)]
    [InlineData(3, 10, 5)]
    public void A_first_level_sends_its_guards_one_at_a_time_and_a_later_one_all_at_once(int level, float seconds, int enemies)
    {
        using var play = new Playthrough("Map_v1", new() { BeforeStart = world => world.Preferences.SetInt(PreferenceKeys.Level, level) });
        play.World.Preferences.SetInt(PreferenceKeys.Immortality, 1);

        play.Wait(seconds);

        var alive = new List<EnemyController>();
        play.World.FindAll(alive);
        Assert.Equal(enemies, alive.Count(enemy => enemy.IsRunning));
    }
}

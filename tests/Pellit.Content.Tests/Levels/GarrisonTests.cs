using Halvorne.Pellit.Scripts;

namespace Halvorne.Pellit.Content.Tests.Levels;

public sealed class GarrisonTests
{
    // The port has five guards. On the first level two walk, the first from 3 s and the next 12 s later, and the sentry comes at 45 s.
    // The second level sends the same two 8 s apart and the sentry at 36 s, the third 6 s apart and the sentry at 30 s. From the
    // fourth all five guards are out by 9 s, the sentry and a hunter at 12 s, and the other hunter at 24 s. The fifth and seventh, of
    // kills, send two guards 6 s apart, no hunter, and the sentry at 90 s; the sixth is the fourth again. From the ninth the levels of
    // kills send a single guard, and the sentry at 90 s, while those of kits between them have the whole garrison.
    [Theory]
    [InlineData(1, 13, 1)]
    [InlineData(1, 40, 2)]
    [InlineData(2, 13, 2)]
    [InlineData(2, 40, 3)]
    [InlineData(3, 33, 3)]
    [InlineData(4, 10, 5)]
    [InlineData(4, 25, 8)]
    [InlineData(5, 25, 2)]
    [InlineData(5, 95, 3)]
    [InlineData(6, 25, 8)]
    [InlineData(7, 25, 2)]
    [InlineData(9, 65, 1)]
    [InlineData(9, 95, 2)]
    [InlineData(10, 25, 8)]
    [InlineData(11, 125, 2)]
    [InlineData(12, 25, 8)]
    [InlineData(13, 125, 2)]
    [InlineData(15, 125, 2)]
    [InlineData(20, 25, 8)]
    public void The_garrison_comes_out_sooner_over_the_first_levels_and_stays_small_where_many_kills_are_asked(
        int level, float seconds, int enemies)
    {
        using var play = new Playthrough("Map_v1", new() { BeforeStart = world => world.Preferences.SetInt(PreferenceKeys.Level, level) });
        play.World.Preferences.SetInt(PreferenceKeys.Immortality, 1);

        play.Wait(seconds);

        var alive = new List<EnemyController>();
        play.World.FindAll(alive);
        Assert.Equal(enemies, alive.Count(enemy => enemy.IsRunning));
    }
}

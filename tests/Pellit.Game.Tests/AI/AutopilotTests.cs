using Halvorne.Pellit.Content.Levels;

namespace Halvorne.Pellit.Scripts.Tests.AI;

public sealed class AutopilotTests
{
    const int FirstKillLevel = 1, FirstKitLevel = 2;

    public static IEnumerable<object[]> BothGoalsOnEveryLayout =>
        from layout in LayoutCatalogue.Names from level in (int[])[FirstKillLevel, FirstKitLevel] select new object[] { layout, level };

    [Theory]
    [MemberData(nameof(BothGoalsOnEveryLayout))]
    public void A_level_can_be_won_by_input_alone(string layout, int level)
    {
        using var play = new Playthrough(layout, new() { BeforeStart = world => world.Preferences.SetInt(PreferenceKeys.Level, level) });
        play.World.Preferences.SetInt(PreferenceKeys.Immortality, 1);

        Assert.True(new Autopilot(play).Win(seconds: 240));
        Assert.InRange(play.World.Preferences.GetInt(level == FirstKitLevel ? PreferenceKeys.CountPickup : PreferenceKeys.CountEnemyKill), 5, 6);
    }
}

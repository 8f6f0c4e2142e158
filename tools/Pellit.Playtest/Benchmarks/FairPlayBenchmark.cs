using Halvorne.Pellit.Content.Levels;
using Halvorne.Pellit.Scripts;
using Halvorne.Pellit.Shell.Menus;

namespace Halvorne.Pellit.Playtest.Benchmarks;

/// <summary>How hard the levels are for a mortal with the starting weapons, over every layout and several seeds.</summary>
sealed class FairPlayBenchmark : IBenchmark
{
    const int Seeds = 5;
    const float LongestRun = 900;

    public bool IsSlow => true;

    public void Run(Bench bench)
    {
        bench.Report("first_level_won_percent", Everywhere("", play => new Autopilot(play).Win(LongestRun) ? 100 : 0).Average());
        bench.Report("idle_safe_s", Everywhere("", SecondsUnhurt).Min());

        var lives = Everywhere(GamePack.SurvivalSuffix, SecondsSurvived);
        bench.Report("survival_s", Bench.Median(lives));
        bench.Report("survival_longest_s", lives.Max());
    }

    static List<double> Everywhere(string variant, Func<Playthrough, double> measure) =>
    [
        .. LayoutCatalogue.Names.SelectMany(_ => Enumerable.Range(1, Seeds), (layout, seed) => (layout, seed)).AsParallel().Select(run =>
        {
            using var play = new Playthrough(run.layout + variant, new PlayOptions { Seed = run.seed });
            return measure(play);
        }),
    ];

    static double SecondsUnhurt(Playthrough play)
    {
        var hero = play.Find<Controller>();
        float health = hero.PlayerHealth;
        return play.WaitUntil(() => hero.PlayerHealth < health || play.World.Time.Now > 60, LongestRun);
    }

    static double SecondsSurvived(Playthrough play)
    {
        var hero = play.Find<Controller>();
        new Autopilot(play).PlayUntil(() => hero.PlayerHealth <= 0, LongestRun);
        return play.World.Time.Now;
    }
}

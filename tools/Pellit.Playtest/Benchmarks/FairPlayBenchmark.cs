using Halvorne.Pellit.Content.Levels;
using Halvorne.Pellit.Scripts;
using Halvorne.Pellit.Shell.Menus;

namespace Halvorne.Pellit.Playtest.Benchmarks;

/// <summary>
/// How hard a level is for a mortal, over every layout and several seeds: for one who knows the game, and for a newcomer who has
/// won the levels before it. Both carry the starting weapons, as a player does up to the fourth level: the kills that the first
/// three ask for pay less than the shotgun costs. With <see cref="Bench.IsBought"/> each has spent in the shop what the levels before
/// paid it, so that the later levels are played with the weapons that a player would have by then.
/// </summary>
sealed class FairPlayBenchmark : IBenchmark
{
    const float LongestRun = 900;

    /// <summary>Seconds into the level at which the newcomer's health is told.</summary>
    static readonly int[] Checkpoints = [10, 20, 30, 60];

    public bool IsSlow => true;

    public void Run(Bench bench)
    {
        var level = bench.Level;
        bench.Output.WriteLine($"  level {level}");
        var savings = bench.IsBought ? Savings.Before(level, Skill.Middling) : null;
        var newcomerSavings = bench.IsBought ? Savings.Before(level, Skill.Newcomer) : null;
        if (bench.IsBought) bench.Output.WriteLine($"  bought: middling {savings}; newcomer {newcomerSavings}");

        var newcomers = Everywhere(bench, "", newcomerSavings, play => Level(play, Skill.Newcomer));
        var middling = bench.IsNewcomerOnly ? [] : Everywhere(bench, "", savings, play => Level(play, Skill.Middling));
        if (!bench.IsNewcomerOnly)
        {
            bench.Report("won_percent", middling.Average(run => run.IsWon ? 100 : 0));
            bench.Report("kills", Bench.Median([.. middling.Select(run => (double)run.Kills)]));
            bench.Report("idle_safe_s", Everywhere(bench, "", savings, SecondsUnhurt).Min());

            var lives = Everywhere(bench, GamePack.SurvivalSuffix, savings, SecondsSurvived);
            bench.Report("survival_s", Bench.Median(lives));
            bench.Report("survival_longest_s", lives.Max());
        }

        bench.Report("newcomer_won_percent", newcomers.Average(run => run.IsWon ? 100 : 0));
        bench.Report("newcomer_level_s", Bench.Median([.. newcomers.Select(run => run.Seconds)]));
        bench.Report("newcomer_kills", Bench.Median([.. newcomers.Select(run => (double)run.Kills)]));
        if (newcomers.Where(run => run.HasFallen).ToList() is { Count: > 0 } fallen)
        {
            bench.Report("newcomer_fallen", fallen.Count);
            bench.Report("newcomer_fallen_s", Bench.Median([.. fallen.Select(run => (double)run.Seconds)]));
            bench.Report("newcomer_fallen_kills", Bench.Median([.. fallen.Select(run => (double)run.Kills)]));
            bench.Report("newcomer_fallen_enemies", Bench.Median([.. fallen.Select(run => (double)run.Enemies)]));
        }

        for (int checkpoint = 0; checkpoint < Checkpoints.Length; checkpoint++)
        {
            var healths = newcomers.Select(run => (double)run.Health[checkpoint]).ToList();
            bench.Report($"newcomer_health_{Checkpoints[checkpoint]}s", Bench.Median(healths));
        }

        bench.Output.WriteLine($"  kills with: middling {KillsWith(middling)}; newcomer {KillsWith(newcomers)}");
        foreach (var runs in newcomers.Chunk(bench.Seeds))
        {
            var others = middling.Where(run => run.Layout == runs[0].Layout).ToList();
            var theirs = bench.IsNewcomerOnly ? "" : $", middling {others.Count(run => run.IsWon)}; middling {string.Join(", ", others.Select(Told))}";
            bench.Output.WriteLine($"  {runs[0].Layout}: newcomer won {runs.Count(run => run.IsWon)} of {bench.Seeds}"
                + $"{theirs}; newcomer {string.Join(", ", runs.Select(Told))}");
        }
    }

    /// <param name="savings">What the player has bought, or none for the starting weapons.</param>
    static List<T> Everywhere<T>(Bench bench, string variant, Savings? savings, Func<Playthrough, T> measure) =>
    [
        .. (bench.Layouts is [] ? LayoutCatalogue.Names : bench.Layouts)
            .SelectMany(_ => Enumerable.Range(1, bench.Seeds), (layout, seed) => (layout, seed)).AsParallel().AsOrdered()
            .Select(run =>
            {
                using var play = new Playthrough(run.layout + variant, new PlayOptions
                {
                    Seed = run.seed,
                    BeforeStart = world =>
                    {
                        world.Preferences.SetInt(PreferenceKeys.Level, bench.Level);
                        savings?.Keep(world.Preferences);
                    },
                });
                return measure(play);
            }),
    ];

    /// <summary>Plays the level to its end, and notes the health at each checkpoint: that with which it was won, or none.</summary>
    static Outcome Level(Playthrough play, Skill skill)
    {
        var (hero, health, layout) = (play.Find<Controller>(), new float[Checkpoints.Length], play.World.Scenes.Name);
        var (next, kills, killsWith) = (0, 0, new Dictionary<string, int>());
        var isWon = new Autopilot(play) { Skill = skill }.Win(LongestRun, () =>
        {
            for (; next < Checkpoints.Length && play.World.Time.Now >= Checkpoints[next]; next++) health[next] = MathF.Max(hero.PlayerHealth, 0);
            NoteKills();
        });
        NoteKills();
        for (; next < Checkpoints.Length; next++) health[next] = isWon ? hero.PlayerHealth : 0;

        List<EnemyController> enemies = [];
        play.World.FindAll(enemies);
        return new(layout, isWon, hero.PlayerHealth <= 0, play.World.Time.Now, health, kills,
            enemies.Count(enemy => enemy.IsRunning && enemy.EnemyHealth > 0), killsWith);

        // A kill is put down to what is in the hands when it is counted, which for a flame or a grenade may come a little later.
        void NoteKills()
        {
            var counted = play.World.Preferences.GetInt(PreferenceKeys.CountEnemyKill);
            if (counted == kills) return;

            var held = hero.WeaponManager.hasAnyWeapon && hero.HeldWeapon is { } weapon ? weapon.Object.Name : "hands";
            killsWith[held] = killsWith.GetValueOrDefault(held) + counted - kills;
            kills = counted;
        }
    }

    /// <summary>The kills of all the runs, by what made them, the most first.</summary>
    static string KillsWith(List<Outcome> runs) => string.Join(", ", runs
        .SelectMany(run => run.KillsWith)
        .GroupBy(pair => pair.Key, pair => pair.Value)
        .Select(weapon => (weapon.Key, Kills: weapon.Sum()))
        .OrderByDescending(weapon => weapon.Kills)
        .Select(weapon => $"{weapon.Key} {weapon.Kills}"));

    /// <summary>How a run ended, in short: won, fallen or out of time, when, and with how many kills.</summary>
    static string Told(Outcome run) => $"{(run.IsWon ? "won" : run.HasFallen ? "fell" : "ran out")} {run.Seconds:0} s {run.Kills} kills";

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

    /// <param name="Kills">Those of the run, won or lost, which earn money either way.</param>
    /// <param name="Enemies">Alive at the end.</param>
    /// <param name="KillsWith">The kills made with each weapon, by its name.</param>
    sealed record Outcome(
        string Layout,
        bool IsWon,
        bool HasFallen,
        float Seconds,
        float[] Health,
        int Kills,
        int Enemies,
        Dictionary<string, int> KillsWith);
}

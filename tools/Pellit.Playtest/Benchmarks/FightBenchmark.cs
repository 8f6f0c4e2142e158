using Halvorne.Pellit.Playtest.Fixtures;

namespace Halvorne.Pellit.Playtest.Benchmarks;

/// <summary>Whole frames of the real game without drawing, while a crowd of enemies fights the autopilot.</summary>
sealed class FightBenchmark : IBenchmark
{
    const int Frames = 1800;

    public void Run(Bench bench)
    {
        var usual = Measure(bench, enemies: 30);
        bench.Report("frame_ms", usual.Median);
        bench.Report("frame_p99_ms", usual.P99);
        bench.Report("frame_bytes", usual.Bytes);
        bench.Report("frame_ms_120", Measure(bench, enemies: 120).Median);
    }

    static Measurement Measure(Bench bench, int enemies)
    {
        using var fight = new StandingFight(enemies, bench.Options);
        return Bench.Measure(fight.Step, Frames, warmUpRuns: Frames / 2);
    }
}

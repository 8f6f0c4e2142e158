namespace Halvorne.Pellit.Playtest.Benchmarks;

/// <summary>What a screen full of panels adds to the drawing of a frame.</summary>
sealed class MenuBenchmark : IBenchmark
{
    public bool NeedsWindow => true;

    public void Run(Bench bench)
    {
        using var play = new Playthrough("Widgets", bench.Options);
        play.Wait(0.5f);
        double withMenu = Bench.Measure(play.Draw, runs: 60, warmUpRuns: 10).Median;
        bench.Report("menu_draw_calls", play.World.Interface.PaintOverlays().Batches.Length);

        play.Find<Localization>().Object.Active = false;
        bench.Report("menu_draw_ms", withMenu - Bench.Measure(play.Draw, runs: 60, warmUpRuns: 10).Median);
    }
}

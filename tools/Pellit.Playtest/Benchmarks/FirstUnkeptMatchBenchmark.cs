using Halvorne.Pellit.Content;

namespace Halvorne.Pellit.Playtest.Benchmarks;

/// <summary>As <see cref="FirstMatchBenchmark"/>, in a run that keeps no files, as the playtest tool's own are.</summary>
sealed class FirstUnkeptMatchBenchmark : IBenchmark
{
    public bool NeedsWindow => true;

    public void Run(Bench bench)
    {
        var warmUp = WarmUp.Begin();
        FirstMatchBenchmark.Play(bench, bench.Options, "first_unkept_match");
        warmUp.Wait();
    }
}

namespace Halvorne.Pellit.Playtest.Benchmarks;

/// <summary>A part of the <c>bench</c> command.</summary>
interface IBenchmark
{
    /// <summary>Runs only with <c>--window</c>.</summary>
    bool NeedsWindow => false;

    void Run(Bench bench);
}

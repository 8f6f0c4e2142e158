namespace Halvorne.Pellit.Playtest.Benchmarks;

/// <summary>A part of the <c>bench</c> command.</summary>
interface IBenchmark
{
    /// <summary>Runs only with <c>--window</c>.</summary>
    bool NeedsWindow => false;

    /// <summary>Takes minutes, so it runs only when it is named.</summary>
    bool IsSlow => false;

    void Run(Bench bench);
}

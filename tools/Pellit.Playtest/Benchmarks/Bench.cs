using System.Diagnostics;
using Halvorne.Pellit.Content;

namespace Halvorne.Pellit.Playtest.Benchmarks;

/// <summary>Measures, and prints <c>name: number</c> lines.</summary>
sealed class Bench(GameWindow? window)
{
    /// <summary>For playthroughs: with the window, when the command has one.</summary>
    public PlayOptions Options { get; } = new() { Window = window };

    public TextWriter Output { get; init; } = Console.Out;

    /// <summary>The level number of the benches that play a level.</summary>
    public int Level { get; init; } = 1;

    /// <summary>The fair-play bench's player has spent in the shop what the levels before paid.</summary>
    public bool IsBought { get; init; }

    /// <summary>The layouts that the fair-play bench plays; none for all of them.</summary>
    public IReadOnlyList<string> Layouts { get; init; } = [];

    /// <summary>The runs of the fair-play bench on each layout, one for each seed.</summary>
    public int Seeds { get; init; } = 5;

    /// <summary>The fair-play bench plays only the newcomer's runs, and leaves out the others.</summary>
    public bool IsNewcomerOnly { get; init; }

    public void Report(string name, double figure) => Output.WriteLine($"{name}: {figure:0.###}");

    /// <summary>Stays in the menu for as long as the game is busy behind it, which is a few seconds.</summary>
    /// <param name="pictures">The playthrough's, for the warm-up to fill as it would a player's profile.</param>
    public static void SettleInMenu(Playthrough play, PictureCache? pictures = null)
    {
        play.Draw();
        WarmUp.Begin(pictures).Wait();
    }

    /// <returns>Milliseconds.</returns>
    public static double Time(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static double Median(IEnumerable<double> figures)
    {
        double[] sorted = [.. figures.Order()];
        return sorted[sorted.Length / 2];
    }

    /// <summary>Times some work over and over, after as many untimed runs as it takes to have it compiled and warm.</summary>
    public static Measurement Measure(Action work, int runs = 600, int warmUpRuns = 300)
    {
        for (int run = 0; run < warmUpRuns; run++) work();

        var milliseconds = new double[runs];
        long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (int run = 0; run < runs; run++) milliseconds[run] = Time(work);

        long allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        Array.Sort(milliseconds);
        return new Measurement(milliseconds[runs / 2], milliseconds[runs * 99 / 100], (double)allocated / runs);
    }
}

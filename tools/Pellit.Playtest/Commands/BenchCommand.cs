using System.CommandLine;
using Halvorne.Pellit.Playtest.Benchmarks;

namespace Halvorne.Pellit.Playtest.Commands;

/// <summary>Runs the benchmarks.</summary>
static class BenchCommand
{
    public static Command Create()
    {
        var withWindow = new Option<bool>("--window") { Description = "Also measure drawing and loading." };
        var level = new Option<int>("--level")
        {
            Description = "The level number that the fair-play bench plays, as if the ones before had been won.",
            DefaultValueFactory = _ => 1,
        };
        var bought = new Option<bool>("--bought")
        {
            Description = "The fair-play bench's player has bought in the shop what the levels before paid for.",
        };
        var names = new Argument<string[]>("NAME") { Description = "Only the benchmarks whose names start so." };
        var command = new Command("bench", "Measures speed, and prints medians.") { withWindow, level, bought, names };
        command.SetAction(parsed => Run(
            parsed.GetValue(withWindow), parsed.GetValue(level), parsed.GetValue(bought), parsed.GetValue(names) ?? []));
        return command;
    }

    static int Run(bool withWindow, int level, bool isBought, string[] names)
    {
        var wanted = Discovery.All<IBenchmark>().FindAll(benchmark => (withWindow || !benchmark.NeedsWindow) && IsNamed(benchmark));
        if (wanted is not [var only])
            return wanted.Count > 0 && wanted.Count(benchmark => RunApart(benchmark, level, isBought)) == wanted.Count ? 0 : 1;

        using var window = only.NeedsWindow ? new GameWindow(WindowSize.Default, waitsForDisplay: false) : null;
        only.Run(new Bench(window) { Level = level, IsBought = isBought });
        return 0;

        bool IsNamed(IBenchmark benchmark) => names.Length == 0
            ? !benchmark.IsSlow
            : names.Any(name => benchmark.GetType().Name.StartsWith(name, StringComparison.OrdinalIgnoreCase));
    }

    // In a process of its own, so that none finds code compiled, content built or memory taken by another.
    static bool RunApart(IBenchmark benchmark, int level, bool isBought)
    {
        string[] bought = isBought ? ["--bought"] : [];
        using var process =
            Sibling.Start("Pellit.Playtest", ["bench", "--window", "--level", $"{level}", .. bought, benchmark.GetType().Name]);
        Console.Write(process.StandardOutput.ReadToEnd());
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}

using System.CommandLine;
using Halvorne.Pellit.Playtest.Benchmarks;

namespace Halvorne.Pellit.Playtest.Commands;

/// <summary>Runs the benchmarks.</summary>
static class BenchCommand
{
    public static Command Create()
    {
        var withWindow = new Option<bool>("--window") { Description = "Also measure drawing and loading." };
        var names = new Argument<string[]>("NAME") { Description = "Only the benchmarks whose names start so." };
        var command = new Command("bench", "Measures speed, and prints medians.") { withWindow, names };
        command.SetAction(parsed => Run(parsed.GetValue(withWindow), parsed.GetValue(names) ?? []));
        return command;
    }

    static void Run(bool withWindow, string[] names)
    {
        using var window = withWindow ? new GameWindow(WindowSize.Default, waitsForDisplay: false) : null;
        foreach (var benchmark in Discovery.All<IBenchmark>().Where(IsWanted)) benchmark.Run(new Bench(benchmark.NeedsWindow ? window : null));

        bool IsWanted(IBenchmark benchmark) =>
            (withWindow || !benchmark.NeedsWindow) &&
            (names.Length == 0 || names.Any(name => benchmark.GetType().Name.StartsWith(name, StringComparison.OrdinalIgnoreCase)));
    }
}

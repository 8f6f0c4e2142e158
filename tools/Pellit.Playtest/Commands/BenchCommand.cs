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
        var layouts = new Option<string[]>("--layout")
        {
            Description = "The layouts that the fair-play bench plays, by their names in the catalogue; all by default.",
        };
        var seeds = new Option<int>("--seeds")
        {
            Description = "The fair-play bench's runs on each layout.",
            DefaultValueFactory = _ => 5,
        };
        var newcomerOnly = new Option<bool>("--newcomer-only") { Description = "The fair-play bench plays only the newcomer." };
        var names = new Argument<string[]>("NAME") { Description = "Only the benchmarks whose names start so." };
        var command = new Command("bench", "Measures speed, and prints medians.") { withWindow, level, bought, layouts, seeds, newcomerOnly, names };
        command.SetAction(parsed => Run(
            parsed.GetValue(withWindow),
            new FairPlayChoice(parsed.GetValue(level), parsed.GetValue(bought), parsed.GetValue(layouts) ?? [], parsed.GetValue(seeds),
                parsed.GetValue(newcomerOnly)),
            parsed.GetValue(names) ?? []));
        return command;
    }

    /// <summary>What the benches that play a level are told.</summary>
    sealed record FairPlayChoice(int Level, bool IsBought, string[] Layouts, int Seeds, bool IsNewcomerOnly)
    {
        public string[] Arguments =>
        [
            "--level", $"{Level}", .. IsBought ? ["--bought"] : Array.Empty<string>(),
            .. Layouts.SelectMany(layout => new[] { "--layout", layout }), "--seeds", $"{Seeds}",
            .. IsNewcomerOnly ? ["--newcomer-only"] : Array.Empty<string>(),
        ];
    }

    static int Run(bool withWindow, FairPlayChoice choice, string[] names)
    {
        var wanted = Discovery.All<IBenchmark>().FindAll(benchmark => (withWindow || !benchmark.NeedsWindow) && IsNamed(benchmark));
        if (wanted is not [var only])
            return wanted.Count > 0 && wanted.Count(benchmark => RunApart(benchmark, choice)) == wanted.Count ? 0 : 1;

        using var window = only.NeedsWindow ? new GameWindow(WindowSize.Default, waitsForDisplay: false) : null;
        only.Run(new Bench(window)
        {
            Level = choice.Level,
            IsBought = choice.IsBought,
            Layouts = choice.Layouts,
            Seeds = choice.Seeds,
            IsNewcomerOnly = choice.IsNewcomerOnly,
        });
        return 0;

        bool IsNamed(IBenchmark benchmark) => names.Length == 0
            ? !benchmark.IsSlow
            : names.Any(name => benchmark.GetType().Name.StartsWith(name, StringComparison.OrdinalIgnoreCase));
    }

    // In a process of its own, so that none finds code compiled, content built or memory taken by another.
    static bool RunApart(IBenchmark benchmark, FairPlayChoice choice)
    {
        using var process = Sibling.Start("Pellit.Playtest", ["bench", "--window", .. choice.Arguments, benchmark.GetType().Name]);
        Console.Write(process.StandardOutput.ReadToEnd());
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}

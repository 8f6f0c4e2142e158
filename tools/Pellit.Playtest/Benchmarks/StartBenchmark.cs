namespace Halvorne.Pellit.Playtest.Benchmarks;

/// <summary>From starting the built game's process to the first picture of its menu, on an empty profile each time.</summary>
sealed class StartBenchmark : IBenchmark
{
    const int Starts = 7;

    // What the play script starts, compiled ahead of time, once it has been published; else the copy beside this tool, which the
    // runtime compiles as it goes.
    static readonly string Published =
        Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "publish", "Pellit.Desktop", "release", "Pellit.Desktop"));

    public bool NeedsWindow => true;

    public void Run(Bench bench) => bench.Report("start_ms", Bench.Median(Enumerable.Range(0, Starts).Select(_ => TimeOneStart())));

    static double TimeOneStart()
    {
        var profile = Directory.CreateTempSubdirectory("pellit-");
        System.Diagnostics.Process game = null!;
        double milliseconds = Bench.Time(() =>
        {
            game = Sibling.Start(File.Exists(Published) ? Published : "Pellit.Desktop", "--profile", profile.FullName);
            while (game.StandardOutput.ReadLine() is var line
                && line?.EndsWith(Launcher.FirstPictureNote, StringComparison.Ordinal) != true)
            {
                if (line is null) throw new PlaythroughException("The game ended before its first picture.");
            }
        });

        using (game)
        {
            game.Kill();
            game.WaitForExit();
        }

        profile.Delete(recursive: true);
        return milliseconds;
    }
}

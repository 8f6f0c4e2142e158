using Halvorne.Pellit.Content.Levels;
using Halvorne.Pellit.Playtest.Fixtures;
using Halvorne.Pellit.Shell.Menus;

namespace Halvorne.Pellit.Playtest.Benchmarks;

/// <summary>Each layout's first load, up to its first picture, and the drawing of a fight there, settled. Then the worst of each.</summary>
sealed class LevelsBenchmark : IBenchmark
{
    const int Enemies = 12, Drawings = 80, FramesPerDrawing = 6;

    public bool NeedsWindow => true;

    public void Run(Bench bench)
    {
        var loads = Loads(bench);

        // The process's first fight draws 2 to 3 ms slower, at either quality and in whichever layout comes first, as its code
        // and the driver's shaders settle; it is fought once unmeasured, so that each layout is timed settled.
        Draw(bench, LayoutCatalogue.Names.Last());
        var levels = LayoutCatalogue.Names.Select(name => (Name: name, Load: loads[name], Draw: Draw(bench, name))).ToList();
        foreach (var (name, load, (low, usual)) in levels) Console.WriteLine($"{name}: load {load:0}, low {low:0.0}, default {usual:0.0}");

        bench.Report("load_ms", levels.Max(level => level.Load));
        bench.Report("draw_low_ms", levels.Max(level => level.Draw.Low));
        bench.Report("draw_default_ms", levels.Max(level => level.Draw.Default));
    }

    // With a player's profile, which holds the levels' maps once the warm-up is done.
    static Dictionary<string, double> Loads(Bench bench)
    {
        var profile = Directory.CreateTempSubdirectory("pellit-");
        try
        {
            var pictures = new PictureCache(profile.FullName);
            using var play = new Playthrough(options: bench.Options with { Pictures = pictures });
            Bench.SettleInMenu(play, pictures);
            return LayoutCatalogue.Names.ToDictionary(name => name, name => Bench.Time(() =>
            {
                play.World.Scenes.Load(name);
                play.Step(2);
                play.Draw();
            }));
        }
        finally
        {
            profile.Delete(recursive: true);
        }
    }

    static (double Low, double Default) Draw(Bench bench, string layout)
    {
        using var fight = new StandingFight(Enemies, bench.Options, layout + GamePack.SurvivalSuffix);
        return (At(Quality.Low), At(Quality.Medium));

        double At(Quality quality)
        {
            fight.Play.World.Graphics.Quality = quality;
            return Bench.Median(Enumerable.Range(0, Drawings).Select(_ =>
            {
                for (int frame = 0; frame < FramesPerDrawing; frame++) fight.Step();
                return Bench.Time(fight.Play.Draw);
            }));
        }
    }
}

using Halvorne.Pellit.Content;
using Halvorne.Pellit.Scripts;

namespace Halvorne.Pellit.Playtest.Benchmarks;

/// <summary>
/// A new player's first level: on an empty profile, picked in the menu as soon as it is up, while the game is still busy behind the
/// menu. From the frame that builds the level to its first picture, which has the level's map.
/// </summary>
sealed class FirstLevelBenchmark : IBenchmark
{
    // The menu's first tile, whose level a new player is given.
    const string FirstTile = "Varkmoor 2";

    public bool NeedsWindow => true;

    public void Run(Bench bench)
    {
        var profile = Directory.CreateTempSubdirectory("pellit-");
        try
        {
            var pictures = new PictureCache(profile.FullName);
            using var play = new Playthrough(options: bench.Options with { Pictures = pictures });
            play.Draw();
            var warmUp = WarmUp.Begin(pictures);
            if (play.Workable("Not now") is { } notNow) play.Click(notNow);
            play.Click(play.World.FindNamed(FirstTile)!.Find("Play")!.Require<Button>());

            var menu = play.World.Scenes.Name;
            double milliseconds = 0;
            while (play.World.Scenes.Name == menu) milliseconds = Bench.Time(() => DrawnFrame(play));

            var map = play.Find<GameManager>().Minimap.mapTexture!;
            Console.WriteLine($"{play.World.Scenes.Name}: its map was {(map.PaintInBackground() ? "" : "not ")}painted for the first picture");
            bench.Report("first_load_ms", milliseconds);

            // The profile is taken away only once nothing is writing into it.
            warmUp.Wait();
        }
        finally
        {
            profile.Delete(recursive: true);
        }
    }

    // As the game plays its frames: a fresh scene has one more before it is drawn.
    static void DrawnFrame(Playthrough play)
    {
        play.Step();
        if (play.World.Scenes.IsFresh) play.Step();
        play.Draw();
    }
}

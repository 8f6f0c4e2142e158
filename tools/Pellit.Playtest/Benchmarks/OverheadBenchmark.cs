using Halvorne.Pellit.Playtest.Fixtures;
using Halvorne.Pellit.Scripts;

namespace Halvorne.Pellit.Playtest.Benchmarks;

/// <summary>
/// The fight of the slowest level at the default quality, seen from above, each frame drawn once without the hole that the camera
/// cuts over the player and once with it, so that both figures share the machine's load.
/// </summary>
sealed class OverheadBenchmark : IBenchmark
{
    const string Level = "Map_v4Surv";
    const int Enemies = 12, Drawings = 80, FramesPerDrawing = 6;

    public bool NeedsWindow => true;

    public void Run(Bench bench)
    {
        using var fight = new StandingFight(Enemies, bench.Options, Level);
        fight.Play.World.Graphics.Quality = Quality.Medium;
        var hero = fight.Play.Find<GameManager>().PlayedCharacter!;
        hero.ChangeCameraType(CharacterHelper.CameraType.TopDown);
        var camera = hero.CameraController.Camera;

        List<double> whole = [], cut = [];
        for (int drawing = 0; drawing < Drawings; drawing++)
        {
            for (int frame = 0; frame < FramesPerDrawing; frame++) fight.Step();

            // Each goes first in turn, since a second drawing of the same frame may find more in the caches.
            var hole = camera.CutAway;
            foreach (bool isCut in drawing % 2 == 0 ? [true, false] : new[] { false, true })
            {
                camera.CutAway = isCut ? hole : null;
                (isCut ? cut : whole).Add(Bench.Time(fight.Play.Draw));
            }

            camera.CutAway = hole;
            if (hole is null) throw new PlaythroughException("The fight is no longer seen from above.");
        }

        bench.Report("overhead_ms", Bench.Median(whole));
        bench.Report("overhead_cut_ms", Bench.Median(cut));
    }
}

/*
 * Times a step and a draw of the port scene at each quality, with the camera going round one full
 * circle per measurement. Run builds the playthrough once and changes only the quality, so the
 * figures differ by that alone.
 */
using Halvorne.Pellit.Content.Levels;

namespace Halvorne.Pellit.Playtest.Benchmarks;

/// <summary>The container port at each quality, seen by someone who walks a circle round its middle.</summary>
sealed class DrawingBenchmark : IBenchmark
{
    const int FramesPerCircle = 60;
    const float Radius = 12, EyeHeight = 2.6f;

    public bool NeedsWindow => true;

    public void Run(Bench bench)
    {
        var port = LayoutCatalogue.Get("Map_v1");
        using var play = Playthrough.Of(() => [.. port.Objects(), new SceneObject { new Camera() }], bench.Options);
        var camera = play.World.Graphics.MainCamera!.Object;
        foreach (var quality in Enum.GetValues<Quality>())
        {
            play.World.Graphics.Quality = quality;
            // One whole circle warms up and the next is timed, so each quality is measured over
            // the same 60 views, 6 degrees apart.
            var frame = Bench.Measure(WalkOn, runs: FramesPerCircle, warmUpRuns: FramesPerCircle);
            bench.Report($"port_{quality.ToString().ToLowerInvariant()}_ms", frame.Median);
            if (quality == Quality.Medium) bench.Report("port_bytes", frame.Bytes);
        }

        void WalkOn()
        {
            camera.TurnAbout(Vector3.Up, 360f / FramesPerCircle);
            // Backing off along the new heading keeps the middle in view: facing (0, 0, 1) puts
            // the camera at (0, 2.6, -12).
            camera.Position = Vector3.Up * EyeHeight - camera.Forward * Radius;
            play.Step();
            play.Draw();
        }
    }
}

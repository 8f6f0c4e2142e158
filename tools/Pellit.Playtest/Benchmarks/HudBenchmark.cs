using Halvorne.Pellit.Content.Kit;
using static Halvorne.Pellit.Content.Kit.Theme;

namespace Halvorne.Pellit.Playtest.Benchmarks;

/// <summary>A HUD of 150 elements: rewriting its labels, routing the pointer, laying it out and turning it into quads.</summary>
sealed class HudBenchmark : IBenchmark
{
    // Each plate is five elements: itself, an icon, a label, and a gauge with its fill.
    const int Plates = 30;

    public void Run(Bench bench)
    {
        using var world = new World();
        Sprite[] icons = [Icons.Heart, Icons.Ammo, Icons.Skull, Icons.Coin, Icons.Clock, Icons.Flag];
        var plates = Enumerable.Range(0, Plates).Select(i =>
            Plate(Glyph(icons[i % icons.Length]), Readout("", BodyType), Gauge(Accent, 120))
                .Pinned(Anchor.TopLeft, i % 5 * 380, i / 5 * 80));
        var labels = world.Add(Overlay("HUD", order: 0, [.. plates])).GetAllInChildren<Label>();
        string[] texts = [.. Enumerable.Range(0, 100).Select(number => $"{number} / 120")];

        var frame = Bench.Measure(warmUpRuns: 10_000, work: () =>
        {
            for (int i = 0; i < labels.Count; i++) labels[i].Text = texts[i < 2 ? world.Time.FrameCount % texts.Length : i];
            world.Step();
            world.Interface.PaintOverlays();
        });
        bench.Report("hud_ms", frame.Median);
        bench.Report("hud_bytes", frame.Bytes);
        bench.Report("hud_draw_calls", world.Interface.PaintOverlays().Batches.Length);
    }
}

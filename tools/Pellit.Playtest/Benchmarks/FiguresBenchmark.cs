/*
 * Times world steps, without drawing, for a row of 30 animated figures standing on a floor. Run
 * adds the figures, sets each one's animator through Strafe, adds the floor and then measures. The
 * parameters are set once and stay, so each step works on the same blend.
 */
using Halvorne.Pellit.Content.Characters;
using Halvorne.Pellit.Playtest.Trials;
using Halvorne.Pellit.Scripts;

namespace Halvorne.Pellit.Playtest.Benchmarks;

/// <summary>A crowd strafing through a blend of three clips, with all four layers showing and hands, feet and head on goals.</summary>
sealed class FiguresBenchmark : IBenchmark
{
    const int Figures = 30;

    public void Run(Bench bench)
    {
        using var world = new World();
        var hold = Movement.Breathing(Poses.Ready).ToClip("Hold");
        for (var index = 0; index < Figures; index++)
        {
            var figure = new Figure("Figure", Outfits.Ranger, CharacterGraph.Graph, hasHitZones: false);
            // The bar is added to the figure first and then handed to the carrier, which gives the
            // hands something to hold.
            figure.Root.Add(new BarCarrier { Bar = figure.Root.Add(new SceneObject("Bar")) });
            world.Add(figure.Root.At(Vector3.Right * index));
            Strafe(figure.Animator, hold);
        }

        // The box is 1 high and centred at -0.45, so its top lies at -0.45 + 0.5 = 0.05, just
        // above the figures' origin.
        world.Add(new SceneObject("Floor") { new BoxCollider { Size = new(2000f, 1f, 2000f), Centre = Vector3.Down * 0.45f } });
        var frame = Bench.Measure(world.Step, warmUpRuns: 3_000);
        bench.Report("figures_ms", frame.Median);
        bench.Report("figures_bytes", frame.Bytes);
    }

    static void Strafe(Animator animator, AnimationClip hold)
    {
        animator.Overrides[CharacterClips.WeaponIdle] = hold;
        animator.Set(CharacterParams.Aim, true);
        animator.Set(CharacterParams.Move, true);
        animator.Set(CharacterParams.Horizontal, 0.3f);
        animator.Set(CharacterParams.Vertical, 0.7f);
        // Starts at 1 to leave the base layer as it is; 0.7 keeps the upper layers only partly
        // weighted.
        for (var layer = 1; layer < animator.LayerCount; layer++) animator.SetWeight(layer, 0.7f);
    }
}

/*
 * Measures four kinds of physics work one after another in a single port world. The mover and the
 * figures are destroyed after their part, so that they neither stand in the way of the next nor
 * add to its cost. The ragdolls come last because they change the world's time scale and leave it
 * changed.
 */
using Halvorne.Pellit.Content.Figures;
using Halvorne.Pellit.Playtest.Fixtures;

namespace Halvorne.Pellit.Playtest.Benchmarks;

/// <summary>Rays, moving hit zones, the capsule mover and falling ragdolls, in the port.</summary>
sealed class PhysicsBenchmark : IBenchmark
{
    public void Run(Bench bench)
    {
        using var world = new World();
        Port.AddTo(world);
        MeasureRays(bench, world);
        MeasureMover(bench, world);
        MeasureHitZones(bench, world);
        MeasureRagdolls(bench, world);
    }

    /// <summary>
    /// The rays are made beforehand from a seeded source of their own, so the timing holds only the
    /// casts, and one run is all 100,000 of them. They start 1.6 above the ground points, with the
    /// vertical part of their direction cut to a tenth, which keeps them nearly level.
    /// </summary>
    static void MeasureRays(Bench bench, World world)
    {
        var random = new RandomSource(2);
        Ray[] rays =
        [
            .. Enumerable.Range(0, 100_000).Select(_ =>
                new Ray(Port.Anywhere(random) + Vector3.Up * 1.6f, random.Direction() * new Vector3(1, 0.1f, 1))),
        ];

        var all = Bench.Measure(CastAll, runs: 9, warmUpRuns: 5);
        bench.Report("rays_ms", all.Median);
        bench.Report("rays_bytes", all.Bytes);

        void CastAll()
        {
            foreach (var ray in rays) world.Physics.CastRay(ray, out _, 100f);
        }
    }

    /// <summary>
    /// Each run is one walker's frame: 0.12 forward on a heading that drifts by up to 8 either way,
    /// then 0.16 down to press it to the ground. The heading carries over from run to run, so the
    /// walk wanders through the port.
    /// </summary>
    static void MeasureMover(Bench bench, World world)
    {
        var mover = world.Create("Walker").Add(new CapsuleMover { Radius = 0.35f, Height = 1f, Centre = Vector3.Up * 0.51f });
        float heading = 0f;
        var frame = Bench.Measure(Walk, runs: 5_000, warmUpRuns: 30_000);
        bench.Report("mover_ms", frame.Median);
        bench.Report("mover_bytes", frame.Bytes);
        mover.Object.Destroy();

        void Walk()
        {
            heading += world.Random.Between(-8f, 8f);
            mover.Move(Quaternion.FromAngles(0, heading, 0) * Vector3.Forward * 0.12f);
            mover.Move(Vector3.Down * 0.16f);
        }
    }

    /// <summary>
    /// The figures turn a little before each short move, so they go round instead of straight off.
    /// They are moved before the step, and the ray is cast after it, once the world has taken up
    /// their new places.
    /// </summary>
    static void MeasureHitZones(Bench bench, World world)
    {
        var figures = Figures(world, 30, Dummy.Build);
        var frame = Bench.Measure(MoveAndShoot, warmUpRuns: 5_000);
        bench.Report("hit_zones_ms", frame.Median);
        bench.Report("hit_zones_bytes", frame.Bytes);
        figures.ForEach(figure => figure.Destroy());

        void MoveAndShoot()
        {
            foreach (var figure in figures)
            {
                figure.Turn(0, 2, 0);
                figure.MoveLocally(Vector3.Forward * 0.08f);
            }
            world.Step();
            world.Physics.CastRay(Vector3.Up, Vector3.Right, out _);
        }
    }

    static void MeasureRagdolls(Bench bench, World world)
    {
        // At this scale every frame is exactly one physics step.
        world.Time.Scale = GameTime.PhysicsStep / GameTime.RealFrameTime;
        var falls = Enumerable.Range(0, 30).Select(_ => Fall()).ToList();
        // Only the last ten of the thirty falls count, as the earlier ones serve as warm-up.
        // Sorted, element 5 is the sixth of ten, the upper of the two middle values.
        bench.Report("ragdolls_ms", falls[^10..].Select(fall => fall.Median).Order().ElementAt(5));
        bench.Report("ragdolls_bytes", falls[^1].Bytes);

        // Each fall has ten fresh figures, since a ragdoll that has come to rest would no longer
        // cost what a falling one does. One step goes unmeasured and the next 75 are timed.
        Measurement Fall()
        {
            var figures = Figures(world, 10, () => new Figure("Figure", Outfits.Ranger).Root);
            figures.ForEach(Dummy.Release);
            var step = Bench.Measure(world.Step, runs: 75, warmUpRuns: 1);
            figures.ForEach(figure => figure.Destroy());
            return step;
        }
    }

    /// <summary>
    /// Sets the figures in a row 2 apart, each turned 40 further than the one before: ten of them
    /// stand from x = -10 to x = 8. The list is filled at once, so callers move and destroy the
    /// same objects that were added.
    /// </summary>
    static List<SceneObject> Figures(World world, int count, Func<SceneObject> build) =>
    [
        .. from i in Enumerable.Range(0, count)
           select world.Add(build().At(new Vector3(i * 2 - count, 0.3f, 14), new Vector3(10, i * 40, 0))),
    ];
}

/*
 * Times the building of navigation meshes, then single path searches, then whole frames of thirty
 * walkers after one goal. The first build must stay ahead of the others, as it is the one run
 * without a warm-up. The searches and the crowd share the port's world.
 */
using Halvorne.Pellit.Playtest.Fixtures;

namespace Halvorne.Pellit.Playtest.Benchmarks;

/// <summary>Making the mesh of a 120 by 120 level; then paths in the port, and a crowd that chases a moving goal.</summary>
sealed class NavigationBenchmark : IBenchmark
{
    public void Run(Bench bench)
    {
        var level = Yard.Sprawl();
        bench.Report("navigation_first_build_ms", Bench.Measure(() => NavigationMesh.Build([level]), runs: 1, warmUpRuns: 0).Median);
        bench.Report("navigation_build_ms", Bench.Measure(() => NavigationMesh.Build([level]), runs: 9, warmUpRuns: 3).Median);

        using var world = new World();
        Port.AddTo(world);
        bench.Report("navigation_port_build_ms", Bench.Measure(() => NavigationMesh.Build(world.Roots, Port.Settings), 9, 3).Median);
        // The two random points are drawn inside the timed work, so their small cost is part of
        // the figure.
        bench.Report("path_ms", Bench.Measure(() => world.Navigation.FindPath(Anywhere(), Anywhere()), warmUpRuns: 2_000).Median);

        var agents = Enumerable.Range(0, 30).Select(_ => world.Add(Walker()).Require<NavigationAgent>()).ToList();
        var frame = Bench.Measure(Chase, runs: 3_000, warmUpRuns: 6_000);
        bench.Report("agents_ms", frame.Median);
        bench.Report("agents_p99_ms", frame.P99);
        bench.Report("agents_bytes", frame.Bytes);

        Vector3 Anywhere() => Port.Anywhere(world.Random);

        SceneObject Walker() => new SceneObject("Walker") { new NavigationAgent() }.At(Anywhere());

        // The goal circles the origin at a radius of 35, moved on by the clock that world.Step
        // advances, so the agents are given a new destination from frame to frame.
        void Chase()
        {
            var goal = Quaternion.FromAngles(0, world.Time.Now * 9f, 0) * new Vector3(35, 1, 0);
            foreach (var agent in agents) agent.Destination = goal;
            world.Step();
        }
    }
}

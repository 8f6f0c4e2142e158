namespace Halvorne.Pellit.Playtest.Benchmarks;

/// <summary>What the engine itself costs for a crowd of objects that each want a call every frame.</summary>
sealed class ObjectsBenchmark : IBenchmark
{
    const int Objects = 5_000;

    public void Run(Bench bench)
    {
        using var world = new World();
        for (int i = 0; i < Objects; i++) world.Create("Clock").Add<Clock>();

        var frame = Bench.Measure(world.Step, warmUpRuns: 3_000);
        bench.Report("objects_ms", frame.Median);
        bench.Report("objects_bytes", frame.Bytes);
    }

    sealed class Clock : Component
    {
        public float Age;

        protected override void OnFrame() => Age += Time.FrameTime;
    }
}

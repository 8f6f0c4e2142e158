using Halvorne.Pellit.Content.Weapons;
using Halvorne.Pellit.Playtest.Fixtures;
using Halvorne.Pellit.Scripts;

namespace Halvorne.Pellit.Playtest.Benchmarks;

/// <summary>A minute with the trigger held and a magazine that never empties. Its end should cost what its middle does.</summary>
sealed class SustainedFireBenchmark : IBenchmark
{
    // Bullet holes last the longest of all that a shot leaves behind, so by the end of the first third nothing should be piling up.
    const int FramesInThird = 20 * GameTime.FramesPerSecond;

    public void Run(Bench bench)
    {
        Hold(bench, "minigun", Arsenal.Minigun);
        Hold(bench, "flamethrower", Arsenal.Flamethrower);
    }

    static void Hold(Bench bench, string name, Weapon weapon)
    {
        using var play = ShootingRange.Open([weapon], CharacterHelper.CameraType.FirstPerson);
        play.Attack.curAmmo = play.Attack.maxAmmo = 10_000;
        play.Press(Key.MouseLeft);
        play.Step(FramesInThird);

        foreach (var second in (int[])[40, 60])
        {
            var frame = Bench.Measure(() => play.Step(), runs: FramesInThird, warmUpRuns: 0);
            bench.Report($"{name}_{second}s_ms", frame.Median);
            bench.Report($"{name}_{second}s_objects", play.World.ObjectCount);
        }
    }
}

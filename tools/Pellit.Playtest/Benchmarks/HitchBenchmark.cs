using Halvorne.Pellit.Content.Enemies;
using Halvorne.Pellit.Playtest.Fixtures;
using Halvorne.Pellit.Scripts;

namespace Halvorne.Pellit.Playtest.Benchmarks;

/// <summary>The slowest frame, drawing included, around things that happen for the first time in a process, and a usual one beside it.</summary>
sealed class HitchBenchmark : IBenchmark
{
    const int FramesWatched = 90;

    public bool NeedsWindow => true;

    public void Run(Bench bench)
    {
        using var play = new Playthrough(options: bench.Options);
        WarmUp.Begin().Wait();
        play.Draw();
        play.World.Preferences.SetInt(PreferenceKeys.Weapon, InventoryManager.SlotCount);
        play.World.Scenes.Load("Map_v1");
        Watch(play);

        var (level, hero) = (play.Find<GameManager>(), play.Find<Controller>());
        level.Enemies.Clear();
        var ahead = hero.Object.Position + hero.Object.Forward * 8;
        var victim = play.Post(Cast.Rifleman, ahead.X, ahead.Z);
        bench.Report("usual_ms", Bench.Median(Watch(play)));
        bench.Report("first_shot_ms", Watch(play, Key.MouseLeft).Max());

        victim.EnemyHealth = 0;
        bench.Report("first_death_ms", Watch(play).Max());

        hero.WeaponManager.ReplaySelection(slot: InventoryManager.SlotCount - 1, entry: 0, hasWeapon: true);
        play.Wait(4);
        play.Draw();
        play.MoveMouse(new Vector2(0, -60));
        bench.Report("first_blast_ms", Watch(play, Key.MouseLeft, frames: 2 * FramesWatched).Max());
        if (hero.HeldWeapon?.ActiveAttack.curAmmo > 0) throw new PlaythroughException("No rocket was fired.");
    }

    static List<double> Watch(Playthrough play, Key held = Key.None, int frames = FramesWatched)
    {
        play.Press(held);
        var times = Enumerable.Range(0, frames).Select(_ => Bench.Time(() =>
        {
            play.Step();
            play.Draw();
        })).ToList();
        play.Release(held);
        return times;
    }
}

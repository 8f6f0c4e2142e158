/*
 * Plays a real level in a window and times whole frames, stepped and then drawn, to show how long
 * the worst one takes when something happens for the first time. An unreported watch lets the
 * level settle, a quiet one gives the yardstick, and then each event gets a watch of equal length.
 * The order matters: the victim must be posted before the quiet watch, and the launcher must be in
 * hand before the blast.
 */
using Halvorne.Pellit.Content.Enemies;
using Halvorne.Pellit.Playtest.Fixtures;
using Halvorne.Pellit.Scripts;

namespace Halvorne.Pellit.Playtest.Benchmarks;

/// <summary>
/// The slowest frame, drawing included, around the first shot, death and blast, and beside them a usual frame and the slowest of as many
/// usual ones.
/// </summary>
sealed class HitchBenchmark : IBenchmark
{
    const int FramesWatched = 120;

    public bool NeedsWindow => true;

    public void Run(Bench bench)
    {
        using var play = new Playthrough(options: bench.Options);
        Bench.SettleInMenu(play);
        // A count of weapons, not an index, and set before the level loads. The slot drawn later
        // for the launcher is the last, SlotCount - 1.
        play.World.Preferences.SetInt(PreferenceKeys.Weapon, InventoryManager.SlotCount);
        play.World.Scenes.Load("Map_v1");
        Watch(play);

        var (level, hero) = (play.Find<GameManager>(), play.Find<Controller>());
        level.Enemies.Clear();
        var ahead = hero.Object.Position + hero.Object.Forward * 8;
        var victim = play.Post(Cast.Rifleman, ahead.X, ahead.Z);
        var usual = Watch(play);
        bench.Report("usual_ms", Bench.Median(usual));
        bench.Report("usual_slowest_ms", usual.Max());
        bench.Report("first_shot_ms", Watch(play, Key.MouseLeft).Max());

        // Set by hand, so that the death needs no shot to land.
        victim.EnemyHealth = 0;
        bench.Report("first_death_ms", Watch(play).Max());

        DrawRocketLauncher(play, hero);
        bench.Report("first_blast_ms", Watch(play, Key.MouseLeft).Max());
        if (play.World.Find<Explosion>() is null) throw new PlaythroughException("No rocket went off.");
    }

    static void DrawRocketLauncher(Playthrough play, Controller hero)
    {
        play.Wait(6);
        hero.WeaponManager.ReplaySelection(slot: InventoryManager.SlotCount - 1, entry: 0, hasWeapon: true);
        play.Wait(4);
        play.Tap(Key.MouseRight);
        play.MoveMouse(new Vector2(0, -60), seconds: 2);
        play.Draw();
    }

    /// <summary>
    /// The key goes down before the first timed frame, so the first of the 120 already carries the
    /// press. ToList runs the lazy query here; without it the frames would be played only after the
    /// key is released.
    /// </summary>
    static List<double> Watch(Playthrough play, Key held = Key.None)
    {
        play.Press(held);
        var times = Enumerable.Range(0, FramesWatched).Select(_ => Bench.Time(() =>
        {
            play.Step();
            play.Draw();
        })).ToList();
        play.Release(held);
        return times;
    }
}

/*
 * Stages meetings between the hero and posted enemies, and saves each as a strip of pictures. Show
 * runs them in turn in one arena: the guard and the rifleman are destroyed after their strips,
 * while the later kinds are killed by setting their health to 0.
 */
using Halvorne.Pellit.Content.Enemies;
using Halvorne.Pellit.Playtest.Fixtures;
using Halvorne.Pellit.Scripts;

namespace Halvorne.Pellit.Playtest.Trials;

/// <summary>Enemies as the player meets them: a guard growing suspicious, a duel over cover, and the short-ranged attacks.</summary>
sealed class EncounterTrial : Trial
{
    public override void Show(Playthrough play, string folder)
    {
        play.World.Preferences.SetInt(PreferenceKeys.Immortality, 1);

        var guard = play.Post(Cast.Gunner, 2, 11, yaw: 135);
        play.SaveStrip(Path.Combine(folder, "suspicion.png"), count: 6, secondsApart: 0.9f, columns: 3);
        guard.Object.Destroy();

        var rifleman = play.Post(Cast.Rifleman, 0, 21);
        play.Tap(Key.MouseRight);
        play.SaveStrip(Path.Combine(folder, "cover.png"), count: 6, secondsApart: 2.3f, columns: 3);
        play.Tap(Key.MouseRight);
        rifleman.Object.Destroy();

        foreach (var kind in (Template[])[Cast.Rocketeer, Cast.FlameTrooper, Cast.Shambler, Cast.Robot])
        {
            var enemy = play.Post(kind, 2, 14);
            // Waits for the attack itself, as each kind takes its own time to begin.
            play.WaitUntil(() => enemy.anim.IsOn(EnemyParams.Attack));
            play.Wait(0.3f);
            play.SaveStrip(Path.Combine(folder, $"{kind.Value.Name}.png"), count: 3, secondsApart: 0.33f, columns: 3);
            enemy.EnemyHealth = 0;
        }

        // The robot comes last in the list and has just lost its health, so this strip shows its
        // end.
        play.SaveStrip(Path.Combine(folder, "wreck.png"), count: 3, secondsApart: 0.4f, columns: 3);
    }

    protected override IEnumerable<SceneObject> Build() => [.. Arena.Set(), Arena.Cover(4, 17)];
}

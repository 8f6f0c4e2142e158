/*
 * Spawns the enemy kinds one after another in a single arena and photographs each into a sheet of
 * twelve pictures. Show paces the scene by the enemy's own state and animator where it can, while
 * the local Take lets the game run, aims the camera again and adds to the current sheet. The hero
 * is made immortal first, because he is attacked by kind after kind.
 */
using Halvorne.Pellit.Content.Enemies;
using Halvorne.Pellit.Playtest.Fixtures;
using Halvorne.Pellit.Scripts;

namespace Halvorne.Pellit.Playtest.Trials;

/// <summary>A sheet for each enemy, from close by: on patrol, closing in, attacking the hero, and falling.</summary>
sealed class CastTrial : Trial
{
    static readonly Vector3 Standoff = new(3.4f, 1.5f, -2.2f);

    public override void Show(Playthrough play, string folder)
    {
        play.World.Preferences.SetInt(PreferenceKeys.Immortality, 1);
        var camera = play.World.Create("Onlooker").Add(new Camera { Depth = 5, FieldOfView = 42 }).Object;
        foreach (var kind in Cast.All)
        {
            // Starting eleven units outside its attack radius leaves the enemy a stretch of patrol
            // for the first three pictures.
            var enemy = play.Spawn(kind, 0, kind.Get<EnemyController>().AttackRadius + 11);
            enemy.Behaviour = Arena.Route(play.World, wait: 0, new Vector2(0, 5));
            List<Texture> pictures = [];

            Take(count: 3, apart: 0.35f);
            play.WaitUntil(() => enemy.State == AIHelper.EnemyStates.Attack);
            play.Wait(0.4f);
            Take(count: 2, apart: 0.2f);
            play.WaitUntil(() => enemy.anim.IsOn(EnemyParams.Attack));
            Take(count: 5, apart: 0.15f);
            enemy.EnemyHealth = 0;
            Take(count: 2, apart: 0.5f);

            Pictures.SaveSheet(pictures, 4, Path.Combine(folder, $"{kind.Value.Name}.png"));
            play.Wait(enemy.destroyRagdollTime);

            void Take(int count, float apart)
            {
                for (int picture = 0; picture < count; picture++)
                {
                    play.Wait(apart);
                    // The camera is placed after the wait, so it frames the enemy where it has got
                    // to.
                    camera.Position = enemy.Object.Position + Standoff;
                    camera.Face(enemy.Object.Position + Vector3.Up * 1.2f);
                    pictures.Add(play.Picture());
                }
            }
        }
    }

    protected override IEnumerable<SceneObject> Build() => Arena.Set();
}

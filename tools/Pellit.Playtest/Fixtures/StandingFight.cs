using Halvorne.Pellit.Content.Enemies;
using Halvorne.Pellit.Scripts;

namespace Halvorne.Pellit.Playtest.Fixtures;

/// <summary>
/// A fight in a real level that never ends: an immortal autopilot against so many enemies of every kind, all of which know where it is,
/// and each of which is replaced as it falls.
/// </summary>
public sealed class StandingFight : IDisposable
{
    const float NearestSpawn = 10, FarthestSpawn = 26;
    const float BreakOutSeconds = 4;

    readonly EnemyController?[] enemies;
    readonly Autopilot pilot;
    readonly Controller hero;

    /// <summary>Opens a survival level, which cannot be won, and plays until the fight is under way.</summary>
    public StandingFight(int count, PlayOptions options, string scene = "Map_v1Surv")
    {
        Play = new Playthrough(scene, options);
        Play.World.Preferences.SetInt(PreferenceKeys.EndlessAmmo, 1);

        var level = Play.Find<GameManager>();
        level.Enemies.Clear();
        (hero, enemies, pilot) = (level.PlayedCharacter!, new EnemyController?[count], new Autopilot(Play));
        for (int frame = 0; frame < BreakOutSeconds * GameTime.FramesPerSecond; frame++) Step();
    }

    public Playthrough Play { get; }

    public void Step()
    {
        for (int place = 0; place < enemies.Length; place++)
        {
            if (enemies[place] is not { IsRunning: true } enemy) enemies[place] = Reinforce(Cast.All[place % Cast.All.Count]);
            else enemy.warning = enemy.attack = enemy.IKnowWherePlayerIs = true;
        }

        // More than the rockets and flames of any one frame can take.
        hero.PlayerHealth = 1000;
        pilot.Step();
    }

    public void Dispose() => Play.Dispose();

    /// <returns>Null when the place that was drawn is no good.</returns>
    EnemyController? Reinforce(Template kind)
    {
        var (world, centre) = (Play.World, hero.Object.Position);
        var wanted = centre + world.Random.Direction().Flat.Unit * world.Random.Between(NearestSpawn, FarthestSpawn);
        return world.Navigation.NearestPoint(wanted, range: 1) is { } place && world.Navigation.CanReach(place, centre)
            ? kind.Value.Copy(place, Quaternion.Facing((centre - place).Flat)).Require<EnemyController>()
            : null;
    }
}

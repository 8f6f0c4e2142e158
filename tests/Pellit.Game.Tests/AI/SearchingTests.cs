/*
 * Checks what enemies do when they have no hero in sight: patrol, search after an alarm, pursue
 * after a broken-off attack, and stand down when the hero dies. Walls hide the hero so that only
 * the intended cause acts, and durations come from the seconds that WaitUntil returns. An ended
 * search is recognised by its state and by the disappearance of its marker objects.
 */
using Halvorne.Pellit.Content.Enemies;
using Halvorne.Pellit.Playtest.Fixtures;
using static Halvorne.Pellit.Scripts.AIHelper;

namespace Halvorne.Pellit.Scripts.Tests.AI;

public sealed class SearchingTests
{
    /// <summary>
    /// An upper limit for the wait, not an expected duration.
    /// </summary>
    const float SearchSeconds = 180;

    [Fact]
    public void A_patrol_rests_two_seconds_longer_than_its_waypoint_says_and_goes_round_again()
    {
        using var play = Arena.Open(() => [Arena.Wall(0, 3, width: 30)]);
        var guard = play.Spawn(Cast.Gunner, 0, 20);
        guard.Behaviour = Arena.Route(play.World, wait: 3, new(-6, 20), new(6, 20), new(0, 28));

        play.WaitUntil(() => guard.currentBehaviour == 1, seconds: 20);

        // The index turns to 1 as the guard stops at the second waypoint, so the time until it
        // moves again is the whole rest: 3 + 2 = 5 seconds.
        Assert.Equal(5, play.WaitUntil(() => guard.anim.IsOn(EnemyParams.Move)), tolerance: 0.05f);
        Assert.InRange(guard.Object.Position.DistanceTo(new(6, 0, 20)), 1.5f, 2);
        play.WaitUntil(() => guard.currentBehaviour == 2);
        play.WaitUntil(() => guard.currentBehaviour == 0);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_warned_guard_visits_the_spot_and_its_surroundings_and_then_resumes_its_route_or_stands(bool hasRoute)
    {
        using var play = Arena.Open(() => [Arena.Wall(0, 3)]);
        var guard = play.Spawn(Cast.Rifleman, 0, 20);

        // The wait at the second waypoint ends in the middle of the search, which it must not disturb.
        if (hasRoute) guard.Behaviour = Arena.Route(play.World, wait: 8, new(0, 21), new(0, 25), new(10, 25));
        play.Wait(4);
        guard.GetShotFromWeapon(1.1f);
        play.WaitUntil(() => guard.checkPositions.Count == 5);
        // The senses are dulled only after the five points have been chosen; otherwise the guard
        // could discover the hero on reaching him and attack instead of finishing the search.
        guard.DistanceToSee = 0.1f;
        guard.allBodyColliders[0].checkColliders = false;

        play.WaitUntil(() => guard.Object.Position.Length() < 5.5f, seconds: 30);
        play.WaitUntil(() => guard.State == EnemyStates.Waypoints, SearchSeconds);
        var end = guard.Object.Position;
        play.Wait(3);

        Assert.Null(play.World.FindNamed("Point to check"));
        // With a route the guard must be heading for the third waypoint, because the rest at the
        // second was under way when the alarm came. Without one its destination is where the
        // search ended.
        Assert.Equal(hasRoute ? new Vector3(10, 0, 25) : end, guard.agent.Destination, (a, b) => a.DistanceTo(b) < 0.2f);
        Assert.Equal(hasRoute, guard.anim.IsOn(EnemyParams.Move));
    }

    [Fact]
    public void A_wall_stops_every_bullet_and_after_five_seconds_the_shooter_comes_running()
    {
        using var play = Arena.Open();
        var guard = play.Post(Cast.Rifleman, 0, 20);
        play.WaitUntil(() => play.Hero.PlayerHealth < 100);

        // The wall goes up in the middle of a fight, so the guard has already been hitting the
        // hero when it loses sight of him.
        play.World.Add(Arena.Wall(0, 1.5f));
        var health = play.Hero.PlayerHealth;

        Assert.Equal(5, play.WaitUntil(() => guard.State == EnemyStates.FindAfterAttack), tolerance: 0.1f);
        Assert.Equal(health, play.Hero.PlayerHealth);
        // A bullet mark proves that the guard went on shooting; without it, unchanged health could
        // mean that it had simply stopped.
        Assert.NotNull(play.World.Find<Decal>());
        play.WaitUntil(() => guard.anim.IsIn(EnemyLayers.Base, EnemyPoses.Run));
        play.WaitUntil(() => guard.Object.Position.Z < 6);
    }

    [Fact]
    public void The_players_death_ends_an_attack_and_a_search_alike()
    {
        // The wall at (-5, 5) lies on the straight line from the hero to the searcher at (-15, 15)
        // and leaves the attacker's view open, which gives the two different states at once.
        using var play = Arena.Open(() => [Arena.Wall(-5, 5)]);
        var (attacker, searcher) = (play.Spawn(Cast.Gunner, 5, 12), play.Post(Cast.Rifleman, -15, 15));
        searcher.GetShotFromWeapon(1.1f);
        play.Wait(1);
        Assert.Equal((EnemyStates.Attack, EnemyStates.Warning), (attacker.State, searcher.State));

        play.Hero.PlayerHealth = 0;
        play.Wait(0.6f);

        Assert.All([attacker, searcher], enemy => Assert.Equal(
            (EnemyStates.Waypoints, false, "Idle"), (enemy.State, enemy.warning, enemy.anim.StateName(EnemyLayers.Base))));
        Assert.Null(play.World.FindNamed("Point to check"));
    }
}

/*
 * Checks how sight, hearing and hits move an enemy between its patrol, warning and attack states.
 * Each test places a guard at a chosen yaw, where 180 faces the hero at the origin from ahead and
 * 0 faces away. It then puts obstacles between the two or raises an alarm, and reads the state
 * after a measured wait.
 */
using Halvorne.Pellit.Content.Enemies;
using Halvorne.Pellit.Playtest.Fixtures;
using static Halvorne.Pellit.Scripts.AIHelper;

namespace Halvorne.Pellit.Scripts.Tests.AI;

public sealed class NoticingTests
{
    // The guard stands 20 ahead of the hero. Its view is 130 degrees wide, and sharp in the middle 50.
    [Theory]
    [InlineData(180, "", 0.1f, EnemyStates.Attack)]
    [InlineData(130, "", 1.8f, EnemyStates.Waypoints)]
    [InlineData(130, "", 2.2f, EnemyStates.Warning)]
    [InlineData(110, "", 5, EnemyStates.Waypoints)]
    [InlineData(180, "wall", 5, EnemyStates.Waypoints)]
    [InlineData(180, "grass", 5, EnemyStates.Waypoints)]
    [InlineData(180, "cover", 0.1f, EnemyStates.Attack)]
    public void A_guard_notices_by_where_it_looks_and_what_is_between(float yaw, string between, float seconds, EnemyStates state)
    {
        using var play = Arena.Open(() => between switch
        {
            "wall" => [Arena.Wall(0, 10)],
            "grass" => [Arena.Grass(0, 10)],
            "cover" => [Arena.Cover(0, 2)],
            _ => [],
        });
        var guard = play.Post(Cast.Rifleman, 0, 20, yaw);

        play.Wait(seconds);

        Assert.Equal(state, guard.State);
    }

    [Theory]
    [InlineData(true, false, false)]
    [InlineData(false, false, true)]
    [InlineData(false, true, false)]
    public void Steps_behind_its_back_are_heard_unless_they_are_crouched_or_behind_a_wall(bool crouches, bool hasWall, bool isHeard)
    {
        using var play = Arena.Open(() => hasWall ? [Arena.Wall(0, 3, width: 30)] : []);
        // The guard faces away, so only hearing can raise its meter; the wall at 3 lies between it
        // and the hero walking sideways.
        var guard = play.Post(Cast.Rifleman, 4, 4.5f, yaw: 0);

        if (crouches) play.Tap(Key.C);
        play.Wait(0.5f);
        play.Hold(Key.D, 2.2f);

        Assert.Equal(isHeard, guard.Watched!.warningValue > 0.5f);
    }

    /// <summary>
    /// The wall leaves hits as the only source of alarm. A single 0.7 changes nothing, two of them
    /// start a search as one of 1.1 does, and two of 1.1 bring on the attack.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.7f }, EnemyStates.Waypoints)]
    [InlineData(new[] { 0.7f, 0.7f }, EnemyStates.Warning)]
    [InlineData(new[] { 1.1f }, EnemyStates.Warning)]
    [InlineData(new[] { 1.1f, 1.1f }, EnemyStates.Attack)]
    public void Hits_from_hiding_add_up_to_a_search_and_then_an_attack(float[] alarms, EnemyStates state)
    {
        using var play = Arena.Open(() => [Arena.Wall(0, 10)]);
        var guard = play.Post(Cast.Rifleman, 0, 20);

        foreach (var alarm in alarms)
        {
            guard.GetShotFromWeapon(alarm);
            play.Wait(0.5f);
        }

        Assert.Equal(state, guard.State);
    }

    [Fact]
    public void An_enemy_without_meters_charges_at_a_glimpse_and_forgets_as_fast()
    {
        using var play = Arena.Open();
        // A yaw of 100 is 80 degrees off the hero, outside the view that the rifleman has in the
        // cases above, and yet two steps are enough.
        var runner = play.Post(Cast.Runner, 0, 20, yaw: 100);
        play.Step(2);
        Assert.Equal(EnemyStates.Attack, runner.State);

        play.World.Add(Arena.Wall(0, 5));
        play.Step(2);

        Assert.Equal(EnemyStates.Waypoints, runner.State);
    }

    [Fact]
    public void A_flash_blinds_a_distant_gunner_for_three_seconds()
    {
        using var play = Arena.Open();
        var guard = play.Post(Cast.Rifleman, 0, 20);
        play.Wait(1);

        play.World.Create("Grenade").At(new(3, 0.1f, 15)).Add(new FlyingProjectile { FlashExplosion = true }).Explosion();
        // The flash needs a step to take effect. Without it the guard would still see the hero and
        // the wait below could end at once with 0.
        play.Step();

        Assert.Equal(3, play.WaitUntil(() => guard.Watched!.SeePlayer), tolerance: 0.1f);
    }
}

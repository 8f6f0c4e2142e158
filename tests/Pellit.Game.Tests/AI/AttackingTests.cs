/*
 * Plays fights between a hero standing at the origin and enemies placed by x and z, and judges
 * them mostly by the hero's health, which starts at 100. Each test opens its own arena, posts or
 * spawns enemies, and then alternates input with waiting. WaitUntil runs the game until a
 * condition holds and returns the seconds that took, so some tests assert on the duration itself.
 */
using Halvorne.Pellit.Content.Enemies;
using Halvorne.Pellit.Playtest.Fixtures;

namespace Halvorne.Pellit.Scripts.Tests.AI;

public sealed class AttackingTests
{
    public static IEnumerable<object[]> EveryKindInBothStances =>
        from kind in Enumerable.Range(0, Cast.All.Count) from crouches in (bool[])[false, true] select new object[] { kind, crouches };

    [Theory]
    [MemberData(nameof(EveryKindInBothStances))]
    public void Every_enemy_closes_in_and_keeps_hurting_a_hero_who_stays_put(int kind, bool crouches)
    {
        using var play = Arena.Open();
        if (crouches) play.Tap(Key.C);
        var enemy = play.Post(Cast.All[kind], 4, 20);
        var damage = enemy.OwnAttack.Damage;

        play.WaitUntil(() => play.Hero.PlayerHealth <= 100 - 3 * damage, seconds: 25);

        // The hero has not moved from the origin, so the length of the enemy's position is its
        // distance from him.
        Assert.InRange(enemy.Object.Position.Length(), 0.7f, enemy.FireRange);
        // Blows and bullets must take whole multiples of the damage; fire is exempt from this
        // check.
        if (!enemy.OwnAttack.IsFire) Assert.Equal(0, (100 - play.Hero.PlayerHealth) % damage);
    }

    [Theory]
    [InlineData(0, 8)]
    [InlineData(2, 8)]
    [InlineData(3, 4)]
    [InlineData(4, 1.5f)]
    public void No_barrel_flame_or_arm_reaches_through_a_wall_that_the_enemy_stands_against(int kind, float distance)
    {
        // The wall stands 0.75 in front of the enemy whatever the distance: at 8 it is at 7.25,
        // and at 1.5 it is at 0.75, with the hero close behind it.
        using var play = Arena.Open(() => [Arena.Wall(0, distance - 0.75f, width: 30)]);
        var enemy = play.Post(Cast.All[kind], 0, distance);
        // The wall would keep the enemy from noticing anyone, so its alert state is set by hand.
        // Waiting for the attack animation then makes sure that the unchanged health is not due to
        // an enemy that never struck.
        enemy.warning = enemy.attack = enemy.IKnowWherePlayerIs = true;

        play.WaitUntil(() => enemy.anim.IsOn(EnemyParams.Attack));
        play.Wait(2);

        Assert.Equal(100, play.Hero.PlayerHealth);
    }

    [Fact]
    public void Each_swing_hurts_once()
    {
        using var play = Arena.Open();
        var shambler = play.Post(Cast.Shambler, 0, 8);
        play.WaitUntil(() => shambler.anim.IsOn(EnemyParams.Attack));

        // RateOfAttack is the time in seconds from one attack to the next, so four of them must
        // cost exactly four times the damage.
        play.Wait(4 * shambler.OwnAttack.RateOfAttack);

        Assert.Equal(100 - 4 * shambler.OwnAttack.Damage, play.Hero.PlayerHealth);
    }

    [Fact]
    public void A_hero_dropped_on_an_enemys_head_slips_off_and_is_struck()
    {
        using var play = Arena.Open();
        var shambler = play.Post(Cast.Shambler, 0, 6);
        // The drop starts 2.2 above the enemy's position; a second later the hero must be on the
        // floor at height 0, not balanced on the capsule.
        play.Hero.CapsuleMover.Teleport(shambler.Object.Position + Vector3.Up * 2.2f);

        play.Wait(1);
        Assert.InRange(play.Hero.Object.Position.Y, -0.05f, 0.05f);
        play.WaitUntil(() => play.Hero.PlayerHealth < 100, seconds: 5);
    }

    // A hero who fights back while stepping away and turning brings one zone after another into a blow's reach.
    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    public void An_undead_blow_hurts_once_though_it_sweeps_through_a_hero_who_fights_back(int kind)
    {
        using var play = Arena.Open();
        var enemy = play.Post(Cast.All[kind], 0, 6);
        var attack = enemy.OwnAttack;
        play.WaitUntil(() => play.Hero.PlayerHealth < 100, seconds: 15);
        var (health, since) = (play.Hero.PlayerHealth, play.World.Time.Now);

        for (var step = 0; step < 8; step++)
        {
            play.Press(Key.MouseLeft);
            play.MoveMouse(new Vector2(step % 2 == 0 ? 240 : -240, 0), 0.4f);
            play.Hold(Key.S, 0.2f);
            play.Release(Key.MouseLeft);
            play.Wait(0.2f);
        }

        // The count starts at a blow that has already landed, and one more is allowed for a
        // partial interval. For example, 6.4 seconds at a rate of 2 allow floor(3.2) + 1 = 4
        // blows. Fewer may land because the hero backs away, but at least one must.
        var blows = MathF.Floor((play.World.Time.Now - since) / attack.RateOfAttack) + 1;
        Assert.InRange(health - play.Hero.PlayerHealth, attack.Damage, blows * attack.Damage);
    }

    [Fact]
    public void A_rocket_can_be_dodged()
    {
        using var play = Arena.Open();
        play.Post(Cast.Rocketeer, 0, 20);
        play.WaitUntil(() => play.World.Find<FlyingProjectile>() is not null);

        // The dodge begins only once the rocket is in the air, so it tests stepping aside and not
        // spoiling the aim.
        play.Wait(0.3f);
        play.Hold(Key.D, 2);

        Assert.Equal(100, play.Hero.PlayerHealth);
    }

    [Fact]
    public void A_gunner_side_steps_facing_the_hero_and_reloads_an_empty_magazine()
    {
        using var play = Arena.Open();
        var gunner = play.Post(Cast.Gunner, 0, 14);

        play.WaitUntil(() => gunner.anim.IsIn(EnemyLayers.UpperBody, EnemyPoses.Reload));
        play.Wait(1.5f);
        Assert.Equal(gunner.OwnAttack.InventoryAmmo, gunner.OwnAttack.CurrentAmmo);

        play.WaitUntil(() => gunner.anim.IsOn(EnemyParams.Left) || gunner.anim.IsOn(EnemyParams.Right), seconds: 20);
        Assert.InRange(gunner.anim.Number(EnemyParams.Angle), -10, 10);
    }

    [Fact]
    public void A_rifleman_takes_the_cover_ducks_rises_to_fire_and_leaves_it_when_overrun()
    {
        using var play = Arena.Open(() => [Arena.Cover(4, 20), Arena.Cover(-3, 12)]);
        var (rifleman, latecomer) = (play.Spawn(Cast.Rifleman, 0, 25), play.Post(Cast.Rifleman, -4, 26));
        // The extra health keeps the hero alive through the long waits under fire below.
        play.Hero.PlayerHealth = 1000;

        play.WaitUntil(() => rifleman.anim.IsOn(EnemyParams.Crouch));
        Assert.Equal((4, null), (rifleman.currentCover?.Position.X, latecomer.currentCover));
        // With the latecomer dead, any later loss of health must come from the rifleman who took
        // the cover.
        latecomer.EnemyHealth = 0;

        Assert.InRange(play.WaitUntil(() => !rifleman.anim.IsOn(EnemyParams.Crouch)), 5, 9.1f);
        var health = play.Hero.PlayerHealth;
        play.WaitUntil(() => play.Hero.PlayerHealth < health, seconds: 30);

        // The key stays pressed, so the hero keeps walking towards the cover until the rifleman
        // gives it up.
        play.Press(Key.W);
        play.WaitUntil(() => rifleman.CoverPoint is null);
        Assert.InRange(rifleman.Object.Position.DistanceTo(play.Hero.Object.Position), 9.5f, 16);
    }

    [Fact]
    public void A_pause_freezes_a_flame_fight_which_then_goes_on()
    {
        using var play = Arena.Open();
        var (trooper, shambler) = (play.Spawn(Cast.FlameTrooper, 0, 8), play.Post(Cast.Shambler, 8, 25));
        play.WaitUntil(() => play.Hero.PlayerHealth < 95);

        play.Tap(Key.Escape);
        var paused = Snapshot();
        play.Wait(2);
        Assert.Equal(paused, Snapshot());

        play.Tap(Key.Escape);
        play.WaitUntil(() => play.Hero.PlayerHealth < paused.Health - 5, seconds: 1);

        (float Health, int Objects, Vector3, Vector3) Snapshot() =>
            (play.Hero.PlayerHealth, play.World.ObjectCount, trooper.Object.Position, shambler.Object.Position);
    }
}

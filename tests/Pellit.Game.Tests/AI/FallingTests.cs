/*
 * Checks what weapons do to an enemy's health and what follows when it reaches zero. Health is
 * raised to 500 where the enemy must survive the hit, and set straight to 0 where only the death
 * matters. The game notices a death while stepping, so each kill is followed by a few steps before
 * anything is read.
 */
using Halvorne.Pellit.Content.Enemies;
using Halvorne.Pellit.Playtest.Fixtures;

namespace Halvorne.Pellit.Scripts.Tests.AI;

public sealed class FallingTests
{
    [Theory]
    [InlineData(HumanBone.LeftShin, 12.5f)]
    [InlineData(HumanBone.Spine, 25)]
    [InlineData(HumanBone.Head, 250)]
    public void A_pistol_shot_is_weighted_by_the_zone_it_hits(HumanBone bone, float damage)
    {
        using var play = Arena.Open();
        var guard = play.Spawn(Cast.Shambler, 0, 6, yaw: 0);
        (guard.EnemyHealth, guard.DistanceToSee, guard.allBodyColliders[0].checkColliders) = (500, 0.1f, false);
        play.WaitForWeapon();

        play.Tap(Key.MouseRight);
        var zone = guard.anim.Bone(bone)!.Require<Collider>();
        // The centre is passed as a function, so it can be read again while the aim is moving and
        // the bone with it.
        new Autopilot(play).AimAt(() => zone.Bounds.Centre);
        play.Tap(Key.MouseLeft);
        play.Step();

        Assert.Equal((500 - damage, 1 - damage / 500), (guard.EnemyHealth, guard.healthBarValue!.FillAmount));
    }

    [Theory]
    [InlineData("Knife")]
    [InlineData("Fists")]
    [InlineData("Flamethrower")]
    public void Blades_fists_and_flames_hurt_too(string weapon)
    {
        using var play = ShootingRange.Open([Content.Weapons.Arsenal.Flamethrower], CharacterHelper.CameraType.FirstPerson);
        if (weapon != "Flamethrower") play.Tap(weapon == "Knife" ? Key.Z : Key.Q);
        play.Wait(1.5f);
        // The guard appears only after the weapon has been readied, so it cannot close in during
        // that wait. The blade and fists need it within 0.9, while the flame reaches 3.
        var guard = play.Spawn(Cast.Shambler, 0, weapon == "Flamethrower" ? 3 : 0.9f, yaw: 0);
        guard.EnemyHealth = 500;

        play.Hold(Key.MouseLeft, 0.8f);

        Assert.InRange(guard.EnemyHealth, 300, 490);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(6)]
    public void An_enemy_killed_in_mid_attack_goes_harmless_pays_once_and_is_cleared_away(int kind)
    {
        using var play = Arena.Open();
        var enemy = play.Post(Cast.All[kind], 0, 8);
        var (icon, preferences) = (enemy.blipRawImage!, play.World.Preferences);
        // The first loss of health marks the moment when an attack is under way.
        play.WaitUntil(() => play.Hero.PlayerHealth < 100);

        enemy.EnemyHealth = 0;
        play.Step(2);
        var health = play.Hero.PlayerHealth;
        // Shooting the body must not count or pay for the kill a second time.
        enemy.GetShotFromWeapon(1.1f);
        play.Wait(9.5f);

        Assert.Equal((health, false), (play.Hero.PlayerHealth, enemy.AudioSource.IsPlaying));
        Assert.Equal((1, 1, 5), (
            preferences.GetInt(PreferenceKeys.CountEnemyKill), preferences.GetInt(PreferenceKeys.CountEnemyKillAll),
            preferences.GetInt(PreferenceKeys.AllMoney)));
        Assert.Same(enemy.blipDeathTexture, icon.Texture);
        // About 9.5 seconds after death the body is still there, and each of its parts must lie
        // near the floor.
        Assert.All(play.Find<Blip>().Object.GetAllInChildren<RigidBody>(), part => Assert.InRange(part.Object.Position.Y, -0.1f, 0.9f));

        // This carries the time past 10 seconds, when the body and its icon are gone but a weapon,
        // if there was one, remains on the floor. An enemy without one passes as height 0.
        play.Wait(0.6f);
        Assert.Equal((false, null), (icon.Exists(), play.World.Find<Blip>()));
        Assert.InRange(enemy.Weapon?.Position.Y ?? 0, -0.1f, 0.4f);
    }

    [Fact]
    public void A_death_in_the_victory_scene_pays_nothing()
    {
        using var play = Playthrough.Of(Arena.Set, name: SceneNames.Win);
        var money = play.World.Preferences.GetInt(PreferenceKeys.AllMoney);
        var enemy = play.Spawn(Cast.Gunner, 0, 8);

        enemy.EnemyHealth = 0;
        play.Step(2);

        // The disabled enemy and the empty bar prove that the death was handled, so the unchanged
        // money is not due to a kill that went unnoticed.
        Assert.Equal((false, 0, money),
            (enemy.Enabled, enemy.healthBarValue!.FillAmount, play.World.Preferences.GetInt(PreferenceKeys.AllMoney)));
    }
}

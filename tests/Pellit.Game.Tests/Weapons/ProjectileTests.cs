/*
 * Checks rockets, grenades and other flying projectiles in a simulated world, and the pure
 * calculations for ballistics and for placing damage markers. The world tests fire the held weapon
 * or add a projectile by hand, let time pass, then count explosions or read health, position and
 * ammunition. The calculation tests need no range and compare results with values worked out
 * beforehand. Grenades builds the throwable weapon that the grenade tests share.
 */
using static Halvorne.Pellit.Scripts.WeaponsHelper;

namespace Halvorne.Pellit.Scripts.Tests.Weapons;

public sealed class ProjectileTests
{
    [Fact]
    public void Each_rocket_hurts_only_the_nearest_enemy_even_without_a_reload_between_them()
    {
        using var range = new FiringRange([Armoury.Weapon(kind: TypeOfAttack.Rockets)]);
        var (ahead, beside) = (range.AddEnemy(distance: 10), range.AddEnemy(distance: 10, sideways: 1.2f));

        range.Tap(FiringRange.Fire, thenWait: 1);
        range.Tap(FiringRange.Fire, thenWait: 1);

        // Each rocket takes 25 from the enemy straight ahead, so two leave 50. The neighbour 1.2
        // to the side must lose nothing to either blast.
        Assert.Equal((50, 100), (ahead.EnemyHealth, beside.EnemyHealth));
    }

    [Fact]
    public void An_enemys_rocket_flies_through_the_sphere_of_a_players_noise_and_hurts_once()
    {
        using var range = new FiringRange([Armoury.Weapon()]);
        // The noise sphere reaches to z = 6 and the rocket starts at z = 12, so it has to cross
        // the sphere to reach the player. One hit costs 10 health; a second would leave 80.
        range.Player.noiseCollider!.Radius = 6;
        var rocket = range.World.Create("Rocket");
        rocket.Position = new Vector3(0, 0.5f, 12);

        rocket.Add(new FlyingProjectile
        {
            isRocket = true,
            isEnemy = true,
            ownerName = Controller.EnemyKillerName,
            TargetPoint = new Vector3(0, 0.5f, 0),
            explosion = new SceneObject("Blast"),
        });
        range.Wait(2);

        Assert.Equal(90, range.Player.PlayerHealth);
    }

    [Fact]
    public void A_projectile_struck_by_several_pellets_goes_off_once()
    {
        using var range = new FiringRange([Armoury.Weapon(adjust: gun => gun.isShotgun = true)]);
        var shell = new FlyingProjectile { explosion = new SceneObject("Blast") };
        range.World.Add(new SceneObject("Shell") { new BoxCollider { Size = Vector3.One }, shell }.At(new Vector3(0, 1.5f, 10)));

        // One shotgun shot sends out at least five pellets, so the shell can be struck repeatedly
        // within the same shot.
        range.Tap(FiringRange.Fire);

        Assert.Single(range.World.FindAll<Explosion>());
    }

    [Fact]
    public void A_sticky_grenade_stays_on_the_wall_until_its_fuse_ends()
    {
        using var range = new FiringRange([Grenades(sticky: true)]);
        // The block is 2 deep around z = 6, so its near face is at z = 5. The grenade has to rest
        // just in front of that face, between 4.85 and 5.
        range.AddBlock(new Vector3(0, 0, 6), new Vector3(10, 10, 2));

        range.Tap(FiringRange.Fire, thenWait: 3);
        var grenade = range.World.Find<FlyingProjectile>()!.Object;
        Assert.InRange(grenade.Position.DistanceTo(new Vector3(0, 1.2f, 5.1f)), 0, 0.3f);
        Assert.InRange(grenade.Position.Z, 4.85f, 5);

        // The fuse runs out between about 3 and 3.5 s after the throw: the grenade was still there
        // at the last check and must now be replaced by an explosion.
        range.Wait(0.5f);
        Assert.False(grenade.Exists());
        Assert.NotNull(range.World.Find<Explosion>());
    }

    [Fact]
    public void After_the_last_grenade_the_next_weapon_comes_up_and_a_kit_gives_back_only_its_own()
    {
        using var range = new FiringRange([Armoury.Weapon()], [Grenades(sticky: false)]);
        // Kept in a local so that the grenade ammunition can still be read once the gun is in
        // hand.
        var grenades = range.Attack;

        range.Tap(FiringRange.Fire, thenWait: 1);
        Assert.Equal(("Grenade", 1), (range.Held, grenades.curAmmo));

        range.Tap(FiringRange.Fire, thenWait: 1);
        Assert.Equal("Gun", range.Held);

        var item = new PickupItem { type = PickupItem.TypeOfPickUp.Ammo, ammoName = "grenade", ammoAmount = 3, autoApply = true };
        range.World.Add(Armoury.Item(item).At(Vector3.Up));
        range.Wait(0.1f);
        // For grenades the loaded count follows the reserve, so a kit of 3 gives 3 in both. It
        // reaches them by ammunition name although the gun is the weapon held.
        Assert.Equal((3, 3), (grenades.curAmmo, grenades.inventoryAmmo));
    }

    [Fact]
    public void With_endless_ammunition_found_grenades_join_the_endless_reserve_in_hand()
    {
        using var range = new FiringRange([Armoury.Weapon()], [Grenades(sticky: false)]);
        var grenades = range.Attack;
        range.World.Preferences.SetInt(PreferenceKeys.EndlessAmmo, 1);
        range.Wait(0.1f);
        Assert.Equal((2, 999), (grenades.curAmmo, grenades.inventoryAmmo));

        var item = new PickupItem { type = PickupItem.TypeOfPickUp.Ammo, ammoName = "grenade", ammoAmount = 3, autoApply = true };
        range.World.Add(Armoury.Item(item).At(Vector3.Up));
        range.Wait(0.1f);
        // The kit adds to the endless reserve, 999 + 3 = 1002, and the loaded count, until now 2,
        // takes the same value.
        Assert.Equal((1002, 1002), (grenades.curAmmo, grenades.inventoryAmmo));
    }

    [Fact]
    public void The_ballistic_formulas_agree_on_one_throw()
    {
        // Covering 10 in 0.5 s needs 20 along x, and landing at the same height needs 9.81 * 0.5 /
        // 2 = 2.4525 upwards. The other formulas must each recover one quantity of this same
        // throw.
        const float gravity = -9.81f, seconds = 0.5f;
        var target = new Vector3(10, 0, 0);

        var velocity = ProjectileHelper.ComputeVelocityToHitTargetAtTime(Vector3.Zero, target, gravity, seconds);
        var (speed, elevation) = (velocity.Length(), MathF.Atan2(velocity.Y, velocity.X));
        Assert.InRange(velocity.DistanceTo(new Vector3(20, 2.4525f, 0)), 0, 0.001f);
        Assert.InRange(ProjectileHelper.ComputePositionAtTimeAhead(Vector3.Zero, velocity, gravity, seconds).DistanceTo(target), 0, 0.001f);

        Assert.True(ProjectileHelper.ComputeTimeToHitGround(Vector3.Zero, velocity, 0, gravity, out var time));
        Assert.True(ProjectileHelper.ComputeDirectionToHitTargetWithSpeed(Vector3.Zero, target, gravity, speed, out _, out var flatShot));
        Assert.True(ProjectileHelper.ComputeElevationToHitTargetWithSpeed(0, 10, gravity, speed, useSmallerAngle: true, out var angle));
        Assert.True(ProjectileHelper.ComputeSpeedToReachTargetWithElevation(Vector3.Zero, target, elevation, gravity, out var needed));
        Assert.True(ProjectileHelper.ComputeSpeedToReachFlatRangeWithElevation(elevation, 10, gravity, out var neededOnLevel));
        var pull = ProjectileHelper.ComputeGravityToReachTargetWithSpeedAndElevation(10, 0, elevation, speed);
        // Values are compared pairwise by position, so both lists must keep the same order. The
        // throw is the flatter of two solutions, which is why the lower direction and the smaller
        // angle are used.
        Assert.Equal(
            [seconds, velocity.Unit.Y, elevation, speed, speed, gravity],
            [time, flatShot.Y, angle, needed, neededOnLevel, pull],
            (expected, actual) => MathF.Abs(expected - actual) < 0.001f);

        // The least speed is the square root of 9.81 * 10, about 9.905. A margin of 0.01 on either
        // side shows that reachability changes right there.
        var least = ProjectileHelper.ComputeSpeedToReachMaxFlatRange(10, gravity, out _);
        Assert.True(ProjectileHelper.CanReachTargetWithSpeed(Vector3.Zero, target, gravity, least + 0.01f));
        Assert.False(ProjectileHelper.CanReachTargetWithSpeed(Vector3.Zero, target, gravity, least - 0.01f));
    }

    /// <summary>
    /// The screen centre is (640, 360). At -45 the marker moves equally left and up until it meets
    /// the edge 360 away, giving (280, 720). With a radius of 300, -90 gives 640 - 300 = 340.
    /// </summary>
    [Theory]
    [InlineData(0, HitMarker.OnScreenEdge, 640, 720)]
    [InlineData(90, HitMarker.OnScreenEdge, 1280, 360)]
    [InlineData(-45, HitMarker.OnScreenEdge, 280, 720)]
    [InlineData(180, HitMarker.OnScreenEdge, 640, 0)]
    [InlineData(-90, 300, 340, 360)]
    public void A_damage_marker_sits_on_the_side_that_the_hit_came_from(float bearing, int circleRadius, float x, float y) =>
        Assert.InRange(Vector2.Distance(HitMarker.Place(bearing, new Vector2(1280, 720), circleRadius), new Vector2(x, y)), 0, 0.01f);

    static SceneObject Grenades(bool sticky) => Armoury.Weapon("Grenade", TypeOfAttack.Grenade, weapon =>
    {
        // Contact must not set the grenade off, so that the fuse decides. The name has to match
        // the ammoName of the kits in the tests above.
        var attack = weapon.ActiveAttack;
        (attack.inventoryAmmo, attack.ammoName, attack.StickToObject, attack.ExplodeWhenTouchGround) = (2, "grenade", sticky, false);
    });
}

/*
 * Works real weapons by key and mouse and judges them by the health or ammunition that is lost.
 * Facing opens a range with one inert enemy, DamageDone tells how much of its health is gone, and
 * Blows samples that total after each attack. The rifle test has no enemy and counts rounds, while
 * the rocket test uses WithCrewMate to put a second character into the level. Each test opens its
 * own playthrough, so totals start from nothing.
 */
using Halvorne.Pellit.Content.Characters;
using Halvorne.Pellit.Content.Enemies;
using Halvorne.Pellit.Content.Weapons;
using Halvorne.Pellit.Playtest.Fixtures;
using CameraType = Halvorne.Pellit.Scripts.CharacterHelper.CameraType;

namespace Halvorne.Pellit.Scripts.Tests.Weapons;

/// <summary>The real weapons against a real enemy, which stands still and notices nothing.</summary>
public sealed class CombatTests
{
    /// <summary>
    /// More than any test here takes away: six stabs cost 300 and a shot in the head 250.
    /// DamageDone subtracts from it, so Facing has to give the enemy this same value.
    /// </summary>
    const float Health = 1000;

    /// <summary>
    /// A hit in the head counts ten times one in the chest, 250 against 25, from either view.
    /// </summary>
    [Theory]
    [InlineData(CameraType.FirstPerson, HumanBone.Chest, 25)]
    [InlineData(CameraType.FirstPerson, HumanBone.Head, 250)]
    [InlineData(CameraType.ThirdPerson, HumanBone.Chest, 25)]
    [InlineData(CameraType.ThirdPerson, HumanBone.Head, 250)]
    public void A_pistol_shot_lands_under_the_crosshair(CameraType view, HumanBone bone, float damage)
    {
        using var play = Facing(Arsenal.Pistol, view, distance: 10);
        // From third person the right button takes aim first, and the wait gives the view time to
        // get there before LookAt turns it.
        if (view == CameraType.ThirdPerson) play.Tap(Key.MouseRight);
        play.Wait(1);
        // The bone is looked up after the wait, so the shot goes to where the pose has it by then,
        // 0.1 higher.
        play.LookAt(play.Find<EnemyController>().Object.Require<Animator>().Bone(bone)!.Position + Vector3.Up * 0.1f);

        play.Tap(Key.MouseLeft);

        Assert.Equal(damage, DamageDone(play));
    }

    [Theory]
    [InlineData(CameraType.FirstPerson, false)]
    [InlineData(CameraType.FirstPerson, true)]
    [InlineData(CameraType.ThirdPerson, false)]
    [InlineData(CameraType.ThirdPerson, true)]
    [InlineData(CameraType.TopDown, false)]
    public void Each_swing_of_the_knife_hurts_once(CameraType view, bool crouched)
    {
        using var play = Facing(Arsenal.Knife, view, distance: 1.3f);
        if (crouched) play.Tap(Key.C);
        play.Wait(1.5f);

        // These are running totals. A swing that hurt twice would add 100 at once, and one that
        // missed would repeat the total before it.
        Assert.Equal([50, 100, 150, 200, 250, 300], Blows(play, count: 6));
    }

    [Theory]
    [InlineData(CameraType.FirstPerson)]
    [InlineData(CameraType.ThirdPerson)]
    [InlineData(CameraType.TopDown)]
    public void Each_punch_hurts_once(CameraType view)
    {
        using var play = Facing(Arsenal.Pistol, view, distance: 1.15f);
        // The pistol is the one weapon carried, so Q puts it away and leaves the fists, which deal
        // 25 a blow.
        play.Tap(Key.Q);
        play.Wait(1.5f);

        Assert.Equal([25, 50, 75, 100], Blows(play, count: 4));
    }

    [Theory]
    [InlineData(CameraType.FirstPerson)]
    [InlineData(CameraType.ThirdPerson)]
    [InlineData(CameraType.TopDown)]
    public void A_flame_burns_for_as_long_as_the_trigger_is_held(CameraType view)
    {
        using var play = Facing(Arsenal.Flamethrower, view, distance: 5);

        play.Hold(Key.MouseLeft, 2);
        // Two more frames after the release let the last of the burning count before the total is
        // noted.
        play.Step(2);
        var burnt = DamageDone(play);
        play.Wait(1);

        Assert.InRange(burnt, 90, 140);
        // An unchanged total a second later shows that the burning ended with the trigger, and the
        // weapon's sound has to have stopped as well.
        Assert.Equal((burnt, false), (DamageDone(play), play.Weapon.Object.Require<AudioSource>().IsPlaying));
    }

    [Fact]
    public void The_rifle_changes_from_single_to_automatic_fire_to_its_launcher_and_back()
    {
        using var play = ShootingRange.Open([Arsenal.Rifle], CameraType.FirstPerson);
        var (bullets, launcher) = (play.Weapon.Attacks[0], play.Weapon.Attacks[1]);

        // The sequence is lazy: no shot is fired until the assertion enumerates it. Each round
        // notes the counts, holds the trigger, waits, and then presses F for the next mode.
        var spent = Enumerable.Range(0, 4).Select(_ =>
        {
            var before = (Bullets: bullets.curAmmo, Grenades: launcher.inventoryAmmo);
            play.Hold(Key.MouseLeft, 0.5f);
            play.Wait(3);
            play.Tap(Key.F);
            play.Wait(1.1f);
            return (before.Bullets - bullets.curAmmo, before.Grenades - launcher.inventoryAmmo);
        });

        // Half a second on the trigger costs one bullet in single fire, five in automatic and one
        // grenade from the launcher. The third F leads back to single fire.
        Assert.Equal([(1, 0), (5, 0), (0, 1), (1, 0)], spent);
    }

    [Fact]
    public void The_machine_pistol_fires_by_itself_only_at_an_enemy_in_the_sights()
    {
        // The enemy stands at (3, 0, 8), out of the line straight ahead, so the magazine must
        // still be full. No trigger is pressed in this test; turning the view is what sets the
        // weapon off.
        using var play = Facing(Arsenal.MachinePistol, CameraType.FirstPerson, distance: 8, aside: 3);
        Assert.Equal(play.Attack.maxAmmo, play.Attack.curAmmo);

        play.LookAt(new Vector3(3, 1.2f, 8));

        Assert.True(DamageDone(play) > 0);
    }

    [Fact]
    public void A_rocket_goes_off_under_the_crosshair_and_one_fired_at_the_feet_hurts_the_player_and_the_crew_beside_him()
    {
        const float RocketDamage = 150;
        var mark = new Vector3(3, 2, ShootingRange.WallDistance);
        using var play = WithCrewMate(Arsenal.RocketLauncher, at: new Vector3(1.2f, 0, 0));
        var mate = play.World.FindAll<Controller>().Single(character => character != play.Hero);
        // Both get enough health to outlive a rocket, and one common figure to subtract the damage
        // from.
        play.Hero.PlayerHealth = mate.PlayerHealth = Health;

        Assert.InRange(BlastFromShotAt(mark).DistanceTo(mark), 0, 1.1f);
        Assert.Equal(Health, play.Hero.PlayerHealth);

        // BlastFromShotAt takes whichever explosion exists, so the first has to be gone before the
        // second shot, or its place would be returned again.
        play.Wait(5);
        // Vector3.Forward as a point is (0, 0, 1), on the ground one unit in front of the hero.
        var feet = BlastFromShotAt(Vector3.Forward);
        Assert.InRange(feet.DistanceTo(play.Hero.Object.Position), 0, 2);
        Assert.Equal(Health - RocketDamage, play.Hero.PlayerHealth);
        Assert.Equal(Health - RocketDamage, mate.PlayerHealth);

        // Returns where the blast is, two frames after it appears, so that its damage has been
        // dealt by the time the caller reads anyone's health.
        Vector3 BlastFromShotAt(Vector3 point)
        {
            play.LookAt(point);
            play.Tap(Key.MouseLeft);
            play.WaitUntil(() => play.World.Find<Explosion>() is not null);
            play.Step(2);
            return play.Find<Explosion>().Object.Position;
        }
    }

    // A second character to switch to, as the moon base has, standing beside the hero.
    static Playthrough WithCrewMate(Weapon weapon, Vector3 at)
    {
        var play = Playthrough.Of(() =>
        {
            var scene = ShootingRange.Scene([weapon], CameraType.FirstPerson).ToList();
            var start = new SceneObject("Mate's start") { Position = at, LocalScale = new Vector3(0.001f) }.Add<SpawnZone>();
            // Single fails unless exactly one object in the scene has a GameManager. The mate is
            // registered with it before play begins, and the object of its spawn zone has to be
            // returned with the scene.
            var level = scene.Select(item => item.Get<GameManager>()).OfType<GameManager>().Single();
            level.Characters.Add(new() { characterPrefab = Heroes.Scout.Build(), spawnZone = start });
            return [.. scene, start.Object];
        });
        play.WaitForWeapon();
        return play;
    }

    /// <summary>
    /// Puts the enemy at (aside, 0, distance). Its sight and the damage of its first attack are set
    /// to 0 on the copy, before the scene opens.
    /// </summary>
    static Playthrough Facing(Weapon weapon, CameraType view, float distance, float aside = 0) => ShootingRange.Open([weapon], view, () =>
    {
        var body = Cast.Rifleman.Value.InertCopy();
        var enemy = body.Require<EnemyController>();
        (enemy.EnemyHealth, enemy.DistanceToSee, enemy.Attacks[0].Damage) = (Health, 0, 0);
        return [body.At(new Vector3(aside, 0, distance))];
    });

    static float DamageDone(Playthrough play) => Health - play.Find<EnemyController>().EnemyHealth;

    /// <summary>
    /// Attacks as it is enumerated, one tap a second, and yields the total damage so far after
    /// each.
    /// </summary>
    static IEnumerable<float> Blows(Playthrough play, int count)
    {
        for (var blow = 0; blow < count; blow++)
        {
            play.Tap(Key.MouseLeft);
            play.Wait(1);
            yield return DamageDone(play);
        }
    }
}

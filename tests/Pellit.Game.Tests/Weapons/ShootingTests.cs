/*
 * Checks what happens between pressing a key and the resulting damage, ammunition, aim or hand
 * position of a weapon. Each test builds a FiringRange with one or two slots, adjusts the held
 * weapon or the player, sends input and then reads the state after a chosen time. The default gun
 * of these tests holds 12 rounds and takes 25 health per hit. Many timing checks look shortly
 * before and shortly after a moment, so a changed duration makes them fail.
 */
using static Halvorne.Pellit.Scripts.WeaponsHelper;

namespace Halvorne.Pellit.Scripts.Tests.Weapons;

public sealed class ShootingTests
{
    /// <summary>
    /// Damage is 25 times the multiplier: 0.5 leaves 87.5 and 10 leaves -150, so health is not
    /// stopped at zero. The key is held for a second, yet one round is spent.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 87.5f)]
    [InlineData(1, 75)]
    [InlineData(10, -150)]
    public void A_shot_is_weighted_by_the_zone_it_hits(float multiplier, float healthLeft)
    {
        using var range = new FiringRange([Armoury.Weapon()]);
        var enemy = range.AddEnemy(distance: 10, multiplier);

        range.Hold(FiringRange.Fire, 1);

        Assert.Equal((healthLeft, 11), (enemy.EnemyHealth, range.Attack.curAmmo));
    }

    /// <summary>
    /// The hit is worth 25 * 0.5 = 12.5, but a player loses 12 whole points, leaving 88. Under
    /// OnlyOpponents two players of team Null still count as opponents, while Everyone lets team
    /// mates hurt each other and NoOne prevents all damage.
    /// </summary>
    [Theory]
    [InlineData(NetworkHelper.CanKillOthers.OnlyOpponents, NetworkHelper.Teams.Red, NetworkHelper.Teams.Blue, 88)]
    [InlineData(NetworkHelper.CanKillOthers.OnlyOpponents, NetworkHelper.Teams.Null, NetworkHelper.Teams.Null, 88)]
    [InlineData(NetworkHelper.CanKillOthers.OnlyOpponents, NetworkHelper.Teams.Red, NetworkHelper.Teams.Red, 100)]
    [InlineData(NetworkHelper.CanKillOthers.Everyone, NetworkHelper.Teams.Red, NetworkHelper.Teams.Red, 88)]
    [InlineData(NetworkHelper.CanKillOthers.NoOne, NetworkHelper.Teams.Red, NetworkHelper.Teams.Blue, 100)]
    public void A_shot_passes_a_players_capsule_and_deals_whole_points_under_the_team_rule(
        NetworkHelper.CanKillOthers rule, NetworkHelper.Teams own, NetworkHelper.Teams theirs, float healthLeft)
    {
        using var range = new FiringRange([Armoury.Weapon()]);
        var opponent = range.AddOpponent(multiplier: 0.5f);
        (range.Player.CanKillOthers, range.Player.MyTeam, opponent.MyTeam) = (rule, own, theirs);

        range.Tap(FiringRange.Fire);

        Assert.Equal(healthLeft, opponent.PlayerHealth);
    }

    [Fact]
    public void Changing_attack_gives_automatic_fire_which_stops_at_an_empty_magazine_and_stays_within_earshot()
    {
        using var range = new FiringRange([Armoury.Weapon(adjust: gun => gun.ActiveAttack.attackNoiseRadiusMultiplier = 5)]);
        var enemy = range.AddEnemy(distance: 10);
        range.Player.noiseRadius = 5;

        range.Tap(Key.X);
        range.Hold(FiringRange.Fire, 3);

        // After X each round does 10 damage, and the 12 rounds take health to -20. Any shot from
        // the empty magazine would lower it further.
        Assert.Equal((0, 100 - 12 * 10), (range.Attack.curAmmo, enemy.EnemyHealth));
        // Multiplying the radius by 5 again for every shot would go 5, 25, 125 and pass the upper
        // bound at the second round.
        Assert.InRange(range.Player.noiseRadius, 50, 100);
    }

    [Fact]
    public void A_shotgun_adds_four_to_six_pellets_for_one_round()
    {
        using var range = new FiringRange([Armoury.Weapon(adjust: gun => gun.isShotgun = true)]);
        var enemy = range.AddEnemy(distance: 10);

        range.Tap(FiringRange.Fire);

        // The ordinary bullet comes on top of the four to six pellets, so five to seven hits of 25
        // are expected.
        Assert.InRange((100 - enemy.EnemyHealth) / 25, 5, 7);
        Assert.Equal(11, range.Attack.curAmmo);
    }

    [Theory]
    [InlineData(1.9f, false)]
    [InlineData(2.1f, true)]
    public void A_minigun_spins_for_two_seconds_before_it_fires(float seconds, bool fires)
    {
        using var range = new FiringRange([Armoury.Weapon(kind: TypeOfAttack.Minigun)]);

        range.Hold(FiringRange.Fire, seconds);

        // The number of rounds fired in the last 0.1 s is left open; what counts is whether any
        // left the magazine.
        Assert.Equal(fires, range.Attack.curAmmo < 12);
    }

    /// <summary>
    /// The magazine is filled up to 12 from the reserve: 4 needs 8, leaving 16. A reserve of 5
    /// gives only 4 + 5 = 9 and ends at 0. Fractions survive: 2.25 needs 9.75, leaving 14.25.
    /// </summary>
    [Theory]
    [InlineData(4, 24, 12, 16)]
    [InlineData(4, 5, 9, 0)]
    [InlineData(2.25f, 24, 12, 14.25f)]
    public void A_reload_holds_fire_and_moves_the_rounds_shortly_before_its_clip_ends(
        float loaded, float reserve, float loadedAfter, float left)
    {
        using var range = new FiringRange([Armoury.Weapon()]);
        (range.Attack.curAmmo, range.Attack.inventoryAmmo) = (loaded, reserve);

        range.Tap(Key.R);
        range.Tap(FiringRange.Fire, thenWait: 0.5f);
        // An unchanged count shows two things: the fire key was ignored during the reload, and the
        // rounds had not moved yet. They move within the next 0.2 s.
        Assert.Equal(loaded, range.Attack.curAmmo);

        range.Wait(0.2f);
        Assert.Equal((loadedAfter, left), (range.Attack.curAmmo, range.Attack.inventoryAmmo));
    }

    [Fact]
    public void A_weapon_put_away_before_its_automatic_reload_reloads_when_it_is_drawn_again()
    {
        using var range = new FiringRange([null], [Armoury.Weapon(adjust: gun => gun.autoReload = true)]);
        range.Attack.curAmmo = 0;

        // E is pressed straight after the magazine is emptied, so the gun goes away before it can
        // reload. The second E draws it, and the reload must then start without R or the fire key.
        range.Tap(Key.E, thenWait: 1);
        range.Tap(Key.E, thenWait: 2);

        Assert.Equal(("Gun", 12), (range.Held, range.Attack.curAmmo));
    }

    [Fact]
    public void In_third_person_a_press_raises_the_weapon_fires_and_lowers_it_five_seconds_later()
    {
        using var range = new FiringRange([Armoury.Weapon()]);
        range.Player.TypeOfCamera = CharacterHelper.CameraType.ThirdPerson;
        var enemy = range.AddEnemy(distance: 10);

        // Right after the press the weapon is raised but has not fired, so health is still 100.
        // The shot follows while the weapon is up.
        range.Tap(FiringRange.Fire);
        Assert.Equal((true, 100), (range.Weapon.isAimEnabled, enemy.EnemyHealth));

        range.Wait(4.5f);
        Assert.Equal((true, 75), (range.Weapon.isAimEnabled, enemy.EnemyHealth));

        range.Wait(1);
        Assert.False(range.Weapon.isAimEnabled);
    }

    [Theory]
    [InlineData(CharacterHelper.CameraType.FirstPerson)]
    [InlineData(CharacterHelper.CameraType.TopDown)]
    public void At_a_wall_the_hands_pull_back_and_cannot_reload_and_they_return_when_it_is_gone(CharacterHelper.CameraType view)
    {
        using var range = new FiringRange([Armoury.Weapon()]);
        (range.Player.TypeOfCamera, range.Attack.curAmmo) = (view, 4);
        var hand = range.Weapon.IkObjects.RightObject!;
        // A cube of side 1 centred at z = 1.5 puts its near face 1 in front of the origin, close
        // enough to push the hands back.
        var wall = range.AddBlock(new Vector3(0, 1.5f, 1.5f), Vector3.One);

        range.Wait(1);
        range.Tap(Key.R, thenWait: 1);
        Assert.Equal(4, range.Attack.curAmmo);
        Assert.InRange(hand.LocalPosition.DistanceTo(Armoury.WallGrip), 0, 0.02f);

        wall.Destroy();
        range.Wait(1);
        Assert.True(range.Weapon.AreHandsSettled);
        // The resting pose depends on the view: from above the hands return to the aiming grip,
        // otherwise to the normal one.
        Assert.InRange(hand.LocalPosition.DistanceTo(range.Player.IsTopDown ? Armoury.AimGrip : Armoury.NormalGrip), 0, 0.02f);
    }

    [Theory]
    [InlineData(TypeOfAttack.Flame)]
    [InlineData(TypeOfAttack.Melee)]
    public void Changing_attack_switches_a_damage_volume_off(TypeOfAttack kind)
    {
        // The added attack gives X something to change to. The volume is fetched beforehand
        // because the active attack is a different one afterwards.
        using var range = new FiringRange([Armoury.Weapon(kind: kind, adjust: weapon => weapon.Attacks.Add(new()))]);
        var volume = range.Attack.AttackCollider!;
        // The key is sent down and not released, so it must be the change of attack that switches
        // the volume off.
        range.World.Input.SendKey(FiringRange.Fire, isDown: true);
        range.Wait(0.1f);
        Assert.True(volume.Enabled);

        range.Tap(Key.X);

        Assert.False(volume.Enabled);
    }

    [Fact]
    public void A_flame_burns_its_fuel_down_to_nothing_and_goes_out()
    {
        using var range = new FiringRange([Armoury.Weapon(kind: TypeOfAttack.Flame)]);
        range.Attack.curAmmo = 0.505f;

        range.World.Input.SendKey(FiringRange.Fire, isDown: true);
        range.Wait(0.6f);

        // The fire key is still down here, so running dry alone must put the flame out. Fuel has
        // to end at exactly 0, not slightly below.
        Assert.Equal((0, false), (range.Attack.curAmmo, range.Attack.AttackCollider!.Enabled));
    }
}

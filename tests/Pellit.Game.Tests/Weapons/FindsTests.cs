/*
 * Plays through picking up, dropping and throwing real weapons on the shooting range. Items are
 * laid out along +z, the way the hero faces, so holding W walks him over them, and the tests then
 * read his health, ammunition and slots. Grenade tests wait for an Explosion to appear and check
 * its place or time; where another throw follows, they first wait for the old one to vanish.
 */
using Halvorne.Pellit.Content.Weapons;
using Halvorne.Pellit.Playtest.Fixtures;
using static Halvorne.Pellit.Scripts.CharacterHelper;

namespace Halvorne.Pellit.Scripts.Tests.Weapons;

/// <summary>The real pick-ups, and real weapons that are dropped or thrown.</summary>
public sealed class FindsTests
{
    [Fact]
    public void Walking_over_items_gives_each_once_and_a_found_weapon_has_its_own_size_in_the_hand()
    {
        using var play = ShootingRange.Open([Arsenal.Pistol], CameraType.ThirdPerson, () =>
        [
            Pickups.Health("health", new(0, 0, 3)),
            Pickups.Health("kit", new(0, 0, 5), PickupItem.PickUpMethod.Both, isStored: true),
            Pickups.Ammo("rounds", new(0, 0, 7), Ammunition.Pistol),
            Pickups.Weapon("axe", new(0, 0, 9), Arsenal.Axe),
            Pickups.Weapon("gun", new(0, 0, 11), Arsenal.Pistol),
        ]);
        // Kept from before the walk, because play.Attack belongs to another weapon by the end of
        // it.
        var pistol = play.Attack;
        play.Hero.PlayerHealth = 40;

        play.Hold(Key.W, 4);

        // Health rises from 40 to 75 through the first item alone; the stored one adds a kit to
        // the count instead of healing.
        Assert.Equal((75, 1, 96), (play.Hero.PlayerHealth, play.Hero.WeaponManager.HealthKits.Count, pistol.inventoryAmmo));
        // Two weapons lie on the path, but just one of them joins the pistol in the first slot.
        Assert.Equal(2, play.Hero.WeaponManager.slots[0].weaponSlotInGame.Count);
        Assert.NotSame(pistol, play.Attack);
        Assert.Equal(Vector3.One, play.Weapon.Object.LocalScale);
        // The Halo of a pick-up must not come along into the hand.
        Assert.DoesNotContain(play.Hero.Object.Tree(), part => part.Name == "Halo");
    }

    [Fact]
    public void A_dropped_gun_lands_and_can_be_taken_back_by_looking_at_it()
    {
        using var play = ShootingRange.Open([Arsenal.Rifle], CameraType.FirstPerson);
        var rifle = play.Weapon;
        // An odd count marks this very gun, so the last check can tell that it came back with its
        // magazine as it was.
        rifle.ActiveAttack.curAmmo = 15;

        play.Tap(Key.G);
        play.Wait(3);
        Assert.InRange(rifle.Object.Position.Y, 0, 0.2f);
        Assert.InRange(rifle.Object.Position.Z, 1.5f, 6);

        play.LookAt(rifle.Object.Position);
        // Looking at the gun has to bring up the prompt before E is pressed.
        Assert.True(play.Hero.UIManager.CharacterUI.PickupImage!.Object.Active);
        play.Tap(Key.E);
        play.WaitForWeapon();

        Assert.Equal((rifle, 1, 15), (play.Weapon, play.Hero.WeaponManager.currentSlot, play.Attack.curAmmo));
    }

    [Theory]
    [InlineData(CameraType.FirstPerson)]
    [InlineData(CameraType.ThirdPerson)]
    [InlineData(CameraType.TopDown)]
    public void Each_grenade_is_thrown_and_goes_off_and_then_the_next_weapon_comes_up(CameraType view)
    {
        using var play = ShootingRange.Open([Grenade.Fused, Arsenal.Pistol], view);

        // Here left is what remains after the throw, so the three rounds expect 2, 1 and 0.
        for (var left = 2; left >= 0; left--)
        {
            // Fetched before the throw, since after the last one play.Attack may already be the
            // next weapon's.
            var grenades = play.Attack;
            play.Tap(Key.MouseLeft);
            play.WaitUntil(() => play.World.Find<Explosion>() is not null, seconds: 4);
            Assert.Equal(left, grenades.curAmmo);
            Assert.InRange(play.Find<Explosion>().Object.Position.Z, 5, ShootingRange.WallDistance);
            // Without this wait the next round would find the old blast and pass its wait at once.
            play.WaitUntil(() => play.World.Find<Explosion>() is null);
        }

        Assert.Equal(Arsenal.Pistol.Name, play.Weapon.Object.Name);
    }

    [Theory]
    [InlineData(10, true)]
    [InlineData(-10, false)]
    public void A_found_flash_grenade_whitens_the_screen_only_if_it_is_in_view(float lookAtZ, bool isBlinded)
    {
        using var play = ShootingRange.Open([Arsenal.Pistol], CameraType.FirstPerson, () =>
            [Pickups.Weapon("flash", new(0, 0, 2), Grenade.Flash)]);
        play.Hold(Key.W, 0.7f);
        // The first Q leaves the pistol and the second brings up the grenade that was found.
        play.Tap(Key.Q);
        play.Tap(Key.Q);
        play.WaitForWeapon();

        play.Tap(Key.MouseLeft);
        play.Wait(0.5f);
        // The grenade has had half a second to leave the hand straight ahead. Looking at z = -10
        // then turns the hero's back on it before it goes off.
        play.LookAt(new Vector3(1, 1, lookAtZ));
        play.Wait(1.5f);

        Assert.Equal(isBlinded, play.Hero.UIManager.CharacterUI.flashPlaceholder!.Object.Active);
    }

    [Fact]
    public void A_sticky_grenade_stays_on_the_wall_and_a_contact_one_goes_off_there()
    {
        using var play = ShootingRange.Open([Grenade.Sticky, Grenade.Contact], CameraType.FirstPerson);
        play.LookAt(new Vector3(0, 7, ShootingRange.WallDistance));

        // The sticky one waits out its three seconds on the wall, while the contact one below
        // needs little more than its flight.
        Assert.InRange(SecondsToBlastOnWall(), 3, 3.5f);
        play.WaitUntil(() => play.World.Find<Explosion>() is null);
        play.Tap(Key.Q);
        play.WaitForWeapon();
        Assert.InRange(SecondsToBlastOnWall(), 1, 1.6f);

        // Throws, and returns the seconds until the blast, which WaitUntil reports. A blast over 1
        // high and within 0.5 of the wall shows that the grenade had not dropped or bounced away.
        float SecondsToBlastOnWall()
        {
            play.Tap(Key.MouseLeft);
            var seconds = play.WaitUntil(() => play.World.Find<Explosion>() is not null);
            var place = play.Find<Explosion>().Object.Position;
            Assert.True(place is { Y: > 1, Z: > ShootingRange.WallDistance - 0.5f }, $"at {place}");
            return seconds;
        }
    }
}

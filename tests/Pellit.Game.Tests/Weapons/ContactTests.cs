/*
 * Checks contacts and effects around a character on the bare FiringRange: blade and flame volumes,
 * grass, casings, hit markers and a flash. A test arms the range from the Armoury, places an
 * object or calls the effect directly, lets frames pass and reads the state that results.
 * Disposing of the range at the end also fails the test if an unexpected error was logged.
 */
using static Halvorne.Pellit.Scripts.WeaponsHelper;

namespace Halvorne.Pellit.Scripts.Tests.Weapons;

public sealed class ContactTests
{
    /// <summary>
    /// Health starts at 100. The blade takes 25 once and leaves 75; the flame takes 25 × 50 / 60,
    /// about 20.8, and leaves some 79.2.
    /// </summary>
    [Theory]
    [InlineData(TypeOfAttack.Melee, 75, 75)]
    [InlineData(TypeOfAttack.Flame, 79, 80)] // 25 a second, in the 50 frames of 60 that have a physics step
    public void A_second_of_contact_hurts_once_from_a_blade_and_steadily_from_a_flame(TypeOfAttack kind, float least, float most)
    {
        using var range = new FiringRange([Armoury.Weapon(kind: kind)]);
        // AddOpponent leaves its character disabled and 5 ahead, out of reach, so it is moved up,
        // given a team and switched on.
        var opponent = range.AddOpponent(multiplier: 1);
        (opponent.Object.Position, opponent.MyTeam, opponent.Enabled) = (new Vector3(0, 1, 1.8f), NetworkHelper.Teams.Blue, true);

        range.Hold(FiringRange.Fire, 1);

        Assert.InRange(opponent.PlayerHealth, least, most);
    }

    [Fact]
    public void Grass_hides_a_character_that_stands_in_it_but_not_one_that_is_only_heard_there()
    {
        using var range = new FiringRange([Armoury.Weapon()]);
        // With this radius the noise still touches grass 5 to the side, where the body does not.
        range.Player.noiseCollider!.Radius = 10;
        var grass = range.World.Add(new SceneObject("Grass") { new BoxCollider { IsTrigger = true }, new Surface { Grass = true } });

        // The order matters: the second case also proves that inGrass is cleared once the grass
        // has moved away.
        Assert.Equal([true, false], [IsHiddenByGrassAt(0), IsHiddenByGrassAt(5)]);

        bool IsHiddenByGrassAt(float sideways)
        {
            grass.Position = new Vector3(sideways, 0, 0);
            range.Wait(0.1f);
            return range.Player.inGrass;
        }
    }

    [Fact]
    public void Casings_come_to_rest_on_the_floor_and_a_burst_leaves_nothing_behind()
    {
        using var range = new FiringRange([Armoury.Weapon()]);
        // Two high and centred at -1, the block has its top at height 0.
        range.AddBlock(new Vector3(0, -1, 0), new Vector3(50, 2, 50));
        range.Attack.ShellPoint = range.Attack.AttackSpawnPoint;
        range.Attack.MuzzleFlash = new SceneObject("Flash");
        range.Attack.Shell = new SceneObject("Casing") { new SphereCollider { Radius = 0.02f } };
        // Counted with the floor in place but before the first shot, as the figure to return to.
        var objects = range.World.ObjectCount;

        // X changes the attack mode first. At 0.1 s a shot the 12 loaded rounds are gone well
        // within the 2 s, hence 12 casings.
        range.Tap(Key.X);
        range.Hold(FiringRange.Fire, 2);
        range.Wait(2);
        var casings = range.World.FindAll<ShellControll>();
        Assert.Equal(12, casings.Count);
        Assert.All(casings, casing => Assert.True(casing.Object.Require<RigidBody>().IsKinematic));

        range.Wait(10);
        Assert.Equal(objects, range.World.ObjectCount);
    }

    /// <summary>
    /// The limit lies between 49 and 51 degrees. The second bearing is 209 or 211, past 180, so the
    /// comparison also has to work across the point where signed angles wrap.
    /// </summary>
    [Theory]
    [InlineData(49, 1)]
    [InlineData(51, 2)]
    public void Hits_from_about_one_direction_share_a_marker_which_then_fades(float apart, int markers)
    {
        using var range = new FiringRange([Armoury.Weapon()]);
        range.Player.UIManager.CharacterUI.hitMarkers = [new SceneObject("Marker").Add<TextureImage>()];

        foreach (var bearing in new[] { 160, 160 + apart })
            CharacterHelper.CreateHitMarker(range.Player, null, Quaternion.FromAngles(0, bearing, 0) * Vector3.Forward * 100);
        range.Wait(1);
        Assert.Equal(markers, range.World.FindAll<HitMarker>().Count);

        range.Wait(4);
        Assert.Empty(range.Player.hitMarkers);
    }

    [Theory]
    [InlineData(10, true)]
    [InlineData(-10, false)]
    public void A_flash_blinds_only_a_character_that_sees_it_and_wears_off(float ahead, bool blinds)
    {
        using var range = new FiringRange([Armoury.Weapon()]);
        var glare = range.Player.UIManager.CharacterUI.flashPlaceholder = new SceneObject("Glare") { Active = false }.Add<Image>();
        var grenade = range.World.Add(new SceneObject("Grenade").At(new Vector3(0, 1.5f, ahead)));

        // Set off by a direct call, with no throw or fuse, so the time below counts from the blast
        // itself.
        grenade.Add(new FlyingProjectile { FlashExplosion = true }).Explosion();
        range.Wait(1.9f);
        // Image and blur must agree: both there at full strength after 1.9 s if the grenade was
        // ahead, neither if it was behind.
        Assert.Equal((blinds, blinds), (glare is { Object.Active: true, Alpha: 1 }, range.Player.thisCamera.Has<MotionBlur>()));

        range.Wait(10);
        Assert.Equal((false, false), (glare.Object.Active, range.Player.thisCamera.Has<MotionBlur>()));
    }
}

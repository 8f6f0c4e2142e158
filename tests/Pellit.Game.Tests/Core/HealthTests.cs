/*
 * Checks how damage lowers health and ends a life, on a BareLevel whose character starts with 100
 * health. Hits come either from direct calls to Damage or from a weapon volume placed on the
 * character.
 */
namespace Halvorne.Pellit.Scripts.Tests.Core;

public class HealthTests
{
    [Fact]
    public void Only_the_hit_that_kills_names_the_killer_and_death_releases_the_ragdoll()
    {
        using var level = new BareLevel();
        level.Player.PlayerHealth = 37.9f;

        level.Player.Damage(1, "Ada", null, oneShot: true);
        // A one-shot hit takes 87 here, not the 1 passed in, and leaves -49.1. Health may go below
        // zero; the label shows 0.
        Assert.Equal(37.9f - 87, level.Player.PlayerHealth, 0.001f);
        level.Player.Damage(1, "Bo", null, oneShot: false);
        level.World.Step();

        Assert.Equal("Ada", level.Player.KillerName);
        Assert.Equal("0", level.Interface.CharacterUI.Health!.Text);
        Assert.False(level.Player.BodyObjects.Hips.Require<RigidBody>().IsKinematic);
        Assert.Equal(CursorMode.Free, level.World.Input.Cursor.Mode);
    }

    [Theory]
    [InlineData(Tags.MeleeCollider, 90)]
    [InlineData(Tags.Fire, 80)]
    public void An_enemy_blade_hurts_once_for_each_contact_and_a_flame_for_as_long_as_it_lasts(string volume, float healthLeft)
    {
        using var level = new BareLevel();
        var weapon = new SceneObject("Weapon") { new BoxCollider { Size = Vector3.One, IsTrigger = true } }.At(new Vector3(0, 0.9f, 0));
        weapon.Tag = volume;
        // The enemy is disabled, so it does nothing by itself and only its attack's damage of 10
        // counts.
        level.World.Add(new SceneObject("Enemy") { new EnemyController { Enabled = false, Attacks = [new() { Damage = 10 }] }, weapon });

        // The blade costs 10 once in a second of contact. The flame costs 10 a second: 2.4 seconds
        // times five sixths is 2 seconds, so 20.
        level.Wait(volume == Tags.Fire ? 2.4f : 1);

        // A flame is only felt in the frames that have a physics step: five in six.
        Assert.Equal(healthLeft, level.Player.PlayerHealth, 0.5f);
    }

    [Fact]
    public void An_immortal_character_neither_dies_nor_loses_the_level()
    {
        using var level = new BareLevel();
        // Set after the level has started, so the setting must take effect without a restart.
        level.World.Preferences.SetInt(PreferenceKeys.Immortality, 1);

        level.Player.Damage(120, Controller.EnemyKillerName, null, oneShot: false);
        level.Wait(3);

        Assert.Equal(BareLevel.Name, level.World.Scenes.Name);
        Assert.Equal(100, level.Player.PlayerHealth);
    }
}

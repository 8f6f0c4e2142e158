/*
 * Checks the game's scenes for wiring faults, and checks the checker itself. The first test opens
 * each scene, collects what ContentCheck finds and the script types it met, and then reports the
 * component types that no scene used. The second plants slips in one scene and expects exactly
 * those to be reported.
 */
using Halvorne.Pellit.Content.Kit;
using Halvorne.Pellit.Content.Weapons;
using Halvorne.Pellit.Playtest.Checks;
using Halvorne.Pellit.Scripts;

namespace Halvorne.Pellit.Content.Tests;

public sealed class ContentTests
{
    /// <summary>What other scripts add as the game runs, and the mark of the playtest tool's own scene.</summary>
    static readonly Type[] InNoTemplate =
        [typeof(FlyingProjectile), typeof(Explosion), typeof(HitMarker), typeof(ShellControll), typeof(Adjustment)];

    [Fact]
    public void Every_scene_is_wired_and_translated_and_every_script_is_used()
    {
        List<string> faults = [];
        // The exempt types start out as used, or they would be reported below.
        HashSet<Type> used = [.. InNoTemplate];
        foreach (var scene in PellitGame.Definition.Scenes)
        {
            using var play = new Playthrough(scene.Name);
            var check = new ContentCheck(play.World);
            faults.AddRange(check.Faults().Select(fault => $"{scene.Name}: {fault}"));
            used.UnionWith(check.Scripts);
        }

        var scripts = typeof(Controller).Assembly.GetTypes().Where(type => type.IsAssignableTo(typeof(Component)) && !type.IsAbstract);
        faults.AddRange(scripts.Except(used).Select(type => $"No scene uses {type.Name}"));
        // Faults are joined into one message, so a run shows those of all scenes rather than
        // stopping at the first.
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void The_check_finds_each_kind_of_slip()
    {
        using var play = new Playthrough("Map_v1");
        // One slip of each kind is planted; the list below must match in order as well as in
        // content.
        play.Find<UIManager>().CharacterUI.Health = Theme.Body("").Require<Label>();
        Arsenal.Pistol.Template.Get<WeaponController>().ActiveAttack.MuzzleFlash = null;
        play.Find<PickupItem>().pickUpId = "Health 1";
        play.World.Add(Theme.Overlay("Notice", 0, Theme.Body("Mind the gap")));

        Assert.Equal(
            [
                "CharacterUI.Health is on no screen",
                "Attack.MuzzleFlash is empty",
                "\"Health 1\" does not name one pick-up",
                "\"Mind the gap\" has no Russian",
            ],
            new ContentCheck(play.World).Faults());
    }
}

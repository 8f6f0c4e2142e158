using Halvorne.Pellit.Content.Weapons;
using Halvorne.Pellit.Scripts;
using Halvorne.Pellit.Shell.Menus;

namespace Halvorne.Pellit.Content.Tests.Levels;

public sealed class SuppliesTests
{
    // The port has eight boxes, which take turns among the guns bought. Each holds one box of every kind's worth, so a gun that is
    // bought brings its own rounds and leaves the others theirs: with the pistol alone all eight boxes are its, 288 rounds, and so
    // they stay once the shotgun, rifle and sniper rifle have each taken two boxes of the eight.
    [Theory]
    [InlineData(2, "Pistol rounds", 288)]
    [InlineData(5, "Pistol rounds", 288)]
    [InlineData(5, "Cartridges", 96)]
    [InlineData(5, "Rifle rounds", 480)]
    [InlineData(5, "Long rounds", 80)]
    public void A_gun_bought_adds_its_rounds_to_a_level_without_taking_them_from_the_others(int weapons, string kind, int rounds)
    {
        using var play = new Playthrough(
            "Map_v1", new() { BeforeStart = world => world.Preferences.SetInt(PreferenceKeys.Weapon, weapons) });

        var items = new List<PickupItem>();
        play.World.FindAll(items);
        var boxes = items.Where(item => item.type == PickupItem.TypeOfPickUp.Ammo).ToList();

        Assert.Equal(8, boxes.Count);
        Assert.Equal(rounds, boxes.Where(box => box.ammoName == kind).Sum(box => box.ammoAmount));
    }

    // Kits heal 35, and on a level of more kills than that a point for each kill asked: 75 on the fifteenth. A level of kits, whose
    // kits are its goal, and survival, which asks for nothing, keep the 35.
    [Theory]
    [InlineData("Map_v1", 1, 35)]
    [InlineData("Map_v1", 7, 35)]
    [InlineData("Map_v1", 15, 75)]
    [InlineData("Map_v1", 16, 35)]
    [InlineData("Map_v1" + GamePack.SurvivalSuffix, 15, 35)]
    public void A_kit_heals_more_where_a_level_asks_for_many_kills(string scene, int level, int health)
    {
        using var play = new Playthrough(scene, new() { BeforeStart = world => world.Preferences.SetInt(PreferenceKeys.Level, level) });

        var items = new List<PickupItem>();
        play.World.FindAll(items);
        var kits = items.Where(item => item.type == PickupItem.TypeOfPickUp.Health).ToList();

        Assert.NotEmpty(kits);
        Assert.All(kits, kit => Assert.Equal(health, kit.healthAmount));
    }
}

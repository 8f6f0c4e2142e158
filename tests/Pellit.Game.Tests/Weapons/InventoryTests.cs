/*
 * Checks how the player's inventory chooses, drops, takes back and supplies weapons, using key
 * presses or direct inventory calls on a simulated firing range. Each argument to FiringRange is
 * one slot, and a null entry in it means bare fists. The expected values show that the second slot
 * is in hand at the start when there is one, and otherwise the first. Tests act, let simulated
 * time pass, then compare what is held, its ammunition or the player's state. Cycle does this for
 * the tests that step through the weapons.
 */
namespace Halvorne.Pellit.Scripts.Tests.Weapons;

public sealed class InventoryTests
{
    [Theory]
    [InlineData(Key.E, "Pistol Fists Rifle Knife Pistol")]
    [InlineData(Key.Q, "Pistol Knife Rifle Fists Pistol")]
    public void Cycling_goes_through_every_entry_and_past_empty_slots(Key key, string order)
    {
        // Pistol and fists share slot 1, and slot 2 is empty. E goes from Pistol to Fists in the
        // same slot, skips to Rifle in slot 3 and wraps to Knife in slot 0; Q walks the same ring
        // backwards.
        using var range = new FiringRange([Armoury.Weapon("Knife")], [Armoury.Weapon("Pistol"), null], [], [Armoury.Weapon("Rifle")]);

        Assert.Equal(order, Cycle(range, key, times: 4));
    }

    [Fact]
    public void A_lone_weapon_is_put_away_by_cycling_and_drawn_again()
    {
        using var range = new FiringRange([Armoury.Weapon()]);

        Assert.Equal("Gun Nothing Gun", Cycle(range, Key.E, times: 2));
    }

    [Fact]
    public void Starting_on_fists_does_not_block_the_way_to_a_gun()
    {
        using var range = new FiringRange([Armoury.Weapon()], [null]);

        Assert.Equal("Fists Gun Fists Gun", Cycle(range, Key.E, times: 3));
    }

    [Fact]
    public void What_is_picked_in_the_wheel_is_drawn_only_when_it_closes()
    {
        using var range = new FiringRange([Armoury.Weapon("Knife")], [Armoury.Weapon("Pistol")]);
        range.Player.UIManager.CharacterUI.Inventory.MainObject = new SceneObject("Panel");

        // The first Tab opens the wheel and the second closes it. In between, the choice leaves
        // the pistol in hand and the fire key spends no round, hence still 12.
        range.Tap(Key.Tab);
        range.Inventory.SelectWeaponInInventory(0);
        range.Tap(FiringRange.Fire);
        Assert.Equal(("Pistol", 12), (range.Held, range.Attack.curAmmo));

        range.Tap(Key.Tab);
        Assert.Equal("Knife", range.Held);
    }

    /// <summary>
    /// Slots are 45-degree sectors counted clockwise from 0 at the upper left, with y growing
    /// downwards. (0.6, 0.8) points about 53 degrees below right, which is nearest to the lower
    /// right, slot 4. A centred stick has no direction and gives null.
    /// </summary>
    [Theory]
    [InlineData(0, -1, 1)]
    [InlineData(-0.3f, -0.3f, 0)]
    [InlineData(-1, 0, 7)]
    [InlineData(0.6f, 0.8f, 4)]
    [InlineData(0, 0, null)]
    public void A_stick_points_at_a_slot_of_the_wheel(float x, float down, int? slot) =>
        Assert.Equal(slot, InventoryWheel.SlotAt(new Vector2(x, down)));

    [Fact]
    public void A_dropped_gun_can_be_taken_back_after_a_second_into_its_slot_with_its_ammunition()
    {
        using var range = new FiringRange([Armoury.Weapon("Knife")], [Armoury.Weapon("Pistol")]);
        range.AddBlock(new Vector3(0, -1, 0), new Vector3(50, 2, 50));
        range.Tap(FiringRange.Fire, thenWait: 0.5f);
        var pistol = range.Weapon.Object;

        range.Tap(Key.G, thenWait: 0.8f);
        Assert.Equal(("Knife", false), (range.Held, pistol.Require<PickupItem>().Enabled));
        Assert.InRange(pistol.Position.Z, 2, 5);

        // The pickup was still disabled 0.8 s after the drop, so F would come too early without
        // this wait.
        range.Wait(2);
        range.Player.thisCamera.Face(pistol.Position);
        range.Tap(Key.F, thenWait: 0.5f);
        // Taking the gun back leaves the knife in hand, so E is needed to draw it. The shot before
        // the drop explains 12 - 1 = 11 rounds.
        range.Tap(Key.E, thenWait: 0.5f);
        Assert.Equal(("Pistol", 1, 11), (range.Held, range.Inventory.currentSlot, range.Attack.curAmmo));
    }

    [Fact]
    public void An_item_gives_once_however_often_it_is_taken()
    {
        using var range = new FiringRange([Armoury.Weapon()]);
        var item = new PickupItem { autoApply = true, healthAmount = 50 };
        range.World.Add(Armoury.Item(item).At(Vector3.Up));

        item.PickUpObject(range.Player.Object);
        item.PickUpObject(range.Player.Object);
        // With autoApply the item can also be taken by touch during this wait, a third chance to
        // add another 50 to the health of 100.
        range.Wait(0.1f);

        Assert.Equal((150, 1), (range.Player.PlayerHealth, range.World.Preferences.GetInt(PreferenceKeys.CountPickup)));
    }

    [Fact]
    public void An_ammunition_kit_goes_to_the_attack_that_uses_it_and_its_copies_go_with_it()
    {
        using var range = new FiringRange([WithLauncher("Carbine")], [WithLauncher("Rifle")]);
        var item = new PickupItem { type = PickupItem.TypeOfPickUp.Ammo, ammoName = "shells", ammoAmount = 4, pickUpId = "crate" };
        range.World.Add(Armoury.Item(item).At(Vector3.Up));
        range.Wait(0.1f);
        var otherCopies = range.Inventory.slots[0].Current!.WeaponAmmoKits;
        Assert.Single(otherCopies);

        // Index 3 lies past the single kit that was found, and UseKit must still apply it. The 4
        // shells go to the second attack, 24 + 4 = 28, and the copy kept by the carbine in slot 0
        // disappears too.
        range.Inventory.currentAmmoKit = 3;
        range.Inventory.UseKit(InventorySections.Ammo);

        Assert.Equal([24, 28], range.Weapon.Attacks.Select(attack => attack.inventoryAmmo));
        Assert.Empty(otherCopies);

        static SceneObject WithLauncher(string name) => Armoury.Weapon(name, adjust: gun => gun.Attacks.Add(new() { ammoName = "shells" }));
    }

    [Theory]
    [InlineData(8, 0)]
    [InlineData(-1, 0)]
    [InlineData(0, 1)]
    [InlineData(5, 0)]
    public void A_peers_choice_of_something_that_is_not_there_is_ignored(int slot, int entry)
    {
        using var range = new FiringRange([Armoury.Weapon("Knife")], [Armoury.Weapon("Pistol")]);

        // Slots 8 and -1 are out of range, entry 1 is past the end of slot 0, and slot 5 was given
        // nothing. In each case the selection must stay as it was.
        range.Inventory.ReplaySelection(slot, entry, hasWeapon: true);

        Assert.Equal(("Pistol", 1), (range.Held, range.Inventory.currentSlot));
    }

    [Fact]
    public void A_punch_ends_with_its_period_though_its_clip_is_longer()
    {
        using var range = new FiringRange([[null]]);
        var fist = range.Inventory.RightHandCollider = range.World.Create("Fist").Add(new BoxCollider { Enabled = false });
        range.Inventory.fistAttackHandsAnimations = [new AnimationClip("Haymaker", 2)];

        range.Tap(FiringRange.Fire, thenWait: 0.5f);
        Assert.Equal((true, true), (fist.Enabled, range.Player.anim.IsOn(CharacterParams.Attack)));

        // By now about 0.8 s have passed, well short of the 2 s clip, so the collider and the
        // animation flag cannot have been cleared by the clip's end.
        range.Wait(0.3f);
        Assert.Equal((false, false), (fist.Enabled, range.Player.anim.IsOn(CharacterParams.Attack)));
    }

    static string Cycle(FiringRange range, Key key, int times)
    {
        // The weapon held before the first press is included, so the result has times + 1 names.
        List<string> held = [range.Held];
        for (var press = 0; press < times; press++)
        {
            range.Tap(key, thenWait: 0.5f);
            held.Add(range.Held);
        }

        return string.Join(' ', held);
    }
}

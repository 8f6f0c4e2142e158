/*
 * Works the inventory wheel in a `ProvingGround` and reads the outcome from the player's weapon
 * manager, health and ammunition. Picking a slot and drawing its weapon are separate: a pick made
 * on the open wheel changes the weapon in hand only once the wheel is closed. Inputs are followed
 * by steps or waits, so that the game has frames in which to take them up.
 */
using Halvorne.Pellit.Scripts.Tests.Core;

namespace Halvorne.Pellit.Scripts.Tests.Screens;

/// <summary>The inventory wheel as it is laid out, worked by mouse, gamepad and fingers.</summary>
public class WheelTests
{
    const int Everything = InventoryManager.SlotCount;

    /// <summary>
    /// The index is the slot's number and the value its direction from the hub, each 45 degrees on
    /// from the last; slot 3, for one, lies at (1, 0).
    /// </summary>
    static readonly Vector2[] WayToSlot = [new(-1, 1), new(0, 1), new(1, 1), new(1, 0), new(1, -1), new(0, -1), new(-1, -1), new(-1, 0)];

    [Fact]
    public void A_click_near_the_edge_of_a_slot_picks_that_slot_and_the_stick_picks_the_same()
    {
        using var ground = new ProvingGround(weaponsBought: Everything);
        var (play, inventory) = (ground.Play, ground.Player.WeaponManager);
        play.PlugInGamepad();
        play.Press(Key.Tab);
        play.Step();

        // Near the hub, where the rectangles of neighbours overlap.
        var radius = 0.19f * ground.Screen.Y;
        foreach (var (slot, way) in WayToSlot.Index())
        {
            foreach (var aside in (float[])[-18, 18])
            {
                // Neighbouring directions are 45 degrees apart, so the border lies 22.5 degrees
                // from each. Turning by 18 either way puts the click 4.5 degrees inside the slot's
                // own sector.
                play.ClickAt(ground.Screen / 2 + radius * (Quaternion.FromAngles(0, 0, aside) * way.Unit.AtDepth(0)).XY);
                Assert.Equal(slot, inventory.currentSlot);
            }
        }

        foreach (var (slot, way) in WayToSlot.Index())
        {
            play.Tilt(GamepadAxis.RightX, way.Unit.X);
            // The stick's Y runs against the wheel's: slot 1, at (0, 1), takes a tilt of -1.
            play.Tilt(GamepadAxis.RightY, -way.Unit.Y);
            play.Step(2);
            Assert.Equal(slot, inventory.currentSlot);
        }
    }

    [Fact]
    public void Kits_give_what_their_cards_show_by_click_and_by_trigger_and_no_shot_is_fired()
    {
        using var ground = new ProvingGround();
        var (play, inventory, pistol) = (ground.Play, ground.Player.WeaponManager, ground.Player.HeldWeapon!.ActiveAttack);
        var (loaded, reserve) = (pistol.curAmmo, pistol.inventoryAmmo);
        ground.Player.PlayerHealth = 20;
        // Two kits are needed for `Next health kit` to have somewhere to go: it moves the card
        // from 25 to 40, and using that one lifts health from 20 to 60.
        inventory.HealthKits = [new() { AddedValue = 25 }, new() { AddedValue = 40 }];
        inventory.CurrentEntry!.WeaponAmmoKits.Add(new() { AddedValue = 12 });
        play.PlugInGamepad();

        play.Press(Key.Tab);
        play.Step();
        play.Click("Next health kit");
        play.Click("+ 40");
        Assert.Equal(60, ground.Player.PlayerHealth);

        play.Tilt(GamepadAxis.LeftTrigger, 1);
        play.Tilt(GamepadAxis.RightTrigger, 1);
        play.Wait(0.5f);
        // The triggers use the kits that are left: 60 + 25 is 85, and the reserve gains 12. An
        // unchanged magazine shows that the right trigger fired nothing while the wheel was open.
        Assert.Equal((85, loaded, reserve + 12), (ground.Player.PlayerHealth, pistol.curAmmo, pistol.inventoryAmmo));
    }

    [Fact]
    public void On_a_phone_one_tap_opens_the_wheel_and_another_draws_what_was_picked()
    {
        using var ground = new ProvingGround(isPhone: true, weaponsBought: Everything);
        var play = ground.Play;

        Tap("Inventory button");
        Tap("Slot 3");
        // The tap on the slot only picks; the pistol stays in hand until the wheel is closed by
        // the next tap.
        Assert.Equal("Pistol", ground.Player.HeldWeapon!.Object.Name);

        Tap("Inventory button");
        play.WaitUntil(() => ground.Player.HeldWeapon?.Object.Name == "Rifle", seconds: 2);

        void Tap(string button)
        {
            // The finger lands and lifts at the same point with a step between, so the game sees
            // the touch begin in one frame and end in a later one.
            var point = play.Reach(play.FindControl<Button>(button));
            play.Touch(0, TouchPhase.Began, point);
            play.Step();
            play.Touch(0, TouchPhase.Ended, point);
            play.Step(2);
        }
    }
}

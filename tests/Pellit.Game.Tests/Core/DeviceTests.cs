/*
 * Runs the game's own heroes and controls on a ProvingGround and works them as a player would, by
 * gamepad axes and by touches. Slide puts a finger down and leaves it there, while TapButton and
 * Tap press a control with a separate finger, so that several fingers can act at once. Fingers 0
 * and 1 therefore stay in the state the test last gave them until it ends the touch itself.
 */
using Halvorne.Pellit.Content.Characters;

namespace Halvorne.Pellit.Scripts.Tests.Core;

/// <summary>The shipped bindings and on-screen controls, worked by gamepad and by fingers.</summary>
public class DeviceTests
{
    [Fact]
    public void No_two_actions_share_a_key()
    {
        using var ground = new ProvingGround();
        var actions = typeof(PlayerAction).GetFields().Select(field => field.GetValue(null)).OfType<PlayerAction>();

        // OfType drops actions without a key, and each remaining index is resolved through the
        // shipped key table. O is appended by hand, so an action bound to it fails as well.
        var keys = actions.Select(action => action.Key).OfType<int>().Select(index => ground.Player.projectSettings.KeyBoardCodes[index]);

        Assert.Distinct(keys.Append(Helper.KeyBoardCodes.O));
    }

    [Fact]
    public void A_gamepad_moves_looks_and_fires_on_each_pull_until_the_mouse_takes_the_look_back()
    {
        using var ground = new ProvingGround();
        var (play, attack) = (ground.Play, ground.Player.HeldWeapon!.ActiveAttack);
        // Ammunition is read before the first shot, so the later count is a difference and does
        // not depend on the weapon's magazine.
        var loaded = attack.curAmmo;
        play.PlugInGamepad();

        // Pushing the left stick to -1 on Y walks forward, and the right stick to -1 on Y looks
        // up.
        Push(GamepadAxis.LeftY, -1, seconds: 1);
        Assert.InRange(ground.Position.Z, 3, 4.5f);

        Push(GamepadAxis.RightY, -1, seconds: 0.15f);
        Push(GamepadAxis.RightX, 1, seconds: 0.25f);
        Assert.True(ground.Rig.Object.Forward is { X: > 0.5f, Y: > 0.2f });
        Assert.True(ground.Rig.useGamepad);

        Push(GamepadAxis.LeftTrigger, 1, seconds: 0.5f);
        // Each pull lasts 0.6 seconds but may cost only one round, so three pulls must use exactly
        // three.
        for (var pull = 0; pull < 3; pull++) Push(GamepadAxis.RightTrigger, 1, seconds: 0.6f);
        Assert.Equal(loaded - 3, attack.curAmmo);

        play.MoveMouse(new Vector2(30, 0));
        Assert.False(ground.Rig.useGamepad);

        void Push(GamepadAxis axis, float value, float seconds)
        {
            play.Tilt(axis, value);
            play.Wait(seconds);
            // The axis goes back to 0 for 0.4 seconds, because a pull only counts anew after the
            // trigger has been let go.
            play.Tilt(axis, 0);
            play.Wait(0.4f);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void One_finger_walks_while_a_second_looks_and_a_third_jumps_and_the_look_outlasts_the_first(bool inFirstPerson)
    {
        using var ground = new ProvingGround(isPhone: true);
        var play = ground.Play;
        if (inFirstPerson) TapButton(ground, OnScreenButton.ChangeView, thenWait: 1);

        var (stick, look) = (ground.Screen * new Vector2(0.2f, 0.3f), ground.Screen * new Vector2(0.55f, 0.6f));
        Slide(ground, finger: 0, stick, by: new Vector2(0, 250));
        Slide(ground, finger: 1, look, by: new Vector2(200, 0));
        TapButton(ground, OnScreenButton.Jump, thenWait: 0.5f);
        // Both fingers are still down here: the height shows that the jump came through and the
        // distance that walking went on.
        Assert.True(ground.Position is { Y: > 1.5f, Z: > 1 });

        var heading = ground.Rig.Object.EulerAngles.Y;
        Assert.InRange(heading, 15, 50);

        play.Touch(0, TouchPhase.Ended, stick);
        play.Wait(1);
        // The finger had moved 200 pixels, and 400 from its start is another 200, so the heading
        // should double. It also shows that lifting finger 0 did not end the look.
        play.Touch(1, TouchPhase.Moved, look + new Vector2(400, 0));
        play.Wait(1);
        Assert.Equal(2 * heading, ground.Rig.Object.EulerAngles.Y, 3f);
    }

    [Fact]
    public void The_camera_stick_aims_in_the_locked_view_from_above()
    {
        using var ground = new ProvingGround(isPhone: true);
        // From the starting view two changes lead to the top-down view, with a wait after each so
        // that the next press is accepted; O then locks it.
        TapButton(ground, OnScreenButton.ChangeView, thenWait: 1.2f);
        TapButton(ground, OnScreenButton.ChangeView, thenWait: 1.2f);
        ground.Play.Tap(Key.O);

        // The finger stays down, holding the stick to the left while the body turns.
        Slide(ground, finger: 0, ground.Screen * new Vector2(0.6f, 0.35f), by: new Vector2(-120, 0));
        ground.Play.Wait(1);

        Assert.InRange(ground.Player.Object.Forward.AngleTo(Vector3.Left), 0, 3);
    }

    [Fact]
    public void A_finger_lifted_during_a_pause_leaves_the_character_still_and_the_buttons_follow_a_switch()
    {
        using var ground = new ProvingGround([Heroes.Ranger, Heroes.Scout], isPhone: true);
        var stick = ground.Screen * new Vector2(0.2f, 0.3f);
        Slide(ground, finger: 0, stick, by: new Vector2(0, 250));

        TapButton(ground, OnScreenButton.Pause, thenWait: 0.3f);
        Assert.True(ground.Manager.isPause);
        // The walking finger is lifted while the game is paused, so the stick has to notice the
        // release without the level running.
        ground.Play.Touch(0, TouchPhase.Ended, stick);
        Tap(ground, ground.Play.FindControl<Button>("Resume"), thenWait: 1);
        Assert.False(ground.Manager.isPause);
        Assert.Equal(0, ground.Velocity().Length(), 0.01f);

        TapButton(ground, OnScreenButton.SwitchCharacter);
        // The camera must finish moving to the second hero before the next button is pressed.
        ground.Play.WaitUntil(() => !ground.Manager.switchingCamera);
        TapButton(ground, OnScreenButton.Crouch);
        // Crouch reaches only the second hero, which shows that the buttons moved over with the
        // switch.
        Assert.Equal([false, true], ground.Manager.controllers.Select(character => character.isCrouch));
    }

    /// <summary>Leaves the finger down.</summary>
    static void Slide(ProvingGround ground, int finger, Vector2 from, Vector2 by)
    {
        ground.Play.Touch(finger, TouchPhase.Began, from);
        // The touch needs a frame of its own before it moves, so that the control takes its
        // starting point from here.
        ground.Play.Step();
        ground.Play.Touch(finger, TouchPhase.Moved, from + by);
        ground.Play.Wait(0.3f);
    }

    static void TapButton(ProvingGround ground, OnScreenButton role, float thenWait = 0) =>
        Tap(ground, ground.Player.UIManager.ButtonFor(role)!, thenWait);

    static void Tap(ProvingGround ground, Button button, float thenWait)
    {
        // Differs from fingers 0 and 1, which a test may be holding down during the tap.
        const int SpareFinger = 2;

        var point = ground.Play.Reach(button);
        ground.Play.Touch(SpareFinger, TouchPhase.Began, point);
        ground.Play.Step();
        ground.Play.Touch(SpareFinger, TouchPhase.Ended, point);
        ground.Play.Step();
        ground.Play.Wait(thenWait);
    }
}

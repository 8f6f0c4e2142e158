/*
 * Checks walking, jumping, crouching and the input behind them on a BareLevel with stick figures,
 * where distances can be worked out from the blocks placed. Keys and touches go in through the
 * level's helpers, and the character's state is read after enough time for the action to end. The
 * last test needs no level: it feeds a gamepad axis to a plain World and calls the helper itself.
 */
using static Halvorne.Pellit.Scripts.CharacterHelper.CameraType;

namespace Halvorne.Pellit.Scripts.Tests.Core;

public class MovementTests
{
    [Theory]
    [InlineData(ThirdPerson, Key.W, 0, 1)]
    [InlineData(ThirdPerson, Key.D, 1, 0)]
    [InlineData(ThirdPerson, Key.A, -1, 0)]
    [InlineData(FirstPerson, Key.W, 0, 1)]
    [InlineData(FirstPerson, Key.S, 0, -1)]
    [InlineData(TopDown, Key.D, 1, 0)]
    public void A_movement_key_walks_that_way_as_the_camera_sees_it(CharacterHelper.CameraType view, Key key, float x, float z)
    {
        using var level = new BareLevel(BareLevel.StartingIn(view));

        level.Hold(key, 3);

        // The dot product is the distance covered in the expected direction, so a walk the wrong
        // way comes out negative or near zero.
        Assert.InRange(Vector3.Dot(level.Position, new Vector3(x, 0, z)), 6, 12.1f);
        Assert.InRange(level.Position.AngleTo(new Vector3(x, 0, z)), 0, 20);
    }

    [Fact]
    public void The_character_stops_a_unit_short_of_a_wall()
    {
        using var level = new BareLevel();
        // The wall is one unit thick, so its near face is at z = 5 and the character should stop
        // near 4.
        level.AddBlock(new Vector3(0, 2, 5.5f), new Vector3(20, 4, 1));

        level.Hold(Key.W, 3);

        Assert.InRange(level.Position.Z, 3.8f, 4.2f);
    }

    [Theory]
    [InlineData(50, 1.9f)]
    [InlineData(4.4f, 2.33f)]
    [InlineData(3.8f, 0)]
    public void A_jump_rises_as_far_as_the_ceiling_allows_and_lands(float ceiling, float rise)
    {
        using var level = new BareLevel();
        // The block is one unit high, so half a unit is added to put its underside at the given
        // height. Under 3.8 the character does not leave the ground.
        level.AddBlock(new Vector3(0, ceiling + 0.5f, 0), new Vector3(4, 1, 4));

        level.Tap(Key.Space);
        // Max steps the world once for each element, so the height is sampled in 180 successive
        // frames and the peak is not missed.
        var highest = Enumerable.Range(0, 180).Max(_ =>
        {
            level.World.Step();
            return level.Position.Y;
        });

        Assert.Equal(rise, highest, 0.1f);
        Assert.False(level.Player.isJump);
        Assert.Equal(0, level.Position.Y, 0.05f);
    }

    [Fact]
    public void Enabling_the_character_anew_ends_a_jump_and_a_crouch_delay_and_heals_it()
    {
        using var level = new BareLevel();
        level.Tap(Key.Space, thenWait: 0.2f);
        // Pressed in mid-jump, so that both a jump and a crouch delay are pending when the
        // character is disabled.
        level.Tap(Key.C);
        level.Player.PlayerHealth = 10;

        level.Player.Enabled = false;
        level.Player.Enabled = true;
        level.Wait(1);
        level.Tap(Key.C);

        // A jump or delay that outlived the disabling could block this last press.
        Assert.True(level.Player.isCrouch);
        Assert.Equal(100, level.Player.PlayerHealth);
    }

    [Fact]
    public void A_character_enabled_anew_in_a_first_person_crouch_stands_and_can_crouch_again()
    {
        using var level = new BareLevel(BareLevel.StartingIn(FirstPerson));
        level.Tap(Key.C, thenWait: 1.1f);

        level.Player.Enabled = false;
        level.Player.Enabled = true;
        level.Wait(0.5f);
        level.Tap(Key.C, thenWait: 1.1f);

        // One crouch below standing height: a crouch left over would make the press stand up, and
        // a lowering left over would add a second 0.5.
        Assert.Equal(StickFigure.EyeHeight - 0.5f, level.Rig.Object.Position.Y, 0.05f);
    }

    [Fact]
    public void A_first_person_crouch_lowers_the_view_once_and_lasts_until_there_is_room_to_stand()
    {
        using var level = new BareLevel(BareLevel.StartingIn(FirstPerson));
        level.Tap(Key.C);
        // A second crouch request during the first must not lower the view again, to a full unit
        // below.
        level.Player.Crouch(true, StanceInput.Press);
        // The block's underside is at 2.5, low enough to keep the character from standing up on
        // the next press.
        var shelter = level.AddBlock(new Vector3(0, 3, 0), Vector3.One);
        level.Wait(1.1f);

        level.Tap(Key.C, thenWait: 1.1f);
        Assert.Equal(StickFigure.EyeHeight - 0.5f, level.Rig.Object.Position.Y, 0.05f);

        shelter.Active = false;
        level.Tap(Key.C, thenWait: 1.1f);
        Assert.Equal(StickFigure.EyeHeight, level.Rig.Object.Position.Y, 0.05f);
    }

    [Fact]
    public void One_finger_walks_while_another_looks_and_lifting_them_in_a_pause_stops_both()
    {
        using var level = new BareLevel(isPhone: true);
        level.Touch(1, TouchPhase.Began, 300, 200);
        level.Touch(2, TouchPhase.Began, 1500, 800);
        level.Touch(1, TouchPhase.Moved, 300, 500);
        level.Touch(2, TouchPhase.Moved, 1600, 800);
        level.Wait(1);
        Assert.Equal(Vector3.Forward, level.Player.directionVector);
        // Finger 2 moved 100 pixels and turned the view by 10, a tenth for each pixel, while
        // finger 1 kept walking.
        Assert.Equal(10, level.Rig.mouseX, 0.01f);

        level.Manager.Pause(true);
        // Both touches end between the two Pause calls, so neither release reaches a running
        // level.
        level.Touch(1, TouchPhase.Ended, 300, 500);
        level.Touch(2, TouchPhase.Cancelled, 1600, 800);
        level.Manager.Pause(true);
        level.Wait(1);

        Assert.Equal(Vector3.Zero, level.Player.directionVector);
        // The look stays at 10: the cancelled touch neither turns it further nor takes it back.
        Assert.Equal(10, level.Rig.mouseX, 0.01f);
    }

    [Fact]
    public void An_axis_presses_once_and_must_come_back_to_rest_before_it_presses_again()
    {
        using var world = new World();
        string?[] axes = [Axes.Gamepad((int)GamepadAxis.RightTrigger)];
        // The helper keeps its memory of a press in this array, so the same one has to be passed
        // on each call.
        var latches = new bool[1];

        var presses = new[] { 0.9f, 0.9f, 0.3f, 0.9f, 0.05f, 0.9f }.Select(pull =>
        {
            world.Input.SendGamepadAxis(GamepadAxis.RightTrigger, pull);
            world.Step();
            return Helper.CheckGamepadAxisButton(0, axes, latches, AxisButtonModes.Down, Helper.AxisButtonValue.Plus);
        });

        // The first 0.9 presses and the second is merely held. Falling to 0.3 is not yet rest, so
        // the next 0.9 does not count; 0.05 is rest, and the last 0.9 presses again.
        Assert.Equal([true, false, false, false, false, true], presses.ToList());
    }
}

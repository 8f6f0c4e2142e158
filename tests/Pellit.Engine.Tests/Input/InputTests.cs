/*
 * Sends raw input to a world and reads what the game sees frame by frame. Events wait until a step
 * takes them in, so each test sends first, then steps, then reads. A step lasts a sixtieth of a
 * second, which the ramped axes depend on.
 */
namespace Halvorne.Pellit.Engine.Tests.Input;

public sealed class InputTests
{
    [Fact]
    public void Clicks_that_come_faster_than_frames_are_each_held_for_a_frame_where_they_were_made()
    {
        using var world = new World();
        var input = world.Input;
        for (int click = 0; click < 3; click++)
        {
            input.SendPointer(new Vector2(click, 0));
            input.SendKey(Key.MouseLeft, isDown: true);
            input.SendKey(Key.MouseLeft, isDown: false);
        }

        List<string> seen = [];
        // The three clicks make six changes, so eight frames leave room to catch one that is
        // reported twice.
        for (int frame = 0; frame < 8; frame++)
        {
            world.Step();
            if (input.WentDown(Key.MouseLeft) && input.IsHeld(Key.MouseLeft)) seen.Add($"down {input.MousePosition.X}");
            if (input.WentUp(Key.MouseLeft)) seen.Add($"up {input.MousePosition.X}");
        }

        Assert.Equal(["down 0", "up 0", "down 1", "up 1", "down 2", "up 2"], seen);
    }

    [Fact]
    public void On_a_phone_the_mouse_is_a_finger_that_is_listed_once_more_when_it_lifts()
    {
        using var world = new World(application: new Application { IsPhone = true });
        var input = world.Input;
        input.TouchesActAsMouse = false;
        input.SendPointer(new Vector2(10, 10));
        input.SendKey(Key.MouseLeft, isDown: true);
        input.SendPointer(new Vector2(30, 10));
        input.SendPointer(new Vector2(50, 10));

        // The finger begins where it went down, although the pointer has already moved on. The two
        // later moves are joined into one of 40 in the next frame.
        Assert.Equal([new Touch(0, TouchPhase.Began, new(10, 10), Vector2.Zero)], Next());
        Assert.Equal([new Touch(0, TouchPhase.Moved, new(50, 10), new(40, 0))], Next());
        Assert.Equal([new Touch(0, TouchPhase.Resting, new(50, 10), Vector2.Zero)], Next());
        // With touches kept from acting as the mouse, the button that made the finger does not
        // read as held.
        Assert.False(input.IsHeld(Key.MouseLeft));

        input.SendKey(Key.MouseLeft, isDown: false);
        Assert.Equal(TouchPhase.Ended, Assert.Single(Next()).Phase);
        Assert.Empty(Next());

        // Every call uses up one frame, so the order of the assertions is part of the test.
        IReadOnlyList<Touch> Next()
        {
            world.Step();
            return input.Touches;
        }
    }

    [Fact]
    public void On_a_phone_only_a_look_drag_reads_as_mouse_motion_and_an_on_screen_stick_adds_to_the_keys_unramped()
    {
        using var world = new World(application: new Application { IsPhone = true });
        var input = world.Input;
        input.SendMouseMotion(new Vector2(50, 0));
        input.SendLookDrag(new Vector2(0, 20));
        // A stick pushed to a length of 5 is cut back to 1, which gives (0.6, 0.8).
        input.SendStick(new Vector2(3, 4));
        input.SendKey(Key.D, isDown: true);
        world.Step();

        Assert.Equal((0f, 2f), (input.RawAxis(Axes.MouseX), input.RawAxis(Axes.MouseY)));
        // The key adds 1 to the stick's 0.6 and the sum is capped at 1. Ramped, the key has only 3
        // / 60 = 0.05 after one step, hence 0.65 below.
        Assert.Equal((1f, 0.8f), (input.RawAxis(Axes.Horizontal), input.RawAxis(Axes.Vertical)));

        // The keys' share ramps at 3 a second, the stick's is whole at once.
        Assert.Equal(0.65f, input.Axis(Axes.Horizontal), 0.001f);
        Assert.Equal(0.8f, input.Axis(Axes.Vertical), 0.001f);

        world.Step();
        Assert.Equal(0f, input.RawAxis(Axes.MouseY));
        // The stick was sent once and still holds, whereas the look drag is spent after its frame.
        Assert.Equal(0.8f, input.RawAxis(Axes.Vertical), 0.001f);
    }

    [Fact]
    public void Mouse_axes_last_one_frame_while_keyboard_axes_ramp_and_gamepad_axes_hold()
    {
        using var world = new World();
        var input = world.Input;
        input.SendMouseMotion(new Vector2(20, 0));
        input.SendKey(Key.A, isDown: true);
        input.SendGamepadAxis(GamepadAxis.RightY, 0.5f);

        world.Step();
        Assert.Equal(2f, input.Axis("Mouse X"), 1e-4f);

        world.Step(9);
        // Ten steps at 3 a second bring the key to half its travel, while its raw value is -1 from
        // the start.
        Assert.Equal(-0.5f, input.Axis("Horizontal"), 1e-4f);
        Assert.Equal((0f, -1f, 0.5f), (input.Axis("Mouse X"), input.RawAxis("Horizontal"), input.Axis("Gamepad 4th axis")));
    }
}

/*
 * Plays whole scenes through simulated keys, mouse and touches, and checks what their objects then
 * do. A test opens a Playthrough on a named scene, finds components by type, puts in its input,
 * lets game time run by Wait, Step or WaitUntil, and only then reads positions, angles and flags
 * from the live scene. The order matters, since input shows no effect until frames have passed.
 * Expected values are wide ranges where physics decides and narrow ones where an animation comes
 * to its end.
 */
using Halvorne.Pellit.Props;
using Halvorne.Pellit.Scripts;

namespace Halvorne.Pellit.Game.Tests.Props;

public sealed class ExhibitTests
{
    [Theory]
    [InlineData("Rover")]
    [InlineData("Buggy")]
    public void A_rover_drives_and_steers_at_double_speed_and_the_menu_puts_things_right(string scene)
    {
        using var play = new Playthrough(scene);
        var motor = play.Find<RoverAudio>();
        var rover = motor.Object;
        play.Wait(1f);
        // With no key touched, the scene already runs at time scale 2 with the sound at half
        // pitch, and the rover stays within 0.15 of the origin. The ranges of Z below count from
        // there.
        Assert.Equal((2f, 0.5f), (play.World.Time.Scale, motor.jetSound!.Pitch));
        Assert.Equal(0f, rover.Position.Length(), 0.15f);

        // Pressed and not let go, so the rover is still driving while D steers it below.
        play.Press(Key.W);
        play.Wait(2f);
        Assert.InRange(rover.Position.Z, 10f, 40f);
        Assert.True(motor.jetSound.Pitch > 0.7f);

        play.Hold(Key.D, 0.6f);
        Assert.InRange(rover.EulerAngles.Y, 25f, 150f);
        // Up.Y is the cosine of the tilt, so more than 0.9 means a lean of less than about 26
        // degrees: the rover has turned without rolling over.
        Assert.True(rover.Up.Y > 0.9f);

        play.Tap(Key.Escape);
        // Two frames are given to the change of scene. The menu must then run at time scale 1, not
        // at the 2 that the rover's scene had set.
        play.Step(2);
        var world = play.World;
        Assert.Equal((SceneNames.IntroMenu, 1f, CursorMode.Free), (world.Scenes.Name, world.Time.Scale, world.Input.Cursor.Mode));
    }

    [Fact]
    public void The_freighter_unfolds_in_nineteen_seconds_and_a_brake_leaves_its_supports_at_ten_degrees()
    {
        using var play = new Playthrough("Freighter");
        var engine = play.Find<Infinity_SwitchEngine_01>();
        play.Tap(Key.B);
        // B alone, before anything has unfolded, must start no animation.
        Assert.Equal(0, engine.infinityReactorAnimRunning);

        play.Tap(Key.G);
        // WaitUntil returns the seconds that went by, with 20 as its limit. A result near 14 also
        // shows that G raised the flag at once, or the wait would have ended at 0. The 5 seconds
        // after it make up the nineteen.
        Assert.Equal(14f, play.WaitUntil(() => engine.infinityReactorAnimRunning == 0, 20f), 0.1f);
        play.Wait(5f);
        AssertPitches((engine.reactorSupportLeft, -35), (engine.reactorRightBackward, -35), (engine.reactorRightForwardFlapA, -90));

        // Both keys go in before the wait, so their movements share the same ten seconds. The
        // supports must stop at 10 degrees, while the other engine parts go back to 0.
        play.Tap(Key.B);
        play.Tap(Key.H);
        play.Wait(10f);
        AssertPitches((engine.reactorSupportLeft, 10), (engine.reactorRightBackward, 0), (engine.reactorRightForwardFlapA, 0));
        AssertPitches((engine.shipHangarDoorA, 90));
        Assert.Equal(Infinity_SwitchEngine_01.Landing, engine.infinityReactorAnimSwitch);
    }

    [Fact]
    public void The_freighter_hovers_where_its_fading_lift_meets_its_weight_and_flies_forward()
    {
        using var play = new Playthrough("Freighter");
        var stick = play.Find<Infinity_Joystick_01>();

        // A short climb and then 20 seconds to settle. Lift meets weight at 60 × (1 - 9.81 / 15) =
        // 20.76, so the ship must end there however its climb began, within half a unit.
        play.Hold(Key.LeftShift, 2.5f);
        play.Wait(20f);

        // 15 × (1 - height / 60) = 9.81
        Assert.Equal(20.8f, stick.Object.Position.Y, 0.5f);

        play.Hold(Key.Z, 3f);
        Assert.InRange(stick.Object.Position.Z, 10f, 40f);
    }

    [Fact]
    public void The_interceptors_parts_move_apart_from_each_other_and_ignore_presses_on_the_way()
    {
        using var play = new Playthrough("Interceptor");
        var engine = play.Find<Skarnhold_SwitchEngine_01>();

        // F comes first and last. The second press falls while the wings still move and must be
        // ignored, or they would not stand at 72 degrees after 3.1 seconds. The right wing mirrors
        // the left: 360 - 72 = 288.
        foreach (var key in new[] { Key.F, Key.C, Key.G, Key.R, Key.F }) play.Tap(key);
        play.Wait(3.1f);
        Assert.Equal(72f, engine.wingLeft!.LocalEulerAngles.Y, 0.1f);
        Assert.Equal(288f, engine.wingRight!.LocalEulerAngles.Y, 0.1f);
        Assert.InRange(engine.reactorAfterburnerA!.StartLifetime, 0.3f, 0.35f);

        // The first movement is over by now, so G is taken again and the gear ends at 0, while the
        // cockpit glass stands at 50.
        play.Tap(Key.G);
        play.Wait(3.1f);
        AssertPitches((engine.cockpitGlass, 50), (engine.gearB, 0));
    }

    [Fact]
    public void The_turret_follows_its_target_and_a_click_recoils_it_and_both_guns_blow_up_a_tank()
    {
        using var play = new Playthrough("Turret");
        var turret = play.Find<TurretLookAt>();
        // Taken before the shot, so that its count still tells how many there were when two fewer
        // are found at the end.
        var tanks = play.World.FindAll<LaserDying>();
        var tank = tanks[0].Object;
        play.Wait(3f);
        var gun = turret.gunGameobject!;
        // The angle between the gun's own forward and the line to its target: after 3 seconds of
        // turning it must be within 5 degrees.
        Assert.InRange((turret.targetGameobject!.Position - gun.Position).AngleTo(gun.Forward), 0f, 5f);

        play.ClickAt(Camera.Main!.WorldToScreen(tank.Position + Vector3.Up).XY);
        play.Wait(0.5f);
        Assert.Equal(-0.7f, gun.LocalPosition.Z, 0.1f);

        play.WaitUntil(() => !tank.Exists(), 2f);
        // Long enough for the recoil and the effects to end. The gun must be back at exactly 0,
        // and no impact or light may be left in the scene.
        play.Wait(8f);
        Assert.Equal(tanks.Count - 2, play.World.FindAll<LaserDying>().Count);
        Assert.Equal(0f, gun.LocalPosition.Z);
        Assert.Null(play.World.Find<LaserImpact>());
        Assert.Null(play.World.Find<LaserLight>());
    }

    [Fact]
    public void On_a_phone_a_press_on_the_menu_button_fires_nothing_and_a_tap_on_the_ground_fires_both_guns()
    {
        using var play = new Playthrough("Turret", new PlayOptions { IsPhone = true });
        var gun = play.Find<TurretLookAt>().gunGameobject!;
        // Half way across and three tenths up, as screen positions count from the lower left
        // corner.
        var ground = play.World.Application.ScreenSize * new Vector2(0.5f, 0.3f);
        play.Wait(1f);

        // Slid off before it lifts, so that the press does not also leave the scene.
        play.PointAt(play.Reach(play.FindControl<Button>("Menu")));
        play.Step();
        play.Press(Key.MouseLeft);
        play.Wait(0.5f);
        play.PointAt(ground);
        play.Step();
        play.Release(Key.MouseLeft);
        play.Step();
        // The press began on the button and ended over the ground, and still there is neither an
        // impact nor a recoil: where a press begins decides whether it may fire.
        Assert.Equal((0, 0f), (play.World.FindAll<LaserImpact>().Count, gun.LocalPosition.Z));

        play.ClickAt(ground);
        // One impact for each gun. The scene's name shows that the earlier press on the menu
        // button has not left the turret either.
        Assert.Equal(2, play.World.FindAll<LaserImpact>().Count);
        Assert.Equal("Turret", play.World.Scenes.Name);
    }

    [Fact]
    public void Rooms_grow_by_chance_never_on_each_other_and_stop_at_the_limit()
    {
        // The outer ToList runs the four playthroughs once, here; without it the three assertions
        // below would each play them again. The inner one copies the positions out before its
        // playthrough is disposed.
        var plans = Enumerable.Range(1, 4).Select(seed =>
        {
            using var play = new Playthrough("Outpost", new PlayOptions { Seed = seed });
            play.Wait(7f);
            // No spawner may be left after 7 seconds, so the plan read next has stopped growing.
            Assert.Null(play.World.Find<PA_spawner>());
            // Positions are rounded to whole units, so that two rooms a hair apart count as lying
            // on each other.
            return play.Find<Area_tmp>().areas.Where(piece => piece.Name.StartsWith("Room", StringComparison.Ordinal))
                .Select(room => Vector2.Round(room.Position.XZ)).ToList();
        }).ToList();

        Assert.All(plans, rooms => Assert.InRange(rooms.Count, 5, 27));
        // First no place may occur twice within a plan, then no two seeds may give the same plan.
        // The plans are joined into strings for that, because lists are compared by reference.
        Assert.All(plans, Assert.Distinct);
        Assert.Distinct(plans.Select(rooms => string.Join(' ', rooms)));
    }

    [Fact]
    public void The_walker_turns_with_the_mouse_and_walks_through_a_doorway()
    {
        using var play = new Playthrough("Outpost");
        var walker = play.Find<SimplePlayerController>().Object;

        // The end point proves the turn as well as the walk: W must lead straight down the
        // negative Z axis. A heading one degree out would carry the walker about 0.1 aside over
        // six units, ten times what the check on X allows.
        play.MoveMouse(new Vector2(900, 0));
        play.Hold(Key.W, 1.5f);

        Assert.Equal(0f, walker.Position.X, 0.01f);
        Assert.Equal(-6f, walker.Position.Z, 0.2f);
    }

    [Fact]
    public void The_probe_rises_only_while_the_button_is_held_and_the_satellite_spins_from_its_kick()
    {
        using var play = new Playthrough("Thrusters");
        var probe = play.Find<PhysicAddForce>().Object;
        play.Wait(1f);
        // The low height before the press shows that the probe does not climb by itself, so the
        // rise after it is the button's work.
        Assert.InRange(probe.Position.Y, 1f, 2f);

        play.Hold(Key.MouseLeft, 2f);

        Assert.InRange(probe.Position.Y, 4f, 12f);
        Assert.Equal(1.5f, play.World.Time.Scale);
        Assert.True(play.Find<PhysicAddTorqueAtStart>().Get<RigidBody>()!.AngularVelocity.Length() > 0.5f);
    }

    [Fact]
    public void On_a_phone_a_drag_on_the_right_turns_the_rovers_camera_and_the_stick_drives_it_but_a_moving_mouse_does_nothing()
    {
        using var play = new Playthrough("Rover", new PlayOptions { IsPhone = true });
        var rover = play.Find<RoverAudio>().Object;
        var mast = play.Find<RoverPilotHead>().Object;
        var stick = play.Find<Thumbstick>();
        play.Wait(1f);

        // The same kind of movement that turns a view by mouse. Ten frames give a smoothed look
        // time to show any turn, and there must be none.
        play.MoveMouse(new Vector2(300, 0));
        play.Step(10);
        Assert.Equal(0f, mast.LocalEulerAngles.Y, 0.01f);

        // 100 pixels are 10 units of the mouse's axis, and the look turns by its sensitivity times its smoothing for each.
        var right = play.World.Application.ScreenSize * new Vector2(0.75f, 0.5f);
        play.Touch(2, TouchPhase.Began, right);
        // A step goes before each move, so the drag reaches the game as ten separate moves of 10
        // pixels and not as one jump.
        for (var step = 1; step <= 10; step++)
        {
            play.Step();
            play.Touch(2, TouchPhase.Moved, right + new Vector2(10 * step, 0));
        }

        play.Touch(2, TouchPhase.Ended, right + new Vector2(100, 0));
        // The smoothed look catches up after the finger has gone. The 60 degrees are 10 units at 6
        // degrees each.
        play.Wait(1f);
        Assert.Equal(60f, mast.LocalEulerAngles.Y, 1f);

        var middle = stick.Rect.ScreenArea.Centre;
        play.Touch(1, TouchPhase.Began, middle);
        play.Step();
        // Far beyond the stick's edge, so the deflection must be cut to a length of exactly 1. The
        // finger is never lifted, which keeps the rover driving through the wait.
        play.Touch(1, TouchPhase.Moved, middle + new Vector2(0, 400));
        play.Wait(2f);
        Assert.Equal(Vector2.UnitY, stick.Deflection);
        Assert.InRange(rover.Position.Z, 10f, 40f);
    }

    [Fact]
    public void On_a_phone_the_interceptors_buttons_work_its_switches_and_its_stick_floats_the_camera_forward()
    {
        using var play = new Playthrough("Interceptor", new PlayOptions { IsPhone = true });
        var engine = play.Find<Skarnhold_SwitchEngine_01>();
        var eye = play.Find<MouseLook>().Object;
        // Single fails the test if the scene has no button for F or more than one.
        var wings = play.World.FindAll<KeyButton>().Single(button => button.Key == Key.F).Rect.ScreenArea.Centre;
        var stick = play.Find<Thumbstick>().Rect.ScreenArea.Centre;
        // Kept from before the flight: the dot product below measures the way along the first line
        // of sight, and sideways drift does not count.
        var (start, forward) = (eye.Position, eye.Forward);
        play.Wait(1f);

        // Two fingers at once: the first taps the wings' button while the second stays on the
        // stick, and neither may disturb the other.
        play.Touch(1, TouchPhase.Began, wings);
        play.Touch(2, TouchPhase.Began, stick);
        play.Step();
        play.Touch(1, TouchPhase.Ended, wings);
        play.Touch(2, TouchPhase.Moved, stick + new Vector2(0, 400));
        play.Wait(3.1f);

        Assert.Equal(72f, engine.wingLeft!.LocalEulerAngles.Y, 1f);
        // The stick works by holding W down, so code that reads the key needs to know nothing of
        // the stick.
        Assert.True(play.World.Input.IsHeld(Key.W));
        Assert.InRange(Vector3.Dot(eye.Position - start, forward), 2f, 20f);
    }

    [Fact]
    public void On_a_phone_the_freighter_climbs_and_turns_each_way_by_its_buttons()
    {
        using var play = new Playthrough("Freighter", new PlayOptions { IsPhone = true });
        var ship = play.Find<Infinity_Joystick_01>().Object;
        play.Wait(1f);

        Hold(Key.LeftShift, 2.5f);
        play.Wait(3f);
        Assert.True(ship.Position.Y > 3f);

        // Q starts from the heading that D has left, so a turn is measured from its own start.
        // AngleDifference keeps the sign and copes with the step from 360 to 0: from 350 to 20 is
        // a turn of 30.
        var headings = new[] { Key.D, Key.Q }.Select(key =>
        {
            var heading = ship.EulerAngles.Y;
            Hold(key, 1.5f);
            play.Wait(1f);
            return Scalar.AngleDifference(heading, ship.EulerAngles.Y);
        }).ToList();

        Assert.InRange(headings[0], 20f, 150f);
        Assert.InRange(headings[1], -150f, -20f);

        // Holds a finger on the button that stands for the key. The step after the lift lets the
        // game see the release before the next call puts the same finger down.
        void Hold(Key key, float seconds)
        {
            var button = play.World.FindAll<KeyButton>().Single(button => button.Key == key).Rect.ScreenArea.Centre;
            play.Touch(1, TouchPhase.Began, button);
            play.Wait(seconds);
            play.Touch(1, TouchPhase.Ended, button);
            play.Step();
        }
    }

    /// <summary>
    /// Compares whole rotations, so a part that has also yawed or rolled fails. Euler angles would
    /// not do: they read -35 as 325, and at -90 degrees of pitch yaw and roll run into one another.
    /// A part that is null fails the test with an exception.
    /// </summary>
    static void AssertPitches(params (SceneObject? Part, float Pitch)[] parts) =>
        Assert.All(parts, each => Assert.Equal(0f, each.Part!.LocalRotation.AngleTo(Quaternion.FromAngles(each.Pitch, 0, 0)), 0.1f));
}

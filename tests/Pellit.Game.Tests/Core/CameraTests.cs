/*
 * Checks the camera rig in its first-person, third-person and top-down views on a BareLevel. Each
 * test starts its own level, in third person unless StartingIn changes the template, sends keys,
 * pointer or mouse motion, or calls the rig directly, and waits for the camera to settle before
 * reading it. The waits matter, because view changes, zooming and wall avoidance take time to
 * finish.
 */
using static Halvorne.Pellit.Scripts.CharacterHelper.CameraType;

namespace Halvorne.Pellit.Scripts.Tests.Core;

public class CameraTests
{
    [Fact]
    public void The_view_key_cycles_the_views_and_only_first_person_leaves_out_the_head()
    {
        using var level = new BareLevel();

        // Each round presses V twice yet expects one change: the second press comes right after
        // the first and must be ignored. The wait of 1.1 seconds then lets the next round's press
        // count.
        foreach (var (view, height) in new[] { (FirstPerson, StickFigure.EyeHeight), (TopDown, 11.4f), (ThirdPerson, 1.8f) })
        {
            level.Tap(Key.V);
            level.Tap(Key.V, thenWait: 1.1f);

            Assert.Equal(view, level.Player.TypeOfCamera);
            Assert.Equal(height, level.Rig.Object.Position.Y, 0.1f);
            Assert.Equal(view != FirstPerson, level.Rig.Camera.LayerCullingIncludes(Layers.Head));
        }
    }

    [Fact]
    public void Key_O_steps_through_the_four_top_down_modes()
    {
        using var level = new BareLevel(BareLevel.StartingIn(TopDown));
        var mode = level.Player.CameraParameters;

        // The query is lazy: the four presses happen when ToList runs in the assertion, one for
        // each element and in order. The third mode reports ThirdPerson as its camera type
        // although it belongs to this cycle.
        var seen = Enumerable.Range(0, 4).Select(_ =>
        {
            level.Tap(Key.O);
            return (level.Player.TypeOfCamera, mode.lockCamera, mode.lookAtCursor);
        });

        Assert.Equal([(TopDown, true, false), (TopDown, true, true), (ThirdPerson, false, true), (TopDown, false, true)], seen.ToList());
    }

    [Fact]
    public void From_above_in_every_mode_the_camera_cuts_away_what_hides_the_head_and_in_no_other_view()
    {
        using var level = new BareLevel(BareLevel.StartingIn(TopDown));
        var camera = level.Rig.Camera;

        for (int mode = 0; mode < 4; mode++)
        {
            level.Tap(Key.O, thenWait: 1);

            var cut = Assert.NotNull(camera.CutAway);
            var head = level.Player.BodyObjects.Head.Position;
            // The hole is centred a little above the head, between 0.2 and 0.5 units.
            Assert.InRange(cut.Subject.Y - head.Y, 0.2f, 0.5f);
            var (centre, radius, depth) = Assert.NotNull(cut.InPicture(camera.Viewpoint, camera.PixelSize));
            // On screen the head lies within a quarter of the radius from the hole's centre, and
            // the radius is a tenth to a quarter of the picture's height, 108 to 270 pixels at a
            // height of 1080.
            Assert.InRange(Vector2.Distance(camera.WorldToScreen(head).XY, centre), 0, radius / 4);
            Assert.InRange(radius, camera.PixelSize.Y / 10, camera.PixelSize.Y / 4);
            // The cut ends nearer to the camera than the head, so the head itself is not cut away.
            Assert.True(depth < camera.WorldToScreen(head).Z);
        }

        // The fourth press of O ended in TopDown, from where V leads to ThirdPerson and then
        // FirstPerson.
        foreach (var view in new[] { ThirdPerson, FirstPerson })
        {
            level.Tap(Key.V, thenWait: 1);

            Assert.Equal((view, null), (level.Player.TypeOfCamera, camera.CutAway));
        }
    }

    [Fact]
    public void In_the_locked_view_the_body_faces_the_cursor_while_keys_run_along_the_world()
    {
        using var level = new BareLevel(BareLevel.StartingIn(TopDown));
        level.Tap(Key.O);

        // On a screen of 1920 by 1080 this point is 640 pixels right of the centre at mid-height,
        // so facing it means a yaw of 90, while W still runs along the world's forward axis.
        level.World.Input.SendPointer(new Vector2(1600, 540));
        level.Hold(Key.W, 2);

        Assert.Equal(90, level.Player.Object.EulerAngles.Y, 3f);
        Assert.InRange(level.Position.AngleTo(Vector3.Forward), 0, 1);
    }

    [Theory]
    [InlineData(1000, -40)]
    [InlineData(-400, 80)]
    public void The_mouse_orbits_the_camera_within_the_pitch_limits(float pixelsUp, float pitch)
    {
        using var level = new BareLevel();

        // Sideways, 180 pixels give a yaw of 90, half a degree each. At that rate 500 pixels up
        // would give -250 and 200 down would give 100, both beyond the limits of -40 and 80.
        level.World.Input.SendMouseMotion(new Vector2(180, pixelsUp / 2));
        level.Wait(1);

        Assert.Equal(pitch, level.Rig.mouseY, 0.01f);
        Assert.Equal(90, level.Rig.MainCamera.EulerAngles.Y, 0.5f);
    }

    [Fact]
    public void A_wall_behind_the_character_pulls_the_camera_in_until_it_is_gone()
    {
        using var level = new BareLevel();
        // The wall's near face is at z = -2, so the usual camera place at -2.5 would be inside it.
        var wall = level.AddBlock(new Vector3(0, 2, -4), new Vector3(20, 4, 4));

        level.Wait(1);
        Assert.InRange(level.Rig.Object.Position.Z, -2, -0.4f);
        Assert.True(level.Rig.cameraOcclusion);

        wall.Active = false;
        level.Wait(1);
        Assert.Equal(-2.5f, level.Rig.Object.Position.Z, 0.1f);
        Assert.False(level.Rig.cameraOcclusion);
    }

    [Fact]
    public void A_wall_that_crowded_the_camera_does_not_spoil_the_aim_in_first_person()
    {
        using var level = new BareLevel();
        level.AddBlock(new Vector3(0, 2, -4), new Vector3(20, 4, 4));
        // Time for the wall to set the occlusion flag in third person; the change of view then has
        // to clear it.
        level.Wait(1.5f);

        level.Tap(Key.V, thenWait: 1.1f);

        Assert.Equal((true, false), (level.Rig.Controller.IsFirstPerson, level.Rig.cameraOcclusion));
    }

    [Fact]
    public void Quick_aiming_does_not_narrow_the_normal_view()
    {
        using var level = new BareLevel();

        // Seven toggles, an odd number, end in aiming at 40 degrees. The first six come 0.1
        // seconds apart and interrupt the zoom; if a half-zoomed angle were kept as the normal
        // one, the eighth toggle would not return to 60.
        for (var toggle = 0; toggle < 7; toggle++)
        {
            level.Rig.Aim();
            level.Wait(toggle < 6 ? 0.1f : 2);
        }

        Assert.Equal(40, level.Rig.Camera.FieldOfView, 0.01f);
        level.Rig.Aim();
        level.Wait(2);
        Assert.Equal(60, level.Rig.Camera.FieldOfView, 0.01f);
    }

    [Fact]
    public void A_roof_is_hidden_from_above_and_comes_back_in_first_person()
    {
        using var level = new BareLevel(BareLevel.StartingIn(TopDown));
        var roof = level.AddBlock(new Vector3(0, 5, 0), new Vector3(10, 0.2f, 10)).Require<MeshRenderer>();

        level.Wait(0.1f);
        Assert.False(roof.Enabled);

        // Changes the view directly, since V would pass through ThirdPerson first.
        level.Player.ChangeCameraType(FirstPerson);
        level.Wait(0.1f);
        Assert.True(roof.Enabled);
    }
}

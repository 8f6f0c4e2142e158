/*
 * Checks the camera around a full hero on a ProvingGround, where the body, weapon and animation
 * could disturb it. Tests move the mouse or press keys, and where a brief slip matters they sample
 * the rig over time with Watch and judge the extreme value.
 */
namespace Halvorne.Pellit.Scripts.Tests.Core;

public class HeroCameraTests
{
    [Fact]
    public void A_flick_of_the_mouse_never_swings_the_camera_into_a_wall()
    {
        using var ground = new ProvingGround();
        // The wall's near face is at z = 1.
        ground.AddBlock(new Vector3(0, 3, 1.5f), new Vector3(40, 6, 1));

        var depths = ground.Watch(1, () =>
        {
            ground.Play.World.Input.SendMouseMotion(new Vector2(100, 0));
            return ground.Rig.Object.Position.Z;
        });

        // The lower bound proves that the camera did swing round to the wall's side; the upper one
        // keeps it short of the face.
        Assert.InRange(depths.Max(), 0.4f, 0.95f);
    }

    [Fact]
    public void Looking_down_in_first_person_does_not_lean_the_eyes_through_a_wall()
    {
        using var ground = new ProvingGround();
        ground.NextView();
        ground.AddBlock(new Vector3(0, 3, 0.9f), new Vector3(40, 6, 1));

        ground.Play.MoveMouse(new Vector2(0, -500), seconds: 1);

        // The wall's near face is at 0.4, so the eyes may lean forward but must stop before it.
        Assert.InRange(ground.Rig.Object.Position.Z, 0.2f, 0.35f);
    }

    [Fact]
    public void Aiming_zooms_and_tilts_the_upper_body_and_quick_toggles_leave_the_normal_view_as_it_was()
    {
        using var ground = new ProvingGround();
        var (camera, crosshair) = (ground.Rig.Camera, ground.Player.UIManager.CharacterUI.crosshairMainObject!.Object);
        var normal = camera.FieldOfView;

        ground.Play.Tap(Key.MouseRight);
        ground.Play.MoveMouse(new Vector2(0, 350), seconds: 1);
        ground.Play.Wait(1);
        Assert.Equal(40, camera.FieldOfView, 0.1f);
        Assert.True(crosshair.IsActiveInScene);
        Assert.InRange(camera.Object.Forward.Y, 0.25f, 0.5f);
        Assert.InRange(ground.Player.DirectionObject.Forward.AngleTo(camera.Object.Forward), 0, 10);

        // At least twenty presses, and then more until the rig no longer aims, because a press may
        // go unheeded during a zoom and the count alone does not tell the final state.
        for (var toggle = 0; toggle < 20 || ground.Rig.CameraAim; toggle++) ground.Play.Hold(Key.MouseRight, 0.1f);
        ground.Play.Wait(1);
        Assert.Equal(normal, camera.FieldOfView, 0.1f);
        Assert.False(crosshair.IsActiveInScene);
    }

    [Fact]
    public void In_first_person_the_view_follows_the_mouse_alone_whatever_the_body_does()
    {
        using var ground = new ProvingGround();
        ground.NextView();
        ground.Play.MoveMouse(new Vector2(500, 150), seconds: 0.3f);
        ground.Play.Wait(0.3f);
        // Taken once the mouse is at rest and before the body moves, as the reference for the
        // angles below.
        var look = ground.Rig.Object.Forward;
        Assert.True(look is { X: > 0.8f, Y: > 0.3f });

        // These keys stay down, so the hero runs, jumps and fires while the reload starts and the
        // view is watched.
        ground.Play.Press(Key.W, Key.A, Key.Space, Key.MouseLeft);
        ground.Play.Wait(0.3f);
        ground.Play.Press(Key.R);

        Assert.InRange(ground.Watch(2, () => ground.Rig.Object.Forward.AngleTo(look)).Max(), 0, 0.3f);
    }
}

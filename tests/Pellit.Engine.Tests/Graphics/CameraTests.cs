/*
 * Checks the geometry of cameras on a picture of 200 by 100 pixels, with numbers that can be
 * worked out by hand. Points are taken to the screen and back, and rays are compared with the
 * matrix and the frustum used for drawing. The cut-away round a subject is measured from a fixed
 * viewpoint, and the last test settles which of several cameras is the main one.
 */
namespace Halvorne.Pellit.Engine.Tests.Graphics;

public sealed class CameraTests
{
    /// <summary>
    /// With 90 degrees, half the picture's height covers as much as the depth: 50 pixels are 10
    /// units at a depth of 10.
    /// </summary>
    static readonly Viewpoint LookingDown = new(new Vector3(0, 10, 0), Quaternion.FromAngles(90, 0, 0)) { FieldOfView = 90 };

    readonly World world = new() { Application = { ScreenSize = new Vector2(200, 100) } };

    /// <summary>
    /// The camera looks along +X with -Z to its right, so (10, -10) lands 50 pixels right of the
    /// middle. Behind it the division by a negative depth turns the same offset to the left, at 50.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 100, 50, 10)]
    [InlineData(10, -10, 150, 50, 10)]
    [InlineData(-10, -10, 50, 50, -10)]
    public void A_disabled_camera_projects_and_mirrors_what_is_behind_it(float x, float z, float pixelX, float pixelY, float depth)
    {
        var camera = world.Create("Camera").At(default, new(0, 90, 0)).Add(new Camera { FieldOfView = 90, Enabled = false });
        var point = new Vector3(x, 0, z);

        var onScreen = camera.WorldToScreen(point);

        Assert.Equal(0, onScreen.DistanceTo(new Vector3(pixelX, pixelY, depth)), 2);
        Assert.Equal(0, camera.ScreenToWorld(onScreen).DistanceTo(point), 2);
    }

    [Fact]
    public void What_is_drawn_at_a_pixel_lies_on_the_ray_through_it()
    {
        var camera = world.Create("Camera").At(new(3, 4, 5), new(20, 130, 10)).Add<Camera>();
        var point = camera.ScreenRay(new Vector2(150, 25)).At(7);
        var worldToClip = camera.Viewpoint.WorldToClip(camera.Aspect);

        var clip = Vector4.Transform(point, worldToClip);

        // Pixel (150, 25) is halfway from the middle to the right edge and halfway to the bottom,
        // hence (0.5, -0.5).
        Assert.Equal(0, Vector2.Distance(new Vector2(0.5f, -0.5f), new Vector2(clip.X, clip.Y) / clip.W), 3);
        Assert.True(new Frustum(worldToClip).MaySee(Bounds.Around(point, Vector3.One)));
        Assert.False(new Frustum(worldToClip).MaySee(Bounds.Around(camera.ScreenRay(new Vector2(400, 25)).At(20), Vector3.One)));
    }

    [Theory]
    [InlineData(0, 0, 0, 100, 50, 10, 10)]
    [InlineData(4, 0, 2, 120, 60, 10, 10)]
    [InlineData(0, 5, 0, 100, 50, 20, 5)]
    public void A_cut_away_is_a_circle_round_its_subject_that_ends_at_the_subjects_depth(
        float x, float y, float z, float centreX, float centreY, float radius, float depth)
    {
        // At a depth of 10 a unit is 5 pixels, so the radius of 2 gives 10, and (4, 0, 2) shifts
        // the centre by 20 and 10. Raised to a height of 5 the subject is at half the depth and
        // the circle is twice as large.
        var cut = new CutAway(new Vector3(x, y, z), Radius: 2);

        var (centre, pixels, ending) = Assert.NotNull(cut.InPicture(LookingDown, new Vector2(200, 100)));

        Assert.Equal(0, Vector2.Distance(new Vector2(centreX, centreY), centre), 3);
        Assert.Equal(radius, pixels, 3);
        Assert.Equal(depth, ending, 3);
    }

    [Fact]
    public void Nothing_is_cut_for_a_subject_behind_the_eye_or_in_a_view_without_perspective()
    {
        // The eye is at a height of 10 and looks down, so a subject at 11 is behind it.
        Assert.Null(new CutAway(new Vector3(0, 11, 0), 2).InPicture(LookingDown, new Vector2(200, 100)));
        Assert.Null(new CutAway(Vector3.Zero, 2).InPicture(LookingDown with { ParallelHeight = 20 }, new Vector2(200, 100)));
    }

    [Fact]
    public void The_main_camera_is_neither_a_switched_off_pivot_nor_an_overlay_nor_a_scope()
    {
        // The pivot carries the main tag but is disabled, so the tag alone must not win.
        world.Add(new SceneObject("Pivot") { Tag = Camera.MainTag }.With(new Camera { Enabled = false }));
        var view = world.Create("View").Add<Camera>();
        world.Create("Weapon").Add(new Camera { Depth = 1, Backdrop = Backdrop.DepthOnly });
        world.Create("Scope").Add(new Camera { Depth = 2, Target = new RenderTexture(8, 8) });

        Assert.Same(view, Camera.Main);
    }
}

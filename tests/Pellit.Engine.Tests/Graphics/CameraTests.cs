namespace Halvorne.Pellit.Engine.Tests.Graphics;

public sealed class CameraTests
{
    readonly World world = new() { Application = { ScreenSize = new Vector2(200, 100) } };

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

        Assert.Equal(0, Vector2.Distance(new Vector2(0.5f, -0.5f), new Vector2(clip.X, clip.Y) / clip.W), 3);
        Assert.True(new Frustum(worldToClip).MaySee(Bounds.Around(point, Vector3.One)));
        Assert.False(new Frustum(worldToClip).MaySee(Bounds.Around(camera.ScreenRay(new Vector2(400, 25)).At(20), Vector3.One)));
    }

    [Fact]
    public void The_main_camera_is_neither_a_switched_off_pivot_nor_an_overlay_nor_a_scope()
    {
        world.Add(new SceneObject("Pivot") { Tag = Camera.MainTag }.With(new Camera { Enabled = false }));
        var view = world.Create("View").Add<Camera>();
        world.Create("Weapon").Add(new Camera { Depth = 1, Backdrop = Backdrop.DepthOnly });
        world.Create("Scope").Add(new Camera { Depth = 2, Target = new RenderTexture(8, 8) });

        Assert.Same(view, Camera.Main);
    }
}

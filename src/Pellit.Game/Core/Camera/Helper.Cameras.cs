namespace Halvorne.Pellit.Scripts;

public static partial class Helper
{
    const float OverlayNearPlane = 0.01f;

    /// <summary>Makes a camera under a parent. For any type but "GameManager" it only draws characters, over the scene.</summary>
    public static Camera NewCamera(string name, SceneObject parent, string type)
    {
        var camera = type == nameof(GameManager) ? new Camera() : new Camera
        {
            CullingMask = LayerMask.Of(Layers.Character),
            Depth = 1,
            Backdrop = Backdrop.DepthOnly,
            Near = OverlayNearPlane,
        };
        return World.Current.Create(name, parent).Add(camera);
    }

    /// <summary>The near plane that the camera would have if it stood at <paramref name="pos"/>.</summary>
    public static ClipPlanePoints NearPoints(Vector3 pos, Camera camera)
    {
        var halfHeight = camera.Near * Scalar.Tan(camera.FieldOfView / 2);
        var centre = pos + camera.Object.Forward * camera.Near;
        var up = camera.Object.Up * halfHeight;
        var right = camera.Object.Right * halfHeight * camera.Aspect;
        return new ClipPlanePoints(centre + right + up, centre - right + up, centre + right - up, centre - right - up);
    }

    /// <summary>Whether the object's position is in the camera's view, walls or no walls.</summary>
    public static bool canSeeObject(SceneObject target, Camera camera) =>
        new Frustum(camera.Viewpoint.WorldToClip(camera.Aspect)).MaySee(new Bounds(target.Position, target.Position));

    public static void LayerCullingShow(this Camera camera, int layer) => camera.CullingMask = camera.CullingMask.With(layer);

    public static void LayerCullingHide(this Camera camera, int layer) => camera.CullingMask = camera.CullingMask.Without(layer);

    public static bool LayerCullingIncludes(this Camera camera, int layer) => camera.CullingMask.Contains(layer);

    public static void LayerCullingToggle(this Camera camera, int layer) =>
        camera.LayerCullingToggle(layer, !camera.LayerCullingIncludes(layer));

    public static void LayerCullingToggle(this Camera camera, int layer, bool on)
    {
        if (on) camera.LayerCullingShow(layer);
        else camera.LayerCullingHide(layer);
    }
}

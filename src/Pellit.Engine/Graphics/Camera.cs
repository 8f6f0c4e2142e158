namespace Halvorne.Pellit.Engine.Graphics;

/// <summary>Draws the scene as its object sees it. Screen positions are pixels from the bottom left corner.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView = 60f;
    public float Near = 0.3f, Far = 1000f;

    /// <summary>Cameras draw from the lowest depth to the highest.</summary>
    public float Depth;
    public LayerMask CullingMask = LayerMask.All;
    public Backdrop Backdrop;
    public Colour BackdropColour = Colour.Black;

    /// <summary>Drawn into in place of the screen.</summary>
    public RenderTexture? Target;

    /// <summary>Keeps something in sight through whatever stands before it.</summary>
    public CutAway? CutAway;

    /// <summary>The camera that shows the player's view in the current world.</summary>
    public static Camera? Main => World.Current.Graphics.MainCamera;

    public Vector2 PixelSize => Target is null ? World.Application.ScreenSize : new Vector2(Target.Width, Target.Height);
    public float Aspect => PixelSize.X / PixelSize.Y;

    public Viewpoint Viewpoint => new(Object.Position, Object.Rotation) { FieldOfView = FieldOfView, Near = Near, Far = Far };

    /// <summary>Pixels in x and y, and the depth along the camera's axis in z. Behind the camera x and y are mirrored.</summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(PixelSize, 1);

    /// <summary>As <see cref="WorldToScreen"/>, with x and y from 0 to 1.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Object.Rotation.Inverted * (point - Object.Position);
        var fromCentre = local.Z == 0 ? Vector2.Zero : local.XY / ViewSizeAt(local.Z);
        return new Vector3(fromCentre + new Vector2(0.5f), local.Z);
    }

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / new Vector3(PixelSize, 1));

    public Vector3 ViewportToWorld(Vector3 point) =>
        Object.Position + Object.Rotation * new Vector3((point.XY - new Vector2(0.5f)) * ViewSizeAt(point.Z), point.Z);

    /// <summary>The ray through a pixel, starting on the near plane.</summary>
    public Ray ScreenRay(Vector2 pixel) => ViewportRay(pixel / PixelSize);

    public Ray ViewportRay(Vector2 point)
    {
        var step = Object.Rotation * new Vector3((point - new Vector2(0.5f)) * ViewSizeAt(1), 1);
        return new Ray(Object.Position + step * Near, step);
    }

    protected internal override void OnEnabled() => World.Graphics.Cameras.Add(this);

    protected internal override void OnDisabled() => World.Graphics.Cameras.Remove(this);

    Vector2 ViewSizeAt(float depth) => new Vector2(Aspect, 1) * (2 * depth * Scalar.Tan(FieldOfView / 2));
}

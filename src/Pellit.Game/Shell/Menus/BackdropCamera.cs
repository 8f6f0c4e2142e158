namespace Halvorne.Pellit.Shell;

/// <summary>
/// Drifts to and fro about the point that it looks at. In a narrow window it widens its view as the interface does, so that what
/// stands beside a menu stays there.
/// </summary>
public sealed class BackdropCamera : Component
{
    const float DesignAspect = 16f / 9, SwayDegrees = 2.5f, SwaySeconds = 22;

    public Vector3 Focus;

    /// <summary>From the focus to the camera, in the middle of its drift.</summary>
    public Vector3 Offset;

    /// <summary>Vertical, in a window of the design's proportions.</summary>
    public float FieldOfView = 40;

    protected override void BeforeFirstFrame() => OnFrame();

    protected override void OnFrame()
    {
        var offset = Quaternion.FromAngles(0, SwayDegrees * Scalar.Sin(360 * Time.SinceSceneStart / SwaySeconds), 0) * Offset;
        (Object.Position, Object.Rotation) = (Focus + offset, Quaternion.Facing(-offset));

        var camera = Object.Require<Camera>();
        camera.FieldOfView = 2 * Scalar.Atan2(Scalar.Tan(FieldOfView / 2) * MathF.Max(1, DesignAspect / camera.Aspect), 1);
    }
}

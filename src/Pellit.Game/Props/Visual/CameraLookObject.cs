/*
 * Moves the camera a share of the way to its place each frame, then turns it from the new
 * position, so the order of the two steps matters.
 */
namespace Halvorne.Pellit.Props;

/// <summary>Trails behind and above a target, and looks at it.</summary>
public sealed class CameraLookObject : Component
{
    public SceneObject? target;
    public float distance = 3f, height = 3f;
    public float damping = 5f, rotationDamping = 10f;
    public bool smoothRotation = true;

    protected override void OnFrame()
    {
        if (!target.Exists()) return;

        // The offset is in the target's own space, so the camera swings round as the target turns.
        var wanted = target.PointToWorld(new Vector3(0f, height, -distance));
        Object.Position = Vector3.Blend(Object.Position, wanted, Time.FrameTime * damping);

        var look = Quaternion.Facing(target.Position - Object.Position, target.Up);
        Object.Rotation = smoothRotation ? Quaternion.Blend(Object.Rotation, look, Time.FrameTime * rotationDamping) : look;
    }
}

namespace Halvorne.Pellit.Props;

/// <summary>At a left click, fires a laser shot at whatever lies under the pointer.</summary>
public sealed class LaserShoot : LaserLauncher
{
    public SceneObject? spawnPosition;

    /// <summary>The force that a shot gets once.</summary>
    public float speed = 1000f;

    protected override void OnFrame()
    {
        if (!Input.WentDown(Key.MouseLeft) || !spawnPosition.Exists() || Camera.Main is not { } camera) return;
        if (!Physics.CastRay(camera.ScreenRay(Input.MousePosition), out var hit)) return;

        var shot = Launch(spawnPosition.Position, Quaternion.Facing(hit.Point - spawnPosition.Position), speed);
        shot?.Get<LaserImpact>()?.collisionNormal = hit.Normal;
    }
}

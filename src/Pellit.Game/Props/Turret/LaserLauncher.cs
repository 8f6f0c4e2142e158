namespace Halvorne.Pellit.Props;

/// <summary>Something that fires laser shots at a left click.</summary>
public abstract class LaserLauncher : Component
{
    /// <summary>Shot templates, each with a body and a <see cref="LaserImpact"/>.</summary>
    public SceneObject[] laserShoot = [];

    public int currentLaser;

    /// <summary>Null when <see cref="currentLaser"/> names no shot.</summary>
    protected SceneObject? Launch(Vector3 position, Quaternion rotation, float force)
    {
        var shot = laserShoot.ElementAtOrDefault(currentLaser)?.Copy(position, rotation);
        shot?.Get<RigidBody>()?.Push(shot.Forward * force);
        return shot;
    }
}

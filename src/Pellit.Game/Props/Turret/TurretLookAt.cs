namespace Halvorne.Pellit.Props;

/// <summary>A turret whose base turns and whose gun pitches after a target. It fires, with a recoil, at a left click.</summary>
public sealed class TurretLookAt : LaserLauncher
{
    const float RecoilTime = 1f, ReturnTime = 1.5f;

    public SceneObject? shootPosition, targetGameobject, gunGameobject;

    /// <summary>The force that a shot gets once.</summary>
    public float shootSpeed = 1000f;

    /// <summary>The seconds that a shot lives if it meets nothing.</summary>
    public float delay = 5f;

    public float turretDegreesPerSecond = 45f, gunDegreesPerSecond = 45f;

    /// <summary>While the target asks for more than this from the gun's first pitch, the gun stays where it is.</summary>
    public float maxgunAngle = 45f;

    public float gunRecoil = 1.2f;

    Quaternion gunGameobjectStartRot;
    float canonStartPos;

    protected override void BeforeFirstFrame()
    {
        if (gunGameobject.Exists()) (gunGameobjectStartRot, canonStartPos) = (gunGameobject.LocalRotation, gunGameobject.LocalPosition.Z);
    }

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.MouseLeft)) Fire();
        else if (targetGameobject.Exists()) Track(targetGameobject.Position - Object.Position);
    }

    void Track(Vector3 toTarget)
    {
        var level = toTarget.InPlane(Object.Up);
        float height = Vector3.Dot(Object.Up, toTarget);
        var heading = Quaternion.Facing(level, Object.Up);
        Object.Rotation = Quaternion.StepToward(Object.Rotation, heading, turretDegreesPerSecond * Time.FrameTime);
        if (!gunGameobject.Exists()) return;

        var pitch = Quaternion.Facing(new Vector3(0f, height, level.Length()));
        if (pitch.AngleTo(gunGameobjectStartRot) > maxgunAngle) Log.Note("The target is beyond the reach of the turret's gun.");
        else gunGameobject.LocalRotation = Quaternion.StepToward(gunGameobject.LocalRotation, pitch, gunDegreesPerSecond * Time.FrameTime);
    }

    void Fire()
    {
        if (!shootPosition.Exists() || !gunGameobject.Exists()) return;
        if (Launch(shootPosition.Position, gunGameobject.Rotation, shootSpeed) is not { } shot) return;

        StartRoutine(DestroyProjectile(MathF.Abs(delay), shot));
        SlideGun(canonStartPos - gunRecoil, RecoilTime, then: EndAnim);
        Get<AudioSource>()?.Play();
    }

    void EndAnim() => SlideGun(canonStartPos, ReturnTime, then: null);

    void SlideGun(float to, float seconds, Action? then) =>
        gunGameobject.Play(new Tween(TweenChannel.MoveZ, to, seconds) { Ease = Ease.OutElastic, OnComplete = then });

    static Routine DestroyProjectile(float delay, SceneObject projectile)
    {
        yield return Wait.Seconds(delay);
        projectile.OrNull()?.Destroy();
    }
}

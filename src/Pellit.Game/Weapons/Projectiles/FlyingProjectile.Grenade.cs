namespace Halvorne.Pellit.Scripts;

// Grenades follow an arc of their own until they touch something, and then stick or drop.
public sealed partial class FlyingProjectile : IContactListener
{
    internal const float GrenadeRadius = 0.1f;

    // Time for a grenade to get clear of its thrower.
    const float ThrowerGraceSeconds = 1;

    public Vector3 CurrentVelocity = Vector3.UnitX;

    /// <summary>The length of the fuse, in seconds.</summary>
    public float GrenadeExplosionTime;

    /// <summary>Goes off on touching a <see cref="Surface"/>, and needs no fuse.</summary>
    public bool ExplodeWhenTouchGround;
    public bool stickOnObject;

    float timeout;
    bool touchGround;

    public void LightFuse() => StartRoutine(GrenadeFlying(), nameof(GrenadeFlying));

    public void OnContact(Contact contact)
    {
        if (ExplodeWhenTouchGround && !isTracer && !isRocket && contact.Other.Object.Has<Surface>()) Explosion();
    }

    void FlyAsGrenade()
    {
        if (touchGround) return;

        touchGround = Array.Exists(Physics.OverlapSphere(Object.Position, GrenadeRadius, WeaponMasks.GrenadeStoppers), StopsGrenade);
        if (touchGround)
        {
            if (!stickOnObject && Get<RigidBody>() is { } body) (body.HasGravity, body.IsKinematic) = (true, false);
            return;
        }

        var position = Object.Position;
        ProjectileHelper.UpdateProjectile(ref position, ref CurrentVelocity, Physics.Gravity.Y, Time.FrameTime);
        Object.Position = ShortOfWalls(position);
    }

    // A frame's flight is longer than the grenade, which would otherwise stick out of sight inside what it has hit.
    Vector3 ShortOfWalls(Vector3 next)
    {
        var step = next - Object.Position;
        return Physics.CastRay(Object.Position, step, out var hit, step.Length(), WeaponMasks.GrenadeStoppers) && StopsGrenade(hit.Collider)
            ? hit.Point + hit.Normal * (GrenadeRadius / 2)
            : next;
    }

    bool StopsGrenade(Collider collider) =>
        !IsOwn(collider.Object) && (collider.Object.Root != Owner?.Object || timeout > ThrowerGraceSeconds);

    Routine GrenadeFlying()
    {
        yield return Wait.Seconds(GrenadeExplosionTime);
        Explosion();
    }
}

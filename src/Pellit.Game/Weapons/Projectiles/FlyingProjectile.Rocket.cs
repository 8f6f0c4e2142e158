namespace Halvorne.Pellit.Scripts;

// Rockets fly straight, and go off just short of whatever is ahead.
public sealed partial class FlyingProjectile
{
    const float SpinPerStep = 10;
    const float DetonationDistance = 1;
    const float RocketSeconds = 10;

    public bool isEnemy;

    /// <summary>A player's rocket flies to <see cref="TargetPoint"/>, and not the way that <see cref="Camera"/> looked at launch.</summary>
    public bool isRaycast;
    public SceneObject? Camera;

    /// <summary>The exhaust of a player's rocket, copied at every step.</summary>
    public ParticleEmitter?[] Particles = [];

    Vector3? launchDirection;
    float lifetimeout;

    /// <summary>An enemy's rocket has passed the point that it was aimed at, and flies straight on.</summary>
    bool reachedPoint;

    void FlyAsRocket()
    {
        lifetimeout += Time.FrameTime;
        Object.Turn(0, 0, SpinPerStep);

        var hasArrived = false;
        if (isEnemy) FlyThroughTarget();
        else hasArrived = FlyToTarget();

        if (hasArrived || IsAboutToStrike() || lifetimeout > RocketSeconds) Explosion();
    }

    void FlyThroughTarget()
    {
        if (reachedPoint) Advance(Object.Forward);
        else reachedPoint = MoveTowardTarget();
    }

    /// <returns>Whether it has arrived.</returns>
    bool FlyToTarget()
    {
        LeaveExhaust();
        if (isRaycast) return MoveTowardTarget();

        Advance(launchDirection ?? Object.Forward);
        return false;
    }

    void Advance(Vector3 direction) => Object.Position += direction * (Speed * Time.FrameTime);

    void LeaveExhaust()
    {
        foreach (var template in Particles)
        {
            if (template?.Copy(Object.Position, Object.Rotation) is { } puff) (puff.IsEmitting, puff.Loops) = (true, false);
        }
    }

    bool IsAboutToStrike()
    {
        if (!Physics.CastRay(Object.Position, Object.Forward, out var hit, DetonationDistance, WeaponMasks.Tangible)) return false;
        if (IsOwn(hit.Object)) return false;

        // Enemies aim at the trunk, which is just above a character's mover: their rockets would mostly fly through.
        if (isEnemy && hit.Object.Has<BodyPartCollider>()) return true;

        return hit.Object.Layer != Layers.Character
            || (hit.Object.Get<Controller>() is { } character && character.CharacterName != Owner?.CharacterName);
    }

    bool IsOwn(SceneObject other) => other.Root == Object || other.Root == ownerObject;
}

namespace Halvorne.Pellit.Scripts;

/// <summary>Moves what an attack sends through the air: a rocket, a grenade or a tracer, as its creator's flags say.</summary>
public sealed partial class FlyingProjectile : Component
{
    const float TracerFadeRate = 2;
    static readonly Colour TracerHead = new(1, 0.5f, 0), TracerTail = new(1, 0.7f, 0);

    public bool isRocket, isGrenade, isTracer;

    /// <summary>Of a rocket or a tracer, in units a second.</summary>
    public float Speed = 10;
    public Vector3 TargetPoint;

    /// <summary>The character that fired it; none for an enemy's.</summary>
    public Controller? Owner;

    /// <summary><see cref="Controller.EnemyKillerName"/> for an enemy's.</summary>
    public string ownerName = "";

    /// <summary>A root object whose colliders the projectile never touches.</summary>
    public SceneObject? ownerObject;

    /// <summary>Where whoever fired it stood, for the victim's marker.</summary>
    public Vector3 startPosition;

    protected override void BeforeFirstFrame()
    {
        if (Camera.Exists()) launchDirection = Camera.Forward;
    }

    protected override void OnFrame() => timeout += Time.FrameTime;

    protected override void OnPhysicsStep()
    {
        if (hasDetonated) return;

        if (isRocket) FlyAsRocket();
        else if (isTracer) FlyAsTracer();
        else if (isGrenade) FlyAsGrenade();
    }

    void FlyAsTracer()
    {
        MoveTowardTarget();
        if (Get<TrailRenderer>() is not { } trail) return;

        var share = TracerFadeRate * Time.FrameTime;
        trail.StartColour = TracerHead with { A = Scalar.Blend(trail.StartColour.A, 0, share) };
        trail.EndColour = TracerTail with { A = Scalar.Blend(trail.EndColour.A, 0, share) };
    }

    /// <returns>Whether it has arrived.</returns>
    bool MoveTowardTarget()
    {
        Object.Face(TargetPoint);
        Object.Position = Vector3.StepToward(Object.Position, TargetPoint, Speed * Time.FrameTime);
        return Helper.ReachedPositionAndRotation(Object.Position, TargetPoint);
    }
}

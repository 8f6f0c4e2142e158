namespace Halvorne.Pellit.Engine.Physics;

/// <summary>
/// A sprung wheel of the body above it. It hangs down from its object by up to <see cref="Travel"/>, feels for the ground with a ray,
/// and pushes the body up, along and against sliding.
/// </summary>
public sealed class WheelCollider : Component
{
    const float Step = GameTime.PhysicsStep;

    // The share of a slide that a tyre takes out in one step. All of it would make the wheels fight each other.
    const float SlideDamping = 0.5f, RollingResistance = 0.25f;

    public float Radius = 0.5f, Travel = 0.3f;
    public SuspensionSpring Spring = new(Stiffness: 35_000f, Damper: 4_500f, TargetPosition: 0.5f);

    /// <summary>The most force along the ground, for each unit of force into it.</summary>
    public float Grip = 1.2f;

    /// <summary>How far above the bottom of the unsprung wheel its forces act.</summary>
    public float ForceHeight;

    /// <summary>These hold until they are set again. The angle is in degrees.</summary>
    public float SteerAngle, MotorTorque, BrakeTorque;

    readonly List<CastHit> hits = [];
    readonly List<WheelCollider> siblings = [];
    float compression, rollSpeed, rollAngle;

    /// <summary>This wheel's share of the body's mass: more, the nearer it is to the centre of mass.</summary>
    public float SprungMass
    {
        get
        {
            if (Body is not { } body) return 0f;

            siblings.Clear();
            body.Object.Collect(siblings);
            var centre = body.CentreOfMass;
            float total = 0f;
            foreach (var wheel in siblings) total += wheel.NearnessTo(centre, body);
            return total > 0f ? body.Mass * NearnessTo(centre, body) / total : 0f;
        }
    }

    public Vector3 WorldPosition => Object.Position - Object.Up * (Travel - compression);

    /// <summary>With steering and roll.</summary>
    public Quaternion WorldRotation => Object.Rotation * Quaternion.FromAngles(rollAngle, SteerAngle, 0f);

    RigidBody? Body => Object.GetInParents<RigidBody>();

    protected internal override void OnPhysicsStep()
    {
        if (Body is not { } body) return;

        var ground = Ground(body);
        compression = ground is { } touch ? MathF.Min(Travel, Travel + Radius - touch.Distance) : 0f;
        if (ground is not null) Carry(body, ground.Value.Normal);
        rollAngle = Scalar.Wrap(rollAngle + rollSpeed / Radius * Step * Scalar.RadiansToDegrees, 360f);
    }

    CastHit? Ground(RigidBody body)
    {
        foreach (var hit in Physics.CastRayAll(Object.Position, -Object.Up, Travel + Radius, hits))
        {
            if (!hit.Collider.IsTrigger && hit.Body != body && Physics.Layers.Meet(Object.Layer, hit.Collider.Object.Layer)) return hit;
        }

        return null;
    }

    void Carry(RigidBody body, Vector3 normal)
    {
        var point = Object.Position + Object.Up * (ForceHeight - Radius);
        var lever = point - body.Object.Position - body.Object.Rotation * body.CentreOfMass;
        var velocity = body.Velocity + Vector3.Cross(body.AngularVelocity, lever);
        float load = MathF.Max(0f, Spring.Stiffness * compression - Spring.Damper * Vector3.Dot(velocity, normal));

        var along = (Object.Rotation * Quaternion.FromAngles(0f, SteerAngle, 0f) * Vector3.Forward).InPlane(normal).Unit;
        var across = Vector3.Cross(normal, along);
        rollSpeed = Vector3.Dot(velocity, along);

        float mass = SprungMass, stoppingForce = mass * SlideDamping / Step;
        float braking = Scalar.Clamp(rollSpeed * stoppingForce, -BrakeTorque / Radius, BrakeTorque / Radius);
        var traction = along * (MotorTorque / Radius - braking - rollSpeed * mass * RollingResistance)
                       - across * Vector3.Dot(velocity, across) * stoppingForce;
        body.PushAt(normal * load + traction.LimitedTo(Grip * load), point);
    }

    float NearnessTo(Vector3 centreOfMass, RigidBody body) =>
        1f / MathF.Max(0.01f, (body.Object.DirectionToLocal(Object.Position - body.Object.Position) - centreOfMass).Flat.Length());
}

namespace Halvorne.Pellit.Engine.Physics;

/// <summary>Lets its object fall, tumble and be pushed, with the colliders at and below it. A kinematic one only follows.</summary>
public sealed class RigidBody : Component
{
    readonly List<ColliderPresence> solids = [];
    Vector3 velocity, angularVelocity;

    public float Mass
    {
        get;
        set
        {
            field = value > 0f && float.IsFinite(value) ? value : field;
            Motion?.MarkReshaped();
        }
    } = 1f;

    /// <summary>The share of its speed that the body loses in a second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;
    public float Friction { get; set; } = 0.6f;

    /// <summary>From 0 for none to 1.</summary>
    public float Bounce { get; set; }

    public bool HasGravity { get; set; } = true;

    /// <summary>Between physics steps, shows the body where it will be by then. For one that a camera rides on or follows.</summary>
    public bool IsSmoothed { get; set; }

    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value) return;

            field = value;
            if (value) velocity = angularVelocity = Vector3.Zero;
            UpdateMotion();
        }
    }

    /// <summary>One that is set on a kinematic body takes effect on its release.</summary>
    [NotCopied]
    public Vector3 Velocity
    {
        get => velocity;
        set => velocity = IsUsable(value) ? value : velocity;
    }

    /// <summary>About the world's axes, in radians a second.</summary>
    [NotCopied]
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set => angularVelocity = IsUsable(value) ? value : angularVelocity;
    }

    /// <summary>From the object's position, along its own axes and unscaled: the middle of the solid colliders.</summary>
    public Vector3 CentreOfMass
    {
        get
        {
            if (IsRunning) World.Physics.Colliders.CatchUp();
            return SolidBounds().Centre;
        }
    }

    public bool IsAtRest => Motion?.IsAwake != true;

    [NotCopied]
    internal BodyMotion? Motion { get; private set; }

    internal bool IsSimulated => Motion is not null;
    internal List<ColliderPresence> Solids => solids;

    public void Push(Vector3 force, PushMode mode = PushMode.Force)
    {
        if (IsUsable(force)) Motion?.Accelerate(mode == PushMode.Force ? force / Mass : force, Vector3.Zero);
    }

    /// <summary>A force at a point in the world, which also turns the body.</summary>
    public void PushAt(Vector3 force, Vector3 point)
    {
        if (Motion is null) return;

        Push(force);
        Twist(Vector3.Cross(point - Object.Position - Object.Rotation * CentreOfMass, force));
    }

    /// <summary>A torque about the world's axes.</summary>
    public void Twist(Vector3 torque, PushMode mode = PushMode.Force)
    {
        if (Motion is null || !IsUsable(torque)) return;

        if (mode == PushMode.Force) Motion.AddTorque(torque);
        else Motion.Accelerate(Vector3.Zero, torque);
    }

    /// <summary>A force away from a centre, at the body's nearest point, that falls linearly to nothing at the radius.</summary>
    public void PushByBlast(float force, Vector3 centre, float radius)
    {
        if (Motion is null) return;

        var middle = Object.Rotation * CentreOfMass + Object.Position;
        var (point, distance) = (middle, middle.DistanceTo(centre));
        foreach (var piece in solids.SelectMany(solid => solid.Pieces))
        {
            var gap = piece.Shape.GapTo(centre, centre);
            if (gap.Distance < distance) (point, distance) = (gap.Point, MathF.Max(gap.Distance, 0f));
        }

        var away = middle == centre ? Vector3.Up : (middle - centre).Unit;
        if (distance < radius) PushAt(away * force * (1f - distance / radius), point);
    }

    /// <summary>The box around the solid colliders, in the frame of <see cref="CentreOfMass"/>.</summary>
    internal Bounds SolidBounds()
    {
        var bounds = Bounds.Empty;
        foreach (var solid in solids)
            foreach (var piece in solid.Pieces) bounds = bounds.Including(ToOwnFrame(piece.Shape).Bounds);
        return bounds.IsEmpty ? Bounds.Around(Vector3.Zero, Vector3.One) : bounds;
    }

    internal ConvexShape ToOwnFrame(in ConvexShape shape) =>
        shape.Placed(Object.Rotation.Inverted * -Object.Position, Object.Rotation.Inverted);

    internal void AddSolid(ColliderPresence solid)
    {
        solids.Add(solid);
        Motion?.MarkReshaped();
    }

    internal void RemoveSolid(ColliderPresence solid)
    {
        solids.Remove(solid);
        Motion?.MarkReshaped();
    }

    protected internal override void OnEnabled() => SwitchOver();

    protected internal override void OnDisabled() => SwitchOver();

    void SwitchOver()
    {
        UpdateMotion();
        Reassign(Object);

        static void Reassign(SceneObject holder)
        {
            foreach (var component in holder.Components) (component as Collider)?.Presence?.MarkReshaped();
            foreach (var child in holder.Children)
                if (child.Get<RigidBody>() is not { Enabled: true }) Reassign(child);
        }
    }

    void UpdateMotion()
    {
        Motion?.End();
        Motion = IsRunning && !IsKinematic ? World.Physics.Simulation.Add(this) : null;
    }

    bool IsUsable(Vector3 value)
    {
        if (!value.IsValid && IsRunning) World.Log.Warning($"The body of \"{Object.Name}\" refused a push or velocity of {value}.");
        return value.IsValid;
    }
}

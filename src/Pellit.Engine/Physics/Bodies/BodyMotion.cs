using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Halvorne.Pellit.Engine.Physics;

/// <summary>A rigid body for as long as it falls freely: carries pose, velocity and pushes to the solver and back.</summary>
sealed class BodyMotion(RigidBody body, SolverBody solverBody)
{
    const float TopSpeed = 400f, TopSpin = 30f, SoftestImpact = 1f;

    // Limbs are slower, stiffer and harder to turn than their size says, which is what keeps a ragdoll in one piece.
    const float TopLimbSpeed = 14f, TopLimbSpin = 14f, LimbAngularDrag = 2.5f, LeastLimbSize = 0.45f;

    // A limb that has lain on something for a while drags more with every second, so that no corpse creeps down a slope.
    const float SecondsToSettle = 1.6f, SettlingDrag = 25f;
    const float SecondsToTopple = 0.9f, TopplingPerHeight = 4.5f, ToppleSpread = 80f;

    // A body that stays this slow for this long sleeps until something disturbs it.
    const float RestingSpeed = 0.25f, RestingSpin = 0.5f, RestingLimbSpin = 1.2f, SecondsToRest = 0.4f;

    // Without it whatever is round would roll for ever.
    const float RollingDrag = 2f;

    Vector3 centre, inertia, acceleration, spinUp, torque, seenPosition, seenVelocity, seenSpin;
    Quaternion seenRotation;
    float thickness, reach, age, timeLying;
    bool isReshaped = true, isPlaced, wasAwake;

    public RigidBody Body => body;
    public SolverBody SolverBody => solverBody;
    public bool HasEnded { get; private set; }
    public bool IsAwake => !isPlaced || solverBody.IsActive;

    /// <summary>The root of the jointed figure that this body is part of, if any.</summary>
    public SceneObject? Figure { get; private set; }

    /// <summary>A token that is replaced whenever the centre of mass may have moved, and with it the joints' anchors.</summary>
    public object Build { get; private set; } = new();

    bool IsMovedByScript => !isPlaced || body.Object.Position != seenPosition || body.Object.Rotation != seenRotation;

    public void End() => HasEnded = true;

    public void MarkReshaped() => isReshaped = true;

    public void Accelerate(Vector3 linear, Vector3 angular) =>
        (acceleration, spinUp, timeLying) = (acceleration + linear, spinUp + angular, 0f);

    public void AddTorque(Vector3 more) => torque += more;

    public void JoinFigure(SceneObject root)
    {
        isReshaped |= Figure is null;
        Figure = root;
    }

    /// <summary>Everything the body could touch within a step.</summary>
    public Bounds Surroundings(float stepTime)
    {
        const float Margin = 0.3f;

        Vector3 position = solverBody.Position;
        return new Bounds(position, position).Including(position + body.Velocity * stepTime).Grown(reach + Margin);
    }

    /// <summary>Hands over what scripts have changed since the last step. Returns whether the shapes were rebuilt.</summary>
    public bool Prepare(float stepTime)
    {
        bool isRebuilt = isReshaped;
        if (isReshaped) Rebuild();
        if (IsMovedByScript) Place();
        if (Figure is not null && body.HasGravity) Topple(Figure, stepTime);
        ApplyPushes(stepTime);
        ApplySettings(stepTime);
        return isRebuilt;
    }

    public void WritePose()
    {
        bool hasMoved = wasAwake || solverBody.IsActive;
        wasAwake = solverBody.IsActive;
        if (!hasMoved) return;

        Quaternion rotation = solverBody.Orientation;
        body.Object.SetPose((Vector3)solverBody.Position - rotation * centre, rotation);
        var approach = body.Velocity;
        body.Velocity = seenVelocity = wasAwake ? solverBody.Velocity : Vector3.Zero;
        body.AngularVelocity = seenSpin = wasAwake ? solverBody.AngularVelocity : Vector3.Zero;
        if (body.Bounce > 0f) Rebound(approach);
    }

    /// <summary>Puts the object where the body will be after some time; with none, back where it really is.</summary>
    public void ShowAhead(float seconds)
    {
        if (HasEnded || IsMovedByScript) return;

        var turn = Quaternion.About(seenSpin, seenSpin.Length() * seconds * Scalar.RadiansToDegrees);
        var rotation = turn * (Quaternion)solverBody.Orientation;
        body.Object.SetPose((Vector3)solverBody.Position + seenVelocity * seconds - rotation * centre, rotation);
        NotePose();
    }

    /// <summary>Notes the pose as the object gives it back, so that a script's later write stands out.</summary>
    public void NotePose() => (seenPosition, seenRotation) = (body.Object.Position, body.Object.Rotation);

    void Rebuild()
    {
        (isReshaped, isPlaced, Build) = (false, false, new object());
        var bounds = body.SolidBounds();
        var size = bounds.Size;
        (centre, reach, thickness) = (bounds.Centre, size.Length() * 0.5f, MathF.Min(size.X, MathF.Min(size.Y, size.Z)));

        solverBody.ClearShapes(MassInertiaUpdateMode.Preserve);
        foreach (var solid in body.Solids)
        {
            if (solid.Pieces.Count == 0) continue;

            var shape = body.ToOwnFrame(WholeShape(solid)).Placed(-centre, Quaternion.Identity);
            solverBody.AddShape(new SolverShape(solid, shape), MassInertiaUpdateMode.Preserve);
        }

        solverBody.DeactivationTime = TimeSpan.FromSeconds(SecondsToRest);
        solverBody.DeactivationThreshold = (Figure is null ? RestingSpin : RestingLimbSpin, RestingSpeed);

        var squares = Vector3.Max(size, new Vector3(Figure is null ? 0.05f : LeastLimbSize));
        squares *= squares;
        inertia = (new Vector3(Vector3.Sum(squares)) - squares) * (body.Mass / 12f);
        solverBody.SetMassInertia(JSymmetricMatrix.CreateScale(Vector3.One / inertia), 1f / body.Mass, setAsInverse: true);
    }

    static ConvexShape WholeShape(ColliderPresence solid)
    {
        if (solid.Collider is not MeshCollider) return solid.Pieces[0].Shape;

        var bounds = solid.Pieces.Aggregate(Bounds.Empty, (all, piece) => all.Including(piece.LocalShape.Bounds)).Grown(0.001f);
        return ConvexShape.Box(bounds.Centre, bounds.Size * 0.5f, Quaternion.Identity).Placed(solid.Position, solid.Rotation);
    }

    /// <summary>Leans on the higher limbs for a moment. Left to itself a figure sinks to its knees and stays there, upright.</summary>
    void Topple(SceneObject figure, float stepTime)
    {
        age += stepTime;
        if (age > SecondsToTopple) return;

        // Mostly backward, and a little different wherever it happens.
        float yaw = ToppleSpread * MathF.Sin(Vector3.Sum(figure.Position) * 12f);
        float height = Scalar.Clamp(solverBody.Position.Y - figure.Position.Y, 0f, 1.5f);
        acceleration += Quaternion.FromAngles(0f, yaw, 0f) * -figure.Forward.Flat * height * TopplingPerHeight;
    }

    void ApplySettings(float stepTime)
    {
        bool isTouching = solverBody.Contacts.Count > 0;
        timeLying = !solverBody.IsActive ? 0f : timeLying + (isTouching ? stepTime : 0f);
        float settling = Figure is not null && isTouching ? MathF.Max(0f, timeLying - SecondsToSettle) * SettlingDrag : 0f;
        float angularDrag = MathF.Max(body.AngularDrag, Figure is not null ? LimbAngularDrag : isTouching ? RollingDrag : 0f);

        solverBody.Damping = (Scalar.Clamp01((body.Drag + settling) * stepTime), Scalar.Clamp01((angularDrag + settling) * stepTime));
        solverBody.EnableCcd = body.Velocity.Length() * stepTime > thickness * 0.5f;
        solverBody.Friction = MathF.Max(body.Friction, 0f);
        if (solverBody.AffectedByGravity == body.HasGravity) return;

        solverBody.AffectedByGravity = body.HasGravity;
        solverBody.SetActivationState(true);
    }

    /// <summary>The solver brakes a fast body ahead of the touch, and would have no speed left to bounce it with.</summary>
    void Rebound(Vector3 approach)
    {
        foreach (var arbiter in solverBody.Contacts)
        {
            var away = (Vector3)arbiter.Handle.Data.Contact0.Normal * (arbiter.Body1 == solverBody ? -1f : 1f);
            float impact = -Vector3.Dot(approach, away), leaving = Vector3.Dot(body.Velocity, away);
            bool wasBraked = leaving + impact > SoftestImpact;
            if (impact > SoftestImpact && wasBraked) body.Velocity += away * MathF.Max(0f, impact * Scalar.Clamp01(body.Bounce) - leaving);
        }
    }

    void Place()
    {
        isPlaced = true;
        solverBody.Orientation = body.Object.Rotation.Unit;
        solverBody.Position = body.Object.Position + body.Object.Rotation * centre;
    }

    void ApplyPushes(float stepTime)
    {
        var rotation = body.Object.Rotation;
        if (torque != Vector3.Zero) spinUp += rotation * (rotation.Inverted * torque / inertia);
        body.Velocity = (body.Velocity + acceleration * stepTime).LimitedTo(Figure is null ? TopSpeed : TopLimbSpeed);
        body.AngularVelocity = (body.AngularVelocity + spinUp * stepTime).LimitedTo(Figure is null ? TopSpin : TopLimbSpin);
        acceleration = spinUp = torque = Vector3.Zero;
        if (body.Velocity == seenVelocity && body.AngularVelocity == seenSpin) return;

        solverBody.Velocity = body.Velocity;
        solverBody.AngularVelocity = body.AngularVelocity;
        solverBody.SetActivationState(true);
    }
}

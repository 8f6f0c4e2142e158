namespace Halvorne.Pellit.Engine.Navigation;

/// <summary>Walks its object over the navigation mesh to a destination, round other agents and obstacles.</summary>
public sealed class NavigationAgent : Component
{
    const float SnapRange = 4f, Arrived = 0.02f, SlowestTurningSpeed = 0.1f;

    // Paths take no notice of obstacles. An agent that makes no headway for this long pushes straight on.
    const float Patience = 1f, BargingDistance = 1.8f;

    AgentRoute? route;
    NavigationMesh? seenMesh;
    Vector3? destination, seenPosition;
    Vector3 heldUpAt;
    Vector2 stride;
    float timeHeldUp;
    bool isWalking;

    public float Speed { get; set; } = 3.5f;
    public float Acceleration { get; set; } = 16f;

    /// <summary>In degrees a second.</summary>
    public float TurnSpeed { get; set; } = 360f;

    public float Radius { get; set; } = 0.4f;
    public float StoppingDistance { get; set; }

    /// <summary>A stopped agent stands, and keeps its path.</summary>
    public bool IsStopped { get; set; }

    /// <summary>Whether the agent turns its object the way it walks.</summary>
    public bool TurnsObject { get; set; } = true;

    /// <summary>How the object really moved in the last frame.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>False while disabled, or with no mesh near. The agent then stands still.</summary>
    public bool IsOnMesh => Route is not null;

    /// <summary>Reads back as the reachable point nearest to what was set; before that, as where the agent stands.</summary>
    public Vector3 Destination
    {
        get => destination is not null && Route is { } present ? present.Goal.Position : Object.Position;
        set
        {
            if (!value.IsValid) Log.WarningOnce($"The agent \"{Object.Name}\" refused a destination that is not a number.");
            if (!value.IsValid || value == destination) return;

            destination = value;
            Route?.Aim(value);
        }
    }

    /// <summary>Along the path.</summary>
    public float DistanceLeft => destination is null ? 0f : Route?.DistanceLeft ?? 0f;

    /// <summary>Finds the mesh anew whenever a script has put the object somewhere else.</summary>
    internal AgentRoute? Route
    {
        get
        {
            if (IsRunning && (Object.Position != seenPosition || World.Navigation.Mesh != seenMesh)) Snap();
            return route;
        }
    }

    bool IsBarging => timeHeldUp > Patience;

    internal CrowdMember AsMember() => new(this, Object.Position, Velocity.XZ, Radius, isWalking) { IsBarging = IsBarging };

    internal void Advance(Crowd crowd, float frameTime)
    {
        Velocity = Vector3.Zero;
        if (Route is not { } present) return;

        float distanceLeft = DistanceLeft;
        var wanted = crowd.Steer(AsMember(), WantedVelocity(present, distanceLeft, frameTime), present.Goal.XZ, distanceLeft);
        isWalking = wanted != Vector2.Zero;
        stride += (wanted - stride).LimitedTo(Acceleration * frameTime);

        var from = present.Place.Position;
        present.Move(crowd.Separate(AsMember(), stride) * frameTime, frameTime);
        Velocity = (present.Place.Position - from) / frameTime;
        PutObjectAt(present.Place.Position);
        TrackHoldUp(present.Place.Position, frameTime);
        if (TurnsObject && isWalking) TurnAlongStride(frameTime);
    }

    protected internal override void OnEnabled()
    {
        World.Navigation.Agents.Add(this);
        Snap();
    }

    protected internal override void OnDisabled()
    {
        World.Navigation.Agents.Remove(this);
        (route, destination, stride, Velocity, isWalking) = (null, null, Vector2.Zero, Vector3.Zero, false);
    }

    Vector2 WantedVelocity(AgentRoute present, float distanceLeft, float frameTime)
    {
        float toGo = distanceLeft - StoppingDistance;
        if (IsStopped || toGo <= Arrived || !(Speed > 0f)) return Vector2.Zero;

        // No faster than it can still brake from, with room to spare.
        return (present.Onward / frameTime).LimitedTo(MathF.Min(Speed, MathF.Sqrt(Acceleration * toGo)));
    }

    void TrackHoldUp(Vector3 position, float frameTime)
    {
        float headway = IsBarging ? BargingDistance : MathF.Min(2f * Radius, 0.4f * Speed * Patience);
        timeHeldUp += frameTime;
        if (!isWalking || heldUpAt.DistanceTo(position) > headway) (heldUpAt, timeHeldUp) = (position, 0f);
    }

    void TurnAlongStride(float frameTime)
    {
        if (stride.Length() < SlowestTurningSpeed) return;

        Object.Rotation = Quaternion.StepToward(Object.Rotation, Quaternion.Facing(stride.AtHeight(0f)), TurnSpeed * frameTime);
    }

    void Snap()
    {
        seenMesh = World.Navigation.Mesh;
        route = seenMesh?.Locate(Object.Position, SnapRange) is { } place ? new AgentRoute(seenMesh, place) : null;
        PutObjectAt(route?.Place.Position ?? Object.Position);
        if (destination is { } goal) route?.Aim(goal);
    }

    void PutObjectAt(Vector3 position)
    {
        if (position != Object.Position) Object.Position = position;
        seenPosition = Object.Position;
    }
}

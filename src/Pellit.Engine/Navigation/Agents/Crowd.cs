namespace Halvorne.Pellit.Engine.Navigation;

/// <summary>
/// Keeps agents apart. They veer round whoever they are about to meet, and overlaps push them apart softly: a crowd can always
/// squeeze through a gate, and so never locks.
/// </summary>
sealed class Crowd
{
    const float Sight = 3f, FloorHeight = 1.5f, Elbowroom = 0.15f, LookAheadTime = 1.2f;
    const float Springiness = 10f, StrongestPush = 3f, StandingShare = 0.25f;

    // This near its goal, an agent that finds the place taken waits beside it.
    const float QueueingDistance = 2.5f;

    readonly List<CrowdMember> members = [];

    public void Clear() => members.Clear();

    public void Add(CrowdMember member) => members.Add(member);

    /// <summary>Bends the velocity that an agent wants round its neighbours.</summary>
    public Vector2 Steer(in CrowdMember self, Vector2 wanted, Vector2 goal, float distanceLeft)
    {
        float speed = wanted.Length();
        if (speed == 0f) return wanted;

        var heading = wanted / speed;
        float veer = 0f;
        foreach (var other in members)
        {
            if (!IsNear(self, other, out var offset) || Vector2.Dot(offset, heading) <= 0f) continue;

            float room = self.Radius + other.Radius + Elbowroom, fromGoal = Vector2.Distance(other.Position.XZ, goal);
            bool takesThePlace = !other.IsWalking && distanceLeft < QueueingDistance && fromGoal < (other.IsObstacle ? room : distanceLeft);
            if (takesThePlace && offset.Length() < room && (fromGoal < room || distanceLeft < 2f * room)) return Vector2.Zero;

            bool isInTheWay = !self.IsBarging && (fromGoal >= room || other.IsWalking);
            if (isInTheWay) veer += Veer(offset, wanted - other.Velocity, heading, room, distanceLeft);
        }

        var left = new Vector2(-heading.Y, heading.X);
        return (heading + left * Scalar.Clamp(veer, -1.5f, 1.5f)).Unit * speed;
    }

    /// <summary>An agent's velocity with the pushes of those it overlaps. Obstacles do not give at all.</summary>
    public Vector2 Separate(in CrowdMember self, Vector2 velocity)
    {
        var push = Vector2.Zero;
        foreach (var other in members)
        {
            if (!IsNear(self, other, out var offset)) continue;

            float overlap = self.Radius + other.Radius - offset.Length();
            if (overlap <= 0f) continue;

            // Two who were put on the very same spot part by age.
            var away = -offset.Unit;
            if (away == Vector2.Zero) away = Vector2.UnitX * self.Owner.CreationOrder.CompareTo(other.Owner.CreationOrder);
            if (other.IsObstacle) velocity -= away * MathF.Min(0f, Vector2.Dot(velocity, away));
            push += away * overlap * Springiness * (self.IsWalking ? 1f : StandingShare);
        }

        // A walker is never pushed back harder than it walks.
        float speed = velocity.Length(), backward = -Vector2.Dot(push, velocity.Unit);
        if (backward > 0.8f * speed) push += velocity.Unit * (backward - 0.8f * speed);
        return velocity + push.LimitedTo(self.IsWalking ? MathF.Min(StrongestPush, 0.5f + speed) : StrongestPush);
    }

    static bool IsNear(in CrowdMember self, in CrowdMember other, out Vector2 offset)
    {
        var apart = other.Position - self.Position;
        offset = apart.XZ;
        float sight = Sight + other.Radius;
        return offset.LengthSquared() < sight * sight && MathF.Abs(apart.Y) < FloorHeight
            && other.Owner.Object != self.Owner.Object && !(self.IsBarging && other.IsObstacle);
    }

    /// <summary>How hard to turn left, or right if negative, to pass someone.</summary>
    static float Veer(Vector2 offset, Vector2 closing, Vector2 heading, float room, float distanceLeft)
    {
        float time = Vector2.Dot(offset, closing) / MathF.Max(closing.LengthSquared(), 1e-6f);
        float miss = (offset - closing * time).Length();
        if (time <= 0f || miss >= room || Vector2.Dot(offset, heading) > distanceLeft + room) return 0f;

        float timeToTouch = time - MathF.Sqrt(room * room - miss * miss) / closing.Length();
        float urgency = Scalar.Clamp01(1f - timeToTouch / LookAheadTime) * MathF.Sqrt(1f - miss / room);

        // Two who meet head on both keep to their right.
        return Vector2.Cross(heading, offset - closing * time) < -0.05f ? 1.5f * urgency : -1.5f * urgency;
    }
}

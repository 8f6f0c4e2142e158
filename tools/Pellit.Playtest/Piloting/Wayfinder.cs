namespace Halvorne.Pellit.Playtest;

/// <summary>Says which way to walk to a goal over the navigation mesh, and how to get free of whatever the mesh does not know.</summary>
sealed class Wayfinder(World world)
{
    // In seconds.
    const float PlanLife = 0.7f, Patience = 0.7f, DodgeTime = 0.45f;

    const float CornerReach = 0.45f, Headway = 0.5f;

    // Paths graze their corners, which a character's wider capsule would catch on.
    const float Berth = 0.35f;

    IReadOnlyList<Vector3> corners = [];
    int next;
    Vector3 lastHeadwayAt, dodge;
    float replanAt, stuckAt, dodgeUntil, lastAskedAt;

    /// <summary>It is stepping aside from something in its way, and a jump may help.</summary>
    public bool IsDodging => Now < dodgeUntil;

    float Now => world.Time.Now;

    public void Forget() => replanAt = 0;

    public Vector3 Direction(Vector3 from, Vector3 goal)
    {
        if (Now >= replanAt) Plan(from, goal);
        while (next < corners.Count && (corners[next] - from).Flat.Length() < CornerReach) next++;

        var onward = ((next < corners.Count ? ClearOf(next) : goal) - from).Flat.Unit;
        WatchHeadway(from, onward);
        return IsDodging ? dodge : onward;
    }

    void Plan(Vector3 from, Vector3 goal) =>
        (corners, next, replanAt) = (world.Navigation.FindPath(from, goal)?.Corners ?? [], 1, Now + PlanLife);

    Vector3 ClearOf(int corner)
    {
        if (corner == corners.Count - 1) return corners[corner];

        var outward = (corners[corner] - corners[corner - 1]).Flat.Unit + (corners[corner] - corners[corner + 1]).Flat.Unit;
        return corners[corner] + outward.Unit * Berth;
    }

    void WatchHeadway(Vector3 position, Vector3 onward)
    {
        var hasRested = Now - lastAskedAt > DodgeTime;
        lastAskedAt = Now;
        if (hasRested || (position - lastHeadwayAt).Flat.Length() > Headway) (lastHeadwayAt, stuckAt) = (position, Now + Patience);
        if (Now < stuckAt) return;

        var turn = world.Random.Between(45f, 135f) * (world.Random.Chance(0.5f) ? 1 : -1);
        (dodge, dodgeUntil) = (Quaternion.About(Vector3.Up, turn) * onward, Now + DodgeTime);
        stuckAt = replanAt = dodgeUntil;
    }
}

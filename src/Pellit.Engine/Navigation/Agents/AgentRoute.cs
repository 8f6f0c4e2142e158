namespace Halvorne.Pellit.Engine.Navigation;

/// <summary>Where an agent stands on a mesh, and the corners between there and its goal.</summary>
sealed class AgentRoute(NavigationMesh mesh, FloorPoint start)
{
    const float CornerReach = 0.15f, CornerCuttingReach = 2f, CheckInterval = 0.4f;

    // A goal that creeps only drags the last corner along, until it has strayed this far from where it was searched for.
    const float LongestDrift = 1.5f, DriftPerDistance = 0.1f;

    readonly List<FloorPoint> corners = [];
    Vector3 searchedGoal;
    float sinceCheck;

    public FloorPoint Place { get; private set; } = start;
    public FloorPoint Goal { get; private set; } = start;
    public bool NeedsSearch { get; private set; }
    public bool HasCorners => corners.Count > 0;

    /// <summary>The offset to the next corner, seen from above.</summary>
    public Vector2 Onward => HasCorners ? corners[0].XZ - Place.XZ : Vector2.Zero;

    public float DistanceLeft
    {
        get
        {
            var (distance, from) = (0f, Place.Position);
            foreach (var corner in corners) (distance, from) = (distance + from.DistanceTo(corner.Position), corner.Position);
            return distance + from.DistanceTo(Goal.Position);
        }
    }

    public void Aim(Vector3 destination)
    {
        Goal = mesh.NearestReachable(Place, destination);
        if (mesh.Floor.IsStraightWalk(Place, Goal))
        {
            corners.Clear();
            corners.Add(Goal);
            (NeedsSearch, searchedGoal) = (false, Goal.Position);
            return;
        }

        float allowedDrift = LongestDrift + DriftPerDistance * Place.Position.DistanceTo(Goal.Position);
        bool hasCrept = corners.Count > 1 && Goal.Position.DistanceTo(searchedGoal) < allowedDrift;
        if (hasCrept && mesh.Floor.IsStraightWalk(corners[^2], Goal)) corners[^1] = Goal;
        else NeedsSearch = true;
    }

    public void Search(PathFinder finder)
    {
        finder.Find(Place, Goal, corners);
        corners.RemoveAt(0);
        (NeedsSearch, searchedGoal) = (false, Goal.Position);
    }

    public void Move(Vector2 motion, float frameTime)
    {
        if (motion != Vector2.Zero) Place = mesh.Floor.Slide(Place, motion);
        while (corners.Count > 1 && IsCornerDone()) corners.RemoveAt(0);

        // The crowd may have pushed the agent round a wall from its next corner.
        sinceCheck += frameTime;
        if (sinceCheck < CheckInterval || !HasCorners) return;

        sinceCheck = 0f;
        NeedsSearch |= !mesh.Floor.IsStraightWalk(Place, corners[0]);
    }

    bool IsCornerDone()
    {
        float distance = Place.Position.DistanceTo(corners[0].Position);
        return distance < CornerReach || distance < CornerCuttingReach && mesh.Floor.IsStraightWalk(Place, corners[1]);
    }
}

namespace Halvorne.Pellit.Engine.Navigation;

/// <summary>Finds short ways over a mesh. It keeps its working memory between searches, so each world or thread has its own.</summary>
public sealed class PathFinder(NavigationMesh mesh)
{
    // Trusting the straight line a little more than it deserves spares most of the search, and costs next to nothing in length.
    const float Eagerness = 1.1f;

    readonly Visit[] visits = new Visit[mesh.Patches.Length];
    readonly PriorityQueue<int, float> open = new();
    readonly List<Gateway> corridor = [];
    int search;

    public NavigationMesh Mesh => mesh;

    /// <summary>The way between the points of the mesh nearest to two places; null when the mesh is empty.</summary>
    public NavigationPath? Find(Vector3 from, Vector3 to)
    {
        if (mesh.Locate(from) is not { } start || mesh.Locate(to) is not { } goal) return null;

        var end = mesh.NearestReachable(start, to);
        List<FloorPoint> corners = [];
        Find(start, end, corners);
        bool isPartial = end.Position.DistanceTo(to) > goal.Position.DistanceTo(to);
        return new NavigationPath([.. corners.Select(corner => corner.Position)], isPartial);
    }

    /// <summary>Fills a list with the corners between two points of one island, both included.</summary>
    internal void Find(FloorPoint start, FloorPoint end, List<FloorPoint> corners)
    {
        corridor.Clear();
        if (!mesh.Floor.IsStraightWalk(start, end)) SearchCorridor(start, end);
        TautString.Pull(start, corridor, end, corners);
        DropNeedlessCorners(corners);
    }

    void SearchCorridor(FloorPoint start, FloorPoint end)
    {
        int first = mesh.PatchOf(start), last = mesh.PatchOf(end);
        visits[first] = new Visit { Search = ++search, Entry = start.Position };
        open.Clear();
        for (open.Enqueue(first, 0f); open.TryDequeue(out int patch, out _) && patch != last;)
            if (!visits[patch].IsSettled) Expand(patch, end.Position);

        for (int patch = last; patch != first; patch = visits[patch].From)
            corridor.Add(mesh.Patches[visits[patch].From].Gateways[visits[patch].Gateway]);
        corridor.Reverse();
    }

    void Expand(int patch, Vector3 goal)
    {
        ref var visit = ref visits[patch];
        visit.IsSettled = true;
        var gateways = mesh.Patches[patch].Gateways;
        for (int i = 0; i < gateways.Length; i++)
        {
            ref var next = ref visits[gateways[i].Patch];
            if (next.Search == search && next.IsSettled) continue;

            var entry = BestCrossing(gateways[i], visit.Entry, goal);
            float walked = visit.Walked + visit.Entry.DistanceTo(entry), estimate = walked + entry.DistanceTo(goal) * Eagerness;
            if (next.Search == search && next.Estimate <= estimate) continue;

            next = new Visit { Search = search, From = patch, Gateway = i, Entry = entry, Walked = walked, Estimate = estimate };
            open.Enqueue(gateways[i].Patch, estimate);
        }
    }

    /// <summary>The point of a gateway that makes the shortest way between two others.</summary>
    static Vector3 BestCrossing(in Gateway gateway, Vector3 from, Vector3 to)
    {
        Vector2 span = gateway.Right.XZ - gateway.Left.XZ, before = from.XZ - gateway.Left.XZ, after = to.XZ - gateway.Left.XZ;
        float beforeOff = MathF.Abs(Vector2.Cross(span, before)), afterOff = MathF.Abs(Vector2.Cross(span, after));
        var crossing = Vector2.Lerp(before, after, beforeOff / MathF.Max(beforeOff + afterOff, 1e-9f));
        return Vector3.Blend(gateway.Left.Position, gateway.Right.Position, Vector2.Dot(crossing, span) / span.LengthSquared());
    }

    /// <summary>The corridor also bends the string at the corners of patches that lie in the open.</summary>
    void DropNeedlessCorners(List<FloorPoint> corners)
    {
        for (int before = int.MaxValue; corners.Count < before;)
        {
            before = corners.Count;
            for (int i = corners.Count - 2; i > 0; i--)
                if (mesh.Floor.IsStraightWalk(corners[i - 1], corners[i + 1])) corners.RemoveAt(i);
        }
    }

    struct Visit
    {
        public int Search, From, Gateway;
        public Vector3 Entry;
        public float Walked, Estimate;
        public bool IsSettled;
    }
}

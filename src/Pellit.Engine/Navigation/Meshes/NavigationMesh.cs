namespace Halvorne.Pellit.Engine.Navigation;

/// <summary>Where agents can walk in a level, on all of its floors. It never changes, so any number of worlds can share one.</summary>
public sealed class NavigationMesh : IAsset
{
    // The tops of posts and crates are no place to be sent to.
    const float SmallestIsland = 1f;

    readonly PatchTree?[] islands;

    NavigationMesh(FloorGrid floor)
    {
        Floor = floor;
        Patches = new PatchBuilder(floor).Build();

        float cellArea = floor.Layout.CellSize * floor.Layout.CellSize;
        islands =
        [
            .. from patch in Patches
               group patch by patch.Island into island
               orderby island.Key
               select island.Sum(patch => patch.CellCount) * cellArea < SmallestIsland ? null : new PatchTree(island.ToArray()),
        ];
    }

    /// <summary>The rectangles that make up the mesh, for drawing it. Those with the same island are joined.</summary>
    public IEnumerable<(Bounds Bounds, int Island)> Outline =>
        Patches.Where(patch => islands[patch.Island] is not null).Select(patch => (patch.Bounds, patch.Island));

    internal FloorGrid Floor { get; }
    internal FloorPatch[] Patches { get; }

    /// <summary>
    /// Makes a mesh from the fixed, solid colliders in some trees of objects, live or inert. Triggers are left out, and so is
    /// everything at or under a body, a mover, an agent or an obstacle.
    /// </summary>
    public static NavigationMesh Build(IEnumerable<SceneObject> roots, NavigationSettings? settings = null)
    {
        settings ??= new NavigationSettings();
        List<ConvexShape> shapes = [];
        foreach (var root in roots) CollectShapes(root, settings.Layers, shapes);

        var bounds = shapes.Aggregate(Bounds.Empty, (all, shape) => all.Including(shape.Bounds));
        var area = new Bounds(Vector3.Max(bounds.Min, settings.Area.Min), Vector3.Min(bounds.Max, settings.Area.Max));
        var layout = CellLayout.Covering(area, settings.CellSize);
        var solids = new SolidColumns(layout, settings);
        foreach (var shape in shapes) solids.Add(shape);
        return new NavigationMesh(new FloorGridBuilder(layout, solids, settings).Build());
    }

    /// <summary>The nearest point of the mesh in all three dimensions, if there is one within range.</summary>
    public Vector3? NearestPoint(Vector3 point, float range = float.PositiveInfinity) => Locate(point, range)?.Position;

    /// <summary>Whether a walk from the mesh nearest to one point can end within some distance of another.</summary>
    public bool CanReach(Vector3 from, Vector3 to, float within = 1f) =>
        Locate(from) is { } start && NearestReachable(start, to).Position.DistanceTo(to) <= within;

    internal FloorPoint? Locate(Vector3 point, float range = float.PositiveInfinity)
    {
        if (!point.IsValid) return null;

        FloorPoint? nearest = null;
        float distanceSquared = range * range;
        foreach (var island in islands) island?.FindNearest(Floor, point, ref nearest, ref distanceSquared);
        return nearest;
    }

    internal FloorPoint NearestReachable(FloorPoint start, Vector3 point)
    {
        FloorPoint? nearest = null;
        float distanceSquared = float.PositiveInfinity;
        if (point.IsValid) islands[Patches[PatchOf(start)].Island]?.FindNearest(Floor, point, ref nearest, ref distanceSquared);
        return nearest ?? start;
    }

    internal int PatchOf(FloorPoint point) => Floor.Cells[point.Cell].Patch;

    static void CollectShapes(SceneObject holder, LayerMask layers, List<ConvexShape> shapes)
    {
        bool canMove = holder.Components.Any(part => part is RigidBody or CapsuleMover or NavigationAgent or NavigationObstacle);
        if (!holder.Active || canMove) return;

        foreach (var collider in holder.GetAll<Collider>())
            if (collider is { Enabled: true, IsTrigger: false } && layers.Contains(holder.Layer)) shapes.AddRange(collider.WorldShapes());
        foreach (var child in holder.Children) CollectShapes(child, layers, shapes);
    }
}

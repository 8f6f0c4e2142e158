namespace Halvorne.Pellit.Engine.Navigation;

/// <summary>A world's navigation: the present scene's mesh, and the agents and obstacles on it.</summary>
public sealed class NavigationScene
{
    // Agents take turns at searching, so that a crowd given one new goal costs no more in a frame than a few.
    const int SearchesPerFrame = 1;

    readonly Crowd crowd = new();
    PathFinder? finder;
    int nextInTurn;

    /// <summary>Null in a scene without a <see cref="NavigationGround"/>.</summary>
    public NavigationMesh? Mesh => Ground?.Mesh;

    internal NavigationGround? Ground { get; set; }
    internal List<NavigationAgent> Agents { get; } = [];
    internal List<NavigationObstacle> Obstacles { get; } = [];

    PathFinder? Finder => finder?.Mesh == Mesh ? finder : finder = Mesh is { } mesh ? new PathFinder(mesh) : null;

    /// <inheritdoc cref="NavigationMesh.NearestPoint"/>
    public Vector3? NearestPoint(Vector3 point, float range = float.PositiveInfinity) => Mesh?.NearestPoint(point, range);

    /// <inheritdoc cref="NavigationMesh.CanReach"/>
    public bool CanReach(Vector3 from, Vector3 to, float within = 1f) => Mesh?.CanReach(from, to, within) ?? false;

    /// <inheritdoc cref="PathFinder.Find(Vector3, Vector3)"/>
    public NavigationPath? FindPath(Vector3 from, Vector3 to) => Finder?.Find(from, to);

    internal void Step(float frameTime)
    {
        if (frameTime <= 0f || Agents.Count == 0) return;

        crowd.Clear();
        foreach (var agent in Agents)
            if (agent.IsOnMesh) crowd.Add(agent.AsMember());
        foreach (var obstacle in Obstacles) crowd.Add(obstacle.AsMember());

        SearchInTurn();
        foreach (var agent in Agents) agent.Advance(crowd, frameTime);
    }

    void SearchInTurn()
    {
        for (int asked = 0, searches = 0; asked < Agents.Count && searches < SearchesPerFrame; asked++)
        {
            nextInTurn = (nextInTurn + 1) % Agents.Count;
            if (Agents[nextInTurn].Route is not { NeedsSearch: true } route) continue;

            route.Search(Finder!);
            searches++;
        }
    }
}

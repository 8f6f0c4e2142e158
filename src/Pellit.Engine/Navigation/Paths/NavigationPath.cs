namespace Halvorne.Pellit.Engine.Navigation;

/// <summary>A way over a navigation mesh. Seen from above it is straight between its corners; its height follows the floor.</summary>
/// <param name="Corners">From the start to the end, both included.</param>
/// <param name="IsPartial">The goal cannot be reached, and the path ends as near to it as one can walk.</param>
public sealed record NavigationPath(IReadOnlyList<Vector3> Corners, bool IsPartial)
{
    public Vector3 End => Corners[^1];
    public float Length => Corners.Zip(Corners.Skip(1), Vector3.Distance).Sum();
}

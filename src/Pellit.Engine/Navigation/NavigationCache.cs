namespace Halvorne.Pellit.Engine.Navigation;

/// <summary>Keeps the mesh of one layout for every later visit, in any world. Content holds one for each layout.</summary>
public sealed class NavigationCache : IAsset
{
    readonly Lock gate = new();
    NavigationMesh? mesh;

    public NavigationMesh GetOrBuild(IEnumerable<SceneObject> roots, NavigationSettings settings)
    {
        lock (gate) return mesh ??= NavigationMesh.Build(roots, settings);
    }
}

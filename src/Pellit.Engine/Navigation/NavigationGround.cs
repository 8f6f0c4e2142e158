namespace Halvorne.Pellit.Engine.Navigation;

/// <summary>Gives its scene a navigation mesh, made from the scene's fixed colliders. A level has one.</summary>
public sealed class NavigationGround : Component
{
    NavigationMesh? mesh;

    public NavigationSettings Settings { get; set; } = new();

    /// <summary>Without one the mesh is made anew at every load.</summary>
    public NavigationCache? Cache { get; set; }

    internal NavigationMesh Mesh => mesh ??= Cache?.GetOrBuild(World.Roots, Settings) ?? NavigationMesh.Build(World.Roots, Settings);

    protected internal override void OnCreated() => World.Navigation.Ground = this;

    // Made at the latest now, before any door has swung or any frame can stall.
    protected internal override void BeforeFirstFrame() => _ = Mesh;

    protected internal override void OnDestroyed()
    {
        if (World.Navigation.Ground == this) World.Navigation.Ground = null;
    }
}

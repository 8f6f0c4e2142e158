namespace Halvorne.Pellit.Engine.Navigation;

/// <summary>An upright cylinder that agents walk round. It moves with its object, and leaves the mesh and its paths as they are.</summary>
public sealed class NavigationObstacle : Component
{
    public float Radius { get; set; } = 0.5f;

    internal CrowdMember AsMember() => new(this, Object.Position, Vector2.Zero, Radius, IsWalking: false);

    protected internal override void OnEnabled() => World.Navigation.Obstacles.Add(this);

    protected internal override void OnDisabled() => World.Navigation.Obstacles.Remove(this);
}

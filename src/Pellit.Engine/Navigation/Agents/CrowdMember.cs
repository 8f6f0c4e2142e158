namespace Halvorne.Pellit.Engine.Navigation;

/// <summary>An agent or an obstacle, as the others see it at the start of a frame.</summary>
readonly record struct CrowdMember(Component Owner, Vector3 Position, Vector2 Velocity, float Radius, bool IsWalking)
{
    /// <summary>Held up for too long, and now veering for no one and taking no notice of obstacles.</summary>
    public bool IsBarging { get; init; }

    public bool IsObstacle => Owner is NavigationObstacle;
}

namespace Halvorne.Pellit.Content.Figures;

/// <summary>Bakes the eight movements of a ring blend together.</summary>
public static class Baking
{
    /// <summary>Clips named after their place in the ring, such as "Walk 90" for the one that goes to the right.</summary>
    public static AnimationClip[] ToClips(this Movement[] ring, string name) =>
        [.. ring.Select((movement, index) => movement.ToClip($"{name} {360 * index / ring.Length}"))];
}

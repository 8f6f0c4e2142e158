namespace Halvorne.Pellit.Scripts;

/// <summary>
/// Lets one swing hurt each victim once, though it sweeps through several of their zones. It sits on or above its melee volumes,
/// and a swing lasts for as long as any of them is switched on.
/// </summary>
public sealed class SingleBlow : Component
{
    public List<Collider> Volumes = [];

    readonly HashSet<SceneObject> struck = [];

    /// <summary>Whether a volume's touch counts: false if its present swing has reached this victim before.</summary>
    public static bool Lands(Collider volume, SceneObject victim) =>
        volume.Object.GetInParents<SingleBlow>() is not { } swing || swing.struck.Add(victim);

    protected override void AfterAnimation()
    {
        if (!Volumes.Exists(volume => volume.Enabled)) struck.Clear();
    }
}

namespace Halvorne.Pellit.Engine.Graphics;

/// <summary>
/// Keeps its object's mesh switched off for as long as one of its leaders is. Leaders may follow others in turn, even in a ring: a mesh
/// that is off only because it follows holds no one else off, unless what it follows is.
/// </summary>
public sealed class ShownWith : Component
{
    // Meshes are asked one after another, on the thread that plays the world.
    [ThreadStatic] static HashSet<MeshRenderer>? asked;

    bool isHiding;

    public List<MeshRenderer> Leaders { get; } = [];

    protected internal override void AfterAnimation()
    {
        var mesh = Get<MeshRenderer>();
        var seen = asked ??= new(ReferenceEqualityComparer.Instance);
        if (mesh is not null) seen.Add(mesh);
        bool hides = IsLeaderOff(seen);
        seen.Clear();

        if (hides || isHiding) mesh?.Enabled = !hides;
        isHiding = hides;
    }

    // Whether a leader was switched off by something other than its own following, itself or through those it follows.
    bool IsLeaderOff(HashSet<MeshRenderer> seen)
    {
        foreach (var leader in Leaders)
        {
            if (leader.Enabled || !leader.Exists() || !seen.Add(leader)) continue;
            if (leader.Get<ShownWith>() is not { isHiding: true } follower || follower.IsLeaderOff(seen)) return true;
        }

        return false;
    }
}

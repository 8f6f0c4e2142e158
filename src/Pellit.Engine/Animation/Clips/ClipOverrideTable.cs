namespace Halvorne.Pellit.Engine.Animation;

/// <summary>The clips that one animator plays in place of its graph's own. Changing them disturbs no state, time or weight.</summary>
public sealed class ClipOverrideTable
{
    readonly IReadOnlyList<AnimationClip> originals;
    readonly Dictionary<AnimationClip, AnimationClip> replacements = new(ReferenceEqualityComparer.Instance);

    internal ClipOverrideTable(IReadOnlyList<AnimationClip> originals) => this.originals = originals;

    /// <summary>The number of clips in the graph, each of which can be replaced.</summary>
    public int Count => originals.Count;

    /// <summary>The replacement for the graph's clip of that name. A name that the graph lacks is ignored.</summary>
    public AnimationClip? this[string name]
    {
        get => Original(name) is { } original ? replacements.GetValueOrDefault(original) : null;
        set
        {
            if (Original(name) is { } original) Replace(original, value);
        }
    }

    /// <summary>Fills a list with one entry for every clip of the graph.</summary>
    public void CopyTo(List<ClipOverride> list)
    {
        list.Clear();
        foreach (var original in originals) list.Add(new ClipOverride(original, replacements.GetValueOrDefault(original)));
    }

    public void Apply(List<ClipOverride> list)
    {
        foreach (var (original, replacement) in list) Replace(original, replacement);
    }

    internal AnimationClip Resolve(AnimationClip clip) => replacements.TryGetValue(clip, out var replacement) ? replacement : clip;

    AnimationClip? Original(string name) => originals.FirstOrDefault(clip => clip.Name == name);

    void Replace(AnimationClip original, AnimationClip? replacement)
    {
        if (replacement is null) replacements.Remove(original);
        else replacements[original] = replacement;
    }
}

namespace Halvorne.Pellit.Engine.Animation;

/// <summary>The branches of a skeleton that a layer may pose, each named by its first bone.</summary>
public sealed class BoneMask
{
    public BoneMask(Skeleton skeleton, params HumanBone[] branches)
        : this(skeleton, branches.Select(bone => bone.ToString()))
    {
    }

    public BoneMask(Skeleton skeleton, IEnumerable<string> branches)
    {
        Tops = [.. branches.Select(skeleton.IndexOf)];
        if (Tops.Contains(-1)) throw new ArgumentException("A branch is not part of the skeleton.", nameof(branches));

        Bones = [.. Enumerable.Range(0, skeleton.Count).Where(bone => Tops.Any(top => skeleton.IsWithin(bone, top)))];
    }

    /// <summary>
    /// How far the branches ignore the turning of what they hang on: at 0 an upper body swings round with the hips, at 1 it
    /// keeps the heading of its own clip. It leans with the hips either way.
    /// </summary>
    public float Steadiness { get; init; }

    internal int[] Tops { get; }

    internal int[] Bones { get; }
}

namespace Halvorne.Pellit.Scripts;

public static partial class Helper
{
    /// <summary>The clips that stand in for an animator's own, each addressed by the name of the clip that it replaces.</summary>
    public sealed class AnimationClipOverrides(int capacity) : List<ClipOverride>(capacity)
    {
        /// <summary>A name that no replaced clip has reads as null, and writing to it does nothing.</summary>
        public AnimationClip? this[string name]
        {
            get => IndexOfName(name) is var index and >= 0 ? this[index].Replacement : null;
            set
            {
                if (IndexOfName(name) is var index and >= 0) this[index] = this[index] with { Replacement = value };
            }
        }

        /// <summary>A list of the animator's overrides as they are now.</summary>
        public static AnimationClipOverrides Of(Animator anim)
        {
            var overrides = new AnimationClipOverrides(anim.Overrides.Count);
            anim.Overrides.CopyTo(overrides);
            return overrides;
        }

        int IndexOfName(string name) => FindIndex(pair => pair.Original.Name == name);
    }
}

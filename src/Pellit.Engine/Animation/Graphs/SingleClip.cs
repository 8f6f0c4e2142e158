/*
 * Ends a blend's recursion by listing one weighted clip.
 */
namespace Halvorne.Pellit.Engine.Animation;

/// <summary>The motion of one clip.</summary>
sealed class SingleClip(AnimationClip clip) : Motion
{
    internal override IEnumerable<AnimationClip> Clips => [clip];

    internal override void Gather(float[] values, float weight, List<WeightedClip> clips)
    {
        // A zero share from a blend adds no entry.
        if (weight > 0f) clips.Add(new WeightedClip(clip, weight));
    }
}

namespace Halvorne.Pellit.Engine.Animation;

/// <summary>What a state plays: a clip, or a blend of motions that run in step.</summary>
public abstract class Motion
{
    private protected Motion()
    {
    }

    internal abstract IEnumerable<AnimationClip> Clips { get; }

    public static implicit operator Motion(AnimationClip clip) => new SingleClip(clip);

    /// <summary>Blends the two motions whose values lie around the parameter's.</summary>
    public static Motion Line(AnimatorParameter parameter, params (float Value, Motion Motion)[] stops) => new LineBlend(parameter, stops);

    /// <summary>
    /// Blends by the direction of (x, y), among motions spaced evenly clockwise from +y, and by its length toward the centre, which
    /// has faded out at <paramref name="radius"/>.
    /// </summary>
    public static Motion Ring(AnimatorParameter x, AnimatorParameter y, IEnumerable<AnimationClip> around, Motion? centre = null,
        float radius = 1f) => new RingBlend(x, y, [.. around], centre, radius);

    /// <summary>Adds the clips that play for these parameter values, sharing out a weight among them.</summary>
    internal abstract void Gather(float[] values, float weight, List<WeightedClip> clips);
}

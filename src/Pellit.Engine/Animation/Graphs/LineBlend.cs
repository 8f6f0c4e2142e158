/*
 * Splits a weight between the two stops around a parameter's value.
 */
namespace Halvorne.Pellit.Engine.Animation;

/// <summary>Motions along one parameter, in rising order of their values.</summary>
sealed class LineBlend(AnimatorParameter parameter, (float Value, Motion Motion)[] stops) : Motion
{
    internal override IEnumerable<AnimationClip> Clips => stops.SelectMany(stop => stop.Motion.Clips);

    internal override void Gather(float[] values, float weight, List<WeightedClip> clips)
    {
        var value = values[parameter.Index];
        // A value past the last stop keeps the final pair.
        var next = Math.Min(1, stops.Length - 1);
        while (next < stops.Length - 1 && stops[next].Value < value) next++;

        var (from, to) = (stops[Math.Max(0, next - 1)], stops[next]);
        // With stops at 0, 2 and 6, a value of 3 gives the last two 0.75 and 0.25 of the weight.
        var share = Scalar.Progress(from.Value, to.Value, value);
        from.Motion.Gather(values, weight * (1f - share), clips);
        to.Motion.Gather(values, weight * share, clips);
    }
}

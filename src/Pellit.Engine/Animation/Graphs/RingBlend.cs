/*
 * Splits a weight among the centre and the two ring motions on either side of the parameters'
 * direction.
 */
namespace Halvorne.Pellit.Engine.Animation;

/// <summary>Motions around a centre, chosen by the direction and length of two parameters.</summary>
sealed class RingBlend(AnimatorParameter x, AnimatorParameter y, Motion[] around, Motion? centre, float radius) : Motion
{
    internal override IEnumerable<AnimationClip> Clips => around.SelectMany(motion => motion.Clips).Concat(centre?.Clips ?? []);

    internal override void Gather(float[] values, float weight, List<WeightedClip> clips)
    {
        var point = new Vector2(values[x.Index], values[y.Index]);
        // Without a centre the ring takes the whole weight.
        var outward = centre is null ? 1f : Scalar.Clamp01(point.Length() / radius);
        // Adding 1 keeps the place of a negative angle positive for the cast. Among four motions,
        // -45 degrees gives 3.5: half the fourth, half the first.
        var place = (Scalar.Atan2(point.X, point.Y) / 360f + 1f) * around.Length;
        var share = place - MathF.Floor(place);

        centre?.Gather(values, weight * (1f - outward), clips);
        around[(int)place % around.Length].Gather(values, weight * outward * (1f - share), clips);
        around[((int)place + 1) % around.Length].Gather(values, weight * outward * share, clips);
    }
}

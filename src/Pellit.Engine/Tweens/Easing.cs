/*
 * Turns a tween's elapsed share of time into its progress, with At choosing the curve and an Ease
 * it does not name running linearly.
 */
namespace Halvorne.Pellit.Engine.Tweens;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    const float BackOvershoot = 2.5949f, BounceStiffness = 7.5625f, BounceSpan = 2.75f, ElasticPeriod = 0.3f;

    /// <summary>The progress at a time from 0 to 1.</summary>
    public static float At(this Ease ease, float time) => ease switch
    {
        Ease.InOutCubic => InAndOut(time, static t => t * t * t),
        Ease.InOutBack => InAndOut(time, static t => t * t * ((BackOvershoot + 1f) * t - BackOvershoot)),
        Ease.OutBounce => Bounce(time * BounceSpan),
        Ease.OutElastic => 1f - MathF.Pow(2f, -10f * time) * Scalar.Cos(360f * time / ElasticPeriod),
        _ => time,
    };

    /// <summary>
    /// The second half is the first turned about its middle: for the cubic, 0.25 gives 0.0625 and
    /// 0.75 gives 0.9375.
    /// </summary>
    static float InAndOut(float time, Func<float, float> easeIn) => time < 0.5f ? easeIn(2f * time) / 2f : 1f - easeIn(2f - 2f * time) / 2f;

    static float Bounce(float phase)
    {
        // Each arc dips to its height at its apex and meets its neighbours at 1: at phase 1, 0.75
        // + 7.5625 * (0.5 / 2.75)² = 1.
        var (apex, height) = phase switch { < 1f => (0f, 0f), < 2f => (1.5f, 0.75f), < 2.5f => (2.25f, 0.9375f), _ => (2.625f, 0.984375f) };
        float fromApex = (phase - apex) / BounceSpan;
        return height + BounceStiffness * fromApex * fromApex;
    }
}

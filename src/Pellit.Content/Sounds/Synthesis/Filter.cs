/*
 * Holds the settings of a filter and, in State, runs them over samples one at a time: Tune works
 * out the coefficients for a moment of the glide and must come before the first filtered Pass.
 */
namespace Halvorne.Pellit.Content.Sounds;

/// <summary>A resonant filter that keeps what is below, around or above a frequency.</summary>
public readonly record struct Filter(Filter.Band Keeps, Glide Frequency, float Resonance)
{
    public enum Band { All, Below, Around, Above }

    /// <summary>The memory of one filter while it runs.</summary>
    internal struct State(Filter filter)
    {
        float first, second, tuning, damping, scale;

        public void Tune(float progress)
        {
            // The tangent runs off to infinity at half the sample rate, so the frequency is capped
            // at 0.45 of it.
            tuning = MathF.Tan(MathF.PI * MathF.Min(filter.Frequency.At(progress) / SoundClip.SampleRate, 0.45f));
            damping = 1f / filter.Resonance;
            scale = 1f / (1f + tuning * (tuning + damping));
        }

        public float Pass(float input)
        {
            // A default Filter ends here; its resonance of 0 makes the damping infinite, which
            // must not reach the sums below.
            if (filter.Keeps == Band.All) return input;

            float around = scale * (first + tuning * (input - second));
            float below = second + tuning * around;
            (first, second) = (2f * around - first, 2f * below - second);
            return filter.Keeps switch { Band.Below => below, Band.Around => around * damping, _ => input - damping * around - below };
        }
    }
}

namespace Halvorne.Pellit.Content.Sounds;

/// <summary>Makes a <see cref="Wave"/>, sample by sample.</summary>
struct Oscillator(Wave wave, RandomSource random)
{
    // The modes of a struck bar, and one more between them for clang.
    static readonly float[] MetalOvertones = [1f, 1.59f, 2.76f, 3.91f, 5.4f];

    double cycles;
    float pop;

    public float Next(float hertz)
    {
        float step = hertz / SoundClip.SampleRate;
        cycles += step;
        float phase = Fraction(cycles);
        return wave switch
        {
            Wave.Noise => random.Between(-1f, 1f),
            Wave.Crackle => (pop = random.Chance(step) ? random.Between(0.5f, 3f) : pop * 0.985f) * random.Between(-1f, 1f),
            Wave.Sine => MathF.Sin(MathF.Tau * phase),
            Wave.Triangle => 4f * MathF.Abs(Fraction(cycles + 0.75) - 0.5f) - 1f,
            Wave.Saw => Saw(phase, step),
            Wave.Square => Saw(phase, step) - Saw(Fraction(cycles + 0.5), step),
            _ => Metal(step),
        };
    }

    static float Fraction(double value) => (float)(value - Math.Floor(value));

    // The jump is rounded off over a sample on either side; a sharp one would whistle at high pitches.
    static float Saw(float phase, float step)
    {
        float after = MathF.Max(0f, 1f - phase / step), before = MathF.Max(0f, 1f - (1f - phase) / step);
        return 2f * phase - 1f + after * after - before * before;
    }

    readonly float Metal(float step)
    {
        float sum = 0f;
        foreach (float overtone in MetalOvertones)
        {
            if (step * overtone < 0.45f) sum += MathF.Sin(MathF.Tau * Fraction(cycles * overtone)) / (1f + overtone);
        }

        return sum;
    }
}

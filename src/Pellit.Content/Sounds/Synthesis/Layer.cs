namespace Halvorne.Pellit.Content.Sounds;

/// <summary>One strand of a sound: a wave that swells, holds and dies away, through a filter. Times are in seconds.</summary>
public sealed record Layer(Wave Wave, Glide Pitch, float Decay)
{
    // Pitch and filter move slowly enough to be worked out only now and then.
    const int SamplesPerTuning = 16;

    public float Start { get; init; }
    public float Attack { get; init; } = 0.001f;
    public float Hold { get; init; }
    public float Gain { get; init; } = 1f;
    public float Drive { get; init; }
    public Filter Filter { get; init; }
    public (float Hertz, float Depth) Vibrato { get; init; }
    public (float Hertz, float Depth) Tremolo { get; init; }

    /// <summary>Fades in and out at equal power, so that it can overlap its own start in a loop without a dip.</summary>
    public bool Crossfades { get; init; }

    public float End => Start + Length;

    float Length => Attack + Hold + Decay;

    public static Layer Noise(float decay = 0f) => new(Wave.Noise, 1f, decay);

    public static Layer Crackle(Glide popsPerSecond, float decay = 0f) => new(Wave.Crackle, popsPerSecond, decay);

    public static Layer Sine(Glide hertz, float decay = 0f) => new(Wave.Sine, hertz, decay);

    public static Layer Triangle(Glide hertz, float decay = 0f) => new(Wave.Triangle, hertz, decay);

    public static Layer Saw(Glide hertz, float decay = 0f) => new(Wave.Saw, hertz, decay);

    public static Layer Square(Glide hertz, float decay = 0f) => new(Wave.Square, hertz, decay);

    public static Layer Metal(Glide hertz, float decay = 0f) => new(Wave.Metal, hertz, decay);

    public static Layer operator *(Layer layer, float gain) => layer with { Gain = layer.Gain * gain };

    public Layer At(float seconds) => this with { Start = Start + seconds };

    public Layer Swelling(float attack, float hold = 0f) => this with { Attack = attack, Hold = hold };

    public Layer Below(Glide hertz, float resonance = 0.7f) => this with { Filter = new Filter(Filter.Band.Below, hertz, resonance) };

    public Layer Around(Glide hertz, float resonance = 1.5f) => this with { Filter = new Filter(Filter.Band.Around, hertz, resonance) };

    public Layer Above(Glide hertz, float resonance = 0.7f) => this with { Filter = new Filter(Filter.Band.Above, hertz, resonance) };

    public Layer Driven(float drive) => this with { Drive = drive };

    /// <summary>Wobbles in pitch by a fraction of it.</summary>
    public Layer Wavering(float hertz, float depth) => this with { Vibrato = (hertz, depth) };

    /// <summary>Wobbles in loudness by a fraction of it.</summary>
    public Layer Pulsing(float hertz, float depth) => this with { Tremolo = (hertz, depth) };

    /// <summary>The same, higher or lower by a factor.</summary>
    public Layer Transposed(float factor) =>
        this with { Pitch = Pitch * factor, Filter = Filter with { Frequency = Filter.Frequency * factor } };

    /// <summary>Adds the layer to the samples. What runs past their end goes round to their start, which closes a loop.</summary>
    internal void AddTo(float[] samples, RandomSource random)
    {
        var oscillator = new Oscillator(Wave, random);
        var filter = new Filter.State(Filter);
        int first = (int)(Start * SoundClip.SampleRate), count = (int)(Length * SoundClip.SampleRate);
        float hertz = 0f, level = 0f, levelStep = 0f;

        for (int i = 0; i < count; i++)
        {
            if (i % SamplesPerTuning == 0)
            {
                float time = (float)i / SoundClip.SampleRate;
                filter.Tune(time / Length);
                hertz = Pitch.At(time / Length) * (1f + Vibrato.Depth * MathF.Sin(MathF.Tau * Vibrato.Hertz * time));
                levelStep = (LevelAt(time + (float)SamplesPerTuning / SoundClip.SampleRate) - level) / SamplesPerTuning;
            }

            float sample = filter.Pass(oscillator.Next(hertz)) * (level += levelStep);
            samples[(first + i) % samples.Length] += Gain * (Drive > 0f ? MathF.Tanh(sample * Drive) : sample);
        }
    }

    float LevelAt(float time)
    {
        float rise = Scalar.Clamp01(time / Attack), left = 1f - Scalar.Progress(Attack + Hold, Length, time);
        float pulse = 1f - Tremolo.Depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * Tremolo.Hertz * time));
        if (!Crossfades) return pulse * rise * left * left * left;

        // Noise adds up in power; a tone that meets itself in step adds up in amplitude.
        return pulse * (Wave is Wave.Noise or Wave.Crackle ? MathF.Sqrt(rise * left) : rise * left);
    }
}

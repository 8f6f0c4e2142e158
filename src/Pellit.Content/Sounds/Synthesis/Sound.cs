namespace Halvorne.Pellit.Content.Sounds;

/// <summary>Turns layers into a clip whose loudest sample is at a given peak.</summary>
public static class Sound
{
    const float LoopOverlap = 0.5f, EndFade = 0.01f;

    public static SoundClip Once(string name, float peak, params Layer[] layers) => Once(name, peak, Room.Dry, layers);

    public static SoundClip Once(string name, float peak, Room room, params Layer[] layers) =>
        Clip(name, layers.Max(layer => layer.End) + room.Seconds * 0.7f + EndFade, peak, room, loops: false, () => layers);

    /// <summary>Takes on one sound, each a little higher or lower, so that repeats do not sound like a machine.</summary>
    public static IReadOnlyList<SoundClip> Takes(string name, int count, float peak, params Layer[] layers) =>
    [
        .. Enumerable.Range(0, count).Select(take =>
            Once($"{name} {take + 1}", peak, [.. layers.Select(layer => layer.Transposed(0.88f + take * 0.618f % 1f * 0.24f))])),
    ];

    /// <summary>A seamless loop. A layer without a decay sounds throughout; give it a whole number of cycles to the loop.</summary>
    public static SoundClip Loop(string name, float seconds, float peak, Room room, params Layer[] layers) =>
        Loop(name, seconds, peak, room, () => layers);

    /// <summary>For a loop with so many layers that they are better listed when it is first heard.</summary>
    public static SoundClip Loop(string name, float seconds, float peak, Room room, Func<IEnumerable<Layer>> layers) =>
        Clip(name, seconds, peak, room, loops: true, () => layers().Select(layer => layer.Decay > 0f
            ? layer
            : layer with { Attack = LoopOverlap, Hold = seconds - LoopOverlap, Decay = LoopOverlap, Crossfades = true }));

    static SoundClip Clip(string name, float seconds, float peak, Room room, bool loops, Func<IEnumerable<Layer>> layers) =>
        new(name, seconds, () =>
        {
            var samples = new float[(int)(seconds * SoundClip.SampleRate)];
            var random = new RandomSource(name.Aggregate(0, (seed, letter) => seed * 31 + letter));
            foreach (var layer in layers()) layer.AddTo(samples, random);
            room.AddTo(samples, loops);
            if (!loops) FadeEnd(samples);

            float scale = peak / samples.Max(MathF.Abs);
            for (int i = 0; i < samples.Length; i++) samples[i] *= scale;
            return samples;
        });

    static void FadeEnd(float[] samples)
    {
        int count = (int)(EndFade * SoundClip.SampleRate);
        for (int i = 0; i < count; i++) samples[^(i + 1)] *= (float)i / count;
    }
}

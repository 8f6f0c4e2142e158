namespace Halvorne.Pellit.Content.Sounds;

/// <summary>
/// A voice that speaks in no language. A phrase is syllables set apart by spaces: a consonant or none, one or two vowels, and then
/// '?' to rise, '!' to bark or '.' to fall.
/// </summary>
public sealed record Throat(string Name, float Hertz)
{
    /// <summary>Seconds to a syllable.</summary>
    public float Pace { get; init; } = 0.15f;

    /// <summary>From 0, clear, to 1, all growl.</summary>
    public float Roughness { get; init; } = 0.15f;

    /// <summary>Heard through a radio, with a squelch at the end.</summary>
    public bool OnRadio { get; init; }

    public SoundClip Say(string phrase)
    {
        List<Layer> layers = [];
        float time = 0f;
        foreach (string syllable in phrase.Split(' '))
        {
            float seconds = char.IsLetter(syllable[^1]) ? Pace : Pace * 1.9f;
            layers.AddRange(Syllable(syllable, seconds).Select(layer => layer.At(time)));
            time += seconds + 0.04f;
        }

        if (OnRadio)
            layers.AddRange([Layer.Sine(1750, 0.05f).At(time + 0.05f) * 0.12f, Layer.Noise(0.14f).Around(2600).At(time + 0.08f) * 0.3f]);
        return Sound.Once($"{Name}: {phrase}", 0.6f, Room.Small, [.. layers]);
    }

    /// <summary>The two lowest resonances of the mouth.</summary>
    static (float Low, float High) Formants(char vowel) =>
        vowel switch { 'a' => (730, 1150), 'e' => (520, 1800), 'i' => (300, 2200), 'o' => (520, 860), _ => (330, 800) };

    IEnumerable<Layer> Syllable(string syllable, float seconds)
    {
        var vowels = syllable.Where("aeiou".Contains).Select(Formants).ToList();
        var (from, to) = (vowels[0], vowels[^1]);
        Glide tune = syllable[^1] switch { '?' => (0.95f, 1.45f), '!' => (1.55f, 1.15f), '.' => (1f, 0.72f), _ => (1.08f, 1f) };

        var cords = Layer.Saw(tune * Hertz, seconds * 0.6f).Swelling(0.025f, seconds * 0.6f).At(0.02f)
            .Wavering(31f, 0.12f * Roughness).Pulsing(47f, 0.8f * Roughness).Driven(OnRadio ? 4f : 2f);
        yield return cords.Around((from.Low, to.Low), 5f);
        yield return cords.Around((from.High, to.High), 7f) * 0.8f;
        yield return cords.Around(2600, 8f) * 0.3f;
        yield return (cords with { Wave = Wave.Noise }).Around((from.High, to.High), 3f) * Roughness * 0.5f;

        if (syllable[0] is 's' or 'h' or 'f')
            yield return Layer.Noise(0.06f).Swelling(0.02f).Around(syllable[0] == 's' ? 5500 : 1500) * 0.3f;
        if (syllable[0] is 't' or 'k' or 'd' or 'g')
            yield return Layer.Noise(0.025f).Around(syllable[0] is 't' or 'd' ? 3800 : 1900) * 0.6f;
    }
}

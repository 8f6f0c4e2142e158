namespace Halvorne.Pellit.Content.Sounds;

/// <summary>
/// A loop of music in sixteen bars: the chords go round four times while the parts enter one by one. Patterns have a letter for each
/// sixteenth (the melody's, for each eighth): a digit is a step of the scale, 'x' a drum hit, '-' holds a note and '.' rests.
/// </summary>
public sealed record Song(string Name, float BeatsPerMinute, float KeyHertz)
{
    const int Bars = 16, StepsPerBar = 16;

    public static readonly int[] Minor = [0, 2, 3, 5, 7, 8, 10], Major = [0, 2, 4, 5, 7, 9, 11];
    public static readonly int[] Dorian = [0, 2, 3, 5, 7, 9, 10], Phrygian = [0, 1, 3, 5, 7, 8, 10];

    /// <summary>Semitones above the key note.</summary>
    public IReadOnlyList<int> Scale { get; init; } = Minor;

    /// <summary>The scale step of each bar's chord, counted from 1.</summary>
    public required string Chords { get; init; }

    /// <summary>One bar, in steps above the chord's root.</summary>
    public required string Bass { get; init; }

    /// <inheritdoc cref="Bass"/>
    public required string Arpeggio { get; init; }

    /// <summary>Eight bars, set apart by spaces, in steps above the key note.</summary>
    public required string Melody { get; init; }

    public required (string Kick, string Snare, string Hat) Drums { get; init; }

    public Wave Lead { get; init; } = Wave.Square;

    // Music sits under the fight: at twice this, its loudest bars were as loud as a pistol shot and buried the footsteps.
    const float Peak = 0.25f;

    float StepSeconds => 15f / BeatsPerMinute;

    public SoundClip ToClip() =>
        Sound.Loop(Name, Bars * StepsPerBar * StepSeconds, Peak, Room.Hall, () => Enumerable.Range(0, Bars).SelectMany(Bar));

    static IEnumerable<(int Step, int Degree, int Length)> Notes(string pattern) => pattern.Index()
        .Where(letter => letter.Item is not ('-' or '.'))
        .Select(letter => (letter.Index, letter.Item - '1', 1 + pattern.Skip(letter.Index + 1).TakeWhile(next => next == '-').Count()));

    IEnumerable<Layer> Bar(int bar)
    {
        int root = Chords[bar % Chords.Length] - '1';
        var layers = Pad(root).Concat(Play(Bass, BassNote, root - 14)).Concat(Hits(Drums.Hat, Hat));
        if (bar >= 2) layers = layers.Concat(Hits(Drums.Kick, Kick)).Concat(Play(Arpeggio, Pluck, root));
        if (bar >= 4) layers = layers.Concat(Hits(bar % 8 == 7 ? Drums.Snare[..12] + "x.xx" : Drums.Snare, Snare));
        if (bar is >= 4 and < 12) layers = layers.Concat(Play(Melody.Split(' ')[bar - 4], LeadNote, 7, stepsPerLetter: 2));
        if (bar >= 12) layers = layers.Concat(Play(Melody.Split(' ')[bar - 12], Bell, 7, stepsPerLetter: 2));
        return layers.Select(layer => layer.At(bar * StepsPerBar * StepSeconds));
    }

    IEnumerable<Layer> Play(string pattern, Func<float, float, Layer[]> instrument, int firstDegree, int stepsPerLetter = 1) =>
        from note in Notes(pattern)
        from layer in instrument(Hertz(firstDegree + note.Degree), note.Length * stepsPerLetter * StepSeconds)
        select layer.At(note.Step * stepsPerLetter * StepSeconds);

    IEnumerable<Layer> Hits(string pattern, Layer[] drum) =>
        from hit in Notes(pattern)
        from layer in drum
        select layer.At(hit.Step * StepSeconds) * (hit.Step % 4 == 0 ? 1f : 0.7f);

    float Hertz(int degree)
    {
        int octave = (int)MathF.Floor(degree / 7f);
        return KeyHertz * MathF.Pow(2f, octave + Scale[degree - 7 * octave] / 12f);
    }

    IEnumerable<Layer> Pad(int root) =>
        from degree in new[] { root, root + 2, root + 4 }
        from detune in new[] { 0.996f, 1.004f }
        select Layer.Saw(Hertz(degree % 7) * detune, 1.4f).Swelling(0.35f, StepsPerBar * StepSeconds - 0.5f).Below((1100, 600)) * 0.055f;

    static Layer[] Kick => [Layer.Sine((150, 38), 0.28f).Driven(1.5f) * 0.7f, Layer.Noise(0.012f).Around(2500) * 0.25f];
    static Layer[] Snare => [Layer.Noise(0.22f).Around(2400, 0.6f) * 0.45f, Layer.Triangle((230, 160), 0.12f) * 0.3f];
    static Layer[] Hat => [Layer.Noise(0.06f).Above(7500) * 0.12f];

    static Layer[] BassNote(float hertz, float seconds) =>
    [
        Layer.Saw(hertz, 0.12f).Swelling(0.004f, seconds * 0.7f).Below((900, 180), 1.4f) * 0.25f,
        Layer.Sine(hertz, 0.1f).Swelling(0.004f, seconds * 0.7f) * 0.22f,
    ];

    static Layer[] Pluck(float hertz, float seconds) => [Layer.Saw(hertz, seconds + 0.25f).Below((3200, 400), 1.6f) * 0.11f];

    static Layer[] Bell(float hertz, float seconds) =>
        [Layer.Sine(hertz, seconds + 0.9f) * 0.22f, Layer.Sine(hertz * 3f, 0.4f) * 0.05f, Layer.Sine(hertz, 0.8f).At(0.3f) * 0.06f];

    Layer[] LeadNote(float hertz, float seconds) =>
        [new Layer(Lead, hertz, 0.3f).Swelling(0.015f, seconds * 0.8f).Wavering(5.5f, 0.004f)
            .Below(2400) * (Lead == Wave.Triangle ? 0.2f : 0.11f)];
}

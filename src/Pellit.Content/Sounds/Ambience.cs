/*
 * Builds a twenty-second loop for each place out of synthesized layers, when the class is first
 * used. Each clip lists its layers and hands them to Place, which gives them a common length, peak
 * and echo. At and Calls set single sounds at chosen seconds over the steady background. The named
 * layers further down are getters, made anew at each use, so the clips above can use them whatever
 * the order of declaration.
 */
using static Halvorne.Pellit.Content.Sounds.Layer;

namespace Halvorne.Pellit.Content.Sounds;

/// <summary>The quiet loop that each place has behind the fighting.</summary>
public static class Ambience
{
    const float Seconds = 20f;

    public static SoundClip Harbour { get; } = Place("Harbour",
        [Wind(420), Noise().Around(900, 1f).Pulsing(0.2f, 0.9f) * 0.25f, .. Calls(Gull, 0.32f, 3, 2f, 9.5f), Horn(98).At(14f)]);

    public static SoundClip RailYard { get; } = Place("Rail yard",
        [Wind(360), Horn(311).At(3f) * 0.4f, Horn(370).At(3f) * 0.4f, .. Calls(Clank(190), 0.22f, 2, 9f, 10f, 11f, 12f), Crickets * 0.4f]);

    /// <summary>
    /// Eight clanks 2.5 seconds apart fill the 20 seconds exactly: the last falls at 18 and the
    /// first of the next round at 20.5, so the beat runs on across the seam.
    /// </summary>
    public static SoundClip Refinery { get; } = Place("Refinery",
        [Wind(300), Hum(50), Noise(2f).Swelling(0.15f, 0.6f).Above(3000).At(5f) * 0.15f, .. Calls(Clank(140), 2.5f, 8, 0.5f)]);

    public static SoundClip Desert { get; } = Place("Desert",
        [Wind(600), Noise().Around(3800).Pulsing(0.15f, 1f) * 0.12f, .. Calls(Metal(1250, 1.2f) * 0.03f, 0.4f, 3, 4f, 13f)]);

    public static SoundClip Blizzard { get; } = Place("Blizzard",
        [Wind(500), Gust(620, 980).At(1f), Gust(900, 560).At(8f), Gust(700, 1100).At(14f), .. Calls(Sine(1480, 0.5f) * 0.02f, 5f, 4, 2f)]);

    public static SoundClip Lobby { get; } = Place("Lobby",
        [Hum(60) * 0.4f, Noise().Around(2400, 0.8f) * 0.1f, Crackle(60).Around(1500, 6f) * 0.4f,
            .. Calls(Sine(1318, 1.5f) * 0.05f, 0.4f, 2, 11f)]);

    public static SoundClip Ruins { get; } = Place("Ruins",
        [Wind(260), Gust(330, 420).At(3f), Crackle(14).Below(3000) * 0.07f, Noise(3f).Below(110).At(12f) * 5f,
            .. Calls(Crow, 0.45f, 2, 7f)]);

    public static SoundClip NightTown { get; } = Place("Night town",
        [Wind(240), Saw(100).Around(1200, 3f) * 0.06f, Triangle(760, 4f).Swelling(3f).Wavering(0.6f, 0.15f).At(6f) * 0.012f,
            Crickets * 0.5f]);

    /// <summary>
    /// In 20 seconds 55 Hz makes 1,100 whole cycles and 82.6 Hz makes 1,652, so each tone meets its
    /// own start in step. A pitch that is no multiple of 0.05 Hz would meet itself out of phase.
    /// </summary>
    public static SoundClip Moon { get; } = Place("Moon",
        [Sine(55) * 0.1f, Sine(82.6f).Pulsing(0.1f, 0.8f) * 0.08f, Noise().Below(120),
            .. Calls(Sine(2525, 0.2f) * 0.02f, 0.25f, 2, 4f, 15f)]);

    /// <summary>
    /// The twelve notes share a round of 5 seconds, one about every 0.42; a longer tune would play
    /// faster, not longer.
    /// </summary>
    public static SoundClip Fairground { get; } =
        Place("Fairground", [Wind(380) * 0.6f, .. BarrelOrgan(0, 4, 7, 12, 7, 4, 2, 5, 9, 14, 9, 5)]);

    public static SoundClip Graveyard { get; } = Place("Graveyard",
        [Wind(280), Gust(380, 300).At(11f), .. Calls(Metal(196, 4f) * 0.1f, 3f, 2, 1f), .. Calls(Crow, 0.5f, 3, 9f)]);

    public static SoundClip Farm { get; } = Place("Farm",
        [Wind(340) * 0.7f, Crickets, Noise().Above(4500).Pulsing(0.15f, 1f) * 0.04f, .. Calls(Owl, 0.55f, 2, 5f, 14f)]);

    static Layer Gull => Saw((1500, 950), 0.22f).Swelling(0.04f).Wavering(28f, 0.03f).Around(2200, 3f) * 0.3f;
    static Layer Crow => Saw((520, 400), 0.2f).Swelling(0.03f, 0.08f).Pulsing(70f, 0.9f).Around(1400, 2f) * 0.2f;
    static Layer Owl => Sine((410, 370), 0.3f).Swelling(0.08f, 0.1f) * 0.05f;
    static Layer Crickets => Sine(4300).Wavering(30f, 0.03f).Pulsing(2.5f, 1f) * 0.01f;

    static SoundClip Place(string name, Layer[] layers) => Sound.Loop(name, Seconds, 0.2f, Room.Hall, layers);

    /// <summary>
    /// A rate of 0.1 Hz gives two whole swells in a loop, so the level matches at the seam; the
    /// depth lets it sink to 0.45 of full.
    /// </summary>
    static Layer Wind(float hertz) => Noise().Below(hertz).Pulsing(0.1f, 0.55f);

    /// <summary>
    /// So narrow a band whistles at its centre but lets little of the noise through, hence the gain
    /// above 1.
    /// </summary>
    static Layer Gust(float from, float to) => Noise(4f).Swelling(2.5f).Around((from, to), 12f) * 1.6f;

    static Layer Hum(float hertz) => Saw(hertz).Below(220) * 0.08f;

    static Layer Horn(float hertz) => Saw(hertz, 1.2f).Swelling(0.25f, 1.1f).Below(hertz * 4f) * 0.09f;

    static Layer Clank(float hertz) => Metal(hertz, 0.6f).Below(1200) * 0.1f;

    /// <summary>A tune in semitones, four times round.</summary>
    static IEnumerable<Layer> BarrelOrgan(params int[] tune) => tune.Index().SelectMany(note => Calls(
        Triangle(262f * MathF.Pow(2f, note.Item / 12f), 0.55f).Wavering(5f, 0.01f) * 0.04f, Seconds / 4, 4,
        note.Index * Seconds / 4 / tune.Length));

    /// <summary>A call repeated some times in a row, at each of the starts.</summary>
    static IEnumerable<Layer> Calls(Layer call, float pace, int times, params float[] starts) =>
        starts.SelectMany(start => Enumerable.Range(0, times).Select(repeat => call.At(start + repeat * pace)));
}

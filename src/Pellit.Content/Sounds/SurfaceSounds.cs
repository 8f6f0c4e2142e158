using static Halvorne.Pellit.Content.Sounds.Layer;

namespace Halvorne.Pellit.Content.Sounds;

/// <summary>How one kind of ground sounds under a boot, a bullet and a falling casing. The last take of each list is a spare.</summary>
public sealed class SurfaceSounds
{
    const int Takes = 5;

    /// <param name="contact">The sound of being struck, which steps and bullets share.</param>
    /// <param name="hardness">From 0, where a casing only thuds, to 1, where it rings and bounces.</param>
    SurfaceSounds(string name, float hardness, params Layer[] contact)
    {
        Steps = Sound.Takes($"{name} step", Takes, 0.3f,
            [Sine((110, 55), 0.07f) * 0.6f, .. contact, .. contact.Select(toe => toe.Transposed(1.2f).At(0.06f) * 0.35f)]);

        Impacts = Sound.Takes($"{name} impact", Takes, 0.4f,
            [Noise(0.02f).Above(2500) * (0.3f + hardness), .. contact.Select(layer => layer.Transposed(1.7f).Driven(2f))]);

        var ring = Metal(3600, 0.04f + 0.16f * hardness);
        Casings = Sound.Takes($"{name} casing", Takes, 0.08f + 0.14f * hardness,
            Noise(0.04f).Around(900) * (1f - hardness), ring * (0.1f + hardness), ring.At(0.11f) * 0.5f * hardness,
            ring.At(0.18f) * 0.25f * hardness);
    }

    public static SurfaceSounds Concrete { get; } =
        new("Concrete", 0.9f, Noise(0.07f).Around((1500, 700), 1.2f), Crackle(500, 0.1f).Above(2500) * 0.1f);
    public static SurfaceSounds Steel { get; } =
        new("Steel", 1f, Metal(330, 0.28f) * 0.45f, Metal(870, 0.14f) * 0.2f, Noise(0.03f).Around(2600) * 0.6f);
    public static SurfaceSounds Wood { get; } = new("Wood", 0.55f, Noise(0.12f).Around(340, 7f) * 5f, Noise(0.06f).Around(900, 5f) * 1.6f);
    public static SurfaceSounds Gravel { get; } = new("Gravel", 0.3f, Crackle(900, 0.2f).Around(2100, 0.8f) * 0.6f, Noise(0.1f).Below(600));
    public static SurfaceSounds Sand { get; } = new("Sand", 0.05f, Noise(0.17f).Swelling(0.02f).Around((1900, 900), 0.7f) * 0.6f);
    public static SurfaceSounds Snow { get; } = new("Snow", 0f, Crackle(1500, 0.16f).Swelling(0.04f).Around((700, 1500), 2.5f));
    public static SurfaceSounds Grass { get; } =
        new("Grass", 0.05f, Noise(0.2f).Swelling(0.03f).Above(3200) * 0.22f, Noise(0.09f).Below(350) * 1.5f);
    public static SurfaceSounds Carpet { get; } = new("Carpet", 0f, Noise(0.09f).Below(420) * 2f);

    public IReadOnlyList<SoundClip> Steps { get; }
    public IReadOnlyList<SoundClip> Impacts { get; }
    public IReadOnlyList<SoundClip> Casings { get; }
}

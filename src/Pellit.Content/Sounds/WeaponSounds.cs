/*
 * Builds weapon sounds as lists of synthesised layers and passes them to Sound, which turns each
 * list into a clip. Gunshots go through Shot, which derives four common layers from a few numbers
 * and appends the layers that tell one gun from another. Click, Slide and Rack are the small
 * mechanical noises shared by shots, dry fire and reloads. Sound scales the finished mix to the
 * given peak, so a layer's multiplier sets its balance against the other layers and not the
 * loudness of the clip. The clip's name seeds its noise, so renaming a clip also changes how it
 * sounds.
 */
using static Halvorne.Pellit.Content.Sounds.Layer;

namespace Halvorne.Pellit.Content.Sounds;

/// <summary>Shots, blasts, swings, and the clatter of handling a weapon.</summary>
public static class WeaponSounds
{
    /// <summary>
    /// Shot turns these numbers into noise falling from 5100 to 408 Hz and a sine falling from 336
    /// to 63 Hz, both 0.14 s long, then a tail of 0.49 s that starts at 0.02 s. The click is the
    /// pistol's own layer.
    /// </summary>
    public static SoundClip Pistol { get; } = Shot("Pistol", 0.7f, crack: 3400, body: 210, length: 0.14f, Click(2300).At(0.05f) * 0.25f);
    public static SoundClip MachinePistol { get; } =
        Shot("Machine pistol", 0.55f, crack: 4300, body: 270, length: 0.08f, Click(3100) * 0.4f);
    public static SoundClip Rifle { get; } = Shot("Rifle", 0.7f, crack: 2300, body: 150, length: 0.17f, Click(1500).At(0.04f) * 0.3f);
    public static SoundClip Carbine { get; } =
        Shot("Carbine", 0.65f, crack: 2900, body: 175, length: 0.12f, Saw((1400, 300), 0.05f) * 0.3f);
    public static SoundClip Minigun { get; } =
        Shot("Minigun", 0.55f, crack: 1900, body: 125, length: 0.09f, Square(95, 0.07f).Below(900) * 0.5f);
    /// <summary>
    /// With no layers of its own, this is just the four that Shot derives.
    /// </summary>
    public static SoundClip EnemyRifle { get; } = Shot("Enemy rifle", 0.65f, crack: 1500, body: 130, length: 0.2f);
    public static SoundClip EnemyGun { get; } = Shot("Enemy gun", 0.55f, crack: 2600, body: 230, length: 0.1f);

    /// <summary>
    /// The tail runs to 1.21 s, so the pump at 0.42 s is heard over it rather than after it.
    /// </summary>
    public static SoundClip Shotgun { get; } = Shot("Shotgun", 0.9f, crack: 1400, body: 105, length: 0.34f, [.. Rack(0.42f, 900)]);

    public static SoundClip Sniper { get; } =
        Shot("Sniper", 0.95f, crack: 4200, body: 115, length: 0.3f, [Noise(1.2f).Around((900, 200)).At(0.1f) * 0.3f, .. Rack(0.6f, 1300)]);

    public static SoundClip Laser { get; } = Sound.Once("Laser", 0.55f, Room.Street,
        Saw((2400, 180), 0.24f).Below((7000, 900), 3f), Square((1200, 95), 0.2f).Below(2000) * 0.5f, Noise(0.03f).Above(4000) * 0.4f);

    public static SoundClip GrenadeLauncher { get; } = Sound.Once("Grenade launcher", 0.75f, Room.Street,
        Sine((260, 70), 0.2f).Driven(2f), Noise(0.18f).Around((700, 250), 6f) * 2f, Click(1200) * 0.5f);

    public static SoundClip Rocket { get; } = Sound.Once("Rocket", 0.85f, Room.Street,
        Sine((130, 40), 0.35f).Driven(3f), Noise(0.25f).Below((4000, 400)).Driven(3f),
        Noise(1.2f).Swelling(0.06f).Around((2600, 500), 1f) * 1.3f, Crackle((500, 60), 1f).Below(2500) * 0.4f);

    /// <summary>
    /// None of these layers is given a length. Loop gives a layer without a decay an attack of 0.5
    /// s, a hold of 1.5 s and a decay of 0.5 s, crossfaded, so that the end of the 2 s runs into
    /// the start.
    /// </summary>
    public static SoundClip Flame { get; } = Sound.Loop("Flame", 2f, 0.6f, Room.Dry,
        Noise().Below(260, 1.2f).Pulsing(11f, 0.4f) * 4f, Noise().Around(1300, 0.7f).Pulsing(7f, 0.3f) * 0.6f,
        Crackle(45).Below(4000) * 0.2f);

    public static SoundClip Explosion { get; } = Sound.Once("Explosion", 0.95f, Room.Hall,
        Noise(0.08f).Driven(3f) * 0.5f, Sine((95, 24), 1f).Driven(3f), Noise(1.7f).Below((2600, 60), 1f).Driven(5f),
        Crackle((220, 12), 1.8f).Around((2500, 900), 0.8f).At(0.15f) * 0.5f);

    /// <summary>
    /// The quiet 3700 Hz sine outlasts the bang by more than two seconds and is the ringing in the
    /// ears.
    /// </summary>
    public static SoundClip Flashbang { get; } = Sound.Once("Flashbang", 0.85f, Room.Street,
        Noise(0.25f).Above(700).Driven(5f), Sine((200, 60), 0.15f).Driven(2f), Sine(3700, 2.4f).Swelling(0.1f, 0.4f) * 0.07f);

    /// <summary>
    /// No room is passed here, so Sound.Once uses Room.Dry. The band rises from 900 to 3600 Hz,
    /// whereas the shots fall.
    /// </summary>
    public static SoundClip Swing { get; } = Sound.Once("Swing", 0.45f, Noise(0.16f).Swelling(0.07f).Around((900, 3600), 3f));
    public static SoundClip HeavySwing { get; } = Sound.Once("Heavy swing", 0.55f, Noise(0.24f).Swelling(0.12f).Around((300, 1300), 3f));
    public static SoundClip Punch { get; } = Sound.Once("Punch", 0.5f, Noise(0.12f).Swelling(0.05f).Around((350, 1000), 2f));
    public static SoundClip Throw { get; } =
        Sound.Once("Throw", 0.4f, Metal(2900, 0.15f) * 0.2f, Noise(0.2f).Swelling(0.1f).Around((500, 1400)).At(0.05f));

    public static SoundClip Empty { get; } = Sound.Once("Empty", 0.4f, Click(2600), Click(1700).At(0.035f) * 0.6f);
    public static SoundClip Drop { get; } = Sound.Once("Drop", 0.5f, Click(700), Sine((140, 70), 0.1f), Click(1100).At(0.09f) * 0.5f);

    /// <summary>A magazine out, a magazine in, and the bolt, spread over a reload of that length.</summary>
    public static SoundClip Reload(float seconds, float hertz = 1400f) => Sound.Once($"Reload {seconds} {hertz}", 0.5f, Room.Small,
    [
        Click(hertz * 1.4f).At(seconds * 0.12f) * 0.6f, Slide(hertz).At(seconds * 0.16f),
        Slide(hertz * 0.8f).At(seconds * 0.52f), Click(hertz * 0.7f).At(seconds * 0.6f), Sine((190, 110), 0.06f).At(seconds * 0.6f) * 0.6f,
        .. Rack(seconds * 0.76f, hertz),
    ]);

    /// <summary>A crack, a body and a tail.</summary>
    static SoundClip Shot(string name, float peak, float crack, float body, float length, params Layer[] character) =>
        Sound.Once(name, peak, Room.Street,
        [
            Noise(0.03f).Above(crack * 0.6f).Driven(3f) * 0.7f,
            Noise(length).Below((crack * 1.5f, crack * 0.12f), 1.3f).Driven(4f),
            Sine((body * 1.6f, body * 0.3f), length).Driven(2.5f) * 0.9f,
            Noise(length * 3.5f).Around((crack * 0.4f, 160), 0.8f).At(0.02f) * 0.6f,
            .. character,
        ]);

    static Layer Click(float hertz) => Metal(hertz, 0.045f).Wavering(900f, 0.25f);

    /// <summary>
    /// The band rises by an octave over the 0.08 s, so Slide(900) moves from 900 to 1800 Hz.
    /// </summary>
    static Layer Slide(float hertz) => Noise(0.08f).Swelling(0.04f).Around((hertz, hertz * 2f), 4f) * 0.9f;

    /// <summary>
    /// The three layers are first spaced from zero and then moved together by start, which relies
    /// on At adding to an earlier At. A start of 0.42 puts them at 0.42, 0.48 and 0.59 s.
    /// </summary>
    static IEnumerable<Layer> Rack(float start, float hertz) =>
        new[] { Slide(hertz), Click(hertz).At(0.06f) * 0.7f, Click(hertz * 1.3f).At(0.17f) * 0.9f }.Select(layer => layer.At(start));
}

/*
 * Builds each signal once, when the class is first used, either from layers listed on the spot or,
 * for the tunes, through Chime.
 */
using static Halvorne.Pellit.Content.Sounds.Layer;

namespace Halvorne.Pellit.Content.Sounds;

/// <summary>Short signals from the game to the player.</summary>
public static class Cues
{
    public static SoundClip Click { get; } = Sound.Once("Click", 0.3f, Sine((1100, 700), 0.06f), Noise(0.01f).Around(3500) * 0.4f);
    public static SoundClip Health { get; } = Chime("Health", 0.07f, 0, 4, 7, 12);
    public static SoundClip Purchase { get; } = Chime("Purchase", 0.08f, 11, 16, 23);
    public static SoundClip Victory { get; } = Chime("Victory", 0.14f, -5, 0, 4, 7, 4, 7, 12);
    public static SoundClip Defeat { get; } = Chime("Defeat", 0.3f, -5, -6, -9, -12);

    public static SoundClip Ammunition { get; } = Sound.Once("Ammunition", 0.45f,
        Metal(1500, 0.06f), Metal(2100, 0.06f).At(0.05f), Metal(1800, 0.12f).At(0.11f), Sine((170, 90), 0.09f));

    public static SoundClip WeaponTaken { get; } = Sound.Once("Weapon taken", 0.5f,
        Noise(0.1f).Swelling(0.04f).Around((900, 2200), 3f), Metal(950, 0.07f).At(0.1f), Metal(1350, 0.09f).At(0.2f));

    /// <summary>
    /// Each note is a triangle at 523 Hz with a quieter sine an octave above, both shifted by its
    /// semitones and started one pace after the note before. In Health the fourth note, 12, doubles
    /// the pitch to 1046 Hz and starts at 3 * 0.07 = 0.21 seconds.
    /// </summary>
    static SoundClip Chime(string name, float pace, params int[] semitones) => Sound.Once(name, 0.4f, Room.Street,
    [
        .. semitones.Index().SelectMany(note => new[] { Triangle(523f, 0.6f), Sine(1046f, 0.3f) * 0.4f }
            .Select(layer => layer.Transposed(MathF.Pow(2f, note.Item / 12f)).At(note.Index * pace))),
    ]);
}

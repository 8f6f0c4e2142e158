/*
 * Makes the cries of each kind of enemy as sets of five clips, when the type is first used.
 * Soldiers and zombies speak: a Throat holds the voice, and Soldier or Zombie has it say the lines
 * of that kind. The robot beeps short lists of frequencies instead.
 */
using static Halvorne.Pellit.Content.Sounds.Layer;

namespace Halvorne.Pellit.Content.Sounds;

/// <summary>What an enemy says as it grows suspicious, loses its prey, attacks, goes to look, and gives up.</summary>
public sealed record Phrases(SoundClip Suspicious, SoundClip Lost, SoundClip Attacking, SoundClip Searching, SoundClip GivingUp)
{
    public static Phrases Rifleman { get; } = Soldier(new Throat("Rifleman", 118) { OnRadio = true });
    public static Phrases Gunner { get; } = Soldier(new Throat("Gunner", 150) { OnRadio = true, Pace = 0.11f });
    public static Phrases Rocketeer { get; } = Soldier(new Throat("Rocketeer", 88) { OnRadio = true, Pace = 0.19f });
    public static Phrases FlameTrooper { get; } = Soldier(new Throat("Flame trooper", 98) { Pace = 0.17f, Roughness = 0.6f });
    public static Phrases Shambler { get; } = Zombie(new Throat("Shambler", 68) { Pace = 0.55f, Roughness = 0.9f });
    public static Phrases Runner { get; } = Zombie(new Throat("Runner", 175) { Pace = 0.27f, Roughness = 1f });

    public static Phrases Robot { get; } =
        new(Beeps(520, 780), Beeps(880, 660, 880, 440), Beeps(1170, 1170, 1170, 1560), Beeps(590, 590, 700), Beeps(780, 590, 390));

    public static SoundClip Snarl { get; } = new Throat("Snarl", 110) { Pace = 0.2f, Roughness = 1f }.Say("hau!");

    /// <summary>
    /// The lines go by position, in the order of the record's parameters. They are the same for
    /// each soldier, so only the Throat tells one from another.
    /// </summary>
    static Phrases Soldier(Throat throat) =>
        new(throat.Say("hu dea?"), throat.Say("ue di go?"), throat.Say("kon! tak!"), throat.Say("te ki tau."), throat.Say("o kia."));

    static Phrases Zombie(Throat throat) =>
        new(throat.Say("hue?"), throat.Say("ao uo."), throat.Say("gae! ha!"), throat.Say("uo hu"), throat.Say("ou."));

    /// <summary>
    /// A beep lasts 0.135 seconds and the next starts after 0.13, so they join without a gap. The
    /// name carries the frequencies, which keeps the tunes apart.
    /// </summary>
    static SoundClip Beeps(params float[] tune) => Sound.Once($"Robot {string.Join(' ', tune)}", 0.4f, Room.Small,
        [.. tune.Select((hertz, note) => Square(hertz, 0.06f).Swelling(0.005f, 0.07f).Pulsing(60f, 0.6f).Below(3000).At(note * 0.13f))]);
}

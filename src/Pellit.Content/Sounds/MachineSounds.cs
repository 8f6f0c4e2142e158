/*
 * Builds the sounds of machinery from synthesized layers: doors, hinges and reactors play once,
 * motor and engine loop. The properties are made when the class is first used and then kept. Servo
 * instead makes a new clip at each call, because its length comes from the caller.
 */
using static Halvorne.Pellit.Content.Sounds.Layer;

namespace Halvorne.Pellit.Content.Sounds;

/// <summary>Doors, lids, motors and engines.</summary>
public static class MachineSounds
{
    /// <summary>
    /// Noise and motor both last 0.6 seconds in all, so the thud at 0.55 lands just as they die.
    /// </summary>
    public static SoundClip SlidingDoor { get; } = Sound.Once("Sliding door", 0.45f, Room.Small,
        Noise(0.45f).Swelling(0.05f, 0.1f).Around((3500, 900)), Saw((90, 140), 0.2f).Swelling(0.1f, 0.3f).Below(500) * 0.4f,
        Thud.At(0.55f));

    public static SoundClip Hinge { get; } = Sound.Once("Hinge", 0.35f, Room.Small,
        Metal(1100, 0.05f), Saw((310, 440), 0.3f).Swelling(0.1f, 0.25f).Wavering(13f, 0.05f).Around(1300, 5f).At(0.05f));

    public static SoundClip ReactorOn { get; } = Reactor("Reactor on", (40, 260));
    public static SoundClip ReactorOff { get; } = Reactor("Reactor off", (260, 35));

    public static SoundClip RoverMotor { get; } = Sound.Loop("Rover motor", 2f, 0.4f, Room.Dry,
        Saw(70).Below(420, 2f), Triangle(423).Pulsing(14f, 0.4f) * 0.15f, Noise().Around(700) * 0.3f);

    /// <summary>
    /// The two saws, half a hertz apart, beat once every 2 seconds, which is twice in the loop of
    /// 4, so the throb runs on across the seam.
    /// </summary>
    public static SoundClip ShipEngine { get; } = Sound.Loop("Ship engine", 4f, 0.5f, Room.Dry,
        Noise().Below(180, 1.5f) * 6f, Saw(55).Below(300) * 0.5f, Saw(55.5f).Below(300) * 0.5f, Sine(1320) * 0.025f,
        Noise().Around(2400, 3f) * 0.25f);

    static Layer Thud => Sine((120, 50), 0.16f).Driven(2f) * 0.6f;

    /// <summary>A motor that runs for so long and then latches.</summary>
    public static SoundClip Servo(float seconds) => Sound.Once($"Servo {seconds}", 0.4f, Room.Small,
        Thud, Noise(0.5f).Above(2500) * 0.3f,
        Saw((110, 150), 0.3f).Swelling(0.2f, seconds - 0.3f).Around(600, 2f).Pulsing(19f, 0.3f), Thud.At(seconds));

    /// <summary>
    /// Both layers last 3 seconds and their filters are multiples of the same glide, so pitch and
    /// brightness move together: for (40, 260) the saw's cutoff climbs from 240 to 1560 Hz.
    /// </summary>
    static SoundClip Reactor(string name, Glide hertz) => Sound.Once(name, 0.6f, Room.Hall,
        Saw(hertz, 1.2f).Swelling(0.8f, 1f).Below(hertz * 6f, 3f), Noise(1.5f).Swelling(1f, 0.5f).Around(hertz * 9f));
}

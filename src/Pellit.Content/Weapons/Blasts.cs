/*
 * Joins an explosion effect to an audio source that plays as soon as it is enabled, so whoever
 * places the blast need not start its sound. Fiery also adds a Shockwave, while Blinding brings
 * only its flash and bang.
 */
using Halvorne.Pellit.Scripts;

namespace Halvorne.Pellit.Content.Weapons;

/// <summary>Explosions that carry their own sound, and remove themselves.</summary>
public static class Blasts
{
    const float FullLoudnessDistance = 14, HearingDistance = 220;

    public static SceneObject Fiery(float size = 0.65f) => Effects.Explosion(size).With(Sounding(WeaponSounds.Explosion), new Shockwave());

    public static SceneObject Blinding() => Effects.BlindingFlash().With(Sounding(WeaponSounds.Flashbang));

    static AudioSource Sounding(SoundClip sound) => new()
    {
        Clip = sound, PlaysWhenEnabled = true, SpatialBlend = 1, MinDistance = FullLoudnessDistance, MaxDistance = HearingDistance,
    };
}

/*
 * Gives a ship one audio source and eased values; a derived class must call StartEngineSound
 * before Sound or ReactorSoundPitch, since that call fetches the source.
 */
namespace Halvorne.Pellit.Props;

/// <summary>What the two ships' engines share: a running sound, and values that creep toward a target.</summary>
public abstract class ShipEngine : Component
{
    protected const float IdlePitch = 1f, FullPitch = 3f;

    AudioSource audioSource = null!;

    public float EngineSoundPitch { get; private set; } = IdlePitch;

    protected void StartEngineSound(SoundClip? clip)
    {
        audioSource = Object.Require<AudioSource>();
        audioSource.Clip = clip;
        audioSource.Play();
    }

    protected void Sound(SoundClip? clip) => audioSource.PlayOnce(clip);

    protected void ReactorSoundPitch(float target, float rate) =>
        audioSource.Pitch = EngineSoundPitch = Toward(EngineSoundPitch, target, rate);

    /// <summary>
    /// Closes a share of the gap, so the steps shrink near the target: from 1 to 3 at rate 0.25, a
    /// frame of 0.02 seconds adds 2 * 0.005 = 0.01.
    /// </summary>
    protected float Toward(float value, float target, float rate) => Scalar.Blend(value, target, Time.FrameTime * rate);
}

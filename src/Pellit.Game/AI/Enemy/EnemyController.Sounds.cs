namespace Halvorne.Pellit.Scripts;

// Its voice, and the sounds that its clips call for by name.
public sealed partial class EnemyController
{
    const string EnemySteps = "enemy";
    const float StepProbeHeight = 2;

    /// <summary>Said as it grows suspicious, loses the player, attacks, goes to look, and returns to its patrol.</summary>
    public SoundClip? phrase1, phrase2, phrase3, phrase4, phrase5;

    public AudioSource? FeetAudioSource;

    /// <summary>Which of a surface's sets of enemy footsteps is its own.</summary>
    public int EnemyTag;

    public void PlayStepSound(float volume)
    {
        if (FeetAudioSource is null) return;

        var above = Object.Position + Vector3.Up * StepProbeHeight;
        if (Physics.CastRay(above, Vector3.Down, out var ground, CharacterHelper.ProbeLength, Layers.Scenery))
            CharacterHelper.PlayStepSound(ground.Collider.Get<Surface>(), FeetAudioSource, EnemyTag, volume, EnemySteps);
    }

    public void PlayAttackSound() => (Weapon?.Get<AudioSource>() ?? AudioSource).PlayOnce(OwnAttack.AttackAudio);

    void Speak(SoundClip? phrase)
    {
        if (phrase is null) return;

        AudioSource.Stop();
        AudioSource.PlayOnce(phrase);
    }
}

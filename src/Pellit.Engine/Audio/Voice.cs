namespace Halvorne.Pellit.Engine.Audio;

/// <summary>One playing of a clip as the game sees it. It keeps time by frames, so scripts behave alike with or without speakers.</summary>
sealed record Voice(AudioSource Source, SoundClip Clip, bool IsOneShot)
{
    public float SecondsPlayed;

    /// <summary>Its counterpart in the mixer, when there is one.</summary>
    public MixerChannel? Channel;

    public bool Loops => !IsOneShot && Source.Loops;
}

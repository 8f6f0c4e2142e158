/*
 * Keeps the list of sounding voices and moves them on at each Advance. Sources add and remove
 * voices through Start and Stop, while Advance steers each voice's mixer channel and counts its
 * played time to find its end, so sounds run out even without a mixer. Each source's VoiceCount
 * must match its voices in the list, which is why removal goes through RemoveAt.
 */
namespace Halvorne.Pellit.Engine.Audio;

/// <summary>All that sounds in a world. Loudness is master × source × distance.</summary>
public sealed class AudioSystem
{
    readonly List<Voice> voices = [];

    /// <summary>A clip has begun to play.</summary>
    public event Action<AudioSource, SoundClip>? Started;

    public float MasterVolume
    {
        get;
        set => field = float.IsNaN(value) ? 0f : Scalar.Clamp01(value);
    } = 1f;

    /// <summary>Holds every sound where it is.</summary>
    public bool IsPaused { get; set; }

    /// <summary>Where the sound goes; null in a silent run.</summary>
    public Mixer? Mixer { get; set; }

    internal List<AudioListener> Listeners { get; } = [];

    internal void Start(Voice voice)
    {
        voices.Add(voice);
        voice.Source.VoiceCount++;
        // Raised after the voice is counted, so a handler finds the source playing.
        Started?.Invoke(voice.Source, voice.Clip);
    }

    internal void Stop(AudioSource source, bool oneShotsToo)
    {
        for (int i = voices.Count - 1; i >= 0 && source.IsPlaying; i--)
        {
            if (voices[i].Source != source || (voices[i].IsOneShot && !oneShotsToo)) continue;

            // A voice gets its channel in the first Advance that has a mixer, so one stopped
            // before that never reaches the mixer.
            voices[i].Channel?.Cut();
            RemoveAt(i);
        }
    }

    internal void Advance()
    {
        var listener = Listeners.Count > 0 ? Listeners[^1].Object : null;
        Mixer?.IsPaused = IsPaused;

        for (int i = voices.Count - 1; i >= 0; i--)
        {
            var voice = voices[i];
            // A zero, negative or NaN pitch becomes 0, which holds the voice where it is.
            float pitch = voice.Source.Pitch > 0f ? voice.Source.Pitch : 0f;
            if (Mixer is not null) Steer(voice, Mixer, voice.Source.HeardBy(listener) * MasterVolume, pitch);
            if (IsPaused) continue;

            voice.SecondsPlayed += GameTime.RealFrameTime * pitch;
            // A looping clip of 2 seconds that reaches 2.1 goes on from 0.1.
            if (voice.Loops) voice.SecondsPlayed %= voice.Clip.Seconds;
            else if (voice.SecondsPlayed >= voice.Clip.Seconds) RemoveAt(i);
        }
    }

    static void Steer(Voice voice, Mixer mixer, Vector2 loudness, float pitch)
    {
        bool isNew = voice.Channel is null;
        voice.Channel ??= new MixerChannel(voice.Clip, loudness);
        voice.Channel.Steer(loudness, pitch, voice.Loops);
        // Added only once steered, because another thread may start to play the channel at once.
        if (isNew) mixer.Add(voice.Channel);
    }

    void RemoveAt(int index)
    {
        voices[index].Source.VoiceCount--;
        voices.RemoveAt(index);
    }
}

using System.Collections.Concurrent;

namespace Halvorne.Pellit.Engine.Audio;

/// <summary>Sums the playing sounds into stereo. The sound card's thread pulls from it, so a slow frame leaves no gap.</summary>
public sealed class Mixer
{
    // A peak above the ceiling turns everything down at once, and the level recovers over about a quarter of a second.
    const float Ceiling = 0.95f, RecoveryPerSample = 4f / SoundClip.SampleRate;

    readonly ConcurrentQueue<MixerChannel> arrivals = new();
    readonly List<MixerChannel> channels = [];
    volatile bool isPaused;
    float level = 1f;

    internal bool IsPaused
    {
        set => isPaused = value;
    }

    /// <summary>Fills the next frames, each a left and a right sample, at <see cref="SoundClip.SampleRate"/>.</summary>
    public void Fill(Span<Vector2> output)
    {
        while (arrivals.TryDequeue(out var channel)) channels.Add(channel);

        output.Clear();
        for (int i = channels.Count - 1; i >= 0; i--)
        {
            if (!channels[i].AddTo(output, isPaused)) channels.RemoveAt(i);
        }

        Limit(output);
    }

    internal void Add(MixerChannel channel) => arrivals.Enqueue(channel);

    void Limit(Span<Vector2> output)
    {
        foreach (ref var frame in output)
        {
            float peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            level += (1f - level) * RecoveryPerSample;
            if (peak * level > Ceiling) level = Ceiling / peak;
            frame *= level;
        }
    }
}

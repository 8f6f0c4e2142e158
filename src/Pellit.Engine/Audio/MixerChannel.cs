namespace Halvorne.Pellit.Engine.Audio;

/// <summary>One playing of a clip as the mixer sees it. The game's thread steers it; the sound card's thread plays it.</summary>
sealed class MixerChannel(SoundClip clip, Vector2 firstLoudness)
{
    // Every change of loudness, a cut too, is spread over about 5 ms so that it does not click.
    const float GlidePerSample = 1f / (0.005f * SoundClip.SampleRate), Inaudible = 1e-4f;

    // A clip that begins louder than this, as a loop does in the middle of its wave, swells in; one that begins at silence keeps
    // its edge, so that a shot still cracks. One that ends mid-wave is faded over its last samples.
    const int OpenStep = (int)(SoundClip.FullScale / 64), EdgeSamples = SoundClip.SampleRate / 200;

    volatile float left, right, pitch;
    volatile bool loops, isCut;
    Vector2 loudness = firstLoudness;
    double cursor;
    bool hasBegun;

    public void Steer(Vector2 target, float speed, bool looping) => (left, right, pitch, loops) = (target.X, target.Y, speed, looping);

    public void Cut() => isCut = true;

    /// <returns>Whether there is more to play.</returns>
    public bool AddTo(Span<Vector2> output, bool isPaused)
    {
        if (clip.SamplesIfReady is not { Length: > 0 } samples) return !isCut;

        if (!hasBegun && Math.Abs((int)samples[0]) > OpenStep) loudness = Vector2.Zero;
        hasBegun = true;

        var target = isCut || isPaused ? Vector2.Zero : new Vector2(left, right);
        var (step, looping) = (pitch, loops);
        if (loudness.Length() + target.Length() < Inaudible)
        {
            cursor += isPaused ? 0 : output.Length * step;
            return !isCut && Rewinds(samples.Length, looping);
        }

        foreach (ref var frame in output)
        {
            int index = (int)cursor;
            float next = index + 1 < samples.Length ? samples[index + 1] : looping ? samples[0] : 0f;
            loudness += (target - loudness) * GlidePerSample;
            float edge = looping ? 1f : MathF.Min(1f, (float)((samples.Length - cursor) / EdgeSamples));
            frame += loudness * (edge * float.Lerp(samples[index], next, (float)(cursor - index)) / SoundClip.FullScale);
            cursor += step;
            if (!Rewinds(samples.Length, looping)) return false;
        }

        return true;
    }

    /// <returns>False at the end of a clip that does not loop.</returns>
    bool Rewinds(int length, bool looping)
    {
        if (cursor < length) return true;

        cursor %= length;
        return looping;
    }
}

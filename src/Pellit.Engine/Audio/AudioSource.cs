namespace Halvorne.Pellit.Engine.Audio;

/// <summary>Plays its own clip, and any number of one-shots over it, from its object's position.</summary>
public sealed class AudioSource : Component
{
    public SoundClip? Clip;
    public bool Loops;

    /// <summary>Starts <see cref="Clip"/> at every enable.</summary>
    public bool PlaysWhenEnabled;

    public float Volume = 1f;

    /// <summary>The speed of play, one-shots included.</summary>
    public float Pitch = 1f;

    /// <summary>From 0, heard alike everywhere, to 1, placed wholly by distance and direction.</summary>
    public float SpatialBlend;

    /// <summary>Full loudness up to the first; beyond it loudness falls with distance, to nothing at the second.</summary>
    public float MinDistance = 1f, MaxDistance = 500f;

    /// <summary>Whether the clip or any one-shot is still sounding.</summary>
    public bool IsPlaying => VoiceCount > 0;

    internal int VoiceCount { get; set; }

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        World.Audio.Stop(this, oneShotsToo: false);
        if (IsRunning && Clip is not null) World.Audio.Start(new Voice(this, Clip, IsOneShot: false));
    }

    public void PlayOnce(SoundClip? clip)
    {
        if (IsRunning && clip is not null) World.Audio.Start(new Voice(this, clip, IsOneShot: true));
    }

    /// <summary>Cuts the clip and the one-shots.</summary>
    public void Stop() => World.Audio.Stop(this, oneShotsToo: true);

    protected internal override void OnEnabled()
    {
        if (PlaysWhenEnabled) Play();
    }

    protected internal override void OnDisabled() => Stop();

    /// <summary>The loudness in the left and the right ear.</summary>
    internal Vector2 HeardBy(SceneObject? listener)
    {
        var direct = new Vector2(Scalar.Clamp01(Volume));
        if (listener is null || SpatialBlend <= 0f) return direct;

        var offset = Object.Position - listener.Position;
        float distance = offset.Length();
        float nearness = distance <= MinDistance
            ? 1f
            : MinDistance / distance * (1f - Scalar.Progress(MaxDistance * 0.8f, MaxDistance, distance));

        // The far ear still hears a little, and a sound inside the head has no side.
        float side = 0.75f * Vector3.Dot(offset.Unit, listener.Right) * Scalar.Clamp01(distance);
        var placed = new Vector2(MathF.Min(1f, 1f - side), MathF.Min(1f, 1f + side)) * nearness;
        return direct * Vector2.Blend(Vector2.One, placed, SpatialBlend);
    }
}

namespace Halvorne.Pellit.Engine.Audio;

/// <summary>A mono sound. Its samples are made off the game's thread when it is first heard, so a silent run never pays for them.</summary>
public sealed class SoundClip(string name, float seconds, Func<float[]> render) : IAsset
{
    public const int SampleRate = 44_100;

    /// <summary>Samples are kept in sixteen bits, which halves what the music takes.</summary>
    internal const float FullScale = short.MaxValue;

    readonly Lazy<Task<short[]>> rendering = new(() => Task.Run(() => Array.ConvertAll(render(), Quantised)));

    public float Seconds => seconds;

    /// <summary>From -1 to 1. Waits for them to be made.</summary>
    public float[] Samples => Array.ConvertAll(rendering.Value.Result, sample => sample / FullScale);

    /// <summary>Null while they are still being made.</summary>
    internal short[]? SamplesIfReady => rendering.Value is { IsCompletedSuccessfully: true } done ? done.Result : null;

    public override string ToString() => name;

    static short Quantised(float sample) => (short)MathF.Round(Math.Clamp(sample, -1, 1) * FullScale);
}

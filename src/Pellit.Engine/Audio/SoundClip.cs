namespace Halvorne.Pellit.Engine.Audio;

/// <summary>A mono sound. Its samples are made off the game's thread when it is first heard, so a silent run never pays for them.</summary>
public sealed class SoundClip(string name, float seconds, Func<float[]> render) : IAsset
{
    public const int SampleRate = 44_100;

    readonly Lazy<Task<float[]>> rendering = new(() => Task.Run(render));

    public string Name => name;
    public float Seconds => seconds;

    /// <summary>From -1 to 1. Waits for them to be made.</summary>
    public float[] Samples => rendering.Value.Result;

    /// <summary>Null while they are still being made.</summary>
    internal float[]? SamplesIfReady => rendering.Value is { IsCompletedSuccessfully: true } done ? done.Result : null;

    public override string ToString() => name;
}

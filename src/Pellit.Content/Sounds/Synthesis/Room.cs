namespace Halvorne.Pellit.Content.Sounds;

/// <summary>The echo of a space: how loud it is beside the dry sound, and how many seconds it takes to die.</summary>
public readonly record struct Room(float Loudness, float Seconds)
{
    // Lengths in samples that share no factor, so that the echoes never line up into a ring.
    static readonly int[] Reflections = [1_327, 1_601, 1_867, 2_311, 2_753, 3_541];
    static readonly int[] Scatterings = [241, 557];

    public static Room Dry => default;
    public static Room Small => new(0.12f, 0.35f);
    public static Room Street => new(0.22f, 1.1f);
    public static Room Hall => new(0.3f, 2f);

    /// <summary>A loop is gone through twice, so that its start already rings with its end.</summary>
    internal void AddTo(float[] samples, bool loops)
    {
        if (Loudness == 0f) return;

        var echo = new float[samples.Length * (loops ? 2 : 1)];
        foreach (int delay in Reflections) Reflect(samples, echo, delay);
        foreach (int delay in Scatterings) Scatter(echo, delay);
        for (int i = 0; i < samples.Length; i++) samples[i] += echo[echo.Length - samples.Length + i] * Loudness / 3f;
    }

    void Reflect(float[] dry, float[] echo, int delay)
    {
        float feedback = MathF.Pow(0.001f, delay / (Seconds * SoundClip.SampleRate)), dulled = 0f;
        var line = new float[delay];
        for (int i = 0; i < echo.Length; i++)
        {
            dulled += (line[i % delay] - dulled) * 0.45f;
            echo[i] += dulled;
            line[i % delay] = dry[i % dry.Length] + dulled * feedback;
        }
    }

    static void Scatter(float[] echo, int delay)
    {
        var line = new float[delay];
        for (int i = 0; i < echo.Length; i++)
        {
            float delayed = line[i % delay];
            line[i % delay] = echo[i] + delayed * 0.5f;
            echo[i] = delayed - line[i % delay] * 0.5f;
        }
    }
}

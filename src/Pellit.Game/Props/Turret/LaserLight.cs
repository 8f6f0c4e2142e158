namespace Halvorne.Pellit.Props;

/// <summary>The flash of a laser impact: dark within a few frames, and gone soon after.</summary>
public sealed class LaserLight : Component
{
    const float FullIntensity = 4f, Fade = 0.001f * FullIntensity * FullIntensity, SecondsDark = 2f;

    Light light = null!;

    protected override void BeforeFirstFrame()
    {
        light = Object.Require<Light>();
        light.Intensity = FullIntensity;
    }

    protected override void OnFrame()
    {
        if (light.Intensity == 0f) return;

        // The fade is divided by the frame time, so it is at once when time stands still.
        light.Intensity = MathF.Max(0f, light.Intensity - Fade / Time.FrameTime);
        if (light.Intensity == 0f) Object.Destroy(SecondsDark);
    }
}

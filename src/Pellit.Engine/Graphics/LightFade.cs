namespace Halvorne.Pellit.Engine.Graphics;

/// <summary>Dims the light on its object and then switches it off: the flash of a shot or a blast.</summary>
public sealed class LightFade : Component
{
    public float Duration = 0.1f;

    Light? light;
    float peak, age;

    protected internal override void OnCreated()
    {
        light = Get<Light>();
        peak = light?.Intensity ?? 0;
    }

    protected internal override void OnFrame()
    {
        if (light is not { Enabled: true }) return;

        float left = 1 - Scalar.Clamp01(age / Duration);
        light.Intensity = peak * left * left;
        light.Enabled = left > 0;
        age += Time.FrameTime;
    }
}

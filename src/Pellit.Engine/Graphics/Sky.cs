namespace Halvorne.Pellit.Engine.Graphics;

/// <summary>A scene's sky, the light that comes from it and its fog. The defaults are a fine afternoon.</summary>
public sealed class Sky : Component
{
    public Colour Zenith = Colour.Hex(0x3F7FD0);

    /// <summary>Also the colour of the fog, so that the distance melts into the sky.</summary>
    public Colour Horizon = Colour.Hex(0xCFE0EA);

    /// <summary>The light on surfaces in shade that face up, and on those that face down.</summary>
    public Colour SkyLight = Colour.Hex(0x93A6C6), GroundLight = Colour.Hex(0x7D746C);

    /// <summary>The distances at which fog begins and at which it hides everything.</summary>
    public float FogStart = 30f, FogEnd = 320f;

    /// <summary>From 0 (clear) to 1 (overcast).</summary>
    public float CloudCover = 0.45f;
    public Colour CloudColour = Colour.Hex(0xFFFAF2);

    /// <summary>Shows stars, and a moon in place of the sun.</summary>
    public bool IsNight;

    /// <summary>The thickness of the cloud sheet from which clouds show.</summary>
    public float CloudThreshold => Scalar.Blend(0.88f, 0.12f, CloudCover);

    /// <summary>The colour of a cloud's dark side.</summary>
    public Vector3 CloudShade => Vector3.Lerp(CloudColour.Rgb, Vector3.Lerp(Zenith.Rgb, Horizon.Rgb, 0.55f), 0.62f) * 0.94f;

    /// <summary>The gradient and the clouds in one direction, as the sky shader has them.</summary>
    public Vector3 ColourTowards(Vector3 direction)
    {
        float height = MathF.Max(direction.Y, 0);
        var cloud = CloudSheet.Texture.Sample(direction.XZ / (height + 0.22f) * 0.2f);
        float cover = Scalar.Smooth((cloud.R - CloudThreshold) / 0.2f) * Scalar.Clamp01(height * 7) * 0.92f;
        var gradient = Vector3.Lerp(Zenith.Rgb, Horizon.Rgb, MathF.Pow(1 - height, 4));
        return Vector3.Lerp(gradient, Vector3.Lerp(CloudShade, CloudColour.Rgb, cloud.G), cover);
    }

    protected internal override void OnEnabled() => World.Graphics.Skies.Add(this);

    protected internal override void OnDisabled() => World.Graphics.Skies.Remove(this);
}

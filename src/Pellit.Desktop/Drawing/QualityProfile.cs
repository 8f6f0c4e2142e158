using Silk.NET.OpenGL;

namespace Halvorne.Pellit.Desktop.Drawing;

/// <summary>What a quality level means for drawing.</summary>
sealed record QualityProfile
{
    static readonly QualityProfile Low = new() { Level = Quality.Low, ThinsLargePuffs = true };

    static readonly QualityProfile Medium = new()
    {
        Level = Quality.Medium,
        ShadowMapSize = 4096,
        LampShadowSoftness = 1,
        MostLamps = 4,
        SmoothsEdges = true,
        HasGlow = true,
        LargestRenderTexture = 512,
    };

    static readonly QualityProfile High = new()
    {
        Level = Quality.High,
        ShadowMapSize = 4096,
        HasSoftShadows = true,
        LampShadowSoftness = 2,
        MostLamps = 8,
        Samples = 4,
        HasGlow = true,
        LargestRenderTexture = 1024,
        MipmapFilter = GLEnum.LinearMipmapLinear,
    };

    public Quality Level { get; init; }

    /// <summary>0 for no shadows.</summary>
    public int ShadowMapSize { get; init; }
    public bool HasSoftShadows { get; init; }

    /// <summary>The side of each face of a static lamp's shadows; 0 for none, when its light goes through walls.</summary>
    public int LampShadowSize { get; init; } = 256;

    /// <summary>
    /// How a pixel reads a lamp's shadows: 0 takes the nearest texel; 1 blends the four nearest, for edges without steps; 2 blends
    /// two such look-ups a texel and a half apart, for a wider edge.
    /// </summary>
    public int LampShadowSoftness { get; init; }

    /// <summary>How many point and spot lights can fall on one mesh.</summary>
    public int MostLamps { get; init; } = 2;

    /// <summary>Samples a pixel; 0 for no multisampling.</summary>
    public int Samples { get; init; }

    /// <summary>Blurs along edges afterwards, which is cheaper than multisampling.</summary>
    public bool SmoothsEdges { get; init; }
    public bool HasGlow { get; init; }
    public int LargestRenderTexture { get; init; } = 256;

    /// <summary>Leaves out every other puff that is large on the screen, and thickens the one beside it.</summary>
    public bool ThinsLargePuffs { get; init; }
    public GLEnum MipmapFilter { get; init; } = GLEnum.LinearMipmapNearest;

    public bool NeedsFinishing => Samples > 0 || SmoothsEdges || HasGlow;

    public static QualityProfile Of(Quality quality) => quality switch
    {
        Quality.Low => Low,
        Quality.Medium => Medium,
        _ => High,
    };
}

namespace Halvorne.Pellit.Content.Kit;

/// <summary>The materials of particles, ribbons and decals.</summary>
public static class EffectMaterials
{
    public static Material Smoke { get; } = new() { Name = "Smoke", Texture = EffectTextures.Puff, Blending = Blending.Fade };
    public static Material Debris { get; } = new() { Name = "Debris", Texture = EffectTextures.Fleck, Blending = Blending.Fade };
    public static Material Hole { get; } = new() { Name = "Hole", Texture = EffectTextures.Hole, Blending = Blending.Fade };
    public static Material Blood { get; } = new() { Name = "Blood", Texture = EffectTextures.Splashes[0], Blending = Blending.Fade };

    // Fire and sparks cover what is behind them: light that is only added vanishes against a bright sky.
    public static Material Fire { get; } = Bright("Fire", EffectTextures.Puff);
    public static Material Spark { get; } = Bright("Spark", EffectTextures.Fleck);
    public static Material Flash { get; } = Bright("Flash", EffectTextures.Star);
    public static Material Glow { get; } = Bright("Glow", EffectTextures.Glow, Blending.Additive);

    /// <summary>For tracers, lasers and any other solid line.</summary>
    public static Material Tracer { get; } = Bright("Tracer", EffectTextures.Beam);

    /// <summary>For a dotted line.</summary>
    public static Material Dashes { get; } =
        new() { Name = "Dashes", Texture = EffectTextures.Dashes, TextureScale = new(40, 1), Blending = Blending.Fade, IsLit = false };

    static Material Bright(string name, Texture texture, Blending blending = Blending.Fade) =>
        new() { Name = name, Texture = texture, Blending = blending, IsLit = false };
}

using Silk.NET.OpenGL;

namespace Halvorne.Pellit.Desktop.Drawing;

/// <summary>Every variant of the lit-mesh shader at one quality, so that a mesh pays only for what it uses.</summary>
sealed class SurfaceShaders : IDisposable
{
    const int FewLamps = 2;

    readonly Dictionary<Variant, ShaderProgram> programs = [];
    readonly int mostLamps;

    public SurfaceShaders(GL gl, QualityProfile profile)
    {
        mostLamps = profile.MostLamps;
        bool[] both = [false, true];
        var variants =
            from isSkinned in both
            from painting in Enum.GetValues<Painting>()
            from isPolished in both
            from lamps in new[] { 0, FewLamps, mostLamps }
            select Nearest(new Variant(isSkinned, painting, isPolished, lamps));
        var cutting = from painting in Enum.GetValues<Painting>() from isPolished in both select Cutting(painting, isPolished);

        foreach (var variant in variants.Concat(cutting).Distinct())
        {
            var program = programs[variant] = ShaderProgram.Load(gl, "Surface", Definitions(variant, profile));
            program.Use();
            program.Set("shadowMap", ShadowMap.Unit);
            if (profile.LampShadowSize > 0) program.Set("lampShadows", LampShadows.Unit);
        }
    }

    enum Painting
    {
        Plain,
        Textured,
        CutOut,
    }

    public IEnumerable<ShaderProgram> All => programs.Values;

    /// <summary>The program for a draw, and the number of lamps that it reads.</summary>
    /// <param name="isCut">Whether the draw may lie in a hole that the view cuts, which only a program of its own makes.</param>
    public (ShaderProgram Program, int Lamps) For(in MeshDraw draw, int lamps, bool isCut)
    {
        var painting = draw.IsCutOut ? Painting.CutOut : draw.Material.Texture is null ? Painting.Plain : Painting.Textured;
        // Highlights move over a facet with the eye, and a facet takes its light from one corner, so a surface that shines is lit
        // at its pixels.
        var variant = Nearest(new Variant(draw.IsSkinned, painting, IsPolished: draw.Material.Shine > 0, lamps));
        if (isCut) variant = Cutting(painting, variant.IsPolished || variant.Lamps > 0);
        return (programs[variant], variant.Lamps);
    }

    public void Dispose()
    {
        foreach (var program in All) program.Dispose();
    }

    // Each variant costs time at load, so rare cases share a more general one.
    Variant Nearest(Variant wanted)
    {
        if (wanted.Lamps == 0) return wanted;

        bool isRare = wanted.IsSkinned || wanted.Painting == Painting.CutOut;
        return wanted with { IsPolished = true, Lamps = wanted.Lamps > FewLamps || isRare ? mostLamps : FewLamps };
    }

    // A program that may drop pixels has the driver shade each one before it tests its depth, so only the few meshes that a hole may
    // pass through pay for it. Those lit at their vertices keep that; the rest share the most general programs.
    Variant Cutting(Painting painting, bool isLitPerPixel) =>
        new(IsSkinned: false, painting, IsPolished: isLitPerPixel, Lamps: isLitPerPixel ? mostLamps : 0, IsCut: true);

    static IEnumerable<string> Definitions(Variant variant, QualityProfile profile)
    {
        foreach (string definition in MeshPainter.Definitions(variant.IsSkinned)) yield return definition;
        yield return $"LAMPS {variant.Lamps}";
        if (variant.Painting != Painting.Plain) yield return "TEXTURED";
        if (variant.Painting == Painting.CutOut) yield return "CUTOUT";
        if (variant.IsPolished) yield return "POLISHED";
        if (variant.IsCut) yield return "CUT_AWAY";
        if (profile.ShadowMapSize > 0) yield return $"SHADOW_MAP_SIZE {profile.ShadowMapSize}";
        if (profile.HasSoftShadows) yield return "SOFT_SHADOWS";
        if (profile.LampShadowSize > 0) yield return $"LAMP_SHADOWS {LampShadows.Reach:0.0###}";
        if (profile.LampShadowSoftness > 1) yield return $"WIDE_LAMP_SHADOWS {profile.LampShadowSize}";
    }

    readonly record struct Variant(bool IsSkinned, Painting Painting, bool IsPolished, int Lamps, bool IsCut = false);
}

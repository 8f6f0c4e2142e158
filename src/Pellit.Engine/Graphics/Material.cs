namespace Halvorne.Pellit.Engine.Graphics;

/// <summary>The look of a surface. Its colour is the product of this colour, the vertex colour and the texture.</summary>
public sealed class Material : IAsset
{
    public string Name { get; set; } = "";
    public Colour Colour { get; set; } = Colour.White;
    public Texture? Texture { get; set; }
    public Vector2 TextureScale { get; set; } = Vector2.One;
    public Vector2 TextureOffset { get; set; }
    public Blending Blending { get; set; }

    /// <summary>When false the surface shows its colour as it is, whatever the light.</summary>
    public bool IsLit { get; set; } = true;

    /// <summary>How much of its own colour the surface gives off. From about 1 it has a halo.</summary>
    public float Glow { get; set; }

    /// <summary>The strength of highlights and of the sky's reflection, from 0 (matt) to 1 (polished metal, glass, water).</summary>
    public float Shine { get; set; }

    public bool IsDoubleSided { get; set; }

    /// <summary>Turn off for what must read at any distance, such as a beacon.</summary>
    public bool IsFogged { get; set; } = true;

    /// <summary>Whether it hides what is behind it, and so can be drawn in any order.</summary>
    public bool IsSolid => Blending is Blending.Opaque or Blending.Cutout;

    public Material Copy() => (Material)MemberwiseClone();
}

namespace Halvorne.Pellit.Content.Kit;

/// <summary>Everything about a surface but its colour. Shapes with one finish are drawn together, so finishes are few and shared.</summary>
/// <param name="TileSize">The units that one repeat of the material's texture covers.</param>
public sealed record Finish(Material Material, Substance Substance = Substance.Concrete, float TileSize = 1)
{
    /// <summary>Lays the texture on from above whatever the slope, so that it runs unbroken over uneven ground.</summary>
    public bool IsDraped { get; init; }

    public static Finish Matt { get; } = new(new Material { Name = "Matt" });
    public static Finish Metal { get; } = new(new Material { Name = "Metal", Shine = 0.3f }, Substance.Metal);
    public static Finish Wood { get; } = Matt with { Substance = Substance.Wood };
    public static Finish Gloss { get; } = new(new Material { Name = "Gloss", Shine = 0.85f }, Substance.Metal);
    public static Finish Glow { get; } = new(new Material { Name = "Glow", Glow = 1.3f }, Substance.Metal);

    /// <summary>Seen from both sides: leaves, blades of grass, cloth.</summary>
    public static Finish Leaf { get; } = new(new Material { Name = "Leaf", IsDoubleSided = true }, Substance.Grass);

    /// <summary>See-through by the colour's alpha: panes, stains, puddles.</summary>
    public static Finish Sheer { get; } = new(new Material { Name = "Sheer", Blending = Blending.Fade });

    public static Finish Concrete { get; } = Textured(Textures.Concrete, Substance.Concrete, 6);
    public static Finish Paving { get; } = Textured(Textures.Paving, Substance.Concrete, 12);
    public static Finish Asphalt { get; } = Textured(Textures.Asphalt, Substance.Concrete, 8);
    public static Finish Brick { get; } = Textured(Textures.Brick, Substance.Concrete, 3.2f);
    public static Finish Tiles { get; } = Textured(Textures.Tiles, Substance.Concrete, 4, shine: 0.3f);
    public static Finish Shingles { get; } = Textured(Textures.Shingles, Substance.Wood, 3.2f);
    public static Finish Planks { get; } = Textured(Textures.Planks, Substance.Wood, 2.4f);
    public static Finish Ribbed { get; } = Textured(Textures.Ribbed, Substance.Metal, 3.2f, shine: 0.15f);
    public static Finish Panels { get; } = Textured(Textures.Panels, Substance.Metal, 5, shine: 0.2f);
    public static Finish Sand { get; } = Textured(Textures.Sand, Substance.Sand, 8);
    public static Finish Gravel { get; } = Textured(Textures.Gravel, Substance.Gravel, 5);
    public static Finish Snow { get; } = Textured(Textures.Snow, Substance.Snow, 10, shine: 0.1f);
    public static Finish Turf { get; } = Textured(Textures.Turf, Substance.Grass, 6);
    public static Finish Carpet { get; } = Textured(Textures.Asphalt, Substance.Carpet, 5);
    public static Finish Water { get; } = Textured(Textures.Water, Substance.Sand, 22, shine: 0.6f);

    public static Finish Shallows { get; } = new(
        new Material { Name = "Shallows", Texture = Textures.Water, Blending = Blending.Transparent, Shine = 0.7f }, Substance.Sand, 7);

    public static Finish Netting { get; } = new(
        new Material { Name = "Netting", Texture = Textures.Netting, Blending = Blending.Fade, IsDoubleSided = true },
        Substance.Metal,
        TileSize: 0.3f);

    static Finish Textured(Texture texture, Substance substance, float tileSize, float shine = 0) =>
        new(new Material { Name = texture.Name, Texture = texture, Shine = shine }, substance, tileSize);
}

namespace Halvorne.Pellit.Engine.Interface;

/// <summary>A run of quads that can be drawn in one call.</summary>
public sealed class WidgetBatch
{
    /// <summary>The textures that one call can use, beside the glyph atlas and a mask.</summary>
    public const int MostTextures = 8;

    public int FirstQuad { get; internal set; }
    public int QuadCount { get; internal set; }
    public Clipping Clipping { get; internal set; }
    public bool UsesGlyphs { get; internal set; }
    public List<Texture> Textures { get; } = [];

    /// <summary>Reads one texture only, or only the glyph atlas, and so can be drawn more cheaply.</summary>
    public bool HasOneSource => Textures.Count == (UsesGlyphs ? 0 : 1);
}

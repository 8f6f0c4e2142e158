namespace Halvorne.Pellit.Engine.Interface;

/// <summary>A run of quads that can be drawn in one call.</summary>
public sealed class WidgetBatch
{
    public int FirstQuad { get; internal set; }
    public int QuadCount { get; internal set; }
    public Clipping Clipping { get; internal set; }
    public bool UsesGlyphs { get; internal set; }

    /// <summary>
    /// The one texture that the batch shows beside the glyph atlas and a mask. A software driver reads on every pixel each texture
    /// that the shader might choose: with eight to choose from, the interface over a fight took twice as long to fill, and the
    /// further calls that one picture to a batch takes cost far less than that.
    /// </summary>
    public Texture? Picture { get; internal set; }

    /// <summary>Reads its picture only, or only the glyph atlas, and so can be drawn more cheaply.</summary>
    public bool HasOneSource => UsesGlyphs != (Picture is not null);
}

using Silk.NET.OpenGL;

namespace Halvorne.Pellit.Desktop.Drawing;

/// <summary>The graphics card's copy of a glyph atlas, kept up to date row by row.</summary>
sealed class GlyphTexture(GL gl) : IDisposable
{
    const int Side = GlyphAtlas.Side;

    readonly GpuTexture sheet = NewSheet(gl);
    GlyphAtlas? copied;

    public void Bind(GlyphAtlas atlas, int unit)
    {
        sheet.Bind(unit);
        var (first, count) = atlas.TakeChangedRows();
        if (atlas != copied) (first, count, copied) = (0, Side, atlas);
        if (count == 0) return;

        var rows = atlas.Coverage.AsSpan(first * Side, count * Side);
        gl.TexSubImage2D<byte>(TextureTarget.Texture2D, 0, 0, first, Side, (uint)count, PixelFormat.Red, PixelType.UnsignedByte, rows);
    }

    public void Dispose() => sheet.Dispose();

    // Coverage in every channel reads as premultiplied white.
    static GpuTexture NewSheet(GL gl)
    {
        var sheet = new GpuTexture(gl, Side, Side, InternalFormat.R8);
        sheet.Set(TextureParameterName.TextureSwizzleG, GLEnum.Red);
        sheet.Set(TextureParameterName.TextureSwizzleB, GLEnum.Red);
        sheet.Set(TextureParameterName.TextureSwizzleA, GLEnum.Red);
        return sheet;
    }
}

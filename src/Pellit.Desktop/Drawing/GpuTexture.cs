/*
 * Owns one texture handle from the constructor to Dispose. The constructor reserves storage
 * without pixels and leaves the texture bound on unit 0; Upload fills it later. Set and Upload act
 * on whatever is bound to the active unit, so a caller binds this texture first.
 */
using Silk.NET.OpenGL;

namespace Halvorne.Pellit.Desktop.Drawing;

/// <summary>A two-dimensional texture on the graphics card.</summary>
sealed class GpuTexture : IDisposable
{
    const TextureTarget Flat = TextureTarget.Texture2D;

    readonly GL gl;

    public unsafe GpuTexture(GL gl, int width, int height, InternalFormat format = InternalFormat.Rgba8)
    {
        (this.gl, Width, Height, Handle) = (gl, width, height, gl.GenTexture());
        // No pixels are passed, yet the layout must still suit the format: a depth format is
        // refused with a colour layout.
        var layout = format is InternalFormat.Rgba8 or InternalFormat.R8 ? PixelFormat.Rgba : PixelFormat.DepthComponent;
        Bind();
        gl.TexImage2D(Flat, 0, format, (uint)width, (uint)height, 0, layout, PixelType.UnsignedByte, null);
        // GL's own default reads mipmaps, and without any the texture would count as incomplete.
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        SetEdges(GLEnum.ClampToEdge);
    }

    public uint Handle { get; }
    public int Width { get; }
    public int Height { get; }
    public bool IsUploaded { get; private set; }

    public void Bind(int unit = 0)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(Flat, Handle);
    }

    /// <summary>The texture must be bound.</summary>
    public void Set(TextureParameterName parameter, GLEnum value) => gl.TexParameter(Flat, parameter, (int)value);

    /// <summary>Takes a picture's pixels, premultiplied so that filtering leaves no dark fringe. The texture must be bound.</summary>
    public void Upload(Texture source, GLEnum mipmapFilter)
    {
        IsUploaded = true;
        gl.TexSubImage2D<byte>(Flat, 0, 0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, Premultiplied(source));
        SetEdges(source.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        // Without mipmaps the linear filter from the constructor stays.
        if (!source.HasMipmaps) return;

        gl.GenerateMipmap(Flat);
        Set(TextureParameterName.TextureMinFilter, mipmapFilter);
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    void SetEdges(GLEnum mode)
    {
        Set(TextureParameterName.TextureWrapS, mode);
        Set(TextureParameterName.TextureWrapT, mode);
    }

    static byte[] Premultiplied(Texture source)
    {
        // A copy, so the source keeps its plain colours.
        byte[] bytes = [.. source.Pixels];
        for (int i = 0; i < bytes.Length; i += Texture.BytesPerPixel)
        {
            int alpha = bytes[i + 3];
            if (alpha == byte.MaxValue) continue;

            // Adding 127 rounds to nearest: 201 at alpha 128 gives 25728, then 25855 / 255 = 101,
            // where plain division gives 100.
            for (int channel = i; channel < i + 3; channel++) bytes[channel] = (byte)((bytes[channel] * alpha + 127) / byte.MaxValue);
        }

        return bytes;
    }
}

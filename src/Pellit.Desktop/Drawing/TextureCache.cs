using Silk.NET.OpenGL;

namespace Halvorne.Pellit.Desktop.Drawing;

/// <summary>Uploads textures when they are first used. Shaders see them with premultiplied alpha.</summary>
public sealed class TextureCache : IDisposable
{
    readonly Texture white = new(1, 1, [255, 255, 255, 255]);
    readonly ResourceCache<Texture, GpuTexture> pictures;
    readonly ResourceCache<RenderTexture, RenderTarget> targets;
    readonly HashSet<RenderTexture> shown = [];

    public TextureCache(GL gl)
    {
        pictures = new(texture => new GpuTexture(gl, texture.Width, texture.Height));
        targets = new(texture =>
        {
            float scale = MathF.Min(1, (float)LargestRenderTexture / Math.Max(texture.Width, texture.Height));
            return new RenderTarget(gl, (int)(texture.Width * scale), (int)(texture.Height * scale), hasDepth: true);
        });
    }

    internal int LargestRenderTexture { get; set; } = 1024;
    internal GLEnum MipmapFilter { get; set; } = GLEnum.LinearMipmapLinear;

    /// <summary>Binds a texture, or plain white for none, to a texture unit.</summary>
    public void Bind(Texture? texture, int unit = 0)
    {
        if (texture is RenderTexture drawn && targets.Contains(drawn))
        {
            shown.Add(drawn);
            targets[drawn].Picture.Bind(unit);
            return;
        }

        if (texture is null or RenderTexture) texture = white;
        var copy = pictures[texture];
        copy.Bind(unit);
        if (!copy.IsUploaded) copy.Upload(texture, MipmapFilter);
    }

    /// <summary>Releases every copy. The cache stays usable and uploads anew.</summary>
    public void Dispose()
    {
        pictures.Dispose();
        targets.Dispose();
        shown.Clear();
    }

    /// <summary>Where to draw a render texture, or null when nothing has shown it since it was last drawn.</summary>
    internal RenderTarget? TargetIfShown(RenderTexture texture) =>
        shown.Remove(texture) || !targets.Contains(texture) ? targets[texture] : null;

    internal void EndFrame()
    {
        pictures.EndFrame();
        targets.EndFrame();
    }
}

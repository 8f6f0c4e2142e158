using Silk.NET.OpenGL;

namespace Halvorne.Pellit.Desktop.Drawing;

/// <summary>Draws what a world's cameras see into the window.</summary>
public sealed class SceneRenderer(GL gl) : IDisposable
{
    Pipeline? pipeline;

    public TextureCache Textures { get; } = new(gl);

    /// <summary>Drawn in every camera's view, after the scene.</summary>
    public List<IViewPass> ViewPasses { get; } = [];

    /// <summary>Leaves the window bound and ready for flat, premultiplied drawing on top.</summary>
    public void Draw(World world, int width, int height)
    {
        if (width <= 0 || height <= 0) return;

        PipelineFor(world).Draw(world, width, height);
        Textures.EndFrame();
        gl.BindWindow(width, height);
        gl.BeginFlat(blends: true);
    }

    public void Dispose()
    {
        pipeline?.Dispose();
        Textures.Dispose();
    }

    Pipeline PipelineFor(World world)
    {
        var profile = QualityProfile.Of(world.Graphics.Quality);
        if (ReferenceEquals(pipeline?.Profile, profile)) return pipeline!;

        Dispose();
        (Textures.LargestRenderTexture, Textures.MipmapFilter) = (profile.LargestRenderTexture, profile.MipmapFilter);
        pipeline = new Pipeline(gl, Textures, profile, ViewPasses);
        Rehearsal.Run(pipeline);
        world.MakeCurrent();
        return pipeline;
    }
}

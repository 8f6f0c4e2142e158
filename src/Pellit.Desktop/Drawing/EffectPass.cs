using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Halvorne.Pellit.Desktop.Drawing;

/// <summary>Draws all the particles, ribbons and flat decals of a view from one buffer, from far to near.</summary>
sealed class EffectPass(GL gl, TextureCache textures, QualityProfile profile) : IDisposable
{
    readonly ShaderProgram program = ShaderProgram.Load(gl, "Effect");
    readonly VertexBuffers buffers = new(gl, Unsafe.SizeOf<QuadVertex>(), 3, 2, VertexBuffers.PackedColour);
    readonly QuadBatch batch = new();
    readonly List<(Effect Effect, float Distance)> inView = [];

    public void Draw(Stage stage, in View view, in Daylight daylight)
    {
        Gather(stage, view);
        batch.Begin(view.Viewpoint, view.Height, daylight, profile.ThinsLargePuffs);
        foreach (var (effect, _) in inView) effect.AddQuads(batch);
        if (batch.QuadCount > 0) DrawBatch();
    }

    public void Dispose()
    {
        program.Dispose();
        buffers.Dispose();
    }

    void Gather(Stage stage, in View view)
    {
        inView.Clear();
        foreach (var effect in stage.Effects)
        {
            if (!view.Camera.CullingMask.Contains(effect.Object.Layer) || !view.Frustum.MaySee(effect.Bounds)) continue;

            // By the object's place and not the particles', so that the layers of one effect keep their order from frame to frame.
            float distance = effect.LiesFlat ? view.Viewpoint.Far : effect.Object.Position.DistanceTo(view.Viewpoint.Position);
            inView.Add((effect, distance - inView.Count * 1e-3f));
        }

        inView.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
    }

    void DrawBatch()
    {
        buffers.SetVertices(batch.Vertices, BufferUsageARB.StreamDraw);
        program.Use();
        gl.BeginSeeThrough();
        var runs = batch.Runs;
        for (int i = 0; i < runs.Length; i++)
        {
            int end = i + 1 < runs.Length ? runs[i + 1].FirstQuad : batch.QuadCount;
            textures.Bind(runs[i].Texture);
            buffers.DrawQuads(runs[i].FirstQuad, end - runs[i].FirstQuad);
        }
    }
}

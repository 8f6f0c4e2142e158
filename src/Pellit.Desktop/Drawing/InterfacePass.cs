using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Halvorne.Pellit.Desktop.Drawing;

/// <summary>Draws canvases: those of the world within each view, and the overlays over the finished picture.</summary>
sealed class InterfacePass(GL gl, TextureCache textures) : IViewPass, IDisposable
{
    const int GlyphUnit = 0, ShapeUnit = WidgetBatch.MostTextures + 1;

    readonly ShaderProgram plain = Load(gl, "UNMASKED"), masked = Load(gl, "MASKED");
    readonly VertexBuffers buffers = new(gl, Unsafe.SizeOf<WidgetVertex>(), 3, 2, VertexBuffers.PackedColour, 1);
    readonly GlyphTexture glyphs = new(gl);

    public void Draw(World world, in View view) =>
        Draw(world, world.Interface.PaintWorldCanvases(view.Viewpoint.Position, view.Camera.CullingMask), view.WorldToClip);

    /// <summary>Draws into the window, which must be bound.</summary>
    public void DrawOverlays(World world)
    {
        // Depth is flattened, so that a widget may be turned about any axis.
        var pixelsToClip = Matrix4x4.CreateScale(new Vector3(new Vector2(2) / world.Application.ScreenSize, 0));
        pixelsToClip.Translation = new Vector3(-1, -1, 0);
        Draw(world, world.Interface.PaintOverlays(), pixelsToClip);
    }

    public void Dispose()
    {
        foreach (var part in new IDisposable[] { plain, masked, buffers, glyphs }) part.Dispose();
    }

    static ShaderProgram Load(GL gl, string variant)
    {
        var program = ShaderProgram.Load(gl, "Widget", variant, $"PICTURES {WidgetBatch.MostTextures}");
        program.Use();
        program.Set("glyphs", GlyphUnit);
        program.Set("shape", ShapeUnit);
        for (int i = 0; i < WidgetBatch.MostTextures; i++) program.Set($"pictures[{i}]", i + 1);
        return program;
    }

    static Vector4 Sides(Rect rect) => new(rect.Min, rect.Max.X, rect.Max.Y);

    void Draw(World world, WidgetMesh mesh, in Matrix4x4 toClip)
    {
        if (mesh.Vertices.IsEmpty) return;

        buffers.SetVertices(mesh.Vertices, BufferUsageARB.StreamDraw);
        foreach (var batch in mesh.Batches)
        {
            Clip(batch.Clipping).Set("toClip", toClip);
            for (int i = 0; i < batch.Textures.Count; i++) textures.Bind(batch.Textures[i], unit: i + 1);

            // Last, because making the copy of a new texture takes over the first unit.
            glyphs.Bind(world.Interface.Glyphs, GlyphUnit);
            buffers.DrawQuads(batch.FirstQuad, batch.QuadCount);
        }

        gl.Disable(EnableCap.ScissorTest);
    }

    /// <returns>The program that clips so, ready for use.</returns>
    ShaderProgram Clip(in Clipping clipping)
    {
        var (min, max) = (Vector2.Round(clipping.Box.Min), Vector2.Round(clipping.Box.Max));
        gl.Switch(EnableCap.ScissorTest, clipping.Box != Rect.Everywhere);
        gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));

        var program = clipping.Shape is null ? plain : masked;
        program.Use();
        if (clipping.Shape is not { } shape) return program;

        textures.Bind(shape.Texture, ShapeUnit);
        program.Set("worldToShape", clipping.WorldToShape);
        program.Set("area", Sides(shape.Area));
        program.Set("innerArea", Sides(shape.InnerArea));
        program.Set("shapeUv", Sides(shape.Uv));
        program.Set("innerUv", Sides(shape.InnerUv));
        return program;
    }
}

/*
 * Turns painted widget meshes into draw calls. Canvases in the world come in through the public
 * Draw and overlays through DrawOverlays; they differ only in what is painted and in the matrix to
 * clip space. Both end in the private Draw, which uploads all vertices once and then, batch by
 * batch, picks a shader variant, sets the clipping, binds textures and draws a range of quads.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Halvorne.Pellit.Desktop.Drawing;

/// <summary>Draws canvases: those of the world within each view, and the overlays over the finished picture.</summary>
sealed class InterfacePass(GL gl, TextureCache textures) : IViewPass, IDisposable
{
    const int GlyphUnit = 0, ShapeUnit = 1, PictureUnit = 2;

    /// <summary>
    /// Holds all four combinations of the two flags, so the look-up for a batch cannot miss.
    /// </summary>
    readonly Dictionary<(bool HasOneSource, bool IsMasked), ShaderProgram> programs = new()
    {
        [(false, false)] = Load(gl),
        [(false, true)] = Load(gl, "MASKED"),
        [(true, false)] = Load(gl, "ONE_SOURCE"),
        [(true, true)] = Load(gl, "ONE_SOURCE", "MASKED"),
    };

    readonly VertexBuffers buffers = new(gl, Unsafe.SizeOf<WidgetVertex>(), 3, 2, VertexBuffers.PackedColour, 1);
    readonly GlyphTexture glyphs = new(gl);

    public void Draw(World world, in View view)
    {
        // Pixels that one unit covers at distance 1: a view 1080 high with a half height of 0.5
        // gives 1080 / (2 * 0.5) = 1080.
        float focalLength = view.Height / (2 * view.Viewpoint.HalfHeightAt(1));
        Draw(world, world.Interface.PaintWorldCanvases(view.Viewpoint.Position, focalLength, view.Camera.CullingMask), view.WorldToClip);
    }

    /// <summary>Draws into the window, which must be bound.</summary>
    public void DrawOverlays(World world)
    {
        // Depth is flattened, so that a widget may be turned about any axis.
        var pixelsToClip = Matrix4x4.CreateScale(new Vector3(new Vector2(2) / world.Application.ScreenSize, 0));
        // Moves the origin to the corner of clip space: on a screen 1920 wide, x = 0 lands at -1,
        // 960 at 0 and 1920 at 1.
        pixelsToClip.Translation = new Vector3(-1, -1, 0);
        Draw(world, world.Interface.PaintOverlays(), pixelsToClip);
    }

    public void Dispose()
    {
        foreach (var program in programs.Values) program.Dispose();
        buffers.Dispose();
        glyphs.Dispose();
    }

    static ShaderProgram Load(GL gl, params string[] variants)
    {
        var program = ShaderProgram.Load(gl, "Widget", variants);
        // The units stay the same for the program's life, so they are set once here; only "source"
        // changes with the batch.
        program.Use();
        program.Set("glyphs", GlyphUnit);
        program.Set("shape", ShapeUnit);
        program.Set("picture", PictureUnit);
        return program;
    }

    static Vector4 Sides(Rect rect) => new(rect.Min, rect.Max.X, rect.Max.Y);

    void Draw(World world, WidgetMesh mesh, in Matrix4x4 toClip)
    {
        if (mesh.Vertices.IsEmpty) return;

        buffers.SetVertices(mesh.Vertices, BufferUsageARB.StreamDraw);
        foreach (var batch in mesh.Batches)
        {
            var program = programs[(batch.HasOneSource, batch.Clipping.Shape is not null)];
            program.Use();
            program.Set("toClip", toClip);
            program.Set("source", batch.UsesGlyphs ? GlyphUnit : PictureUnit);
            Clip(batch.Clipping, program);
            if (batch.Picture is { } picture) textures.Bind(picture, PictureUnit);

            // Last, because making the copy of a new texture takes over the first unit.
            glyphs.Bind(world.Interface.Glyphs, GlyphUnit);
            buffers.DrawQuads(batch.FirstQuad, batch.QuadCount);
        }

        // Left on, the last batch's box would also cut later drawing and clears.
        gl.Disable(EnableCap.ScissorTest);
    }

    void Clip(in Clipping clipping, ShaderProgram program)
    {
        // Both edges are rounded before the size is taken, so boxes that share an edge meet
        // without gap or overlap: 10.4 to 20.6 becomes 10 to 21, 11 wide.
        var (min, max) = (Vector2.Round(clipping.Box.Min), Vector2.Round(clipping.Box.Max));
        gl.Switch(EnableCap.ScissorTest, clipping.Box != Rect.Everywhere);
        gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
        // The same test chose the variant in Draw, so a program without MASKED is never given
        // these values.
        if (clipping.Shape is not { } shape) return;

        textures.Bind(shape.Texture, ShapeUnit);
        program.Set("worldToShape", clipping.WorldToShape);
        program.Set("area", Sides(shape.Area));
        program.Set("innerArea", Sides(shape.InnerArea));
        program.Set("shapeUv", Sides(shape.Uv));
        program.Set("innerUv", Sides(shape.InnerUv));
    }
}

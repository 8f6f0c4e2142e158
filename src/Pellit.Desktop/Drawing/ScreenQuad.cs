/*
 * Uploads the four corners of clip space once, then draws them on demand.
 */
using Silk.NET.OpenGL;

namespace Halvorne.Pellit.Desktop.Drawing;

/// <summary>Two triangles that cover the viewport.</summary>
sealed class ScreenQuad : IDisposable
{
    readonly VertexBuffers buffers;

    public ScreenQuad(GL gl)
    {
        buffers = new VertexBuffers(gl, 2 * sizeof(float), 2);
        buffers.SetVertices<Vector2>([new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)], BufferUsageARB.StaticDraw);
        // Both triangles share corners 0 and 2, the rising diagonal, so four vertices serve six
        // indices.
        buffers.SetIndices([0, 1, 2, 0, 2, 3]);
    }

    public void Draw() => buffers.Draw(0, 6);

    public void Dispose() => buffers.Dispose();
}

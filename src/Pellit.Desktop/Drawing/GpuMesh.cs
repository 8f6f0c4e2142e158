using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Halvorne.Pellit.Desktop.Drawing;

/// <summary>A mesh on the graphics card.</summary>
sealed class GpuMesh : IDisposable
{
    readonly VertexBuffers buffers;

    public GpuMesh(GL gl, Mesh mesh)
    {
        var vertices = new Vertex[mesh.Positions.Length];
        for (int i = 0; i < vertices.Length; i++)
        {
            var (first, second, blend) = mesh.Skin.Length > 0 ? mesh.Skin[i] : default;
            vertices[i] = new Vertex(mesh.Positions[i], mesh.UvAt(i), mesh.ColourAt(i).Packed, mesh.Normals[i], new(first, second, blend));
        }

        buffers = new VertexBuffers(gl, Unsafe.SizeOf<Vertex>(), 3, 2, VertexBuffers.PackedColour, 3, 3);
        buffers.SetVertices<Vertex>(vertices, BufferUsageARB.StaticDraw);
        buffers.SetIndices(mesh.Indices);
    }

    public void Draw(SubMesh run) => buffers.Draw(run.FirstIndex, run.IndexCount);

    public void Dispose() => buffers.Dispose();

    readonly record struct Vertex(Vector3 Position, Vector2 Uv, uint Colour, Vector3 Normal, Vector3 Bones);
}

/*
 * Copies a mesh to the graphics card in its constructor, with one vertex for each corner that
 * SharedCorners keeps and indices that join them into triangles. Draw then only picks a range of
 * those indices.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Halvorne.Pellit.Desktop.Drawing;

/// <summary>A mesh on the graphics card, with its corners shared among its triangles.</summary>
sealed class GpuMesh : IDisposable
{
    readonly VertexBuffers buffers;

    public GpuMesh(GL gl, Mesh mesh)
    {
        var shared = SharedCorners.Of(mesh);
        var vertices = new Vertex[shared.Sources.Length];
        for (int i = 0; i < vertices.Length; i++)
        {
            int corner = shared.Sources[i];
            // A mesh without skin gets zeros here, since the vertex layout has the bone fields
            // either way.
            var (first, second, blend) = mesh.Skin.Length > 0 ? mesh.Skin[corner] : default;
            vertices[i] = new Vertex(
                mesh.Positions[corner],
                mesh.UvAt(corner),
                mesh.ColourAt(corner).Packed,
                mesh.Normals[corner],
                new(first, second, blend),
                shared.IsFlat[i] ? 1 : 0);
        }

        // Component counts of Vertex's fields in declared order, so the two must change together.
        buffers = new VertexBuffers(gl, Unsafe.SizeOf<Vertex>(), 3, 2, VertexBuffers.PackedColour, 3, 3, 1);
        buffers.SetVertices<Vertex>(vertices, BufferUsageARB.StaticDraw);
        buffers.SetIndices(shared.Indices);
    }

    public void Draw(SubMesh run) => buffers.Draw(run.FirstIndex, run.IndexCount);

    public void Dispose() => buffers.Dispose();

    readonly record struct Vertex(Vector3 Position, Vector2 Uv, uint Colour, Vector3 Normal, Vector3 Bones, float Flat);
}

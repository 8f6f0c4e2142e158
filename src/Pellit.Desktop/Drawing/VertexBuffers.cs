using Silk.NET.OpenGL;

namespace Halvorne.Pellit.Desktop.Drawing;

/// <summary>Vertices, their layout and the indices that make triangles of them, on the graphics card.</summary>
public sealed unsafe class VertexBuffers : IDisposable
{
    /// <summary>In a layout, four bytes that the shader sees as a colour.</summary>
    public const int PackedColour = 0;

    const int IndicesPerQuad = 6;
    static readonly int[] QuadCorners = [0, 1, 2, 0, 2, 3];

    readonly GL gl;
    readonly uint array, vertexBuffer, indexBuffer;
    int indexedQuads;

    /// <summary>The layout gives the number of floats in each attribute, by location.</summary>
    public VertexBuffers(GL gl, int stride, params ReadOnlySpan<int> layout)
    {
        (this.gl, array, vertexBuffer, indexBuffer) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);

        uint location = 0;
        int offset = 0;
        foreach (int floats in layout)
        {
            bool isColour = floats == PackedColour;
            var type = isColour ? VertexAttribPointerType.UnsignedByte : VertexAttribPointerType.Float;
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location++, isColour ? 4 : floats, type, isColour, (uint)stride, (void*)offset);
            offset += isColour ? sizeof(uint) : floats * sizeof(float);
        }
    }

    public void SetVertices<T>(ReadOnlySpan<T> vertices, BufferUsageARB usage) where T : unmanaged
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
    }

    public void SetIndices(ReadOnlySpan<int> indices)
    {
        gl.BindVertexArray(array);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }

    public void Draw(int firstIndex, int indexCount)
    {
        gl.BindVertexArray(array);
        gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
    }

    /// <summary>Draws vertices that come four to a quad, for which it keeps the indices itself.</summary>
    public void DrawQuads(int first, int count)
    {
        if (indexedQuads < first + count)
        {
            indexedQuads = (first + count) * 2;
            SetIndices([.. Enumerable.Range(0, indexedQuads).SelectMany(quad => QuadCorners.Select(corner => quad * 4 + corner))]);
        }

        Draw(first * IndicesPerQuad, count * IndicesPerQuad);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffers([vertexBuffer, indexBuffer]);
    }
}

using Silk.NET.OpenGL;

namespace Halvorne.Pellit.Desktop.Drawing;

/// <summary>A grid of quads that covers the viewport. Each vertex has its own place and that of its tile's centre, in clip space.</summary>
sealed class ScreenTiles : IDisposable
{
    static readonly Vector2[] Corners = [new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)];

    readonly VertexBuffers buffers;
    readonly int tileCount;

    public ScreenTiles(GL gl, int columns = 1, int rows = 1)
    {
        var grid = new Vector2(columns, rows);
        Vector4[] vertices =
        [
            .. from row in Enumerable.Range(0, rows)
               from column in Enumerable.Range(0, columns)
               let centre = new Vector2(2 * column + 1, 2 * row + 1) - grid
               from corner in Corners
               select new Vector4((centre + corner) / grid, centre.X / columns, centre.Y / rows),
        ];

        tileCount = columns * rows;
        buffers = new VertexBuffers(gl, 4 * sizeof(float), 2, 2);
        buffers.SetVertices<Vector4>(vertices, BufferUsageARB.StaticDraw);
    }

    public void Draw() => buffers.DrawQuads(0, tileCount);

    public void Dispose() => buffers.Dispose();
}

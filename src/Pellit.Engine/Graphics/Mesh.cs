namespace Halvorne.Pellit.Engine.Graphics;

/// <summary>Immutable triangles. For a triangle a, b, c the cross product of b - a and c - a points out of its front.</summary>
public sealed class Mesh : IAsset
{
    Mesh? coarse;
    Mesh? rough;

    public Mesh(Vector3[] positions, Vector3[] normals, int[] indices)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(normals.Length, positions.Length);
        ArgumentOutOfRangeException.ThrowIfNotEqual(indices.Length % 3, 0);

        Positions = positions;
        Normals = normals;
        Indices = indices;
        SubMeshes = [new SubMesh(0, indices.Length)];
        Bounds = positions.Aggregate(Bounds.Empty, (bounds, position) => bounds.Including(position));
    }

    public string Name { get; init; } = "";
    public Vector3[] Positions { get; }
    public Vector3[] Normals { get; }
    public int[] Indices { get; }
    public Bounds Bounds { get; }

    /// <summary>One for each vertex, or none for white.</summary>
    public Colour[] Colours { get; init; } = [];

    /// <summary>One for each vertex, or none.</summary>
    public Vector2[] Uvs { get; init; } = [];

    /// <summary>The run of <see cref="Indices"/> that each material slot draws. By default one run covers them all.</summary>
    public SubMesh[] SubMeshes { get; init; }

    /// <summary>One for each vertex of a skinned mesh, otherwise none.</summary>
    public BoneWeights[] Skin { get; init; } = [];

    /// <summary>For each bone of a skinned mesh, the matrix from the mesh's space into that bone's space at rest.</summary>
    public Matrix4x4[] BindPoses { get; init; } = [];

    public int TriangleCount => Indices.Length / 3;

    /// <summary>
    /// A likeness with fewer triangles, for where the detail cannot be seen; the mesh itself when it has little to spare. Its corners lie
    /// within a 25th of the mesh's diagonal of where they were: for a figure, some 7 cm.
    /// </summary>
    public Mesh Coarse => coarse ??= Coarsening.Of(this, 1f / 25);

    /// <summary>A likeness of fewer triangles still, for a thing that covers a few dozen pixels: its corners may move by a tenth.</summary>
    public Mesh Rough => rough ??= Coarsening.Of(this, 1f / 10);

    public Mesh At(Detail detail) => detail switch
    {
        Detail.Coarse => Coarse,
        Detail.Rough => Rough,
        _ => this,
    };

    public Colour ColourAt(int vertex) => Colours.Length > 0 ? Colours[vertex] : Colour.White;

    public Vector2 UvAt(int vertex) => Uvs.Length > 0 ? Uvs[vertex] : default;
}

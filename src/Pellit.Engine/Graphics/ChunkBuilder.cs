namespace Halvorne.Pellit.Engine.Graphics;

/// <summary>Gathers the triangles of one chunk of scenery, renderer by renderer.</summary>
sealed class ChunkBuilder(Material material)
{
    readonly List<Vector3> positions = [], normals = [];
    readonly List<Colour> colours = [];
    readonly List<Vector2> uvs = [];
    readonly List<int> indices = [];
    readonly List<MeshRenderer> owners = [];
    readonly List<SubMesh> runs = [];

    // Where the latest owner's vertices went, so that its triangles go on sharing them.
    readonly Dictionary<int, int> placed = [];

    public void AddTriangle(MeshRenderer owner, Mesh mesh, PosedMesh posed, ReadOnlySpan<int> corners)
    {
        if (owners.Count == 0 || owners[^1] != owner)
        {
            owners.Add(owner);
            runs.Add(new SubMesh(indices.Count, 0));
            placed.Clear();
        }

        foreach (int corner in corners) indices.Add(Place(mesh, posed, corner));
        runs[^1] = runs[^1] with { IndexCount = indices.Count - runs[^1].FirstIndex };
    }

    public SceneryChunk Build() => new(
        new Mesh([.. positions], [.. normals], [.. indices]) { Colours = [.. colours], Uvs = [.. uvs], SubMeshes = [.. runs] },
        material,
        [.. owners]);

    int Place(Mesh mesh, PosedMesh posed, int vertex)
    {
        if (placed.TryGetValue(vertex, out int index)) return index;

        positions.Add(posed.Positions[vertex]);
        normals.Add(posed.Normals[vertex]);
        colours.Add(mesh.ColourAt(vertex));
        uvs.Add(mesh.UvAt(vertex));
        return placed[vertex] = positions.Count - 1;
    }
}

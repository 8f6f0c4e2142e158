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

    /// <summary>
    /// Trimmings go last, so that a quality that leaves them out still draws the rest of the chunk in one run rather than one for each
    /// gap between them.
    /// </summary>
    public SceneryChunk Build()
    {
        int[] order = [.. Enumerable.Range(0, owners.Count).OrderBy(owner => owners[owner].LeastQuality)];
        var (sorted, sortedRuns) = (new int[indices.Count], new SubMesh[order.Length]);
        int next = 0;
        for (int place = 0; place < order.Length; place++)
        {
            var (first, count) = runs[order[place]];
            indices.CopyTo(first, sorted, next, count);
            sortedRuns[place] = new SubMesh(next, count);
            next += count;
        }

        var mesh = new Mesh([.. positions], [.. normals], sorted) { Colours = [.. colours], Uvs = [.. uvs], SubMeshes = sortedRuns };
        return new SceneryChunk(mesh, material, [.. order.Select(owner => owners[owner])]);
    }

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

namespace Halvorne.Pellit.Engine.Graphics;

/// <summary>
/// A cheaper likeness of a mesh, for where its detail cannot be seen: a shadow, or a figure far off. The mesh's space is cut into cubes,
/// the corners in one cube are drawn together at their middle, and the triangles that this folds flat are left out. Colours, pictures,
/// normals and bones stay those of each corner, and each material slot keeps its own run.
/// </summary>
static class Coarsening
{
    // Not worth a second mesh unless it saves this share of the triangles.
    const float LeastSaving = 0.25f;

    /// <param name="cellShare">The side of a cube, as a share of the mesh's diagonal.</param>
    public static Mesh Of(Mesh mesh, float cellShare)
    {
        float cell = mesh.Bounds.Size.Length() * cellShare;
        if (cell <= 0) return mesh;

        var cells = Array.ConvertAll(mesh.Positions, position => CellOf((position - mesh.Bounds.Min) / cell));
        var middles = Middles(mesh.Positions, cells);

        var kept = new KeptTriangles();
        var runs = new SubMesh[mesh.SubMeshes.Length];
        for (int slot = 0; slot < runs.Length; slot++)
        {
            int first = kept.IndexCount;
            var (start, count) = (mesh.SubMeshes[slot].FirstIndex, mesh.SubMeshes[slot].IndexCount);
            for (int i = start; i + 2 < start + count; i += 3)
            {
                var (a, b, c) = (mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]);
                if (cells[a] == cells[b] || cells[b] == cells[c] || cells[c] == cells[a]) continue;

                kept.Keep(a, b, c);
            }

            runs[slot] = new SubMesh(first, kept.IndexCount - first);
        }

        if (kept.IndexCount > mesh.Indices.Length * (1 - LeastSaving)) return mesh;

        return new Mesh([.. kept.Originals.Select(corner => middles[cells[corner]])], kept.Pick(mesh.Normals), kept.Indices)
        {
            Name = mesh.Name,
            Colours = kept.Pick(mesh.Colours),
            Uvs = kept.Pick(mesh.Uvs),
            Skin = kept.Pick(mesh.Skin),
            BindPoses = mesh.BindPoses,
            SubMeshes = runs,
        };
    }

    static (int, int, int) CellOf(Vector3 place) => ((int)place.X, (int)place.Y, (int)place.Z);

    static Dictionary<(int, int, int), Vector3> Middles(Vector3[] positions, (int, int, int)[] cells)
    {
        var sums = new Dictionary<(int, int, int), (Vector3 Sum, int Count)>();
        for (int i = 0; i < positions.Length; i++)
        {
            sums.TryGetValue(cells[i], out var sum);
            sums[cells[i]] = (sum.Sum + positions[i], sum.Count + 1);
        }

        return sums.ToDictionary(pair => pair.Key, pair => pair.Value.Sum / pair.Value.Count);
    }
}

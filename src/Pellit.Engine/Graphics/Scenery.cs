using System.Runtime.InteropServices;

namespace Halvorne.Pellit.Engine.Graphics;

/// <summary>The static meshes of a stage, merged into chunks that are large enough to draw cheaply and small enough to cull.</summary>
public sealed class Scenery(Stage stage)
{
    const float CellSize = 24f;

    // Beyond this distance from the origin there are only backdrops, which are not worth cutting finely.
    const float FineCellsRadius = 96f, CoarseCellSize = 128f;

    readonly List<SceneryChunk> chunks = [];
    readonly List<Member> members = [];

    public ReadOnlySpan<SceneryChunk> Chunks => CollectionsMarshal.AsSpan(chunks);

    /// <summary>The box around the scenery that began or ceased to cast a shadow before the last refresh.</summary>
    public Bounds ChangedCasters { get; private set; } = Bounds.Empty;

    /// <summary>Merges the static renderers that are new and forgets those that are gone. Whoever draws calls it each frame.</summary>
    public void Refresh()
    {
        MergeNewcomers();
        NoteChangedCasters();
        if (members.RemoveAll(static member => !member.Renderer.Exists() || !member.Renderer.IsMerged) > 0)
            chunks.RemoveAll(static chunk => chunk.IsAbandoned);
    }

    void MergeNewcomers()
    {
        Dictionary<ChunkKey, ChunkBuilder>? builders = null;
        foreach (var renderer in stage.Meshes)
        {
            if (renderer is { IsStatic: true, MergedRevision: null, Mesh: { Skin: [] } mesh }) Merge(renderer, mesh, builders ??= []);
        }

        if (builders is not null) chunks.AddRange(builders.Values.Select(static builder => builder.Build()));
    }

    void Merge(MeshRenderer renderer, Mesh mesh, Dictionary<ChunkKey, ChunkBuilder> builders)
    {
        var posed = new PosedMesh(renderer, mesh);
        for (int slot = 0; slot < mesh.SubMeshes.Length; slot++)
        {
            var (material, (first, count)) = (renderer.MaterialAt(slot), mesh.SubMeshes[slot]);
            for (int i = first; i < first + count; i += 3)
            {
                var (a, b, c) = posed.TriangleAt(i);
                var cell = CellOf((posed.Positions[a] + posed.Positions[b] + posed.Positions[c]) / 3);
                var key = new ChunkKey(cell, material, renderer.ReceivesShadows);
                if (!builders.TryGetValue(key, out var builder)) builders[key] = builder = new ChunkBuilder(material);
                builder.AddTriangle(renderer, mesh, posed, [a, b, c]);
            }
        }

        renderer.MergedRevision = renderer.Revision;
        members.Add(new Member(renderer, renderer.Bounds, WasCasting: false));
    }

    void NoteChangedCasters()
    {
        ChangedCasters = Bounds.Empty;
        foreach (ref var member in CollectionsMarshal.AsSpan(members))
        {
            if (member.WasCasting == member.Renderer is { IsMerged: true, IsCasting: true }) continue;

            member.WasCasting = !member.WasCasting;
            ChangedCasters = ChangedCasters.Including(member.Bounds);
        }
    }

    static (int X, int Z, float Size) CellOf(Vector3 point)
    {
        float size = point.XZ.Length() < FineCellsRadius ? CellSize : CoarseCellSize;
        return ((int)MathF.Floor(point.X / size), (int)MathF.Floor(point.Z / size), size);
    }

    record struct Member(MeshRenderer Renderer, Bounds Bounds, bool WasCasting);

    readonly record struct ChunkKey((int X, int Z, float Size) Cell, Material Material, bool ReceivesShadows);
}

namespace Halvorne.Pellit.Engine.Graphics;

/// <summary>The static triangles of one material in one part of the world, as a mesh with a sub-mesh for each renderer.</summary>
public sealed class SceneryChunk(Mesh mesh, Material material, MeshRenderer[] owners)
{
    public Mesh Mesh { get; } = mesh;
    public Material Material { get; } = material;
    public bool ReceivesShadows { get; } = owners[0].ReceivesShadows;

    internal bool IsAbandoned => !Array.Exists(owners, static owner => owner.Exists() && owner.IsMerged);

    /// <summary>Lists the runs of indices that a camera sees.</summary>
    public void FindSeen(LayerMask layers, Quality quality, List<SubMesh> runs)
    {
        runs.Clear();
        for (int i = 0; i < owners.Length; i++)
        {
            if (owners[i].IsMerged && owners[i].IsSeenBy(layers) && owners[i].IsDrawnAt(quality)) Join(runs, Mesh.SubMeshes[i]);
        }
    }

    /// <summary>Lists the runs of indices that cast shadows.</summary>
    public void FindCasting(Quality quality, List<SubMesh> runs)
    {
        runs.Clear();
        for (int i = 0; i < owners.Length; i++)
        {
            if (owners[i].IsMerged && owners[i].IsCasting && owners[i].IsDrawnAt(quality)) Join(runs, Mesh.SubMeshes[i]);
        }
    }

    static void Join(List<SubMesh> runs, SubMesh next)
    {
        if (runs is [.., var last] && last.FirstIndex + last.IndexCount == next.FirstIndex)
            runs[^1] = last with { IndexCount = last.IndexCount + next.IndexCount };
        else
            runs.Add(next);
    }
}

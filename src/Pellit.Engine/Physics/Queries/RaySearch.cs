using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using Jitter2.Collision;

namespace Halvorne.Pellit.Engine.Physics;

/// <summary>
/// Follows a ray through search trees, nearer branch first. Rays are the game's commonest query, and the trees' own cast
/// is slower and cannot collect every hit up to a length.
/// </summary>
struct RaySearch(Ray ray, float length, LayerMask mask, List<CastHit>? all = null)
{
    readonly Vector128<float> origin = ray.Origin.AsVector128();
    readonly Vector128<float> slowness =
        Vector3.CopySign(Vector3.One / Vector3.Max(Vector3.Abs(ray.Direction), new Vector3(1e-20f)), ray.Direction).AsVector128();

    /// <summary>Empty after a miss, and when a list is given to collect every hit instead.</summary>
    public CastHit Nearest { get; private set; }

    public void Through(DynamicTree tree)
    {
        if (tree.Root != DynamicTree.NullNode) Visit(tree.Nodes, tree.Root);
    }

    void Visit(ReadOnlySpan<DynamicTree.Node> nodes, int index)
    {
        while (!nodes[index].IsLeaf)
        {
            var (near, far) = (nodes[index].Left, nodes[index].Right);
            var (nearEntry, farEntry) = (Entry(nodes[near].ExpandedBox), Entry(nodes[far].ExpandedBox));
            if (farEntry < nearEntry) (near, far, nearEntry, farEntry) = (far, near, farEntry, nearEntry);
            if (nearEntry > length) return;

            index = near;
            if (farEntry > length) continue;

            Visit(nodes, near);
            if (farEntry > length) return;

            index = far;
        }
        Test((ColliderPiece)nodes[index].Proxy!);
    }

    void Test(ColliderPiece piece)
    {
        if (!piece.Shape.IsHitBy(ray.Origin, ray.Direction, out float distance, out var normal) || distance > length) return;
        if (!mask.Contains(piece.Collider.Object.Layer)) return;

        var hit = new CastHit(piece.Collider, ray.At(distance), normal, distance);
        if (all is null) (Nearest, length) = (hit, distance);
        else all.Add(hit);
    }

    /// <summary>The distance at which the ray enters a box; infinite when it passes by.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    readonly float Entry(in TreeBox box)
    {
        var toMin = (box.VectorMin - origin) * slowness;
        var toMax = (box.VectorMax - origin) * slowness;
        Vector128<float> entries = Vector128.MinNative(toMin, toMax), exits = Vector128.MaxNative(toMin, toMax);
        float entry = float.MaxNative(float.MaxNative(entries[0], entries[1]), float.MaxNative(entries[2], 0f));
        return entry <= float.MinNative(float.MinNative(exits[0], exits[1]), exits[2]) ? entry : float.PositiveInfinity;
    }
}

/*
 * Finds the point of an island nearest to a given one by halving its patches into a binary tree of
 * boxes. The constructor builds the tree from the top down, and a node holds either one patch or
 * two subtrees. FindNearest walks down it, passing the best point and its squared distance by
 * reference, so that whatever one branch finds narrows the search in the next.
 */
namespace Halvorne.Pellit.Engine.Navigation;

/// <summary>Nested boxes around the patches of one island, for finding the nearest without looking at them all.</summary>
sealed class PatchTree
{
    readonly Bounds bounds = Bounds.Empty;
    readonly FloorPatch? leaf;
    readonly PatchTree? first, second;

    /// <summary>Reorders the patches.</summary>
    public PatchTree(Span<FloorPatch> patches)
    {
        // Needs at least one patch, since only a span of one ends the recursion.
        foreach (var patch in patches) bounds = bounds.Including(patch.Bounds);
        if (patches.Length == 1)
        {
            leaf = patches[0];
            return;
        }

        int split = SplitAtMiddle(patches);
        (first, second) = (new PatchTree(patches[..split]), new PatchTree(patches[split..]));
    }

    /// <summary>Improves on the nearest point so far, if this tree holds a nearer one.</summary>
    public void FindNearest(FloorGrid floor, Vector3 point, ref FloorPoint? nearest, ref float distanceSquared)
    {
        // Patches lie within the box, so its distance bounds theirs from below and one comparison
        // can rule out the whole branch.
        if (DistanceSquaredTo(point) > distanceSquared) return;

        if (leaf is not null)
        {
            var candidate = floor.NearestIn(leaf, point);
            float candidateDistance = Vector3.DistanceSquared(candidate.Position, point);
            if (candidateDistance <= distanceSquared) (nearest, distanceSquared) = (candidate, candidateDistance);
            return;
        }

        // The nearer half goes first, since a close find there often rules out the other.
        var (near, far) = first!.DistanceSquaredTo(point) <= second!.DistanceSquaredTo(point) ? (first, second) : (second, first);
        near.FindNearest(floor, point, ref nearest, ref distanceSquared);
        far.FindNearest(floor, point, ref nearest, ref distanceSquared);
    }

    float DistanceSquaredTo(Vector3 point) => Vector3.DistanceSquared(bounds.NearestPoint(point), point);

    int SplitAtMiddle(Span<FloorPatch> patches)
    {
        var size = bounds.Size;
        var axis = size.Y > size.X && size.Y > size.Z ? Vector3.UnitY : size.X > size.Z ? Vector3.UnitX : Vector3.UnitZ;
        int split = 0;
        for (int i = 0; i < patches.Length; i++)
        {
            // Centres below the middle are swapped to the front: 1, 6, 2 around a middle of 4
            // become 1, 2, 6, with a split of 2.
            if (Vector3.Dot(patches[i].Bounds.Centre - bounds.Centre, axis) >= 0f) continue;

            (patches[i], patches[split]) = (patches[split], patches[i]);
            split++;
        }
        // Patches with a common centre all fall on one side. Halving by count keeps both parts
        // filled, so the recursion ends.
        return split > 0 && split < patches.Length ? split : patches.Length / 2;
    }
}

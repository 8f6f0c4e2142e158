/*
 * Collects corners in one shared list and triangle indices in a list per material. ToModel then
 * joins those lists into one index buffer, with a submesh for each material.
 */
namespace Halvorne.Pellit.Content.Kit;

/// <summary>Gathers convex faces into one mesh with a slot for each material.</summary>
public sealed class MeshAssembler
{
    readonly List<Corner> corners = [];
    readonly OrderedDictionary<Material, List<int>> slots = [];

    public void Add(Material material, ReadOnlySpan<Corner> face)
    {
        if (!slots.TryGetValue(material, out var indices)) slots[material] = indices = [];

        // Fans out from the first corner, before the face's corners are stored, so Count is still
        // its base: four corners at 10 give 10, 11, 12 and 10, 12, 13.
        for (var i = 2; i < face.Length; i++) indices.AddRange([corners.Count, corners.Count + i - 1, corners.Count + i]);
        corners.AddRange(face);
    }

    public void Add(PlacedShape shape)
    {
        foreach (var face in shape.Faces()) Add(shape.Paint.Finish.Material, face);
    }

    public Model ToModel(string name)
    {
        var indices = new List<int>();
        var runs = new List<SubMesh>();
        foreach (var slot in slots.Values)
        {
            // The start is read before appending: slots of 6 and 3 indices give runs (0, 6) and
            // (6, 3).
            runs.Add(new SubMesh(indices.Count, slot.Count));
            indices.AddRange(slot);
        }

        var mesh = new Mesh([.. corners.Select(corner => corner.Position)], [.. corners.Select(corner => corner.Normal)], [.. indices])
        {
            Name = name,
            Colours = [.. corners.Select(corner => corner.Colour)],
            Uvs = [.. corners.Select(corner => corner.Uv)],
            SubMeshes = [.. runs],
        };
        return new Model(mesh, [.. slots.Keys]);
    }
}

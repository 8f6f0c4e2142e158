namespace Halvorne.Pellit.Engine.Graphics;

/// <summary>
/// A mesh's corners, shared among its triangles as far as drawing allows, since the cost of drawing in software follows the corners.
/// A triangle whose corners have one normal is a flat facet, whose light is the same all over. Its corners need only their place,
/// colour, texture coordinates and bones, and the one that it lists last carries its normal: that is the corner whose values a
/// shader passes on unblended. Corners of flat facets are shared on that footing and marked <see cref="IsFlat"/>; corners of
/// triangles that blend normals are shared only where they are alike in every respect.
/// </summary>
public sealed class SharedCorners
{
    SharedCorners(int[] sources, bool[] isFlat, int[] indices) => (Sources, IsFlat, Indices) = (sources, isFlat, indices);

    /// <summary>For each shared corner, the corner of the mesh whose values it takes.</summary>
    public int[] Sources { get; }

    /// <summary>For each shared corner, whether it belongs to flat facets rather than to blended triangles.</summary>
    public bool[] IsFlat { get; }

    /// <summary>
    /// The mesh's triangles in their order, over the shared corners. Each keeps its winding, so its runs and facing are unchanged.
    /// </summary>
    public int[] Indices { get; }

    public static SharedCorners Of(Mesh mesh) => new Sharing(mesh).Run();

    // The values that every triangle blends between its corners.
    readonly record struct Place(Vector3 Position, Vector2 Uv, BoneWeights Bones, uint Colour);

    // A corner as a flat facet leaves it last, with the facet's normal, or as a blended triangle has it.
    readonly record struct Carrier(Place Place, Vector3 Normal);

    sealed class Sharing(Mesh mesh)
    {
        readonly List<int> sources = [];
        readonly List<bool> isFlat = [];
        readonly Dictionary<Place, int> flatAt = [];
        readonly Dictionary<Carrier, int> flatCarriers = [], blended = [];

        public SharedCorners Run()
        {
            var triangles = mesh.Indices;
            var indices = new int[triangles.Length];
            Span<int> shared = stackalloc int[3];
            for (int first = 0; first + 2 < triangles.Length; first += 3)
            {
                var corners = triangles.AsSpan(first, 3);
                int last = IsFacet(corners) ? ShareFacet(corners, shared) : ShareBlended(corners, shared);

                // Turning the corners round keeps the winding.
                (indices[first], indices[first + 1], indices[first + 2]) = (shared[(last + 1) % 3], shared[(last + 2) % 3], shared[last]);
            }

            return new SharedCorners([.. sources], [.. isFlat], indices);
        }

        bool IsFacet(ReadOnlySpan<int> corners)
        {
            var normal = mesh.Normals[corners[0]];
            return mesh.Normals[corners[1]] == normal && mesh.Normals[corners[2]] == normal;
        }

        // Returns which corner the triangle must list last.
        int ShareFacet(ReadOnlySpan<int> corners, Span<int> shared)
        {
            // Best, a corner that already carries this normal; next, one at a place that has no corner yet; else a new one.
            int last = -1;
            for (int i = 0; i < 3 && last < 0; i++)
            {
                if (flatCarriers.TryGetValue(CarrierOf(corners[i]), out int known)) (last, shared[i]) = (i, known);
            }

            for (int i = 0; i < 3 && last < 0; i++)
            {
                if (!flatAt.ContainsKey(PlaceOf(corners[i]))) (last, shared[i]) = (i, AddFlat(corners[i]));
            }

            if (last < 0) (last, shared[0]) = (0, AddFlat(corners[0]));

            for (int i = 0; i < 3; i++)
            {
                if (i != last) shared[i] = flatAt.TryGetValue(PlaceOf(corners[i]), out int known) ? known : AddFlat(corners[i]);
            }

            return last;
        }

        int ShareBlended(ReadOnlySpan<int> corners, Span<int> shared)
        {
            for (int i = 0; i < 3; i++)
            {
                var carrier = CarrierOf(corners[i]);
                if (!blended.TryGetValue(carrier, out shared[i])) shared[i] = blended[carrier] = Add(corners[i], flat: false);
            }

            return 2;
        }

        int AddFlat(int corner)
        {
            int added = Add(corner, flat: true);
            flatAt.TryAdd(PlaceOf(corner), added);
            flatCarriers.TryAdd(CarrierOf(corner), added);
            return added;
        }

        int Add(int corner, bool flat)
        {
            sources.Add(corner);
            isFlat.Add(flat);
            return sources.Count - 1;
        }

        Place PlaceOf(int corner) =>
            new(mesh.Positions[corner], mesh.UvAt(corner), mesh.Skin.Length > 0 ? mesh.Skin[corner] : default, mesh.ColourAt(corner).Packed);

        Carrier CarrierOf(int corner) => new(PlaceOf(corner), mesh.Normals[corner]);
    }
}

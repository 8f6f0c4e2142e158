/*
 * Lets a renderer's posed triangles be sampled at any point for position, normal and paint. AllOf
 * poses the mesh once per enumeration, and the facets it yields share that pose. The same corner
 * numbers index the posed arrays and the mesh's own colours and uvs.
 */
namespace Halvorne.Pellit.Engine.Graphics;

/// <summary>A triangle in the world. A point on it is given by the shares of its second and third corners.</summary>
readonly struct Facet(Mesh mesh, PosedMesh posed, (int A, int B, int C) corners, Material material, bool casts)
{
    public Material Material => material;
    public bool CastsShadow => casts && material.Blending == Blending.Opaque;
    public Vector3 A => posed.Positions[corners.A];
    public Vector3 B => posed.Positions[corners.B];
    public Vector3 C => posed.Positions[corners.C];

    /// <summary>
    /// Runs lazily: the pose is taken when enumeration starts, not at the call. A renderer without
    /// a mesh yields nothing.
    /// </summary>
    public static IEnumerable<Facet> AllOf(MeshRenderer renderer)
    {
        if (renderer.Mesh is not { } mesh) yield break;

        var posed = new PosedMesh(renderer, mesh);
        foreach (var (slot, (first, count)) in mesh.SubMeshes.Index())
        {
            for (int i = first; i < first + count; i += 3)
                yield return new Facet(mesh, posed, posed.TriangleAt(i), renderer.MaterialAt(slot), renderer.Shadows != ShadowCasting.Off);
        }
    }

    public Vector3 PositionAt(Vector2 shares) => Mix(posed.Positions, shares);

    /// <summary>
    /// Blending unit normals that differ shortens them, hence the rescaling.
    /// </summary>
    public Vector3 NormalAt(Vector2 shares) => Mix(posed.Normals, shares).Unit;

    public Colour PaintAt(Vector2 shares)
    {
        var (a, b, c) = (mesh.ColourAt(corners.A).Rgba, mesh.ColourAt(corners.B).Rgba, mesh.ColourAt(corners.C).Rgba);
        // Vertex colours are blended across the triangle, then tint the material's colour and any
        // texture.
        var paint = material.Colour * Colour.From(a + (b - a) * shares.X + (c - a) * shares.Y);
        if (material.Texture is not { } texture) return paint;

        var origin = mesh.UvAt(corners.A);
        var uv = origin + (mesh.UvAt(corners.B) - origin) * shares.X + (mesh.UvAt(corners.C) - origin) * shares.Y;
        return paint * texture.Sample(uv * material.TextureScale + material.TextureOffset);
    }

    /// <summary>
    /// The first corner gets what is left: shares (0.25, 0.5) weigh A, B and C by 0.25, 0.25 and
    /// 0.5.
    /// </summary>
    Vector3 Mix(Vector3[] values, Vector2 shares) =>
        values[corners.A] * (1 - shares.X - shares.Y) + values[corners.B] * shares.X + values[corners.C] * shares.Y;
}

namespace Halvorne.Pellit.Engine.Graphics;

/// <summary>
/// A stain thrown along its object's forward axis onto the body that the object hangs from. It takes the shape of the skin that it
/// meets and bends with it. The texture must not repeat and must be clear at its edges.
/// </summary>
public sealed class ProjectedDecal : Renderer
{
    /// <summary>The width of the stain and how far it is thrown, in the world.</summary>
    public float Size = 0.35f, Reach = 0.5f;

    /// <summary>The seconds until it destroys its object.</summary>
    public float Lifetime = 20f;

    (MeshRenderer Body, Mesh Patch)? stain;
    Mesh? coarsePatch;
    bool isProjected, isCoarseCut;

    /// <summary>The stained body and the part of its mesh that is covered, if any. Worked out when first asked for.</summary>
    public (MeshRenderer Body, Mesh Patch)? Stain
    {
        get
        {
            if (!isProjected) (stain, isProjected) = (Project(), true);
            return stain;
        }
    }

    /// <summary>The stain on the body's coarse likeness, for when that is drawn; worked out when first asked for, at the pose of then.</summary>
    public Mesh? CoarsePatch
    {
        get
        {
            if (!isCoarseCut && Stain is var (body, patch))
                (coarsePatch, isCoarseCut) = (body.Mesh is { } mesh && mesh.Coarse != mesh ? Cut(body, mesh.Coarse) : patch, true);

            return coarsePatch;
        }
    }

    protected internal override void OnCreated() => Object.Destroy(Lifetime);

    protected internal override void OnEnabled() => World.Graphics.ProjectedDecals.Add(this);

    protected internal override void OnDisabled() => World.Graphics.ProjectedDecals.Remove(this);

    // A figure may be made of several meshes, such as a body and a head: the one that is hit most takes the stain.
    (MeshRenderer, Mesh)? Project()
    {
        (MeshRenderer Body, Mesh Patch)? best = null;
        foreach (var body in Bodies())
        {
            if (body.Mesh is { } mesh && Cut(body, mesh) is { } patch && patch.TriangleCount > (best?.Patch.TriangleCount ?? 0))
                best = (body, patch);
        }

        return best;
    }

    List<MeshRenderer> Bodies()
    {
        var skins = World.Graphics.Meshes.Members.ToArray().OfType<SkinnedMeshRenderer>();
        List<MeshRenderer> bodies = [.. skins.Where(skin => skin.Bones.Exists(Object.IsUnder))];
        return bodies.Count > 0 ? bodies : Object.Parent?.GetAllInChildren<MeshRenderer>() ?? [];
    }

    // The patch shares its corners as the body does, so that each is posed once on the graphics card.
    Mesh? Cut(MeshRenderer body, Mesh mesh)
    {
        var positions = new PosedMesh(body, mesh).Positions;
        var (origin, undoTurn, scale) = (Object.Position, Object.Rotation.Inverted, new Vector3(Size, Size, Reach));
        var inBeam = new Vector3[positions.Length];
        for (int i = 0; i < inBeam.Length; i++) inBeam[i] = undoTurn * (positions[i] - origin) / scale + new Vector3(0.5f, 0.5f, 0);

        var kept = new KeptTriangles();
        var faces = mesh.Indices;
        for (int first = 0; first + 2 < faces.Length; first += 3)
        {
            var (a, b, c) = (faces[first], faces[first + 1], faces[first + 2]);
            if (IsHit(inBeam[a], inBeam[b], inBeam[c])) kept.Keep(a, b, c);
        }

        if (kept.IndexCount == 0) return null;

        return new Mesh(kept.Pick(mesh.Positions), kept.Pick(mesh.Normals), kept.Indices)
        {
            Uvs = [.. kept.Originals.Select(corner => inBeam[corner].XY)],
            Skin = kept.Pick(mesh.Skin),
            BindPoses = mesh.BindPoses,
        };
    }

    static bool IsHit(Vector3 a, Vector3 b, Vector3 c) =>
        Vector3.Cross(b - a, c - a).Z < 0 && new Bounds(a, a).Including(b).Including(c).Overlaps(new Bounds(Vector3.Zero, Vector3.One));
}

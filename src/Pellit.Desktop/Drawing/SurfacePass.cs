using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Halvorne.Pellit.Desktop.Drawing;

/// <summary>Finds the meshes in a view and draws them lit: solid ones from near to far, see-through ones from far to near.</summary>
sealed class SurfacePass(GL gl, MeshPainter painter, QualityProfile profile, LampShadows? lampShadows) : IDisposable
{
    const float HaloFromGlow = 0.5f;
    const int TrianglesPerHandOver = 6000;

    // A body shows only its newest stains: more would pile onto the same skin, each at the price of its triangles.
    const int MostStainsPerBody = 12;

    // Pixels that the hole's dissolving edge may reach past its radius.
    const float CutAwayRim = 4;

    readonly SurfaceShaders shaders = new(gl, profile);
    readonly Lamps lamps = new(profile.MostLamps, lampShadows);
    readonly List<MeshDraw> solid = [], stains = [], seeThrough = [];
    readonly List<SubMesh> runs = [];
    readonly Dictionary<MeshRenderer, int> stainsOn = [];
    int trianglesHeld;
    Vector4 cutAway;
    Vector3 eye, ahead;

    /// <summary>Whether something gathered for the last view has a halo.</summary>
    public bool HasGlow { get; private set; }

    public void Gather(Stage stage, in View view)
    {
        cutAway = CutAwayRow(view);
        (eye, ahead) = (view.Viewpoint.Position, view.Viewpoint.Rotation * Vector3.UnitZ);
        solid.Clear();
        stains.Clear();
        seeThrough.Clear();
        (HasGlow, trianglesHeld) = (false, 0);
        lamps.Gather(stage, view);

        foreach (var chunk in stage.Scenery.Chunks) Gather(chunk, view);
        foreach (var renderer in stage.Meshes) Gather(renderer, view);
        var decals = stage.ProjectedDecals.Members;
        stainsOn.Clear();
        for (int i = decals.Length - 1; i >= 0; i--) Gather(decals[i], view);
        stains.Reverse();

        // Draws as far as each other keep the order they were gathered in, so that which of two level surfaces shows does not hang on
        // what else is in view, and flicker as that changes.
        solid.Sort(static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Sequence.CompareTo(b.Sequence));
        seeThrough.Sort(static (a, b) => a.Order != b.Order ? b.Order.CompareTo(a.Order) : a.Sequence.CompareTo(b.Sequence));
    }

    public void DrawSolid()
    {
        gl.BeginSolid();
        Draw(solid);
    }

    public void DrawSeeThrough()
    {
        gl.BeginSeeThrough();

        // Stains, puddles and road markings lie in or just above other surfaces.
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(-1, -2);
        Draw(stains);
        Draw(seeThrough);
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    public void Dispose() => shaders.Dispose();

    void Gather(SceneryChunk chunk, in View view)
    {
        if (!view.Frustum.MaySee(chunk.Mesh.Bounds)) return;

        chunk.FindSeen(view.Camera.CullingMask, profile.Level, runs);
        foreach (var run in runs)
            Add(new MeshDraw(chunk.Mesh, run, chunk.Material, null, chunk.Mesh.Bounds) { ReceivesShadows = chunk.ReceivesShadows }, view);
    }

    void Gather(MeshRenderer renderer, in View view)
    {
        if (renderer.IsMerged || !renderer.IsDrawnAt(profile.Level) || renderer.Mesh is not { } mesh || !IsVisible(renderer, view, out var bounds))
            return;

        mesh = mesh.At(view.DetailFor(bounds));
        for (int slot = 0; slot < mesh.SubMeshes.Length; slot++)
        {
            var draw = new MeshDraw(mesh, mesh.SubMeshes[slot], renderer.MaterialAt(slot), renderer, bounds);
            Add(draw with { ReceivesShadows = renderer.ReceivesShadows }, view);
        }
    }

    // A stain is cut again for a body drawn coarse, and left out on one drawn rough: it would cover a pixel or two.
    void Gather(ProjectedDecal decal, in View view)
    {
        if (decal.Stain is not var (body, patch) || !IsVisible(body, view, out var bounds)) return;

        var shown = view.DetailFor(bounds) switch
        {
            Detail.Whole => patch,
            Detail.Coarse => decal.CoarsePatch,
            _ => null,
        };
        if (shown is null) return;

        ref int count = ref CollectionsMarshal.GetValueRefOrAddDefault(stainsOn, body, out _);
        if (count++ >= MostStainsPerBody) return;

        var stain = new MeshDraw(shown, shown.SubMeshes[0], decal.MaterialAt(0), body, bounds);
        stains.Add(stain with { IsCut = MayBeCut(stain, view) });
    }

    static bool IsVisible(MeshRenderer renderer, in View view, out Bounds bounds)
    {
        bounds = renderer.IsSeenBy(view.Camera.CullingMask) ? renderer.Bounds : Bounds.Empty;
        return view.Frustum.MaySee(bounds) && view.Shows(bounds);
    }

    void Add(in MeshDraw draw, in View view)
    {
        // A likeness may fold all of a slot's triangles away, and an empty draw still costs the driver its state.
        if (draw.Run.IndexCount == 0) return;

        var material = draw.Material;
        HasGlow |= material.IsSolid && material.Glow > HaloFromGlow;

        // The farthest corner puts a wide floor after the things that stand on it.
        float farthest = (Vector3.Abs(draw.Bounds.Centre - view.Viewpoint.Position) + draw.Bounds.Size / 2).Length();
        if (material.IsSolid) solid.Add(draw with { Order = farthest, Sequence = solid.Count, IsCut = MayBeCut(draw, view) });
        else if (material.Colour.A > 0) seeThrough.Add(draw with { Order = farthest, Sequence = seeThrough.Count, IsCut = MayBeCut(draw, view) });
    }

    void Draw(List<MeshDraw> draws)
    {
        foreach (ref readonly var draw in CollectionsMarshal.AsSpan(draws))
        {
            var (program, lampCount) = shaders.For(draw, draw.Material.IsLit ? lamps.Choose(draw.Bounds) : lamps.ChooseNone(), draw.IsCut);
            program.Use();
            if (lampCount > 0) program.Set("lamps", lamps.Rows(lampCount));
            SetMaterial(program, draw.Material, draw.ReceivesShadows);
            if (draw.IsCut) program.Set("cutAway", cutAway);
            painter.Draw(program, draw);
            HandOverWhenDue(draw.Run.IndexCount / 3);
        }
    }

    // A software driver fills no pixels until it is flushed. Doing so now and then lets its threads work while we go on with vertices.
    void HandOverWhenDue(int triangles)
    {
        trianglesHeld += triangles;
        if (trianglesHeld < TrianglesPerHandOver) return;

        trianglesHeld = 0;
        gl.Flush();
    }

    // Only what comes nearer to the eye than the subject, and over the hole on the screen, can be in it: the shader that cuts costs
    // more on every pixel. Figures are never cut.
    bool MayBeCut(in MeshDraw draw, in View view)
    {
        if (cutAway.W <= 0 || draw.IsSkinned) return false;

        var (centre, half) = (draw.Bounds.Centre, draw.Bounds.Size / 2);
        if (Vector3.Dot(centre - eye, ahead) - Vector3.Dot(half, Vector3.Abs(ahead)) >= cutAway.W) return false;
        if (view.InPicture(draw.Bounds) is not var (min, max)) return true;

        var hole = new Vector2(cutAway.X, cutAway.Y);
        float reach = 1 / MathF.Sqrt(cutAway.Z) + CutAwayRim;
        return Vector2.DistanceSquared(Vector2.Clamp(hole, min, max), hole) < reach * reach;
    }

    // Figures are left whole, so that the hole never takes the head off the one it is made for. A depth of 0 cuts nothing.
    static Vector4 CutAwayRow(in View view) =>
        view.Camera.CutAway?.InPicture(view.Viewpoint, new Vector2(view.Width, view.Height)) is var (centre, radius, depth)
            ? new Vector4(centre, 1 / (radius * radius), depth)
            : Vector4.Zero;

    static void SetMaterial(ShaderProgram program, Material material, bool isShadowed)
    {
        bool adds = material.Blending == Blending.Additive, isGlass = material.Blending == Blending.Transparent;
        program.Set("tint", material.Colour.Rgba);
        program.Set("isDoubleSided", Flag(material.IsDoubleSided));
        program.Set("surface", new Vector4(material.Glow, material.Shine, Flag(!material.IsLit || adds), Flag(material.IsFogged)));
        program.Set("manner", new Vector4(Flag(material.IsSolid), Flag(!adds), Flag(isGlass), Flag(isShadowed)));

        static float Flag(bool isSet) => isSet ? 1 : 0;
    }
}

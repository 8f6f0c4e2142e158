using System.Drawing;
using Silk.NET.OpenGL;

namespace Halvorne.Pellit.Desktop.Drawing;

/// <summary>
/// Keeps the shadow map up to date. Scenery is drawn once; each frame only the patches that moving things covered are copied back from
/// it, and those things are drawn again. A lit pixel then needs one look-up for both.
/// </summary>
sealed class ShadowPass(GL gl, MeshPainter painter, ViewUniforms uniforms, QualityProfile profile) : IDisposable
{
    const float FocusAhead = 18f;

    // A moving thing casts while it is within this many times its own size of the eye, and is larger than a few texels.
    const float ReachPerSize = 14f, SmallestCaster = 0.2f;

    // How far a shadow is taken to fall when deciding whether it can be in view.
    const float LongestShadow = 25f;

    readonly ShaderProgram[] programs =
    [
        .. from isSkinned in new[] { false, true }
           from cutting in new[] { "WHOLE", "CUTOUT" }
           select ShaderProgram.Load(gl, "Caster", [.. MeshPainter.Definitions(isSkinned), cutting]),
    ];

    readonly List<Rectangle> stale = [];
    readonly List<SubMesh> runs = [];
    Stage? drawnStage;

    public ShadowMap Map { get; } = new(gl, profile.ShadowMapSize);

    public void Draw(Stage stage, int width, int height)
    {
        if (stage != drawnStage) (drawnStage, Map.IsInUse) = (stage, false);
        if (stage is not { Sun: { CastsShadows: true } sun, MainCamera: { } camera })
        {
            Map.IsInUse = false;
            return;
        }

        var view = new View(camera, width, height, profile.Level);
        bool hasMoved = Map.Follow(view.Viewpoint.Position + view.Viewpoint.Forward * FocusAhead, sun.Object.Rotation);
        uniforms.Set(Map.WorldToClip);
        gl.BeginSolid();
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1, 2);

        DrawScenery(stage.Scenery, hasMoved ? Map.Whole : Map.Cover(stage.Scenery.ChangedCasters));
        foreach (var area in stale) Map.Restore(area);
        stale.Clear();

        Map.BeginMovers();
        foreach (var renderer in stage.Meshes) DrawMover(renderer, view, sun.Object.Forward * LongestShadow);
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    public void Dispose()
    {
        Map.Dispose();
        foreach (var program in programs) program.Dispose();
    }

    void DrawScenery(Scenery scenery, Rectangle area)
    {
        if (area.Width * area.Height == 0) return;

        Map.BeginScenery(area);
        foreach (var chunk in scenery.Chunks)
        {
            if (!Map.Cover(chunk.Mesh.Bounds).IntersectsWith(area)) continue;

            chunk.FindCasting(profile.Level, runs);
            foreach (var run in runs) Cast(new MeshDraw(chunk.Mesh, run, chunk.Material, null, chunk.Mesh.Bounds));
        }

        MarkStale(area);
    }

    void DrawMover(MeshRenderer renderer, in View view, Vector3 fall)
    {
        if (renderer is not { IsMerged: false, IsCasting: true, Mesh: { } mesh } || !renderer.IsDrawnAt(profile.Level)) return;

        // What only an overlay camera sees, such as a first-person weapon, is not really in the scene.
        if (!view.Camera.CullingMask.Contains(renderer.Object.Layer)) return;

        var bounds = renderer.Bounds;
        float size = bounds.Size.Length();
        if (size < SmallestCaster || view.DistanceTo(bounds) > size * ReachPerSize) return;
        if (!view.Frustum.MaySee(bounds.Including(new Bounds(bounds.Min + fall, bounds.Max + fall)))) return;

        // A thing casts a likeness a step coarser than the one in view: no difference showed in its shadow, even on itself, and a
        // fight has a seventh fewer triangles.
        var likeness = mesh.At(view.DetailFor(bounds) == Detail.Whole ? Detail.Coarse : Detail.Rough);
        MarkStale(Map.Cover(bounds));
        for (int slot = 0; slot < likeness.SubMeshes.Length; slot++)
            Cast(new MeshDraw(likeness, likeness.SubMeshes[slot], renderer.MaterialAt(slot), renderer, bounds));
    }

    void MarkStale(Rectangle area)
    {
        if (area.Width * area.Height == 0) return;

        for (int i = 0; i < stale.Count; i++)
        {
            if (!stale[i].IntersectsWith(area)) continue;

            stale[i] = Rectangle.Union(stale[i], area);
            return;
        }

        stale.Add(area);
    }

    void Cast(in MeshDraw draw)
    {
        if (!draw.Material.IsSolid || draw.Run.IndexCount == 0) return;

        var program = programs[(draw.IsSkinned ? 2 : 0) + (draw.IsCutOut ? 1 : 0)];
        program.Use();
        painter.Draw(program, draw);
    }
}

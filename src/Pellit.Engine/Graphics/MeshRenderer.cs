namespace Halvorne.Pellit.Engine.Graphics;

/// <summary>Draws a mesh at its object's pose.</summary>
public class MeshRenderer : Renderer
{
    /// <summary>
    /// Marks scenery: it is merged with its neighbours and its shadow is drawn once. It can still be switched off, and one that moves
    /// or changes after all is simply drawn on its own from then on.
    /// </summary>
    public bool IsStatic;
    public ShadowCasting Shadows;
    public bool ReceivesShadows = true;

    /// <summary>The lowest quality that draws it. A trimming asks for more, to be left out where drawing must be cheap.</summary>
    public Quality LeastQuality;

    public MeshRenderer() { }

    public MeshRenderer(Mesh mesh, params IReadOnlyList<Material> materials) => (Mesh, Materials) = (mesh, materials);

    public Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            Revision++;
        }
    }

    /// <summary>The world-aligned box around what is drawn.</summary>
    public virtual Bounds Bounds => Mesh?.Bounds.Transformed(Object.LocalToWorld) ?? Bounds.Empty;

    /// <summary>Whether the scenery's merged chunks draw this renderer.</summary>
    public bool IsMerged => MergedRevision == Revision;

    public bool IsCasting => IsRunning && Shadows != ShadowCasting.Off;

    public bool IsDrawnAt(Quality quality) => quality >= LeastQuality;

    internal int? MergedRevision { get; set; }

    public bool IsSeenBy(LayerMask layers) => IsRunning && Shadows != ShadowCasting.ShadowsOnly && layers.Contains(Object.Layer);

    protected internal override void OnEnabled() => World.Graphics.Meshes.Add(this);

    protected internal override void OnDisabled() => World.Graphics.Meshes.Remove(this);

    protected internal override void OnMoved() => Revision++;
}

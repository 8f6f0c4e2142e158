namespace Halvorne.Pellit.Engine.Graphics;

/// <summary>A renderer made of see-through quads that are laid out afresh for each view: particles, trails, lines and decals.</summary>
public abstract class Effect : Renderer
{
    /// <summary>The world-aligned box around its quads; empty when it has none.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Whether it lies on a surface, and so beneath every effect that does not.</summary>
    public virtual bool LiesFlat => false;

    public abstract void AddQuads(QuadBatch batch);

    internal virtual void Advance(float frameTime) { }

    protected internal override void OnEnabled() => World.Graphics.Effects.Add(this);

    protected internal override void OnDisabled() => World.Graphics.Effects.Remove(this);
}

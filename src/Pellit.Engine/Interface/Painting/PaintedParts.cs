/*
 * Scans an object's components once for what Painter needs to draw it and its children, leaving
 * Opacity at 1 and IsDisabled false when no enabled component sets them.
 */
namespace Halvorne.Pellit.Engine.Interface;

/// <summary>The enabled components of one object that bear on its look, found in a single pass.</summary>
readonly struct PaintedParts
{
    public PaintedParts(SceneObject item)
    {
        var components = item.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Element { Enabled: true } element) continue;

            // An element goes to the first case that fits, and of two that reach the same case the
            // later one stays.
            switch (element)
            {
                case Widget widget: Widget = widget; break;
                case Edging edging: Edging = edging; break;
                case ShapeMask mask: Mask = mask; break;
                case Translucency translucency: Opacity = translucency.Strength; break;
                case Control control: IsDisabled = !control.Interactable; break;
            }
        }
    }

    public Widget? Widget { get; }
    public Edging? Edging { get; }
    public ShapeMask? Mask { get; }
    public float Opacity { get; } = 1;
    public bool IsDisabled { get; }
}

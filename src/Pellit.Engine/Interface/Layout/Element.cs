namespace Halvorne.Pellit.Engine.Interface;

/// <summary>A component of the interface: one that lives in a rectangle.</summary>
public abstract class Element : Component
{
    AnchoredRect? rect;

    /// <summary>The rectangle of this element's object, which is added if it has none.</summary>
    public AnchoredRect Rect => rect ??= Object.GetOrAdd<AnchoredRect>();

    /// <summary>
    /// Whether a short, still tap on this element, such as a phone's area for looking around, also clicks what is seen under it in the
    /// scene. Only what the pointer is over sees that click: see <see cref="InputState.SendSceneTap"/>.
    /// </summary>
    public bool PassesTapsToScene { get; set; }

    /// <summary>Whether a pointer on the rectangle stops here and reaches nothing behind.</summary>
    internal virtual bool TakesPointer => this is IPressTarget;

    /// <summary>Places or sizes the objects below this one. Called every frame, parents first.</summary>
    internal virtual void ArrangeChildren() { }

    /// <summary>Sizes the rectangle to what it holds. Called every frame, children first.</summary>
    internal virtual void FitToContent() { }
}

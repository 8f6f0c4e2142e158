namespace Halvorne.Pellit.Engine.Interface;

/// <summary>The root of a tree of widgets. A canvas below another one is simply a part of that one.</summary>
public sealed class Canvas : Element
{
    public CanvasSpace Space { get; set; }

    /// <summary>An overlay is scaled so that this much of it always fits the window; a wider or taller window shows more.</summary>
    public Vector2 ReferenceSize { get; set; } = new(1920, 1080);

    /// <summary>Overlays of a higher order are drawn later and take the pointer first. Among equals, the last shown is on top.</summary>
    public int Order { get; set; }

    /// <summary>Screen pixels to a unit of an overlay.</summary>
    public float Scale => MathF.Min(ScreenSize.X / ReferenceSize.X, ScreenSize.Y / ReferenceSize.Y);

    internal bool IsRoot => Object.Parent?.GetInParents<Canvas>() is null;

    Vector2 ScreenSize => World.Application.ScreenSize;

    internal void Settle()
    {
        if (Space == CanvasSpace.Overlay) CoverScreen();
        Arranger.Settle(Object);
    }

    protected internal override void OnCreated()
    {
        if (Space == CanvasSpace.Overlay && IsRoot) CoverScreen();
    }

    protected internal override void OnEnabled()
    {
        World.Interface.Add(this);
        if (IsRoot) Settle();
    }

    protected internal override void OnDisabled() => World.Interface.Remove(this);

    void CoverScreen()
    {
        var centre = new Vector3(ScreenSize / 2, 0);
        var scale = new Vector3(Scale) / (Object.Parent?.Scale ?? Vector3.One);
        if (Object.LocalScale != scale) Object.LocalScale = scale;
        if (Object.Rotation != Quaternion.Identity) Object.Rotation = Quaternion.Identity;
        if (Object.Position != centre) Object.Position = centre;
        Rect.Size = ScreenSize / Scale;
    }
}

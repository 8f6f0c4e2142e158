namespace Halvorne.Pellit.Engine.Interface;

/// <summary>Narrows one of a ring of controls down to its own sector about the parent, where their rectangles overlap.</summary>
public sealed class SectorFilter : Component, IPointerFilter
{
    /// <summary>The sector's whole width, in degrees.</summary>
    public float Angle { get; set; } = 45;

    public bool AcceptsPointer(Vector2 screenPoint)
    {
        var hub = Object.Parent?.Position.XY ?? Vector2.Zero;
        return Vector2.Dot((screenPoint - hub).Unit, (Object.Position.XY - hub).Unit) >= Scalar.Cos(Angle / 2);
    }
}

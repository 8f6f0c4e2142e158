namespace Halvorne.Pellit.Engine.Interface;

/// <summary>Edges the widget on its object with another colour, so that it reads against any background.</summary>
public sealed class Edging : Element
{
    public Colour Colour { get; set; } = new(0, 0, 0, 0.5f);
    public float Width { get; set; } = 1;

    /// <summary>Draws one copy below the widget in place of four around it.</summary>
    public bool IsShadow { get; set; }
}

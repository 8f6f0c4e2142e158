namespace Halvorne.Pellit.Engine.Interface;

/// <summary>Clips the children to the shape of this object's picture, however faint its colour, or else to its rectangle.</summary>
public sealed class ShapeMask : Element;

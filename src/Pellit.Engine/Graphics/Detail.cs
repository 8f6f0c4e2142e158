namespace Halvorne.Pellit.Engine.Graphics;

/// <summary>How many of a mesh's triangles are worth drawing, from all of them to a rough likeness.</summary>
public enum Detail
{
    Whole,
    Coarse,
    Rough,
}

namespace Halvorne.Pellit.Engine.Interface;

/// <summary>A choice among the screen's two directions.</summary>
[Flags]
public enum Dimensions
{
    None = 0,
    Horizontal = 1,
    Vertical = 2,
    Both = Horizontal | Vertical,
}

namespace Halvorne.Pellit.Engine.Interface;

/// <summary>What a pointer can do to an element.</summary>
public enum PointerAction
{
    Down,
    Up,
    Click,
}

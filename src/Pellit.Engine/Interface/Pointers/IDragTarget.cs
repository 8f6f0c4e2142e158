namespace Halvorne.Pellit.Engine.Interface;

/// <summary>A component that follows a pointer pressed on or below its object.</summary>
interface IDragTarget
{
    void OnDragged(Pointer press);

    void OnDragEnded() { }
}

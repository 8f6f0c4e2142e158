namespace Halvorne.Pellit.Engine.Interface;

/// <summary>A component that narrows down where its object takes the pointer.</summary>
public interface IPointerFilter
{
    /// <summary>A "no" passes the pointer on to what lies behind.</summary>
    bool AcceptsPointer(Vector2 screenPoint);
}

namespace Halvorne.Pellit.Engine.Interface;

/// <summary>A component that is told of presses on its object, or on the objects below it.</summary>
public interface IPressTarget
{
    void OnPressed(Pointer press);

    /// <summary>The press has ended, wherever the pointer is now and even if the object has been hidden since.</summary>
    void OnReleased(Pointer press);

    /// <summary>The press has ended on this object, without turning into a drag.</summary>
    void OnClicked(Pointer press) { }
}

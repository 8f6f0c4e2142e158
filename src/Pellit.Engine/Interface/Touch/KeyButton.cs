namespace Halvorne.Pellit.Engine.Interface;

/// <summary>An on-screen button that holds a key for as long as a finger presses it, for scripts that read the keyboard.</summary>
public sealed class KeyButton : Element, IPressTarget
{
    public Key Key;

    int presses;

    public bool IsHeld => presses > 0;

    public void OnPressed(Pointer press)
    {
        if (presses++ == 0) Input.SendKey(Key, isDown: true);
    }

    public void OnReleased(Pointer press)
    {
        if (presses > 0 && --presses == 0) Input.SendKey(Key, isDown: false);
    }

    // A button hidden under a finger is told of the release all the same, but one that leaves the scene is not.
    protected internal override void OnDestroyed()
    {
        if (IsHeld) Input.SendKey(Key, isDown: false);
    }
}

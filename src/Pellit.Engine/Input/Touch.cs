namespace Halvorne.Pellit.Engine.Input;

/// <summary>A finger in this frame. Positions are pixels from the bottom left; the identifier lasts while the finger is down.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 Delta)
{
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}

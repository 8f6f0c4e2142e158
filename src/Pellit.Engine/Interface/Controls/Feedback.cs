namespace Halvorne.Pellit.Engine.Interface;

/// <summary>How a control shows its state.</summary>
public enum Feedback
{
    Tint,
    SpriteSwap,
    None,
}

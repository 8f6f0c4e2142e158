namespace Halvorne.Pellit.Engine.Interface;

/// <summary>The way a filled image grows.</summary>
public enum FillDirection
{
    Rightward,
    Leftward,
    Upward,

    /// <summary>Round from the top.</summary>
    Clockwise,
}

namespace Halvorne.Pellit.Engine.Interface;

/// <summary>What a picture does in a rectangle of other proportions.</summary>
public enum TextureFit
{
    Stretch,

    /// <summary>All of it shows, with room left at two sides.</summary>
    Contain,

    /// <summary>It fills the rectangle, and two of its sides are cut off.</summary>
    Cover,
}

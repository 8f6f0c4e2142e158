namespace Halvorne.Pellit.Engine.Graphics;

/// <summary>What a camera shows behind its objects.</summary>
public enum Backdrop
{
    Sky,
    Colour,

    /// <summary>The picture of the cameras before it; only their depth is cleared.</summary>
    DepthOnly,
}

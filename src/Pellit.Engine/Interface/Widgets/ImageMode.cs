namespace Halvorne.Pellit.Engine.Interface;

/// <summary>How an image lays its sprite over its rectangle.</summary>
public enum ImageMode
{
    Simple,

    /// <summary>The sprite's border keeps its size and only the middle stretches.</summary>
    Sliced,

    /// <summary>Only a share is shown, as in a bar or a dial.</summary>
    Filled,
}

namespace Halvorne.Pellit.Engine.Graphics;

/// <summary>How a surface is combined with what lies behind it.</summary>
public enum Blending
{
    Opaque,

    /// <summary>Solid where alpha is at least a half and absent elsewhere: leaves, wire fences.</summary>
    Cutout,

    /// <summary>Fades out altogether with its alpha.</summary>
    Fade,

    /// <summary>Like glass: the colour fades with its alpha, but highlights stay.</summary>
    Transparent,

    /// <summary>Adds its light: flames, flashes, tracers.</summary>
    Additive,
}

namespace Halvorne.Pellit.Engine.Graphics;

/// <summary>Which likeness of a thing is drawn, from how large it is in the picture and the quality.</summary>
public static class Likeness
{
    // A thing that covers fewer pixels across than these is drawn from a likeness with fewer triangles. The cubes in which a coarse
    // likeness gathers corners are then under 5 pixels across.
    const float WholePixels = 120, CoarsePixels = 24;

    // A moving thing that would cover fewer pixels across than this is left out.
    const float SmallestPixels = 2.5f;

    // At the lowest quality a thing is taken to be half as large as it is: a frame's time there follows its count of triangles, and
    // figures and props are the better part of them.
    const float LowestScale = 0.5f;

    /// <summary>As few triangles as a thing that covers so many pixels across can be drawn with.</summary>
    public static Detail For(float pixelsAcross, Quality quality) => (pixelsAcross * ScaleAt(quality)) switch
    {
        >= WholePixels => Detail.Whole,
        >= CoarsePixels => Detail.Coarse,
        _ => Detail.Rough,
    };

    /// <summary>Whether a moving thing is large enough in the picture to be drawn at all.</summary>
    public static bool IsShown(float pixelsAcross, Quality quality) => pixelsAcross * ScaleAt(quality) >= SmallestPixels;

    static float ScaleAt(Quality quality) => quality == Quality.Low ? LowestScale : 1;
}

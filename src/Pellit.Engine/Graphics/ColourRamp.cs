namespace Halvorne.Pellit.Engine.Graphics;

/// <summary>A colour that changes from 0 to 1, blending straight between stops given in rising order.</summary>
public sealed class ColourRamp(params (float At, Colour Colour)[] stops) : IAsset
{
    /// <summary>Appears within the given share of the ramp, holds for a while and fades away.</summary>
    public static ColourRamp Fading(Colour colour, float fadeIn = 0f) =>
        new((0, colour with { A = 0 }), (fadeIn, colour), (Scalar.Blend(fadeIn, 1, 0.3f), colour), (1, colour with { A = 0 }));

    public Colour At(float place)
    {
        for (int i = 1; i < stops.Length; i++)
        {
            var (from, to) = (stops[i - 1], stops[i]);
            if (place < to.At) return Colour.Blend(from.Colour, to.Colour, Scalar.Progress(from.At, to.At, place));
        }

        return stops[^1].Colour;
    }
}

/*
 * Makes layered gradient noise that repeats without a seam. Paint fills the whole grid of
 * thicknesses first, because brightness compares each pixel with a neighbour towards the light.
 * Thickness sums octaves of Swell, which blends the slopes at a cell's four corners.
 */
namespace Halvorne.Pellit.Engine.Graphics;

/// <summary>The tiling picture that all skies cut their clouds from: thickness in red, and in green how bright that side is.</summary>
public static class CloudSheet
{
    const int Size = 512, CoarsestCells = 5, Octaves = 6;
    const float Roughness = 0.5f, Relief = 5f;
    static readonly Vector2 TowardsLight = new(0.012f, 0.008f);

    public static Texture Texture { get; } = new(Size, Size, Paint) { Name = "Clouds", HasMipmaps = false };

    static byte[] Paint()
    {
        var thickness = new float[Size * Size];
        Parallel.For(0, thickness.Length, i => thickness[i] = Thickness(new Vector2(i % Size, i / Size) / Size));
        // Above 0.7 where the cloud thins towards the light: a drop of 0.04 over about 6 by 4
        // pixels gives 0.9.
        return Texture.Painted("", Size, Size, uv => new Colour(At(uv), 0.7f + (At(uv) - At(uv + TowardsLight)) * Relief, 0)).Pixels;

        float At(Vector2 uv) => thickness[(int)(uv.Y * Size) % Size * Size + (int)(uv.X * Size) % Size];
    }

    static float Thickness(Vector2 uv)
    {
        float sum = 0.5f, weight = 0.62f;
        // Cells double from 5 to 160 a side while weights halve from 0.62 to about 0.02.
        for (int octave = 0; octave < Octaves; octave++, weight *= Roughness) sum += weight * Swell(uv, CoarsestCells << octave);
        return sum;
    }

    static float Swell(Vector2 uv, int cells)
    {
        var place = uv * cells;
        int x = (int)place.X, y = (int)place.Y;
        float across = Scalar.Smooth(place.X - x), upward = Scalar.Smooth(place.Y - y);
        return float.Lerp(AlongRow(y), AlongRow(y + 1), upward);

        float AlongRow(int row) => float.Lerp(Slope(x, row), Slope(x + 1, row), across);

        float Slope(int column, int row)
        {
            // Wrapped only for the hash, so the far edge reuses the first column's and row's
            // slopes; the distances below stay unwrapped.
            uint hash = (uint)(column % cells * 374761393 + row % cells * 668265263 + cells * 69069);
            hash = (hash ^ hash >> 13) * 1274126177;
            var (sin, cos) = MathF.SinCos((hash >> 16) * (MathF.Tau / 65536));
            return cos * (place.X - column) + sin * (place.Y - row);
        }
    }
}

/*
 * Paints patterns from functions that give a brightness for a point, which they take to run from 0
 * to 1 across the tile. Grey turns the brightness into a shade of white, while Netting sets
 * opacity instead. Counts across a tile must be whole, and the rows given to Bond even, or a seam
 * shows where the tile repeats.
 */
namespace Halvorne.Pellit.Content.Kit;

/// <summary>Light grey patterns that tile. They shade a surface and leave its colour to the paint.</summary>
public static class Textures
{
    const int Size = 256;

    public static Texture Concrete { get; } = Grey("Concrete", p => 0.84f + 0.13f * Clouds(p, 4) + 0.04f * Grain(p));

    /// <summary>
    /// The double size keeps the joints visible: 0.012 of a slab is 1.5 pixels at 512, but under
    /// one pixel at 256. Cracks appear only where the broad clouds exceed 0.55.
    /// </summary>
    public static Texture Paving { get; } = Grey("Paving", p =>
        (0.72f + 0.14f * Clouds(p, 5) + 0.07f * Clouds(p, 60) + 0.1f * Cell(p * 4))
        * Joints(p * 4, new(0.012f), 0.72f) * Cracks(p), size: 2 * Size);

    public static Texture Asphalt { get; } = Grey("Asphalt", p => 0.76f + 0.16f * Clouds(p, 3) + 0.1f * Grain(p));

    /// <summary>
    /// The shift pushes the end of every other row past column 6, where Cell wraps it to 0, so the
    /// brick cut by the tile's edge has one shade on both sides.
    /// </summary>
    public static Texture Brick { get; } = Grey("Brick", p =>
        (0.74f + 0.2f * Cell(Bond(p, 6, 14), 6) + 0.08f * Clouds(p, 4)) * Joints(Bond(p, 6, 14), new(0.05f, 0.12f), 0.72f));

    public static Texture Tiles { get; } = Grey("Tiles", p => (0.9f + 0.1f * Cell(p * 4)) * Joints(p * 4, new(0.025f), 0.75f));

    /// <summary>
    /// Each course darkens as y grows and jumps back at the next, which marks the rows without a
    /// level joint.
    /// </summary>
    public static Texture Shingles { get; } = Grey("Shingles", p =>
        (0.8f + 0.2f * Cell(Bond(p, 8, 8), 8)) * (1 - 0.28f * Fraction(p.Y * 8)) * Joints(Bond(p, 8, 8), new(0.05f, 0), 0.75f));

    /// <summary>
    /// The fixed x gives each board one shade along its length, and swapping x and y makes the
    /// streaks follow the board.
    /// </summary>
    public static Texture Planks { get; } = Grey("Planks", p =>
        (0.76f + 0.14f * Cell(new(0, p.Y * 8)) + 0.1f * Streaks(new(p.Y, p.X), 64)) * Joints(p * 8, new(0, 0.08f), 0.6f));

    public static Texture Ribbed { get; } = Grey("Ribbed", p =>
        Rib(Fraction(p.X * 8)) * (0.83f + 0.08f * Streaks(p, 24) + 0.12f * Clouds(p, 3)));

    public static Texture Panels { get; } = Grey("Panels", p =>
        (0.85f + 0.08f * Cell(Bond(p, 2, 4), 2) + 0.07f * Streaks(p, 32)) * Joints(Bond(p, 2, 4), new(0.012f, 0.024f), 0.72f));

    /// <summary>
    /// Twelve ripples fit the tile, and the clouds bend them by up to 2.5 ripples.
    /// </summary>
    public static Texture Sand { get; } = Grey("Sand", p =>
        0.86f + 0.03f * MathF.Sin(MathF.Tau * (p.Y * 12 + 2.5f * Clouds(p, 3))) + 0.07f * Clouds(p, 4) + 0.04f * Grain(p));

    public static Texture Gravel { get; } = Grey("Gravel", p => 0.68f + 0.22f * Clouds(p, 40) + 0.12f * Clouds(p, 3));
    public static Texture Snow { get; } = Grey("Snow", p => 0.9f + 0.08f * Clouds(p, 6) + 0.02f * Grain(p));
    public static Texture Turf { get; } = Grey("Turf", p => 0.7f + 0.18f * Clouds(p, 4) + 0.14f * Clouds(p, 48));

    public static Texture Water { get; } = Grey("Water", p => 0.8f + 0.1f * Clouds(p, 3) + 0.14f * Ridges(Clouds(p, 8), 10));

    /// <summary>
    /// Two sets of diagonal strands; a whole step in x or y leaves both fractions unchanged, so
    /// they join up across tiles.
    /// </summary>
    public static Texture Netting { get; } = Texture.Painted("Netting", 32, 32, p =>
        Colour.White with { A = Fraction(p.X + p.Y) < 0.11f || Fraction(p.X - p.Y) < 0.11f ? 1 : 0 });

    static Texture Grey(string name, Func<Vector2, float> brightnessAt, int size = Size) =>
        Texture.Painted(name, size, size, point => Colour.White.Shaded(brightnessAt(point)));

    /// <summary>
    /// The count is also the seed, so layers with different counts do not share a pattern.
    /// </summary>
    static float Clouds(Vector2 p, int count) => Noise.Layered(p.X * count, p.Y * count, seed: count, period: count);

    static float Grain(Vector2 p) => Cell(p * Size, Size);

    /// <summary>Thin upright marks, as rain leaves them.</summary>
    static float Streaks(Vector2 p, int count) => Noise.Smooth(p.X * count + Clouds(p, 2), 0, period: count);

    /// <summary>Thin wandering lines, here and there.</summary>
    static float Cracks(Vector2 p) => 1 - Ridges(4 * Clouds(p, 7) - 1.5f, 30) * Scalar.Clamp01(Clouds(p, 3) - 0.55f) * 1.6f;

    /// <summary>
    /// Peaks at 1 where the height is 0.5, and a higher sharpness thins the line: at 0.55 a
    /// sharpness of 10 leaves about 0.35.
    /// </summary>
    static float Ridges(float height, float sharpness) => MathF.Pow(Scalar.Clamp01(1 - MathF.Abs(2 * height - 1)), sharpness);

    /// <summary>One shade for each unit square.</summary>
    static float Cell(Vector2 p, int columns = int.MaxValue) => Noise.Hash((int)p.X % columns, (int)p.Y);

    /// <summary>A grid whose every other row is shifted by half a cell.</summary>
    static Vector2 Bond(Vector2 p, int columns, int rows) => new(p.X * columns + (int)(p.Y * rows) % 2 * 0.5f, p.Y * rows);

    /// <summary>
    /// Widths are shares of a cell, measured from its low edge; a width of 0 leaves out the joints
    /// in that direction.
    /// </summary>
    static float Joints(Vector2 p, Vector2 width, float shade) => Fraction(p.X) < width.X || Fraction(p.Y) < width.Y ? shade : 1;

    /// <summary>Across one fold of sheet metal: the crest, the flank in shade, the trough, the flank in light.</summary>
    static float Rib(float across) => across switch { < 0.36f => 0.94f, < 0.5f => 0.64f, < 0.86f => 0.83f, _ => 1.04f };

    /// <summary>
    /// Stays in range below zero too, as Netting needs: -0.3 gives 0.7.
    /// </summary>
    static float Fraction(float value) => value - MathF.Floor(value);
}

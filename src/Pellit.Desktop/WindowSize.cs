/*
 * Holds a width and height and converts them to and from text; only Parse enforces the range of
 * sides.
 */
namespace Halvorne.Pellit.Desktop;

/// <summary>A window's size, written as WIDTHxHEIGHT.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    const int LongestSide = 16_384;

    public static WindowSize Default => new(1280, 720);

    /// <summary>Null when the text is no size.</summary>
    public static WindowSize? Parse(string text) =>
        text.Split('x') is [var width, var height] && Side(width) is { } across && Side(height) is { } up
            ? new WindowSize(across, up)
            : null;

    public override string ToString() => $"{Width}x{Height}";

    /// <summary>
    /// Accepts 1 to 16,384 inclusive. For "1280x0" the second side is null, so Parse rejects the
    /// whole text.
    /// </summary>
    static int? Side(string text) => int.TryParse(text, out int side) && side is > 0 and <= LongestSide ? side : null;
}

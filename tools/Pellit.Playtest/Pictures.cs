/*
 * Draws textures into the cells of one sheet and writes it as a PNG over whatever the path held; a
 * single picture is a sheet of one column.
 */
using SkiaSharp;

namespace Halvorne.Pellit.Playtest;

/// <summary>Writes pictures as PNG files.</summary>
public static class Pictures
{
    const int WidestSheet = 2000;

    public static void Save(Texture picture, string path) => SaveSheet([picture], columns: 1, path);

    /// <summary>Lays pictures of one size out in rows, smaller if the sheet would be too wide to take in.</summary>
    public static void SaveSheet(IReadOnlyList<Texture> pictures, int columns, string path)
    {
        // The first picture sizes all the cells, so the list must not be empty. Four columns of
        // 1280 by 720 shrink to 500 by 281, while a lone column keeps its full width.
        int width = columns == 1 ? pictures[0].Width : Math.Min(pictures[0].Width, WidestSheet / columns);
        int height = pictures[0].Height * width / pictures[0].Width;
        // Rounds up, so 5 pictures in 4 columns get 2 rows.
        int rows = (pictures.Count + columns - 1) / columns;

        using var sheet = SKSurface.Create(new SKImageInfo(width * columns, height * rows));
        sheet.Canvas.Clear(SKColors.Black);
        foreach (var (index, picture) in pictures.Index())
        {
            using var image = ToImage(picture);
            var cell = SKRect.Create(index % columns * width, index / columns * height, width, height);
            sheet.Canvas.DrawImage(image, cell, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }

        using var snapshot = sheet.Snapshot();
        using var png = snapshot.Encode(SKEncodedImageFormat.Png, 100);
        // A bare file name has a directory to create only once its path is made full.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.ToArray());
    }

    static SKImage ToImage(Texture picture)
    {
        // The texture's rows run bottom up and Skia reads them top down, so whole rows are
        // reversed.
        byte[] topDown = [.. picture.Pixels.Chunk(picture.Width * Texture.BytesPerPixel).Reverse().SelectMany(row => row)];
        return SKImage.FromPixelCopy(new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul), topDown);
    }
}

namespace Halvorne.Pellit.Engine.Storage;

/// <summary>Keeps pictures that are slow to paint from one run to the next. A stale or broken file only costs the painting.</summary>
public sealed class PictureCache(string folder)
{
    /// <summary>The same picture, read from its file if that edition wrote it, and otherwise painted and written there.</summary>
    /// <param name="picture">Its name is the file's.</param>
    /// <param name="edition">Changes whenever the picture may have.</param>
    public Texture Keep(Texture picture, Guid edition)
    {
        string path = Path.Combine(folder, $"{picture.Name}.picture");
        return new Texture(picture.Width, picture.Height, () => Read(path, picture, edition) ?? Write(path, picture, edition))
        {
            Name = picture.Name,
            Repeats = picture.Repeats,
            HasMipmaps = picture.HasMipmaps,
        };
    }

    static byte[]? Read(string path, Texture picture, Guid edition)
    {
        try
        {
            byte[] stored = File.ReadAllBytes(path), stamp = edition.ToByteArray();
            bool isWhole = stored.Length == stamp.Length + picture.Width * picture.Height * Texture.BytesPerPixel;
            return isWhole && stored.StartsWith(stamp) ? stored[stamp.Length..] : null;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    byte[] Write(string path, Texture picture, Guid edition)
    {
        byte[] pixels = picture.Pixels;
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(path, [.. edition.ToByteArray(), .. pixels]);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // The next run paints it again.
        }

        return pixels;
    }
}

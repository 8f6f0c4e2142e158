using System.Runtime.InteropServices;

namespace Halvorne.Pellit.Engine.Graphics;

/// <summary>A picture: four bytes a pixel (red, green, blue and straight alpha), in rows from the bottom up.</summary>
public class Texture : IAsset
{
    public const int BytesPerPixel = 4;

    // Half the cores at most, so that the game keeps its pace while pictures are being made.
    static readonly TaskFactory Background = new(
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Math.Max(1, Environment.ProcessorCount / 2)).ConcurrentScheduler);

    readonly Lazy<byte[]> pixels;
    Task? painting;

    /// <summary>A transparent picture, to be written through <see cref="Pixels"/>.</summary>
    public Texture(int width, int height) : this(width, height, () => new byte[width * height * BytesPerPixel]) { }

    public Texture(int width, int height, byte[] pixels) : this(width, height, () => pixels) { }

    /// <summary>A picture that is painted when first looked at, so that a game without a window never pays for it.</summary>
    public Texture(int width, int height, Func<byte[]> paint)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);

        Width = width;
        Height = height;
        pixels = new Lazy<byte[]>(paint);
    }

    public string Name { get; init; } = "";
    public int Width { get; }
    public int Height { get; }

    /// <summary>Whether the picture tiles. Otherwise its edge pixels stretch on.</summary>
    public bool Repeats { get; init; } = true;

    /// <summary>Whether smaller copies are kept for drawing it small. Turn off for pictures that change often.</summary>
    public bool HasMipmaps { get; init; } = true;

    /// <summary>They are uploaded when first drawn, and must not change after that.</summary>
    public byte[] Pixels => pixels.Value;

    /// <summary>Whether <see cref="Pixels"/> can be read without waiting. Unlike <see cref="PaintInBackground"/>, it sets nothing going.</summary>
    public bool IsPainted => pixels.IsValueCreated;

    /// <summary>Whether <see cref="Pixels"/> can be read without waiting. If not, another thread sets about painting them.</summary>
    public bool PaintInBackground() => pixels.IsValueCreated || PaintingInBackground().IsCompleted;

    /// <summary>As <see cref="PaintInBackground"/>, for a caller that waits: done once <see cref="Pixels"/> can be read.</summary>
    /// <param name="isAwaited">Someone is waiting for the picture, so it may have all the cores. Once begun, a painting keeps its share.</param>
    public Task PaintingInBackground(bool isAwaited = false)
    {
        if (pixels.IsValueCreated) return Task.CompletedTask;

        lock (pixels) return painting ??= isAwaited ? Task.Run(() => Pixels) : Background.StartNew(() => Pixels);
    }

    /// <summary>A picture painted lazily from the colour at each pixel's centre, given from (0, 0) to (1, 1).</summary>
    public static Texture Painted(string name, int width, int height, Func<Vector2, Colour> colourAt, bool repeats = true) =>
        new(width, height, () => Paint(width, height, colourAt)) { Name = name, Repeats = repeats };

    public Colour PixelAt(int x, int y) => Colour.FromPacked(MemoryMarshal.Cast<byte, uint>(Pixels)[y * Width + x]);

    /// <summary>The colour of the pixel nearest to a texture coordinate.</summary>
    public Colour Sample(Vector2 uv) => PixelAt(Place(uv.X, Width), Place(uv.Y, Height));

    int Place(float along, int size) => Math.Clamp((int)((Repeats ? along - MathF.Floor(along) : along) * size), 0, size - 1);

    static byte[] Paint(int width, int height, Func<Vector2, Colour> colourAt)
    {
        var bytes = new byte[width * height * BytesPerPixel];
        var packed = MemoryMarshal.Cast<byte, uint>(bytes.AsSpan());
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
                packed[y * width + x] = colourAt(new Vector2((x + 0.5f) / width, (y + 0.5f) / height)).Packed;

        return bytes;
    }
}

/*
 * Holds four float channels and converts them to and from vectors, hex numbers and packed bytes.
 * Arithmetic runs through Rgba and may leave the range 0 to 1; only packing clamps the channels,
 * by way of ToByte.
 */
namespace Halvorne.Pellit.Engine.Maths;

/// <summary>A colour as a screen shows it, with channels from 0 to 1 and straight alpha. Equality forgives rounding.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1f)
{
    public static Colour White => new(1, 1, 1);
    public static Colour Black => new(0, 0, 0);
    public static Colour Clear => default;
    public static Colour Red => new(1, 0, 0);
    public static Colour Green => new(0, 1, 0);
    public static Colour Blue => new(0, 0, 1);

    public Vector3 Rgb => new(R, G, B);
    public Vector4 Rgba => new(R, G, B, A);

    /// <summary>Four clamped bytes; in memory red comes first.</summary>
    public uint Packed => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    /// <summary>From <c>0xRRGGBB</c>.</summary>
    public static Colour Hex(uint rgb, float alpha = 1f) => FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb) with { A = alpha };

    public static Colour FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>
    /// Undoes Packed byte by byte, lowest first: 0xFF0000FF gives opaque red.
    /// </summary>
    public static Colour FromPacked(uint bytes) => FromBytes((byte)bytes, (byte)(bytes >> 8), (byte)(bytes >> 16), (byte)(bytes >> 24));

    public static Colour From(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    public static Colour Blend(Colour from, Colour to, float factor) => From(Vector4.Lerp(from.Rgba, to.Rgba, Scalar.Clamp01(factor)));

    /// <summary>Darker below 1, brighter above; the alpha stays.</summary>
    public Colour Shaded(float brightness) => new(R * brightness, G * brightness, B * brightness, A);

    /// <summary>
    /// Multiplies alpha as well, so two half-transparent colours give an alpha of 0.25.
    /// </summary>
    public static Colour operator *(Colour a, Colour b) => From(a.Rgba * b.Rgba);

    /// <summary>
    /// The limit is on the squared distance, so colours less than about 0.00001 apart over all four
    /// channels are equal.
    /// </summary>
    public bool Equals(Colour other) => Vector4.DistanceSquared(Rgba, other.Rgba) < 1e-10f;

    public override int GetHashCode() => (int)Packed;

    public override string ToString() => $"({R:0.###}, {G:0.###}, {B:0.###}, {A:0.###})";

    /// <summary>
    /// The cast cuts off the fraction, so adding a half first rounds to the nearest byte: 0.5
    /// becomes 127.5, then 128.
    /// </summary>
    static uint ToByte(float channel) => (uint)(Scalar.Clamp01(channel) * 255f + 0.5f);
}

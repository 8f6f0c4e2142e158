namespace Halvorne.Pellit.Engine.Graphics;

/// <summary>
/// The light that falls everywhere in a scene, and its fog. Light adds up in linear values, for which the square of a screen colour
/// stands in. The shaders follow the same formulas.
/// </summary>
public readonly struct Daylight
{
    /// <summary>How soon the tone curve bends over. Below about a half it leaves colours alone.</summary>
    public const float Shoulder = 0.55f;

    // A scene in full sun then shows its colours a little brighter than painted, which the tone curve has room for.
    const float Exposure = 1.2f;

    public Daylight(Sky sky, Light? sun)
        : this(sky, sun is null ? Vector3.Up : -sun.Object.Forward, sun is null ? default : Linear(sun.Colour) * sun.Intensity) { }

    public Daylight(Sky sky, Vector3 toSun, Vector3 sunlight)
    {
        (ToSun, Sunlight) = (toSun, sunlight * Exposure);
        (SkyLight, GroundLight) = (Linear(sky.SkyLight) * Exposure, Linear(sky.GroundLight) * Exposure);
        (FogColour, FogStart, FogPerUnit) = (sky.Horizon.Rgb, sky.FogStart, 1 / MathF.Max(sky.FogEnd - sky.FogStart, 0.01f));
    }

    public Vector3 ToSun { get; }
    public Vector3 Sunlight { get; }
    public Vector3 SkyLight { get; }
    public Vector3 GroundLight { get; }
    public Vector3 FogColour { get; }
    public float FogStart { get; }
    public float FogPerUnit { get; }

    /// <summary>How something white that has no one facing, such as smoke, appears.</summary>
    public Colour Average => Colour.From(new Vector4(ToScreen(SkyLight + Sunlight * 0.6f), 1));

    public static Vector3 Linear(Colour colour) => colour.Rgb * colour.Rgb;

    /// <summary>The tone curve: bright light rolls off smoothly and does not clip.</summary>
    public static Vector3 ToScreen(Vector3 linear) =>
        Vector3.SquareRoot(linear / Vector3.SquareRoot(Vector3.One + linear * linear * Shoulder));

    /// <summary>Walls in shade differ a little by the way they face, so that corners still read.</summary>
    public Vector3 AmbientOn(Vector3 normal) =>
        Vector3.Lerp(GroundLight, SkyLight, normal.Y * 0.5f + 0.5f)
        * (1 + 0.2f * (normal.Z * normal.Z - normal.X * normal.X) + 0.08f * normal.X);

    /// <summary>Wrapped a little, so that ground under a low sun is still clearly brighter than its shadows.</summary>
    public Vector3 SunlightOn(Vector3 normal)
    {
        float facing = Vector3.Dot(normal, ToSun);
        return Sunlight * (Scalar.Clamp01(facing * 8) * (facing * 0.75f + 0.25f));
    }

    /// <summary>The share of fog colour at a depth. It thickens quickly at first, which gives the middle distance some air.</summary>
    public float FogAt(float depth)
    {
        float way = Scalar.Clamp01((depth - FogStart) * FogPerUnit);
        return way * (2 - way);
    }
}

/*
 * Describes the sun, sky, clouds and fog of a layout as immutable values. The property
 * initialisers describe noon, and the other presets name only what differs from it, so changing a
 * default also changes each preset that leaves that value out. LayoutScene turns the numbers into
 * a sun light and a sky.
 */
namespace Halvorne.Pellit.Content.Levels;

/// <summary>The hour and the weather. Start from a preset and change it with <c>with</c>; colours are <c>0xRRGGBB</c>.</summary>
public sealed record Atmosphere
{
    /// <summary>
    /// Sets nothing itself, so it is exactly the defaults of the properties below.
    /// </summary>
    public static Atmosphere Noon { get; } = new();

    public static Atmosphere Sunset { get; } = new()
    {
        Sunlight = 0xFFBE82, SunIntensity = 1.3f, SunHeight = 20, SunBearing = 245,
        Zenith = 0x45528F, Horizon = 0xF5B183, Clouds = 0xFFC9A0, SkyLight = 0x9A96C0, GroundLight = 0x8C7068,
    };

    /// <summary>
    /// The sun keeps its default place, 47 degrees up at bearing 160, but has half its default
    /// strength.
    /// </summary>
    public static Atmosphere Overcast { get; } = new()
    {
        Sunlight = 0xF0EEE6, SunIntensity = 0.5f, Zenith = 0x76838F, Horizon = 0xB9C0C2, Clouds = 0xC4C9CC, CloudCover = 0.95f,
        SkyLight = 0xA9B3BF, FogStart = 20, FogEnd = 240,
    };

    public static Atmosphere Night { get; } = new()
    {
        Sunlight = 0x94B4FF, SunIntensity = 0.8f, SunHeight = 40,
        Zenith = 0x080E26, Horizon = 0x24335C, Clouds = 0x36446E, CloudCover = 0.2f,
        SkyLight = 0x6479BA, GroundLight = 0x464C74, FogStart = 35, FogEnd = 380, IsNight = true,
    };

    public uint Sunlight { get; init; } = 0xFFEBC8;
    public float SunIntensity { get; init; } = 1;

    /// <summary>Degrees above the horizon.</summary>
    public float SunHeight { get; init; } = 47;

    /// <summary>Where the sun stands: 0 is north and 90 east.</summary>
    public float SunBearing { get; init; } = 160;

    public uint Zenith { get; init; } = 0x3F7FD0;

    /// <inheritdoc cref="Sky.Horizon"/>
    public uint Horizon { get; init; } = 0xCFE0EA;

    public uint SkyLight { get; init; } = 0xA3B5D4;
    public uint GroundLight { get; init; } = 0x9A8E80;
    public uint Clouds { get; init; } = 0xFFFAF2;
    public float CloudCover { get; init; } = 0.45f;
    public float FogStart { get; init; } = 60;
    public float FogEnd { get; init; } = 720;
    public bool IsNight { get; init; }
}

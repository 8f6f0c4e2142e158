/*
 * Holds ready pairs of colour and finish for models to pass to the mesh builder. Paint is a
 * read-only value, so Shaded or In on an entry gives a changed copy and leaves the shared one as
 * it is.
 */
namespace Halvorne.Pellit.Content.Kit;

/// <summary>The paints that models share, so that steel or timber looks the same wherever it turns up.</summary>
public static class Palette
{
    /// <summary>
    /// The plain colours from White to Olive have the metal finish, unlike RoadWhite and
    /// RoadYellow. A bare number becomes matt through Paint's implicit conversion; Burlap and
    /// Foliage are matt too, but with their own substance.
    /// </summary>
    public static readonly Paint
        Steel = Paint.Metal(0x9AA4AD),
        Iron = Paint.Metal(0x4A525C),
        Gunmetal = Paint.Metal(0x30353D),
        Brass = Paint.Metal(0xD1A444),
        Rust = Paint.Metal(0x8F5236),
        White = Paint.Metal(0xE9E7DF),
        Yellow = Paint.Metal(0xF2B72E),
        Orange = Paint.Metal(0xE5742B),
        Red = Paint.Metal(0xBF4034),
        Blue = Paint.Metal(0x3570A8),
        Teal = Paint.Metal(0x2F9591),
        Green = Paint.Metal(0x558A4A),
        Olive = Paint.Metal(0x66704A),
        Rubber = 0x25272B,
        Burlap = new(0xBBA77C, Finish.Matt with { Substance = Substance.Sand }),
        Timber = new(0x8A6440, Finish.Wood),
        Bark = new(0x5E4632, Finish.Wood),
        Planks = new(0xCDA268, Finish.Planks),
        Concrete = new(0xC4C0B6, Finish.Concrete),
        Asphalt = new(0x666A72, Finish.Asphalt),
        Brick = new(0xBC6B4F, Finish.Brick),
        Stone = 0x8E8C88,
        Foliage = new(0x5B8F3E, Finish.Matt with { Substance = Substance.Grass }),
        Window = new(0x2F4C63, Finish.Gloss),
        RoadWhite = 0xDDDBD2,
        RoadYellow = 0xE3B53C,
        Lamplight = Paint.Glow(0xFFE2A8),
        Warning = Paint.Glow(0xFF4A38);
}

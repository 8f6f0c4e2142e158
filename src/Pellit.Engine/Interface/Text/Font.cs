using System.Reflection;
using SkiaSharp;

namespace Halvorne.Pellit.Engine.Interface;

/// <summary>One cut of Inter, with the measures that setting text needs. Lengths are shares of the font size.</summary>
sealed class Font
{
    public const float CapitalHeight = 0.727f;

    // Latin, Cyrillic, punctuation, arrows, mathematics and shapes all lie below this.
    const int CharacterCount = 0x2C00;
    const float MeasuringSize = 2048;
    const float DisplaySlant = -0.17f;

    static readonly Lazy<Font[]> Faces = new(() =>
    {
        var package = LoadPackage();
        var bold = ReadTypeface(package, "Inter-Bold.ttf");
        return [new Font(ReadTypeface(package, "Inter-Medium.ttf"), 0), new Font(bold, 0), new Font(bold, DisplaySlant)];
    });

    readonly SKTypeface typeface;
    readonly float slant;
    readonly ushort[] glyphs;
    readonly float[] advances;

    Font(SKTypeface typeface, float slant)
    {
        (this.typeface, this.slant) = (typeface, slant);
        using var font = AtSize(MeasuringSize);
        glyphs = font.GetGlyphs([.. Enumerable.Range(0, CharacterCount)]);

        // The typeface's own mark for a missing glyph is a slashed slab, which reads worse than an open box.
        for (var character = 0; character < CharacterCount; character++)
            if (glyphs[character] == 0) glyphs[character] = glyphs[MissingCharacter];

        advances = [.. font.GetGlyphWidths(glyphs).Select(width => width / MeasuringSize)];
    }

    public static char MissingCharacter => '□';

    /// <summary>How far left to set a slanted letter, so that it leans about its middle and a centred word looks centred.</summary>
    public float Lean => -slant * CapitalHeight / 2;

    public static Font Of(FontFace face) => Faces.Value[(int)face];

    public ushort Glyph(char character) => glyphs[Known(character)];

    public float Advance(char character) => advances[Known(character)];

    public SKFont AtSize(float pixels) => new(typeface, pixels, skewX: slant)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
    };

    static char Known(char character) => character < CharacterCount ? character : MissingCharacter;

    static Assembly LoadPackage()
    {
        using var stream = typeof(Font).Assembly.GetManifestResourceStream("inter.bin")!;
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return Assembly.Load(bytes);
    }

    // The package keeps its files in one resource: the length of an index, the index, then the files' bytes.
    static SKTypeface ReadTypeface(Assembly package, string fileName)
    {
        using var reader = new BinaryReader(package.GetManifestResourceStream("!AvaloniaResources")!);
        var (indexLength, _, fileCount) = (reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32());
        for (var i = 0; i < fileCount; i++)
        {
            var (path, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (!path.EndsWith(fileName, StringComparison.Ordinal)) continue;

            reader.BaseStream.Position = sizeof(int) + indexLength + offset;
            return SKTypeface.FromData(SKData.CreateCopy(reader.ReadBytes(size)));
        }

        throw new FileNotFoundException("The font package lacks a typeface.", fileName);
    }
}

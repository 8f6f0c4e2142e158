/*
 * Reads text from left to right and appends a letter for each character it keeps. At a '<' it
 * tries to take a whole tagged stretch: the tag changes a copy of the style, the matching closing
 * tag is sought, and the stretch between them is read in the same way with the changed style. If
 * any of this fails, nothing has been added or consumed, so the '<' goes in as a plain letter.
 */
using System.Globalization;

namespace Halvorne.Pellit.Engine.Interface;

/// <summary>Turns tagged text into letters. A tag that is unknown, malformed or never closed stays in the text.</summary>
static class Markup
{
    const int LongestTag = 24, DeepestNesting = 16;
    const float LargestSize = 500;

    /// <summary>Adds the letters of a text, each styled like <paramref name="style"/> unless a tag says otherwise.</summary>
    public static void Read(ReadOnlySpan<char> text, Letter style, bool readsTags, List<Letter> letters) =>
        Read(text, style, readsTags ? DeepestNesting : 0, letters);

    static void Read(ReadOnlySpan<char> text, Letter style, int nestingLeft, List<Letter> letters)
    {
        while (!text.IsEmpty)
        {
            if (nestingLeft > 0 && text[0] == '<' && TryReadTagged(ref text, style, nestingLeft, letters)) continue;

            // Both halves of a surrogate pair are one missing glyph.
            if (text[0] != '\r' && !char.IsLowSurrogate(text[0])) letters.Add(style with { Character = text[0] == '\t' ? ' ' : text[0] });
            text = text[1..];
        }
    }

    static bool TryReadTagged(ref ReadOnlySpan<char> text, Letter style, int nestingLeft, List<Letter> letters)
    {
        // For "<b>x</b>" the end is 2 and the tag is "b". The limit keeps a stray '<' from causing
        // a search through the whole text.
        var end = text[..Math.Min(text.Length, LongestTag)].IndexOf('>');
        if (end < 0 || Apply(text[1..end], ref style) is not var (opening, closing)) return false;

        var rest = text[(end + 1)..];
        var length = LengthUntilClosed(rest, opening, closing);
        if (length < 0) return false;

        // Each level inside has one less to spend, which bounds the recursion. At zero, tags are
        // kept as text.
        Read(rest[..length], style, nestingLeft - 1, letters);
        text = rest[(length + closing.Length)..];
        return true;
    }

    static (string Opening, string Closing)? Apply(ReadOnlySpan<char> tag, ref Letter style)
    {
        if (tag is "b")
        {
            // Display is already heavy, so the tag is consumed but the face stays.
            if (style.Face == FontFace.Regular) style.Face = FontFace.Bold;
            return ("<b>", "</b>");
        }

        if (tag.StartsWith("color=") && ReadColour(tag["color=".Length..]) is { } colour)
        {
            style.Colour = colour;
            // The opening is given without its value, so that nested tags of the same kind count
            // whatever their value.
            return ("<color=", "</color>");
        }

        if (tag.StartsWith("size=") && float.TryParse(tag["size=".Length..], CultureInfo.InvariantCulture, out var size) && size > 0)
        {
            style.Size = MathF.Min(size, LargestSize);
            return ("<size=", "</size>");
        }

        return null;
    }

    /// <summary>
    /// Nested openings of the same kind are counted. In "a&lt;b&gt;c&lt;/b&gt;d&lt;/b&gt;" the
    /// first closing only takes the depth from 1 to 0, and the second, at index 10, is the match.
    /// </summary>
    static int LengthUntilClosed(ReadOnlySpan<char> text, string opening, string closing)
    {
        for (int i = 0, depth = 0; i < text.Length; i++)
        {
            if (text[i..].StartsWith(opening)) depth++;
            else if (text[i..].StartsWith(closing) && depth-- == 0) return i;
        }

        return -1;
    }

    static Colour? ReadColour(ReadOnlySpan<char> name) => name switch
    {
        "red" => Colour.Hex(0xFF5A52),
        "green" => Colour.Hex(0x5FD97A),
        "blue" => Colour.Hex(0x4FA8FF),
        "yellow" => Colour.Hex(0xFFD24A),
        "orange" => Colour.Hex(0xFF9A3C),
        "grey" => Colour.Hex(0x9AA5B5),
        "white" => Colour.White,
        "black" => Colour.Black,
        ['#', .. { Length: 6 or 8 } digits] when uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var code) =>
            digits.Length == 6 ? Colour.Hex(code) : Colour.Hex(code >> 8, (code & 0xFF) / 255f),
        _ => null,
    };
}

/*
 * Breaks a styled text into lines and places each letter from the top left, with y falling below
 * zero. Set works in a fixed order: Markup fills the letters, SetLines measures and wraps them,
 * ShrinkToFit repeats that at smaller scales, Abbreviate cuts a single line that is still too
 * wide, and AlignLines shifts the lines last.
 */
using System.Runtime.InteropServices;

namespace Halvorne.Pellit.Engine.Interface;

/// <summary>A text set in lines. It is set anew only when the text, its style or its room changes.</summary>
sealed partial class TextBlock
{
    const float LineHeight = 1.25f, ShrinkStep = 0.95f, Tolerance = 0.5f;

    readonly List<Letter> letters = [];
    readonly List<(int Start, int End, float Width)> lines = [];
    string? text;
    TextStyle style;
    Vector2 room;

    // How far the letters have shrunk to fit.
    float scale;

    public Vector2 Size { get; private set; }

    /// <summary>The size before any shrinking or abbreviating.</summary>
    public Vector2 NaturalSize { get; private set; }

    public bool Fits => Size.X <= room.X + Tolerance && Size.Y <= room.Y + Tolerance;
    public bool IsAbbreviated { get; private set; }
    public string PlainText => string.Concat(letters.Select(letter => letter.Character));

    // Blanks are no reason to wrap, shrink or cut a text short, but a caret has to stand behind them.
    bool CountsTrailingBlanks => !style.Wraps && !style.Abbreviates;

    Span<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    public void Set(string newText, TextStyle newStyle, Vector2 newRoom)
    {
        if (text == newText && style == newStyle && room == newRoom) return;

        (text, style, room, scale) = (newText, newStyle, newRoom, 1);
        letters.Clear();
        Markup.Read(text, new Letter(' ', style.Face, style.Size, null), style.ReadsTags, letters);
        SetLines();
        NaturalSize = Size;
        ShrinkToFit();
        IsAbbreviated = style.Abbreviates && lines.Count == 1 && letters.Count > 0 && Size.X > room.X + Tolerance;
        if (IsAbbreviated) Abbreviate();
        AlignLines();
        // An atlas's edition is at least 1 once it is constructed, so the default key matches none
        // and the next Paint has to find the glyphs anew.
        paintedFor = default;
    }

    /// <summary>How far from the left the gap before a letter lies.</summary>
    public float GapPosition(int index) => index < letters.Count ? letters[index].Position.X : Size.X;

    /// <summary>
    /// Stops at the first letter whose middle is not left of x, so the result runs from 0 to the
    /// number of letters, the last being the gap behind the text.
    /// </summary>
    public int NearestGap(float x)
    {
        var index = 0;
        while (index < letters.Count && letters[index].Position.X + letters[index].Advance / 2 < x) index++;
        return index;
    }

    void ShrinkToFit()
    {
        // A smallest size of 0 turns shrinking off. With sizes 40 and 20 the scale goes 1, 0.95,
        // 0.9025 and so on, down to 0.5 at the least. Lines are set again at each step, as smaller
        // letters may wrap elsewhere.
        var smallest = style.SmallestSize / style.Size;
        while (smallest > 0 && scale > smallest && !Fits)
        {
            scale = MathF.Max(smallest, scale * ShrinkStep);
            SetLines();
        }
    }

    void Abbreviate()
    {
        var ellipsis = letters[^1] with { Character = '…' };
        var limit = room.X - AdvanceOf(ellipsis);
        // This compares positions that start at 0, which holds only because AlignLines has not run
        // yet.
        letters.RemoveAll(letter => letter.Position.X + letter.Advance > limit);
        letters.Add(ellipsis);
        SetLines();
    }

    float AdvanceOf(in Letter letter) =>
        letter.Character == '\n' ? 0 : (Font.Of(letter.Face).Advance(letter.Character) + style.LetterSpacing) * letter.Size * scale;

    void SetLines()
    {
        foreach (ref var letter in Letters) letter.Advance = AdvanceOf(letter);

        lines.Clear();
        Size = Vector2.Zero;
        var start = 0;
        // Runs at least once, so that an empty text still has a line with a height.
        do
        {
            var end = EndOfLine(start);
            AddLine(start, end);
            start = end;
        }
        while (start < letters.Count);
    }

    /// <summary>
    /// Returns the index behind the line's last letter. With letters 10 wide and room for 35, "ab
    /// cd" overflows at 'c' and breaks at 3, behind the space. A word without a space before it is
    /// split where it overflows, but never before its first letter, or SetLines would not advance.
    /// </summary>
    int EndOfLine(int start)
    {
        var (width, afterSpace) = (0f, start);
        for (var i = start; i < letters.Count; i++)
        {
            width += letters[i].Advance;
            if (letters[i].Character == '\n') return i + 1;
            if (letters[i].Character == ' ') afterSpace = i + 1;
            else if (style.Wraps && width > room.X + Tolerance && i > start) return afterSpace > start ? afterSpace : i;
        }

        return letters.Count;
    }

    /// <summary>
    /// Puts a line below those already counted in Size. A first line of size 20 is 25 high with its
    /// baseline at -19.77, which leaves 5.23 both above the capitals and below the baseline.
    /// </summary>
    void AddLine(int start, int end)
    {
        var line = Letters[start..end];
        var size = line.IsEmpty ? style.Size * scale : 0;
        foreach (ref var letter in line) size = MathF.Max(size, letter.Size * scale);

        // Capitals stand in the middle of their line, so that a centred word looks centred.
        var baseline = -Size.Y - size * (LineHeight + Font.CapitalHeight) / 2;
        var (pen, width) = (0f, 0f);
        foreach (ref var letter in line)
        {
            letter.Position = new Vector2(pen, baseline);
            pen += letter.Advance;
            if (CountsTrailingBlanks || !char.IsWhiteSpace(letter.Character)) width = pen;
        }

        lines.Add((start, end, width));
        Size = new Vector2(MathF.Max(Size.X, width), Size.Y + size * LineHeight);
    }

    void AlignLines()
    {
        // Lines are aligned within the widest of them, not within the room: 0 keeps them left, 0.5
        // centres them and 1 sets them right. The shift is added to the positions, so it may run
        // only once after SetLines.
        foreach (var (start, end, width) in lines)
            foreach (ref var letter in Letters[start..end])
                letter.Position += new Vector2((Size.X - width) * style.Alignment, 0);
    }
}

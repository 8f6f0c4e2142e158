namespace Halvorne.Pellit.Engine.Interface;

/// <summary>Shows text, with <c>color</c>, <c>size</c> and <c>b</c> tags unless they are switched off.</summary>
public sealed class Label : Widget
{
    readonly TextBlock block = new();

    [Copied] string text = "";

    /// <summary>What the label says now. Writing it replaces the <see cref="Phrase"/>.</summary>
    public string Text
    {
        get => Phrase is { } phrase ? phrase.In(World.Interface.Language) : text;
        set => (text, Phrase) = (value ?? "", null);
    }

    /// <summary>A fixed text that follows the language.</summary>
    public Phrase? Phrase { get; set; }

    public float FontSize { get; set; } = 24;

    /// <summary>Text that is too large for the rectangle shrinks as far as this size. At 0 it never shrinks.</summary>
    public float SmallestFontSize { get; set; }

    public FontFace Face { get; set; }
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    /// <summary>Added between letters, as a share of the font size.</summary>
    public float LetterSpacing { get; set; }

    public bool Wraps { get; set; }

    /// <summary>Turn off for what people type.</summary>
    public bool ReadsTags { get; set; } = true;

    /// <summary>Ends a line that is too long with "…".</summary>
    public bool Abbreviates { get; set; }

    /// <summary>The dimensions in which the rectangle grows and shrinks with the text.</summary>
    public Dimensions FitsText { get; set; }

    /// <summary>The box around the text as it is set, in the object's own space.</summary>
    public Rect TextArea
    {
        get
        {
            var (area, size) = (Rect.Area, Block.Size);
            var corner = area.Min + (area.Size - size) * Alignment;
            return new Rect(corner, corner + size);
        }
    }

    /// <summary>Whether the text spills out of the rectangle, or lost its end to fit.</summary>
    public bool Overflows => !Block.Fits || Block.IsAbbreviated;

    /// <summary>The text as it reads on screen, without its tags.</summary>
    public string PlainText => Block.PlainText;

    internal TextBlock Block
    {
        get
        {
            var room = Rect.Area.Size;
            var free = FitsText & ~Rect.Imposed;
            if ((free & Dimensions.Horizontal) != 0) room.X = float.PositiveInfinity;
            if ((free & Dimensions.Vertical) != 0) room.Y = float.PositiveInfinity;

            block.Set(Text, Style, room);
            return block;
        }
    }

    TextStyle Style => new(FontSize, SmallestFontSize, Face, LetterSpacing, Alignment.X, Wraps, ReadsTags, Abbreviates);

    internal override void FitToContent()
    {
        if (FitsText != Dimensions.None) Rect.Fit(Block.NaturalSize, FitsText);
    }

    internal override void Paint(Painter painter)
    {
        var topLeft = TextArea.At(Anchor.TopLeft);
        block.Paint(painter, topLeft);
    }
}

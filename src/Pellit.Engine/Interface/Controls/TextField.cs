namespace Halvorne.Pellit.Engine.Interface;

/// <summary>A line of text that the player types.</summary>
public sealed partial class TextField : Control
{
    const char MaskCharacter = '•';
    const float BlinkPeriod = 1;

    [Copied] string text = "";
    string dots = "";
    int caretIndex;
    float blinkTime;

    /// <summary>Cut to <see cref="LengthLimit"/>. A change fires <see cref="Changed"/>, also when it comes from code.</summary>
    public string Text
    {
        get => text;
        set
        {
            var cut = Cut(value ?? "", LengthLimit);
            if (cut == text) return;

            (text, caretIndex) = (cut, Math.Min(caretIndex, cut.Length));
            Changed.Invoke(cut);
        }
    }

    public int LengthLimit { get; set; } = 64;

    /// <summary>Shows a dot for each character, as for a password.</summary>
    public bool IsMasked { get; set; }

    /// <summary>Shows the text. It slides sideways within its parent, which should mask it.</summary>
    public Label? Display { get; set; }

    /// <summary>Shown while the text is empty.</summary>
    public Label? Placeholder { get; set; }

    /// <summary>A child of <see cref="Display"/>, anchored to its left edge.</summary>
    public Widget? Caret { get; set; }

    public ValueSignal<string> Changed { get; } = new();

    /// <summary>Fired when the player presses Enter or Escape, or clicks elsewhere.</summary>
    public ValueSignal<string> EditEnded { get; } = new();

    public bool IsFocused => IsRunning && World.Interface.Focus == this;

    private protected override bool IsHighlighted => IsHovered || IsFocused;

    internal override void ArrangeChildren()
    {
        Placeholder?.Enabled = text.Length == 0;
        Caret?.Enabled = IsFocused && blinkTime % BlinkPeriod < BlinkPeriod / 2;
        if (Display is null) return;

        if (IsMasked && dots.Length != text.Length) dots = new string(MaskCharacter, text.Length);

        (Display.Text, Display.ReadsTags) = (IsMasked ? dots : text, false);
        ShowCaret(Display);
    }

    internal void OnFocusLost()
    {
        ShowState();
        EditEnded.Invoke(text);
    }

    protected internal override void OnDisabled()
    {
        if (World.Interface.Focus == this) World.Interface.Focus = null;
    }

    private protected override void OnPressed(Pointer press)
    {
        World.Interface.Focus = this;
        blinkTime = 0;
        var clicked = Display?.Block.NearestGap(Display.Rect.ScreenToLocal(press.Position).X - Display.TextArea.Min.X);
        caretIndex = Math.Min(clicked ?? text.Length, text.Length);
    }

    static string Cut(string value, int length) => value.Length > length ? value[..Math.Max(0, length)] : value;

    // Slides the text just far enough to keep the caret in view.
    void ShowCaret(Label display)
    {
        var caretX = IsFocused ? display.Block.GapPosition(caretIndex) : 0;
        var room = display.Rect.Width - (Caret?.Rect.Width ?? 0);
        var slide = Scalar.Clamp(-display.Rect.Offset.X, caretX - room, caretX);
        slide = Scalar.Clamp(slide, 0, MathF.Max(0, display.Block.Size.X - room));
        display.Rect.Offset = display.Rect.Offset with { X = -slide };
        Caret?.Rect.Offset = Caret.Rect.Offset with { X = caretX };
    }
}

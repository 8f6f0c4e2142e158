/*
 * Applies a frame's keystrokes in order, each at the caret the last one left. Edit feeds them to
 * Apply, whose insertions and removals go through Text, so that the length limit and Changed hold
 * for them too, and then set the caret.
 */
namespace Halvorne.Pellit.Engine.Interface;

public sealed partial class TextField
{
    bool IsControlHeld => Input.IsHeld(Key.LeftControl) || Input.IsHeld(Key.RightControl);

    /// <summary>Takes this frame's typing. Called while the field has the focus.</summary>
    internal void Edit()
    {
        blinkTime += GameTime.RealFrameTime;
        if (!Interactable) World.Interface.Focus = null;

        // Focus is checked before each stroke, so whatever follows an Enter in the same frame is
        // dropped.
        for (var i = 0; i < Input.Keystrokes.Count && IsFocused; i++) Apply(Input.Keystrokes[i]);
    }

    void Apply(Keystroke stroke)
    {
        switch (stroke.Key)
        {
            case Key.None: Insert(stroke.Text); break;
            case Key.V when IsControlHeld: Insert(World.Application.ReadClipboard()); break;
            case Key.Backspace: RemoveAt(caretIndex - 1); break;
            case Key.Delete: RemoveAt(caretIndex); break;
            case Key.LeftArrow: MoveCaret(caretIndex - 1); break;
            case Key.RightArrow: MoveCaret(caretIndex + 1); break;
            case Key.Home: MoveCaret(0); break;
            case Key.End: MoveCaret(text.Length); break;
            case Key.Enter or Key.Escape: World.Interface.Focus = null; break;
        }
    }

    void MoveCaret(int index) => (caretIndex, blinkTime) = (Math.Clamp(index, 0, text.Length), 0);

    void RemoveAt(int index)
    {
        if (index < 0 || index >= text.Length) return;

        Text = text.Remove(index, 1);
        MoveCaret(index);
    }

    void Insert(string typed)
    {
        if (typed.Length == 0) return;

        var printable = string.Concat(typed.Where(character => !char.IsControl(character) && !char.IsSurrogate(character)));
        // With 60 of 64 characters used, a paste of 10 keeps its first 4.
        var accepted = Cut(printable, LengthLimit - text.Length);
        // Worked out before Text is set, since a Changed listener may alter the text; MoveCaret
        // then clamps it.
        var end = caretIndex + accepted.Length;
        Text = text.Insert(caretIndex, accepted);
        MoveCaret(end);
    }
}

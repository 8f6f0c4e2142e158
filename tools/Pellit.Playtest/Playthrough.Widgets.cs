using Halvorne.Pellit.Playtest.Checks;

namespace Halvorne.Pellit.Playtest;

// A widget is known by the text on it, as shown or in English, or else by the name of its object.
public sealed partial class Playthrough
{
    /// <summary>Clicks the control with that label by real pointer input. Fails if it is hidden, covered or disabled.</summary>
    public void Click(string label) => Click(FindControl<Control>(label));

    /// <inheritdoc cref="Click(string)"/>
    public void Click(Control control) => ClickAt(Reach(control));

    /// <summary>Clicks a text field and types into it.</summary>
    public void TypeInto(string label, string text)
    {
        Click(FindControl<TextField>(label));
        Tap(Key.End);
        Type(text);
    }

    /// <summary>The shown control with that label. Of several, one that nothing covers is preferred.</summary>
    public T FindControl<T>(string label) where T : Control
    {
        var matches = Shown<T>(label);
        return matches.Find(IsUncovered) ?? matches.FirstOrDefault() ??
            throw new PlaythroughException($"No {typeof(T).Name} \"{label}\" is shown. On screen: {string.Join(" | ", ShownTexts())}");
    }

    /// <summary>The button with that label, if a click would work one now.</summary>
    public Button? Workable(string label) => Shown<Button>(label).Find(button => button.Interactable && IsUncovered(button));

    /// <summary>The middle of a control, once it is scrolled into view. Fails if a pointer there would not work it.</summary>
    public Vector2 Reach(Control control)
    {
        if (!control.IsRunning) throw new PlaythroughException($"The {control} is hidden.");
        if (!control.Interactable) throw new PlaythroughException($"The {control} is disabled.");

        control.Object.GetInParents<ScrollView>()?.Reveal(control.Rect);
        var point = control.Rect.ScreenArea.Centre;
        if (!ScreenArea.Contains(point)) throw new PlaythroughException($"The {control} is off the screen, at {point}.");
        if (ControlAt(point) != control)
            throw new PlaythroughException($"The {control} is covered by \"{World.Interface.ObjectAt(point)}\".");
        return point;
    }

    /// <summary>What the overlays' labels say, without their tags.</summary>
    public List<string> ShownTexts() => [.. LabelAudit.ShownLabels(World).Select(label => label.PlainText)];

    /// <summary>A line for each label that is cut off, leaves the screen or its panel, or runs into another.</summary>
    public List<string> LabelFaults() => [.. LabelAudit.Faults(World)];

    Rect ScreenArea => new(Vector2.Zero, World.Application.ScreenSize);

    static bool IsKnownAs(Control control, string name) =>
        control.Object.Name == name || control.Object.GetAllInChildren<Label>().Exists(label =>
            label.Object.GetInParents<Control>() == control && (label.PlainText == name || label.Phrase?.English == name));

    List<T> Shown<T>(string label) where T : Control => World.FindAll<T>().FindAll(control => control.Enabled && IsKnownAs(control, label));

    bool IsUncovered(Control control) => ControlAt(control.Rect.ScreenArea.Centre) == control;

    Control? ControlAt(Vector2 point) => World.Interface.ObjectAt(point)?.GetInParents<Control>();
}

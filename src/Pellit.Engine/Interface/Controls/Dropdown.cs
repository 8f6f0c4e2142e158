namespace Halvorne.Pellit.Engine.Interface;

/// <summary>A choice among a few texts, made from a list that opens over everything else.</summary>
public sealed class Dropdown : Control
{
    const float ListGap = 6;

    readonly List<Button> rows = [];
    [Copied] int chosen;

    public List<string> Options { get; } = [];

    /// <summary>The index of the chosen option. A change fires <see cref="Changed"/>, also when it comes from code.</summary>
    public int Value
    {
        get => Clamped(chosen);
        set
        {
            if (Clamped(value) == Value) return;

            chosen = Clamped(value);
            Changed.Invoke(chosen);
        }
    }

    public ValueSignal<int> Changed { get; } = new();

    /// <summary>Shows the chosen option.</summary>
    public Label? Caption { get; set; }

    /// <summary>An inactive child, shown while the player chooses.</summary>
    public ScrollView? List { get; set; }

    /// <summary>An inactive button in the list, copied for each option.</summary>
    public Button? RowTemplate { get; set; }

    /// <summary>A longer list scrolls.</summary>
    public float TallestList { get; set; } = 400;

    public bool IsOpen => List is { Object.Active: true };

    internal override void ArrangeChildren() => Caption?.Text = Options.Count > 0 ? Options[Value] : "";

    protected internal override void OnDisabled() => Close();

    private protected override void OnClicked()
    {
        if (IsOpen || List?.Content is null || RowTemplate is null) return;

        FillRows(RowTemplate);
        List.Object.Active = true;
        Arranger.Settle(List.Object);
        Unfold(List.Rect, MathF.Min(List.Content.Height - (List.Viewport?.Size.Y ?? 0), TallestList));
        World.Interface.Popup = List.Object;
    }

    int Clamped(int index) => Math.Clamp(index, 0, Math.Max(0, Options.Count - 1));

    void Close() => List?.Object.Active = false;

    void FillRows(Button template)
    {
        while (rows.Count < Options.Count) rows.Add(NewRow(template, rows.Count));

        for (var i = 0; i < rows.Count; i++)
        {
            rows[i].Object.Active = i < Options.Count;
            if (i >= Options.Count) continue;

            rows[i].Object.GetInChildren<Label>()?.Text = Options[i];
            rows[i].Colours = template.Colours with { Normal = i == Value ? template.Colours.Pressed : template.Colours.Normal };
        }
    }

    Button NewRow(Button template, int index)
    {
        var row = template.Object.Copy(template.Object.Parent).Get<Button>()!;
        row.Clicked.Add(() =>
        {
            Close();
            Value = index;
        });
        return row;
    }

    // Downward, unless the list would leave the screen.
    void Unfold(AnchoredRect list, float height)
    {
        var fitsBelow = Rect.ScreenArea.Min.Y >= (height + ListGap) * Object.Scale.Y;
        var edge = fitsBelow ? 0 : 1;
        (list.LowerAnchor, list.UpperAnchor, list.Pivot) = (new Vector2(0, edge), new Vector2(1, edge), new Vector2(0.5f, 1 - edge));
        (list.Size, list.Offset) = (new Vector2(0, height), new Vector2(0, fitsBelow ? -ListGap : ListGap));
    }
}

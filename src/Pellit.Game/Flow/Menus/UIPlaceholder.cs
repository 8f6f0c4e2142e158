namespace Halvorne.Pellit.Scripts;

/// <summary>A row or tile of a list in the lobby or a match. Each kind uses the widgets it needs and leaves the rest unset.</summary>
public sealed class UIPlaceholder : Element
{
    public NetworkHelper.ContentType ContentType;
    public Label? Name;
    public Button? Button;
    public Image? Background;

    // A player's row, and the colour that marks one's own.
    public Label? KD, Rank, Score;
    public TextureImage? Icon;
    public Colour HighlightedColor;

    // A row of the kill feed.
    public Label? KillerName, VictimName;
    public TextureImage? WeaponIcon;

    // A room's row.
    public Label? Mode, Map, Count;

    // The tile of a mode, map, weapon or avatar.
    public TextureImage? ImagePlaceholder, SelectionIndicator;

    ColumnLayout? verticalLayoutGroup;

    /// <summary>Makes a player's row as wide as its list.</summary>
    public void UpdateWidth()
    {
        if (ContentType != NetworkHelper.ContentType.Player) return;

        if (!verticalLayoutGroup.Exists())
        {
            verticalLayoutGroup = Object.GetInParents<ColumnLayout>();
            if (verticalLayoutGroup is null) return;

            Rect.Pivot = Anchor.TopLeft;
        }

        Rect.Size = Rect.Size with { X = verticalLayoutGroup.Rect.Width - verticalLayoutGroup.Padding.Total.X };
    }

    protected override void OnEnabled() => UpdateWidth();

    protected override void OnFrame() => UpdateWidth();
}

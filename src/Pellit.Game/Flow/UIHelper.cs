namespace Halvorne.Pellit.Scripts;

/// <summary>The records that name the widgets of the HUD and the menus. Missing widgets are skipped.</summary>
public static partial class UIHelper
{
    public const string Horizontal = "horizontal", Vertical = "vertical";

    /// <summary>Activates each widget and everything above it.</summary>
    public static void Show(params ReadOnlySpan<WidgetRef> widgets)
    {
        foreach (var widget in widgets)
        {
            if (widget.Object is { } target) Helper.EnableAllParents(target);
        }
    }

    /// <summary>Deactivates each widget, and nothing above it.</summary>
    public static void Hide(params ReadOnlySpan<WidgetRef> widgets)
    {
        foreach (var widget in widgets) SetActive(widget, false);
    }

    public static void SetActive(WidgetRef widget, bool active) => widget.Object?.Active = active;

    /// <summary>Whether the widget itself is switched on, whatever its parents are.</summary>
    public static bool IsActive(WidgetRef widget) => widget.Object is { Active: true };

    /// <summary>Gives a button one more thing to do when clicked.</summary>
    public static void MangeButtons(Button? button, Action action) => button?.Clicked.Add(action);

    /// <summary>Scrolls a child to the view's origin, but for the axis that <paramref name="type"/> names.</summary>
    public static void SnapTo(ScrollView scrollView, AnchoredRect child, string type)
    {
        if (scrollView.Content is not { } content) return;

        scrollView.World.Interface.LayOut();
        var from = scrollView.Object.PointToLocal(content.Object.Position);
        var to = from - scrollView.Object.PointToLocal(child.Object.Position);
        content.Offset = new Vector2(type == Horizontal ? from.X : to.X, type == Vertical ? from.Y : to.Y);
    }

    /// <summary>The buttons that are not missing, in the order given.</summary>
    internal static List<Button> Present(params IEnumerable<Button?> buttons) =>
        [.. buttons.Select(button => button.OrNull()).OfType<Button>()];
}

namespace Halvorne.Pellit.Scripts;

public sealed partial class UIManager
{
    // The share of a list that scrolls by in a frame.
    const float RowScrollStep = 0.05f, ColumnScrollStep = 0.1f, RoomScrollStep = 0.05f;

    // While the list scrolls, the cursor waits this share of a button inside the edge.
    const float CursorEdgeInset = 0.25f;

    /// <summary>Scrolls a list until the gamepad's focus is in view.</summary>
    public void FitScrollPosition(ScrollView scroll, ref bool first)
    {
        if (!useGamepad) return;

        if (!first)
        {
            UpdateRectPos(scroll, ref first, scroll.IsHorizontal ? UIHelper.Horizontal : UIHelper.Vertical);
            return;
        }

        if (!currentButton.Exists()) return;

        var (view, button) = ((scroll.Viewport ?? scroll.Rect).ScreenArea, currentButton.Rect.ScreenArea);
        targetPosition = (scroll.IsHorizontal ? ScrollAcross(scroll, view, button) : ScrollAlong(scroll, view, button)).AtDepth(0);
        EaseCursor();
    }

    /// <summary>Scrolls a list to about where the focus is, the first time that it is asked to.</summary>
    public void UpdateRectPos(ScrollView scroll, ref bool first, string type)
    {
        if (first || scroll.Content?.Object.Children.Count is not ({ } rows and > 0)) return;

        World.Interface.LayOut();
        var share = (allButtonsInCurrentMenu.FindIndex(button => button == currentButton) + 1f) / rows;
        if (type == UIHelper.Horizontal) scroll.HorizontalPosition = share;
        else scroll.VerticalPosition = 1 - share;

        first = true;
    }

    /// <returns>Where the cursor should be.</returns>
    static Vector2 ScrollAcross(ScrollView scroll, Rect view, Rect button)
    {
        var rightward = button.Centre.X > view.Centre.X;
        if (view.Contains(button.Centre with { X = rightward ? button.Max.X : button.Min.X })) return button.Centre;

        scroll.HorizontalPosition += rightward ? RowScrollStep : -RowScrollStep;
        var inset = CursorEdgeInset * button.Width;
        return button.Centre with { X = rightward ? view.Max.X - inset : view.Min.X + inset };
    }

    /// <returns>Where the cursor should be.</returns>
    Vector2 ScrollAlong(ScrollView scroll, Rect view, Rect button)
    {
        var upward = button.Centre.Y > view.Centre.Y;
        if (view.Contains(button.Centre with { Y = upward ? button.Max.Y : button.Min.Y })) return button.Centre;

        var step = currentMenuType == MenuTypes.AllRooms ? RoomScrollStep : ColumnScrollStep;
        scroll.VerticalPosition += upward ? step : -step;
        var inset = CursorEdgeInset * button.Height;
        return button.Centre with { Y = upward ? view.Max.Y - inset : view.Min.Y + inset };
    }
}

namespace Halvorne.Pellit.Engine.Interface;

/// <summary>Finds the topmost object of a tree that takes the pointer at a point of the screen.</summary>
static class HitTest
{
    public static SceneObject? Find(SceneObject item, Vector2 point)
    {
        if (item.Get<ShapeMask>() is { Enabled: true } mask && !mask.Rect.Contains(point)) return null;

        for (var i = item.Children.Count - 1; i >= 0; i--)
            if (item.Children[i] is { Active: true } child && Find(child, point) is { } hit) return hit;

        return TakesPointer(item) && item.Get<AnchoredRect>()?.Contains(point) == true && PassesFilters(item, point) ? item : null;
    }

    /// <summary>The nearest enabled component of a kind at or above an object.</summary>
    public static T? Nearest<T>(SceneObject? item) where T : class
    {
        for (; item is not null; item = item.Parent)
            for (var i = 0; i < item.Components.Count; i++)
                if (item.Components[i] is { Enabled: true } and T found) return found;

        return null;
    }

    static bool TakesPointer(SceneObject item)
    {
        for (var i = 0; i < item.Components.Count; i++)
            if (item.Components[i] is { Enabled: true } and (Element { TakesPointer: true } or (IPressTarget and not Element))) return true;

        return false;
    }

    // A button's filter also speaks for the caption and the icon on it.
    static bool PassesFilters(SceneObject item, Vector2 point) => Nearest<IPointerFilter>(item)?.AcceptsPointer(point) ?? true;
}

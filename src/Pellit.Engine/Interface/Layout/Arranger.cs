namespace Halvorne.Pellit.Engine.Interface;

/// <summary>Brings the rectangles of a tree of objects up to date.</summary>
static class Arranger
{
    // Sizes pass upward and places downward, so a wrapped label in nested lists takes a few rounds to settle.
    const int MostRounds = 8;

    public static void Settle(SceneObject root)
    {
        var parentArea = root.Parent?.Get<AnchoredRect>()?.Area ?? default;
        for (var round = 0; round < MostRounds && Arrange(root, parentArea); round++) { }
    }

    /// <returns>Whether any rectangle changed its size to fit its content.</returns>
    static bool Arrange(SceneObject item, Rect parentArea)
    {
        var rect = item.Get<AnchoredRect>();
        var components = item.Components;
        rect?.Place(parentArea);
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Element { Enabled: true } element) element.ArrangeChildren();

        var resized = item.Children.Count > 0 && ArrangeEach(item.Children, rect?.Area ?? default);
        var size = rect?.WantedSize;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Element { Enabled: true } element) element.FitToContent();

        return resized || size != rect?.WantedSize;
    }

    static bool ArrangeEach(IReadOnlyList<SceneObject> items, Rect parentArea)
    {
        var resized = false;
        for (var i = 0; i < items.Count; i++)
            if (items[i].Active) resized |= Arrange(items[i], parentArea);

        return resized;
    }
}

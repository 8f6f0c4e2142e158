namespace Halvorne.Pellit.Playtest.Checks;

/// <summary>Finds the labels of the overlays that a player could not read properly.</summary>
static class LabelAudit
{
    const float TolerancePixels = 1.5f;

    // Lines are set with room above and below their letters, which may overlap freely.
    const float LeadingShare = 0.2f;

    public static List<Label> ShownLabels(World world) =>
    [
        .. world.Interface.DrawingOrder().Select(item => item.Get<Label>()).OfType<Label>()
            .Where(label => label is { Enabled: true, Alpha: > 0 } && !string.IsNullOrWhiteSpace(label.PlainText))
            .Where(label => !Visible(label).IsEmpty),
    ];

    public static IEnumerable<string> Faults(World world)
    {
        var labels = ShownLabels(world);
        for (int i = 0; i < labels.Count; i++)
        {
            if (Clipping(labels[i]) is { } fault) yield return $"{Describe(labels[i])} {fault}";

            foreach (var other in labels.Skip(i + 1).Where(other => Overlap(labels[i], other)))
                yield return $"{Describe(labels[i])} overlaps {Describe(other)}";
        }
    }

    static string? Clipping(Label label)
    {
        // What is typed slides within its field.
        if (label.Object.GetInParents<TextField>()?.Display == label) return null;
        if (label.Overflows) return "does not fit its rectangle";

        foreach (var holder in Ancestry(label.Object))
        {
            if (holder.Has<ScrollView>() || holder.Parent?.Get<ScrollView>()?.Viewport?.Object == holder) return null;
            if (IsFrame(holder) && !Holds(holder.Require<AnchoredRect>().ScreenArea, Ink(label))) return $"spills out of \"{holder.Name}\"";
        }

        return Holds(new Rect(Vector2.Zero, label.World.Application.ScreenSize), Ink(label)) ? null : "leaves the screen";
    }

    static bool IsFrame(SceneObject holder) => holder.Has<ShapeMask>() || (holder.Has<ListLayout>() && holder.Has<Image>());

    static bool Overlap(Label first, Label second) =>
        Visible(first).Intersection(Visible(second)).Inset(TolerancePixels) is { IsEmpty: false } shared &&
        !IsCovered(first, shared.Centre) && !IsCovered(second, shared.Centre);

    // Under a dialog or an open list: the pointer would land on something that is drawn after the label.
    static bool IsCovered(Label label, Vector2 point)
    {
        var order = label.World.Interface.DrawingOrder();
        return label.World.Interface.ObjectAt(point) is { } top && order.IndexOf(top) > order.IndexOf(label.Object);
    }

    static bool Holds(Rect outer, Rect inner) =>
        outer.Inset(-TolerancePixels) is var room && room.Contains(inner.Min) && room.Contains(inner.Max);

    static Rect Ink(Label label) =>
        label.TextArea.Inset(new Insets(0, label.FontSize * LeadingShare)).Transformed(label.Object.LocalToWorld);

    static Rect Visible(Label label) => Ancestry(label.Object)
        .Select(holder => holder.Get<ShapeMask>()).OfType<ShapeMask>()
        .Aggregate(Ink(label), (area, mask) => area.Intersection(mask.Rect.ScreenArea));

    static IEnumerable<SceneObject> Ancestry(SceneObject item)
    {
        for (var holder = item.Parent; holder is not null; holder = holder.Parent) yield return holder;
    }

    static string Describe(Label label) => $"\"{label.PlainText}\" ({label.Object})";
}

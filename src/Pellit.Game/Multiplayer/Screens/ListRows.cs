namespace Halvorne.Pellit.Scripts;

/// <summary>Makes and removes the rows of the lobby's and the match's lists, which are always rebuilt whole.</summary>
static class ListRows
{
    /// <summary>The object that holds a scroll view's rows.</summary>
    public static SceneObject? In(ScrollView? view) => view?.Content?.Object;

    /// <summary>A new row at the end of a list; none if the interface lacks the template or the list.</summary>
    public static UIPlaceholder? Add(UIPlaceholder? template, SceneObject? list)
    {
        if (!template.Exists() || !list.Exists()) return null;

        var row = template.Copy(list);
        row.Object.Active = true;
        return row;
    }

    public static void Clear(params ReadOnlySpan<SceneObject?> lists)
    {
        foreach (var list in lists)
        {
            foreach (var row in list?.Children ?? []) Remove(row);
        }
    }

    // Hidden as well, because destruction waits for the end of the frame and new rows do not.
    public static void Remove(SceneObject row)
    {
        row.Active = false;
        row.Destroy();
    }

    /// <summary>Shows a text that a player typed, in which tags mean nothing.</summary>
    public static void WritePlain(Label? label, string text)
    {
        label?.ReadsTags = false;
        label?.Text = text;
    }
}

using System.Text.Json;

namespace Halvorne.Pellit.Shell;

public sealed partial class GameManagerPortal
{
    /// <summary>The parent of the leaderboard's rows.</summary>
    public SceneObject? ScrollViewRecords;

    /// <summary>A row, whose three children are the labels of rank, name and score.</summary>
    public SceneObject? _fab;

    /// <summary>Replaces the rows by those of a leaderboard text. One that cannot be read leaves them as they are.</summary>
    public void AddEntriRecords(string _json)
    {
        try
        {
            var entries = Leaderboard.Parse(_json);
            ClearEntriRecords();
            entries.ForEach(AddRow);
        }
        catch (JsonException fault)
        {
            Log.Warning($"The portal's leaderboard is not valid. {fault.Message}");
        }
    }

    public void AddEntriAuthNoRecords(string _json) => AddEntriRecords(_json);

    public void ClearEntriRecords()
    {
        foreach (var row in ScrollViewRecords?.Children ?? []) row.Destroy();
    }

    void AddRow(LeaderboardEntry entry)
    {
        if (_fab is null || ScrollViewRecords is null) return;

        var cells = _fab.Copy(ScrollViewRecords).Children;
        Fill(cells[0], entry.Rank);
        NameIfBlank(Fill(cells[1], entry.Name));
        Fill(cells[2], entry.Score);
    }

    // What strangers have typed must not be read as markup.
    static Label Fill(SceneObject cell, string content)
    {
        var label = cell.Require<Label>();
        (label.Text, label.ReadsTags) = (content, false);
        return label;
    }
}

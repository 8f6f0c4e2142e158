using System.Text.Json;
using System.Text.Json.Serialization;

namespace Halvorne.Pellit.Engine.Storage;

/// <summary>
/// Keeps the preferences in a profile folder so that a kill at any moment loses at most the latest save: a new file is written and
/// renamed into place, and the one before it is kept. An entry that cannot be read is left out, and the file as it was is set aside
/// before anything is saved over it.
/// </summary>
public sealed partial class PreferenceFile(string folder, Action<string> warn)
{
    const string DraftSuffix = ".new";

    readonly string path = Path.Combine(folder, "preferences.json");
    readonly List<string> kept = [], unreadKeys = [];
    Task writes = Task.CompletedTask;
    bool hasWarnedOfWriting;

    // A file that could not be set aside holds the only copy of what could not be read, so nothing may replace it.
    bool isHeldBack;

    /// <summary>What the last read could not read, if anything.</summary>
    internal PreferenceDamage? Damage { get; private set; }

    string BackupPath => path + ".previous";

    internal Dictionary<string, Preference> Read()
    {
        if (Directory.Exists(folder)) TryWriting(RemoveAbandonedDrafts);
        var values = Read(path) ?? Read(BackupPath) ?? [];
        if (kept.Count > 0) Damage = new PreferenceDamage([.. kept], [.. unreadKeys]);
        return values;
    }

    /// <summary>Takes a copy and writes it on another thread, since flushing to disk can take longer than a frame.</summary>
    internal void Write(Dictionary<string, Preference> values)
    {
        if (isHeldBack) return;

        var snapshot = new Dictionary<string, Preference>(values);
        writes = writes.ContinueWith(_ => Replace(snapshot), TaskScheduler.Default);
    }

    internal void WaitForWrites() => writes.Wait();

    // A young one may be another window's, in the middle of a save.
    void RemoveAbandonedDrafts()
    {
        foreach (string draft in Directory.GetFiles(folder, $"{Path.GetFileName(path)}.*{DraftSuffix}"))
        {
            if (File.GetLastWriteTimeUtc(draft) < DateTime.UtcNow.AddMinutes(-1)) File.Delete(draft);
        }
    }

    void Replace(Dictionary<string, Preference> values) => TryWriting(() =>
    {
        // Two windows may share a profile; each needs a draft of its own.
        string draft = $"{path}.{Environment.ProcessId}{DraftSuffix}";
        Directory.CreateDirectory(folder);
        using (var stream = File.Create(draft))
        {
            JsonSerializer.Serialize(stream, values, PreferenceJson.Default.Values);
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(path)) File.Move(path, BackupPath, overwrite: true);
        File.Move(draft, path, overwrite: true);
    });

    bool TryWriting(Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            if (!hasWarnedOfWriting) warn($"Progress cannot be saved in {folder}: {fault.Message}");
            hasWarnedOfWriting = true;
            return false;
        }
    }
}

[JsonSerializable(typeof(Dictionary<string, Preference>), TypeInfoPropertyName = "Values")]
[JsonSerializable(typeof(Preference))]
[JsonSourceGenerationOptions(
    WriteIndented = true,
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
sealed partial class PreferenceJson : JsonSerializerContext;

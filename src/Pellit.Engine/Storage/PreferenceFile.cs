using System.Text.Json;
using System.Text.Json.Serialization;

namespace Halvorne.Pellit.Engine.Storage;

/// <summary>
/// Keeps the preferences in a profile folder so that a kill at any moment loses at most the latest save: a new file is written and
/// renamed into place, and the one before it is kept.
/// </summary>
public sealed class PreferenceFile(string folder, Action<string> warn)
{
    const string DraftSuffix = ".new";

    readonly string path = Path.Combine(folder, "preferences.json");
    Task writes = Task.CompletedTask;
    bool hasWarnedOfWriting;

    string BackupPath => path + ".previous";

    internal Dictionary<string, Preference> Read()
    {
        if (Directory.Exists(folder)) TryWriting(RemoveAbandonedDrafts);
        return Read(path) ?? Read(BackupPath) ?? [];
    }

    /// <summary>Takes a copy and writes it on another thread, since flushing to disk can take longer than a frame.</summary>
    internal void Write(Dictionary<string, Preference> values)
    {
        var snapshot = new Dictionary<string, Preference>(values);
        writes = writes.ContinueWith(_ => Replace(snapshot), TaskScheduler.Default);
    }

    internal void WaitForWrites() => writes.Wait();

    Dictionary<string, Preference>? Read(string file)
    {
        if (!File.Exists(file)) return null;

        try
        {
            return JsonSerializer.Deserialize(File.ReadAllBytes(file), PreferenceJson.Default.Values) ?? throw new JsonException();
        }
        catch (Exception fault) when (fault is JsonException or IOException or UnauthorizedAccessException)
        {
            warn($"{file} cannot be read, and is set aside.");
            TryWriting(() => File.Move(file, file + ".damaged", overwrite: true));
            return null;
        }
    }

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

    void TryWriting(Action write)
    {
        try
        {
            write();
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            if (!hasWarnedOfWriting) warn($"Progress cannot be saved in {folder}: {fault.Message}");
            hasWarnedOfWriting = true;
        }
    }
}

[JsonSerializable(typeof(Dictionary<string, Preference>), TypeInfoPropertyName = "Values")]
[JsonSourceGenerationOptions(
    WriteIndented = true,
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
sealed partial class PreferenceJson : JsonSerializerContext;

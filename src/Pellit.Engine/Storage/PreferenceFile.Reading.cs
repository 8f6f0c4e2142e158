using System.Text.Json;

namespace Halvorne.Pellit.Engine.Storage;

public sealed partial class PreferenceFile
{
    /// <summary>Far above any real profile, which holds some sixty short entries in a few kilobytes.</summary>
    internal const long LargestReadable = 4 << 20;

    /// <summary>The entries of a file that can be read, and the keys of those that cannot.</summary>
    sealed record Entries(Dictionary<string, Preference> Values, List<string> Unread);

    /// <returns>The entries that can be read, or nothing when the file is missing or cannot be read at all.</returns>
    Dictionary<string, Preference>? Read(string file)
    {
        if (!File.Exists(file)) return null;

        try
        {
            var entries = Load(file);
            if (entries.Unread.Count > 0) KeepUnread(file, entries.Unread);
            return entries.Values;
        }
        catch (Exception fault) when (fault is FileNotFoundException or DirectoryNotFoundException)
        {
            // Another window that shares the profile is between the two moves of its save.
            return null;
        }
        catch (Exception fault) when (fault is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            SetAside(file, fault.Message);
            return null;
        }
    }

    static Entries Load(string file)
    {
        if (new FileInfo(file).Length > LargestReadable)
        {
            throw new InvalidDataException($"it is larger than {LargestReadable >> 20} MB, far more than any progress");
        }

        return Parse(File.ReadAllBytes(file)) ?? throw new InvalidDataException("it is not a JSON object of entries");
    }

    static Entries? Parse(byte[] json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            if (document.RootElement.ValueKind != JsonValueKind.Object) return null;

            var entries = new Entries([], []);
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (ReadEntry(entry.Value) is { } value) entries.Values[entry.Name] = value;
                else entries.Unread.Add(entry.Name);
            }

            return entries;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    // An entry of another shape, of two kinds, or with a number too large for its kind is left out whole.
    static Preference? ReadEntry(JsonElement entry)
    {
        try
        {
            var value = entry.Deserialize(PreferenceJson.Default.Preference);
            return value.IsSound && !OverflowsAFloat(entry, value) ? value : null;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    // The store writes an infinite float by name, so a figure that reads as one was out of range.
    static bool OverflowsAFloat(JsonElement entry, Preference value) =>
        value.Real is { } real && float.IsInfinity(real) && entry.GetProperty("real").ValueKind == JsonValueKind.Number;
}

using System.Text.Json;
using System.Text.Json.Serialization;

namespace Halvorne.Pellit.Engine.Storage;

/// <summary>What a person may set by hand in the profile folder's <c>settings.json</c>. The game never writes that file.</summary>
public sealed record Settings
{
    /// <summary>The room server as HOST or HOST:PORT; when unset, the one on this machine.</summary>
    public string? Server { get; set; }

    /// <summary>Room servers by region code, for regions that have their own.</summary>
    public Dictionary<string, string> Regions { get; set; } = [];

    /// <summary>Web addresses by the name of the button that opens them.</summary>
    public Dictionary<string, string> Links { get; set; } = [];

    /// <summary>Advert unit identifiers by placement.</summary>
    public Dictionary<string, string> AdvertUnits { get; set; } = [];

    /// <summary>The defaults when the folder has no settings file.</summary>
    /// <exception cref="InvalidDataException">The file is unreadable or malformed; the message names it.</exception>
    public static Settings Read(string folder)
    {
        string path = Path.Combine(folder, "settings.json");
        if (!File.Exists(path)) return new Settings();

        try
        {
            return JsonSerializer.Deserialize(File.ReadAllText(path), SettingsJson.Default.Settings)
                ?? throw new JsonException("It is null.");
        }
        catch (Exception fault) when (fault is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException($"The settings file {path} is not valid. {fault.Message}", fault);
        }
    }
}

[JsonSerializable(typeof(Settings))]
[JsonSourceGenerationOptions(
    PropertyNameCaseInsensitive = true,
    AllowTrailingCommas = true,
    ReadCommentHandling = JsonCommentHandling.Skip,
    RespectNullableAnnotations = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
sealed partial class SettingsJson : JsonSerializerContext;

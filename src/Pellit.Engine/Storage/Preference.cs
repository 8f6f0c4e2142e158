using System.Text.Json.Serialization;

namespace Halvorne.Pellit.Engine.Storage;

/// <summary>One stored value: exactly one of the three is set.</summary>
readonly record struct Preference(int? Whole, float? Real, string? Text)
{
    /// <summary>Whether exactly one of the three is set, as in every value that the store writes.</summary>
    [JsonIgnore]
    public bool IsSound => (Whole is null ? 0 : 1) + (Real is null ? 0 : 1) + (Text is null ? 0 : 1) == 1;

    [JsonIgnore]
    public PreferenceKind Kind => Whole is not null ? PreferenceKind.Whole : Real is not null ? PreferenceKind.Real : PreferenceKind.Text;

    public static string Describe(PreferenceKind kind) => kind switch
    {
        PreferenceKind.Whole => "a whole number",
        PreferenceKind.Real => "a float",
        _ => "a text",
    };
}

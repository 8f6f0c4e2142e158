namespace Halvorne.Pellit.Engine.Storage;

/// <summary>One stored value: exactly one of the three is set.</summary>
readonly record struct Preference(int? Whole, float? Real, string? Text);

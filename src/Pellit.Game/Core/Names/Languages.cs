namespace Halvorne.Pellit.Scripts;

/// <summary>The interface languages, as stored under <see cref="PreferenceKeys.Language"/>.</summary>
public static class Languages
{
    public const string English = "English";
    public const string Russian = "Russian";
}

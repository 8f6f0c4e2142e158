namespace Halvorne.Pellit.Engine.Interface;

/// <summary>Switches the language of every fixed label, in this scene and in those to come.</summary>
public sealed class Localization : Component
{
    public const string PreferenceKey = "Language";

    /// <summary>"English" or "Russian". Under any other name the labels keep their texts.</summary>
    public string CurrentLanguage
    {
        get => Preferences.GetText(PreferenceKey);
        set => Preferences.SetText(PreferenceKey, value);
    }
}

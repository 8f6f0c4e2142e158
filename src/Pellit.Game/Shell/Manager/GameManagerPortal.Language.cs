namespace Halvorne.Pellit.Shell;

public sealed partial class GameManagerPortal
{
    /// <summary>Chooses the first run's language by the system's.</summary>
    public void LanguageStart()
    {
        LogSystemLanguage();
        bool isRussian = World.Application.SystemLanguage == Languages.Russian;
        Preferences.SetText(PreferenceKeys.Language, isRussian ? Languages.Russian : Languages.English);
        SwitchLanguage();
    }

    /// <summary>Applies the stored language, if it is one of ours.</summary>
    public void SwitchLanguage()
    {
        string stored = Preferences.GetText(PreferenceKeys.Language);
        if (stored is Languages.Russian or Languages.English) localization.CurrentLanguage = stored;
    }

    /// <summary>Switches by a language code such as "ru" or "en".</summary>
    public void SwitchLanguage(string lang) =>
        localization.CurrentLanguage = lang is "be" or "kk" or "uk" or "uz" or "ru" ? Languages.Russian : Languages.English;

    void ApplyLanguage()
    {
        if (Preferences.GetInt(PreferenceKeys.LanguageStart) == 0)
        {
            Preferences.Switch(PreferenceKeys.LanguageStart, true);
            LanguageStart();
        }

        SwitchLanguage();
    }

    void LogSystemLanguage()
    {
        Log.Note($"The system language is {World.Application.SystemLanguage}.");
        if (World.Application.SystemLanguage == Languages.Russian) Log.Note("Язык системы: Русский");
    }
}

namespace Halvorne.Pellit.Shell;

/// <summary>A missing volume would read as silence, so a fresh profile is given full ones.</summary>
public static class DefaultVolumes
{
    public static void WriteMissing(Preferences preferences)
    {
        foreach (string key in new[] { PreferenceKeys.MusicVolume, PreferenceKeys.MusicVolumeAudioListener })
        {
            if (!preferences.Has(key)) preferences.SetFloat(key, 1);
        }
    }
}

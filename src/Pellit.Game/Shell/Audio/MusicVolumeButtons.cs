/*
 * Copies the stored volumes into the sliders in the first frame, and stores what the two setters
 * are given. MusicVolume reads the same preferences every frame, so a change is heard without a
 * call from here.
 */
namespace Halvorne.Pellit.Shell;

/// <summary>Keeps the two volume sliders and their preferences in step.</summary>
public sealed class MusicVolumeButtons : Component
{
    public Slider musicVolume = null!, musicVolumeAudioListener = null!;

    public void SetVolume(float vol) => Preferences.SetFloat(PreferenceKeys.MusicVolume, vol);

    public void SetVolumeAudioListener(float vol) => Preferences.SetFloat(PreferenceKeys.MusicVolumeAudioListener, vol);

    protected override void BeforeFirstFrame()
    {
        musicVolume.Value = Preferences.GetFloat(PreferenceKeys.MusicVolume);
        musicVolumeAudioListener.Value = Preferences.GetFloat(PreferenceKeys.MusicVolumeAudioListener);
    }
}

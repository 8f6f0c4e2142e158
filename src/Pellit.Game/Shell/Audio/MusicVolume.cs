namespace Halvorne.Pellit.Scripts;

/// <summary>Applies the stored volumes and time scale every frame, and holds the game still without focus or under an advert.</summary>
public sealed class MusicVolume : Component
{
    AudioSource audioSrc = null!;

    /// <param name="active">The game is to stand still and be silent, advert or no advert.</param>
    public void SetPauseMenuActivation(bool active)
    {
        bool isHeld = active || Preferences.IsOn(PreferenceKeys.Reward);
        Time.Scale = isHeld ? 0 : Preferences.GetInt(PreferenceKeys.TimeScale);
        audioSrc.Volume = isHeld ? 0 : Preferences.GetFloat(PreferenceKeys.MusicVolume);
        World.Audio.MasterVolume = isHeld ? 0 : Preferences.GetFloat(PreferenceKeys.MusicVolumeAudioListener);
        World.Audio.IsPaused = isHeld;
    }

    protected override void BeforeFirstFrame()
    {
        audioSrc = Object.Require<AudioSource>();
        Preferences.SetInt(PreferenceKeys.TimeScale, 1);
    }

    protected override void OnFrame() => SetPauseMenuActivation(!World.Application.HasFocus);

    // The next scene may have no music of its own to lift the hold.
    protected override void OnDestroyed()
    {
        if (!World.Application.HasFocus && audioSrc is not null) SetPauseMenuActivation(false);
    }
}

namespace Halvorne.Pellit.Shell;

/// <summary>Shows an icon for each bonus that the player holds.</summary>
public sealed class Immortality : Component
{
    public SceneObject Immortality1 = null!, EndlessAmmo1 = null!;

    protected override void BeforeFirstFrame() => OnFrame();

    protected override void OnFrame()
    {
        Immortality1.Active = Preferences.IsOn(PreferenceKeys.Immortality);
        EndlessAmmo1.Active = Preferences.IsOn(PreferenceKeys.EndlessAmmo);
    }
}

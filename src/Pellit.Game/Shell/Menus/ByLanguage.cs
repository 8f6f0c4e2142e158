namespace Halvorne.Pellit.Shell;

/// <summary>Shows one object while the language is Russian, and another while it is not.</summary>
public sealed class ByLanguage : Component
{
    public SceneObject InRussian = null!, Otherwise = null!;

    protected override void BeforeFirstFrame() => OnFrame();

    protected override void OnFrame()
    {
        InRussian.Active = Preferences.GetText(PreferenceKeys.Language) == Languages.Russian;
        Otherwise.Active = !InRussian.Active;
    }
}

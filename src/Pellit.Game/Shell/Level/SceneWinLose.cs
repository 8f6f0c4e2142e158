/*
 * Polls the stored result every frame and switches the banners to match. The result is reset in
 * the first frame, since one left over from the previous level would otherwise raise its banner
 * here.
 */
namespace Halvorne.Pellit.Shell;

/// <summary>Shows the banner of a result that is decided in this scene.</summary>
public sealed class SceneWinLose : Component
{
    public SceneObject winName = null!, loseName = null!, winSurv = null!;

    protected override void BeforeFirstFrame() => Preferences.SetText(PreferenceKeys.Win, LevelResults.Undecided);

    protected override void OnFrame()
    {
        switch (Preferences.GetText(PreferenceKeys.Win))
        {
            case LevelResults.Won: (winName.Active, loseName.Active) = (true, false); break;
            case LevelResults.Lost: (winName.Active, loseName.Active) = (false, true); break;
            // Leaves the other two banners as they are.
            case LevelResults.SurvivalOver: winSurv.Active = true; break;
        }
    }
}

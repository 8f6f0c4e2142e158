namespace Halvorne.Pellit.Scripts;

/// <summary>The scenes that scripts load or test for by name.</summary>
public static class SceneNames
{
    public const string IntroMenu = "IntroMenu";
    public const string Shop = "Shop";
    public const string Win = "WinScene";
    public const string Lose = "LoseScene";
    public const string LoseSurvival = "LoseSurvScene";
}

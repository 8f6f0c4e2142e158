namespace Halvorne.Pellit.Scripts;

/// <summary>What the preference <see cref="PreferenceKeys.Win"/> can say about the running level.</summary>
public static class LevelResults
{
    public const string Undecided = "Normal";
    public const string Won = "WinYes";
    public const string Lost = "WinNo";
    public const string SurvivalOver = "WinSurv";
}

namespace Halvorne.Pellit.Scripts;

/// <summary>The kinds of goal, as stored under <see cref="PreferenceKeys.LevelMode"/>.</summary>
public static class LevelModes
{
    public const int Kills = 0;
    public const int PickUps = 1;
}

namespace Halvorne.Pellit.Scripts;

/// <summary>The layers of an enemy's animator graph.</summary>
public static class EnemyLayers
{
    public const int Base = 0;

    /// <summary>Holds, fires and reloads a human's weapon.</summary>
    public const int UpperBody = 1;
}

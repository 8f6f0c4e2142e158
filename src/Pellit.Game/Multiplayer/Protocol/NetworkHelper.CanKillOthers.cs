namespace Halvorne.Pellit.Scripts;

public static partial class NetworkHelper
{
    /// <summary>Who may hurt whom in a match.</summary>
    public enum CanKillOthers { OnlyOpponents, Everyone, NoOne }
}

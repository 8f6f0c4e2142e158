namespace Halvorne.Pellit.Scripts;

public static partial class NetworkHelper
{
    /// <summary>Whether a mode offers all of the lobby's weapons or maps, or a list of its own.</summary>
    public enum MethodOfUse { All, Specific }
}

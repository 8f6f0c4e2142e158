namespace Halvorne.Pellit.Scripts;

public static partial class IKHelper
{
    /// <summary>The stored pose that the adjustment scene holds the hands on.</summary>
    public enum IkDebugMode { Norm, Aim, Wall, Crouch }
}

namespace Halvorne.Pellit.Scripts;

public static partial class Helper
{
    /// <summary>How the marker cubes of the hand targets are drawn.</summary>
    public enum CubeSolid { Solid, Wire }
}

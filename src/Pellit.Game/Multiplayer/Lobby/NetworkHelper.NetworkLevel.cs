namespace Halvorne.Pellit.Scripts;

public static partial class NetworkHelper
{
    /// <summary>A map: the name of its scene, and the picture on its tile.</summary>
    public sealed class NetworkLevel
    {
        public string Name = "";
        public Texture? Image;
    }
}

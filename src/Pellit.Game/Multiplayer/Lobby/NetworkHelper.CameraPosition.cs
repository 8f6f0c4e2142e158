namespace Halvorne.Pellit.Scripts;

public static partial class NetworkHelper
{
    /// <summary>A pose of the lobby's camera.</summary>
    public sealed class CameraPosition
    {
        public Vector3 position;
        public Quaternion rotation = Quaternion.Identity;
    }
}

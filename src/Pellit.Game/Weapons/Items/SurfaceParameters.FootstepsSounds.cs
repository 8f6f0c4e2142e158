namespace Halvorne.Pellit.Scripts;

public sealed partial class SurfaceParameters
{
    /// <summary>The footsteps of one kind of walker on this surface.</summary>
    public sealed class FootstepsSounds : IAsset
    {
        public List<SoundClip> FootstepsAudios = [];
    }
}

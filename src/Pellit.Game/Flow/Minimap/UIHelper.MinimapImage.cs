namespace Halvorne.Pellit.Scripts;

public static partial class UIHelper
{
    /// <summary>An icon that is registered with the minimap.</summary>
    public sealed class MinimapImage
    {
        /// <summary>The player character that it stands for, if it does.</summary>
        public Controller? controller;
        public TextureImage? image;

        /// <summary>Its owner takes care of it, so <see cref="UIManager.ResetMinimap"/> leaves it alone.</summary>
        public bool isBlipComponent;
    }
}

namespace Halvorne.Pellit.Scripts;

public static partial class CharacterHelper
{
    /// <summary>Health or ammunition that is carried until the player uses it.</summary>
    public sealed class Kit
    {
        public int AddedValue;
        public Texture? Image;

        /// <summary>Shared by the copies that one pick-up gives to several weapons, so that it is used only once.</summary>
        public string PickUpId = "";

        /// <summary>The ammunition that it holds; empty fits any weapon.</summary>
        public string ammoType = "";
    }
}

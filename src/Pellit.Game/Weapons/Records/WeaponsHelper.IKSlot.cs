namespace Halvorne.Pellit.Scripts;

public static partial class WeaponsHelper
{
    /// <summary>Which of a weapon's pose records a character with this tag uses in each view.</summary>
    public sealed class IKSlot
    {
        public int currentTag;
        public int fpsSettingsSlot, tpsSettingsSlot, tdsSettingsSlot;
    }
}

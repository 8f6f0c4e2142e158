namespace Halvorne.Pellit.Scripts;

public static partial class WeaponsHelper
{
    /// <summary>Something that a character starts with in a slot: a weapon's template, or bare fists.</summary>
    public sealed class WeaponSlotInInventory
    {
        public SceneObject? weapon;
        public bool fistAttack;
    }
}

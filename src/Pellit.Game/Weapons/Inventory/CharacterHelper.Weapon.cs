namespace Halvorne.Pellit.Scripts;

public static partial class CharacterHelper
{
    /// <summary>An entry of an inventory slot: a weapon with its ammunition kits, or bare fists.</summary>
    public sealed class Weapon
    {
        public SceneObject? weapon;
        public bool fistAttack;
        public List<Kit> WeaponAmmoKits = [];

        public WeaponController? Controller => weapon.Exists() ? weapon.Get<WeaponController>() : null;

        /// <summary>Anything can be held but a grenade entry that has run out.</summary>
        public bool CanBeHeld => Controller is { } controller ? !controller.ActiveAttack.IsOutOfGrenades : fistAttack;
    }
}

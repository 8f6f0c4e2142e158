namespace Halvorne.Pellit.Scripts;

public static partial class WeaponsHelper
{
    /// <summary>A fire preset of a bullet attack. Choosing it overwrites the attack's own damage, rate and scatter.</summary>
    public sealed class BulletsSettings
    {
        public const int SingleFire = 0, AutomaticFire = 1;

        public bool Active = true;
        public int weapon_damage;
        public float RateOfShoot = 0.5f;
        public float ScatterOfBullets;
    }
}

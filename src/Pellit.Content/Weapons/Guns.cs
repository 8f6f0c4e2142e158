namespace Halvorne.Pellit.Content.Weapons;

/// <summary>The models of the guns that enemies carry too.</summary>
public static class Guns
{
    public static WeaponModel Rifle => Arsenal.Rifle.Model;
    public static WeaponModel Minigun => Arsenal.Minigun.Model;
    public static WeaponModel RocketLauncher => Arsenal.RocketLauncher.Model;
    public static WeaponModel Flamethrower => Arsenal.Flamethrower.Model;
}

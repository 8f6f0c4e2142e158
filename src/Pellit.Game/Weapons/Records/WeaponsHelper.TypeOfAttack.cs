namespace Halvorne.Pellit.Scripts;

public static partial class WeaponsHelper
{
    /// <summary>What an attack mode sends at its target.</summary>
    public enum TypeOfAttack { Bullets, Rockets, GrenadeLauncher, Flame, Melee, Grenade, Minigun }
}

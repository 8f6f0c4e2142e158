namespace Halvorne.Pellit.Scripts;

public static partial class WeaponsHelper
{
    /// <summary>The clips that a character plays while it carries a weapon.</summary>
    public sealed class WeaponAnimation
    {
        public AnimationClip? WeaponIdle, TakeWeapon, WeaponWalk, WeaponRun;
    }
}

namespace Halvorne.Pellit.Scripts;

/// <summary>The placeholder clips of a player character's animator graph, which weapons replace with their own.</summary>
public static class CharacterClips
{
    public const string WeaponIdle = "_WeaponIdle";
    public const string WeaponWalk = "_WeaponWalk";
    public const string WeaponRun = "_WeaponRun";
    public const string TakeWeapon = "_TakeWeapon";
    public const string WeaponReload = "_WeaponReload";
    public const string WeaponAttack = "_WeaponAttack";
    public const string GrenadeFullBody = "_GrenadeFullBody";
    public const string GrenadeCrouchFullBody = "_GrenadeCrouchFullBody";
    public const string FullbodyMeleeAttack = "_FullbodyMeleeAttack";
    public const string FullbodyCrouchMeleeAttack = "_FullbodyCrouchMeleeAttack";
}

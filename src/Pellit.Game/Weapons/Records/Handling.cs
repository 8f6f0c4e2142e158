namespace Halvorne.Pellit.Scripts;

/// <summary>What a weapon's weight does to its bearer. Hand speeds are in units a second, the sway limit in degrees.</summary>
readonly record struct Handling(float SpeedDivider, float WallSpeed, float CrouchSpeed, float SwayAngleLimit, float SwaySpeed)
{
    public static Handling Of(WeaponsHelper.WeaponWeight weight) => weight switch
    {
        WeaponsHelper.WeaponWeight.Heavy => new(SpeedDivider: 1.2f, WallSpeed: 0.7f, CrouchSpeed: 1, SwayAngleLimit: 9, SwaySpeed: 6),
        WeaponsHelper.WeaponWeight.Medium => new(SpeedDivider: 1.1f, WallSpeed: 0.9f, CrouchSpeed: 1.1f, SwayAngleLimit: 7, SwaySpeed: 7),
        _ => new(SpeedDivider: 1, WallSpeed: 1.2f, CrouchSpeed: 1.2f, SwayAngleLimit: 6, SwaySpeed: 9),
    };
}

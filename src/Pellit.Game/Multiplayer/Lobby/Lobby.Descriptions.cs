/*
 * Builds the lobby's info texts for the chosen mode and weapon, which SetMode and SetWeapon put on
 * screen. Each Describe overload joins fragments that bring their own separators, and If turns a
 * fragment into an empty string when its flag is off.
 */
using System.Globalization;
using static Halvorne.Pellit.Scripts.NetworkHelper;

namespace Halvorne.Pellit.Scripts;

// The texts that describe a mode and a weapon.
public sealed partial class Lobby
{
    public bool showModePlayers, showModeTimeLimit, showModeScoreLimit, showModeDescription, showModeRoundsCount;
    public bool showWeaponName, showWeaponDamage, showWeaponRateOfAttack, showWeaponAmmo, showWeaponScatter, showWeaponWeight;

    /// <summary>
    /// Player counts cover all sides: 2 sides with a minPlayerCount of 3 show a minimum of 6.
    /// </summary>
    string Describe(GameMode mode) => string.Concat(
        If(showModePlayers, $"Players - [min: {mode.Sides * mode.minPlayerCount}  max: {mode.Capacity}]"),
        If(showModeScoreLimit, $"  |  {DescribeTarget(mode)}"),
        If(showModeRoundsCount && mode.matchTarget != GameMode.WithoutPurpose, $"  |  Rounds - {mode.Rounds}"),
        If(showModeTimeLimit, $"  |  Time Limit - {(mode.TimeLimit ? mode.targetTime : "∞")} min."),
        If(showModeDescription, $"\n\n{mode.Description}"));

    /// <summary>
    /// The first match wins, so a mode without respawn reads "Kill Everyone" even if its target is
    /// kills.
    /// </summary>
    static string DescribeTarget(GameMode mode) => mode switch
    {
        { matchTarget: GameMode.WithoutPurpose } => "Without Target",
        { CanRespawn: false } => "Target - Kill Everyone",
        { matchTarget: GameMode.Kills } => $"Target Kills - {mode.targetKills}",
        _ => $"Target Score - {mode.targetPoints}",
    };

    string Describe(WeaponController weapon)
    {
        // Only the first attack is described, and the weapon must have at least one.
        var attack = weapon.Attacks[0];
        // A bullet attack takes damage and scatter from its first settings entry, which must
        // exist. Others leave this null and fall back on the attack's own values.
        var bullets = attack.AttackType == WeaponsHelper.TypeOfAttack.Bullets ? attack.BulletsSettings[0] : null;
        return string.Concat(
            If(showWeaponName, $"<size=50>{weapon.ShownName}</size>\n"),
            If(showWeaponDamage, $"\nDamage: {bullets?.weapon_damage ?? attack.weapon_damage}"),
            If(showWeaponAmmo, $"\nAmmo: {attack.maxAmmo} / {attack.inventoryAmmo}"),
            If(showWeaponScatter, $"\nScatter: {bullets?.ScatterOfBullets ?? attack.ScatterOfBullets}"),
            If(showWeaponRateOfAttack, $"\nRate of Shoot: {attack.RateOfAttack}"),
            If(showWeaponWeight, $"\nWeight: {weapon.weight}"));
    }

    /// <summary>
    /// The invariant culture keeps 0.5 from becoming 0,5 on some systems. The values inside the
    /// text are evaluated even when it is hidden.
    /// </summary>
    static string If(bool isShown, FormattableString text) => isShown ? text.ToString(CultureInfo.InvariantCulture) : "";
}

using System.Globalization;
using static Halvorne.Pellit.Scripts.NetworkHelper;

namespace Halvorne.Pellit.Scripts;

// The texts that describe a mode and a weapon.
public sealed partial class Lobby
{
    public bool showModePlayers, showModeTimeLimit, showModeScoreLimit, showModeDescription, showModeRoundsCount;
    public bool showWeaponName, showWeaponDamage, showWeaponRateOfAttack, showWeaponAmmo, showWeaponScatter, showWeaponWeight;

    string Describe(GameMode mode) => Compose(
        (showModePlayers, $"Players - [min: {mode.Sides * mode.minPlayerCount}  max: {mode.Capacity}]"),
        (showModeScoreLimit, $"  |  {DescribeTarget(mode)}"),
        (showModeRoundsCount && mode.matchTarget != GameMode.WithoutPurpose, $"  |  Rounds - {mode.Rounds}"),
        (showModeTimeLimit, $"  |  Time Limit - {(mode.TimeLimit ? mode.targetTime : "∞")} min."),
        (showModeDescription, $"\n\n{mode.Description}"));

    static string DescribeTarget(GameMode mode) => mode switch
    {
        { matchTarget: GameMode.WithoutPurpose } => "Without Target",
        { CanRespawn: false } => "Target - Kill Everyone",
        { matchTarget: GameMode.Kills } => $"Target Kills - {mode.targetKills}",
        _ => $"Target Score - {mode.targetPoints}",
    };

    string Describe(WeaponController weapon)
    {
        var attack = weapon.Attacks[0];
        var bullets = attack.AttackType == WeaponsHelper.TypeOfAttack.Bullets ? attack.BulletsSettings[0] : null;
        return Compose(
            (showWeaponName, $"<size=50>{weapon.Object.Name}</size>\n"),
            (showWeaponDamage, $"\nDamage: {bullets?.weapon_damage ?? attack.weapon_damage}"),
            (showWeaponAmmo, $"\nAmmo: {attack.maxAmmo} / {attack.inventoryAmmo}"),
            (showWeaponScatter, $"\nScatter: {bullets?.ScatterOfBullets ?? attack.ScatterOfBullets}"),
            (showWeaponRateOfAttack, $"\nRate of Shoot: {attack.RateOfAttack}"),
            (showWeaponWeight, $"\nWeight: {weapon.weight}"));
    }

    static string Compose(params IEnumerable<(bool IsShown, FormattableString Text)> pieces) =>
        string.Concat(pieces.Where(piece => piece.IsShown).Select(piece => piece.Text.ToString(CultureInfo.InvariantCulture)));
}

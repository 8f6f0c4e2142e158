/*
 * Shape models the launcher with its drum fixed in place and no separate magazine. Attacks
 * accordingly uses round loading instead of a magazine change, and passes the loaded attack to
 * Lobbing, which takes the damage and interval.
 */
using Halvorne.Pellit.Scripts;
using static Halvorne.Pellit.Scripts.WeaponsHelper;
using static Halvorne.Pellit.Content.Weapons.GunPaints;

namespace Halvorne.Pellit.Content.Weapons;

/// <summary>A revolving launcher whose grenades go off where they land. Aimed, it shows their arc.</summary>
sealed class GrenadeLauncher() : Firearm(slot: 7, Carry.Rifle, Ammunition.Launcher, WeaponWeight.Medium)
{
    private protected override WeaponModel Shape()
    {
        var gun = new Gunsmith();
        gun.PistolGrip(Polymer);
        gun.Profile(Palette.Blue, 0.05,
            (-0.05, 0.05), (0.085, 0.03), (0.085, 0.115), (0.22, 0.115), (0.22, 0.132), (0, 0.132), (-0.05, 0.1));
        gun.Rod(Polymer, 0.052, (0.09, 0.2), 0.05, sides: 12);
        // Six chambers, one for each round that Attacks loads, are set 0.042 from the axis and
        // then raised to the drum's centre at 0.05. They reach out to 0.065, beyond the drum's
        // 0.052, and so give it its ribs.
        gun.Rod(Alloy, 0.023, (0.094, 0.196), 0.042, sides: 8).Around(6, Vector3.Forward).At(0, 0.05, 0);
        gun.Rod(Palette.Brass, 0.017, (0.088, 0.094), 0.042, sides: 8).Around(6, Vector3.Forward).At(0, 0.05, 0);
        gun.Block(Palette.Blue, 0.066, (0.2, 0.3), (0.045, 0.13), bevel: 0.012f);
        gun.Rod(Blued, 0.028, (0.3, 0.42), 0.092);
        gun.MuzzlePiece(Amber, 0.034, (0.41, 0.45), 0.092);
        gun.ForeGrip(Polymer, 0.048, 0.25);
        gun.Rod(Alloy, 0.014, (-0.24, -0.04), 0.085);
        gun.Profile(Polymer, 0.04, (-0.17, 0.106), (-0.27, 0.106), (-0.27, 0), (-0.24, 0), (-0.17, 0.066));
        var sight = gun.DotSight(0.131, 0.04);

        return new WeaponModel("Grenade launcher", gun.ToModel("Grenade launcher"))
        {
            Support = Grips.Upright(-0.008, 0.25),
            Muzzle = new(0, 0.092f, 0.45f),
            Sight = sight,
        };
    }

    /// <summary>
    /// The reserve refills the drum once. The opening lies between 0.09 and 0.2 along the gun,
    /// where the drum is.
    /// </summary>
    private protected override List<Attack> Attacks(WeaponController weapon) =>
    [
        Lobbing(
            Loaded(weapon, TypeOfAttack.GrenadeLauncher, rounds: 6, reserve: 6,
                Handling.RoundLoading(2.2f, opening: new(-0.05f, 0.04f, 0.13f), staysInSight: false), Reticle.Ring),
            damage: 100, interval: 0.7f),
    ];
}

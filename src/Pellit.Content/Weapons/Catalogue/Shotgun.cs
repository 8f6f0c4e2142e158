/*
 * Builds a pump-action for slot 2. Shape gives the model no magazine, because cartridges are
 * loaded by hand: the reload clip moves the gun to the left hand and raises no magazine events.
 * Attacks starts from the common shooting setup and then replaces its shot clip and case handling,
 * and it also marks the controller as a shotgun.
 */
using Halvorne.Pellit.Scripts;
using static Halvorne.Pellit.Scripts.WeaponsHelper;
using static Halvorne.Pellit.Content.Weapons.GunPaints;

namespace Halvorne.Pellit.Content.Weapons;

/// <summary>A pump-action with a walnut stock.</summary>
sealed class Shotgun() : Firearm(slot: 2, Carry.Rifle, Ammunition.Shotgun, WeaponWeight.Medium)
{
    /// <summary>
    /// PumpedShot multiplies the pitch by this twice: 1.6 * 2.2 * 2.2 is about 7.7 degrees of
    /// muzzle rise.
    /// </summary>
    const float Kick = 2.2f;

    private protected override WeaponModel Shape()
    {
        var gun = new Gunsmith();
        gun.PistolGrip(Walnut);
        gun.Profile(Walnut, 0.04, (-0.03, 0.05), (-0.04, 0.092), (-0.12, 0.076), (-0.29, 0.07), (-0.29, -0.04), (-0.1, 0.035));
        gun.Block(Black, 0.044, (-0.308, -0.288), (-0.044, 0.074));
        gun.Profile(Blued, 0.046, (-0.045, 0.048), (0.17, 0.04), (0.17, 0.118), (0, 0.118), (-0.045, 0.096));
        gun.Block(Polymer, 0.058, (0.03, 0.14), (0.066, 0.09));
        // The brass heads below use the same x, z and step, so each stays on its red case. Change
        // both lines together.
        gun.Cylinder(Palette.Red, 0.0095f, 0.046f, sides: 8).At(-0.033, 0.074, 0.048).Repeat(4, (0, 0, 0.024));
        gun.Cylinder(Palette.Brass, 0.0105f, 0.012f, sides: 8).At(-0.033, 0.1, 0.048).Repeat(4, (0, 0, 0.024));
        gun.Rod(Alloy, 0.016, (0.17, 0.6), 0.098);
        gun.Rod(Blued, 0.014, (0.17, 0.54), 0.062);
        // The rib's top, 0.118, is level with the receiver's, just under the sights at 0.12.
        gun.Block(Blued, 0.012, (0.17, 0.6), (0.11, 0.118), bevel: 0.001f);
        gun.Block(Walnut, 0.056, (0.19, 0.37), (0.034, 0.09), bevel: 0.013f);
        gun.Slots(Walnut.Shaded(0.55f), 0.056, (0.21, 0.216), (0.046, 0.078), count: 8, pitch: 0.019);
        gun.Block(Amber, 0.036, (0.5, 0.52), (0.044, 0.116), bevel: 0.008f);
        gun.MuzzlePiece(Blued, 0.021, (0.58, 0.63), 0.098);
        var sight = gun.IronSights(0.12, (0.01, 0.57));

        return new WeaponModel("Shotgun", gun.ToModel("Shotgun"))
        {
            Support = Grips.Under(0.055, 0.24),
            Muzzle = new(0, 0.098f, 0.63f),
            Sight = sight,
            Port = new(0.025f, 0.1f, 0.1f),
        };
    }

    private protected override List<Attack> Attacks(WeaponController weapon)
    {
        // The clip makes three trips to the port in 2.3 s, however many rounds are missing.
        var attack = Loaded(weapon, TypeOfAttack.Bullets, rounds: 6, reserve: 30, Handling.CartridgeLoading(2.3f), Reticle.Brackets(44));
        // The lines after this call must stay after it, so that the pumped clip is the one that
        // stands. That clip lasts 0.76 s, within the 0.9 interval, and raises SpawnShell itself at
        // 0.48 s, when the pump is fully back, which is why cases are not spawned at once.
        Shooting(attack, WeaponSounds.Shotgun, Kick, single: new(Damage: 20, Interval: 0.9f, Scatter: 0.06f));
        (attack.WeaponAttacks, attack.Shell) = ([Handling.PumpedShot(Kick)], Rounds.Spent(Rounds.Cartridge));
        (attack.spawnShellsImmediately, weapon.isShotgun) = (false, true);
        return [attack];
    }
}

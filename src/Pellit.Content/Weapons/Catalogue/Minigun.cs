/*
 * Shape builds the body and, apart from it, the barrels and the belt box, because the barrels have
 * to turn while the body stays still. Attacks finds the barrels on the finished weapon and tells
 * the minigun attack to turn them about the Z axis. The belt box serves as the magazine.
 */
using Halvorne.Pellit.Scripts;
using static Halvorne.Pellit.Scripts.WeaponsHelper;
using static Halvorne.Pellit.Content.Weapons.GunPaints;

namespace Halvorne.Pellit.Content.Weapons;

/// <summary>Six barrels that have to spin up before they fire.</summary>
sealed class Minigun() : Firearm(slot: 6, Carry.Hip, Ammunition.Belt, WeaponWeight.Heavy)
{
    /// <summary>
    /// The height of the barrels' axis, shared by the housing and the muzzle so that they stay in
    /// line.
    /// </summary>
    const float Axis = 0.085f;

    private protected override WeaponModel Shape()
    {
        var gun = new Gunsmith();
        gun.PistolGrip(Polymer);
        gun.Block(Blued, 0.07, (-0.06, 0.1), (0.048, 0.125), bevel: 0.012f);
        gun.Turned(Palette.Yellow, Axis, [(0.045, 0.07), (0.066, 0.1), (0.066, 0.27), (0.055, 0.3)], sides: 10);
        gun.Rod(Polymer, 0.069, (0.125, 0.145), Axis).Repeat(2, (0, 0, 0.1));
        gun.Slots(Black, 0.07, (-0.035, -0.027), (0.068, 0.105), count: 5, pitch: 0.018);
        gun.Rod(Alloy, 0.024, (0.08, 0.22), 0.12).At(0.07, 0, 0);
        gun.Rod(Polymer, 0.016, (0.07, 0.08), 0.12, sides: 6).At(0.07, 0, 0);
        gun.Block(Polymer, 0.06, (0.215, 0.245), (0.07, 0.095)).At(-0.08, 0, 0);
        // This is the side handle. Support is shifted by the same -0.11, at the same 0.08 and
        // 0.23, so that the left hand closes on it.
        gun.Cylinder(Black, 0.017f, 0.11f, sides: 8, bevel: 0.004f).At(-0.11, 0.08, 0.23);
        gun.Rod(Palette.Brass, 0.006, (0.15, 0.2), sides: 6).At(-0.072, 0.09, 0).Repeat(6, (0.002, -0.013, 0));
        var sight = gun.DotSight(0.15, 0.135);

        return new WeaponModel("Minigun", gun.ToModel("Minigun"))
        {
            Support = Grips.Upright(0.08, 0.23) + new Bearing(-0.11, 0, 0),
            Muzzle = new(0, Axis, 0.76f),
            Sight = sight,
            Port = new(0.07f, 0.07f, 0.18f),
            Rotor = Gunsmith.Make("Barrels", rotor =>
            {
                // The barrels are set round the rotor's own origin, not at the height of Axis, so
                // that turning the rotor spins them in place instead of swinging them in a circle.
                rotor.Rod(Alloy, 0.011, (0.3, 0.76), 0.033, sides: 6).Around(6, Vector3.Forward);
                rotor.Rod(Black, 0.007, (0.76, 0.761), 0.033, sides: 6).Around(6, Vector3.Forward);
                // Three clamps start at 0.34, 0.52 and 0.7. Their radius of 0.051 takes in the
                // barrels, which reach out to 0.044.
                rotor.Rod(Blued, 0.051, (0.34, 0.365), sides: 6).Repeat(3, (0, 0, 0.18));
            }),
            MagazineAt = new(0, 0.02f, 0.18f),
            Magazine = Gunsmith.Make("Belt box", box =>
            {
                box.Block(Palette.Olive, 0.13, (-0.06, 0.06), (-0.12, 0), bevel: 0.008f);
                box.Block(Amber, 0.133, (-0.035, 0.035), (-0.07, -0.05), bevel: 0);
            }),
        };
    }

    private protected override List<Attack> Attacks(WeaponController weapon)
    {
        // A belt of 150 lasts 9 s at 0.06 s a round, and the reserve holds two more. The barrels
        // are looked up by the name of the model's Rotor property, so the object that holds them
        // must go by that name.
        var attack = Loaded(weapon, TypeOfAttack.Minigun, rounds: 150, reserve: 300, Handling.MagazineChange(2.8f), Reticle.Cross(36));
        (attack.Barrel, attack.barrelRotationAxes) = (weapon.Object.Find(nameof(Model.Rotor)), Helper.RotationAxes.Z);
        return [Shooting(attack, WeaponSounds.Minigun, kick: 0.7f, automatic: new(Damage: 18, Interval: 0.06f, Scatter: 0.03f))];
    }
}

/*
 * Shape builds the gun and a separate stick magazine. Attacks loads it, turns on automatic attack
 * within a distance of 30, and gives Shooting an automatic mode but no single one.
 */
using Halvorne.Pellit.Scripts;
using static Halvorne.Pellit.Scripts.WeaponsHelper;
using static Halvorne.Pellit.Content.Weapons.GunPaints;

namespace Halvorne.Pellit.Content.Weapons;

/// <summary>A stubby automatic that fires by itself at whoever is in its sights.</summary>
/// <remarks>It ignores the trigger, so it keeps out of the pistol's slot, where finding it would put it straight into the hands.</remarks>
sealed class MachinePistol() : Firearm(slot: 6, Carry.Rifle, Ammunition.Pistol, WeaponWeight.Light)
{
    private protected override WeaponModel Shape()
    {
        var gun = new Gunsmith();
        gun.PistolGrip(Polymer);
        gun.Profile(Palette.Teal, 0.046, (-0.075, 0.05), (0.19, 0.05), (0.205, 0.075), (0.195, 0.112), (-0.06, 0.112), (-0.075, 0.095));
        gun.Block(Blued, 0.036, (-0.055, 0.185), (0.105, 0.12));
        gun.Block(Polymer, 0.05, (0.09, 0.2), (0.042, 0.072));
        gun.Slots(Black, 0.046, (0.1, 0.112), (0.084, 0.098), count: 4, pitch: 0.021);
        gun.Slots(Black, 0.046, (-0.03, 0.07), (0.088, 0.095), count: 1, pitch: 0);
        gun.Block(Bright, 0.07, (0.05, 0.064), (0.086, 0.097), bevel: 0.002f);
        gun.ForeGrip(Polymer, 0.045, 0.16);
        gun.Rod(Alloy, 0.012, (0.2, 0.23), 0.085);
        // Ends at 0.31 along and 0.085 up, which is also where Muzzle is set.
        gun.MuzzlePiece(Blued, 0.021, (0.225, 0.31), 0.085);
        // One strut of the stock is drawn at 0.018 to the side and mirrored to make the other.
        // Both end at -0.19, inside the butt plate that follows.
        gun.Tube(Alloy, 0.005f, [(0.018, 0.09, -0.07), (0.018, 0.085, -0.19)], sides: 5).MirrorX();
        gun.Block(Polymer, 0.046, (-0.205, -0.188), (0.02, 0.1));
        var sight = gun.IronSights(0.121, (-0.04, 0.17));

        return new WeaponModel("Machine pistol", gun.ToModel("Machine pistol"))
        {
            Support = Grips.Upright(-0.01, 0.16),
            Muzzle = new(0, 0.085f, 0.31f),
            Sight = sight,
            Port = new(0.025f, 0.1f, 0.03f),
            Magazine = Gunsmith.Make("Stick magazine", magazine =>
            {
                // The magazine and its base plate are turned by the same 9 degrees about the same
                // origin, so change both angles together or the plate comes away from the end.
                magazine.Block(Blued, 0.024, (-0.018, 0.016), (-0.15, 0.02)).Turn(pitch: 9);
                magazine.Block(Amber, 0.03, (-0.021, 0.019), (-0.16, -0.146)).Turn(pitch: 9);
            }),
        };
    }

    private protected override List<Attack> Attacks(WeaponController weapon)
    {
        // The reserve is six magazines.
        var attack = Loaded(weapon, TypeOfAttack.Bullets, rounds: 32, reserve: 192, Handling.MagazineChange(1.6f), Reticle.Cross(28));
        (attack.autoAttack, attack.attackDistance) = (true, 30);
        // At 0.07 s a round, the magazine is empty in a little over two seconds. Each hit is weak,
        // but together they come to about 186 damage a second.
        return [Shooting(attack, WeaponSounds.MachinePistol, kick: 0.8f, automatic: new(Damage: 13, Interval: 0.07f, Scatter: 0.03f))];
    }
}

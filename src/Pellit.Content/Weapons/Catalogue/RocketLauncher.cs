/*
 * Builds a heavy launcher for slot 7 whose loaded rocket plays the part of the magazine. Shape
 * lays the tube along one axis and puts the rocket at its mouth, and Attacks reads the finished
 * Model for the place where the loading hand must go, then fills in flight, sound and blast
 * itself.
 */
using Halvorne.Pellit.Scripts;
using static Halvorne.Pellit.Scripts.WeaponsHelper;
using static Halvorne.Pellit.Content.Weapons.GunPaints;

namespace Halvorne.Pellit.Content.Weapons;

/// <summary>A shoulder tube with the warhead showing at its mouth.</summary>
sealed class RocketLauncher() : Firearm(slot: 7, Carry.Tube, Ammunition.Rockets, WeaponWeight.Heavy)
{
    /// <summary>
    /// Height of the tube's centre line. Tube, bands, muzzle and rocket all use it, so they stay
    /// concentric when it changes.
    /// </summary>
    const float Axis = 0.115f;

    private protected override WeaponModel Shape()
    {
        var gun = new Gunsmith();
        gun.PistolGrip(Polymer);
        gun.Block(Blued, 0.04, (-0.05, 0.22), (0.048, 0.08));
        gun.ForeGrip(Polymer, 0.05, 0.18);
        gun.Rod(Palette.Olive, 0.048, (-0.45, 0.36), Axis, sides: 12);
        // Pairs of radius and z. The last repeats the first, which closes the outline and gives
        // the flared rear a wall.
        gun.Turned(Blued, Axis, [(0.05, -0.42), (0.08, -0.56), (0.07, -0.56), (0.04, -0.44), (0.05, -0.42)]);
        gun.Sleeve(Blued, 0.06, 0.016, (0.33, 0.4), Axis, sides: 12);
        gun.Rod(Polymer, 0.055, (-0.3, -0.08), Axis, sides: 12);
        gun.Rod(Amber, 0.05, (0.25, 0.27), Axis, sides: 12).Repeat(2, (0, 0, 0.035));
        gun.Rod(Alloy, 0.052, (0, 0.016), Axis, sides: 12).Repeat(2, (0, 0, 0.16));
        gun.Block(Blued, 0.07, (0.06, 0.11), (0.112, 0.132)).At(-0.07, 0, 0);
        // Set left of the tube, over the block mounted at x = -0.07. Aiming brings the sight
        // before the eye, which moves the tube 0.088 to the right, out of the view.
        var sight = gun.DotSight(0.13, 0.085, x: -0.088);

        return new WeaponModel("Rocket launcher", gun.ToModel("Rocket launcher"))
        {
            Support = Grips.Upright(-0.005, 0.18),
            Muzzle = new(0, Axis, 0.42f),
            Sight = sight,
            MagazineAt = new(0, Axis, 0.42f),
            Magazine = Rounds.Rocket,
        };
    }

    private protected override List<Attack> Attacks(WeaponController weapon)
    {
        // With staysInSight true the clip shows the rocket in the hand at 0.58 of 2.1 s, about
        // 1.22 s, and hands over to the loaded one at 1.34 s.
        var reload = Handling.RoundLoading(2.1f, opening: Model.MagazineGrip, staysInSight: true);
        var attack = Loaded(weapon, TypeOfAttack.Rockets, rounds: 1, reserve: 6, reload, Reticle.Ring);
        (attack.weapon_damage, attack.RateOfAttack, attack.FlySpeed) = (150, 1, 32);
        (attack.AttackAudio, attack.WeaponAttacks) = (WeaponSounds.Rocket, [Handling.Shot(kick: 2, 0.45f)]);
        (attack.Explosion, attack.attackEffects) = (Blasts.Fiery(0.8f), [Effects.RocketSmoke().Require<ParticleEmitter>()]);
        return [attack];
    }
}

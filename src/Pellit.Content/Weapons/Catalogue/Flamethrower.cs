/*
 * Shape builds the lance and, as a separate model, the bottle that serves as its magazine. Attacks
 * makes a flame attack, which has no bullets: a particle jet is what the player sees, and a box
 * tagged as fire marks where it burns. Damage, sound and shudder are set on the attack directly
 * instead of through Shooting, which the guns that fire bullets use.
 */
using Halvorne.Pellit.Scripts;
using static Halvorne.Pellit.Scripts.WeaponsHelper;
using static Halvorne.Pellit.Content.Weapons.GunPaints;

namespace Halvorne.Pellit.Content.Weapons;

/// <summary>A lance with a fuel bottle slung under it. Its ammunition is counted in seconds.</summary>
sealed class Flamethrower()
    : Firearm(slot: 5, Carry.Hip with { InView = new(0.16, 0.42, 0.38, yaw: -3) }, Ammunition.Fuel, WeaponWeight.Heavy)
{
    // Sets the length of both the visible jet and the box that burns, so that the flame hurts as
    // far as it is seen to reach.
    const float Reach = 7;

    private protected override WeaponModel Shape()
    {
        var gun = new Gunsmith();
        gun.PistolGrip(Polymer);
        gun.Profile(Palette.Orange, 0.062, (-0.08, 0.05), (0.2, 0.05), (0.22, 0.08), (0.2, 0.128), (-0.05, 0.128), (-0.08, 0.1));
        gun.Slots(Black, 0.062, (0.1, 0.11), (0.07, 0.11), count: 4, pitch: 0.022);
        gun.Block(Polymer, 0.068, (-0.088, -0.03), (0.046, 0.104), bevel: 0.008f);
        gun.Rod(Palette.Brass, 0.013, (-0.098, -0.085), 0.076, sides: 6);
        gun.Block(Blued, 0.036, (-0.045, 0.19), (0.12, 0.132));
        gun.Slots(Palette.White, 0.062, (-0.015, -0.005), (0.06, 0.118), count: 2, pitch: 0.018);
        gun.Rod(Alloy, 0.016, (0.2, 0.56), 0.09);
        gun.Rod(Blued, 0.034, (0.3, 0.5), 0.09, sides: 8);
        // Five glowing bars run from 0.325 to 0.473, within the sleeve's 0.3 to 0.5. They are
        // turned about the axis before being raised to the barrel's height of 0.09; raised first,
        // they would circle the wrong centre.
        gun.Box(Paint.Glow(0xFF7A22), (0.009, 0.064, 0.02))
            .At(0, 0, 0.325).Repeat(5, (0, 0, 0.037)).Around(4, Vector3.Forward).At(0, 0.09, 0);
        // The outline ends on the point where it began, which gives the nozzle an inner and an
        // outer wall and leaves it open.
        gun.Turned(Alloy, 0.09, [(0.022, 0.52), (0.046, 0.6), (0.04, 0.6), (0.016, 0.54), (0.022, 0.52)]);
        gun.Tube(Palette.Brass, 0.005f, [(0, 0.05, 0.28), (0, 0.04, 0.56), (0, 0.055, 0.62)]);
        gun.Cone(Paint.Glow(0x5AB4FF), 0.008f, 0.035f, sides: 6).Turn(pitch: 55).At(0, 0.068, 0.636);
        gun.Tube(Black, 0.008f, [(-0.03, 0.07, 0.02), (-0.058, 0.06, 0.08), (-0.06, 0.075, 0.22), (-0.02, 0.09, 0.3)]);
        gun.Rod(Palette.Brass, 0.02, (0.03, 0.045), 0.128).At(-0.044, 0, 0);
        gun.Rod(Palette.White, 0.016, (0.029, 0.03), 0.128).At(-0.044, 0, 0);
        gun.Beam(Palette.Red, 0.002f, (-0.044, 0.128, 0.028), (-0.036, 0.138, 0.028));
        gun.ForeGrip(Polymer, 0.075, 0.255);
        var sight = gun.DotSight(0.127, 0.06);

        return new WeaponModel("Flamethrower", gun.ToModel("Flamethrower"))
        {
            Support = Grips.Upright(0.015, 0.255),
            Muzzle = new(0, 0.09f, 0.62f),
            Sight = sight,
            MagazineAt = new(0, 0.05f, 0.145f),
            Magazine = Gunsmith.Make("Fuel bottle", bottle =>
            {
                // The bottle hangs down from its own origin, from 0 to -0.2, so MagazineAt gives
                // the place of its neck.
                bottle.Lathe(Palette.Red, [(0.03, -0.2), (0.047, -0.18), (0.047, -0.05), (0.016, -0.02), (0.016, 0)]);
                // Slightly wider than the bottle's 0.047, so that the label shows on its surface.
                bottle.Cylinder(Palette.Yellow, 0.0485f, 0.03f).At(0, -0.11, 0);
            }),
        };
    }

    private protected override List<Attack> Attacks(WeaponController weapon)
    {
        // The rounds are seconds of flame: 8 to a bottle, and three more bottles in reserve.
        var attack = Loaded(weapon, TypeOfAttack.Flame, rounds: 8, reserve: 24, Handling.MagazineChange(2.3f), Reticle.Brackets(54));
        (attack.weapon_damage, attack.AttackAudio, attack.WeaponAttacks) = (70, WeaponSounds.Flame, [Handling.Shudder()]);
        attack.attackEffects = [Effects.FlameJet(Reach).Require<ParticleEmitter>()];
        // Centred at 3.5 with a length of 7, the box runs from the spawn point to the full reach.
        // Loaded has to come first, because the spawn point is taken from the attack it returns.
        attack.AttackCollider = HitVolume(attack.AttackSpawnPoint!, Tags.Fire, (0, 0, Reach / 2), (1.1, 1.1, Reach));
        return [attack];
    }
}

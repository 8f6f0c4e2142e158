/*
 * Builds a medium rifle for slot 3 that carries two attacks, each with its own rounds, reserve and
 * reload. Shape models rifle and launcher as one mesh with a separate magazine, and Attacks lists
 * bullets first and grenades second. The magazine reload and the grenade reload are both hand
 * clips made by Handling, which reads Support from the model and starts and ends the left hand
 * there.
 */
using Halvorne.Pellit.Scripts;
using static Halvorne.Pellit.Scripts.WeaponsHelper;
using static Halvorne.Pellit.Content.Weapons.GunPaints;

namespace Halvorne.Pellit.Content.Weapons;

/// <summary>An assault rifle with a curved magazine, and a grenade launcher under its barrel.</summary>
sealed class Rifle() : Firearm(slot: 3, Carry.Rifle, Ammunition.Rifle, WeaponWeight.Medium)
{
    /// <summary>
    /// Shared by the fore-end, the stock and the magazine, so a change recolours all three.
    /// </summary>
    static readonly Paint Tan = 0xC2A06A;

    private protected override WeaponModel Shape()
    {
        var gun = new Gunsmith();
        gun.PistolGrip(Polymer);
        gun.Profile(Polymer, 0.042, (-0.05, 0.05), (0.088, 0.05), (0.092, 0.02), (0.165, 0.026), (0.17, 0.08), (-0.05, 0.08));
        gun.Profile(Blued, 0.048, (-0.065, 0.074), (0.18, 0.074), (0.18, 0.122), (-0.045, 0.122), (-0.065, 0.106));
        gun.Slots(Black, 0.048, (0.03, 0.14), (0.098, 0.106), count: 1, pitch: 0);
        // Wider than the receiver, 0.074 against 0.048, so it sticks out 0.013 on each side, at
        // the front end of the slot cut above.
        gun.Block(Bright, 0.074, (0.12, 0.134), (0.096, 0.108), bevel: 0.003f);
        gun.Slots(Amber, 0.048, (-0.03, -0.022), (0.082, 0.112), count: 2, pitch: 0.013);
        gun.Slots(Bright, 0.044, (-0.02, -0.013), (0.059, 0.066), count: 3, pitch: 0.075);
        gun.Profile(Tan, 0.054, (0.178, 0.058), (0.39, 0.066), (0.41, 0.085), (0.4, 0.122), (0.178, 0.122));
        gun.Slots(Black, 0.054, (0.2, 0.226), (0.096, 0.108), count: 5, pitch: 0.038);
        gun.Rail((-0.03, 0.38), 0.121);
        gun.Rod(Alloy, 0.01, (0.4, 0.52), 0.095);
        gun.MuzzlePiece(Blued, 0.016, (0.5, 0.56), 0.095);
        gun.MuzzlePiece(Polymer, 0.025, (0.27, 0.44), 0.04);
        gun.Rod(Alloy, 0.015, (-0.14, -0.06), 0.092);
        gun.Profile(Tan, 0.042, (-0.12, 0.112), (-0.28, 0.112), (-0.28, -0.005), (-0.245, -0.005), (-0.2, 0.06), (-0.12, 0.072));
        gun.Block(Black, 0.046, (-0.295, -0.278), (-0.01, 0.116));
        var sight = gun.DotSight(0.13, 0.02);

        // Muzzle is the front of the upper barrel, not of the launcher tube below it. MagazineAt
        // sets the magazine's own origin in the gun's frame.
        return new WeaponModel("Rifle", gun.ToModel("Rifle"))
        {
            Support = Grips.Under(0.072, 0.235),
            Muzzle = new(0, 0.095f, 0.56f),
            Sight = sight,
            Port = new(0.028f, 0.1f, 0.08f),
            MagazineAt = new(0, 0.03f, 0.128f),
            Magazine = Gunsmith.Make("Rifle magazine", magazine =>
            {
                // Drawn from its top edge at y = 0 downwards. With MagazineAt that edge lies at
                // 0.03, inside the receiver's underside, which hides the joint.
                magazine.Profile(Tan, 0.028, (-0.03, 0), (-0.024, -0.07), (0.004, -0.145), (0.06, -0.12), (0.037, -0.06), (0.032, 0));
                magazine.Beam(Black, 0.032f, (0, -0.147, 0.002), (0, -0.121, 0.063), height: 0.012f);
            }),
        };
    }

    /// <summary>
    /// Automatic fire trades accuracy for speed: 18 damage every 0.1 s is 180 a second at twice the
    /// scatter, against 120 for single shots. The launcher's opening lies at the rear of its tube,
    /// and the hand comes from 0.08 further forward and pushes the round back to it. With
    /// staysInSight false the clip raises no magazine events, so loading a grenade leaves the
    /// rifle's magazine alone.
    /// </summary>
    private protected override List<Attack> Attacks(WeaponController weapon) =>
    [
        Shooting(
            Loaded(weapon, TypeOfAttack.Bullets, rounds: 30, reserve: 120, Handling.MagazineChange(1.9f), Reticle.Cross(22)),
            WeaponSounds.Rifle, kick: 1,
            single: new(Damage: 24, Interval: 0.2f, Scatter: 0.01f), automatic: new(Damage: 18, Interval: 0.1f, Scatter: 0.02f)),
        Lobbing(
            Loaded(weapon, TypeOfAttack.GrenadeLauncher, rounds: 1, reserve: 4,
                Handling.RoundLoading(1.6f, opening: new(0, 0.03f, 0.3f), staysInSight: false), Reticle.Ring),
            damage: 100, interval: 1, fuse: 2),
    ];
}

/*
 * Builds a light sidearm for slot 1. Shape models the gun and marks the points that other code
 * places things by, and Attacks gives it one bullet attack with single shots only. The reload clip
 * comes from Handling, which poses the hands from the model's marked points, so those points have
 * to follow the mesh when it changes.
 */
using Halvorne.Pellit.Scripts;
using static Halvorne.Pellit.Scripts.WeaponsHelper;
using static Halvorne.Pellit.Content.Weapons.GunPaints;

namespace Halvorne.Pellit.Content.Weapons;

/// <summary>The sidearm that everyone starts with.</summary>
sealed class Pistol() : Firearm(slot: 1, Carry.Pistol, Ammunition.Pistol, WeaponWeight.Light)
{
    private protected override WeaponModel Shape()
    {
        var gun = new Gunsmith();
        gun.PistolGrip(Polymer);
        gun.Block(Walnut, 0.038, (-0.018, 0.012), (-0.045, 0.025)).Turn(pitch: 9);
        gun.Profile(Polymer, 0.032, (-0.05, 0.056), (-0.03, 0.042), (0.145, 0.042), (0.155, 0.062), (-0.04, 0.062));
        gun.Profile(Alloy, 0.034, (-0.042, 0.06), (0.165, 0.06), (0.17, 0.086), (0.16, 0.096), (-0.034, 0.096));
        gun.Slots(Polymer, 0.034, (-0.026, -0.022), (0.066, 0.09), count: 5, pitch: 0.008);
        gun.Slots(Black, 0.034, (0.11, 0.122), (0.078, 0.086), count: 3, pitch: 0.017);
        // At 0.0355 wide against the slide's 0.034, the stripe stands 0.00075 proud on each side
        // instead of sharing the slide's faces.
        gun.Block(Amber, 0.0355, (0.02, 0.1), (0.066, 0.071), bevel: 0);
        gun.Block(Bright, 0.018, (0.03, 0.068), (0.084, 0.0968), bevel: 0.001f).At(0.005, 0, 0);
        gun.Block(Black, 0.008, (-0.052, -0.036), (0.066, 0.084), bevel: 0.002f);
        gun.MuzzlePiece(Blued, 0.0105, (0.16, 0.18), 0.078);
        var sight = gun.IronSights(0.096, (-0.03, 0.145));

        // Muzzle repeats the front end and height of the MuzzlePiece above, 0.18 and 0.078, by
        // hand. Move them together.
        return new WeaponModel("Pistol", gun.ToModel("Pistol"))
        {
            Muzzle = new(0, 0.078f, 0.18f),
            Sight = sight,
            Port = new(0.02f, 0.09f, 0.05f),
            Magazine = Gunsmith.Make("Pistol magazine", magazine =>
            {
                // Pitched 9 degrees like the walnut grip block, so that it lies along the grip.
                magazine.Block(Blued, 0.022, (-0.018, 0.014), (-0.06, 0.04)).Turn(pitch: 9);
                magazine.Block(Amber, 0.034, (-0.026, 0.026), (-0.072, -0.06)).Turn(pitch: 5).At(0, 0, -0.004);
            }),
        };
    }

    /// <summary>
    /// At 1.5 s the reload drops the magazine at 0.22 of its length, 0.33 s.
    /// </summary>
    private protected override List<Attack> Attacks(WeaponController weapon) =>
    [
        Shooting(
            Loaded(weapon, TypeOfAttack.Bullets, rounds: 12, reserve: 60, Handling.MagazineChange(1.5f), Reticle.Dashes(20)),
            WeaponSounds.Pistol, kick: 1.5f, single: new(Damage: 25, Interval: 0.2f, Scatter: 0.01f)),
    ];
}

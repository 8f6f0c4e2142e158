/*
 * Builds a scoped rifle for slot 4. It takes a copy of the common rifle carry and shortens only
 * the eye relief, from 0.27 to 0.14, so the scope comes closer to the eye in first person while
 * the poses that others see stay the same. Shape models the gun, and Attacks both returns the
 * single attack and sets up the aiming picture on the controller it is given.
 */
using Halvorne.Pellit.Scripts;
using static Halvorne.Pellit.Scripts.WeaponsHelper;
using static Halvorne.Pellit.Content.Weapons.GunPaints;

namespace Halvorne.Pellit.Content.Weapons;

/// <summary>A long bolt-action whose scope fills the screen.</summary>
sealed class SniperRifle() : Firearm(slot: 4, Carry.Rifle with { EyeRelief = 0.14f }, Ammunition.Sniper, WeaponWeight.Medium)
{
    // Goes to the controller as aimTextureDepth. A smaller angle magnifies more.
    const float ScopeFieldOfView = 12;

    // Colours the grip, both halves of the stock and the strut between them.
    static readonly Paint Stock = 0x66804F;

    private protected override WeaponModel Shape()
    {
        var gun = new Gunsmith();
        gun.PistolGrip(Stock);
        gun.Profile(Stock, 0.05, (-0.06, 0.048), (0.1, 0.048), (0.11, 0.034), (0.42, 0.055), (0.44, 0.092), (-0.06, 0.092));
        gun.Profile(Stock, 0.04, (-0.05, 0.09), (-0.3, 0.09), (-0.3, -0.04), (-0.22, -0.04), (-0.16, 0.04), (-0.05, 0.052));
        gun.Beam(Stock, 0.026f, (0, -0.05, -0.02), (0, -0.03, -0.23), height: 0.02f);
        gun.Block(Polymer, 0.046, (-0.25, -0.12), (0.086, 0.112), bevel: 0.008f);
        gun.Block(Black, 0.046, (-0.318, -0.298), (-0.044, 0.096));
        gun.Slots(Black, 0.05, (0.25, 0.28), (0.068, 0.078), count: 4, pitch: 0.042);
        gun.Rod(Blued, 0.021, (-0.06, 0.2), 0.098);
        gun.Beam(Bright, 0.008f, (0, 0.102, -0.03), (0.055, 0.082, -0.04));
        gun.Sphere(Black, 0.012f, sides: 8).At(0.058, 0.08, -0.04);
        // Pairs of radius and z: the barrel tapers from 0.016 to 0.011 and ends at 0.76, inside
        // the muzzle block that starts at 0.74.
        gun.Turned(Alloy, 0.1, [(0.016, 0.2), (0.011, 0.76)], sides: 8);
        gun.Block(Blued, 0.044, (0.74, 0.82), (0.085, 0.115), bevel: 0.007f);
        gun.Slots(Black, 0.044, (0.752, 0.764), (0.092, 0.108), count: 3, pitch: 0.021);
        // One leg, running forward under the barrel. MirrorX supplies the other at negative x.
        gun.Beam(Polymer, 0.009f, (0.016, 0.048, 0.4), (0.02, 0.058, 0.6)).MirrorX();
        var sight = gun.Scope(0.116, (-0.05, 0.24), radius: 0.027);

        // Muzzle matches the front and mid-height of the muzzle block. The box magazine's top is
        // its own y = 0, which MagazineAt lifts to 0.04, just inside the stock's underside.
        return new WeaponModel("Sniper rifle", gun.ToModel("Sniper rifle"))
        {
            Support = Grips.Under(0.06, 0.235),
            Muzzle = new(0, 0.1f, 0.82f),
            Sight = sight,
            Port = new(0.025f, 0.11f, 0.06f),
            MagazineAt = new(0, 0.04f, 0.14f),
            Magazine = Gunsmith.Make("Box magazine", magazine => magazine.Block(Blued, 0.03, (-0.04, 0.04), (-0.065, 0))),
        };
    }

    // The aiming settings belong to the weapon and not to the attack, so they are written to the
    // controller here, before the list is built.
    private protected override List<Attack> Attacks(WeaponController weapon)
    {
        (weapon.useAimTexture, weapon.aimTextureDepth, weapon.AimCrosshairTexture) = (true, ScopeFieldOfView, Optics.FullScreen);
        // At 2.2 s the magazine drops at 0.48 s and the new one is in place at about 1.41 s.
        return
        [
            Shooting(
                Loaded(weapon, TypeOfAttack.Bullets, rounds: 5, reserve: 20, Handling.MagazineChange(2.2f), Reticle.Cross(36)),
                WeaponSounds.Sniper, kick: 2.1f, single: new(Damage: 100, Interval: 1.2f, Scatter: 0.002f)),
        ];
    }
}

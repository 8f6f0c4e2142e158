/*
 * Shape builds the carbine from simple solids and notes the points that other code needs, such as
 * the muzzle, the sight and the magazine's place. Attacks then sets up the scope, loads the weapon
 * and returns one attack that has both single and automatic fire. The two methods meet in
 * Model.Sight, which Shape records and Attacks uses to place the scope's picture.
 */
using Halvorne.Pellit.Scripts;
using static Halvorne.Pellit.Scripts.WeaponsHelper;
using static Halvorne.Pellit.Content.Weapons.GunPaints;

namespace Halvorne.Pellit.Content.Weapons;

/// <summary>A short, silenced rifle with its magazine behind the grip, and a scope that shows a live picture.</summary>
sealed class Carbine() : Firearm(slot: 3, Carry.Rifle with { EyeRelief = 0.13f }, Ammunition.Rifle, WeaponWeight.Medium)
{
    // Both the scope's tube and the eyepiece are sized from this radius, so they stay matched when
    // it changes.
    const float ScopeRadius = 0.03f, ScopeFieldOfView = 9;

    static readonly Paint Shell = 0xDDE1E4;

    private protected override WeaponModel Shape()
    {
        var gun = new Gunsmith();
        gun.PistolGrip(Polymer);
        gun.Profile(Shell, 0.052, (-0.25, 0), (-0.19, 0.01), (-0.17, 0.045), (0.27, 0.05), (0.31, 0.085), (0.28, 0.118), (-0.25, 0.118));
        gun.Block(Black, 0.056, (-0.268, -0.248), (-0.004, 0.122));
        gun.Block(Polymer, 0.056, (-0.2, -0.05), (0.096, 0.126), bevel: 0.008f);
        gun.Block(Polymer, 0.056, (0.1, 0.26), (0.042, 0.074), bevel: 0.008f);
        gun.Slots(Palette.Orange, 0.052, (-0.03, 0.12), (0.086, 0.096), count: 1, pitch: 0);
        gun.Slots(Black, 0.052, (0.15, 0.162), (0.086, 0.106), count: 5, pitch: 0.024);
        gun.Beam(Shell, 0.016f, (0, -0.058, 0.01), (0, 0.05, 0.13), height: 0.012f);
        gun.Rail((-0.03, 0.25), 0.117);
        // The front end, 0.47 along and 0.086 up, is also the Muzzle point below. Move the two
        // together, or shots will leave from beside the barrel.
        gun.MuzzlePiece(Blued, 0.023, (0.29, 0.47), 0.086);
        gun.Rod(Palette.Orange, 0.0245, (0.33, 0.345), 0.086, sides: 8);
        var sight = gun.Scope(0.126, (-0.02, 0.16), ScopeRadius);

        return new WeaponModel("Carbine", gun.ToModel("Carbine"))
        {
            Support = Grips.Under(0.058, 0.21),
            Muzzle = new(0, 0.086f, 0.47f),
            Sight = sight,
            Port = new(0.03f, 0.09f, -0.1f),
            MagazineAt = new(0, 0.045f, -0.11f),
            Magazine = Gunsmith.Make("Carbine magazine", magazine =>
                magazine.Profile(Blued, 0.028, (-0.032, 0), (-0.02, -0.12), (0.04, -0.11), (0.03, 0))),
        };
    }

    private protected override List<Attack> Attacks(WeaponController weapon)
    {
        (weapon.useScope, weapon.switchToFpCamera, weapon.scopeDepth) = (true, true, ScopeFieldOfView);
        // At 0.028 against the tube's 0.03, the live picture fits inside the rim.
        weapon.ScopeScreen = weapon.Object.Add(Optics.Eyepiece(ScopeRadius - 0.002f).At(Model.Sight));
        weapon.bulletTypeInspectorTab = BulletsSettings.AutomaticFire;

        // The reserve is four full magazines.
        var attack = Loaded(weapon, TypeOfAttack.Bullets, rounds: 24, reserve: 96, Handling.MagazineChange(1.9f), Reticle.Cross(20));
        (attack.visualizeBullets, attack.attackNoiseRadiusMultiplier) = (false, 2);
        // Automatic fire deals about 192 damage a second against 170 for single shots, but
        // scatters more than twice as widely.
        return
        [
            Shooting(attack, WeaponSounds.Carbine, kick: 0.7f,
                single: new(Damage: 34, Interval: 0.2f, Scatter: 0.006f), automatic: new(Damage: 25, Interval: 0.13f, Scatter: 0.014f)),
        ];
    }
}
